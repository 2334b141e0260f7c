namespace Warden;

// From a day's end to the next day's load.
public sealed partial class UiManager
{
    public const int DaysBetweenChestRooms = 4;

    /// <summary>The celebration that comes before the overlay.</summary>
    public required Node SuccessEffectOverlay { get; init; }
    public required DayCompleteOverlay SuccessOverlay { get; init; }
    public required Func<Node> ChestRoom { get; init; }

    public void CheckLevelCompletedUiAction(int finishedLevel) => Run(ActivateSuccessOverlay(finishedLevel));

    public void ClaimRewardedMoneyButtonAction()
    {
        Haptics.Play(HapticType.Success);
        Maker.AnalyticsManager.BTN("CompleteRewardedMoney");
        if (!Maker.AdManager.IsRewardedVideoAvailable())
            return;
        Maker.AdManager.Required.ShowRewardedVideo(RewardedType.SuccessRewardedMoney);
        SuccessOverlay.Bar.Stop();
    }

    /// <summary>The reward of the advertisement that the rewarded claim asked for.</summary>
    public void ClaimRewardedMoneyCallbackAction() =>
        Run(Claim(SuccessOverlay.CurrentRewardedMoney, SuccessOverlay.ClaimRewardedMoneyButton, coins: 25));

    public void ClaimNormalMoneyButtonAction()
    {
        Haptics.Play(HapticType.Selection);
        Run(Claim(Game.LevelRewardMoney, SuccessOverlay.ClaimNormalMoneyButton, coins: 10));
    }

    /// <summary>Opens the chest room that a claim has earned, or that a killed launch left unfinished.</summary>
    public void OpenOwedChestRoom()
    {
        if (ChestVisit.IsOwed)
            Node.Put(ChestRoom());
    }

    protected override void OnEnable() =>
        Listen(Maker.AdManager.RewardOf(RewardedType.SuccessRewardedMoney), ClaimRewardedMoneyCallbackAction);

    private Routine ActivateSuccessOverlay(int finishedLevel)
    {
        Home.WithdrawSkip();
        Sfx.Play(Sounds.Fanfare);
        SuccessEffectOverlay.Show();
        yield return PooledWaits.Wait(2);
        SuccessEffectOverlay.Hide();

        MoneyObjectScaleActivation(true, 0.5f);
        SuccessOverlay.Open(finishedLevel, Game.LevelRewardMoney, Game.IsSuccessMoneyBarAvailable);
    }

    private Routine Claim(int amount, UiRect button, int coins)
    {
        if (!SuccessOverlay.AcceptsClaims)
            yield break;

        SuccessOverlay.AcceptsClaims = false;

        // In one frame, and so in one save: a kill can neither lose the reward nor offer it again, and a chest day's
        // room is owed from the save that no longer offers the day.
        Game.MarkDayClaimed();
        if (SuccessOverlay.Day % DaysBetweenChestRooms == 0)
            ChestVisit.Owe();
        SuccessClaimMoneyAnimation(amount, button, coins);
        yield return Wait.Delay(2.5f);

        SuccessOverlay.Node.Hide();
        MoneyObjectScaleActivation(false, 0.2f);
        Game.LoadLevel(isStart: false, then: OpenOwedChestRoom);
    }
}
