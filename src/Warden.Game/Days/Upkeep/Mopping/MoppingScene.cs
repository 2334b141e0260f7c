/*
 * Sets up what the mopping scenes have in common, and leaves the controller to the derived class.
 * Build puts down the cells and their dirt first, because the mop is given the dirty surfaces,
 * then the camera with the mop below it, and calls AddController last. Cells depends on that
 * order: it reads the floors, and each inmate gazes at the camera in Rig.
 */
namespace Warden.Day9;

/// <summary>Two filthy cells, a bucket and a mop: what both ways of mopping share.</summary>
public abstract class MoppingScene : MechanicScene
{
    protected const int CellCount = 2;

    /// <summary>How near the middle of the mop comes to a wall or a bunk.</summary>
    protected const float Margin = 0.3f;

    /// <summary>
    /// The lens keeps this tilt, so the overview turns its parent by 31 - 38 = -7 to look down by
    /// 31 in all.
    /// </summary>
    private const float LensPitch = 38;
    private const float BucketZ = -1.4f;

    private CellFloor[] floors = [];

    /// <summary>
    /// From a spot on the floor to the camera that looks at it.
    /// </summary>
    protected static Vector3 CameraOffset => new(0, 3.5f, -3.3f);

    protected MopRig Rig { get; private set; } = null!;

    protected abstract void AddController(Bucket bucket);

    protected sealed override void Build()
    {
        Put(Wing.Around(CellCount).Merged());
        Lighting = Lights.Day(reach: 6) with { SunDirection = new(0.2f, -0.9f, 0.4f) };
        Neighbour(-1, Clips.Bored);
        Neighbour(CellCount, Clips.ArmsCrossed);
        floors = [.. Enumerable.Range(0, CellCount).Select(Floor)];

        var camera = Put(new Node("Warden"));
        camera.Put(new Node("Lens").Turned(LensPitch, 0, 0)).Add(new Camera { FieldOfView = ByShape(60, 57, 55) });
        var mop = camera.Put(MopLook.Mop([.. floors.Select(floor => floor.DirtySurface)]).At(MopRig.Stowed));
        Rig = new(camera, mop, mop.Get<Animator>());

        AddController(Put(MopLook.Bucket()).Get<Bucket>());
    }

    /// <summary>
    /// Each call adds new controls, marks, bars and inmates to the scene, so it is meant for one
    /// call from AddController.
    /// </summary>
    protected Day9CleanableCell[] Cells(Func<int, CellFloor, MopControl> control) =>
        [.. floors.Select((floor, cell) => Cell(cell, Add(control(cell, floor))))];

    protected MoppingInterface Interface(string hint, Gesture gesture)
    {
        var bar = Widgets.ProgressBar(Palette.Good, 700, 90, Icons.Drop).Anchored(Anchor.Top, -30, -120);
        var praise = Praise("SPOTLESS!", "SQUEAKY CLEAN!", "SHINY!");
        praise.Node.At(0, 100);
        return new(Hint(hint, gesture), Ui.Put(bar), praise);
    }

    /// <summary>
    /// The full-screen parent lets the banner and the hand be hidden as one.
    /// </summary>
    protected Node Hint(string text, Gesture gesture) =>
        Ui.Put(new UiRect().Stretched())
            .Holding(Widgets.Banner(text), Widgets.Hand(gesture).Anchored(Anchor.Bottom, 120, 1260));

    private void Neighbour(int cell, Clip idle)
    {
        // Moves the neighbour one unit toward the cleaned cells and turns him their way: 155
        // degrees on the left, 205 on the right.
        float towardUs = cell < 0 ? 1 : -1;
        var prisoner = Cast.Prisoner(Prison.Gender, 2).At(cell * Wing.Pitch + towardUs, 0, 0.5f);
        Put(prisoner.Turned(180 - 25 * towardUs).Shadowless().Grounded(0.5f, 0.4f)).Add(new Animator(idle));
    }

    private CellFloor Floor(int cell)
    {
        // Slightly above the clean tiles and their gleam at 0.003, which show through where the
        // dirt is wiped to clear.
        var middle = new Vector3(cell * Wing.Pitch, 0.008f, Wing.Depth / 2);
        // 0.95 / 4 = 0.2375, so the strip under the bunk is left out and the other 0.7625 of the
        // depth counts.
        const float UnderBunk = Wing.BunkDepth / Wing.Depth;
        var dirt = Put(Shape.Tile(Wing.Width, Wing.Depth).ToNode("Dirt", castsShadow: false).At(middle));
        var sparkle = Effects.Shine(new(Wing.Width - 0.4f, 0.3f, Wing.Depth - 1)).At(middle with { Y = 0.25f });
        return new(
            dirt.Add(
                new Paintable(Grime.Of(cell))
                {
                    Ink = Color.Clear,
                    BrushRadius = 0.4f,
                    Softness = 0.2f,
                    CountedArea = new(0, UnderBunk, 1, 1 - UnderBunk),
                }
            ),
            Put(sparkle.Tuned(glints => (glints.Rate, glints.Size) = (30, (0.16f, 0.36f))))
        );
    }

    private Day9CleanableCell Cell(int cell, MopControl control)
    {
        float x = cell * Wing.Pitch;
        Node MopOver(float y, float z) => Put(new Node().At(new Vector3(x, y, z) + CameraOffset));

        var inmate = Cast.Prisoner(Prison.Gender, cell).At(Wing.TopBunk(cell)).Turned(180);
        inmate.With(new Animator(Inmate.Moves)).With(new Gaze { Target = Rig.Camera });
        return new()
        {
            CleanManager = control,
            Overview = Mark(x, 4.7f, -5.1f).Turned(31 - LensPitch, 0, 0),
            BucketView = MopOver(0.4f, BucketZ),
            StartingPoint = MopOver(0, -0.45f),
            BucketPosition = Mark(x, 0, BucketZ),
            Bars = Put(Wing.Bars(cell).At(x, 0)),
            Inmate = Put(inmate).Add(new Inmate()),
        };
    }
}
