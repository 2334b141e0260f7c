using static Warden.Art.Kit;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>The wake-up's set: two blocks along a hall, each three cells wide and two high, with the hall's floor before them.</summary>
public sealed class CellHall
{
    private const int Tiers = 2;
    private const int Columns = 3;
    private const float Height = Tiers * Cell.Height;
    private const float BlockWidth = Columns * Cell.Width;
    private const float BlockPitch = BlockWidth + 3.4f;
    private const float GalleryDepth = 1.5f;

    /// <summary>The wall above the top tier, up to the hall's ceiling.</summary>
    private const float Clerestory = 4.6f;

    /// <summary>How much of the hall's breadth a view of a block takes in: the cells, edge to edge, and a hair of wall.</summary>
    private const float FitWidth = BlockWidth + 0.3f;

    /// <summary>A phone looks from a guard's eye, over his post and nearly level; a tablet looks down from far off.</summary>
    private const float PhonePitch = 4;

    private const float TabletPitch = 11;

    /// <summary>How deep the art kit's counter is, front to back.</summary>
    private const float CounterDepth = 0.7f;

    /// <summary>How far up a phone's screen the near edge of the guards' counter comes.</summary>
    private const float PostEdge = 0.1f;

    /// <summary>From where a prisoner stands in his cell back to the middle of his bed.</summary>
    private const float ToBed = 0.9f;

    private static readonly Vector3 LampPlace = new(0.8f, 2.06f, -0.2f);

    /// <summary>The middle of a cell's barred opening, just inside the bars.</summary>
    private static readonly Vector3 CellMiddle = new(0, 1.2f, 0.08f);
    private static readonly Color[] Accents = [Palette.Teal, Palette.Purple];
    private static readonly Color[] Blankets = [Palette.Info, Palette.Bad, Palette.Good, Palette.Pink];

    private static readonly Clip GettingUp = MakeGettingUp();

    // One phase serves his stand and his walk, so that neither keeps step with his neighbours'.
    private static readonly StateMachine PrisonerMoves = new StateMachine(
        "Idle",
        Motion.Mix("IdleType", Clips.Idles),
        offsetFrom: Day4Prisoner.WalkOffset
    )
        .While("Sit", Clips.Sit.Move("", (0, 0, 0, -0.55f)))
        .While("SleepL", InBed(Clips.Sleep, yaw: -90), fade: 0)
        .While("SleepR", InBed(Clips.Sleep.Mirrored(), yaw: 90), fade: 0)
        .State("GetUp", GettingUp)
        .Go("SleepL", "GetUp", When.False("SleepL"), fade: 0.45f)
        .Go("SleepR", "GetUp", When.False("SleepR"), fade: 0.45f)
        .Go("GetUp", "Idle", When.Ended)
        .Once(Day4Cell.UpAndOut, Clips.Cheer)
        .Layer(
            "Walk",
            Clips.Walk.Lasting(0.55f),
            weight: 0,
            speedFrom: "WalkSpeed",
            offsetFrom: Day4Prisoner.WalkOffset
        );

    private static readonly StateMachine GuardMoves = new StateMachine("Idle", Clips.HandsOnHips)
        .Go(StateMachine.Any, "Idle", When.Triggered("Idle"))
        .State("Walk", Clips.Walk, speed: 0.5f, speedFrom: "WalkSpeed")
        .Go(StateMachine.Any, "Walk", When.Triggered("Walk"))
        .Once("Knock", Clips.Knock.Lasting(2.2f));

    private readonly DayFourScene scene;
    private readonly bool isCombined;
    private readonly Node hall;

    public CellHall(DayFourScene scene)
    {
        (this.scene, isCombined) = (scene, scene is CombinedScene);
        (hall, Ui) = scene.NewEnvironment(Lights.Day() with { ShadowArea = null }, Palette.Wall);
        hall.Add(new DepthRange(scene.Camera));
    }

    public UiRect Ui { get; }

