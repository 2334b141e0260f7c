/*
 * Builds both halves of the scanner day and hands them to DaySevenManager. Scanner and Sorting
 * each gather a set under one node, so the manager can swap the two by hiding one node and showing
 * the other. Template makes the finds, which are hidden on the prisoners first and sorted on the
 * table later, so they carry the components for both halves from the start. The sorting set is
 * three times life size, and its positions are either in enlarged units or, inside SortingRoom, in
 * units that are scaled at the end.
 */
namespace Warden;

/// <summary>Two sets in one place, shown one after the other: the scanner's room, and the table with the shredder.</summary>
public sealed class BodyScannerScene : XrayScene
{
    /// <summary>
    /// The z at which the window works, in front of the first prisoner, who stands at z 0 and faces
    /// -z.
    /// </summary>
    private const float WindowPlane = -1.5f;

    /// <summary>The finds are tipped out three times their size, so their table is built to match.</summary>
    private const float Metre = 3;
    /// <summary>
    /// In enlarged units. SortingRoom uses the plain DeskHeight, which its final scaling brings to
    /// this same height.
    /// </summary>
    private const float TableTop = Props.DeskHeight * Metre;

    /// <summary>
    /// Shared by the visible box, the ItemBox mark and the stars, so that they stay together.
    /// </summary>
    private static readonly Vector3 BoxPlace = new(0.27f, 0, -0.9f);
    /// <summary>
    /// In enlarged units, and shared by the bucket, the scraps, the drag hint and the shredder,
    /// which SortingRoom divides by Metre to fit.
    /// </summary>
    private static readonly Vector3 Mouth = new(0, 2.2f, 1.55f);

    private static readonly Picture Rules = Prints.Form(
        "SHRED LIST",
        "Knives: yes",
        "Bombs: YES",
        "Snacks: no",
        "Teddies: never"
    );

    protected override void Build()
    {
        AddEyeOnBody();
        Lighting = Lights.Day(reach: 4.5f);
        var banner = Ui.Put(Widgets.Banner("SCAN THE PRISONER"));
        // Both sets are made before the manager, because the bucket, the scraps and the drag hint
        // are attached to or measured from the sorting set.
        var scanner = Scanner();
        var sorting = Sorting();

        // Bucket sends accepted finds to its first child, so Bottom has to stay first. It lies at
        // y 2.2 + 0.58 = 2.78, above the mouth, and the strips then sink about 0.25 + 1 from
        // there.
        Add(
                new DaySevenManager
                {
                    Prisoners = [Prisoner(0, 0), Prisoner(0.62f, 3.2f, isSecond: true)],
                    XrayController = scanner,
                    SortManager = sorting,
                    RedBucket = sorting
                        .Node.Put(new Node("Bucket").Holding(new Node("Bottom").At(Mouth + 0.58f * Vector3.Up)))
                        .Add(new Bucket()),
                    ShredderParticleSystem = sorting.Node.Put(ScannerProps.Scraps().At(Mouth)),
                    MainCamera = Eye,
                    FirstMechanicCameraStartPoint = Mark(Eye.Node.Position, Eye.Node.Position + Eye.Node.Forward),
                    SecondMechanicCameraStartPoint = Mark(new(-0.85f, 14.6f, -5.6f), new(-0.85f, TableTop, -0.9f)),
                    CameraShakeDuration = 0.4f,
                    CameraShakeAmount = 14,
                    CameraElasticity = 1,
                    XrayRotateUI = Ui.Put(Widgets.Hand(Gesture.Swipe(-260, -300, Flank)).Hidden()),
                    SortTutorialUI = Ui.Put(Widgets.Hand(Gesture.Drag(sorting.HintStart, Mouth)).Hidden()),
                    ScanUI = banner,
                    InsideObjectMaterial = Material.Unlit with { Color = Palette.Hazard },
                    HologramMaterial = XrayProps.Hologram,
                    InvisibleMaterial = Material.Overlay with { Color = Color.Clear },
                    SpawnableObjectsForXray = [.. XrayProps.Weapons.Concat(XrayProps.Toys).Select(Template)],
                    NumberOfDangerousObjectToSpawn = 2,
                    NumberOfObjectsToSpawnFront = 2,
                    NumberOfObjectsToSpawnRear = 2,
                }
            )
            .CheckLimits();
    }

