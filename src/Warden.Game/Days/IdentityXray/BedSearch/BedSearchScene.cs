/*
 * Builds the two-bed x-ray search: the dormitory, the beds with springs under their blankets, the
 * owners with their boxes, the hand-held device and the things to find. Build makes the hiding
 * places before the finds, because Hideable gives the same six to each find, and hands the set to
 * Day24Controller, which runs the search. The hiding places and the point above the box hang on
 * one mark, spawnQuad, which the controller moves from bed to bed. Helpers that take a side expect
 * -1 or 1 and use it as the sign of x.
 */
using static Warden.Art.Kit;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>A cell with two beds, their feet toward the camera and their owners behind them, each holding a box.</summary>
public sealed class BedSearchScene : XrayScene
{
    /// <summary>
    /// Half the distance between the beds, which stand at x -0.62 and 0.62. Beds, springs, owners
    /// and bedside cameras multiply it by side, so they stay in line when it changes.
    /// </summary>
    private const float BedX = 0.62f;
    /// <summary>
    /// Height of the mark that Bed returns. The controller copies that mark's position to
    /// SpawnQuad, so this decides how high the finds lie.
    /// </summary>
    private const float BlanketTop = 0.46f;

    /// <summary>The device rides this far in front of the camera.</summary>
    private const float DeviceDepth = 1.7f;

    /// <summary>
    /// Shared by the beds and the lumps of Bump, so that a lump looks like part of the cloth.
    /// </summary>
    private static readonly Color Blanket = Palette.Purple.Lighter(0.12f);
    private static readonly StateMachine Holding = new("Carry", Clips.Carry);

