using static Warden.Art.Kit;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>A cell with two beds, their feet toward the camera and their owners fretting behind them.</summary>
public sealed class BedSearchScene : XrayScene
{
    private const float BedX = 0.74f;
    private const float BlanketTop = 0.46f;

    /// <summary>The device rides this far in front of the camera.</summary>
    private const float DeviceDepth = 1.7f;

    private static readonly Color Blanket = Palette.Purple.Lighter(0.12f);
    private static readonly StateMachine Fretting = new("Nervous", Clips.Nervous);

    protected override void Build()
    {
        AddEye(from: new(0, 3.3f, -4.1f), at: new(0, 0.75f, 0.4f), fieldOfView: 50);
        Lighting = Lights.Day(reach: 3.5f);
        Put(Dormitory().Merged());
        Ui.Put(Widgets.Banner("X-RAY THE BUMPS").Anchored(Anchor.Top, 0, -290));

        var spawnQuad = Mark(0, 0, 0);
        Node[] places =
        [
            .. Enumerable
                .Range(0, 6)
                .Select(i => spawnQuad.Put(new Node("Place").At(i % 2 == 0 ? -0.19f : 0.19f, 0, -0.02f - i / 2 * 0.36f).Turned(40 * Scatter(i) - 20))),
        ];

        Add(
                new Day24Controller
                {
                    Rig = Rig(),
                    MainCamera = Eye,
                    ObjectsVisibleMask = LayerMask.All.Without(LayerMask.Offstage),
                    ObjectsInvisibleMask = XrayLayers.NakedEye,
                    Box = Mark(0, 1.5f, -0.1f),
                    Praise = Gotcha(height: -900),
                    Prisoners = [Prisoner(-1), Prisoner(1)],
                    SearchableObjects = [.. XrayProps.Weapons.Concat(XrayProps.Toys[..2]).Select(thing => Hideable(thing, places))],
                    SpawnQuad = spawnQuad,
                    SpawnBed1 = Bed(-1),
                    SpawnBed2 = Bed(1),
                    CameraStart = Put(new Node("Overview").At(Eye.Node.Position).Facing(new(0, 0.75f, 0.4f))),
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
            Props.Window().At(0, 2.15f),
            Props.Poster(Prints.Holiday).At(-1.45f, 1.8f),
            Props.Poster(Prints.NoDigging).At(1.45f, 1.8f),
            Props.Sink().At(-1.95f, 0),
            Props.Toilet().At(1.85f, 0, -0.4f),
            Props.Pipe(4.6f).At(0, 3)
        );
        return new Node("Dormitory").Holding(
            room,
            Props.Stool().At(0, 0, -0.1f),
            XrayProps.EvidenceBox().Holding(XrayProps.Label("EVIDENCE")).At(0, Props.SeatHeight, -0.1f).Scaled(0.9f),
            Sets.Rug(2.6f, 0.9f, Palette.Jumpsuit).At(0, 0, -1.65f),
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
        var wire = XrayProps.Glow.Darker(0.55f);
        return
        [
            Torus(0.055f, 0.006f, wire, 8, 3).Row(4, 0.2f).Row(9, 0, 0, 0.21f),
            Tile(0.025f, 1.96f, wire).Row(2, 0.84f),
            Tile(0.84f, 0.012f, wire).Row(10, 0, 0, 0.21f),
        ];
    }

    private Node Bedside(int side) =>
        Put(new Node("Bedside").At(side * (BedX - 0.12f), 2.65f, -2.25f).Facing(new(side * (BedX - 0.12f), 0.88f, 0.2f)));

    private SweepRig Rig()
    {
        var view = Eye.HalfViewAt(DeviceDepth);
        var idle = new Vector3(0, -0.72f * view.Y, DeviceDepth);
        var device = XrayProps.Device();
        Eye.Node.Put(device.Node.At(idle).Scaled(0.66f));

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
        Put(new Node("Prisoner").At(side * BedX, 0, 1.42f).Turned(180 + side * 6))
            .Add(new Day24Prisoner { MaleModels = Models(Gender.Male, Fretting), FemaleModels = Models(Gender.Female, Fretting) });

    private Day24Object Hideable(Thing thing, Node[] places)
    {
        var model = Concealed(thing, scale: 0.95f).At(0, 0.04f).Turned(60, 0, 0);
        var node = Unplaced(model);
        return node.Add(
            new Day24Object
            {
                SpawnPoints = places,
                Model = model,
                Bumps = node.Put(Solid(Bump)),
                SpottedParticle = node.Put(Effects.Sparkle().Scaled(0.5f)),
            }
        );
    }

    private static Shape Bump() =>
        Lathe(Blanket, 14, (0.2f, 0), (0.16f, 0.015f), (0.125f, 0.06f), (0.085f, 0.105f), (0.04f, 0.125f), (0, 0.13f))
            .Smoothed()
            .Painted((point, color) => color.Lighter(2 * point.Y));
}
