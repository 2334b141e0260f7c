/*
 * Tests of the chest room that follows certain days: keys, payment, and a visit that outlives a
 * quit. Most get through a day with the run, open chests by bursts of presses, and compare the
 * money with what the chests show. Others write a visit into the store, either to load it directly
 * or to relaunch into it. Opened chests and the deal are stored, while coins reach the money only
 * as they land, so several tests wait for none to be in flight.
 */
namespace Warden.Tests;

public sealed class ChestTests : MetaRig
{
    private const int DayReward = 100;
    /// <summary>
    /// The room's full deal, order aside. A stored visit must hold exactly these nine amounts.
    /// </summary>
    private static readonly int[] Amounts = [10, 10, 20, 20, 30, 30, 40, 50, 100];

    [Fact]
    public void BurstsOfPressesSpendEachKeyOnceAndPayWhatTheChestsShow()
    {
        Run.GetThrough(day: 8);
        var room = Run.WaitForChests();
        var chests = room.ChestButtonControllers;
        UiRect[] buttons = [.. chests.Select(chest => chest.Rect)];
        AssertTheSceneFeelsNothing();
        Assert.Equal(0, Bench.IdleBytes(Run));

        // Amounts that ten coins can't share evenly.
        for (int i = 0; i < chests.Length; i++)
            room.ChestRewardMoneyArray[i] += i;

        // Four presses on one chest may spend one key only, which leaves two of the three.
        Hammer(4, buttons[0]);
        Assert.Equal(2, room.ChestClaimCount);
        Hammer(2, buttons);
        Assert.Equal(3, room.OpenedChestCount);
        Hammer(3, room.GetSixKeyButton);
        Hammer(2, buttons);

        // Away at once, with the coins still in the air.
        Hammer(1, room.ContinueButton);
        Hammer(1, UiManager.Required.Home.PrisonSwipeButton);
        Run.WaitForHome();

        // One chest holds the prize instead of coins, so it is left out of the sum below. Its
        // place is counted back from the last chest.
        var prize = Assert.Single(chests, chest => chest.ChestRewardImage.IsShown);
        Assert.Same(chests[8 - room.RewardUnlockNumber], prize);
        Assert.Equal(
            DayReward + chests.Where(chest => chest != prize).Sum(chest => int.Parse(chest.RewardMoneyText.Text)),
            Money
        );
        Assert.False(ChestManager.Exists);
    }

    [Fact]
    public void TheRoomOpensOnceOnly()
    {
        Run.GetThrough(day: 4);
        new Errands(Run).OpenChests(takesMoreKeys: false);
        // Each way of coming back to the home screen is tried in turn, since any of them might
        // offer the finished room again.
        foreach (var errand in (Action[])[Run.SwitchPrison, VisitBase, Restart])
        {
            errand();
            Assert.False(ChestManager.Exists);
        }

        void VisitBase()
        {
            Run.EnterBase();
            Run.LeaveBase();
        }
    }

    [Fact]
    public void ARoomQuitAtOnceComesBackWithItsOpenedChestPaidOnce()
    {
        Run.GetThrough(day: 4);
        var chest = Run.WaitForChests().ChestButtonControllers[0];
        Hammer(1, chest.Rect);
        // The chest already counts as opened while its coins have not yet reached the money.
        // Quitting here is the moment when a payment could be lost or made twice.
        Assert.Equal((true, DayReward), (chest.IsPressedOnce, Money));
        int amount = chest.RewardMoney;

        Relaunch();
        var room = Run.WaitForChests();
        var again = room.ChestButtonControllers[0];
        // The relaunch itself pays the chest, and its key stays spent.
        Assert.Equal((DayReward + amount, 2), (Money, room.ChestClaimCount));
        Assert.Equal((true, $"{amount}"), (again.CoinImage.IsShown, again.RewardMoneyText.Text));
        AssertTheSceneFeelsNothing();

        Hammer(1, again.Rect);
        Assert.Equal(2, room.ChestClaimCount);
        Run.SpendKeys();
        Run.Hand.Click(room.NoThanksToSixKeyButton);
        Run.WaitForHome();
        Run.Until(() => !ChestManager.Exists, "the room has paid");
        // Every opened chest is counted once, including the one paid across the relaunch.
        Assert.Equal(
            DayReward + room.ChestButtonControllers.Where(chest => chest.IsPressedOnce).Sum(chest => chest.RewardMoney),
            Money
        );
        Restart();
        Assert.False(ChestManager.Exists);
    }

    [Fact]
    public void OtherDaysHaveNoRoom()
    {
        Run.GetThrough(day: 5);
        Run.WaitForHome();
        Assert.False(ChestManager.Exists);
    }