    public WakeUpStage Stage()
    {
        // A tablet's view reaches fourteen metres out over the floor.
        hall.Put(Sets.TiledFloor(40, 16, tile: 1).At(BlockPitch / 2 + 4, 0, -8));
        for (int i = 0; i <= Accents.Length; i++)
            hall.Put(Bay(i).At((i - 0.5f) * BlockPitch, 0));
        hall.Put(Exit().At(2 * BlockPitch, 0));
        hall.Put(Sets.Ceiling(40, 6, Palette.Info).At(BlockPitch / 2 + 4, Height + Clerestory, -3));
        Ui.Put(Widgets.Banner("WAKE THEM UP").Anchored(Anchor.Top, 0, -130));

        // He waits before a cell whose man is up already, a few steps from the first sleeper.
        var guard = hall.Put(new Node().At(0.85f, 0, -2.6f).Turned(160))
            .Add(isCombined ? new Day4Guardian(GuardMoves) : new Day4_1Guardian(GuardMoves));
        Day4SixPack[] blocks = [.. Accents.Select((_, number) => Block(number))];
        var words = Widgets.Pill("TAP A DARK CELL", Palette.Good, width: 760).Anchored(Anchor.Bottom, 0, 120);
        return new()
        {
            Environment = hall,
            Camera = scene.Camera,
            SixCounts = [blocks.Length],
            SixPacks = blocks,
            Guardian = guard,
            EndCameraPosition = hall.Put(new Node().At(blocks[^1].CameraPlace + Vector3.Right * 8)),
            EndPrisonerDestination = hall.Put(new Node().At(3 * BlockPitch, Cell.Height, -0.7f)),
            Hint = HintHand.On(Ui, words, small: 0.1f, large: 0.12f, shrinkSeconds: 0.8f),
            Praise = scene.Praise("ALL AWAKE!", "GOOD MORNING!"),
        };
    }

    private static Clip InBed(Clip sleep, float yaw) =>
        sleep.Move("", (0, 0, Props.SeatHeight, -ToBed)).Turn("", (0, 0, yaw, 0));

    private static Clip MakeGettingUp()
    {
        var startled = Clips.Seated.Feeling(Mood.Surprised);
        var stretch = Clips
            .Seated.Lean(-10)
            .Look(down: -14)
            .Feeling(Mood.Asleep)
            .Both(Arm.Raised(40, 120, 25, across: -60).With(HandShape.Fist));
        Clip rising = new Choreography(startled).Hold(0.5f).To(0.4f, stretch).Hold(0.3f).To(0.5f, Pose.Stand);
        return rising.Move("", (0, 0, 0, -0.55f), (1.2f, 0, 0, -0.55f), (1.7f, 0, 0, 0));
    }

    private static Node Sleeper(Gender gender)
    {
        var figure = DayFourScene.Inmate(gender);
        figure.Add(new Animator(PrisonerMoves)).Set("IdleType", Chance.Index(Clips.Idles.Length));
        return figure;
    }

    /// <summary>The stretch of wall beside a block.</summary>
    private static Node Bay(int number)
    {
        const float Width = BlockPitch - BlockWidth;
        var bay = Frontage(Width, Palette.Info);
        Picture[] posters = [Prints.NoDigging, Prints.Smile, Prints.Wanted];
        for (int tier = 0; tier < Tiers; tier++)
        {
            float y = tier * Cell.Height;
            bay.Holding(
                Props.Poster(posters[(tier + number) % posters.Length]).Scaled(1.15f).At(-1, y + 1.85f),
                (tier == 1 ? Props.WallClock() : Props.Window(0.7f, 0.9f)).At(1, y + 1.9f)
            );
        }
        return bay.Holding(
                Sets.Pillar(Height + Clerestory, Palette.Info).At(0, 0, -0.1f),
                Props.Plant().At(-1, 0, -1.4f),
                Props.WaterCooler().At(1.1f, 0, -0.5f),
                Props.Extinguisher().At(1, 3.8f)
            )
            .Merged();
    }

