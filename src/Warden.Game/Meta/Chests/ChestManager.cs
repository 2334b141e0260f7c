namespace Warden;

/// <summary>The key-chest room: three keys for nine chests, then six more for whoever wants them.</summary>
public sealed class ChestManager : MonoSingleton<ChestManager>
{
    private const float KeyShrinkTime = 0.5f;

    /// <summary>The keys left.</summary>
    public int ChestClaimCount { get; private set; }

    /// <summary>The six-key stage is running.</summary>
    public bool IsRewardUnlockAvailable { get; private set; }

    /// <summary>The press that leaves this many of the six keys finds the prize.</summary>
    public int RewardUnlockNumber { get; private set; }
    public int OpenedChestCount { get; private set; }

    /// <summary>What the chests pay, in the order they are opened.</summary>
    public required int[] ChestRewardMoneyArray { get; init; }
    public required ChestButtonController[] ChestButtonControllers { get; init; }
    public required UiRect GetSixKeyButton { get; init; }
    public required UiRect NoThanksToSixKeyButton { get; init; }
    public required UiRect ContinueButton { get; init; }
    public required UiRect PrizeBackEffect { get; init; }
    public required UiRect ThreeKeySelectOverlay { get; init; }
    public required UiRect SixKeySelectOverlay { get; init; }

    /// <summary>In the order they are used up.</summary>
    public required UiRect[] ThreeKeyImages { get; init; }
    public required UiRect[] SixKeyImages { get; init; }
    public required Func<UiRect> MoneyImagePrefab { get; init; }
    public required Ease ChestMoneyAnimationEaseType { get; init; }

    private static UiManager Ui => UiManager.Required;

    public void ChestOverlayOpenAction()
    {
        Ui.MoneyObjectScaleActivation(true, 0.25f);
        HandOutKeys(ThreeKeyImages.Length);
        PrizeBackEffect.TurnBy(new(0, 0, 360), 20).Yoyo();
    }

    public void ArrangeChestButtonAvailability(bool isAvailable) =>
        Array.ForEach(ChestButtonControllers, chest => chest.IsButtonAvailable = isAvailable);

    /// <summary>Opens a chest with the next key.</summary>
    public void SpendKeyOn(ChestButtonController chest)
    {
        if (IsRewardUnlockAvailable)
            UpdateChest6KeyImages(SixKeyImages.Length - ChestClaimCount);
        else
            UpdateChest3KeyImages(ThreeKeyImages.Length - ChestClaimCount);
        ChestClaimCount--;

        if (IsRewardUnlockAvailable && ChestClaimCount == RewardUnlockNumber)
            chest.ChestOpenRewardAction();
        else
            chest.ChestOpenMoneyAction(ChestRewardMoneyArray[OpenedChestCount]);
        OpenedChestCount++;

        if (ChestClaimCount > 0)
            return;
        ArrangeChestButtonAvailability(false);
        if (IsRewardUnlockAvailable)
            SixKeyFinishAction();
        else
            ThreeKeyFinishAction();
    }

    public void UpdateChest3KeyImages(int keyNo) => ThreeKeyImages[keyNo].ScaleTo(0, KeyShrinkTime);

    public void UpdateChest6KeyImages(int keyNo) => SixKeyImages[keyNo].ScaleTo(0, KeyShrinkTime);

    public void ThreeKeyFinishAction()
    {
        ThreeKeySelectOverlay.Scaled(0);
        GetSixKeyButton.Show();
        NoThanksToSixKeyButton.Show();
    }

    public void SixKeyFinishAction()
    {
        SixKeySelectOverlay.Hide();
        ContinueButton.Show();
    }

    /// <summary>The keys are free: there is no advertisement to wait for.</summary>
    public void GetSixKeyButtonAction() => GetSixKeySuccessAction();

    public void GetSixKeySuccessAction()
    {
        GetSixKeyButton.Hide();
        SixKeySelectOverlay.Show();
        IsRewardUnlockAvailable = true;
        RewardUnlockNumber = Chance.Index(SixKeyImages.Length);
        HandOutKeys(SixKeyImages.Length);
        Sfx.Play(Sounds.Right);
    }

    public void NoThanksToSixKeyButtonAction() => RunAsync(Close());

    public void ContinueCloseSixKeyOverlayAction() => RunAsync(Close());

    /// <summary>Scatters promised coins from one rectangle and flies them to another. They pay the amount exactly.</summary>
    public void ChestOpenMoneyAnimation(
        int moneyIncrease,
        int moneyImageCount,
        UiRect moneyBornParent,
        UiRect moneyTargetParent
    )
    {
        foreach (int share in MoneyCounter.Shares(moneyIncrease, moneyImageCount))
            RunAsync(FlyCoin(share, moneyBornParent, moneyTargetParent));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GetSixKeyButton.OnClick(GetSixKeyButtonAction);
        NoThanksToSixKeyButton.OnClick(NoThanksToSixKeyButtonAction);
        ContinueButton.OnClick(ContinueCloseSixKeyOverlayAction);
    }

    protected override void OnStart()
    {
        Chance.Shuffle(ChestRewardMoneyArray);
        ChestOverlayOpenAction();
    }

    private void HandOutKeys(int count)
    {
        ChestClaimCount = count;
        ArrangeChestButtonAvailability(true);
    }

    private Routine FlyCoin(int share, UiRect chest, UiRect counter)
    {
        var scattered = new Vector3(Chance.Between(-250, 250), Chance.Between(-200, 200), 0);
        var coin = chest.Put(MoneyImagePrefab());
        float seconds = Chance.Between(0.3f, 0.5f);
        coin.ResizeTo(counter.Size, seconds);
        yield return coin.MoveLocalTo(scattered, seconds);

        coin.SetParent(counter);
        yield return coin.MoveLocalTo(Vector3.Zero, 0.6f).Eased(ChestMoneyAnimationEaseType);
        Ui.EndMoneyTextBumpAnimation(share);
        coin.Destroy();
    }

    /// <summary>The room goes at once, but lasts unseen until it has paid all it showed.</summary>
    private Routine Close()
    {
        Node.Hide();
        Ui.MoneyObjectScaleActivation(false, 0.25f);
        yield return Wait.Until(() => GameManager.Required.MoneyInFlight == 0);
        Node.Destroy();
    }
}
