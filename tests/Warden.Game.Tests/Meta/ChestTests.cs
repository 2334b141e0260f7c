namespace Warden.Tests;

public sealed class ChestTests : MetaRig
{
    private const int DayReward = 100;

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
        Assert.Equal((true, DayReward), (chest.IsPressedOnce, Money));
        int amount = chest.RewardMoney;

        Relaunch();
        var room = Run.WaitForChests();
        var again = room.ChestButtonControllers[0];
        Assert.Equal((DayReward + amount, 2), (Money, room.ChestClaimCount));
        Assert.Equal((true, $"{amount}"), (again.CoinImage.IsShown, again.RewardMoneyText.Text));
        AssertTheSceneFeelsNothing();

        Hammer(1, again.Rect);
        Assert.Equal(2, room.ChestClaimCount);
        Run.SpendKeys();
        Run.Hand.Click(room.NoThanksToSixKeyButton);
        Run.WaitForHome();
        Run.Until(() => !ChestManager.Exists, "the room has paid");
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
}