    private static Node Exit()
    {
        var wall = Frontage(BlockWidth + 4, Palette.Gold);
        for (int tier = 0; tier < Tiers; tier++)
            wall.Holding(
                Props.SteelDoor().At(-3, tier * Cell.Height),
                Props.Sign("BREAKFAST", Palette.Good, 1.8f, 0.5f).At(-1, tier * Cell.Height + 1.9f)
            );
        return new Node("Exit").Holding(wall.At(2, 0)).Merged();
    }

    private static Node Frontage(float width, Color accent)
    {
        var frontage = Galleries(width, accent);
        for (int tier = 0; tier < Tiers; tier++)
            frontage.Put(Sets.Wall(width, Cell.Height, accent).At(0, tier * Cell.Height));
        return frontage;
    }

    /// <summary>The walkways of a stretch of the hall, and the windows above them.</summary>
    private static Node Galleries(float width, Color accent) =>
        new Node("Galleries")
            .Holding(Enumerable.Range(1, Tiers - 1).Select(tier => Walkway(width).At(0, tier * Cell.Height)))
            .Holding(
                Sets.Wall(width, Clerestory, accent).At(0, Height),
                Props.Pipe(width).At(0, Height + 1.65f),
                Props.Window(1.3f, 1.3f).At(-width / 4, Height + 2.8f),
                Props.Window(1.3f, 1.3f).At(width / 4, Height + 2.8f)
            );

    // A full railing would cross the sleepers, so a kerb does for one.
    private static Node Walkway(float width) =>
        Backdrop(
            () =>
                [
                    Box(width, 0.14f, GalleryDepth, Palette.Chrome).At(0, -0.07f, -GalleryDepth / 2),
                    Box(width, 0.24f, 0.08f, Palette.Steel).At(0, -0.06f, -GalleryDepth),
                    Sets.Stripes(width, 0.13f).At(0, -0.06f, -GalleryDepth - 0.05f),
                ],
            width
        );

    private static Node Lamp() =>
        Backdrop(() =>
            [
                Lathe(Palette.Bad, 8, (0.24f, 0.06f), (0.16f, 0.22f), (0.04f, 0.3f), (0.04f, 0.4f)),
                Ball(0.13f, Palette.Chrome, 7),
            ]
        );

    /// <summary>The lit bulb, its halo, and the warm pool it throws into the cell, so that a lit cell tells from a dark one at a glance.</summary>
    private static Node Lamplight() =>
        Luminous(() => Ball(0.15f, Color.Hex(0xfff7c0), 7))
            .Holding(
                Once(() =>
                        Dot(0.5f, Palette.Hazard, 16)
                            .Painted((point, color) => color.WithAlpha(point.Length() < 0.1f ? 0.8f : 0))
                    )
                    .ToNode("Halo", Material.Overlay)
                    .At(0, -0.05f, 0.05f),
                Once(() =>
                        Dot(1.15f, Color.Hex(0xffd98a), 20)
                            .Painted((point, color) => color.WithAlpha(point.Length() < 0.1f ? 0.32f : 0))
                    )
                    .ToNode("Pool", Material.Overlay)
                    .At(CellMiddle - LampPlace + new Vector3(0, 0.1f, 0))
            );

    private Day4SixPack Block(int number)
    {
        float x = number * BlockPitch;
        hall.Put(
            Galleries(BlockWidth, Accents[number])
                .Holding(
                    Props.Sign($"BLOCK {(char)('A' + number)}", Accents[number], 2.4f, 0.7f).At(0, Height + 0.6f),
                    Props.WallClock().Scaled(1.5f).At(0, Height + 2.8f),
                    Sets.FloorLine(BlockPitch).At(0, 0, -GalleryDepth).Turned(90)
                )
                .At(x, 0)
                .Merged()
        );
        hall.Put(Floor(number).At(x, 0));

        float tabletView = isCombined ? CombinedWakeUp.TabletView : SingleWakeUp.TabletView;
        var (tall, classic, tablet) = (
            Viewpoint(x, 60, ScreenShape.Tall, PhonePitch, middleAt: 0.6f),
            Viewpoint(x, 45, ScreenShape.Classic, PhonePitch, middleAt: 0.61f),
            Viewpoint(x, tabletView, ScreenShape.Tablet, TabletPitch, middleAt: 0.53f)
        );
        var view = DayFourScene.ByShape(tall, classic, tablet);
        if (view != tablet)
            hall.Put(GuardPost(number).At(PostPlace(view.Position, DayFourScene.ByShape(60f, 45, tabletView))));
        Day4Cell[] cells = [.. Enumerable.Range(0, 6).Select(index => NewCell(number, index))];

        // The combined rules go to a block's main viewpoint whatever the screen, so there it is made to suit the screen.
        // The single scene's rules take only the main viewpoint's turn on every screen, and a tablet looks down more
        // steeply than a phone, so there the main viewpoint is turned as this screen's own.
        return isCombined
            ? new Day4SixPack(cells, new(view, classic, tablet))
            : new Day4_1SixPack(cells, new(Aligned(tall, view.Rotation), classic, tablet));
    }

