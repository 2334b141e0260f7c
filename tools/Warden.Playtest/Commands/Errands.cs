using static Warden.Playtest.Campaign;
using static Warden.Playtest.MetaMoves;

namespace Warden.Playtest;

/// <summary>What a campaign does with its coins between days. Each errand checks the balance it leaves.</summary>
public sealed class Errands(GameRun run)
{
    private static int Money => GameManager.Required.Money;

    /// <summary>Starts and ends at the home panel.</summary>
    public void RunAfter(int day)
    {
        if (day % 4 == 1)
            Shop();
        else if (day % 4 == 2)
            SwitchPrison();
        else if (day % 4 == 3)
            Furnish();
    }

    /// <returns>The coins the chests showed.</returns>
    public int OpenChests(bool takesMoreKeys) => FinishChests(run.WaitForChests(), takesMoreKeys);

    /// <summary>Spends the keys left, whatever stage the room is at, and leaves it once it has paid.</summary>
    /// <param name="takesMoreKeys">Whether to take the six more keys, if they are still on offer.</param>
    /// <returns>The coins the chests showed.</returns>
    public int FinishChests(ChestManager room, bool takesMoreKeys)
    {
        run.SpendKeys();

        // What the player chose, and what the room showed before the press: not what the room says of itself after it.
        bool isOffered = room.GetSixKeyButton.IsShown;
        bool takesThem = takesMoreKeys && isOffered;
        if (takesThem)
        {
            run.Hand.Click(room.GetSixKeyButton);
            run.SpendKeys();
        }
        bool hasSixKeys = takesThem || !isOffered;
        var chests = room.ChestButtonControllers;
        Expect(
            chests.Count(chest => chest.CoinImage.IsShown || chest.ChestRewardImage.IsShown),
            hasSixKeys ? 9 : 3,
            "The number of open chests"
        );
        Expect(chests.Count(chest => chest.ChestRewardImage.IsShown), hasSixKeys ? 1 : 0, "The number of prizes");

        run.Hand.Click(hasSixKeys ? room.ContinueButton : room.NoThanksToSixKeyButton);
        run.Until(() => !ChestManager.Exists, "the chest room has paid");
        return ChestRoomView.CoinsShown(room);
    }

    private void SwitchPrison()
    {
        var before = Prison.Gender;
        run.SwitchPrison();
        if (Prison.Gender == before)
            throw new PlaytestFailure("The prison did not change.");
    }

    private void Shop()
    {
        run.OpenShop();
        foreach (var type in (CustomizeType[])[CustomizeType.BuyWithGameMoney, CustomizeType.RewardedVideo])
        {
            var costume = ShopManager
                .Required.CharacterCustomizeButtons.Where(costume =>
                    costume.CustomizeType == type && !costume.IsBought && costume.NeededGameMoney <= Money
                )
                .MinBy(costume => costume.NeededGameMoney);
            if (costume is null)
                continue;

            int left = Money - costume.NeededGameMoney;
            run.Hand.Click(run.Browse(costume));
            if (type == CustomizeType.RewardedVideo)
                run.WatchAdvertisement();
            Expect(Stored.Integer(costume.BoughtSaveString), costume.CharacterId, "The costume worn");
            Expect(Money, left, "The balance after shopping");
        }
        run.CloseShop();
    }

    private void Furnish()
    {
        run.EnterBase();
        int withGift = Money + BaseManager.Required.BaseRewardedMoney;
        run.Hand.Click(BaseManager.Required.BaseRewardedMoneyButton);
        run.WatchAdvertisement();
        run.Wait(3);
        Expect(Money, withGift, "The balance after the gift");

        BuyItem(0);
        BuyItem(2);
        run.LeaveBase();
    }

    private void BuyItem(int item)
    {
        if (BaseManager.Required.BaseCustomizeControllers.FirstOrDefault(spot => !spot.IsBought) is not { } spot)
            return;

        run.OpenSpot(spot.BaseType);
        bool isForCoins = spot.BaseCustomizeTypes[item].BuyType == BaseBuyType.GameMoney;
        int left = Money - (isForCoins ? int.Parse(Choice(item).Label.Text) : 0);
        if (left < 0)
        {
            run.Hand.Click(BaseManager.Required.CloseButton);
            return;
        }

        run.Hand.Click(Choice(item));
        if (!isForCoins)
            run.WatchAdvertisement();
        Expect(Array.FindIndex(spot.BaseItems, thing => thing.IsShown), item, "The item placed");
        Expect(Money, left, "The balance after furnishing");
    }
}
