namespace Warden;

/// <summary>Owns the run: which day and mechanic is being played, how each ends, and the coins.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    public const string BonusPhase = "BathRewarded";
    public const int BonusPhaseNumber = 10000;

    private static readonly GameNames[] ReportingTheirOwnPhases = [GameNames.Bath, GameNames.TakePhoto];

    /// <summary>A mechanic is loaded and has not ended. Only then does an end call count.</summary>
    private bool isEndAwaited;

    static GameManager() => Statics.ResetAtLaunch(() => (IsGameStarted, AbTestName, AbTestGroup) = (false, "", ""));

    /// <summary>The player has tapped to play.</summary>
    public static Signal OnLevelStarted { get; } = new();

    /// <summary>A later mechanic of the same day has loaded.</summary>
    public static Signal OnMechanicStarted { get; } = new();

    /// <summary>True from the tap to play until the day's last mechanic ends.</summary>
    public static bool IsGameStarted { get; private set; }

    public static Gender PrisonGender
    {
        get => Stored.Integer(ShellKeys.GenderNo) == 0 ? Gender.Male : Gender.Female;
        set => Stored.Set(ShellKeys.GenderNo, (int)value);
    }

    public static PhoneRatio PhoneRatio => AspectRatioAssignment(Screen.Width, Screen.Height);

    public required IReadOnlyList<GameOpenRemote> Table { get; init; }
    public required int LevelRewardMoney { get; init; }

    /// <summary>The number of the day, as the player sees it.</summary>
    public int Level
    {
        get => Math.Max(1, Stored.Integer(ShellKeys.Level));
        private set => Stored.Set(ShellKeys.Level, value);
    }

    public int Money => Stored.Integer(ShellKeys.Money);

    /// <summary>Coins that are the player's, but have yet to land on the counter.</summary>
    public int MoneyInFlight
    {
        get => Math.Max(0, Stored.Integer(ShellKeys.MoneyInFlight));
        private set => Stored.Set(ShellKeys.MoneyInFlight, value);
    }

    /// <summary>
    /// A finished day whose reward is not yet claimed, or 0. Its overlay comes first at the next launch. Only the last
    /// finished day can be owed, so a stored value that names no such day still stands for it.
    /// </summary>
    public int UnclaimedDay => Stored.Has(ShellKeys.UnclaimedDay) && Level > 1 ? Level - 1 : 0;

    /// <summary>The order number of the next phase report.</summary>
    public int TotalPhaseNumber => Stored.Integer(ShellKeys.TotalPhaseNumber, 1);

    /// <summary>How many of the day's mechanics are finished.</summary>
    public int PlayedMechanicCount { get; private set; }

    /// <summary>The current mechanic's row in the table.</summary>
    public int CurrentRemoteNo { get; private set; }

    /// <summary>Which mechanic of its scene is played.</summary>
    public int CurrentMechanicIndex => ReturnGameIndexNumber(CurrentRemoteNo);

    /// <summary>The next press reports the start of the current mechanic's phase.</summary>
    public bool IsPhaseStartEventAvailable { get; private set; }

    private static UiManager Ui => UiManager.Required;
    private GameNames CurrentKind => Table[CurrentRemoteNo].GameName;
    private IReadOnlyList<int> Today => ActiveSceneMechanics[(Level - 1) % ActiveSceneMechanics.Count].MechanicIndex;

    public static PhoneRatio AspectRatioAssignment(int width, int height) =>
        Math.Round(100.0 * width / height) switch
        {
            >= 66 => PhoneRatio.Ipad,
            >= 51 and <= 59 => PhoneRatio.Iphone7,
            _ => PhoneRatio.IphoneX,
        };

    public string? ReturnGameSceneName(int mechanicIndex) => Table[mechanicIndex].Scene?.Invoke().Name;

    public int ReturnGameIndexNumber(int mechanicIndex) => Table[mechanicIndex].GameIndexNo;

    /// <summary>Starts the mechanic that waits behind the home panel.</summary>
    public void StartDay()
    {
        IsGameStarted = IsPhaseStartEventAvailable = true;
        OnLevelStarted.Raise();
    }

    /// <summary>The end call of every mechanic. Only the first for each load counts.</summary>
    public void MechanicFinishCheck()
    {
        if (!isEndAwaited)
            return;

        LeaveMechanic();
        StorePlayedCount(PlayedMechanicCount + 1);
        if (!ReportingTheirOwnPhases.Contains(CurrentKind))
            PhaseCompleteEventAction(CurrentKind.ToString());

        if (PlayedMechanicCount < Today.Count)
            Run(MechanicFinishLoadScene());
        else
            LevelEnded();
    }

    public void PhaseCompleteEventAction(string phaseName)
    {
        int number = phaseName == BonusPhase ? BonusPhaseNumber : TotalPhaseNumber;
        Maker.AnalyticsManager.PhaseComplete(Level, phaseName, number);
        if (phaseName != BonusPhase)
            Stored.Set(ShellKeys.TotalPhaseNumber, number + 1);
    }

    /// <summary>Adds a signed amount. There is no lower bound: a buyer tests the price first.</summary>
    public void IncreaseMoney(int increaseAmount)
    {
        Stored.Set(ShellKeys.Money, int.CreateSaturating((long)Money + increaseAmount));
        Ui.UpdateMoneyText();
    }

    /// <summary>Stores a reward before its coins fly, so that the next launch pays any that never land.</summary>
    public void PromiseMoney(int amount) => MoneyInFlight = int.CreateSaturating((long)MoneyInFlight + amount);

    /// <summary>The finished day's reward is no longer owed. Its coins must be promised in the same frame.</summary>
    public void MarkDayClaimed() => Stored.Remove(ShellKeys.UnclaimedDay);

    /// <summary>Moves promised coins into the balance.</summary>
    public void LandMoney(int amount)
    {
        MoneyInFlight -= amount;
        IncreaseMoney(amount);
    }

    public void SaveLevelValue(int changeAmount) => Level += changeAmount;

    /// <summary>Skips the current mechanic, which ends as if completed.</summary>
    public void LoadNextLevelButton() => MechanicFinishCheck();

    /// <summary>For debugging: goes back a mechanic or, from a day's first, a day.</summary>
    public void LoadPriorLevelButton()
    {
        if (!isEndAwaited)
            return;

        if (PlayedMechanicCount > 0)
        {
            LeaveMechanic();
            PlayedMechanicCount--;
            Run(MechanicFinishLoadScene());
        }
        else if (Level > 1)
        {
            IsGameStarted = false;
            SaveLevelValue(-1);
            LoadLevel(isStart: false);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsPhaseStartEventAvailable || !Pointer.Pressed)
            return;
        IsPhaseStartEventAvailable = false;
        Maker.AnalyticsManager.PhaseStart(Level, CurrentKind.ToString(), TotalPhaseNumber);
    }

    protected override void OnLateUpdate()
    {
        // A skipped mechanic runs on behind the fade or the overlay, and may yet reach a pause of its own. Only an
        // advertisement, which stops the tweens too, may hold the clock then.
        if (!isEndAwaited && Tweens.Scale > 0)
            RestoreClock();
    }

    private static void RestoreClock() => (Clock.Scale, Clock.PhysicsStep) = (1, Clock.DefaultPhysicsStep);

    private void LeaveMechanic()
    {
        isEndAwaited = false;
        RestoreClock();
        AudioManager.Instance?.StopLoops();
    }

    private void LevelEnded()
    {
        int finished = Level;
        Maker.AnalyticsManager.DayComplete(finished);
        IsGameStarted = false;
        SaveLevelValue(1);
        StorePlayedCount(0);

        // Saved with the new day, so that no launch finds the day passed and its reward neither paid nor owed. Only its
        // presence is read: the day owed can only be the one just finished, so the number is there for whoever reads
        // the save.
        Stored.Set(ShellKeys.UnclaimedDay, finished);
        Ui.CheckLevelCompletedUiAction(finished);
    }

    private void StorePlayedCount(int count) => Stored.Set(ShellKeys.PlayedMechanicsCount, PlayedMechanicCount = count);
}