    /// <summary>
    /// From where a field of view on a shape of screen takes in the whole breadth of a block, with the block's middle
    /// <paramref name="middleAt"/> of the way up the screen.
    /// </summary>
    private Node Viewpoint(float x, float fieldOfView, ScreenShape shape, float pitch, float middleAt)
    {
        var look = Quaternion.Euler(pitch, 0, 0);
        float upward = Maths.Tan(fieldOfView / 2);
        float distance = FitWidth / 2 / (upward * (float)shape / Screen.Height);
        float aim = Height / 2 - (middleAt - 0.5f) * 2 * distance * upward;
        return hall.Put(
            new Node("Viewpoint").At(new Vector3(x, aim, 0) - look * Vector3.Forward * distance).Turned(pitch, 0, 0)
        );
    }

    /// <summary>Where the counter stands for its near edge to come <see cref="PostEdge"/> of the way up the screen.</summary>
    private static Vector3 PostPlace(Vector3 eye, float fieldOfView)
    {
        float upward = Maths.Tan(fieldOfView / 2);
        float below = PhonePitch + MathF.Atan((0.5f - PostEdge) * 2 * upward) * Maths.ToDegrees;
        float reach = (eye.Y - Props.CounterHeight) / Maths.Tan(below);
        return eye with { Y = 0, Z = eye.Z + reach + CounterDepth / 2 };
    }

    /// <summary>A viewpoint where <paramref name="place"/> is, turned by <paramref name="rotation"/>.</summary>
    private Node Aligned(Node place, Quaternion rotation)
    {
        var aligned = hall.Put(new Node("Viewpoint").At(place.Position));
        aligned.Rotation = rotation;
        return aligned;
    }

    /// <summary>The guards' post before a block: a counter with the morning's roll, a telephone and a cup of coffee.</summary>
    private static Node GuardPost(int number)
    {
        var roll = Prints.Form(
            "MORNING COUNT",
            $"Block {(char)('A' + number)}: 6 beds",
            "Awake: some",
            "Snoring: LOTS",
            "Coffee: urgent"
        );
        return new Node("Post")
            .Holding(
                Props.Counter(3.4f, Accents[number]).Turned(180),
                Props.Blotter(1.3f, 0.5f).At(0, Props.CounterHeight),
                Props.Clipboard(roll).At(-0.05f, Props.CounterHeight + 0.008f, 0.04f).Turned(0, -8, 0).Scaled(1.25f),
                Props.Mug(Accents[number].Lighter(0.3f)).At(-0.44f, Props.CounterHeight, 0.16f),
                Props.PencilPot().At(0.64f, Props.CounterHeight, 0.24f),
                Props.Stamp().At(-0.6f, Props.CounterHeight, -0.08f),
                Props.Phone().At(0.38f, Props.CounterHeight, -0.04f).Turned(0, -24, 0),
                Props.PaperStack(2).At(-1.05f, Props.CounterHeight, 0.05f)
            )
            .Merged();
    }

