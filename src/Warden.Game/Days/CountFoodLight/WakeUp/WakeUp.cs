/*
 * Runs the count block by block. Prepare wires the events and lays out the cells a frame later,
 * and Begin opens the first block to taps. A tap sends the sleeper out or calls the guard to him;
 * a cell's Opened makes its block check itself, and the block's Done leads to NextSix, which
 * glides on to the next block or starts the transition. CurrentSix picks the block in play, and
 * FirstMechanicStarted gates both taps and hints.
 */
namespace Warden;

/// <summary>The morning count: every sleeper of a block is tapped awake, and then the next block.</summary>
public abstract class WakeUp(WakeUpStage stage) : DayFourGame(stage.Environment)
{
    protected const float HintInterval = 5;

    /// <summary>The only sleeper of the very first block, whom the guard wakes.</summary>
    private const int FirstSleeper = 2;

    /// <summary>The hand stands on the cell's floor, and its fingertip reaches up to the sleeper.</summary>
    private static readonly Vector2 FingertipLift = new(0, 130);

    /// <summary>
    /// True only until the first accepted tap, not for the whole block: that tap goes to the guard,
    /// later ones straight to the prisoner.
    /// </summary>
    private bool isFirstSix;

    public WakeUpStage Stage => stage;
    public bool FirstMechanicStarted { get; private set; }
    public int CurrentSix { get; private set; }
    public Day4SixPack Block => stage.SixPacks[CurrentSix];

    protected Node Eye => stage.Camera.Node;
    protected bool HasClicked { get; set; }
    protected abstract float TabletFieldOfView { get; }

    private IEnumerable<Day4SixPack> BlocksOfLevel => stage.SixPacks.Take(stage.SixCounts[CurrentLevel]);

    public override void Prepare()
    {
        // Resets CurrentSix, so it must come before Block is read below.
        FirstMechanicEarlySetup();
        foreach (var block in stage.SixPacks)
        {
            block.Done += NextSix;
            foreach (var cell in block.Cells)
            {
                cell.Tapped += () => Tap(block, cell);
                cell.Opened += block.CheckIfAllDone;
            }
        }
        Eye.SnapTo(Block.CameraPosition);
        Run(FirstMechanicDelayedSetup());
    }

    protected override void Begin() => RunAsync(FirstMechanic());

    protected abstract Routine AssistingTutorial();

    protected abstract Routine TransitionToSecondMechanic();

    protected void FirstTutorial()
    {
        if (HasClicked || !FirstMechanicStarted)
            return;

        // The hint goes to the first cell not yet open. Index 5, for example, is odd and at least
        // 4, so the spot moves by 1/3 in X and 0.5 in Y.
        int index = Array.FindIndex(Block.Cells, cell => !cell.IsOpen);
        var place = Vector3.Forward;
        if (index >= 0)
            place +=
                Block.Cells[index].Prisoner.Node.Position
                + new Vector3(index % 2 == 0 ? -1 / 3f : 1 / 3f, index >= 4 ? 0.5f : 0, 0);
        stage.Hint.Show(Gesture.Tap(new Spot(InWorld: place).Shifted(FingertipLift)));
    }

    /// <summary>Hints after every spell without a tap, for as long as the game lasts.</summary>
    protected Routine HintWhenIdle()
    {
        while (FirstMechanicStarted)
        {
            // A tap during the wait sets this again, and FirstTutorial then shows nothing: a tap 2
            // s in puts the next hint off to the 10 s mark.
            HasClicked = false;
            yield return PooledWaits.Wait(HintInterval);
            FirstTutorial();
        }
    }

    protected void WalkOff()
    {
        var destination = stage.EndPrisonerDestination.Position;
        foreach (var prisoner in BlocksOfLevel.SelectMany(block => block.Cells).Select(cell => cell.Prisoner))
        {
            prisoner.StartWalking();
            prisoner.Node.TurnToFace(destination with { Y = prisoner.Node.Position.Y }, 0.5f);
            Run(PrisonerWalkWithRandomDelay(prisoner.Node, destination));
        }
    }

