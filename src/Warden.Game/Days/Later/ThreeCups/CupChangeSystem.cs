/*
 * Runs the game as a chain of routines, each of which starts the next state when it ends.
 * StartSystem shows the item once; then shuffling, waiting and revealing repeat until every turn
 * in TurnRows is won. The waiting state has no routine: it ends when a Cup reports a touch through
 * OnCupSelected. Swaps move the cup nodes but never reorder Cups, so CorrectCupNo names the same
 * cup all game long. GameManager hears of each result and of the end.
 */
namespace Warden;

/// <summary>The shell game. The item stays under one cup throughout, and each turn is won by picking that cup.</summary>
public sealed class CupChangeSystem : Component
{
    private const float ShowTime = 0.5f;
    private const float RevealTime = 0.4f;

    /// <summary>
    /// The pose of a fully raised cup, reached at height 1.
    /// </summary>
    private static readonly Quaternion Tipped = Quaternion.Euler(45, 0, 0);

    /// <summary>
    /// The pivot that swaps two cups by turning. StartSystem creates it, so no shuffle may run
    /// before that.
    /// </summary>
    private Node rotator = null!;

    public enum State
    {
        /// <summary>
        /// The default value, so touches are ignored until StartSystem has run and the first
        /// shuffle is over.
        /// </summary>
        WaitForStart,
        ShowingItem,
        Shuffling,
        WaitForSelection,
        RevealingItem,
        Completed,
        Transition,
    }

    /// <summary>Stands at the origin, with the cups along the x axis.</summary>
    public required Node CupsParentTransform { get; init; }
    public required Node[] Cups { get; init; }
    public required Turns[] TurnRows { get; init; }
    public required Node Item { get; init; }
    public required Node FeedbackPositive { get; init; }
    public required Node FeedbackNegative { get; init; }
    public required Day17.Prisoner Prisoner { get; init; }
    public required Curve CupMoveCurve { get; init; }
    public required Curve CupRotateCurve { get; init; }

    public State CurrentState { get; private set; }
    /// <summary>
    /// Index into TurnRows. It goes up only on a right pick, and equals the number of rows once the
    /// game is won.
    /// </summary>
    public int TurnNo { get; private set; }
    public int CorrectCupNo { get; private set; }

    private Node CorrectCup => Cups[CorrectCupNo];

    public void StartSystem()
    {
        rotator = Scenes.Spawn(new Node("Rotator"));
        OnStateStart_ShowingItem();
        Day17.GameManager.Required.ShowHideTutorial(true);
    }

    public void OnCupSelected(Node selectedCupTransform)
    {
        // Accepts one pick a turn. The reveal changes the state at once, so a second touch, or one
        // during a shuffle, does nothing.
        if (CurrentState != State.WaitForSelection)
            return;

        // Compares nodes and not places, so it holds however often the cups have been swapped.
        bool isRight = selectedCupTransform == CorrectCup;
        Log.Debug(isRight ? "Correct Selection" : "Wrong Selection");
        if (isRight)
            Day17.GameManager.Required.ShowHideTutorial(false);
        else
            selectedCupTransform.Get<Cup>().PerformWrongSelectionAnimaton();
        OnStateStart_RevealingItem(isRight, selectedCupTransform);
        Haptics.Play(isRight ? HapticType.Success : HapticType.Warning);
    }

    private void OnStateStart_ShowingItem()
    {
        CurrentState = State.ShowingItem;
        Run(IE_ShowItem());
    }

    private void OnStateStart_Shuffling()
    {
        CurrentState = State.Shuffling;
        // Both limits are drawn here, once a shuffle, so all swaps of one shuffle take equally
        // long. A turn that is played again gets new draws.
        Run(IE_ShuffleCups(TurnRows[TurnNo].Duration, TurnRows[TurnNo].MoveCount));
    }

    private void OnStateStart_WaitForSelection() => CurrentState = State.WaitForSelection;

    private void OnStateStart_RevealingItem(bool isSelectionTrue, Node choosenCup)
    {
        CurrentState = State.RevealingItem;
        Run(IE_RevealCups(isSelectionTrue, choosenCup));
    }

    private void OnStateStart_Completed()
    {
        CurrentState = State.Completed;
        Day17.GameManager.Required.OnLevelCompleted();
    }

    private Routine IE_ShowItem()
    {
        // The one draw of the game: later turns keep this cup and merely move it.
        CorrectCupNo = Chance.Index(Cups.Length);
        // Must come before the lift, while the cup still stands on the table, or the item would be
        // placed in the air.
        Item.Position = CorrectCup.Position;
        yield return Lift(CorrectCup, ShowTime);

        Item.Show();
        Sfx.Play(Sounds.Pop);
        yield return PooledWaits.Wait(1);
        yield return Lower(CorrectCup, ShowTime);

        Item.Hide();
        OnStateStart_Shuffling();
    }

