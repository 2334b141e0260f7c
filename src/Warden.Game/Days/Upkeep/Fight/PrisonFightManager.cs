/*
 * Runs the fight as a chain of states, with OnUpdate calling the handler of the present one.
 * StartManager gathers the figures and opens Watching; StartState_FightStarted sets the prisoners
 * fighting and, a second later, freezes the clock for the player's orders. Guards or smoke
 * grenades then lead to GuardsSended, and an empty hall or a spent timer leads through
 * StartState_FightEnded to the hunt. Recorder decides in each update whether the hall is recorded
 * or replayed.
 */
namespace Warden.Day6;

/// <summary>A fight breaks out on the monitors. The warden ends it, then finds in the footage who began it.</summary>
public sealed partial class PrisonFightManager : MonoSingleton<PrisonFightManager>
{
    public const int KitchenCameraNo = 1;

    private const float FightStartTime = 0.1f;
    private const float FightEndTimer = 6;
    private const float SmokeTime = 4;
    private const float HintTime = 3;
    private const float AlarmLightSpeed = 360;

    private static readonly Color PureRed = new(1, 0, 0);

    private float fightStartTimer;
    private float guardSendedTimer;
    private bool hintCancelled;

    /// <summary>
    /// Play goes through these in order. Pause is the default value, in which OnUpdate does nothing
    /// until StartManager is called, and FightEnded lasts only for the call that leads on to
    /// SpotingCriminal.
    /// </summary>
    public enum PrisonState
    {
        Pause,
        Watching,
        FightStarted,
        GuardsSended,
        FightEnded,
        SpotingCriminal,
        Completed,
    }

    public required Node PrisonersTransform { get; init; }
    public required Node GuardsTransform { get; init; }
    public required Node SmokeBombs { get; init; }
    public required Node ExitTransform { get; init; }
    public required FighterPrisoner FightStarterPrisoner { get; init; }
    public required FighterPrisoner VictimPrisoner { get; init; }

    public required Node ControlRoomCamera { get; init; }
    public required Node ControlRoomCameraPos1 { get; init; }
    public required Node ControlRoomCameraPos2 { get; init; }
    public required Node AlarmLight { get; init; }
    public required Model BigScreenMesh { get; init; }
    public required Material[] CameraMaterials { get; init; }
    public required Model[] MonitorLights { get; init; }
    public required Material MonitorLightRed { get; init; }
    public required Material MonitorLightGreen { get; init; }

    public required Node Tip { get; init; }
    public required Node Tip2 { get; init; }
    public required Node Tip3 { get; init; }
    public required Node StopTheFightPanel { get; init; }
    public required Node BoxObject { get; init; }
    public required Label FightText { get; init; }
    public required Label FightText2 { get; init; }

    public PrisonState State { get; private set; }
    public List<FighterPrisoner> FighterPrisoners { get; } = [];
    public List<Guard> Guards { get; } = [];
    public bool AllPrisonersAreBeaten { get; set; }
    public int TotalSuppressedPrisonerCount { get; set; }
    public int TotalExitedGuardCount { get; set; }

    /// <summary>
    /// Call it once: the lists are added to and not cleared, so a second call would enter the
    /// figures twice and upset the counts that tell whether the hall is empty.
    /// </summary>
    public void StartManager()
    {
        FightText2.Node.Show();
        State = PrisonState.Watching;
        ControlRoomCamera.SnapTo(ControlRoomCameraPos1);
        ControlRoomCamera.GlideTo(ControlRoomCameraPos2, 1).Linear();
        Tip.Show();

        FighterPrisoners.AddRange(PrisonersTransform.AllBelow<FighterPrisoner>());
        Guards.AddRange(GuardsTransform.AllBelow<Guard>());
        FindRecorders();
    }

    /// <summary>
    /// Camera 0 is refused once the starter is fighting. An accepted switch also cancels the camera
    /// hint for good, and cameraNo must be a valid index into CameraMaterials.
    /// </summary>
    public void SwitchCamera(int cameraNo)
    {
        if (cameraNo == 0 && FightStarterPrisoner.IsFighting)
            return;

        Haptics.Play(HapticType.LightImpact);
        Sfx.Play(Sounds.Beep);
        BigScreenMesh.Material = CameraMaterials[cameraNo];
        hintCancelled = true;
        Tip2.Hide();
        foreach (var (i, light) in MonitorLights.Index())
            light.Material = i == cameraNo ? MonitorLightGreen : MonitorLightRed;
    }

    public List<FighterPrisoner> GetFighterPrisonerList() => FighterPrisoners.FindAll(fighter => fighter.IsFighting);

    public void StartState_FightStarted()
    {
        // A repeated call stops here, so that it can't start a second pause.
        if (State != PrisonState.Watching)
            return;
        Tip3.Show();
        StartPrisonFight();
        Run(PauseForOrders());
    }

    public void StartPrisonFight()
    {
        FighterPrisoners.ForEach(fighter => fighter.IsFighting = true);
        State = PrisonState.FightStarted;
    }

    /// <summary>
    /// Lifts the pause that PauseForOrders set as well as sending the guards. Without the last two
    /// steps the clock would stand still and the footage would end at the pause.
    /// </summary>
    public void SendTheGuards()
    {
        StartState_GuardsSended();
        ShowOrders(false);
        Clock.Scale = 1;
        Recorder = RecordState.Recording;
    }