    /// <summary>A find faces +z, as the prisoner does whose child it becomes.</summary>
    private static SortableObject Template(Thing thing)
    {
        var model = thing.Shape.ToNode(thing.Name, XrayProps.Haloed).Turned(180).Scaled(0.92f);
        // The shred controller starts disabled because enabling it is what starts the shredding.
        // It looks up XrayObject on its own node to find the model to cut, so the two components
        // belong together.
        return new Node(thing.Name)
            .Holding(model)
            .With(new SphereCollider(0.145f) { IgnoresPointer = true })
            .With(new XrayObject { Model = model })
            .With(new ShredParticleController { Cut = whole => ScannerProps.CutUp(thing, whole), IsEnabled = false })
            .Add(
                new SortableObject { Type = thing.IsDangerous ? SortableObjectType.DANGEROUS : SortableObjectType.SAFE }
            );
    }

    private static Node ScannerRoom()
    {
        var room = new Room(6.4f, 8, 4, Palette.Info).At(0, 0, 0.4f);
        room.BackWall.Holding(
            Props.SteelDoor().At(0.5f, 0),
            Props.Poster(Prints.Smile).At(-0.95f, 1.9f),
            Props.NoticeBoard().At(-2.2f, 1.9f),
            Props.Window().At(2.2f, 2),
            Props.Pipe(6.4f).At(0, 2.9f),
            Props.Bench().At(2.2f, 0, -0.3f)
        );
        return new Node("Room").Holding(
            room,
            ScannerProps.Arch().At(0, 0, 0.62f),
            ScannerProps.Pad(),
            Props.Table(0.9f, 0.6f).Holding(Props.Computer().At(0, Props.DeskHeight)).At(-1.4f, 0, 1.1f).Turned(-20),
            Props.Plant().At(1.5f, 0, 1.6f),
            Sets.HazardStripes(4).At(0, 0, -0.7f),
            XrayProps.LabelledBox().At(BoxPlace)
        );
    }

    private static Node SortingRoom()
    {
        var table = Props.Table(2.7f, 1.6f).At(0, 0, -0.62f);
        table.Holding(
            ScannerProps.Tray().At(0, Props.DeskHeight, 0.15f),
            Props.Clipboard(Rules).At(0.71f, Props.DeskHeight, 0.4f).Turned(8),
            Props.Mug().At(0.65f, Props.DeskHeight, -0.2f),
            Props.Stamp().At(-0.66f, Props.DeskHeight, -0.35f)
        );
        // The shredder's height scale is 2.2 / 3 / 0.5, about 1.47. After the final scaling by 3,
        // a point 0.5 up the shredder is at 0.5 * 1.47 * 3 = 2.2, the height of Mouth.
        return new Node("Room")
            .Holding(
                Sets.TiledFloor(7, 7),
                table,
                Props.Shredder().At(0, 0, Mouth.Z / Metre).Scaled(Mouth.Y / Metre / 0.5f, Mouth.Y / Metre / 0.5f, 1.3f),
                Sets.HazardStripes(5).At(0, 0, 1.4f),
                Props.Bin().At(0.85f, 0, 0.8f),
                Props.ClosedBox().At(-0.95f, 0, 0.85f).Turned(15),
                Props.Crate().At(0.75f, 0, 2).Turned(10),
                Props.ClosedBox().At(-0.4f, 0, 1.95f).Turned(-10)
            )
            .Scaled(Metre);
    }

    private PrisonerController Prisoner(float x, float z, bool isSecond = false)
    {
        var prisoner = Put(new Node("Prisoner").At(x, 0, z).Turned(180));
        // The centre is half of 1.75, so the capsule stands on the floor. It covers the body for
        // the prisoner's OnPointerDown.
        prisoner.Add(new CapsuleCollider(0.3f, 1.75f) { Centre = new(0, 0.875f, 0) });
        // The places get their z negated because the prisoner is turned by 180 degrees. A place at
        // z -0.1 becomes 0.1 on the node, which is the side that faces the camera.
        return prisoner.Add(
            new PrisonerController
            {
                MaleModels = Models(Gender.Male, SearchedMoves, isSecond),
                FemaleModels = Models(Gender.Female, SearchedMoves, isSecond),
                SpawnPoints =
                [
                    .. BodyPlaces.Select(place => prisoner.Put(new Node("Place").At(place with { Z = -place.Z }))),
                ],
            }
        );
    }

