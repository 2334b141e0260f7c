/*
 * Runs the shower as a state machine, one prisoner at a time. Nothing moves until StartSystem
 * calls the first prisoner; then OnUpdate picks WalkIn, Soap or Rinse by CurrentState. Rinse hands
 * over to the Leave routine, which spans many frames and calls the next prisoner, closing the
 * loop. The last prisoner is held on the platform until OnRewardedWatched starts his soaping or
 * OnRewardedCancelled ends the level. Progress is read from the prisoner's open bubbles: they must
 * rise to the soap threshold, then fall almost to none.
 */
using Shell = Warden.GameManager;

namespace Warden.Day2Shower;

/// <summary>Takes each prisoner onto the turning platform, through soap and water, and off again.</summary>
public sealed class ShowerManager : MonoSingleton<ShowerManager>
{
    private const float WalkInTime = 1;
    private const float WalkOutTime = 2;
    /// <summary>
    /// A pose and the rest after it make a cycle of five seconds.
    /// </summary>
    private const float PoseTime = 3;
    private const float RestTime = 2;

    // So that nobody has to hunt for the last few bubbles.
    private const int BubblesLeftWhenRinsed = 5;
    private const float FillWhenRinsed = 0.05f;

    private static readonly Vector3 FacingTheExit = new(0, -90, 0);

    /// <summary>
    /// Index into Prisoners. Leave raises it only after an ordinary prisoner, so it stops at the
    /// bonus and can't run past the end.
    /// </summary>
    private int currentPrisonerNo;
    private float timer;
    /// <summary>
    /// Seconds since posing last went on or off. Soaping resets it, but the change to water
    /// doesn't, so the cycle runs on through both.
    /// </summary>
    private float poseTimer;
    /// <summary>
    /// CurrentState already starts as WaitingForPrisonerToCome while CurrentPrisoner is still null,
    /// so without this flag the first update would try to walk nobody.
    /// </summary>
    private bool systemStarted;
    private bool rewardedGirlArrived;

    public enum State
    {
        Start,
        WaitingForPrisonerToCome,
        Soaping,
        Watering,
        WaitingForPrisonerToLeave,
        RewardedCutScene,
        Completed,
        Transition,
    }

    /// <summary>In showering order. The last is the bonus, who showers only for an advertisement.</summary>
    public required Prisoner[] Prisoners { get; init; }
    public required Node StartPos { get; init; }
    public required Node ShowerPlatform { get; init; }
    public required Node ExitPos { get; init; }
    public required Hose SoapHose { get; init; }
    public required Hose WaterHose { get; init; }

    /// <summary>Keeps the soap out of the eyes.</summary>
    public required Node HeadBlock { get; init; }
    /// <summary>
    /// In degrees a second: 60 makes a full turn in six seconds.
    /// </summary>
    public required float PlatformRotateSpeed { get; init; }
    public required Node CongratsObject { get; init; }
    public required CutSceneRewarded CutSceneRewarded { get; init; }

    public State CurrentState { get; private set; } = State.WaitingForPrisonerToCome;
    public Prisoner CurrentPrisoner { get; private set; } = null!;

    /// <summary>The bonus is granted, and the touch that starts its phase is still to come.</summary>
    public bool IsBathRewardedAvailable { get; private set; }

    private static GameManager Game => GameManager.Required;
    private bool IsBonus => currentPrisonerNo == Prisoners.Length - 1;
    private Animator Animator => CurrentPrisoner.Animator;

    /// <summary>
    /// The first prisoner is called before updates are let through, since they need
    /// CurrentPrisoner. The hint runs on its own, so the walk doesn't wait for it.
    /// </summary>
    public void StartSystem()
    {
        CallNextPrisoner();
        systemStarted = true;
        Run(ShowTutorial());
    }

    public void OnRewardedWatched()
    {
        IsBathRewardedAvailable = true;
        CutSceneRewarded.Node.Hide();
        StartSoaping();
    }

    public void OnRewardedCancelled() => Complete();

    protected override void OnUpdate()
    {
        if (!systemStarted)
            return;

        // One step a frame: a state set by one of these gets its own step in the next update.
        if (CurrentState == State.WaitingForPrisonerToCome)
            WalkIn();
        else if (CurrentState == State.Soaping)
            Soap();
        else if (CurrentState == State.Watering)
            Rinse();

        if (IsBathRewardedAvailable && Pointer.Pressed)
        {
            // Cleared before the report, so that one grant sends at most one phase start. Without
            // a Shell instance the touch still uses it up.
            IsBathRewardedAvailable = false;
            if (Shell.Instance is { } shell)
                Maker.AnalyticsManager.PhaseStart(shell.Level, Shell.BonusPhase, Shell.BonusPhaseNumber);
        }
        // Comes after the steps above, so it follows a state that changed in this same frame. The
        // water is free to reach the head.
        HeadBlock.IsShown = CurrentState == State.Soaping;
    }

    private static Routine ShowTutorial()
    {
        yield return PooledWaits.Wait(2);
        yield return Game.UiManager.Run(Game.UiManager.ShowTutorialPanel(2));
    }

    private void CallNextPrisoner()
    {
        SoapHose.HideHose();
        WaterHose.HideHose();
        CurrentPrisoner = Prisoners[currentPrisonerNo];
        CurrentPrisoner.Node.SnapTo(StartPos);
        // The first showing gives a prisoner his body. Animator and SoapFill read that body, so
        // this has to come before the first step of the walk.
        CurrentPrisoner.Node.Show();
        (CurrentState, timer) = (State.WaitingForPrisonerToCome, 0);
    }

