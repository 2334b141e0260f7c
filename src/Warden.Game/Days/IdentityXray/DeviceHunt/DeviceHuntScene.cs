namespace Warden;

/// <summary>A checkpoint in the cell hall, where prisoners step up to be swept with the hand-held x-ray.</summary>
public sealed class DeviceHuntScene : XrayScene
{
    private const float DevicePlane = -0.75f;
    private const float Sensitivity = 1.9f;

    private static readonly Vector3 BoxPlace = new(-0.3f, 0, -0.95f);

    protected override void Build()
    {
        AddEyeOnBody();
        Lighting = Lights.Day(reach: 4);
        Put(Hall().Merged());
        Put(Cast.Guard(Prison.Gender).At(-1.05f, 0, 2.6f).Turned(160)).Add(new Animator(Clips.HandsOnHips));
        Ui.Put(Widgets.Banner("SWEEP THE PRISONER"));

        Node[] places = [.. BodyPlaces.Select(place => Put(new Node("Place").At(place)))];
        var counter = new UiRect(400, 200);
        Put(XrayProps.EvidenceBox().At(BoxPlace)).Put(counter.InWorld(0.42f).At(0, 0.15f, -0.185f));
        Label Digits(float x) => counter.Put(new UiRect(200, 200).With(new Label("", Lettering.Title(170))).At(x, 0)).Label;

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
                    Prisoners = [Prisoner(0.1f, 1.1f), Prisoner(1.05f, 2.1f)],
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

    private static Node Hall()
    {
        var room = new Room(3 * Cell.Width, 9, 2 * Cell.Height, Palette.Teal, back: new CellBlock(3, 2, Palette.Teal, furnished: false));
        return room.Holding(
            Sets.Rug(1.25f, 1, Palette.Navy),
            Sets.HazardStripes(4).At(0, 0, -0.68f),
            Sets.FloorLine(3.6f).At(-0.62f, 0, 2.4f),
            Sets.FloorLine(3.6f).At(0.62f, 0, 2.4f),
            Props.Bench().At(2, 0, 3.6f),
            Props.Crate().At(-1.75f, 0, 1.3f).Turned(20),
            Props.Bin().At(1.5f, 0, 0.9f)
        );
    }

    private SweepRig Rig()
    {
        var idle = InFrontOf(Ribs, DevicePlane);
        var device = XrayProps.Device();
        Put(device.Node.At(idle).Scaled(1.05f));
        float side = ByShape(0.42f, 0.55f, 0.8f);

        return new()
        {
            XrayDevice = device,
            Drag = new()
            {
                Xray = device.Node,
                Gain = new Vector2(Sensitivity) / Screen.Size,
                Limits = Rect.Between(new(-side, 0.42f), new(side, 1.8f)),
            },
            ProgressBar = device.Node.Find("Filling").Get<Image>(),
            Tutorial = Ui.Put(Widgets.Hand(Gesture.Swipe(0, -520, Ribs + new Vector3(0.1f, -0.1f, 0))).Hidden()),
            DragThreshold = 0.08f,
            MaxObjectSpottedTime = 1,
            DeviceWaitingPoint = new(1.5f, 0.5f, DevicePlane),
            DeviceIdlePoint = idle,
        };
    }

    private Day7Prisoner Prisoner(float x, float z)
    {
        var prisoner = Put(new Node("Prisoner").At(x, 0, z).Facing(Vector3.Zero));
        var stars = Effects.Stars().Scaled(0.45f).Tuned(particles => (particles.Burst, particles.Rate) = (0, 30));
        return prisoner.Add(
            new Day7Prisoner
            {
                MaleModels = Models(Gender.Male, SearchedMoves),
                FemaleModels = Models(Gender.Female, SearchedMoves),
                StarParticles = prisoner.Put(stars),
                HologramMaterial = XrayProps.Hologram,
            }
        );
    }

    private Day7Object Hideable(Thing thing, Node[] places)
    {
        var model = Concealed(thing, scale: 0.8f);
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
