/*
 * Builds the intake hall and hands Day1Manager all it runs on. Build makes the camera, light, set
 * and banner, then fills the manager with level data, the clipboard, the swipe hint, the guard,
 * the marks and the timings. Level data holds functions that make a figure and its file, so
 * neither exists until one is called. The names in the state machines are shared with other
 * components: Day1Prisoner sets "IdleType" and fades "WalkRun", and PaperStack triggers
 * "PaperDown", so a name must change in both places.
 */
using static Warden.Crime;

namespace Warden;

/// <summary>The intake hall, seen from behind the warden's desk.</summary>
public sealed class NewcomersScene : MechanicScene
{
    /// <summary>
    /// Six names serve the longest queue of six without a repeat; a seventh newcomer in a queue
    /// would get the first one's name again.
    /// </summary>
    private static readonly string[] Men = ["SLIM SAM", "BIG TONY", "LUCKY LOU", "SNEAKY SID", "TINY TED", "OLD GUS"];
    private static readonly string[] Women =
    [
        "SLY SALLY",
        "BIG BERTHA",
        "LUCKY LIZ",
        "QUICK KATE",
        "RED RITA",
        "WILD WANDA",
    ];

    /// <summary>
    /// One row for each level, in queue order. Men and women share these rows, so a change here
    /// alters both sets of levels.
    /// </summary>
    private static readonly Crime[][] Queues =
    [
        [Doughnuts, Ballad, HousePlant, Crown, Socks],
        [HousePlant, Diamond, Socks, AlarmClock, Doughnuts, Ballad],
        [Crown, Soup, Diamond, Doughnuts, AlarmClock],
    ];

    /// <summary>
    /// The walk layer starts at weight 0, so a newcomer stands idle until Day1Prisoner raises it.
    /// </summary>
    private static readonly StateMachine PrisonerMoves = new StateMachine(
        "Idle",
        Motion.Mix("IdleType", Clips.Idle, Clips.ArmsCrossed, Clips.Nervous)
    ).Layer("WalkRun", Clips.Walk, weight: 0);

    // The guard faces the warden, so the warden's right is his left.
    private static readonly StateMachine GuardMoves = new StateMachine("Idle", Clips.HandsOnHips)
        .Parameter("GuardIdle")
        .While("GuardLeadRight", Clips.LeadLeft)
        .While("GuardLeadLeft", Clips.LeadRight);

    /// <summary>
    /// Each clip holds a single position, and the 0.4 second fade between them makes the movement:
    /// 0.21 down and 0.18 further away. Clipboard sets HandPaperDownTime to 0.45, so the wait in
    /// PaperStack.Lower outlasts the fade.
    /// </summary>
    private static readonly StateMachine HandMoves = new StateMachine(
        "Up",
        new Clip(1).Move("", (0, 0, -0.22f, 1.15f))
    ).Hold("PaperDown", new Clip(1).Move("", (0, 0, -0.43f, 1.33f)), fade: 0.4f);

    protected override void Build()
    {
        // Comes before the manager because Clipboard hangs the warden's hand on this camera's
        // node, which keeps the papers in the same place in view.
        var camera = AddCamera(from: new(1.3f, 3.3f, -4.2f), at: new(0, 0.92f, 0), fieldOfView: 50);
        Lighting = Lights.Day(reach: 7);
        Put(Hall().Merged());
        Ui.Put(Widgets.Banner("SWIPE TO SORT THEM"));

        Add(
            new Day1Manager
            {
                Day1AndroidMaleLevelDatas = Levels(Gender.Male, Men),
                Day1AndroidFemaleLevelDatas = Levels(Gender.Female, Women),
                Papers = Clipboard(camera.Node),
                Hint = Hint(),
                // Waiting at the side he takes the plainer mesh; as he leads a newcomer off, the finer one.
                WaitingGuardAnimator = Put(Cast.Guard(Prison.Gender).At(-1.25f, 0, 1).Turned(155).PlainBelow(0.5f))
                    .Add(new Animator(GuardMoves)),
                CorrectUiFeedback = Praise("CORRECT!", "GOOD CALL!", "NEXT!").Node.At(0, 560),
                WrongUiFeedback = Mistake("WRONG WAY!").Node.At(0, 60),
                FirstPrisonerTransform = Mark(0, 0, 0),
                LeftSidePrisonerTransform = Mark(-3.2f, 0, -0.7f),
                RightSidePrisonerTransform = Mark(3.2f, 0, 0.7f),
                PrisonerSpawnRotation = new(0, 168, 0),
                PrisonerZGap = 1.15f,
                StartSwipeDelay = 1.2f,
                InputSwipeThreshold = 150,
                CameraTransform = camera.Node,
                ShakeDuration = 0.5f,
                ShakeStrength = 0.1f,
                ShakeVibrate = 20,
                ShakeRandomness = 40,
            }
        );
    }

    /// <summary>
    /// Adding the level to the place in the queue makes each level start with another name and
    /// model. At level 1, place 5, the name index is (1 + 5) % 6 = 0, the first name again. The
    /// remainder also keeps the index in range if a queue outgrows the list.
    /// </summary>
    private static Day1LevelData[] Levels(Gender gender, string[] names) =>
        [
            .. Queues.Select(
                (crimes, level) =>
                    new Day1LevelData(
                        CrimeType.Theft,
                        [
                            .. crimes.Select(
                                (crime, i) =>
                                    Newcomer(
                                        gender,
                                        (level + i) % Cast.Models,
                                        names[(level + i) % names.Length],
                                        crime
                                    )
                            ),
                        ]
                    )
            ),
        ];

