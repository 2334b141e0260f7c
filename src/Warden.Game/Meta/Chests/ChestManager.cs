namespace Warden;

/// <summary>
/// The key-chest room: three keys for nine chests, then six more for whoever wants them. A visit that a kill cut short
/// goes on where it stood.
/// </summary>
public sealed class ChestManager : MonoSingleton<ChestManager>
{
    private const float KeyShrinkTime = 0.5f;

    /// <summary>The room's one record of where it stands, from its start: the counters below are read from it.</summary>
    public ChestVisit? Visit { get; private set; }

    /// <summary>The keys left.</summary>
    public int ChestClaimCount => Visit?.KeysLeft ?? 0;

    /// <summary>The six-key stage is running.</summary>
    public bool IsRewardUnlockAvailable => Visit?.HasSixKeys ?? false;

    /// <summary>The press that leaves this many of the six keys finds the prize.</summary>
    public int RewardUnlockNumber => Visit?.PrizeAt ?? 0;
    public int OpenedChestCount => Visit?.Opened.Count ?? 0;

    /// <summary>What the chests pay: shuffled as the room is dealt, and from then on in the order they are opened.</summary>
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
        ArrangeChestButtonAvailability(true);
        PrizeBackEffect.TurnBy(new(0, 0, 360), 20).Yoyo();
    }

    public void ArrangeChestButtonAvailability(bool isAvailable) =>
        Array.ForEach(ChestButtonControllers, chest => chest.IsButtonAvailable = isAvailable);

    /// <summary>Opens a chest with the next key.</summary>
    public void SpendKeyOn(ChestButtonController chest)
    {
        Open(chest.Place, isResumed: false);
        Dealt.Save();
    }

    public void UpdateChest3KeyImages(int keyNo) => UseUp(ThreeKeyImages[keyNo]);

    public void UpdateChest6KeyImages(int keyNo) => UseUp(SixKeyImages[keyNo]);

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
        Dealt.Save();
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
        var left = ChestVisit.Load(
            ChestRewardMoneyArray,
            chests: ChestButtonControllers.Length,
            threeKeys: ThreeKeyImages.Length,
            sixKeys: SixKeyImages.Length
        );
        if (left is null)
        {
            Chance.Shuffle(ChestRewardMoneyArray);
            Deal();
            Dealt.Save();
        }
        else
            Resume(left);
    }

    private ChestVisit Dealt => Visit ?? throw new InvalidOperationException("The chest room is not dealt yet.");

    /// <summary>Hands out the three keys, for chests that pay what the amounts say, in their order.</summary>
    private void Deal()
    {
        Visit = new(ChestRewardMoneyArray, ThreeKeyImages.Length, SixKeyImages.Length);
        ChestOverlayOpenAction();
    }

    /// <summary>
    /// Sets the room out as a killed launch left it, by dealing its amounts again and opening its chests in its order.
    /// Their coins are paid or promised, so none fly.
    /// </summary>
    private void Resume(ChestVisit left)
    {
        left.Amounts.CopyTo(ChestRewardMoneyArray, 0);
        Deal();
        foreach (int chest in left.Opened.Take(ThreeKeyImages.Length))
            Open(chest, isResumed: true);
        if (left.PrizeAt is not int prizeAt)
            return;
        TakeSixKeys(prizeAt);
        foreach (int chest in left.Opened.Skip(ThreeKeyImages.Length))
            Open(chest, isResumed: true);
    }

    /// <summary>Spends a key on a chest: live, with its coins promised and flying, or resumed as it was left.</summary>
    private void Open(int place, bool isResumed)
    {
        var visit = Dealt;
        var key = (visit.HasSixKeys ? SixKeyImages : ThreeKeyImages)[visit.NextKey];
        int? amount = visit.IsNextThePrize ? null : visit.NextAmount;
        visit.Open(place);

        Hint.Hide();
        var chest = ChestButtonControllers[place];
        if (isResumed)
        {
            key.Scaled(0);
            chest.ShowOpened(amount);
        }
        else
        {
            UseUp(key);
            if (amount is int coins)
                chest.ChestOpenMoneyAction(coins);
            else
                chest.ChestOpenRewardAction();
        }

        if (visit.KeysLeft > 0)
            return;
        ArrangeChestButtonAvailability(false);
        if (visit.HasSixKeys)
            SixKeyFinishAction();
        else
            ThreeKeyFinishAction();
    }

    private static void UseUp(UiRect key) => key.ScaleTo(0, KeyShrinkTime);

    private void TakeSixKeys(int prizeAt)
    {
        Dealt.TakeSixKeys(prizeAt);
        GetSixKeyButton.Hide();
        SixKeySelectOverlay.Show();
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
