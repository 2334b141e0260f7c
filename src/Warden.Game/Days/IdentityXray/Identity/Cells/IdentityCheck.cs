/*
 * Judges the player's answer to each identity card and leads the round from one prisoner to the
 * next. LoadFirstMechanic sets the scene before FirstMechanicStart opens the cell, and from then
 * on OnUpdate turns presses into calls of Judge. A right answer closes the round to input and
 * leads to RightChoiceRoutine, by way of the catch if the prisoner is a fake. That routine brings
 * up the cellmate, moves on to the next cell or ends the round, and the next prisoner's step
 * reopens the answers.
 */
namespace Warden;

/// <summary>The round of the cells: each prisoner's card is approved if it shows his face, and rejected if not.</summary>
public sealed partial class IdentityCheck : Component
{
    private const float AnswerReach = 1;
    private const float ClickPause = 0.3f;

    private static readonly Vector2 BelowLettering = new(0, -30);

    private float fastClickLimiter = ClickPause;
    /// <summary>
    /// Right answers so far, which is also the index of the next prisoner to judge. After prisoner
    /// 0 it is 1, so the end of prisoner 1's step reopens the answers, but a late end of prisoner
    /// 0's does not.
    /// </summary>
    private int answered;

    /// <summary>Everything of the cell block, its interface included.</summary>
    public required Node[] Environment { get; init; }
    public required CardDeck Cards { get; init; }
    public required Day5Guardian Guardian { get; init; }
    public required UiFeedback SuccessFeedback { get; init; }
    public required UiFeedback FailFeedback { get; init; }

    /// <summary>The hint of the first cell.</summary>
    public required Node Tutorialback { get; init; }

    /// <summary>The hint's words and hand, which step aside whenever there is no card to answer.</summary>
    public required Node Prompt { get; init; }
    public required PointingHand TutorialParmak { get; init; }

    public bool GameHasStarted { get; private set; }
    public int CurrentPrisonerIndex { get; private set; }
    public Day5Prisoner CurrentPrisoner => LevelPrisoners[CurrentPrisonerIndex];
    /// <summary>
    /// The deck and the prisoners advance separately, so an answer counts only while both are at
    /// the same index.
    /// </summary>
    public bool TakesAnswer => GameHasStarted && Cards.CurrentCardIndex == CurrentPrisonerIndex;

    private static Day5Controller Day => Day5Controller.Required;
    private static Day5Prisoner[] LevelPrisoners => Day.Level.Prisoners;

    /// <summary>
    /// Six prisoners need six cards, and three of each point that is set per cell.
    /// </summary>
    public void Validate(int prisoners)
    {
        SceneLimit.AtLeast(prisoners, Cards.IdCards.Length, "identity cards");
        SceneLimit.AtLeast(prisoners / 2, CellCameraPositions.Length, "cell camera points");
        SceneLimit.AtLeast(prisoners / 2, GuardianPositions.Length, "guard points");
        SceneLimit.AtLeast(prisoners / 2, AlarmPositions.Length, "alarm points");
        SceneLimit.AtLeast(1, Cards.ChangeCardPath.Length, "points on the cards' way out");
    }

    public void LoadFirstMechanic()
    {
        Day.MainCamera.SnapTo(CellCameraPositions[0]);
        SetShown(true);
        Run(TellCellmatesApart());
    }

    public void Close() => SetShown(false);

    protected override void OnUpdate()
    {
        PointAtAnswer();
        if (fastClickLimiter > 0)
            fastClickLimiter -= Clock.Delta;
        else if (GameHasStarted && Pointer.Pressed)
        {
            // Once the round is open, a press that misses the buttons starts the pause too.
            fastClickLimiter = ClickPause;
            if (TakesAnswer && ReturnClickedOption() is { } approves)
                Judge(approves);
        }
    }

    /// <summary>
    /// Null when nothing is under the pointer, or something without an answer's tag, and then
    /// nothing is judged.
    /// </summary>
    private static bool? ReturnClickedOption() =>
        Physics.UnderPointer(AnswerReach)?.Node.Tag switch
        {
            Day5Card.Approve => true,
            Day5Card.Reject => false,
            _ => null,
        };

    /// <summary>
    /// Gives the first of two cellmates another model if both wear the same one.
    /// Day5LevelData.Validate requires at least two to choose from.
    /// </summary>
    private static Routine TellCellmatesApart()
    {
        yield return PooledWaits.Wait(0.05f);
        foreach (var cell in LevelPrisoners.Chunk(2))
            if (cell[0].ModelIndex == cell[1].ModelIndex)
                cell[0].ChangeModel();
    }

    private void SetShown(bool isShown)
    {
        foreach (var node in Environment.Concat(LevelPrisoners.Select(prisoner => prisoner.Node)))
            node.IsShown = isShown;
    }

    private void PointAtAnswer()
    {
        bool isDue = TakesAnswer && Cards.IsPresented;
        // Called each frame but acts only on a change, so the gesture is set once each time the
        // prompt appears.
        if (Prompt.IsShown == isDue)
            return;
        if (isDue)
        {
            Spot button = Cards.Current.ButtonTo(approve: !CurrentPrisoner.IsFakePrisoner);
            TutorialParmak.Gesture = Gesture.Tap(button.Shifted(BelowLettering));
        }
        Prompt.IsShown = isDue;
    }

    private void Judge(bool approves)
    {
        var prisoner = CurrentPrisoner;
        // Wrong when a fake is approved (true == true) or a real prisoner rejected (false ==
        // false). The answers stay open, so the same card can be tried again.
        if (approves == prisoner.IsFakePrisoner)
        {
            FailFeedback.Node.Show();
            Day.WrongChoiceRoutine();
            return;
        }

        GameHasStarted = false;
        answered++;
        FailFeedback.Node.Hide();
        SuccessFeedback.Node.Show();
        Cards.Current.Stamp(approves);
        if (approves)
        {
            Effects.Sparkle().FireAt(prisoner.Figure[Bone.Chest].Position, 0.6f);
            RunAsync(RightChoiceRoutine());
        }
        else
            Run(CatchPrisoner(prisoner));
    }

    private Routine RightChoiceRoutine()
    {
        bool isFirstInCell = CurrentPrisonerIndex % 2 == 0;
        Haptics.Play(HapticType.Success);
        Run(Cards.ChangeCard());
        CurrentPrisoner.Watch(null);
        CurrentPrisoner.Animator.Trigger(isFirstInCell ? "GreetLeft" : "GreetRight");
        yield return PooledWaits.WaitRealtime(1);

        // With six prisoners, 0, 2 and 4 lead to their cellmates, 1 and 3 to the next cell, and 5
        // to the end.
        Run(
            isFirstInCell ? NextPrisonerInCell()
            : CurrentPrisonerIndex == LevelPrisoners.Length - 1 ? FirstMechanicFinished()
            : MoveToNextCell()
        );
    }
}
