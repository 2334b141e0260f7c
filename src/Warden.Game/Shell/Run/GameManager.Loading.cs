namespace Warden;

// A scene changes only while the screen is covered: by the loading panel, the fade or the curtain.
public sealed partial class GameManager
{
    private const float FadeTime = 0.5f;

    public required Node LoadingPanel { get; init; }
    public required Fade Fade { get; init; }
    public required Curtain Curtain { get; init; }
    public required Func<Scene> BaseScene { get; init; }

    /// <summary>Loads the day's next mechanic with the home panel over it.</summary>
    /// <param name="then">Called as the curtain opens on it.</param>
    public void LoadLevel(bool isStart, Action? then = null)
    {
        LeaveMechanic();
        if (PlayedMechanicCount < 0 || PlayedMechanicCount >= Today.Count)
            StorePlayedCount(0);
        Run(isStart ? StartLoadSceneAsync() : LoadNextLevelWithAsync(then));
    }

    /// <summary>Opens the warden's base. The way back is <see cref="LoadLevel"/>.</summary>
    public void LoadBaseScene()
    {
        LeaveMechanic();
        Run(LoadBaseCoroutine());
    }

    /// <summary>For debugging: the current mechanic afresh, with the home panel over it.</summary>
    public void ReloadScene()
    {
        if (!isEndAwaited)
            return;
        LeaveMechanic();
        IsGameStarted = false;
        ShowHome();
        Run(Activation(LoadMechanic()));
    }

    private static void ShowHome() => Ui.GamePanelButtonMovementAction(isOpening: true);

    /// <summary>Starts loading the day's next mechanic. The old scene stays until the load is activated.</summary>
    private SceneLoad LoadMechanic()
    {
        CurrentRemoteNo = Today[PlayedMechanicCount];
        return Scenes.Load(Table[CurrentRemoteNo].Scene!, held: true);
    }

    private Routine Activation(SceneLoad load)
    {
        load.IsHeld = false;
        yield return load;
        isEndAwaited = true;
    }

    private Routine StartLoadSceneAsync()
    {
        LoadingPanel.Show();
        var load = LoadMechanic();
        yield return PooledWaits.Wait(3);
        yield return Run(Activation(load));
        yield return Wait.Delay(0.1f);
        yield return Run(DismissLoadingPanel(then: ShowFirst));
    }

    /// <summary>
    /// A reward the last launch left unclaimed is offered before anything else. Otherwise the home panel shows, under a
    /// chest room that an earlier claim left owed.
    /// </summary>
    private void ShowFirst()
    {
        if (UnclaimedDay > 0)
        {
            Ui.CheckLevelCompletedUiAction(UnclaimedDay);
            return;
        }
        ShowHome();
        Ui.OpenOwedChestRoom();
    }

    private Routine DismissLoadingPanel(Action? then = null)
    {
        yield return Fade.To(1, FadeTime);
        LoadingPanel.Hide();
        then?.Invoke();
        yield return Wait.Delay(0.2f);
        Fade.To(0, 0.25f);
    }

    private Routine LoadNextLevelWithAsync(Action? then)
    {
        Curtain.Cover();
        yield return Wait.Delay(Curtain.Seconds);
        yield return Run(Activation(LoadMechanic()));
        Curtain.Uncover();
        ShowHome();
        then?.Invoke();
    }

    private Routine LoadBaseCoroutine()
    {
        Curtain.Cover();
        yield return PooledWaits.Wait(Curtain.Seconds);
        yield return Scenes.Load(BaseScene);
        Ui.MoneyObjectScaleActivation(true, 0.25f);
        Curtain.Uncover();
    }

    private Routine MechanicFinishLoadScene()
    {
        yield return Fade.To(1, FadeTime);
        yield return Run(Activation(LoadMechanic()));
        Fade.To(0, FadeTime);
        IsPhaseStartEventAvailable = true;
        OnMechanicStarted.Raise();
    }
}
