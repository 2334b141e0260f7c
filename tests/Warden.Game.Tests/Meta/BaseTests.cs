/*
 * Tests of the base, where spots are furnished for coins or by watching an advertisement. Enter
 * resumes a game with a given sum and goes in, and values that must already be stored are set
 * before it. Prices, purchases and money are then read from the screen and from the store, often
 * after a restart, to show that what was stored agrees with what was seen.
 */
using static Warden.Playtest.MetaMoves;

namespace Warden.Tests;

public sealed class BaseTests : MetaRig
{
    private static BaseManager Base => BaseManager.Required;
    private static (string, string) Prices => (Choice(0).Label.Text, Choice(1).Label.Text);

    /// <summary>
    /// From the minimum up to just below the maximum, the price is the money held plus 50: 100
    /// gives 150, and 299 gives 349, which is more than the maximum. With less than the minimum the
    /// price is the minimum, and from the maximum on it is the maximum.
    /// </summary>
    [Theory]
    [InlineData(100, 300, 40, 100)]
    [InlineData(100, 300, 100, 150)]
    [InlineData(100, 300, 299, 349)]
    [InlineData(100, 300, 300, 300)]
    [InlineData(200, 200, 999, 200)]
    public void APriceIsSetJustOutOfReachWithinItsBounds(int min, int max, int money, int price)
    {
        var choice = new BaseCustomizeTypes
        {
            ItemSprite = Icons.Coin,
            BuyType = BaseBuyType.GameMoney,
            MinPrice = min,
            MaxPrice = max,
        };
        Assert.Equal(price, choice.ItemPrice = choice.PriceFor(money));
        Assert.True(choice.IsSoundlyPriced);
    }

    [Fact]
    public void APriceStaysAsFirstSeenWhateverIsEarnedOrOpenedSince()
    {
        Enter(money: 120);
        Peek(BaseType.Chair);
        Assert.Equal(("170", "300"), Prices);

        Restart();
        // With this much more money a newly worked out price would differ, so equal prices show
        // that the stored ones are used.
        GameManager.Required.IncreaseMoney(1000);
        Run.EnterBase();
        Peek(BaseType.Tv);
        Peek(BaseType.Chair);
        Assert.Equal(("170", "300"), Prices);
    }

    [Fact]
    public void ABurstOfPressesBuysOneItemWhichIsStoredWithItsPayment()
    {
        Enter(money: 2000);
        Run.OpenSpot(BaseType.Chair);
        AssertHomeIsOutOfReach();
        // Checked as the run steps: the money may be lower only when the purchase is stored too,
        // so quitting at any step can't keep one without the other.
        Run.Stepped += () => Assert.Equal(Money < 2000, Stored.Text("ChairisBought") == "True");
        Hammer(10, Choice(1), Choice(0), Choice(2));
        Assert.Equal((1600, false), (Money, HouseAdvertisement.Exists));

        Restart();
        Run.EnterBase();
        Assert.Equal([false, true, false], Spot(BaseType.Chair).BaseItems.Select(item => item.IsShown));
        Assert.Equal((false, true), (Spot(BaseType.Chair).BaseActivateButton.IsShown, Base.BasePlant.IsShown));
        Assert.Equal(0, Bench.IdleBytes(Run));
    }

    [Fact]
    public void NothingIsHadWithoutTheCoinsOrAWatchedAdvertisement()
    {
        Enter(money: 0);
        Run.OpenSpot(BaseType.Chair);
        Hammer(5, Choice(0), Choice(1));
        foreach (var offer in (UiRect[])[Choice(2), Base.BaseRewardedMoneyButton])
        {
            Run.Hand.Click(offer);
            // An advertisement closed early must give neither the item nor the coins.
            Run.CloseAdvertisementEarly();
        }
        Run.Wait(3);
        Assert.Equal((0, false), (Money, Spot(BaseType.Chair).IsBought));

        Hammer(5, Base.BaseRewardedMoneyButton);
        Run.WatchAdvertisement();
        Run.Wait(3);
        Assert.Equal(100, Money);
        // A hundred coins leave just the second offer locked.
        Assert.Equal([false, true, false], Base.BaseCustomizeUiControllers.Select(slot => slot.LockedImage.IsShown));
    }

    [Theory]
    [InlineData(-1, -500)]
    [InlineData(3, 0)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void AStoredNumberOutOfRangeGivesTheFirstItemOrANewPrice(int item, int price)
    {
        Stored.Set("IsBaseOpenedBefore", "Yes");
        Stored.Set("TvisBought", true);
        Stored.Set("TvitemNo", item);
        Stored.Set("ChairisOpenedBefore", true);
        // The first price is the one under test. It is replaced by 120 plus 50, and the new price
        // is written back, while the valid 333 beside it is kept.
        Stored.Set("Chair0itemPrice", price);
        Stored.Set("Chair1itemPrice", 333);
        Enter(money: 120);

        Assert.True(Spot(BaseType.Tv).BaseItems[0].IsShown);
        Peek(BaseType.Chair);
        Assert.Equal(("170", "333"), Prices);
        Assert.Equal(170, Stored.Integer("Chair0itemPrice"));
    }

    [Fact]
    public void TheWayOutStaysHiddenAtASpotOpenedStraightAway()
    {
        Stored.Set("IsBaseFirstTimeItemAction", "Yes");
        Enter(money: 0);
        Run.OpenSpot(BaseType.Pc);
        Run.Wait(2);
        Assert.False(Base.BaseBackButton.IsShown);
    }

    [Fact]
    public void AfterAMonkeyThereIsNoDebtAndAWayOut()
    {
        Enter(money: 450);
        Run.Stepped += () => Assert.True(Money >= 0);

        // Out of its reach, or the visit would soon be over.
        Base.BaseBackButton.Button.AcceptsPresses = false;
        new Monkey(Run).Play(60);
        Base.BaseBackButton.Button.AcceptsPresses = true;

        Run.Wait(3);
        if (Base.BaseCustomizeOverlay.IsShown)
            Run.Hand.Click(Base.CloseButton);
        // Without at least one purchase, the check on shown items would say little about buying.
        Assert.Contains(Base.BaseCustomizeControllers, spot => spot.IsBought);
        Assert.All(
            Base.BaseCustomizeControllers,
            spot => Assert.Equal(spot.IsBought ? 1 : 0, spot.BaseItems.Count(item => item.IsShown))
        );
        Run.LeaveBase();
    }

    private void Enter(int money)
    {
        Run.Resume(days: "0/", day: 2, money);
        Run.EnterBase();
    }

    /// <summary>
    /// Opening a spot is what fixes its prices, so a look and a close are enough.
    /// </summary>
    private void Peek(BaseType type)
    {
        Run.OpenSpot(type);
        Run.Hand.Click(Base.CloseButton);
    }
}
