using System.Text.Json.Nodes;
using static Warden.Tests.ShellRig;

namespace Warden.Tests;

/// <summary>A finished day's reward, whenever the game is killed or closed on the way to it.</summary>
public sealed class DayRewardTests : IDisposable
{
    private const int Plain = 100;

    private readonly TempFolder folder = new();

    private LaunchOptions Options => new() { Strict = true, DataFolder = folder.Path };

    public void Dispose() => folder.Dispose();

    public enum Moment
    {
        DuringTheCelebration,
        OnTheOverlay,
        DuringItsAdvertisement,
        WhenItsAdvertisementClosedEarly,
        WhileItsCoinsFly,
        WhileItsMultipliedCoinsFly,
    }

    [Theory]
    [InlineData(Moment.DuringTheCelebration, true)]
    [InlineData(Moment.OnTheOverlay, true)]
    [InlineData(Moment.OnTheOverlay, false)]
    [InlineData(Moment.DuringItsAdvertisement, true)]
    [InlineData(Moment.WhenItsAdvertisementClosedEarly, true)]
    [InlineData(Moment.WhileItsCoinsFly, true)]
    [InlineData(Moment.WhileItsMultipliedCoinsFly, true)]
    public void AFinishedDayPaysOnceWhenTheGameIsKilledOnItsWay(Moment moment, bool isKilled)
    {
        var first = AtHome(day: 2, options: Options);
        first.Press(Home.TapToPlayButton);
        Playing.End();
        int claimed = LeaveAt(first, moment);

        var rig = isKilled ? first.Killed() : Closed(first);
        using (rig)
        {
            if (claimed == 0)
            {
                AwaitOverlayBeforeHome(rig);
                Assert.Equal(("DAY 2", 0), (Overlay.DayCompletedText.Text, Game.Money));

                // The choice is whole again, even after an advertisement that never paid.
                if (moment == Moment.OnTheOverlay)
                    claimed = Watched(rig);
                else
                {
                    rig.Press(Overlay.ClaimNormalMoneyButton);
                    claimed = Plain;
                }
            }
            rig.ReachHome();
            Assert.Equal((claimed, 3, 3), (Game.Money, Game.Level, Game.CurrentRemoteNo));
        }

        using (var again = new ShellRig(options: Options))
        {
            again.ReachHome();
            Assert.Equal((claimed, 3, 0), (Game.Money, Game.Level, Game.UnclaimedDay));
        }
        Assert.Equal(["day2"], Reported("level", "complete").Select(report => report["section_gameplay_type"]));
    }

    /// <summary>
    /// Only the last finished day can be owed, so a stored value that names another stands for it, and is paid once. A
    /// save from before chest rooms were kept owes none, even just after a chest day.
    /// </summary>
    [Theory]
    [InlineData(3, "two", true)]
    [InlineData(3, -2, true)]
    [InlineData(3, 0, true)]
    [InlineData(3, 7, true)]
    [InlineData(3, 2, true)]
    [InlineData(1, 1, false)]
    [InlineData(5, null, false)]
    public void AStoredUnclaimedDayOwesTheLastFinishedDayWhateverItSays(int day, object? stored, bool isOwed)
    {
        using (var rig = new ShellRig(() => Saved(day, stored), options: Options))
        {
            if (isOwed)
            {
                AwaitOverlayBeforeHome(rig);
                Assert.Equal($"DAY {day - 1}", Overlay.DayCompletedText.Text);
                rig.Press(Overlay.ClaimNormalMoneyButton);
            }
            rig.ReachHome();
        }

        using (var again = new ShellRig(options: Options))
        {
            again.ReachHome();
            Assert.Equal((isOwed ? Plain : 0, false, false), (Game.Money, Overlay.Node.IsShown, ChestManager.Exists));
        }
    }

    /// <summary>Coins held, on the counter or in flight, stop at the integer's range instead of wrapping past it.</summary>
    [Fact]
    public void CoinsHeldNeverWrap()
    {
        using var rig = AtHome(
            day: 2,
            save: () =>
            {
                Stored.Set(ShellKeys.Money, int.MaxValue - 5);
                Stored.Set(ShellKeys.MoneyInFlight, int.MaxValue - 5);
            },
            options: Options
        );
        Assert.Equal((int.MaxValue, 0), (Game.Money, Game.MoneyInFlight));

        Game.PromiseMoney(int.MaxValue - 5);
        Game.PromiseMoney(Plain);
        Assert.Equal(int.MaxValue, Game.MoneyInFlight);
    }