    protected override void Build()
    {
        // CameraStart below repeats this look-at point. Change both together, or the view jumps
        // when Prepare snaps the camera to that mark.
        AddEye(from: new(0, 3.3f, -4.1f), at: new(0, 0.75f, 0.4f), fieldOfView: 50);
        Lighting = Lights.Day(reach: 3.5f);
        Put(Dormitory().Merged());
        Ui.Put(Widgets.Banner("X-RAY THE BUMPS").Anchored(Anchor.Top, -30, -105));

        // Children of this mark move with it. With the mark on the second bed, at (0.62, 0.46, 0),
        // the Box point is at (0.62, 2.16, 0.98), above the box its owner holds out at z 1.42 -
        // 0.42 = 1.
        var spawnQuad = Mark(0, 0, 0);
        Node[] places =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                    spawnQuad.Put(
                        new Node("Place")
                            .At(i % 2 == 0 ? -0.19f : 0.19f, 0, -0.02f - i * 0.135f)
                            .Turned(40 * Scatter(i) - 20)
                    )
                ),
        ];

        // With 3 finds to a bed, CheckLimits asks for 6 searchable objects. Two come from the
        // toys, so at least four weapons are needed.
        Add(
                new Day24Controller
                {
                    Rig = Rig(),
                    MainCamera = Eye,
                    ObjectsVisibleMask = LayerMask.All.Without(LayerMask.Offstage),
                    ObjectsInvisibleMask = XrayLayers.NakedEye,
                    Box = spawnQuad.Put(new Node("Box").At(0, 1.7f, 0.98f)),
                    Praise = Gotcha(height: -1000),
                    Prisoners = [Prisoner(-1), Prisoner(1)],
                    SearchableObjects =
                    [
                        .. XrayProps.Weapons.Concat(XrayProps.Toys[..2]).Select(thing => Hideable(thing, places)),
                    ],
                    SpawnQuad = spawnQuad,
                    SpawnBed1 = Bed(-1),
                    SpawnBed2 = Bed(1),
                    CameraStart = Mark(Eye.Node.Position, new(0, 0.75f, 0.4f)),
                    CameraBed1 = Bedside(-1),
                    CameraBed2 = Bedside(1),
                    NumberOfObjectsOnEachBed = 3,
                }
            )
            .CheckLimits();
    }

    private static Node Dormitory()
    {
        var room = new Room(4.6f, 7, 4, Palette.Teal).At(0, 0, -1.4f);
        room.Ceiling.Hide();
        room.BackWall.Holding(
            Props.Window().At(0, 2.5f),
            Props.Poster(Prints.Holiday).At(-1.35f, 1.7f),
            Props.Poster(Prints.NoDigging).At(1.35f, 1.7f),
            Props.Sink().At(-1.95f, 0),
            Props.Toilet().At(1.85f, 0, -0.4f),
            Props.Pipe(4.6f).At(0, 3.3f)
        );
        return new Node("Dormitory").Holding(
            room,
            Sets.Rug(1.2f, 0.6f, Palette.Jumpsuit).At(0, 0, -1.5f),
            Props.Books(3).At(-1.5f, 0, 0.5f).Turned(25),
            Props.Bucket().At(1.55f, 0, 0.3f),
            Props.ClosedBox().At(-1.62f, 0, -0.4f).Turned(80)
        );
    }

    /// <summary>Puts a bed, with springs for the x-ray to show, and returns the middle of its blanket's top.</summary>
    private Node Bed(int side)
    {
        Put(Props.Bed(Blanket).At(side * BedX, 0).Turned(90));
        Put(Luminous(Springs).At(side * BedX, 0.34f).OnLayer(XrayLayers.ToolsForXray));
        return Mark(side * BedX, BlanketTop, 0);
    }

    private static Shape Springs()
    {
        // Ten cross wires 0.21 apart span 9 * 0.21 = 1.89, just inside the 1.96 of the two long
        // wires.
        var wire = Props.XrayGlow.Darker(0.62f);
        return
        [
            Torus(0.055f, 0.005f, wire, 10, 3).Row(4, 0.2f).Row(9, 0, 0, 0.21f),
            Tile(0.025f, 1.96f, wire).Row(2, 0.84f),
            Tile(0.84f, 0.012f, wire).Row(10, 0, 0, 0.21f),
        ];
    }

    private Node Bedside(int side) => Mark(new(side * BedX, 2.7f, -2.3f), new(side * BedX, 0.92f, 0.2f));

    private SweepRig Rig()
    {
        var view = Eye.HalfViewAt(DeviceDepth);
        // In the camera's space, since the device is its child and travels with it. At -0.74 it
        // lies inside the drag limits of -0.8 to 0.2, while the waiting point at -1.5 is below the
        // view, whose lower edge is -1.
        var idle = new Vector3(0, -0.74f * view.Y, DeviceDepth);
        var device = XrayProps.Device();
        Eye.Node.Put(device.Node.At(idle).Scaled(0.66f));

        // Gain turns pixels into units at the device's depth, the full view over the screen's
        // size, so the device keeps up with the finger. If view.Y were 0.8 on a screen 1600 high,
        // a pixel would move it 0.001.
        return new()
        {
            XrayDevice = device,
            Drag = new()
            {
                Xray = device.Node,
                Gain = 2 * view / Screen.Size,
                Limits = Rect.Between(new(-0.75f * view.X, -0.8f * view.Y), new(0.75f * view.X, 0.2f * view.Y)),
            },
            ProgressBar = device.Node.Find("Filling").Get<Image>(),
            Tutorial = Ui.Put(Widgets.Hand(Gesture.Swipe(60, 520, device.Node)).Hidden()),
            DragThreshold = 0.06f,
            MaxObjectSpottedTime = 1,
            DeviceWaitingPoint = idle with { Y = -1.5f * view.Y },
            DeviceIdlePoint = idle,
        };
    }

    private Day24Prisoner Prisoner(int side) =>
        Put(
                new Node("Prisoner")
                    .At(side * BedX, 0, 1.42f)
                    .Turned(180)
                    .Holding(XrayProps.LabelledBox().At(0, 0.9f, 0.42f).Turned(180).Scaled(0.85f))
            )
            .Add(
                new Day24Prisoner
                {
                    MaleModels = Models(Gender.Male, Holding, isSecond: side > 0),
                    FemaleModels = Models(Gender.Female, Holding, isSecond: side > 0),
                }
            );

    private Day24Object Hideable(Thing thing, Node[] places)
    {
        var model = Concealed(thing, scale: 0.85f).At(0, 0.04f).Turned(60, 0, 0);
        // Bumps and sparkle hang on this node and not on the model, so GetSpotted can hide the
        // lump and enlarge the model without one affecting the other.
        var node = Unplaced(model);
        return node.Add(
            new Day24Object
            {
                SpawnPoints = places,
                Model = model,
                Bumps = node.Put(Solid(() => Bump(thing), thing)),
                SpottedParticle = node.Put(Effects.Sparkle().Scaled(0.5f)),
            }
        );
    }

    /// <summary>A crumpled lump, different for each thing.</summary>
    private static Shape Bump(Thing thing) =>
        Lathe(Blanket, 18, (0.2f, 0), (0.165f, 0.012f), (0.135f, 0.06f), (0.11f, 0.125f), (0.07f, 0.15f), (0, 0.15f))
            .Painted((point, color) => point.Y is > 0 and < 0.03f ? color.Darker(0.3f) : color.Lighter(2 * point.Y))
            .Warped(point =>
            {
                // The name's length turns the waves by a fixed angle, so a thing keeps its lump
                // from one run to the next.
                float around = MathF.Atan2(point.Z, point.X) + thing.Name.Length;
                // Stays between 0.9 - 0.24 = 0.66 and 0.9 + 0.24 = 1.14, so the outline wavers but
                // never folds through the middle.
                float reach = 0.9f + 0.16f * MathF.Sin(3 * around) + 0.08f * MathF.Sin(5 * around);
                // Height is multiplied, not added to, so the rim at y 0 stays flat on the blanket.
                return new(
                    point.X * reach,
                    point.Y * (0.8f + 2.5f * point.Flat.Length() * MathF.Sin(2 * around)),
                    point.Z * reach
                );
            })
            .Smoothed();
}