    /// <summary>
    /// Sends the guards and raises the alarm, but leaves the clock, the orders and the recorder as
    /// they are. The first press changes the state, so a second one does nothing.
    /// </summary>
    public void Button_SendGuards()
    {
        if (State != PrisonState.FightStarted)
            return;
        StartState_GuardsSended();
        AlarmLight.Show();
        Sfx.Loop(Sounds.Alarm, 0.6f);
    }

    /// <summary>
    /// With an ad manager the grenades wait for the reward, which OnEnable ties to the callback
    /// below. Without one the clock is released and they are thrown straight away.
    /// </summary>
    public void ThrowSmokeBomb()
    {
        Log.Debug("####  Throw SMoke Bomb Button CLicked ");
        if (Maker.AdManager.Instance is { } ads)
        {
            ads.ShowRewardedVideo(RewardedType.SmokeGrenade);
            return;
        }
        Clock.Scale = 1;
        ThrowSmokeBallRewardedCallbackAction();
    }

    public void ThrowSmokeBallRewardedCallbackAction()
    {
        Run(ThrowGrenades());
        Log.Debug(" ####  !!!!!Throw SMoke Bomb Call Back WORKED");
    }

    protected override void OnEnable() =>
        Listen(Maker.AdManager.RewardOf(RewardedType.SmokeGrenade), ThrowSmokeBallRewardedCallbackAction);

    protected override void OnUpdate()
    {
        if (State == PrisonState.Pause)
            return;

        AlarmLight.LocalRotation *= Quaternion.Euler(0, AlarmLightSpeed * Clock.Delta, 0);
        // Replaying comes before the hunt reads the slider, so a new slider position shows one
        // update later.
        if (Recorder == RecordState.Playing && !PlayRecord(CurrentFrame))
            return;
        // Nothing is recorded while the clock stands still, so the pause leaves no frozen stretch
        // in the footage.
        if (Recorder == RecordState.Recording && Clock.Scale != 0)
            RecordFrame();

        if (State == PrisonState.Watching)
            UpdateState_Watching();
        else if (State == PrisonState.GuardsSended)
            UpdateState_GuardsSended();
        else if (State == PrisonState.SpotingCriminal)
            UpdateState_SpotingCriminal();
    }

    private void UpdateState_Watching()
    {
        fightStartTimer += Clock.Delta;
        if (fightStartTimer > HintTime)
        {
            Tip.Hide();
            Tip2.IsShown = !hintCancelled;
        }

        // Set after this update's chance to record, so the first frame is taken in the next one.
        Recorder = RecordState.Recording;
        if (fightStartTimer <= FightStartTime)
            return;
        // Set again in each update until Watching ends; the remaining prisoners join in only with
        // StartPrisonFight.
        FightStarterPrisoner.IsFighting = true;
        FightStarterPrisoner.SetAttackType(FighterPrisoner.Haymaker);
        VictimPrisoner.SetAttackType(FighterPrisoner.Haymaker);
    }

    private Routine PauseForOrders()
    {
        yield return PooledWaits.Wait(1);
        ShowOrders(true);
        (FightText.Text, FightText2.Text) = ("STOP", "THE FIGHT!");
        FightText.Color = FightText2.Color = PureRed;
        Clock.Scale = 0;
        Recorder = RecordState.Stop;
    }

    private void ShowOrders(bool isShown) => StopTheFightPanel.IsShown = BoxObject.IsShown = isShown;

    private void StartState_GuardsSended()
    {
        StartStopping();
        Sfx.Play(FightSounds.Whistle);
        Guards.ForEach(guard => guard.Orders = Guard.State.BeatPrisoners);
    }

    private void StartStopping()
    {
        State = PrisonState.GuardsSended;
        SwitchCamera(KitchenCameraNo);
        Tip3.Hide();
    }

    private Routine ThrowGrenades()
    {
        Log.Debug(" ####  !!!!!Throw SMoke Bomb IENUMERATOR Call Back WORKED");
        for (int frame = 0; frame < 3; frame++)
            yield return Wait.EndOfFrame;

        foreach (var grenade in SmokeBombs.AllBelow<SmokeGrenade>())
            grenade.Throw();
        StartStopping();
        ShowOrders(false);
        Recorder = RecordState.Recording;
        // Sets the shared timer to 6 - 4 = 2 seconds, so the fight ends after about 4 more, unless
        // the hall empties sooner.
        guardSendedTimer = FightEndTimer - SmokeTime;
    }

    private void UpdateState_GuardsSended()
    {
        guardSendedTimer += Clock.Delta;
        bool isHallEmpty =
            TotalSuppressedPrisonerCount == FighterPrisoners.Count && TotalExitedGuardCount == Guards.Count;
        // The timer ends the fight even if someone is never counted as suppressed or gone.
        if (isHallEmpty || guardSendedTimer > FightEndTimer)
            StartState_FightEnded();
    }

    private void StartState_FightEnded()
    {
        State = PrisonState.FightEnded;
        // The last frame has been recorded by now, so the count that becomes FightEndFrame is
        // final.
        MarkFirstBlow();
        // Goes before the replay: with its animator off, Slapstick's OnUpdate returns at once and
        // doesn't overwrite the moods that the footage restores.
        foreach (var figure in FighterPrisoners.Concat<HallFigure>(Guards))
            figure.Animator.IsEnabled = false;
        AlarmLight.Hide();
        Sfx.Stop(Sounds.Alarm);

        // After the alarm and an advertisement closed early, the fight runs out with the orders still up.
        ShowOrders(false);
        StartState_SpotingCriminal();
    }
}
