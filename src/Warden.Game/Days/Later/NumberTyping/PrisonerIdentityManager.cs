/*
 * Leads each prisoner through a chain of states: walking in, giving the card, placing the card,
 * raising its number on a ticket, typing and reacting. Each StartState method calls Enter, which
 * also restarts moveTimer, and OnUpdate runs the matching UpdateState method until the time is up
 * or an event moves things on. After the reaction the next prisoner walks in while the last one
 * leaves, or the level is completed. StartManager must be called to set this going.
 */
namespace Warden.Day22;

/// <summary>Prisoners come to the desk in turn and hand over a card, whose number the player types.</summary>
public sealed partial class PrisonerIdentityManager : MonoSingleton<PrisonerIdentityManager>
{
    public enum State
    {
        /// <summary>
        /// Being the first value, this is the state before StartManager is called, and UpdateState
        /// does nothing in it.
        /// </summary>
        StartToWait,
        PrisonerWalking,
        PrisonerGivingID,
        PlacingID,
        PlacingIDText,
        TypingNumbers,
        TypingCompleted,
        Completed,
        Transition,
    }

    private const string IdChars = "123456789";
    private const int IdLength = 5;
    private const float WalkTime = 1;

    /// <summary>
    /// The metres of the hall on either side of the desk that may be in sight. A walk crosses the whole hall in a second,
    /// so it keeps to a walking pace over these, and passes the rest in a blink, out of sight.
    /// </summary>
    private const float SeenStretch = 1.75f;

    private const float Blink = 0.06f;
    private const float PlacingTime = 0.35f;
    /// <summary>
    /// A little longer than the 1.8 s of a reaction clip, so that the clip can end before the
    /// prisoner walks off.
    /// </summary>
    private const float ReactionTime = 2;

    /// <summary>
    /// Walkers go toward falling x. The way in is 3.6 m long and the way out 4.4 m, which is why
    /// Unseen works with shares of each way.
    /// </summary>
    private static readonly Vector3 Entrance = new(4, 0, -1);
    private static readonly Vector3 AtDesk = new(0.4f, 0, -1);
    private static readonly Vector3 Exit = new(-4, 0, -1);
    private static readonly Quaternion AlongTheHall = Quaternion.Euler(0, 270, 0);
    private static readonly Quaternion TowardTheWarden = Quaternion.Euler(0, -20, 0);

    /// <summary>
    /// Seconds spent in the current state.
    /// </summary>
    private float moveTimer;

    public required Prisoner[] Prisoners { get; init; }
    public required IdentityCard IdCard { get; init; }
    public required Node IdTextField { get; init; }
    public required Label IdTextFieldText { get; init; }
    public required TransformPoints TransformPoints { get; init; }

    public State CurrentState { get; private set; }
    public int CurrentPrisonerNo { get; private set; }
    public Prisoner CurrentPrisoner => Prisoners[CurrentPrisonerNo];

    /// <summary>So many different digits, none of them 0.</summary>
    public static string GenerateID(int length)
    {
        // Draws all nine digits in random order and keeps the first ones, so the length may be 0
        // to 9; a larger one throws. Having no repeats also leaves digits free for the Computer's
        // decoy.
        List<char> unused = [.. IdChars];
        return string.Concat(IdChars.Select(_ => Chance.Take(unused)))[..length];
    }

    public void StartManager()
    {
        // Each prisoner needs his number and look before the first walk, which uses his animator
        // and takes his portrait.
        foreach (var prisoner in Prisoners)
            prisoner.StartSystem(GenerateID(IdLength));
        StartState_PrisonerWalking();
        // Keeps the keypad out of sight until the typing state restores its scale.
        Keyboard.Scale = Vector3.Zero;
    }

    /// <summary>
    /// Reached from the hand-over clip's event, by way of AnimEvent_Prisoner and Prisoner.
    /// </summary>
    public void OnCardGiven() => StartState_PlacingID();

    public void StartState_StartToWait() => Enter(State.StartToWait);

    protected override void OnUpdate() => UpdateState();

    private void UpdateState()
    {
        moveTimer += Clock.Delta;
        switch (CurrentState)
        {
            case State.PrisonerWalking:
                UpdateState_PrisonerWalking();
                break;
            case State.PrisonerGivingID:
                UpdateState_PrisonerGivingID();
                break;
            case State.PlacingID:
                UpdateState_PlacingID();
                break;
            case State.PlacingIDText:
                UpdateState_PlacingIDText();
                break;
            case State.TypingNumbers:
                UpdateState_TypingNumbers();
                break;
            case State.TypingCompleted:
                UpdateState_TypingCompleted();
                break;
        }
    }

    /// <summary>
    /// State and timer change together, so each state counts its time from zero.
    /// </summary>
    private void Enter(State state) => (CurrentState, moveTimer) = (state, 0);

    private void StartState_PrisonerWalking()
    {
        Enter(State.PrisonerWalking);
        ScreenText.Text = "";
        CurrentPrisoner.Node.At(Entrance).Show();
        IdCard.ProfilePic.Texture = CurrentPrisoner.TakeShot();
    }

