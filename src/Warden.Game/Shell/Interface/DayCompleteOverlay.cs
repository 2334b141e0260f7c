/*
 * Shows a finished day's reward beside two claim buttons, but handles no press itself. Open sets
 * the amounts, shows the node and starts GrowIn. From then on OnLateUpdate follows the bar's
 * moving indicator, so the rewarded label keeps step with CurrentRewardedMoney, which changes as
 * the indicator sweeps.
 */
namespace Warden;

/// <summary>Offers a finished day's coins: plainly, or multiplied for watching an advertisement.</summary>
public sealed class DayCompleteOverlay : Component
{
    /// <summary>
    /// A flat amount, whatever the day's own reward.
    /// </summary>
    private const int RewardWithoutBar = 150;

    private int reward;
    private int shownRewardedMoney;

    public required Image Backdrop { get; init; }
    public required Label DayCompletedText { get; init; }
    public required UiRect DayImages { get; init; }
    public required MoneyBar Bar { get; init; }
    public required UiRect ClaimRewardedMoneyButton { get; init; }
    public required Label RewardedMoneyText { get; init; }
    public required UiRect ClaimNormalMoneyButton { get; init; }
    public required Label NormalMoneyText { get; init; }

    /// <summary>The day whose reward is offered.</summary>
    public int Day { get; private set; }

    /// <summary>What the rewarded claim pays at this moment.</summary>
    public int CurrentRewardedMoney =>
        Bar.Node.IsShown ? reward * Bar.CalculateRewardedMoneyMultiplier() : RewardWithoutBar;

    public bool AcceptsClaims
    {
        get;
        set =>
            field =
                ClaimRewardedMoneyButton.Button.AcceptsPresses =
                ClaimNormalMoneyButton.Button.AcceptsPresses =
                    value;
    }

    public void Open(int day, int reward, bool hasBar)
    {
        (Day, this.reward) = (day, reward);
        AcceptsClaims = true;
        DayCompletedText.Text = $"DAY {day}";
        NormalMoneyText.Text = MoneyCounter.FormatStringWithDot(reward);
        // This chooses the payout too, since CurrentRewardedMoney multiplies only while the bar is
        // shown.
        Bar.Node.IsShown = hasBar;
        Node.Show();
        Run(GrowIn());
    }

    protected override void OnLateUpdate()
    {
        // The text is rebuilt only when the amount changes: a reward of 100 reads 200, 300 or 400
        // as the multiplier moves between 2, 3 and 4.
        if (shownRewardedMoney != CurrentRewardedMoney)
            RewardedMoneyText.Text = MoneyCounter.FormatStringWithDot(shownRewardedMoney = CurrentRewardedMoney);
    }

    private Routine GrowIn()
    {
        Backdrop.Alpha = DayCompletedText.Alpha = 0;
        Backdrop.FadeTo(0.785f, 1);
        DayCompletedText.FadeTo(1, 0.7f);
        DayImages.Scaled(0).ScaleTo(1.3f, 0.5f).Eased(Ease.OutBack);
        Bar.Node.Scaled(0).ScaleTo(1, 0.5f);
        ClaimNormalMoneyButton.Scaled(0);
        // Waiting for this growth and then two seconds more holds the plain claim at scale 0 for
        // about 2.5 seconds, so the rewarded one is offered alone first.
        yield return ClaimRewardedMoneyButton.Scaled(0).ScaleTo(1, 0.5f);
        yield return Wait.Delay(2);
        ClaimNormalMoneyButton.ScaleTo(1, 0.5f);
    }
}
