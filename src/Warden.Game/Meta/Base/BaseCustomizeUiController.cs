/*
 * Fills one slot with a choice, prices it and carries out its sale. BaseManager hands over the
 * spot and choice each time the overlay opens; a coin choice then gets a price and perhaps a lock.
 * A click either pays through Till or asks BaseManager for a rewarded video, and both ways end in
 * ItemBoughtAction, which records the item and has BaseManager unveil it.
 */
namespace Warden;

/// <summary>One slot of the choice overlay. It prices the choice it is given, and sells it.</summary>
public sealed class BaseCustomizeUiController : Component
{
    private BaseCustomizeController spot = null!;

    public required Image ItemImage { get; init; }
    public required Node GameMoneyOverlay { get; init; }
    public required Label GameMoneyText { get; init; }
    public required Node RewardedVideoOverlay { get; init; }
    public required Node LockedImage { get; init; }

    /// <summary>Null until a spot has been opened.</summary>
    public BaseCustomizeTypes? AssignedBaseCustomizeTypes { get; private set; }

    public UiRect Rect => (UiRect)Node;

    private static BaseManager Base => BaseManager.Required;
    private static int Money => GameManager.Required.Money;
    private BaseCustomizeTypes Choice => AssignedBaseCustomizeTypes!;

    public void GetAssignedBaseCustomizeTypes(
        BaseCustomizeController assignedCustomizeController,
        BaseCustomizeTypes assignedType,
        bool isOpenedBefore
    )
    {
        (spot, AssignedBaseCustomizeTypes) = (assignedCustomizeController, assignedType);
        ItemImage.Texture = assignedType.ItemSprite;
        GameMoneyOverlay.IsShown = assignedType.BuyType == BaseBuyType.GameMoney;
        RewardedVideoOverlay.IsShown = assignedType.BuyType == BaseBuyType.RewardedVideo;
        if (GameMoneyOverlay.IsShown)
            CalculateNeededPrice(isOpenedBefore);
        CheckUiLockedImage();
    }

    public void CalculateNeededPrice(bool isOpenedBefore)
    {
        // Reads the prices of all spots, which also marks them as read; until then SavePrices
        // leaves a spot's stored prices alone.
        if (isOpenedBefore)
            Base.GetBaseCustomizePricePrefs();
        // A sound stored price is kept however much money there is now. Otherwise, with bounds of
        // 100 and 500, 200 coins give a price of 250, and 50 coins give 100.
        if (!isOpenedBefore || !Choice.IsSoundlyPriced)
            Choice.ItemPrice = Choice.PriceFor(Money);
        // Saved slot by slot, because the next slot reads all prices again and would otherwise
        // undo this one.
        Base.SetBaseCustomizePricePrefs();
        GameMoneyText.Text = $"{Choice.ItemPrice}";
    }

    /// <summary>
    /// A slot with no choice yet, or one paid for by video, shows no lock.
    /// </summary>
    public void CheckUiLockedImage() =>
        LockedImage.IsShown =
            AssignedBaseCustomizeTypes is { BuyType: BaseBuyType.GameMoney } && Money < Choice.ItemPrice;

    public void BaseCustomizeUiButtonAction()
    {
        if (Choice.BuyType == BaseBuyType.RewardedVideo)
            Base.RewardedButtonClickAction(this);
        else
            ItemPurchaseAction();
    }

    public void ItemPurchaseAction()
    {
        if (Till.TryPay(Choice.ItemPrice))
            ItemBoughtAction();
        else
            LockedImage.PunchScale(new(0.15f), 0.3f);
    }

    public void BaseItemRewardedSuccessAction() => ItemBoughtAction();

    /// <summary>
    /// The choice's index also picks the node in BaseItems, so both arrays must keep the same
    /// order.
    /// </summary>
    public void ItemBoughtAction()
    {
        (spot.BaseItemNo, spot.IsBought) = (Array.IndexOf(spot.BaseCustomizeTypes, Choice), true);
        // Stored before the unveiling, so leaving during the animation doesn't lose the item.
        Base.SetBaseCustomizeInformationPrefs();
        Base.BaseCustomizeOverlay.Hide();
        Base.Unveil(spot.BaseItems[spot.BaseItemNo], spot.ItemParticleEffect);
        Maker.AnalyticsManager.ItemBought(
            "NULL",
            "NULL",
            $"{spot.BaseItemNo}",
            $"{Choice.BuyType}",
            $"{Choice.ItemPrice}"
        );
    }

    protected override void OnCreate() => Rect.OnClick(BaseCustomizeUiButtonAction);
}