    private void UpdateState_PrisonerWalking()
    {
        // Clamped so that a late frame leaves the walker exactly at the desk and not beyond it.
        float share = Maths.Clamp01(moveTimer / WalkTime);
        // The newcomer's distance from the desk shrinks with 1 - share, while the one before him
        // leaves with share, so both walks take the same second.
        Walk(CurrentPrisoner, AtDesk.Mix(Entrance, Unseen(1 - share, Entrance)));
        if (CurrentPrisonerNo > 0)
            Walk(Prisoners[CurrentPrisonerNo - 1], AtDesk.Mix(Exit, Unseen(share, Exit)));
        if (moveTimer > WalkTime)
            StartState_PrisonerGivingID();
    }

    private static void Walk(Prisoner prisoner, Vector3 place)
    {
        (prisoner.Node.Position, prisoner.Node.Rotation) = (place, AlongTheHall);
        prisoner.BlendGait(toward: 1);
    }

    /// <summary>How far from the desk, as a share of the way to one end of the hall, a walker is so far into a walk.</summary>
    private static float Unseen(float share, Vector3 end)
    {
        // For the entrance, seen = 1.75 / 3.6, about 0.49. A share of 0.47 is half of 0.94, so it
        // gives half of that, 0.875 m from the desk. At 0.94 the walker is 1.75 m away, and the
        // last 0.06 takes him over the rest to the end of the hall. Both formulas give the value
        // of seen at 0.94, so there is no jump between them.
        float seen = SeenStretch / end.DistanceTo(AtDesk);
        return share < 1 - Blink ? seen * share / (1 - Blink) : Maths.Mix(seen, 1, (share - 1 + Blink) / Blink);
    }

    private void StartState_PrisonerGivingID()
    {
        Enter(State.PrisonerGivingID);
        CurrentPrisoner.Animator.Trigger("GiveID");
    }

    // Only the clip's event ends this state.
    private void UpdateState_PrisonerGivingID()
    {
        // Mixes from the rotation he has now, not from the one he began with, so the share left to
        // turn shrinks faster than the timer alone would make it.
        if (moveTimer < 1)
            CurrentPrisoner.Node.Rotation = CurrentPrisoner.Node.Rotation.Mix(TowardTheWarden, moveTimer);
        CurrentPrisoner.BlendGait(toward: 0);
    }

    private void StartState_PlacingID()
    {
        Enter(State.PlacingID);
        IdTextFieldText.Text = CurrentPrisoner.PrisonerID;
        IdCard.Issue(CurrentPrisoner.PrisonerID);
        // Sets the card at its start point before it is shown, as it still lies where the last one
        // was filed.
        Place(IdCard.Node, TransformPoints.TPosCardStartDesk, TransformPoints.TPosCardFinishDesk);
        IdCard.Node.Show();
        Sfx.Play(Sounds.Paper);
    }

    private void UpdateState_PlacingID()
    {
        Place(IdCard.Node, TransformPoints.TPosCardStartDesk, TransformPoints.TPosCardFinishDesk);
        if (moveTimer > PlacingTime)
            StartState_PlacingIDText();
    }

    private void StartState_PlacingIDText()
    {
        Enter(State.PlacingIDText);
        IdTextField.SnapTo(TransformPoints.TPosCardIDTextStartPos);
        Sfx.Play(Sounds.Pop);
    }

    private void UpdateState_PlacingIDText()
    {
        Place(IdTextField, TransformPoints.TPosCardIDTextStartPos, TransformPoints.TPosCardIDTextFinishPos);
        if (moveTimer > PlacingTime)
            StartState_TypingNumbers();
    }

    /// <summary>
    /// Moves, turns and scales together by the share of PlacingTime that has passed: after 0.175 s
    /// the thing is half way in all three. It reads moveTimer, so it is only of use in a state that
    /// lasts PlacingTime.
    /// </summary>
    private void Place(Node thing, Node from, Node to)
    {
        float share = moveTimer / PlacingTime;
        thing.Position = from.Position.Mix(to.Position, share);
        thing.Rotation = from.Rotation.Mix(to.Rotation, share);
        thing.Scale = from.Scale.Mix(to.Scale, share);
    }

    private void UpdateState_TypingCompleted()
    {
        if (moveTimer <= ReactionTime)
            return;

        Keyboard.Scale = Vector3.Zero;
        Haptics.Play(HapticType.Success);
        // The number goes up only if there is another prisoner, so CurrentPrisoner stays within
        // the array, even after the last one.
        if (CurrentPrisonerNo + 1 < Prisoners.Length)
        {
            CurrentPrisonerNo++;
            StartState_PrisonerWalking();
        }
        else
            StartState_Completed();
    }

    private void StartState_Completed()
    {
        Log.Debug("Level Completed!");
        // UpdateState has no case for this state, so the last prisoner stays at the desk and the
        // level is reported once.
        Enter(State.Completed);
        GameManager.Required.OnLevelCompleted();
    }
}
