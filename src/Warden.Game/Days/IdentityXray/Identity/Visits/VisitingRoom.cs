/*
 * Runs the visiting hours game. SecondMechanicLoad shows the room and its people, and
 * SecondMechanicStart seats the first visitors and brings in the first prisoner. From then on
 * OnUpdate turns a press and release into a booth for Judge. A wrong booth leaves the prisoner
 * waiting; the right one shuts input, and NextPrisoner sends him off, calls in the next and leaves
 * NextVisitorWithDelay to empty and refill the booth in the background. Input reopens when
 * PrisonerWalkIn sets SecondGameHasStarted.
 */
namespace Warden;

/// <summary>Visiting hours: each prisoner who comes in is sent to the booth whose bubble shows him.</summary>
public sealed partial class VisitingRoom : Component
{
    public const int Booths = 3;

    /// <summary>
    /// The booth for each of the first visitors: visitor 0 goes to booth 1, visitor 1 to booth 0
    /// and visitor 2 to booth 2.
    /// </summary>
    private static readonly int[] FirstBooths = [1, 0, 2];
    private static readonly LayerMask BoothLayer = LayerMask.Of(Day5VisitorBooth.Layer);

    private Day5VisitorBooth? target;
    private bool hasClicked;
    /// <summary>
    /// Index of the visitor last handed out. OpenDoors leaves it at 2, so the first call of
    /// TakeNextVisitor gives visitor 3.
    /// </summary>
    private int currentVisitorIndex;

    /// <summary>Everything of the room, its interface included.</summary>
    public required Node[] Environment { get; init; }
    public required Day5VisitorBooth[] VisitorBooths { get; init; }
    public required Day5Guardian Guardian { get; init; }
    public required Node SecondMechanicCameraPosition { get; init; }
    public required Node Tutorialback2 { get; init; }
    /// <summary>
    /// NextVisitorWithDelay counts this from when the prisoner sets off, so it has to outlast his
    /// way to the phone: 2.5 / speed + 0.85 s, or 3.35 s at speed 1.
    /// </summary>
    public required float MinVisitingTime { get; init; }
    public required int RandomVisitingTime { get; init; }

    public bool SecondGameHasStarted { get; private set; }
    public int CurrentPrisonerIndex { get; private set; }
    /// <summary>
    /// Valid only while prisoners are left: after the last one the index equals the array's length,
    /// and input stays shut, so Judge does not read it.
    /// </summary>
    public Day5Prisoner CurrentPrisoner => Level.SecondPrisoners[CurrentPrisonerIndex];

    private static Day5Controller Day => Day5Controller.Required;
    private static Day5LevelData Level => Day.Level;

    public void SecondMechanicLoad()
    {
        Day.MainCamera.SnapTo(SecondMechanicCameraPosition);
        foreach (var node in Environment.Concat(Level.SecondPrisoners.Select(prisoner => prisoner.Node)))
            node.Show();
        foreach (var visitor in Level.Visitors)
        {
            visitor.Node.Show();
            Prison.Pick<Action>(visitor.MakeFemale, visitor.MakeMale)();
        }
    }

    public void SecondMechanicStart() => RunAsync(OpenDoors());

    /// <summary>Seats the next visitor when a visit would be over, without seeing anybody out.</summary>
    public Routine NewVisitorWithDelay(Day5VisitorBooth booth)
    {
        float seconds = DrawVisitingTime();
        Log.Debug($"{seconds}");
        yield return PooledWaits.Wait(seconds);
        if (TakeNextVisitor() is { } visitor)
            Run(VisitorWalkIn(visitor, booth));
    }

    protected override void OnUpdate()
    {
        if (!SecondGameHasStarted)
            return;

        if (Pointer.Pressed)
        {
            target = ReturnClickedBooth();
            hasClicked |= target is not null;
        }
        if (Pointer.Released && target is { } booth)
        {
            // A press gives one answer: the release of a later one, made while input was shut, must not repeat it.
            target = null;
            Judge(booth);
        }
    }

