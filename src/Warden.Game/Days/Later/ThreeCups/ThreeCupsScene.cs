/*
 * Builds the shell game's scene and wires its parts together. Two scales meet here: the room hangs
 * from a floor node enlarged by Metre, while the cups and the duck stand outside it in the game's
 * own units. Build makes the CupChangeSystem first, because the cups' touch handlers, the hint and
 * the GameManager all need a reference to it. The dealer is a child of the floor, and his state
 * machine answers the triggers that Prisoner sends.
 */
namespace Warden.Day17;

/// <summary>A card table in the common room, with a prisoner behind it. The middle cup stands at the origin.</summary>
public sealed class ThreeCupsScene : MechanicScene
{
    /// <summary>The cups' rules count in quarters of a metre, so the room is built in metres and enlarged.</summary>
    private const float Metre = 4;
    /// <summary>
    /// Has to be a whole number of tenths, because the shuffle rounds each cup's x to 0.1. A gap of
    /// 1.25 would shift at the first swap.
    /// </summary>
    private const float CupGap = 1.2f;

    /// <summary>
    /// One row for each turn, with more and quicker swaps as the game goes on. The interface draws
    /// one numbered step for each row.
    /// </summary>
    private static readonly CupChangeSystem.Turns[] Turns =
    [
        new(MoveCountLimits: (3, 5), DurationLimits: (0.7f, 0.8f)),
        new(MoveCountLimits: (5, 7), DurationLimits: (0.52f, 0.58f)),
        new(MoveCountLimits: (7, 9), DurationLimits: (0.38f, 0.42f)),
    ];

    /// <summary>
    /// The names "Happy" and "Sad" must match the triggers in Prisoner. Idle loops until one of
    /// them fires.
    /// </summary>
    private static readonly StateMachine Moves = new StateMachine("Idle", Choreography.Cycle(2.4f, Conjuring))
        .Once("Happy", Clips.Cheer)
        .Once("Sad", Clips.Sulk);

    protected override void Build()
    {
        AddCamera(from: new Vector3(0, 1.4f, -2.05f) * Metre, at: new Vector3(0, 0.36f, 0.2f) * Metre, fieldOfView: 50);
        Lighting = Lights.Day(reach: 3 * Metre) with
        {
            ShadowArea = Bounds.Around(default, new Vector3(6, 2.6f, 6) * Metre),
        };
        // Lowered by the enlarged counter height. The table stands one counter height above this
        // floor, so its felt comes out at y = 0, where the cups stand.
        var floor = Put(new Node("Floor").At(0, -Props.CounterHeight * Metre).Scaled(Metre));
        floor.Put(CommonRoom().Merged());

        // Left at the origin and unscaled, because the shuffle uses places within this row as
        // world places.
        var row = Put(new Node("Cups"));
        var system = Add(
            new CupChangeSystem
            {
                CupsParentTransform = row,
                Cups = [.. Enumerable.Range(-1, 3).Select(i => row.Put(CupProps.Cup().At(i * CupGap, 0).Boxed(0.08f)))],
                TurnRows = Turns,
                Item = Put(Duck()),
                FeedbackPositive = Praise("FOUND IT!", "SHARP EYES!", "QUACK!").Node.At(0, -720),
                FeedbackNegative = Mistake("WRONG CUP!").Node.At(0, -720),
                Prisoner = Dealer(floor.Put(new Node("Dealer").At(0, 0, 0.85f).Turned(180))),
                CupMoveCurve = new((0, 0), (1, 1)),
                CupRotateCurve = new((0, 0), (1, 1)),
            }
        );
        // Done after the system exists, since each cup reports to it. The cross starts hidden and
        // shows only while it blinks.
        foreach (var cup in system.Cups)
        {
            var cross = Widgets.Cross().InWorld(0.9f, facesCamera: true, ignoresDepth: true);
            cup.Add(new Cup { CupChangeSystem = system, WrongSelectionObject = cup.Put(cross.At(0, 0.55f).Hidden()) });
        }
        Add(new GameManager { CupChangeSystem = system, UiManager = Interface(system) });
    }

    /// <summary>His hands circle over the cups, as if they moved at his bidding.</summary>
    private static Pose Conjuring(float phase)
    {
        // The hand's path is a circle of radius 0.05, drawn by the sine and cosine of one angle.
        static Arm Circling(float at) =>
            Arm.Reaching(0.29f + 0.05f * Maths.Sin(at), 1.17f + 0.05f * Maths.Cos(at), 0.34f)
                .Palm(new(0, -0.6f, 1), new(0.2f, 1, 0.6f))
                .With(HandShape.Open);
        // The hands circle twice for each sway of the body, and a whole multiple lets the loop
        // close without a jump. The left hand is half a turn behind, so the two are at opposite
        // points of their circles.
        return Pose
            .Stand.Lean(5, 6 * Maths.Sin(phase), 3 * Maths.Cos(phase))
            .Look(down: -18, tilt: -4 * Maths.Cos(phase))
            .Right(Circling(2 * phase))
            .Left(Circling(2 * phase + 180));
    }

