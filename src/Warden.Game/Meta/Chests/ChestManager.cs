namespace Warden;

/// <summary>
/// The key-chest room: three keys for nine chests, then six more for whoever wants them. A visit that a kill cut short
/// goes on where it stood.
/// </summary>
public sealed class ChestManager : MonoSingleton<ChestManager>
{
    private const float KeyShrinkTime = 0.5f;

    /// <summary>By their place in the room, in the order they were opened.</summary>
    private readonly List<int> openedChests = [];

    /// <summary>The keys left.</summary>
    public int ChestClaimCount { get; private set; }

    /// <summary>The six-key stage is running.</summary>
    public bool IsRewardUnlockAvailable { get; private set; }

    /// <summary>The press that leaves this many of the six keys finds the prize.</summary>
    public int RewardUnlockNumber { get; private set; }
    public int OpenedChestCount => openedChests.Count;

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

    /// <summary>The pointing hand, until a chest is opened.</summary>
    public required UiRect Hint { get; init; }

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
        Open(chest, isResumed: false);
        Keep();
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
        TakeSixKeys(prizeAt: Chance.Index(SixKeyImages.Length));
        Sfx.Play(Sounds.Right);
        Keep();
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
        var kept = ChestVisit.Kept(
            chests: ChestButtonControllers.Length,
            amounts: ChestRewardMoneyArray.Length,
            threeKeys: ThreeKeyImages.Length,
            sixKeys: SixKeyImages.Length
        );
        if (kept is null)
        {
            Chance.Shuffle(ChestRewardMoneyArray);
            ChestOverlayOpenAction();
            Keep();
        }
        else
            Resume(kept);
    }

    /// <summary>Sets the room out as a killed launch left it. Its coins are paid or promised, so none fly.</summary>
    private void Resume(ChestVisit kept)
    {
        kept.Amounts.CopyTo(ChestRewardMoneyArray, 0);
        ChestOverlayOpenAction();
        foreach (int chest in kept.Opened.Take(ThreeKeyImages.Length))
            Open(ChestButtonControllers[chest], isResumed: true);
        if (kept.PrizeAt is not int prizeAt)
            return;
        TakeSixKeys(prizeAt);
        foreach (int chest in kept.Opened.Skip(ThreeKeyImages.Length))
            Open(ChestButtonControllers[chest], isResumed: true);
    }

    /// <summary>Spends a key on a chest: live, with its coins promised and flying, or resumed as it was left.</summary>
    private void Open(ChestButtonController chest, bool isResumed)
    {
        Hint.Hide();
        var keys = IsRewardUnlockAvailable ? SixKeyImages : ThreeKeyImages;
        int keyNo = keys.Length - ChestClaimCount;
        ChestClaimCount--;

        bool isPrize = IsRewardUnlockAvailable && ChestClaimCount == RewardUnlockNumber;
        int amount = ChestRewardMoneyArray[OpenedChestCount];
        if (isResumed)
        {
            keys[keyNo].Scaled(0);
            chest.ShowOpened(isPrize ? null : amount);
        }
        else
        {
            if (IsRewardUnlockAvailable)
                UpdateChest6KeyImages(keyNo);
            else
                UpdateChest3KeyImages(keyNo);
            if (isPrize)
                chest.ChestOpenRewardAction();
            else
                chest.ChestOpenMoneyAction(amount);
        }
        openedChests.Add(Array.IndexOf(ChestButtonControllers, chest));

        if (ChestClaimCount > 0)
            return;
        ArrangeChestButtonAvailability(false);
        if (IsRewardUnlockAvailable)
            SixKeyFinishAction();
        else
            ThreeKeyFinishAction();
    }

    private void TakeSixKeys(int prizeAt)
    {
        GetSixKeyButton.Hide();
        SixKeySelectOverlay.Show();
        IsRewardUnlockAvailable = true;
        RewardUnlockNumber = prizeAt;
        HandOutKeys(SixKeyImages.Length);
    }

    private void Keep() =>
        new ChestVisit(
            [.. ChestRewardMoneyArray],
            [.. openedChests],
            IsRewardUnlockAvailable ? RewardUnlockNumber : null
        ).Keep();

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
        ChestVisit.Given();
        Node.Hide();
        Ui.MoneyObjectScaleActivation(false, 0.25f);
        yield return Wait.Until(() => GameManager.Required.MoneyInFlight == 0);
        Node.Destroy();
    }
}