    /// <summary>The hall's floor before a block: tables for the early risers, the cleaner's bucket.</summary>
    private static Node Floor(int number) =>
        new Node("Floor")
            .Holding(
                Sets.Rug(3.2f, 2.2f, Accents[number].Lighter(0.35f)).At(-1.3f, 0, -7.4f),
                Props.Table(1.8f, 0.8f).At(-1.3f, 0, -7.4f),
                Props.Bench(1.8f).At(-1.3f, 0, -6.75f),
                Props.Bench(1.8f).At(-1.3f, 0, -8.05f),
                Props.Mug(Palette.Info).At(-1.8f, Props.DeskHeight, -7.3f),
                Props.Mug(Palette.Bad).At(-0.7f, Props.DeskHeight, -7.5f),
                Props.Bucket().At(-3.4f, 0, -2.6f),
                Props.Table(1.8f, 0.8f).At(1.4f, 0, -9.8f),
                Props.Bench(1.8f).At(1.4f, 0, -9.15f),
                Props.Bench(1.8f).At(1.4f, 0, -10.45f),
                Props.Mug(Palette.Good).At(1, Props.DeskHeight, -9.7f),
                Props.Mug(Palette.Hazard).At(1.9f, Props.DeskHeight, -9.9f),
                Props.Plant().At(-3.3f, 0, -2.3f),
                Sets.FloorLine(BlockWidth + 2).At(0, 0, -5.2f).Turned(90),
                Sets.HazardStripes(BlockWidth).At(0, 0, -GalleryDepth - 0.3f)
            )
            .Merged();

    private Day4Cell NewCell(int block, int index)
    {
        // Even cells sleep on the left and odd ones on the right, whichever column they stand in.
        int side = index % 2 == 0 ? -1 : 1;
        int column = index % Columns - 1;
        var cell = hall.Put(new Cell(block * 6 + index + 1, Accents[block], furnished: false))
            .At(block * BlockPitch + column * Cell.Width, index / Columns * Cell.Height);
        cell.Holding(
                Props
                    .Bed(Blankets[(block + index) % Blankets.Length])
                    .At(-side * 0.2f, 0, 1.9f)
                    .Turned(side < 0 ? 0 : 180),
                Props.Toilet().At(side * 0.9f, 0, 0.65f).Turned(side * 90),
                Lamp().At(LampPlace)
            )
            .Merged();

        Node Place(float x, float z, float yaw = 180) => cell.Put(new Node().At(x, 0, z).Turned(yaw));

        var fittings = new CellFittings
        {
            Prisoner = cell.Put(new Node())
                .Add(isCombined ? new Day4Prisoner(Sleeper) { HasWalkOffset = true } : new Day4_1Prisoner(Sleeper)),
            PrisonerWalkOutSpeed = 1.1f,
            Door = cell.Door.Node,
            Inside = Place(0, 1.9f - ToBed),
            DoorPath = Place(0, 0.1f),
            Outside = Place(0, -0.55f),
            KnockingPosition = Place(0.85f, -0.5f, yaw: 335),
            Lamplight = cell.Put(Lamplight().At(LampPlace)),
            Darkness = cell.Put(
                Once(() => Quad(2.2f, 2.4f, Color.Hex(0x101c96).WithAlpha(0.48f)))
                    .ToNode("Darkness", Material.Overlay)
                    .At(CellMiddle)
            ),
            SleepParticles = cell.Put(Effects.Snore().At(side * 0.65f, 1, -0.1f).Scaled(1.5f)),
        };
        return cell.With(new BoxCollider(Cell.Width, Cell.Height, 0.2f) { Centre = new(0, Cell.Height / 2, 0) })
            .Add(isCombined ? new Day4Cell(fittings) : new Day4_1Cell(fittings));
    }

    /// <summary>A tablet looks from very far off, and a depth range that began at the eye would make the walls flicker.</summary>
    private sealed class DepthRange(Camera camera) : Component
    {
        protected override void OnLateUpdate()
        {
            float depth = camera.DepthOf(new(0, Height / 2, 0));
            (camera.Near, camera.Far) = (MathF.Max(depth - 20, 1), depth + 20);
        }
    }
}
