/*
 * Moves the guards up, has each one paid and sends him off. The state goes from WaitingForGuard to
 * PayingMoney after a walk of one second, to GivingEnvelopeAndReactions when the cash desk reports
 * a packed envelope, and then back for the next guard or on to Completed. OnUpdate acts on the
 * state, while the cash desk and the guard's animation push it forward through the two public
 * callbacks.
 */
namespace Warden.Day10;

/// <summary>Payday's queue. It stands along -z from the origin; a paid guard leaves along +x.</summary>
public sealed class PayManager : Component
{
    public const string TutorialKey = "TutorialPayDay";
    public const float FloorHeight = 0.1f;

    private const float Quickness = 15;
    private const float LeavingStride = 2;

    private Guard[] guards = [];
    /// <summary>
    /// Seconds walked in the current state. Enter sets it to 0, so that each walk starts from its
    /// first step.
    /// </summary>
    private float walkTimer;

    public enum State
    {
        /// <summary>
        /// The default value, in which OnUpdate does nothing, so the empty guards array does no
        /// harm before StartManager.
        /// </summary>
        OnStart,
        WaitingForGuard,
        PayingMoney,
        GivingEnvelopeAndReactions,
        Completed,
    }

    public required CashPaymentSystem CashPaymentSystem { get; init; }
    public required Node GuardsParentObj { get; init; }
    public required Node EnvelopeTransform { get; init; }
    public required Node MoneyReactionText { get; init; }
    public required Node Tutorial { get; init; }

    public State CurrentState { get; private set; }
    public int CurrentGuardNo { get; private set; }

    public void StartManager()
    {
        if (Stored.Integer(TutorialKey, 0) == 0)
        {
            Tutorial.Show();
            Stored.Set(TutorialKey, 1);
        }
        guards = [.. GuardsParentObj.Children.Select(child => child.Get<Guard>())];
        Enter(State.WaitingForGuard);
    }

    public void OnMoneyGivenCompleted()
    {
        Tutorial.Hide();
        Log.Debug("OnMoneyGivenCompleted");
        Enter(State.GivingEnvelopeAndReactions);
        guards[CurrentGuardNo].Animator.Trigger("Take Money");
    }

    public void OnGuardHasTakenMoney()
    {
        // The event comes from an animation, so it is heeded only while an envelope is being
        // handed over.
        if (CurrentState != State.GivingEnvelopeAndReactions)
            return;
        Haptics.Play(HapticType.Success);
        MoneyReactionText.Show();
        Run(IE_OnGuardHasTakenMoney(guards[CurrentGuardNo]));
    }

    protected override void OnUpdate()
    {
        if (CurrentState is State.WaitingForGuard or State.Completed)
            Walk();
        else if (CurrentState == State.PayingMoney)
            EasePace(0);
    }

    private void Enter(State state) => (CurrentState, walkTimer) = (state, 0);

    private void Walk()
    {
        walkTimer += Clock.Delta;
        EasePace(1);
        for (int i = 0; i < guards.Length; i++)
        {
            // 0 is the guard coming to the desk, negative places wait behind him, and 1 has just
            // been paid. With CurrentGuardNo 1, guard 0 walks from x 0 to 2, guard 1 from z -1 to
            // 0 and guard 2 from z -2 to -1.
            int place = CurrentGuardNo - i;
            float along = Maths.Mix(place - 1, place, walkTimer);
            var guard = guards[i].Node;
            guard.Position = place <= 0 ? new(0, FloorHeight, along) : new(along * LeavingStride, FloorHeight, 0);
            // He turns towards +x in a fifteenth of a second, and so is facing his way almost at
            // once.
            if (place == 1)
                guard.LocalAngles = new(0, Maths.Mix(0, 90, walkTimer * Quickness), 0);
        }

        if (CurrentState == State.WaitingForGuard && walkTimer > 1)
        {
            Enter(State.PayingMoney);
            CashPaymentSystem.StartSystem();
        }
    }

    private void EasePace(float pace)
    {
        foreach (var guard in guards)
            guard.Animator.Set(
                Guard.IdleWalk,
                Maths.Mix(guard.Animator.Get(Guard.IdleWalk), pace, Clock.Delta * Quickness)
            );
    }

    private Routine IE_OnGuardHasTakenMoney(Guard guard)
    {
        guard.GetEnvelopeTransform().Put(EnvelopeTransform).At(Vector3.Zero).Turned(0);
        yield return PooledWaits.Wait(1);

        Log.Debug("TAKE MONEY");
        guard.IsMoneyGiven = true;
        // Raised before the state changes, because Walk derives each place from it. After the last
        // guard it equals guards.Length and is no longer a valid index, but it still gives him
        // place 1, so he walks off.
        if (++CurrentGuardNo < guards.Length)
        {
            Enter(State.WaitingForGuard);
            yield break;
        }

        Enter(State.Completed);
        GameManager.Required.OnLevelCompleted();
        Tutorial.ScaleTo(0, 0.25f).Eased(Ease.InBack);
    }
}