    private Routine IE_ShuffleCups(float duration, int moveCount)
    {
        if (duration < 0)
        {
            Log.Error("Duration Can't be smaller than zero!");
            duration = 1;
        }

        for (int move = 0; move < moveCount; move++)
        {
            // Clockwise or anticlockwise, the two cups end in each other's place; the sign only
            // varies the path.
            float halfTurn = Chance.Coin ? 180 : -180;
            var pair = SelectRandomTwoCups();
            // The pivot is set midway between the pair, with its last turn undone, before they are
            // attached. For cups at 0 and 1.2 it stands at 0.6, and half a turn exchanges them.
            rotator.At(pair[0].Position.Mix(pair[1].Position, 0.5f)).Turned(0);
            foreach (var cup in pair)
                cup.SetParent(rotator);

            Sfx.Play(Sounds.Whoosh, 0.6f, 1 + 0.15f * TurnNo);
            if (duration > 0)
                yield return this.Animate(duration, t => rotator.LocalAngles = new(0, t * halfTurn, 0))
                    .Eased(CupRotateCurve);

            // Rounding keeps the errors of many swaps from adding up.
            foreach (var cup in pair)
            {
                cup.SetParent(CupsParentTransform);
                // A place such as 1.1999 becomes 12 / 10 = 1.2, so cups must be spaced in tenths.
                // A local place is used as a world one, which works because the parent stands at
                // the origin.
                cup.Position = new(MathF.Round(cup.LocalPosition.X * 10) / 10, 0, 0);
            }
        }
        OnStateStart_WaitForSelection();
    }

    private Routine IE_RevealCups(bool isTrueSelection, Node choosenCup)
    {
        // The item didn't travel with its cup during the shuffle, so it is brought there now. It
        // can be shown at once, since the cup still covers it.
        Item.Position = CorrectCup.Position;
        Item.Show();
        if (isTrueSelection)
        {
            FeedbackPositive.Show();
            Prisoner.PerformHappyAnim();
        }
        else
        {
            // The wrongly chosen cup goes up first, to show that it is empty, and stays up while
            // the right one is lifted.
            yield return Lift(choosenCup, RevealTime);
            FeedbackNegative.Show();
            Prisoner.PerformSadAnim();
        }
        // Sent before TurnNo goes up, so the listener gets the index of the turn just played.
        Day17.GameManager.Required.OnResultRevealed(TurnNo, isTrueSelection);

        yield return Lift(CorrectCup, RevealTime);
        if (isTrueSelection)
            Effects.Sparkle().FireAt(Item.Position + Vector3.Up * 0.4f, 2);
        yield return PooledWaits.Wait(1);
        if (!isTrueSelection)
            yield return Lower(choosenCup, RevealTime);
        yield return Lower(CorrectCup, RevealTime);

        Item.Hide();
        // A wrong pick leaves TurnNo as it is, so the same turn is shuffled again. The item was
        // just shown, so there is no need to go back to ShowingItem.
        if (isTrueSelection)
            TurnNo++;
        if (TurnNo < TurnRows.Length)
            OnStateStart_Shuffling();
        else
            OnStateStart_Completed();
    }

    /// <summary>
    /// Draws from a copy of the list, so that the two cups differ and Cups keeps its order.
    /// </summary>
    private Node[] SelectRandomTwoCups()
    {
        List<Node> left = [.. Cups];
        return [Chance.Take(left), Chance.Take(left)];
    }

    private Tween Lift(Node cup, float seconds) => MoveCup(cup, 0, 1, seconds);

    private Tween Lower(Node cup, float seconds) => MoveCup(cup, 1, 0, seconds).Then(() => Sfx.Play(Sounds.Tick));

    /// <summary>From one height to another. A cup tips back as it rises, to show what is under it.</summary>
    private Tween MoveCup(Node cup, float from, float to, float seconds) =>
        this.Animate(
                seconds,
                t =>
                {
                    float height = Maths.Mix(from, to, t);
                    cup.Position = cup.Position with { Y = height };
                    // Replaces the whole rotation, along with any half turn left by a swap. That
                    // jump can't be seen, because the cup is round.
                    cup.LocalRotation = Quaternion.Lerp(Quaternion.Identity, Tipped, height);
                }
            )
            .Eased(CupMoveCurve);

    /// <summary>The bounds of a turn's shuffle. Each read draws afresh.</summary>
    public sealed record Turns((int Min, int End) MoveCountLimits, (float Min, float Max) DurationLimits)
    {
        public int MoveCount => Chance.Integer(MoveCountLimits.Min, MoveCountLimits.End);

        /// <summary>Of each swap, in seconds.</summary>
        public float Duration => Chance.Between(DurationLimits.Min, DurationLimits.Max);
    }
}