    private static Day5VisitorBooth? ReturnClickedBooth() =>
        Physics.UnderPointer(layers: BoothLayer)?.Node.Get<Day5VisitorBooth>();

    private Routine OpenDoors()
    {
        Day.MainCamera.SnapTo(SecondMechanicCameraPosition);
        yield return PooledWaits.WaitRealtime(0.2f);
        foreach (var (i, booth) in FirstBooths.Index())
            Run(VisitorWalkIn(Level.Visitors[i], VisitorBooths[booth]));
        currentVisitorIndex = Booths - 1;

        yield return PooledWaits.WaitRealtime(0.5f);
        Run(PrisonerWalkIn(CurrentPrisoner));
        Run(SecondTutorial());
    }

    private Routine SecondTutorial()
    {
        yield return PooledWaits.Wait(3);
        Tutorialback2.IsShown = !hasClicked;
        while (!hasClicked)
            yield return PooledWaits.Wait(0.1f);
        Tutorialback2.Hide();
    }

    private void Judge(Day5VisitorBooth booth)
    {
        // A booth stays occupied until SetVisit gives it a new visitor, so an emptied booth cannot
        // be chosen.
        if (booth.IsOccupied)
            return;

        if (booth.VisitedPrisoner == CurrentPrisoner)
        {
            SecondGameHasStarted = false;
            Run(NextPrisoner(booth));
            return;
        }
        Sfx.Play(Sounds.Wrong);
        CurrentPrisoner.Animator.Perform(Clips.ShakeHead);
        booth.WrongBubble();
        Day.WrongChoiceRoutine();
    }

    private Routine NextPrisoner(Day5VisitorBooth booth)
    {
        Haptics.Play(HapticType.LightImpact);
        Sfx.Play(Sounds.Right);
        Effects.Sparkle().FireAt(booth.PrisonerRenderImage.Node.World.Translation);
        CurrentPrisoner.Figure.Mood = booth.Visitor!.Figure.Mood = Mood.Happy;
        Run(PointOut(booth));
        yield return Wait.NextFrame;

        Guardian.Animator.Trigger("PointBooth");
        booth.HideBubble();
        yield return PooledWaits.Wait(0.3f);

        Run(PrisonerWalkToBooth(CurrentPrisoner, booth));
        Run(NextVisitorWithDelay(booth));
        // The walk above already has its prisoner, so the index can move on. With 5 prisoners,
        // going from 4 to 5 ends the day while the last visit is still under way.
        if (++CurrentPrisonerIndex < Level.SecondPrisoners.Length)
            Run(PrisonerWalkIn(CurrentPrisoner));
        else
            Day.DayFinished();
    }

    private Routine NextVisitorWithDelay(Day5VisitorBooth booth)
    {
        yield return PooledWaits.Wait(DrawVisitingTime());
        booth.SetTalking(false);
        // The routines hold on to the pair themselves, so SetVisit may replace the booth's visitor
        // while they are still walking out.
        Run(VisitorWalkOut(booth.Visitor!));
        Run(PrisonerWalkOut(booth.VisitedPrisoner!));
        if (TakeNextVisitor() is not { } visitor)
            yield break;

        yield return PooledWaits.Wait(2);
        Run(VisitorWalkIn(visitor, booth));
    }

    /// <summary>
    /// With a minimum of 6 and a random part of 3, a visit lasts 6, 7 or 8 s.
    /// </summary>
    private float DrawVisitingTime() => MinVisitingTime + Chance.Index(RandomVisitingTime);

    /// <summary>
    /// Past the end of the visitors it gives null, and the booth then stays empty.
    /// </summary>
    private Day5Visitor? TakeNextVisitor() => Level.Visitors.ElementAtOrDefault(++currentVisitorIndex);
}
