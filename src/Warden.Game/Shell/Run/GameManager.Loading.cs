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
        Run(isStart ? LoadBehindLoadingPanel() : LoadBehindCurtain(LoadMechanic, ShowHome + then));
    }

    /// <summary>Opens the warden's base. The way back is <see cref="LoadLevel"/>.</summary>
    public void LoadBaseScene()
    {
        LeaveMechanic();
        Run(LoadBehindCurtain(() => Scenes.Load(BaseScene), () => Ui.MoneyObjectScaleActivation(true, 0.25f)));
    }

    /// <summary>For debugging: the current mechanic afresh, with the home panel over it.</summary>
    public void ReloadScene()
    {
        if (!isEndAwaited)
            return;
        LeaveMechanic();
        IsGameStarted = false;
        ShowHome();
        LoadMechanic();
    }

    private static void ShowHome() => Ui.GamePanelButtonMovementAction(isOpening: true);

    private Wait LoadMechanic() => Run(LoadingMechanic());

    private Routine LoadingMechanic()
    {
        CurrentRemoteNo = Today[PlayedMechanicCount];
        yield return Scenes.Load(Table[CurrentRemoteNo].Scene!);
        isEndAwaited = true;
    }

    private Routine LoadBehindLoadingPanel()
    {
        LoadingPanel.Show();
        yield return PooledWaits.Wait(3);
        yield return LoadMechanic();
        yield return Wait.Delay(0.1f);
        yield return Run(DismissLoadingPanel(then: ShowHome));
    }

    private Routine DismissLoadingPanel(Action? then = null)
    {
        yield return Fade.To(1, FadeTime);
        LoadingPanel.Hide();
        then?.Invoke();
        yield return Wait.Delay(0.2f);
        Fade.To(0, 0.25f);
    }

    private Routine LoadBehindCurtain(Func<Wait> load, Action then)
    {
        yield return Curtain.TransitionOpen();
        yield return load();
        Curtain.TransitionClose();
        then();
    }

    private Routine LoadBehindFade()
    {
        yield return Fade.To(1, FadeTime);
        yield return LoadMechanic();
        Fade.To(0, FadeTime);
        IsPhaseStartEventAvailable = true;
        OnMechanicStarted.Raise();
    }
}