    /// <summary>
    /// A stored visit reads as sound only when such a room could have come to it, its deal above all: the room's own
    /// amounts in some order. Anything else is no visit, and the room is dealt afresh.
    /// </summary>
    [Theory]
    [InlineData("20,100,10,30,10,50,20,40,30", "4,0,8,2", 3, true)]
    [InlineData("100,50,40,30,30,20,20,10,10", "", null, true)]
    [InlineData("100000,100000,100000,100000,100000,100000,100000,100000,100000", "", null, false)]
    [InlineData("-500,-500,-500,-500,-500,-500,-500,-500,-500", "1", null, false)]
    [InlineData(
        "2147483647,2147483647,2147483647,2147483647,2147483647,2147483647,2147483647,2147483647,2147483647",
        "",
        null,
        false
    )]
    [InlineData("20,100,10,30,10,50,20,40,2147483648", "", null, false)]
    [InlineData("ten,ten,20,20,30,30,40,50,100", "", null, false)]
    [InlineData("10,10,20,20,30,30,40,50,50", "", null, false)]
    [InlineData("10,10,20,20,30,30,40,50", "", null, false)]
    [InlineData("20,100,10,30,10,50,20,40,30", "4,9", null, false)]
    [InlineData("20,100,10,30,10,50,20,40,30", "4,0,4", null, false)]
    [InlineData("20,100,10,30,10,50,20,40,30", "4,0,8,2", null, false)]
    [InlineData("20,100,10,30,10,50,20,40,30", "4,0", 3, false)]
    [InlineData("20,100,10,30,10,50,20,40,30", "4,0,8", 6, false)]
    public void AStoredVisitIsReadOnlyWhenTheRoomCouldHaveComeToIt(
        string deal,
        string opened,
        int? prizeAt,
        bool isSound
    )
    {
        // A missing prize is left unstored. Places run from 0 to 8 without repeats, so 9 and a
        // second 4 are refused. With three chests opened or fewer there must be no prize yet, and
        // with four there must be one. The amount 2147483648 is one more than an int can hold.
        Stored.Set(ChestVisit.DealKey, deal);
        Stored.Set(ChestVisit.OpenedKey, opened);
        if (prizeAt is int prize)
            Stored.Set(ChestVisit.PrizeKey, prize);

        var visit = ChestVisit.Load(Amounts, chests: 9, threeKeys: 3, sixKeys: 6);
        if (!isSound)
        {
            Assert.Null(visit);
            return;
        }
        Assert.NotNull(visit);
        Assert.Equal(
            (deal, opened, prizeAt),
            (string.Join(',', visit.Amounts), string.Join(',', visit.Opened), visit.PrizeAt)
        );
    }

    [Fact]
    public void ADamagedStoredRoomIsDealtAfreshAndPaysItsOwnAmounts()
    {
        Run.Resume(days: "0/", day: 5);
        Stored.Set(ChestVisit.DealKey, string.Join(',', Enumerable.Repeat(100_000, 9)));
        Relaunch();
        var room = Run.WaitForChests();
        // Nothing of the stored 100000s is paid, and all three keys are there, as in a new room.
        Assert.Equal((3, 0), (room.ChestClaimCount, Money));

        Run.SpendKeys();
        Run.Until(() => GameManager.Required.MoneyInFlight == 0, "the coins have landed");
        int[] shown = [.. room.ChestButtonControllers.Where(chest => chest.IsPressedOnce).Select(Shown)];
        Assert.Equal(3, shown.Length);
        Assert.All(shown, amount => Assert.Contains(amount, Amounts));
        Assert.Equal(shown.Sum(), Money);
        Assert.Equal(Amounts.Order(), room.ChestRewardMoneyArray.Order());
    }

    /// <summary>A claim that earns a room, with one already under way, keeps that one as it stood.</summary>
    [Fact]
    public void AClaimKeepsARoomUnderWay()
    {
        Run.Resume(days: "0/", day: 5);
        // Amounts are dealt in the order of opening, not by place: chest 7 is opened first and
        // shows 100, chest 2 comes second and shows 20. The next chest, whichever it is, gets the
        // 10.
        var visit = new ChestVisit([100, 20, 10, 10, 20, 30, 30, 40, 50], threeKeys: 3, sixKeys: 6);
        visit.Open(7);
        visit.Open(2);
        visit.Save();
        Stored.Set(ShellKeys.UnclaimedDay, 4);
        Relaunch();

        Run.Until(() => UiManager.Exists && UiManager.Required.SuccessOverlay.Node.IsShown, "the day is offered again");
        Assert.Equal("DAY 4", UiManager.Required.SuccessOverlay.DayCompletedText.Text);
        Run.ClaimPlainly();
        var room = Run.WaitForChests();
        var chests = room.ChestButtonControllers;
        // The claim adds only the day's reward. The 120 in the two opened chests is not paid
        // again, and one key is left of three.
        Assert.Equal((1, DayReward), (room.ChestClaimCount, Money));
        Assert.Equal([(2, 20), (7, 100)], chests.Where(chest => chest.IsPressedOnce).Select(c => (c.Place, Shown(c))));

        Run.SpendKeys();
        Run.Until(() => GameManager.Required.MoneyInFlight == 0, "the coins have landed");
        Assert.Equal(DayReward + 10, Money);
    }

    private static int Shown(ChestButtonController chest) => int.Parse(chest.RewardMoneyText.Text);
}