    private void WalkIn()
    {
        timer += Clock.Delta;
        if (!rewardedGirlArrived)
            Walk(StartPos, ShowerPlatform, timer / WalkInTime, StartPos.Rotation);
        if (timer <= WalkInTime)
            return;

        timer = 0;
        if (IsBonus)
            OfferBonus();
        else
            StartSoaping();
    }

    private void Walk(Node from, Node to, float progress, Quaternion heading)
    {
        CurrentPrisoner.Node.Position = from.Position.Mix(to.Position, progress);
        CurrentPrisoner.Node.Rotation = heading;
        // Eases toward the full walk by a share of what is left: at 60 frames a second, 15 / 60 =
        // a quarter of the gap each frame.
        Animator.Set("Idle Walk", Maths.Mix(Animator.Get("Idle Walk"), 1, Clock.Delta * 15));
    }

    /// <summary>
    /// The state stays WaitingForPrisonerToCome, so WalkIn comes back here after each further
    /// second until the offer is answered. The flag keeps the wave and the fanfare to the first
    /// time and stops the walk from starting over.
    /// </summary>
    private void OfferBonus()
    {
        Animator.Set("Idle Walk", 0);
        TurnPlatform(Vector3.Zero);
        if (!rewardedGirlArrived)
        {
            Animator.Trigger("Hand Wave");
            Sfx.Play(Sounds.Fanfare);
        }
        rewardedGirlArrived = true;
        Game.OnRewardedCutScenePerformed();
    }

    private void StartSoaping()
    {
        (CurrentState, poseTimer) = (State.Soaping, 0);
        SoapHose.ShowHose();
        Animator.Set("IsShowering", true);
        Animator.Set("IsPosing", true);
        Game.OnSoapingStarted();
    }

    private void Soap()
    {
        TurnAndPose();
        float fill = CurrentPrisoner.SoapFill;
        Game.UpdateSoapFiller(fill);
        CurrentPrisoner.UpdateSmoke(1 - fill);
        // SoapFill is clamped to 1 and reaches it at the threshold, not at the last bubble: with
        // 100 bubbles and a threshold of 0.8, at 80 open ones.
        if (fill < 1)
            return;

        SoapHose.HideHose();
        CurrentState = State.Watering;
        CurrentPrisoner.OnPrisonerSoaped();
        WaterHose.ShowHose();
        Game.OnWateringStarted();
    }

    private void Rinse()
    {
        TurnAndPose();
        float fill = CurrentPrisoner.SoapFill;
        Game.UpdateWaterFiller(1 - fill);
        CurrentPrisoner.UpdateGrime(fill);
        // Either limit ends the rinse. With a threshold of 0.8, 4 open bubbles out of 50 end it by
        // count, though the fill is still 0.1; 7 out of 200 end it by fill, 7 / 200 / 0.8 = 0.044.
        if (CurrentPrisoner.CalculateOpenedBubbleCount() >= BubblesLeftWhenRinsed && fill >= FillWhenRinsed)
            return;

        WaterHose.HideHose();
        Run(Leave());
    }

    private void TurnAndPose()
    {
        TurnPlatform(ShowerPlatform.LocalAngles + Vector3.Up * PlatformRotateSpeed * Clock.Delta);
        bool isPosing = Animator.IsSet("IsPosing");
        if ((poseTimer += Clock.Delta) <= (isPosing ? PoseTime : RestTime))
            return;

        if (!isPosing)
        {
            // Drawn just before a pose begins, then kept through that pose and the rest that
            // follows.
            Animator.Set("Shower Pose Type", Chance.Index(7));
            Animator.Set("Shower Idle Type", Chance.Index(4));
        }
        Animator.Set("IsPosing", !isPosing);
        poseTimer = 0;
    }

    private Routine Leave()
    {
        // Must leave Watering at once, or the next update would run Rinse again and start a second
        // Leave.
        CurrentState = State.Transition;
        if (IsBonus)
        {
            Game.OnPrisonerCleaned();
            CurrentPrisoner.OnPrisonerCleaned();
            yield return Twirl(to: Vector3.Zero, seconds: 0.75f);
            Animator.Trigger("Kiss");
            yield return PooledWaits.Wait(2);
        }

        CurrentState = State.WaitingForPrisonerToLeave;
        Game.OnPrisonerCleaned();
        CurrentPrisoner.OnPrisonerCleaned();
        CongratsObject.Show();
        yield return Twirl(FacingTheExit, seconds: 1);

        Animator.Set("IsShowering", false);
        yield return this.Animate(WalkOutTime, t => Walk(ShowerPlatform, ExitPos, t, ExitPos.Rotation)).Linear();

        CurrentPrisoner.Node.Hide();
        if (IsBonus)
        {
            Complete();
            Shell.Instance?.PhaseCompleteEventAction(Shell.BonusPhase);
            yield break;
        }

        currentPrisonerNo++;
        // Asked after the index has moved on, so it is true when only the bonus is left. With
        // three prisoners that is after the second one.
        if (IsBonus)
            Shell.Instance?.PhaseCompleteEventAction("Bath");
        CallNextPrisoner();
    }

    /// <summary>It goes by the angles as they read, not the shortest way, which shows off a clean prisoner.</summary>
    private Tween Twirl(Vector3 to, float seconds) =>
        this.TweenValue(() => ShowerPlatform.LocalAngles, TurnPlatform, to, seconds).Linear();

    private void TurnPlatform(Vector3 angles)
    {
        ShowerPlatform.LocalAngles = angles;
        // The prisoner isn't a child of the platform, so he has to be given its rotation each time
        // it turns.
        CurrentPrisoner.Node.Rotation = ShowerPlatform.Rotation;
    }

    private void Complete()
    {
        CurrentState = State.Completed;
        Game.OnLevelCompleted();
    }
}