    /// <summary>
    /// The figure and the file are made from the same crime, so the paper agrees with the type the
    /// newcomer is judged by. A random phase keeps the idle figures from moving in step. Footwork
    /// is told not to set the weight of "WalkRun", since Day1Prisoner does that itself.
    /// </summary>
    private static Day1PrisonerType Newcomer(Gender gender, int model, string name, Crime crime) =>
        new(
            () =>
                Cast.Prisoner(gender, model)
                    .With(new Animator(PrisonerMoves) { Phase = Chance.Value })
                    .With(new Footwork("WalkRun") { SetsWeight = false }),
            crime.Type,
            figure => Files.Of(figure, name, crime)
        );

    private static Node Hall()
    {
        // Four columns and two tiers match the room's width of 4 cells and height of 2, so the
        // block fills the back wall; change them together.
        var block = new CellBlock(columns: 4, tiers: 2, furnished: false);
        var hall = new Room(4 * Cell.Width, 12, 2 * Cell.Height, Palette.Teal, back: block).At(-2, 0, 1.4f);
        hall.BackWall.Holding(Props.WallLamp().At(-2.6f, 2.62f), Props.WallLamp(Palette.Bad).At(0, 2.62f));
        hall.LeftWall.Holding(Props.SteelDoor().At(4, 0), Props.Poster(Prints.Wanted).At(2.4f, 1.9f));
        return new Node("Hall").Holding(
            hall,
            Sets.FloorLine(7).At(-0.62f, 0, 2.8f),
            Sets.FloorLine(7).At(0.62f, 0, 2.8f),
            Sets.HazardStripes(9).At(-1.4f, 0, -0.6f),
            Props.Bench().At(-2.5f, 0, 3.2f).Turned(90),
            Props.Plant().At(1.3f, 0, 3.4f),
            Props.WaterCooler().At(-3.7f, 0, 4.6f),
            Props.ClosedBox().At(1.7f, 0, 2).Turned(20),
            Desk().At(0.58f, 0, -1.85f).Turned(-17)
        );
    }

    /// <summary>
    /// Everything on the desk hangs from "Top", which lies at desk height, so a y of 0 means the
    /// surface.
    /// </summary>
    private static Node Desk() =>
        Props
            .Desk(2.8f, 1.2f)
            .Holding(
                new Node("Top")
                    .At(0, Props.DeskHeight)
                    .Holding(
                        Props.Blotter(1.3f, 0.8f).At(0, 0, -0.05f),
                        Props.Stamp().At(-0.56f, 0, 0.42f),
                        Props.Mug().At(0.55f, 0, 0.42f),
                        Props.Phone().At(-0.85f, 0, 0.25f).Turned(-15),
                        Props.Cactus().At(0.85f, 0, 0.35f),
                        Props.Books(2).At(0.85f, 0, -0.1f).Turned(12)
                    )
            );

    /// <summary>
    /// Papers, board, arm and the lowering animator all belong to the one "Held" node, so they move
    /// as one. The stack starts with the orders as paper 0, which is the first to be flipped.
    /// </summary>
    private static PaperStack Clipboard(Node eye)
    {
        var held = eye.Put(new Node("Held").Turned(14, 0, 0));
        held.Put(WardenArm.Left().Scaled(0.85f)).Get<WardenArm>().PinchAt(new(-0.185f, -0.115f, 0.004f), heading: 40);
        // The closing sheet lies at 0.009, just before the board's front at 0.010. Files are
        // stacked 0.0012 apart, so the sixth lies at 0.0072 and still covers it; an eighth, at
        // 0.0096, would fall behind it.
        held.Holding(Files.Board(), Files.WellDone().At(0, 0, 0.009f));
        return held.Add(
            new PaperStack
            {
                PaperTransforms = [held.Put(Files.Orders())],
                PaperParentTransform = held,
                HandPaperAnimator = held.Add(new Animator(HandMoves)),
                PaperFlipTime = 0.6f,
                HandPaperDownTime = 0.45f,
                PaperLocalFrontPosZ = 0,
                PaperGap = 0.0012f,
            }
        );
    }

    /// <summary>
    /// Both rects start at scale 0, so nothing shows until SwipeHint scales them up. The hand is
    /// hidden as well, until the first pointing.
    /// </summary>
    private SwipeHint Hint()
    {
        var overlay = Ui.Put(new UiRect().At(0, -220).Scaled(0));
        var panel = Ui.Put(new UiRect().At(0, -320).Scaled(0));
        return overlay.Add(
            new SwipeHint
            {
                Overlay = overlay,
                Panel = panel,
                Hand = panel.Put(Widgets.Hand().Hidden()),
                Left = Side(-1, "OTHERS", Palette.Bad),
                Right = Side(1, "THIEF", Palette.Good),
                ArrowsPassiveColor = Color.White,
                ArrowTextPassiveColor = Palette.Chrome,
                ArrowTextActiveColor = Color.White,
            }
        );

        SwipeHint.Side Side(int side, string text, Color color)
        {
            // The arrow's place adds up to 230 + 140 = 370 from the middle, about where
            // SwipeHint's stroke to the right ends. The label hangs from the arrow, and so moves
            // and scales with it.
            var holder = overlay.Put(new UiRect().At(side * 230, 0));
            var arrow = holder.Put(Widgets.Arrow(new(side, 0), Color.White, size: 240).At(side * 140, 0));
            var label = arrow.Put(UiRect.Of(text, Lettering.Title(76)).At(0, 165));
            return new(arrow.Image, label.Label, color);
        }
    }
}
