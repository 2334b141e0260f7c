/*
 * Hooks the buttons of the home panel and of the day-end overlay to their handlers, and keeps the
 * interface alive across scene loads. OnCreate persists the node and attaches the clicks, and
 * OnStart then fills in what needs the other managers. The shop, base, settings and prison-switch
 * handlers go on only if AcceptsSideButton lets the press through. Tap-to-play and skip don't pass
 * that check.
 */
namespace Warden;

/// <summary>The interface that outlives the scenes. This part is the home panel and its buttons.</summary>
public sealed partial class UiManager : MonoSingleton<UiManager>
{
    public required HomePanel Home { get; init; }
    public required SettingsPanel Settings { get; init; }

    /// <summary>
    /// Looked up at each use and not stored, because FirstScene adds this manager before the
    /// GameManager.
    /// </summary>
    private static GameManager Game => GameManager.Required;

    /// <summary>Brings the home panel in, or takes it out.</summary>
    public void GamePanelButtonMovementAction(bool isOpening) => Home.Move(isOpening, Game.Level);

    /// <summary>Shows or hides the shop, base, settings and prison-switch buttons.</summary>
    public void ActivationOfGamePanelButtons(bool isOpen) => Home.ShowButtons(isOpen);

    public void TapToPlayButtonAction()
    {
        Haptics.Play(HapticType.Selection);
        GamePanelButtonMovementAction(isOpening: false);
        Game.StartDay();
    }

    public void ShopButtonAction()
    {
        if (!AcceptsSideButton(reportedAs: "Shop"))
            return;
        MoneyObjectScaleActivation(true, 0.25f);
        ShopManager.Required.ShopPanelActivation(true);
    }

    public void PrisonSwipeButtonAction()
    {
        if (!AcceptsSideButton(reportedAs: "PrisonSwipe"))
            return;
        // The gender changes before the load is asked for, so the load already finds the new
        // prison.
        GameManager.PrisonGender = Prison.Pick(Gender.Female, Gender.Male);
        Game.LoadLevel(isStart: false);
    }

    public void BaseButtonAction()
    {
        if (!AcceptsSideButton(reportedAs: "Base"))
            return;
        Home.Clear();
        Game.LoadBaseScene();
    }

    public void SettingsButtonAction()
    {
        // Passes no name, so opening the settings is felt but not reported to analytics.
        if (AcceptsSideButton())
            Settings.Open();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Persist();
        Home.TapToPlayButton.OnClick(TapToPlayButtonAction);
        Home.ShopButton.OnClick(ShopButtonAction);
        Home.PrisonSwipeButton.OnClick(PrisonSwipeButtonAction);
        Home.BaseButton.OnClick(BaseButtonAction);
        Home.SettingsButton.OnClick(SettingsButtonAction);
        // A lambda, so that Game is looked up at the click. The bare method group would look it up
        // here, when the GameManager may not exist yet.
        Home.SkipButton.OnClick(() => Game.LoadNextLevelButton());
        SuccessOverlay.ClaimRewardedMoneyButton.OnClick(ClaimRewardedMoneyButtonAction);
        SuccessOverlay.ClaimNormalMoneyButton.OnClick(ClaimNormalMoneyButtonAction);
    }

    protected override void OnStart()
    {
        Switches.StoreBoth();
        UpdateMoneyText();
    }

    /// <summary>The side buttons are dead during play; a press that counts is felt.</summary>
    private static bool AcceptsSideButton(string? reportedAs = null)
    {
        // Tested first, so a refused press is neither reported nor felt.
        if (GameManager.IsGameStarted)
            return false;
        if (reportedAs is not null)
            Maker.AnalyticsManager.BTN(reportedAs);
        Haptics.Play(HapticType.Selection);
        return true;
    }
}
