/*
 * Runs the intake queue: Prepare picks a level and spawns its newcomers with their files, Begin
 * plays the opening, and OnUpdate turns drags into verdicts. IsInputAvailable is the gate between
 * them. A swipe closes it, and it opens again after the shake of a wrong answer or when the next
 * head reaches the front. A right answer takes the head off activePrisoners, flips a paper and
 * moves the others up; an empty queue ends the level.
 */
namespace Warden;

public enum Day1State
{
    Start,
    PrisonerSwipe,
    End,
}

/// <summary>The intake: newcomers who did the level's crime are swiped to the right, all others to the left.</summary>
public sealed class Day1Manager : Mechanic<Day1Manager>
{
    /// <summary>
    /// How many newcomers, counted from the start of the level, the swipe hint points for.
    /// </summary>
    private const int HintedPrisoners = 2;
    private const float QueueSlack = 0.3f;

    /// <summary>
    /// The names of the guard's animator flags, of which one is on at a time.
    /// </summary>
    private static readonly string[] GuardMoves = ["GuardIdle", "GuardLeadLeft", "GuardLeadRight"];

    private readonly List<Day1Prisoner> activePrisoners = [];
    private Day1LevelData level = null!;

    /// <summary>Where the drag under way is measured from.</summary>
    private Vector2? screenTouchPosition;

    public required Day1LevelData[] Day1AndroidMaleLevelDatas { get; init; }
    public required Day1LevelData[] Day1AndroidFemaleLevelDatas { get; init; }
    public required PaperStack Papers { get; init; }
    public required SwipeHint Hint { get; init; }
    public required Animator WaitingGuardAnimator { get; init; }
    public required Node CorrectUiFeedback { get; init; }
    public required Node WrongUiFeedback { get; init; }

    public required Node FirstPrisonerTransform { get; init; }
    public required Node LeftSidePrisonerTransform { get; init; }
    public required Node RightSidePrisonerTransform { get; init; }
    public required Vector3 PrisonerSpawnRotation { get; init; }
    public required float PrisonerZGap { get; init; }

    public required float StartSwipeDelay { get; init; }
    public required float InputSwipeThreshold { get; init; }

    public required Node CameraTransform { get; init; }
    public required float ShakeDuration { get; init; }
    public required float ShakeStrength { get; init; }
    public required int ShakeVibrate { get; init; }
    public required float ShakeRandomness { get; init; }

    public Day1State Day1State { get; private set; }
    public bool IsInputAvailable { get; private set; }

    /// <summary>The queue, head first.</summary>
    public IReadOnlyList<Day1Prisoner> ActivePrisoners => activePrisoners;
    /// <summary>
    /// Needs a head to look at and throws on an empty queue, so a level must have at least one
    /// newcomer.
    /// </summary>
    public bool HeadBelongsRight => activePrisoners[0].CrimeType == level.SwipeCrimeType;

    protected override void Prepare()
    {
        // Chooses the level set by the prison's gender first, then one level from it at random.
        level = Chance.Pick(Prison.Pick(Day1AndroidMaleLevelDatas, Day1AndroidFemaleLevelDatas));
        foreach (var (i, type) in level.Day1PrisonersTypes.Index())
        {
            var figure = type.Prisoner();
            // Spawned at the bare queue offset, without the first place's position added, so the
            // newcomer has a way to walk to the place chosen below.
            var prisoner = Scenes.Spawn(new Node("Newcomer").Holding(figure).At(QueueOffset(i)));
            prisoner.Angles = PrisonerSpawnRotation;
            activePrisoners.Add(prisoner.Add(new Day1Prisoner()));
            activePrisoners[i].InitDay1Prisoner(type.CrimeType);
            // The file is made from the very figure in the queue, and files are appended in queue
            // order, so papers and prisoners stay matched.
            Papers.Append(type.File(figure));

            var place = QueuePlace(i);
            // Distance used as seconds means one unit per second, however far the walk is.
            prisoner.MoveTo(place, seconds: prisoner.Position.DistanceTo(place));
        }
    }

    protected override void Begin() => Run(OnLevelStartedAction());

    protected override void OnUpdate()
    {
        // A drag ends with its release even while input is off, or the next touch would be measured from it.
        if (!Pointer.Held)
            screenTouchPosition = null;
        if (!IsInputAvailable)
            return;

        if (Pointer.Pressed)
            screenTouchPosition = Pointer.Position;
        else if (Pointer.Position - screenTouchPosition is { } drag && IsSwipe(drag))
        {
            // Measuring afresh from here stops the same drag from counting again once input
            // returns with the finger still down.
            screenTouchPosition = Pointer.Position;
            PrisonerSwipeAction(isRight: drag.X > 0);
        }
    }