    private XrayController Scanner()
    {
        // The room, the guard and the window go under this node, so that hiding it clears them
        // away for the sorting.
        var scanner = Put(new Node("Scanner"));
        scanner.Put(ScannerRoom().Merged());
        scanner.Put(Cast.Guard(Prison.Gender).At(-1.45f, 0, 2.3f).Turned(150)).Add(new Animator(Clips.ArmsCrossed));

        var working = InFrontOf(Flank, WindowPlane);
        var window = scanner.Put(ScannerProps.Window().At(working).Scaled(0.7f));
        // How far the window may go to either side depends on the shape of the screen.
        float side = ByShape(0.22f, 0.3f, 0.5f);

        // Gain is taken at the window's own depth and is the same for both axes, so a drag moves
        // the window as far as the finger seems to go. The deactivated point differs from the
        // active one only in x, so the window slides in and out sideways.
        return scanner.Add(
            new XrayController
            {
                StandPoint = scanner.Put(new Node("StandPoint").Turned(180)),
                PrisonerHolder = scanner.Put(new Node("PrisonerHolder").Turned(180)),
                WalkOutPoint = Mark(2.6f, 0, -0.1f),
                Drag = new()
                {
                    Xray = window,
                    Gain = new(2 * Eye.HalfViewAt(Eye.DepthOf(working)).Y / Screen.Height),
                    Limits = Rect.Between(new(-side, 0.78f), new(side, 1.82f)),
                },
                XrayRayPoint = window,
                XrayActivatedPoint = working,
                XrayDeactivatedPoint = working with { X = -1.25f },
                XrayFillImage = window.Find("Filling").Get<Image>(),
                XrayFillSpeed = 1.2f,
                ItemBox = Mark(BoxPlace.X, 0.3f, BoxPlace.Z),
                BoxParticle = scanner.Put(Effects.Stars().At(BoxPlace + new Vector3(0, 0.3f, 0)).Scaled(0.5f)),
                Praise = Gotcha(height: -620),
            }
        );
    }

    private SortManager Sorting()
    {
        // Hidden until the manager enters the SORT state and shows it.
        var stage = Put(new Node("Sorting").Hidden());
        stage.Put(SortingRoom().Merged());
        // The box hangs 0.4 below its node, so a node at TableTop + 0.4 stands it on the table and
        // a tilt turns it about a point higher up.
        var box = new Node("Box").Holding(XrayProps.LabelledBox().At(0, -0.4f).Scaled(Metre));
        var praise = Praise("SHREDDED!", "GONE!", "CRUNCH!");
        var refusal = Mistake("HARMLESS!");
        praise.Node.At(0, -60);
        refusal.Node.At(0, -60);

        // Fills a grid of three columns, row by row. For i = 5 the column is 5 % 3 - 1 = 1, so x
        // is 0.98, and the row is 5 / 3 = 1 in whole numbers, so z is -0.3 - 1.1 = -1.4.
        Node Place(int i) =>
            stage.Put(
                new Node("Place")
                    .At((i % 3 - 1) * 0.98f, TableTop + 0.24f, -0.3f - i / 3 * 1.1f)
                    .Turned(-72, 165 + 30 * Kit.Scatter(i), 0)
            );

        // Nine places are enough for the finds of both prisoners, 2 * (2 + 2) = 8, which
        // CheckLimits compares.
        return stage.Add(
            new SortManager
            {
                SpawnPoints = [.. Enumerable.Range(0, 9).Select(Place)],
                Box = stage.Put(box.At(-3.3f, TableTop + 0.4f, -2.4f)),
                BoxUnloadPoint = Mark(-2.3f, TableTop + 0.4f, -1),
                CameraPoint = Mark(new(0, 11.1f, -3.6f), new(0, TableTop, -0.72f)),
                HintStart = Mark(0, TableTop, -1.3f),
                SortUI = Ui.Put(
                    new UiRect()
                        .Stretched()
                        .Holding(
                            Widgets.Counter(Icons.Warning).Anchored(Anchor.Top, 0, -110),
                            Widgets.Banner("SHRED THE WEAPONS").Anchored(Anchor.Bottom, 0, 170)
                        )
                        .Hidden()
                ),
                Praise = praise,
                Refusal = refusal,
            }
        );
    }
}