    private static void Saved(int day, object? unclaimed)
    {
        Stored.Set(ShellKeys.IsStartCharacterSelectShown, "Yes");
        Stored.Set(ShellKeys.Level, day);
        if (unclaimed is int number)
            Stored.Set(ShellKeys.UnclaimedDay, number);
        else if (unclaimed is string text)
            Stored.Set(ShellKeys.UnclaimedDay, text);
    }

    public enum ChestMoment
    {
        BetweenTheClaimAndTheRoom,
        AsTheRoomOpens,
        WithThreeKeys,
        AtTheOffer,
        WithSixKeysNoneSpent,
        WithSixKeys,
        WithEveryKeySpent,
        JustAfterLeave,
        JustAfterContinue,
    }

    /// <summary>
    /// A room killed on its way or under way comes back as it stood, goes on to show the deal's amounts in the order the
    /// chests are opened, and pays each once. One killed as its last coins fly is gone, and they have landed.
    /// </summary>
    [Theory]
    [InlineData(ChestMoment.BetweenTheClaimAndTheRoom)]
    [InlineData(ChestMoment.AsTheRoomOpens)]
    [InlineData(ChestMoment.WithThreeKeys)]
    [InlineData(ChestMoment.AtTheOffer)]
    [InlineData(ChestMoment.WithSixKeysNoneSpent)]
    [InlineData(ChestMoment.WithSixKeys)]
    [InlineData(ChestMoment.WithEveryKeySpent)]
    [InlineData(ChestMoment.JustAfterLeave)]
    [InlineData(ChestMoment.JustAfterContinue)]
    public void AChestRoomComesBackAsItStoodWhenTheGameIsKilled(ChestMoment moment)
    {
        var first = AtHome(
            day: UiManager.DaysBetweenChestRooms,
            save: () => Stored.Set(ShellKeys.PlayedMechanicsCount, 1),
            options: Options
        );
        first.Press(Home.TapToPlayButton);
        Playing.End();
        first.Press(Overlay.ClaimNormalMoneyButton);
        var pressed = new List<int>();
        var left = LeaveRoomAt(first, moment, pressed);
        var before = left is null ? null : ChestRoomView.Of(left);
        int held = Game.Money + Game.MoneyInFlight;

        int shown;
        using (var rig = first.Killed())
        {
            if (moment is ChestMoment.JustAfterLeave or ChestMoment.JustAfterContinue)
            {
                rig.ReachHome();
                Assert.Equal((false, held, 0), (ChestManager.Exists, Game.Money, Game.MoneyInFlight));
                shown = ChestRoomView.CoinsShown(left!);
            }
            else
                shown = PlayOutAfterTheKill(rig, before, pressed);
            Assert.Equal(Plain + shown, Game.Money);
        }

        using (var again = new ShellRig(options: Options))
        {
            again.ReachHome();
            Assert.Equal((false, Plain + shown), (ChestManager.Exists, Game.Money));
        }
    }

    /// <summary>Checks that the room comes back first and as it stood, and plays it to the end.</summary>
    /// <returns>The coins the chests showed.</returns>
    private static int PlayOutAfterTheKill(ShellRig rig, ChestRoomView? before, List<int> pressed)
    {
        rig.Until(() =>
        {
            Assert.False(CanPress(Home.TapToPlayButton), "The home panel came before the chests.");
            return ChestManager.Exists;
        });
        rig.Box.Step();
        var room = ChestManager.Required;
        Assert.Equal(0, Game.MoneyInFlight);
        var seen = ChestRoomView.Of(room);
        Assert.Equal(before ?? new(KeysLeft: 3, PrizeAt: null, Buttons: "", Open: "", Deal: seen.Deal), seen);
        var keys = room.IsRewardUnlockAvailable ? room.SixKeyImages : room.ThreeKeyImages;
        Assert.Equal(room.ChestClaimCount, keys.Count(key => key.Scale.X == 1));

        Spend(rig, room.ChestClaimCount, pressed);
        if (!room.IsRewardUnlockAvailable)
        {
            rig.Press(room.GetSixKeyButton);
            Spend(rig, room.SixKeyImages.Length, pressed);
        }
        int prizeOpening = room.ThreeKeyImages.Length + room.SixKeyImages.Length - 1 - room.RewardUnlockNumber;
        Assert.Equal(
            pressed.Select(
                (_, opening) => opening == prizeOpening ? "the prize" : $"{room.ChestRewardMoneyArray[opening]}"
            ),
            pressed.Select(place => room.ChestButtonControllers[place]).Select(ChestRoomView.Contents)
        );

        int shown = ChestRoomView.CoinsShown(room);
        rig.Press(room.ContinueButton);
        rig.ReachHome();
        rig.Until(() => !ChestManager.Exists);
        Assert.Equal(0, Game.MoneyInFlight);
        return shown;
    }

