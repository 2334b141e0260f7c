/*
 * Shows, hides and animates the shower's panels on request, and passes the two answers to the
 * bonus offer on to GameManager. It holds no state of its own beyond what the panels show.
 */
namespace Warden.Day2Shower;

/// <summary>The shower's two bars, its hint and the offer of the bonus prisoner.</summary>
public sealed class UIManager : Component
{
    public required Node TutorialPanel { get; init; }
    public required UiRect SoapPanel { get; init; }
    public required Image SoapFiller { get; init; }
    public required UiRect WaterPanel { get; init; }
    public required Image WaterFiller { get; init; }
    public required UiRect RewardedAdPanel { get; init; }
    public required UiRect FadeOutScreen { get; init; }

    public static void UIButton_ShowRewarded() => GameManager.ShowRewardedAd();

    public void UIButton_CancelRewareded()
    {
        RewardedAdPanel.Hide();
        GameManager.Required.OnRewardedVideoCancelled();
    }

    public void OnRewardedCutScenePerformed() => PopUp(RewardedAdPanel);

    public void OnRewardedWatched() => RewardedAdPanel.Hide();

    /// <summary>Shows one of the two bars' panels in place of the other.</summary>
    public void ShowOnly(UiRect panel)
    {
        (panel == SoapPanel ? WaterPanel : SoapPanel).Hide();
        PopUp(panel);
    }

    /// <summary>
    /// Goes to full cover at once and then clears over a second, so it reveals the scene and
    /// doesn't darken it.
    /// </summary>
    public void FadeOut()
    {
        FadeOutScreen.Alpha = 1;
        FadeOutScreen.FadeTo(0, 1).Linear();
    }

    public Routine ShowTutorialPanel(float showDuration)
    {
        TutorialPanel.Show();
        yield return PooledWaits.Wait(showDuration);
        TutorialPanel.Hide();
    }

    private static void PopUp(Node panel)
    {
        // A panel that is already up is left alone, so a repeated request doesn't make it shrink
        // and bounce again.
        if (panel.IsShown)
            return;
        panel.Scaled(0.6f).Show();
        panel.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
