/*
 * Walks through the shop, the base and the chest room by pressing what a player would press, with
 * pictures on the way. Each tour first sets up a known state, then waits for the room it needs
 * before touching it. The two chest tours cover the same room from different sides: one plays its
 * way to the six-key stage, the other launches from a visit saved in the middle of it.
 */
using static Warden.Playtest.MetaMoves;

namespace Warden.Playtest;

/// <summary>All four pages of the shop, and what is bought there worn in the scene behind it.</summary>
public sealed class ShopTour : Tour
{
    public override void Walk(GameRun run)
    {
        run.Resume(days: "0/", day: 2, money: 1100);
        run.OpenShop();
        run.Wait(0.5f);
        run.Moment("opened");

        Buy("MalePrisoner", 2, "bought", after: 0.25f);
        run.Hand.Swipe(ShopManager.Required.ShopRawImageCharacter, new(0.3f * Screen.Width, 0));
        run.Moment("turned");
        // An equal swipe the other way, to undo the turn before the next costumes are pictured.
        run.Hand.Swipe(ShopManager.Required.ShopRawImageCharacter, new(-0.3f * Screen.Width, 0));

        // This costume is paid for with an advertisement instead of money, so it needs a watch
        // between press and picture and can't go through Buy.
        run.Hand.Click(run.Browse(Costume("MaleGuard", 2)));
        run.WatchAdvertisement();
        run.Wait(1.2f);
        run.Moment("for an advertisement");

        Buy("FemalePrisoner", 5, "women", after: 1.1f);
        Buy("FemaleGuard", 4, "too dear", after: 0.4f);
        Buy("FemaleGuard", 1, "guards", after: 1.1f);
        run.CloseShop();
        run.Moment("worn");

        // Presses the costume and takes the picture, without checking that anything was bought,
        // which lets it serve for the one that is too dear as well. The closing wait keeps the
        // next press clear of this one.
        void Buy(string kind, int id, string moment, float after)
        {
            run.Hand.Click(run.Browse(Costume(kind, id)));
            run.Moment(moment, after);
            run.Wait(1.3f);
        }
    }
}

/// <summary>A first visit to the base, which ends with the office furnished.</summary>
public sealed class BaseTour : Tour
{
    public override void Walk(GameRun run)
    {
        run.Resume(days: "0/", day: 2, money: 2000);
        run.EnterBase();
        run.Moment("the plant", after: 2.5f);
        // The back button coming into view is the sign that the plant is placed; no spot is opened
        // before that.
        run.Until(() => BaseManager.Required.BaseBackButton.IsShown, "the plant is placed");
        run.Wait(0.5f);
        run.Moment("bare");

        foreach (var type in Enum.GetValues<BaseType>())
        {
            // Varies the choice by spot and by seed. With seed 0, the types valued 0, 1 and 2 get
            // items 1, 2 and 0; seed 1 moves each on by one.
            int item = ((int)type + run.Trial.Seed + 1) % 3;
            run.OpenSpot(type);
            if (type is BaseType.Chair or BaseType.Tv)
                run.Moment($"{type} choices");
            run.Hand.Click(Choice(item));
            // Item 2 is the choice that is got by advertisement, so only it has one to watch.
            if (item == 2)
                run.WatchAdvertisement();
            if (type is BaseType.Chair or BaseType.Pc or BaseType.VideoGameConsole)
                run.Moment($"{type} bought", after: 0.9f);
        }
        run.Wait(3);
        run.Moment("furnished");
        run.LeaveBase();
    }
}

/// <summary>The chest room after the fourth day, to the last key.</summary>
public sealed class ChestsTour : Tour
{
    public override void Walk(GameRun run)
    {
        run.GetThrough(day: 4);
        var room = run.WaitForChests();
        run.Moment("three keys");
        run.Hand.Click(room.ChestButtonControllers[4].Rect);
        run.Moment("opening", after: 0.3f);
        run.Moment("coins", after: 1.1f);
        run.Wait(1.5f);
        run.SpendKeys();
        run.Wait(2);
        run.Moment("the offer");

        run.Hand.Click(room.GetSixKeyButton);
        run.Moment("six keys");
        run.SpendKeys();
        run.Wait(2);
        run.Moment("all open");
        run.Hand.Click(room.ContinueButton);
        run.WaitForHome();
    }
}

/// <summary>A launch after one killed in the chest room's six-key stage: the room comes back as it stood.</summary>
public sealed class ChestsResumedTour : Tour
{
    public override void Walk(GameRun run)
    {
        // The stored state has to be complete before Boot.Start, since the launch is what restores
        // the room from it.
        Stored.Set(ShellKeys.IsStartCharacterSelectShown, "Yes");
        Stored.Set(ShellKeys.Level, 5);
        Stored.Set(ShellKeys.Money, 480);
        var visit = new ChestVisit([30, 10, 100, 20, 50, 10, 40, 20, 30], threeKeys: 3, sixKeys: 6);
        // Uses up the three keys, then takes six and spends two of them on chests 2 and 6. That
        // leaves 6 - 2 = 4 keys for the four of nine chests still shut, the count expected after
        // the launch.
        foreach (int chest in (int[])[4, 0, 8])
            visit.Open(chest);
        visit.TakeSixKeys(prizeAt: 4);
        visit.Open(2);
        visit.Open(6);
        visit.Save();
        GameManager.PrisonGender = run.Trial.Prison;
        Boot.Start();
        run.Moment("loading", after: 0.3f);

        var room = run.WaitForChests();
        // Checked before any key is spent, while the chest room must still hold back the home
        // panel.
        if (Hand.CanClick(UiManager.Required.Home.TapToPlayButton))
            throw new PlaytestFailure("The home panel takes presses before the chest room is done.");
        Campaign.Expect(room.ChestClaimCount, 4, "The keys left after a kill");
        run.Moment("resumed");
        run.SpendKeys();
        run.Wait(2);
        run.Moment("all open");
        run.Hand.Click(room.ContinueButton);
        run.WaitForHome();
        run.Moment("day five");
    }
}