    /// <summary>
    /// Launch after launch on one data folder, each killed at a random frame while a careless player taps what is
    /// offered: every day passed is paid once, with its plain reward at least, and reported once.
    /// </summary>
    [Fact]
    public void RandomKillsNeitherLoseNorRepeatADaysReward()
    {
        var random = new Random(17);
        var ledger = new Ledger();
        var rig = AtHome(options: Options);
        for (int launch = 0; launch < 300; launch++)
        {
            for (int frames = random.Next(1, 1200); frames > 0; frames--)
                ledger.Step(rig, random);
            rig = ledger.Killed(rig);
        }

        using (rig)
        {
            ledger.AssertSettled();
            Assert.True(Game.Level > 50, $"Only {Game.Level - 1} days were passed.");
        }
        string[] daysReported = [.. Reported("level", "complete").Select(report => report["section_gameplay_type"])];
        string[] phasesReported = [.. Reported("phase", "complete").Select(report => report["section_order"])];
        Assert.Equal(daysReported.Distinct(), daysReported);
        Assert.Equal(phasesReported.Distinct(), phasesReported);
    }

    /// <summary>
    /// The same, with every kill between a chest day's claim and the last of its room's coins landing: each room comes
    /// back until it is given, once, and each chest pays what it shows, once.
    /// </summary>
    [Fact]
    public void RandomKillsNeitherLoseNorRepeatAChestRoom()
    {
        var random = new Random(29);
        var ledger = new Ledger(firstDay: UiManager.DaysBetweenChestRooms);
        var rig = AtHome(day: UiManager.DaysBetweenChestRooms, options: Options);
        int killsAsAGivenRoomPays = 0;
        for (int launch = 0; launch < 100; launch++)
        {
            // A given room lasts unseen until its coins have landed.
            for (int frames = random.Next(1, 600), waited = 0; frames > 0; frames -= IsChestRoomOn ? 1 : 0)
            {
                Assert.True(++waited < 10_000, "No chest room is owed.");
                ledger.Step(rig, random);
            }
            killsAsAGivenRoomPays += ChestVisit.IsOwed ? 0 : 1;
            rig = ledger.Killed(rig);
        }

        using (rig)
        {
            ledger.AssertSettled();
            Assert.True(ledger.RoomsGiven > 15, $"Only {ledger.RoomsGiven} chest rooms were given.");
            Assert.True(killsAsAGivenRoomPays > 3, $"Only {killsAsAGivenRoomPays} kills came as a given room paid.");
        }
    }

    private static bool IsChestRoomOn => ChestVisit.IsOwed || ChestManager.Exists;

    /// <summary>Where the first launch is left, and what it has claimed by then.</summary>
    private static int LeaveAt(ShellRig rig, Moment moment)
    {
        rig.Box.Run(1);
        if (moment == Moment.DuringTheCelebration)
            return 0;

        if (moment == Moment.WhileItsCoinsFly)
        {
            rig.Press(Overlay.ClaimNormalMoneyButton);
            rig.Box.Run(1);
            return Plain;
        }
        if (moment == Moment.WhileItsMultipliedCoinsFly)
        {
            int multiplied = Watched(rig);
            rig.Box.Run(0.5f);
            return multiplied;
        }

        rig.Until(() => CanPress(Overlay.ClaimNormalMoneyButton));
        if (moment == Moment.OnTheOverlay)
            return 0;

        rig.Press(Overlay.ClaimRewardedMoneyButton);
        if (moment == Moment.WhenItsAdvertisementClosedEarly)
            rig.Press(HouseAdvertisement.Required.CloseButton);
        else
            rig.Box.Run(HouseAdvertisement.Length + 1);
        return 0;
    }