    /// <summary>
    /// The length may equal the threshold, but the sideways part must be strictly greater. With a
    /// threshold of 50, (40, 30) counts and (40, 40) doesn't.
    /// </summary>
    private bool IsSwipe(Vector2 drag) => drag.Length() >= InputSwipeThreshold && MathF.Abs(drag.X) > MathF.Abs(drag.Y);

    private Routine OnLevelStartedAction()
    {
        yield return Wait.Delay(StartSwipeDelay);
        Haptics.Play(HapticType.LightImpact);
        // Both paper moves are waited for before CallNext, so no swipe can land during the
        // opening.
        yield return Run(Papers.FlipPaperAnimationAction(isRight: true));
        yield return Papers.Lower();

        Day1State = Day1State.PrisonerSwipe;
        Hint.Open();
        CallNext();
    }

    private void CallNext()
    {
        IsInputAvailable = true;
        SwipeFtueAction();
    }

    private void SwipeFtueAction()
    {
        // The difference is the number already judged. With five newcomers the hint points at
        // counts 5 and 4, and retires at 3.
        if (level.Day1PrisonersTypes.Length - activePrisoners.Count < HintedPrisoners)
            Hint.Point(HeadBelongsRight, keepGoing: () => IsInputAvailable);
        else
            Hint.Retire();
    }

    private void PrisonerSwipeAction(bool isRight)
    {
        // Closed before either routine starts, so a head can't get two verdicts at once.
        IsInputAvailable = false;
        Run(isRight == HeadBelongsRight ? Accept(isRight) : Refuse());
    }

    /// <summary>
    /// The queue is left alone, so the same head is judged again after the shake.
    /// </summary>
    private Routine Refuse()
    {
        Haptics.Play(HapticType.Warning);
        WrongUiFeedback.Show();
        yield return CameraTransform.ShakePosition(ShakeDuration, ShakeStrength, ShakeVibrate, ShakeRandomness);
        IsInputAvailable = true;
    }

    private Routine Accept(bool isRight)
    {
        Haptics.Play(HapticType.Success);
        Hint.Bump(isRight);
        if (isRight && !CorrectUiFeedback.IsShown)
            WrongUiFeedback.Hide();
        CorrectUiFeedback.Show();

        WaitingGuardSetAnimationBool(isRight ? "GuardLeadRight" : "GuardLeadLeft");
        // Runs beside this routine and resets the guard before the 0.6-second wait is over.
        After(0.5f, () => WaitingGuardSetAnimationBool("GuardIdle"));
        yield return Wait.Delay(0.6f);

        var judged = activePrisoners[0];
        // Must come before MoveQueueUp, which gives out places by index: the second in line
        // becomes 0 and takes the front.
        activePrisoners.RemoveAt(0);
        Run(Papers.FlipPaperAnimationAction(isRight));
        MoveQueueUp();
        yield return judged.MoveToSideAction(
            (isRight ? RightSidePrisonerTransform : LeftSidePrisonerTransform).Position
        );

        yield return Wait.Delay(0.8f);
        if (activePrisoners.Count == 0)
            LevelEnd();
    }

    private void MoveQueueUp()
    {
        foreach (var (i, prisoner) in activePrisoners.Index())
        {
            var walk = prisoner.MoveUpTo(QueuePlace(i));
            // Only the new head's arrival reopens input. With nobody left this never runs, and
            // input stays closed.
            if (i == 0)
                walk.Then(CallNext);
        }
    }

    private void WaitingGuardSetAnimationBool(string wanted)
    {
        // Sets every flag, so the previous move is switched off along with the new one going on.
        foreach (string move in GuardMoves)
            WaitingGuardAnimator.Set(move, move == wanted);
    }

    private void LevelEnd()
    {
        Hint.Close();
        Finish();
    }

    /// <summary>
    /// Draws a new sideways offset on each call, so followers shift a little whenever the queue
    /// moves up.
    /// </summary>
    private Vector3 QueuePlace(int index) => FirstPrisonerTransform.Position + QueueOffset(index);

    /// <summary>Nobody but the head stands quite in line.</summary>
    private Vector3 QueueOffset(int index) =>
        new(index == 0 ? 0 : Chance.Between(-QueueSlack, QueueSlack), 0, PrisonerZGap * index);
}
