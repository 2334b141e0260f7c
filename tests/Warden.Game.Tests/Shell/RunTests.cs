/*
 * Tests the course of days: what is played next, what is saved, and what a later launch makes of
 * it. The rig runs the real shell over a small table of empty mechanics, which finish only when a
 * test calls Playing.End or skips them. Playing means the mechanic now loaded, so it must be read
 * again after each change. Saved state is either prepared before launch or carried over in a
 * shared folder.
 */
using static Warden.Tests.ShellRig;

namespace Warden.Tests;

public sealed class RunTests
{
    [Fact]
    public void AFirstLaunchPlaysDayOneAndARestartFindsDayTwo()
    {
        using var folder = new TempFolder();
        var options = new LaunchOptions { Strict = true, DataFolder = folder.Path };
        using (var rig = new ShellRig(options: options))
        {
            rig.Choose(Gender.Female);
            rig.ReachHome();
            // Row 4 of the rig's table has no scene, so it is left out of the stored list, and the
            // day that held nothing else goes with it.
            Assert.Equal("0,1/2/3,0/", Stored.Text("LevelMechanics"));
            Assert.Equal(("0", "True"), (Stored.Text("ABTestName"), Stored.Text("isAudioOn")));
            Assert.False(Playing.HasBegun || Home.ShopButton.IsShown);

            rig.Press(Home.TapToPlayButton);
            Assert.Equal((1, false), (Playing.Begins, Playing.WasMidDay));
            Playing.End();
            rig.Box.Run(1);
            // The second mechanic of a day begins without another tap. Begins is 1 again because
            // this is a new instance.
            Assert.Equal((1, true, 1), (Playing.Begins, Playing.WasMidDay, Mechanic.Index));
            Playing.End();

            rig.Press(Overlay.ClaimNormalMoneyButton);
            // A second press must not pay again, hence the 100 below.
            rig.Press(Overlay.ClaimNormalMoneyButton);
            Assert.Equal("DAY 1", Overlay.DayCompletedText.Text);
            rig.ReachHome();
            Assert.Equal("100", UiManager.Required.MoneyText.Text);
        }

        using (new ShellRig(options: options).ReachHome())
        {
            Assert.Equal((2, 2, 100, 3), (Game.Level, Game.CurrentRemoteNo, Game.Money, Game.TotalPhaseNumber));
            Assert.True(Prison.IsFemale && Home.ShopButton.IsShown);
        }
    }

    /// <summary>
    /// Days past the end start over, so day 7 of three is the first. A played count outside the day
    /// falls back to its start. An empty list, or one naming a row that cannot be played, gives way
    /// to the built-in days: "1/99/" on day 3 with one played finds "3,0" there, hence row 0.
    /// </summary>
    [Theory]
    [InlineData("1/2/3/", 3, 0, 3)]
    [InlineData("1/2/3/", 7, 0, 1)]
    [InlineData("0,1,3,2/", 1, 2, 3)]
    [InlineData("1,2/", 1, 2, 1)]
    [InlineData("1,2/", 1, -1, 1)]
    [InlineData("1/2/", -4, 0, 1)]
    [InlineData("", 2, 0, 2)]
    [InlineData("1/99/", 3, 1, 0)]
    [InlineData("1/-1/", 3, 0, 3)]
    [InlineData("4/", 2, 0, 2)]
    public void AnySaveResumesAtAPlayableMechanicWithItsCoins(string days, int day, int played, int expectedRow)
    {
        using var rig = AtHome(
            day,
            () =>
            {
                Stored.Set("IsLevelSystemSaved", "Ready");
                Stored.Set("LevelMechanics", days);
                Stored.Set("PlayedMechanicsCount", played);
                Stored.Set("Money", 250);
            }
        );
        Assert.Equal((expectedRow, 250, Math.Max(1, day)), (Game.CurrentRemoteNo, Game.Money, Game.Level));
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 3, 0)]
    public void OneEndCountsForEachLoad(int day, int expectedDay, int expectedPlayed)
    {
        using var rig = AtHome(day);
        rig.Press(Home.TapToPlayButton);
        rig.Box.Run(1);
        Playing.End(0.2f);
        rig.Press(Home.SkipButton);
        // Tapped directly, because Press would wait for the button to be reachable. With the
        // delayed end and the first skip, this makes three endings for one load, and one must
        // count.
        rig.Box.Tap(Home.SkipButton.ScreenArea.Centre);
        rig.Box.Run(3);
        Assert.Equal((expectedDay, expectedPlayed), (Stored.Integer("Level"), Stored.Integer("PlayedMechanicsCount")));
    }

    [Fact]
    public void ASkippedMechanicCannotHoldTheClock()
    {
        using var rig = AtHome();
        rig.Press(Home.TapToPlayButton);
        rig.Box.Run(1);
        (Clock.Scale, Clock.PhysicsStep) = (0, 0.2f);
        rig.Press(Home.SkipButton);
        rig.Box.Step(5);
        // Stops the clock again while the change is under way, so a single reset at the moment of
        // skipping would not be enough.
        Clock.Scale = 0;

        rig.Until(() => Playing.WasMidDay);
        Assert.Equal((1, 0.01f), (Clock.Scale, Clock.PhysicsStep));
    }

    [Fact]
    public void TheShowerNumbersItsOwnPhasesAndItsBonusTakesNoNumber()
    {
        using var rig = AtHome(day: 2);
        Game.PhaseCompleteEventAction("Bath");
        Game.PhaseCompleteEventAction("BathRewarded");
        Playing.End();
        // Two ended mechanics leave 3 in the first test, so 2 here means that just one of these
        // calls took a number.
        Assert.Equal(2, Game.TotalPhaseNumber);
    }

    [Fact]
    public void GoingBackStopsAtTheVeryFirstMechanic()
    {
        using var rig = AtHome(day: 2);
        for (int press = 0; press < 2; press++)
        {
            Game.LoadPriorLevelButton();
            rig.Box.Run(3);
            // Day 1 holds rows 0 and 1, so going back lands on the start of the day before, not on
            // its last mechanic. The second press changes nothing.
            Assert.Equal((1, 0), (Game.Level, Game.CurrentRemoteNo));
        }
    }

    /// <summary>
    /// A slash closes a day, so whatever follows the last one is dropped. Spaces and a plus sign
    /// are accepted, and an empty or unreadable entry becomes 0.
    /// </summary>
    [Theory]
    [InlineData("1,2/3", "1,2/")]
    [InlineData("1,,2/ +3 ,a/", "1,0,2/3,0/")]
    [InlineData("/", "0/")]
    [InlineData("5", "")]
    public void AMalformedDayListStillReads(string text, string read) =>
        Assert.Equal(read, DayList.Write(DayList.Read(text)));

    /// <summary>
    /// Comparing the sorted entries with the full range catches a missing row, a repeated one and
    /// one outside the table.
    /// </summary>
    [Fact]
    public void TheBuiltInListReachesEveryRowOnce() =>
        Assert.Equal(
            Enumerable.Range(0, MechanicTable.Rows.Count),
            DayList.Read(MechanicTable.Days).SelectMany(day => day.MechanicIndex).Order()
        );
}