    /// <summary>Where the first launch is left after the claim of a chest day: in its room, if it has opened.</summary>
    /// <param name="pressed">Takes the chests opened, by their place, in order.</param>
    private static ChestManager? LeaveRoomAt(ShellRig rig, ChestMoment moment, List<int> pressed)
    {
        rig.Box.Run(1);
        if (moment == ChestMoment.BetweenTheClaimAndTheRoom)
        {
            Assert.False(ChestManager.Exists);
            return null;
        }

        rig.Until(() => ChestManager.Exists);
        rig.Box.Step();
        var room = ChestManager.Required;
        int sixKeysSpent = moment switch
        {
            ChestMoment.WithSixKeys => 2,
            ChestMoment.WithEveryKeySpent or ChestMoment.JustAfterContinue => 6,
            _ => 0,
        };
        if (moment == ChestMoment.WithThreeKeys)
            Spend(rig, 1, pressed);
        else if (moment != ChestMoment.AsTheRoomOpens)
            Spend(rig, 3, pressed);
        if (moment is ChestMoment.AtTheOffer or ChestMoment.JustAfterLeave)
            rig.Until(() => CanPress(room.GetSixKeyButton));
        else if (pressed.Count == 3)
        {
            rig.Press(room.GetSixKeyButton);
            Spend(rig, sixKeysSpent, pressed);
        }

        if (moment is ChestMoment.JustAfterLeave or ChestMoment.JustAfterContinue)
        {
            rig.Press(moment == ChestMoment.JustAfterLeave ? room.NoThanksToSixKeyButton : room.ContinueButton);
            rig.Box.Step();
            Assert.False(ChestVisit.IsOwed);
        }
        else if (moment != ChestMoment.WithSixKeysNoneSpent)
        {
            // Before the last chest's coins have landed.
            rig.Box.Run(0.8f);
        }
        Assert.Equal(pressed.Count > 0, Game.MoneyInFlight > 0);
        return room;
    }

    /// <summary>Opens so many closed chests, from the last, and notes their places.</summary>
    private static void Spend(ShellRig rig, int keys, List<int> pressed)
    {
        var chests = ChestManager.Required.ChestButtonControllers;
        foreach (var chest in chests.Where(chest => !chest.IsPressedOnce).Reverse().Take(keys).ToArray())
        {
            rig.Press(chest.Rect);
            pressed.Add(chest.Place);
        }
    }

    /// <summary>Claims the multiplied reward by watching its advertisement; says what the overlay offered.</summary>
    private static int Watched(ShellRig rig)
    {
        rig.Press(Overlay.ClaimRewardedMoneyButton);
        int offered = int.Parse(Overlay.RewardedMoneyText.Text.Replace(".", ""));
        Assert.InRange(offered, 2 * Plain, 4 * Plain);
        rig.Box.Run(HouseAdvertisement.Length + 0.5f);
        rig.Press(HouseAdvertisement.Required.CollectButton);
        return offered;
    }

    /// <summary>The fields of the level reports of a kind that the data folder still holds, oldest first.</summary>
    private IEnumerable<Dictionary<string, string>> Reported(string section, string action) =>
        from file in (string[])["analytics.old.jsonl", "analytics.jsonl"]
        where File.Exists(folder[file])
        from line in File.ReadLines(folder[file])
        let fields = JsonNode.Parse(line)!["parameters"]!
            .AsObject()
            .ToDictionary(field => field.Key, field => field.Value!.AsObject().Single().Value!.ToString())
        where fields.GetValueOrDefault("section_type") == section && fields["action_type"] == action
        select fields;

    private ShellRig Closed(ShellRig rig)
    {
        rig.Dispose();
        return new(options: Options);
    }

    private static void AwaitOverlayBeforeHome(ShellRig rig) =>
        rig.Until(() =>
        {
            Assert.False(Home.TapToPlayButton.IsShown || Home.Backdrop.Alpha > 0, "The home panel came first.");
            return CanPress(Overlay.ClaimNormalMoneyButton);
        });

    /// <summary>
    /// What a careless player is paid, frame by frame: each day's reward and each chest's coins, and no more. It
    /// checks, launch after launch, that the game owes them nothing else.
    /// </summary>
    /// <param name="firstDay">The day the folder's first launch is at.</param>
    private sealed class Ledger(int firstDay = 1)
    {
        private readonly Dictionary<int, int> days = [];
        private readonly Dictionary<int, int> chestCoins = [];
        private readonly Dictionary<int, int> chestsOpened = [];
        private readonly HashSet<int> roomsGiven = [];

        /// <summary>The owed room as the last kill left it, until a launch shows it again.</summary>
        private ChestRoomView? roomLeft;

        public int RoomsGiven => roomsGiven.Count;
        private int Paid => days.Values.Sum() + chestCoins.Values.Sum();
        private static int Held => Game.Money + Game.MoneyInFlight;
        private static ChestManager? Room => ChestManager.Exists ? ChestManager.Required : null;

