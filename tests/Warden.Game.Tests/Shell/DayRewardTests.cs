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
    /// Launch after launch on one data folder, each killed at a random frame while a careless player taps what is
    /// offered: every day passed is paid once, with its plain reward at least, and reported once.
    /// </summary>
    [Fact]
    public void RandomKillsNeitherLoseNorRepeatADaysReward()
    {
        var random = new Random(17);
        Dictionary<int, int> paid = [];
        var rig = AtHome(options: Options);
        for (int launch = 0; launch < 300; launch++)
        {
            for (int frames = random.Next(1, 1200); frames > 0; frames--)
            {
                int before = paid.Values.Sum();
                Assert.Equal(before, Game.Money + Game.MoneyInFlight);
                Act(rig, random);
                if (Game.Money + Game.MoneyInFlight - before is var claimed and not 0)
                {
                    int day = int.Parse(Overlay.DayCompletedText.Text["DAY ".Length..]);
                    Assert.True(paid.TryAdd(day, claimed), $"Day {day} is paid twice.");
                    Assert.InRange(claimed, Plain, 4 * Plain);
                }
            }
            rig = rig.Killed();
        }

        using (rig)
        {
            int owed = Game.UnclaimedDay;
            Assert.Equal(Enumerable.Range(1, Game.Level - 1).Where(day => day != owed), paid.Keys.Order());
            Assert.Equal(paid.Values.Sum(), Game.Money + Game.MoneyInFlight);
            Assert.True(Game.Level > 50, $"Only {Game.Level - 1} days were passed.");
        }
        string[] daysReported = [.. Reported("level", "complete").Select(report => report["section_gameplay_type"])];
        string[] phasesReported = [.. Reported("phase", "complete").Select(report => report["section_order"])];
        Assert.Equal(daysReported.Distinct(), daysReported);
        Assert.Equal(phasesReported.Distinct(), phasesReported);
    }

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

    /// <summary>Claims the multiplied reward by watching its advertisement, and says what it pays.</summary>
    private static int Watched(ShellRig rig)
    {
        rig.Press(Overlay.ClaimRewardedMoneyButton);
        rig.Box.Run(HouseAdvertisement.Length + 0.5f);
        rig.Press(HouseAdvertisement.Required.CollectButton);
        return Game.MoneyInFlight;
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
        ];
        if (random.Next(20) == 0 && offered.Where(CanPress).ToArray() is [_, ..] buttons)
            rig.Box.Tap(buttons[random.Next(buttons.Length)].ScreenArea.Centre);
        else if (random.Next(60) == 0 && EmptyMechanic.Exists && Playing.HasBegun)
            Playing.End();
        else
            rig.Box.Step();
    }
}