    private static Node CommonRoom()
    {
        var room = new Room(6, 6, 3.4f, Palette.Teal).At(0, 0, -0.4f);
        room.BackWall.Holding(
            Props.Poster(Prints.Wanted).At(-0.68f, 1.45f).Scaled(0.6f),
            Props.Sign("NO BETS", Palette.Bad, 0.5f, 0.2f).At(0.66f, 1.5f),
            Props.Window(0.8f, 0.8f).At(1.55f, 1.95f),
            Props.Shelves().At(-1.6f, 0, -0.25f),
            Props.WaterCooler().At(1.3f, 0, -0.3f),
            Props.Plant().At(0.8f, 0, -0.45f).Scaled(0.7f),
            Props.ClosedBox().At(-0.65f, 0, -0.35f).Turned(12)
        );
        // The page and the biscuits are children of the table, so their y = 0 is the felt.
        var table = CupProps
            .Table(1.5f, 1.45f)
            .Holding(
                CupProps.Biscuits(4).At(-0.32f, 0, -0.3f),
                CupProps.Biscuits(2).At(-0.2f, 0, -0.35f),
                Props.Page(CupProps.Odds, 0.18f, 0.24f).At(0.28f, 0, -0.31f).Turned(14),
                Props.Mug().At(-0.58f, 0, -0.12f)
            );
        return new Node("Room").Holding(
            room,
            Sets.Rug(2.8f, 3.4f, Palette.Purple),
            table.At(0, Props.CounterHeight, -0.15f)
        );
    }

    private static Node Duck()
    {
        const float Size = 2.5f;
        // Raised by half its enlarged height, so that it sits on the table and not halfway through
        // it. The lift is on the inner node because the game overwrites the position of the outer
        // one.
        var duck = Harmless.Duck.Make().Scaled(Size).At(0, Harmless.Duck.Extent.Y * Size / 2);
        return new Node("Item").Holding(duck).With(new PoppingIn(0.3f)).Hidden();
    }

    private static Prisoner Dealer(Node place)
    {
        // Makes every model of one gender, all hidden. Prisoner picks one at random when it starts
        // and shows it, so each needs its own Animator.
        Node Models(Gender gender) =>
            place
                .Put(new Node())
                .Holding(
                    Enumerable
                        .Range(0, Cast.Models)
                        .Select(model =>
                            Cast.Prisoner(gender, model, followsShop: false).With(new Animator(Moves)).Hidden()
                        )
                );
        // Two enums meet here: Prisoner.Gender says which group to choose from, and plain Gender
        // which models to build.
        return place.Add(
            new Prisoner
            {
                ModelGender = Prisoner.Gender.M,
                MaleMeshes = Models(Gender.Male),
                FemaleMeshes = Models(Gender.Female),
            }
        );
    }

    private UIManager Interface(CupChangeSystem system)
    {
        // Starts hidden; GameManager calls for it when the game begins. The steps are put inside
        // it, so they appear with it.
        var panel = Ui.Put(new UiRect().Stretched().Holding(Widgets.Banner("FIND THE DUCK")).Hidden());
        return Add(
            new UIManager
            {
                InGamePanel = panel,
                Tutorial = Ui.Put(Hint(system)),
                ProcessFillerImages = [.. Turns.Select((_, turn) => panel.Put(Step(turn)).Image)],
            }
        );
    }

    /// <summary>
    /// Makes the numbered bead for one turn. Turns count from 0 but the label from 1, and the
    /// offset centres three beads, at x = -180, 0 and 180. A fourth would upset the balance.
    /// </summary>
    private static UiRect Step(int turn)
    {
        var bead = new Picture(
            160,
            160,
            c =>
            {
                c.Circle(80, 80, 66, Palette.Paper.Outlined(Palette.Ink, 9));
                c.Text($"{turn + 1}", 0, 0, 160, 160, new TextStyle(84, Palette.Steel));
            }
        );
        var tick = Widgets.Tick(84);
        // The tick starts empty, so that just the number shows.
        tick.Image.Fill = 0;
        return UiRect
            .Of(bead, 80)
            .Holding(tick)
            .Anchored(Anchor.Top, (turn - 1) * 180, -125)
            .Scaled(UIManager.StepScale);
    }

    /// <summary>The hand tries each place in turn, so as not to give the duck away.</summary>
    private static UiRect Hint(CupChangeSystem system)
    {
        var words = Widgets.Pill("WATCH THE CUPS", Palette.Purple, width: 820).Anchored(Anchor.Bottom, 0, 140);
        var (label, hand) = (words.Label, Widgets.Hand(Gesture.Tap()));
        return new UiRect().Stretched().Holding(words, hand).With(new EveryFrame(Prompt)).Hidden();

        void Prompt(Node hint, float seconds)
        {
            // The hand appears in the one state in which a touch is accepted, so the hint never
            // invites a tap that would be ignored.
            hand.IsShown = system.CurrentState == CupChangeSystem.State.WaitForSelection;
            label.Text = hand.IsShown ? "TAP A CUP" : "WATCH THE CUPS";
            // Moves on once a second: at 0 seconds the hand is at x = -1.2, at 1 in the middle, at
            // 2 at 1.2, and at 3 back at the left. The point is projected to the screen each
            // frame, so it follows the camera.
            hand.Position = Camera.Main.ToScreen(new(((int)seconds % 3 - 1) * CupGap, 0.25f, -0.4f)).XY0;
        }
    }
}