        public void Step(ShellRig rig, Random random)
        {
            Assert.Equal(Paid, Held);
            Assert.False(ChestVisit.IsOwed && CanPress(Home.TapToPlayButton), "The home panel came before the chests.");
            var room = Room;
            if (roomLeft is not null && room is not null && HasStarted(room))
            {
                Assert.Equal(roomLeft, ChestRoomView.Of(room));
                roomLeft = null;
            }
            bool[] wasOpen = [.. room?.ChestButtonControllers.Select(chest => chest.IsPressedOnce) ?? []];
            bool wasOwed = ChestVisit.IsOwed;

            Act(rig, random);
            int gained = Held - Paid;
            int chestDay = Game.Level - 1;
            if (
                room is not null
                && room == Room
                && room.ChestButtonControllers.Where((chest, i) => chest.IsPressedOnce && !wasOpen[i]).SingleOrDefault()
                    is { } opened
            )
            {
                Assert.Equal(opened.ChestRewardImage.IsShown ? 0 : int.Parse(opened.RewardMoneyText.Text), gained);
                chestCoins[chestDay] = chestCoins.GetValueOrDefault(chestDay) + gained;
                chestsOpened[chestDay] = chestsOpened.GetValueOrDefault(chestDay) + 1;
            }
            else if (gained != 0)
            {
                int day = int.Parse(Overlay.DayCompletedText.Text["DAY ".Length..]);
                Assert.True(days.TryAdd(day, gained), $"Day {day} is paid twice.");
                Assert.InRange(gained, Plain, 4 * Plain);
            }
            if (wasOwed && !ChestVisit.IsOwed)
                Assert.True(roomsGiven.Add(chestDay), $"Day {chestDay}'s chest room is given twice.");
        }

        /// <summary>Kills the launch, and checks that the next has landed every coin that was in flight.</summary>
        public ShellRig Killed(ShellRig rig)
        {
            if (!ChestVisit.IsOwed)
                roomLeft = null;
            else if (Room is { } room && HasStarted(room))
                roomLeft = ChestRoomView.Of(room);
            var next = rig.Killed();
            Assert.Equal((Paid, 0), (Game.Money, Game.MoneyInFlight));
            return next;
        }

        private static bool HasStarted(ChestManager room) => room.ChestClaimCount > 0 || room.OpenedChestCount > 0;

        /// <summary>
        /// Every day passed is paid but one still owed, and every chest day's room is given but one still owed.
        /// </summary>
        public void AssertSettled()
        {
            int owed = Game.UnclaimedDay;
            Assert.Equal(
                Enumerable.Range(firstDay, Game.Level - firstDay).Where(day => day != owed),
                days.Keys.Order()
            );
            int roomOwed = ChestVisit.IsOwed ? Game.Level - 1 : 0;
            Assert.Equal(
                days.Keys.Where(day => day % UiManager.DaysBetweenChestRooms == 0 && day != roomOwed),
                roomsGiven.Order()
            );
            Assert.All(roomsGiven, day => Assert.InRange(chestsOpened[day], 3, 9));
            Assert.Equal(Paid, Held);
        }
    }

    /// <summary>One move of a player who taps whatever is offered, at random, or waits a frame.</summary>
    private static void Act(ShellRig rig, Random random)
    {
        UiRect[] offered =
        [
            Home.TapToPlayButton,
            Overlay.ClaimNormalMoneyButton,
            Overlay.ClaimRewardedMoneyButton,
            .. HouseAdvertisement.Exists
                ? (UiRect[])[HouseAdvertisement.Required.CloseButton, HouseAdvertisement.Required.CollectButton]
                : [],
            .. ChestManager.Exists
                ?
                [
                    .. ChestManager.Required.ChestButtonControllers.Select(chest => chest.Rect),
                    ChestManager.Required.GetSixKeyButton,
                    ChestManager.Required.NoThanksToSixKeyButton,
                    ChestManager.Required.ContinueButton,
                ]
                : (UiRect[])[],
        ];
        if (random.Next(20) == 0 && offered.Where(CanPress).ToArray() is [_, ..] buttons)
            rig.Box.Tap(buttons[random.Next(buttons.Length)].ScreenArea.Centre);
        else if (random.Next(60) == 0 && EmptyMechanic.Exists && Playing.HasBegun)
            Playing.End();
        else
            rig.Box.Step();
    }
}
