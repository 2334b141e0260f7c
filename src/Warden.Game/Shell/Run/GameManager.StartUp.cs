namespace Warden;

// From the launch to the first mechanic: the remote configuration, the prison choice and the list of days.
public sealed partial class GameManager
{
    private const string RemoteDaysKey = "RemoteLevelMechanics";
    private const string MoneyBarKey = "MoneyBarDeactivated";
    private const string AbTestNameKey = "ab_test_name";
    private const string AbTestGroupKey = "ab_test_group";

    private static readonly Dictionary<string, string> RemoteDefaults = new()
    {
        [RemoteDaysKey] = "0",
        [MoneyBarKey] = "0",
        [AbTestNameKey] = "0",
        [AbTestGroupKey] = "0",
    };

    private RemoteConfig remote = null!;

    public static string AbTestName { get; private set; } = "";
    public static string AbTestGroup { get; private set; } = "";

    /// <summary>The day list text to fall back on.</summary>
    public required string BuiltInDays { get; init; }
    public required Func<Scene> CharacterSelectScene { get; init; }

    /// <summary>For development: the start-up goes no further than the first scene.</summary>
    public bool IsStayingAtLeadScene { get; init; }

    /// <summary>For development: coins granted at every launch.</summary>
    public int TemporaryMoney { get; init; }

    /// <summary>The list of days in use. It repeats without end.</summary>
    public IReadOnlyList<SceneMechanics> ActiveSceneMechanics { get; private set; } = [];

    /// <summary>Whether the day-complete overlay shows its multiplier bar. It is fixed for the launch.</summary>
    public bool IsSuccessMoneyBarAvailable { get; private set; }

    /// <summary>The start-up never waits for it.</summary>
    public Task RemoteFetch { get; private set; } = Task.CompletedTask;

    /// <summary>The value of the last fetch that was activated, or else the default.</summary>
    public static RemoteValue GetRemoteValue(string key) => Required.remote[key];

    public void StartRemoteGetValues() =>
        IsSuccessMoneyBarAvailable = Math.Truncate(GetRemoteValue(MoneyBarKey).Number) != 1;

    /// <summary>Goes on with the start-up, once the prison is chosen.</summary>
    public void StartLoadingLevel() => Run(LoadLevelCoroutine());

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Persist();
        PlayedMechanicCount = Stored.Integer(ShellKeys.PlayedMechanicsCount);
        remote = new(BuildSettings.Current.RemoteConfigUrl, RemoteDefaults);
        RemoteFetch = remote.FetchDataAsync();
    }

    protected override void OnStart()
    {
        if (MoneyInFlight > 0)
            LandMoney(MoneyInFlight);
        if (TemporaryMoney != 0)
            IncreaseMoney(TemporaryMoney);
        if (IsStayingAtLeadScene)
            return;

        StartRemoteGetValues();
        LoadingPanel.Show();
        Run(GameStartCoroutine());
    }

    private Routine GameStartCoroutine()
    {
        yield return PooledWaits.Wait(0.5f);
        if (Level > 1 || Stored.Has(ShellKeys.IsStartCharacterSelectShown))
        {
            StartLoadingLevel();
            yield break;
        }

        Stored.Set(ShellKeys.IsStartCharacterSelectShown, "Yes");
        yield return Scenes.Load(CharacterSelectScene);
        yield return Run(DismissLoadingPanel());
    }

    private Routine LoadLevelCoroutine()
    {
        yield return PooledWaits.Wait(0.25f);
        var builtIn = DayList.ReadPruned(BuiltInDays, Table);
        if (!Stored.Has(ShellKeys.IsLevelSystemSaved))
            SettleDays(builtIn);

        ActiveSceneMechanics = DayList.ReadPlayable(Stored.Text(ShellKeys.LevelMechanics), Table) ?? builtIn;
        AbTestName = Stored.Text(ShellKeys.AbTestName);
        AbTestGroup = Stored.Text(ShellKeys.AbTestGroup);

        yield return Wait.EndOfFrame;
        LoadLevel(isStart: true);
    }

    /// <summary>Fixes the list of days and the test group for good, from what the server has said by now.</summary>
    private void SettleDays(List<SceneMechanics> builtIn)
    {
        string offered = GetRemoteValue(RemoteDaysKey).Text;
        bool isPlayable = DayList.ReadPlayable(offered, Table) is not null;
        Stored.Set(ShellKeys.LevelMechanics, isPlayable ? offered : DayList.Write(builtIn));
        Stored.Set(ShellKeys.AbTestName, GetRemoteValue(AbTestNameKey).Text);
        Stored.Set(ShellKeys.AbTestGroup, GetRemoteValue(AbTestGroupKey).Text);
        Stored.Set(ShellKeys.IsLevelSystemSaved, "Ready");
    }
}
