/*
 * Builds the set and wires up the hunt. Build adds the eye first, since the controller is given it
 * as MainCamera, then puts in the hall, the guard, the hiding places and the evidence box. Rig,
 * Prisoner and Hideable make the pieces that Day7Controller is handed, and the controller runs the
 * play from there. CheckLimits comes last, on the finished controller, to test the lists against
 * the counts set beside them.
 */
namespace Warden;

/// <summary>A checkpoint in the cell hall, where prisoners step up to be swept with the hand-held x-ray.</summary>
public sealed class DeviceHuntScene : XrayScene
{
    /// <summary>
    /// The idle point and the waiting point are both made with this depth, so that one change moves
    /// both.
    /// </summary>
    private const float DevicePlane = -2.3f;
    private const float Sensitivity = 1;

    /// <summary>
    /// The box, the mark that finds fly to and the stars are all placed from this, so they stay
    /// together.
    /// </summary>
    private static readonly Vector3 BoxPlace = new(-0.27f, 0, -0.9f);

    protected override void Build()
    {
        AddEyeOnBody();
        Lighting = Lights.Day(reach: 4);
        Put(Hall().Merged());
        Put(Guard().At(-1, 0, 3.4f).Turned(160));
        Ui.Put(Widgets.Banner("SWEEP THE PRISONER"));

        // Placed once and shared by all the hideable objects.
        Node[] places = [.. BodyPlaces.Select(place => Put(new Node("Place").At(place)))];
        var counter = new UiRect(400, 200);
        Put(XrayProps.EvidenceBox(counter).At(BoxPlace));
        // Both labels go side by side into the box's counter, and read 0/8 when the hunt begins.
        Label Digits(float x) =>
            counter.Put(new UiRect(200, 200).With(new Label("", Lettering.Title(170))).At(x, 0)).Label;

        // The mark for Box lies at a height of 0.35, so a find hovers at 1.35 before it drops. The
        // two masks differ only by the Found layer. With 2 prisoners, 2 objects a side and 3
        // weapons each, CheckLimits asks for 8 toys and 6 weapons; if a count is raised, these
        // lists may have to grow.
        Add(
                new Day7Controller
                {
                    Rig = Rig(),
                    MainCamera = Eye,
                    ObjectsVisibleMask = XrayLayers.NakedEye,
                    ObjectsInvisibleMask = XrayLayers.NakedEye.Without(XrayLayers.Found),
                    Box = Mark(BoxPlace.X, 0.35f, BoxPlace.Z),
                    BoxParticle = Put(Effects.Stars().At(BoxPlace + new Vector3(0, 0.3f, 0)).Scaled(0.5f)),
                    CompletedText = Digits(-85),
                    RemainingTotalText = Digits(55),
                    Praise = Gotcha(height: -620),
                    Prisoners = [Prisoner(0.1f, 1.1f), Prisoner(0.92f, 2.5f, isSecond: true)],
                    SafeObjects = [.. XrayProps.Toys.Select(thing => Hideable(thing, places))],
                    DangerousObjects = [.. XrayProps.Weapons.Select(thing => Hideable(thing, places))],
                    PrisonerWaitingPoint = Mark(0, 0, 0).Turned(180),
                    PrisonerLeavingPoint = Mark(2.3f, 0, -0.2f),
                    PrisonerCount = 2,
                    NumberOfObjectsOnEachSide = 2,
                    NumberOfTotalDangerousObjects = 3,
                }
            )
            .CheckLimits();
    }

    /// <summary>Only a bystander, so always drawn with the plain meshes.</summary>
    private static Node Guard() => Cast.Guard(Prison.Gender).With(new Animator(Clips.HandsOnHips)).PlainBelow(1);

    private static Node Hall()
    {
        // The width of three cells goes with the 3 given to CellBlock; change both together.
        var room = new Room(
            3 * Cell.Width,
            9,
            Cell.Height,
            Palette.Teal,
            back: new CellBlock(3, 1, Palette.Teal, furnished: false)
        );
        return room.Holding(
            Sets.Rug(1.25f, 1, Palette.Navy),
            Sets.HazardStripes(4).At(0, 0, -0.68f),
            Sets.FloorLine(3.6f).At(-0.62f, 0, 2.4f),
            Sets.FloorLine(3.6f).At(0.62f, 0, 2.4f),
            Props.Crate().At(-1.75f, 0, 1.3f).Turned(20),
            Props.Bin().At(1.5f, 0, 0.9f)
        );
    }

    private SweepRig Rig()
    {
        // The device starts at the same point that is handed over as DeviceIdlePoint.
        var idle = InFrontOf(Flank, DevicePlane);
        var device = XrayProps.Device();
        Put(device.Node.At(idle).Scaled(0.54f));
        // One value for both limits keeps the range even on either side of X 0.
        float side = ByShape(0.2f, 0.27f, 0.4f);

        // Dividing by the screen size makes a drag across the full width worth 1 unit on any
        // screen: at 1080 pixels wide, 540 pixels move the device by 0.5, within Limits. The
        // device must have an Image on a node called Filling.
        return new()
        {
            XrayDevice = device,
            Drag = new()
            {
                Xray = device.Node,
                Gain = new Vector2(Sensitivity) / Screen.Size,
                Limits = Rect.Between(new(-side, 1.14f), new(side, 1.88f)),
            },
            ProgressBar = device.Node.Find("Filling").Get<Image>(),
            Tutorial = Ui.Put(Widgets.Hand(Gesture.Swipe(-260, -300, Flank)).Hidden()),
            DragThreshold = 0.04f,
            MaxObjectSpottedTime = 1,
            DeviceWaitingPoint = new(0.8f, 1.2f, DevicePlane),
            DeviceIdlePoint = idle,
        };
    }

    private Day7Prisoner Prisoner(float x, float z, bool isSecond = false)
    {
        // Faces the origin, where PrisonerWaitingPoint lies, so the walk in goes straight ahead.
        var prisoner = Put(new Node("Prisoner").At(x, 0, z).Facing(Vector3.Zero));
        // A steady stream instead of a burst, because StarEffect lifts the emitter while it plays.
        var stars = Effects
            .Stars()
            .Scaled(0.45f)
            .Tuned(particles => (particles.Burst, particles.Rate, particles.Source) = (0, 30, new(2.4f, 0, 0)));
        // The stars hang below the prisoner's node, since StarEffect moves them in local
        // coordinates.
        return prisoner.Add(
            new Day7Prisoner
            {
                MaleModels = Models(Gender.Male, SearchedMoves, isSecond),
                FemaleModels = Models(Gender.Female, SearchedMoves, isSecond),
                StarParticles = prisoner.Put(stars),
                HologramMaterial = XrayProps.Hologram,
            }
        );
    }

    private Day7Object Hideable(Thing thing, Node[] places)
    {
        // The model sits below a node of its own, so that GetSpotted can scale the one while it
        // moves the other; the sparkle hangs on the node and travels with it.
        var model = Concealed(thing, scale: 0.88f);
        var node = Unplaced(model);
        return node.Add(
            new Day7Object
            {
                SpawnPoints = places,
                Model = model,
                SpottedParticle = node.Put(Effects.Sparkle().Scaled(0.5f)),
            }
        );
    }
}