    private static Routine PrisonerWalkWithRandomDelay(Node prisoner, Vector3 destination)
    {
        yield return PooledWaits.Wait(Chance.Index(300) / 1000f);
        // The distance serves as the seconds, so a prisoner 6 units away takes 6 s and nearer ones
        // arrive sooner.
        prisoner.MoveXTo(destination.X, seconds: prisoner.Position.DistanceTo(destination));
    }

    private void FirstMechanicEarlySetup()
    {
        stage.Hint.Hide();
        (CurrentSix, isFirstSix) = (0, true);
    }

    private Routine FirstMechanicDelayedSetup()
    {
        yield return Wait.NextFrame;
        Eye.Position = Block.CameraPlace;
        stage.Camera.FieldOfView = DayFourScene.ByShape(60, 45, TabletFieldOfView);

        foreach (var (number, block) in BlocksOfLevel.Index())
        {
            // The cells left in this list sleep. Each draw takes one out, so 2 draws leave 4
            // sleepers. At least one must remain, as a block opened entirely here would never
            // raise Done.
            List<int> sleepers = [0, 1, 2, 3, 4, 5];
            if (number == 0 && CurrentLevel == 0)
                sleepers = [FirstSleeper];
            else
                for (int awake = Chance.Integer(2, 5); awake > 0; awake--)
                    Chance.Take(sleepers);

            foreach (var (index, cell) in block.Cells.Index())
                if (!sleepers.Contains(index))
                    cell.ImmediateOpen();
                else if (index % 2 == 1)
                    cell.SleepRPrisoner();
                else
                    cell.SleepLPrisoner();
        }
    }

    private Routine FirstMechanic()
    {
        // Taps count from here, before the wait, so a quick player already holds back the first
        // hint through HasClicked.
        FirstMechanicStarted = Block.IsEnabled = true;
        yield return PooledWaits.WaitRealtime(1);
        Run(AssistingTutorial());
    }

    private void Tap(Day4SixPack block, Day4Cell cell)
    {
        if (!FirstMechanicStarted || !cell.IsClickable || !block.IsEnabled)
            return;

        // From this moment, not from the knock: the guard takes a while to get there.
        cell.IsClickable = false;
        HasClicked = true;
        stage.Hint.Hide();
        Haptics.Play(cell.TapVibration);
        Sfx.Play(Sounds.Pop);
        Effects.Stars().FireAt(cell.Fittings.DoorPath.ToWorld(new(0, 1.3f, -0.3f)), 1.6f);

        cell.Run(isFirstSix ? stage.Guardian.KnockOnBars(cell) : cell.PrisonerWalkOut());
        isFirstSix = false;
    }

    private bool CheckAll() => BlocksOfLevel.All(block => block.IsDone);

    /// <summary>
    /// The block sets IsDone before raising Done, so CheckAll counts it. In a level of two blocks,
    /// the first finish moves CurrentSix from 0 to 1, and the second ends the count without
    /// stepping further.
    /// </summary>
    private void NextSix()
    {
        // A hint may have come while the last sleeper was on his way out.
        stage.Hint.Hide();
        if (CheckAll())
        {
            Log.Debug("proceed to 2nd mechanic");
            // Ends the HintWhenIdle loop and holds back a hint still waiting, before the
            // transition begins.
            FirstMechanicStarted = false;
            stage.Praise.Play();
            Run(TransitionToSecondMechanic());
            return;
        }

        CurrentSix++;
        Sfx.Play(Sounds.Whoosh);
        Block.GlideHere(Eye);
        Block.IsEnabled = true;
    }
}

/// <summary>What the wake-up is played with.</summary>
public sealed class WakeUpStage
{
    public required Node Environment { get; init; }
    public required Camera Camera { get; init; }
    /// <summary>
    /// Indexed by level: how many of SixPacks that level plays, counted from the front.
    /// </summary>
    public required int[] SixCounts { get; init; }
    public required Day4SixPack[] SixPacks { get; init; }
    public required Day4Guardian Guardian { get; init; }
    public required Node EndCameraPosition { get; init; }
    public required Node EndPrisonerDestination { get; init; }
    public required HintHand Hint { get; init; }
    public required UiFeedback Praise { get; init; }
}
