/*
 * Plays the shell through a ReportingRig against a loopback HTTP server and compares the requests
 * received with the event files in the data folder. xUnit builds a new instance for each case, so
 * each has its own server and folder. Box.Run and Await move game time while the network runs in
 * real time, so a test has to allow for both. LogIn waits for a user id and clears the earlier
 * requests; Launch returns with the login still under way.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Warden.Maker;

namespace Warden.Tests;

public sealed class LoginTests : IDisposable
{
    private readonly ReportingRig rig = new();

    private int Logins => rig.Recorded("analytics").Count(line => line.StartsWith("makerLoginEvent"));

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last row is a good answer followed by 100,000 spaces, which is still valid JSON, so only
    /// its length can get it refused.
    /// </summary>
    [Theory]
    [InlineData(500, """{"userId":52}""", 0)]
    [InlineData(200, "<html>", 0)]
    [InlineData(200, "null", 0)]
    [InlineData(200, "{}", 0)]
    [InlineData(200, """{"userId":52}""", 100_000)]
    public void ABadAnswerLeavesTheLoginToTheFallback(int status, string answer, int padding)
    {
        (rig.Server.Status, rig.Server.Answer) = (status, answer + new string(' ', padding));
        rig.Launch().Await(() => !rig.Server.Requests.IsEmpty);
        // The server queues a request before answering it, so this leaves real time for the answer
        // to arrive.
        Thread.Sleep(200);
        rig.Box.Run(14.5f - Clock.SinceLaunch);
        AnalyticsManager.BTN("Shop");
        Assert.Equal((0, 0, 0), (MakerAnalytics.UserId, Logins, rig.Paths.Length));

        // Takes the clock from 14.5 to 16.5 seconds, past the fallback, whose negative user id
        // puts the minus in the path.
        rig.Box.Run(2);
        Assert.Equal(1, Logins);
        Assert.StartsWith("/api/event/7/-", rig.Paths.Single());
    }

    [Fact]
    public void TheFirstUserIdStays()
    {
        var late = new TaskCompletionSource();
        rig.Server.Delay = late.Task;
        rig.Launch().Box.Run(16);
        int fallback = MakerAnalytics.UserId;
        // The answer with id 52 is let go only now, after the fallback, and must not replace its
        // id.
        late.SetResult();
        rig.Await(() => Clock.SinceLaunch > 16.5f);
        Assert.Equal((true, fallback, 1), (fallback < 0, MakerAnalytics.UserId, Logins));

        rig.LogIn().Box.Run(16);
        Assert.Equal(52, MakerAnalytics.UserId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServerThatHangsOrIsDownHoldsUpNothingButQuitting(bool hangs)
    {
        rig.LogIn();
        if (hangs)
            rig.Server.Delay = new TaskCompletionSource().Task;
        else
            rig.Server.Dispose();

        // One watch times both parts. Quitting may last until 4 seconds in total, and with a
        // hanging server at least until 0.9, which shows that it does wait.
        var watch = Stopwatch.StartNew();
        AnalyticsManager.BTN("Shop");
        rig.Box.Step();
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 0.9);
        rig.Shell.Dispose();
        Assert.InRange(watch.Elapsed.TotalSeconds, hangs ? 0.9 : 0, 4);
    }

    [Fact]
    public void LaunchesAreCountedAndTimeAwayIsNotScreenTime()
    {
        rig.LogIn();
        string identifier = Device.Identifier;
        // The second launch on the same folder makes this session 2, and LogIn clears what the
        // first one sent.
        rig.LogIn();
        rig.Box.Run(10.5f - Clock.SinceLaunch);
        Launch.Paused.Raise(true);
        Clock.Slept(TimeSpan.FromSeconds(60));
        Launch.Paused.Raise(false);
        // A repeated resume must not change either time.
        Launch.Paused.Raise(false);
        rig.Box.Run(2);
        Launch.Paused.Raise(true);
        Clock.Slept(TimeSpan.FromSeconds(30));
        Assert.Equal(identifier, Device.Identifier);
        rig.Shell.Dispose();

        var logout = JsonNode.Parse(rig.Server.Requests.Single(request => request.Path == "/hub").Body)!;
        // Session time includes the pauses: 10.5 + 60 + 2 + 30 = 102.5, sent as 102. Screen time
        // is 10.5 + 2 = 12.5.
        Assert.Equal((2, 102), ((int)logout["session_id"]!, (int)logout["session_time"]!));
        Assert.Equal(12.5f, (float)logout["total_screen_time"]!, tolerance: 0.05f);
    }

    [Fact]
    public void WithoutSettingsEventsStayInTheDataFolder()
    {
        rig.Launch("").Box.Run(16);
        Assert.DoesNotContain(rig.Box.Logged, line => line.StartsWith("NA: ") || line.StartsWith("ERROR"));
        Assert.Equal((1, 1), (Logins, rig.Recorded("social").Length));
        Assert.Equal(rig.Folder["crashes"], Faults.ReportFolder);
    }

    [Fact]
    public void ACampaignFollowsTheLoginAndOnlyMilestonesPassASwitch()
    {
        rig.LogIn();
        AnalyticsManager.Required.Remove();
        // Social and attribution share the file "off", so its single line shows that the milestone
        // got past one switch and nothing else did.
        rig.Box.Add(
            new AnalyticsManager
            {
                EventHubClient = new EventHubClient(BuildSettings.Current.EventHub),
                SocialLogger = new EventFile("off"),
                AttributionService = new EventFile("off"),
                AnalyticsService = new EventFile("on"),
                UseMakerAnalytics = false,
                UseSocialAnalytics = false,
                UseAttributionAnalytics = false,
                UseEventsHub = false,
                CampaignName = "Spring",
            }
        );
        rig.Box.Step(2);
        AnalyticsManager.PhaseComplete(1, "Food", 30);

        Assert.EndsWith(
            "ad_network:text= campaign_name:text=Spring ad_set_name:text= creative_name:text=",
            rig.Recorded("on")[1]
        );
        Assert.Equal(["completed_30_phase"], rig.Recorded("off"));
        Assert.Contains("/completed_30_phase/", rig.Paths.Single());
        Assert.Empty(rig.Posts);
    }

    [Fact]
    public void LevelDataIsFetchedOnceAndAFailureLeavesNoFile()
    {
        rig.LogIn().Server.Answer = "garbage";
        Assert.Null(MakerAnalytics.LevelData(12));
        rig.Server.Answer = """{"data":"first"}""";
        Assert.Equal("first", MakerAnalytics.LevelData(12));

        rig.Server.Answer = """{"data":"second"}""";
        // Asks for levels 12 and 13; unforced, the stored "first" stays although the server now
        // says "second".
        MakerAnalytics.DownloadLevels(12, 2, forced: false);
        rig.Await(() => MakerAnalytics.LoadFile(13) == "second");
        Assert.Equal("first", MakerAnalytics.LevelData(12));
        Assert.Equal(4, rig.Server.Requests.Count(request => request.Path == "/api/leveldata/7/52/12"));
    }
}
