/*
 * Runs the day as a chain of states, one paper at a time: slide in, wait for the card, clip it,
 * wait for the signature, celebrate, move on. Input is polled only in PlacingCards and SignPaper;
 * the other steps advance through tween callbacks, routines and the card's call to
 * OnPlaceCardCompleted. CurrentDocumentNo indexes both Papers and Cards, so each paper needs its
 * card at the same index. Nothing moves until StartManager is called.
 */
namespace Warden.Day23;

/// <summary>Each paper in turn slides onto the desk, has its photo card clipped on, and is signed.</summary>
public sealed class PlacePhotoManager : MonoSingleton<PlacePhotoManager>
{
    public enum State
    {
        /// <summary>
        /// First in the enum, so CurrentState holds it by default until StartManager runs.
        /// </summary>
        WaitToStart,
        MovingPapers,
        PlacingCards,
        PlaceCard,
        SignPaper,
        Completed,
        Transition,
    }

    public const string TutorialKey = "SignTutorial";
    public const string DropTag = Tags.Interactable;

    private const float Reach = 10;

    // The share of the signing box that may still be blank: a finger that stays down is left to finish its flourish.
    private const float BlankWhenLifted = 0.9f;
    private const float BlankWhileWriting = 0.7f;

    private static readonly Vector3 InFront = new(0, 1, 0);
    private static readonly Vector3 Filed = new(-1, 1, 0);
    private static readonly Vector3 Carried = new(0, 0.2f, -0.1f);

    private Card? draggingCard;

    public required Camera Camera { get; init; }
    public required Paper[] Papers { get; init; }
    public required Card[] Cards { get; init; }
    public required LayerMask CardLayer { get; init; }
    public required LayerMask CardDragLayer { get; init; }
    public required Node TutorialAttachCard { get; init; }
    public required Node TutorialSignCard { get; init; }
    public required Curve PaperShowCurve { get; init; }
    public required UiFeedback Praise { get; init; }
    public required Finale Finale { get; init; }

    public State CurrentState { get; private set; }
    public int CurrentDocumentNo { get; private set; }
    /// <summary>
    /// Not to be read once the last paper is signed: the index then equals Papers.Length and is out
    /// of range.
    /// </summary>
    public Paper CurrentPaper => Papers[CurrentDocumentNo];

    private static bool IsFirstTime => Stored.Integer(TutorialKey, 0) == 0;

    public void StartManager() => StartState_MovingPapers();

    public void OnPlaceCardCompleted()
    {
        GameManager.OnCardPlaced();
        StartState_SignPaper();
    }

    public void StartState_WaitToStart() => CurrentState = State.WaitToStart;

    protected override void OnUpdate() => UpdateStates();

    private void UpdateStates()
    {
        if (CurrentState == State.PlacingCards)
            UpdateState_PlacingCards();
        else if (CurrentState == State.SignPaper)
            UpdateState_SignPaper();
    }

    private static Tween Slide(Paper paper, Vector3 to)
    {
        Sfx.Play(Sounds.Paper);
        return paper.Node.MoveTo(to, 1).Eased(Ease.OutBack);
    }

    private void StartState_MovingPapers()
    {
        CurrentState = State.MovingPapers;
        if (CurrentDocumentNo > 0)
            Slide(Papers[CurrentDocumentNo - 1], Filed);
        Slide(CurrentPaper, InFront).Then(StartState_PlacingCards);
    }

    private void StartState_PlacingCards()
    {
        Haptics.Play(HapticType.LightImpact);
        // Enables this card's collider alone, so a finger cannot pick up the card of a later
        // paper.
        Cards[CurrentDocumentNo].ActivateCard();
        CurrentState = State.PlacingCards;
        TutorialAttachCard.IsShown = IsFirstTime;
    }

    private void UpdateState_PlacingCards()
    {
        if (Pointer.Pressed && draggingCard is null && UnderFinger(CardLayer) is { } touched)
            PickUp(touched.Node.Get<Card>());

        if (draggingCard is null)
            return;
        // While the finger is down but over no surface, neither branch runs and the card stays
        // where it last was.
        if (!Pointer.Held)
            Drop(draggingCard);
        else if (UnderFinger(CardDragLayer) is { } surface)
            draggingCard.Node.Position = surface.Point + Carried;
    }

    private Hit? UnderFinger(LayerMask layers) => Physics.Cast(Camera.RayThrough(Pointer.Position), Reach, layers);

    private void PickUp(Card card)
    {
        (draggingCard, card.IsDragging) = (card, true);
        Haptics.Play(HapticType.Selection);
        Sfx.Play(Sounds.Tick);
    }

    private void Drop(Card card)
    {
        // The ray runs from the camera through the card, not the finger, since Carried holds the
        // card above and nearer than the touched point. What counts is the paper the player sees
        // behind the card. On a miss the state stays PlacingCards, and clearing IsDragging lets
        // the card glide home.
        var below = Physics.Cast(Ray.Through(Camera.Node.Position, card.Node.Position), Reach, CardDragLayer)?.Node;
        if (below?.Tag == DropTag && below.Get<Paper>() == CurrentPaper)
        {
            StartState_PlaceCard();
            card.PlaceToThePaper(CurrentPaper.CardPlacePos);
        }
        (draggingCard, card.IsDragging) = (null, false);
        Sfx.Play(Sounds.Whoosh, 0.5f);
    }

    private void StartState_PlaceCard()
    {
        CurrentState = State.PlaceCard;
        TutorialAttachCard.Hide();
    }

    private void StartState_SignPaper()
    {
        CurrentState = State.SignPaper;
        CurrentPaper.Paintable.IsEnabled = true;
        if (!IsFirstTime)
            return;
        TutorialSignCard.Show();
        // Stored as soon as the first signing begins, so from the second paper on neither hint is
        // shown.
        Stored.Set(TutorialKey, 1);
    }

    private void UpdateState_SignPaper()
    {
        float blank = 1 - CurrentPaper.Paintable.Ratio;
        // With a fifth of the box inked, blank is 0.8: enough once the finger lifts, but not while
        // it is down. Past 0.3 inked, the paper is accepted in mid-stroke.
        if (blank < (Pointer.Held ? BlankWhileWriting : BlankWhenLifted))
            Run(IE_PaperSuccessEffect());
    }

    private Routine IE_PaperSuccessEffect()
    {
        var paper = CurrentPaper;
        // Leaving SignPaper before the first wait keeps the next update from starting this routine
        // again.
        CurrentState = State.Transition;
        paper.Paintable.IsEnabled = false;
        Haptics.Play(HapticType.Success);
        Celebrate(paper);

        yield return Run(paper.Node.Pop(PaperShowCurve, amount => paper.Node.LocalAngles = new(0, -8 * amount, 0)));
        yield return PooledWaits.Wait(0.5f);

        TutorialSignCard.Hide();
        if (++CurrentDocumentNo < Papers.Length)
            StartState_MovingPapers();
        else
            StartState_Completed();
    }

    private void Celebrate(Paper paper)
    {
        Praise.Play();
        Sfx.Play(Sounds.Stamp);
        paper.Stamp.Scaled(2).Show();
        paper.Stamp.ScaleTo(1, 0.2f);
        Effects.Sparkle().FireAt(paper.Stamp.Position + 0.1f * Vector3.Up, 0.45f);
    }

    private void StartState_Completed()
    {
        CurrentState = State.Completed;
        // Takes the last paper by its position in the array, because CurrentDocumentNo has already
        // run past the end.
        Slide(Papers[^1], Filed);
        Finale.Play();
        GameManager.Required.OnLevelCompleted();
    }
}
