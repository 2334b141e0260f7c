/*
 * Checks what analytics send and write: web requests to the maker's server, signed posts to the
 * hub, and the event files of the separate sinks. Each test launches or logs in through the
 * reporting rig, triggers events by playing or by direct calls, and compares the recorded paths,
 * bodies and lines with text built from the same pieces. Values that depend on time are masked or
 * checked by pattern. The culture is shared state that one test changes, so it is put back at the
 * end.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using System.Web;
using Warden.Maker;

namespace Warden.Tests;

public sealed class EventTests : IDisposable
{
    private readonly ReportingRig rig = new();
    /// <summary>
    /// Read when the test object is made, before a test can change it.
    /// </summary>
    private readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        // Comes first, so that shutting down still runs under the culture being tested.
        rig.Dispose();
        CultureInfo.CurrentCulture = culture;
    }

    [Fact]
    public void APlayedDayReachesTheServerAndTheHub()
    {
        // Events carry the user number, so play begins only once the server has given one.
        rig.Launch().Await(() => MakerAnalytics.UserId != 0);
        rig.Shell.Choose(Gender.Female);
        rig.Shell.ReachHome().Press(ShellRig.Home.TapToPlayButton);
        for (int mechanic = 0; mechanic < 2; mechanic++)
        {
            // Each mechanic must have announced its start before it is played, or its start event
            // would be missing.
            rig.Shell.Until(() => ShellRig.Game.IsPhaseStartEventAvailable);
            rig.Box.Touch(Screen.Centre, down: true);
            rig.Box.Run(1.5f);
            rig.Box.Touch(Screen.Centre, down: false);
            ShellRig.Game.MechanicFinishCheck();
        }
        rig.Shell.Press(ShellRig.Overlay.ClaimRewardedMoneyButton);
        rig.Shell.Press(HouseAdvertisement.Required.CollectButton);
        // Read before the shell is disposed, since the logout event sent then carries these
        // seconds.
        var (identifier, seconds) = (Device.Identifier, (int)Clock.SinceLaunch);
        rig.Shell.Dispose();

        var (model, system) = (PathSegment.OfDescription(Device.Model), PathSegment.OfDescription(Device.System));
        // Only the part of each path that differs is listed. The user number, version and other
        // fixed parts are added in the comparison.
        string[] events =
        [
            $"makerLoginEvent//{model}/{system}/{PlayerLocation.GetISOCODE(PlayerLocation.SystemLanguage)}/android",
            "SelectFemale/1/0/0/0/0",
            "makerLevelEvent/phase/start/acceptprisoners/1/0",
            "makerLevelEvent/phase/complete/acceptprisoners/1/1.51",
            "makerLevelEvent/phase/start/clothrequest/2/0",
            "makerLevelEvent/phase/complete/clothrequest/2/1.51",
            "makerLevelEvent/level/complete/day1/0/time",
            "makerButtonEvent/completerewardedmoney/52/1/1.0.0/android",
            "makerAdEvent/request/rewarded/successrewardedmoney/null/null",
            "makerAdEvent/success/rewarded/successrewardedmoney/-1/-1",
            "makerAdEvent/shown/rewarded/successrewardedmoney/null/null",
            $"makerLogoutEvent/{seconds}/52/1/1.0.0/android",
        ];
        Assert.Equal($"/api/init/7/{identifier}/{system}/1.0.0/{model}/", rig.Server.Requests.First().Path);
        // Both sides are sorted, so the order of arrival does not matter. Digits after 1.51 are
        // cut and the day's total time becomes the word "time", because neither repeats exactly.
        Assert.Equal(
            events.Select(values => $"/api/event/7/52/{values}/1.0.0/date/0").Order(),
            rig.Paths.Select(path =>
                    Regex.Replace(Regex.Replace(path, @"(?<=/1\.51)\d+", ""), @"(?<=day1/0/)[\d.]+", "time")
                )
                .Order()
        );

        // The choice of prison goes to the maker's server alone.
        Assert.Equal(events.Length - 1, rig.Posts.Length);
        // The \1 at the end demands that the section's time equals the total screen time captured
        // earlier, as the day's own event covers everything so far.
        Assert.Matches(
            """^\{"table":"level","user_id":"52","session_id":1,"local_ts":"[\d-]{10}T[\d:]{8}[+-]\d\d:\d\d","event_name":"makerLevelEvent","""
                + """
                "app_version":"1.0.0","platform":"android","level":1,"total_screen_time":([\d.]+),"ab_test_name":"0","ab_test_group":"0",
                """
                + """
                "section_type":"level","action_type":"complete","section_gameplay_type":"day1","section_order":0,"section_total_time":\1}$
                """,
            rig.Posts.Single(post => post.Body.Contains("day1")).Body
        );
    }

    [Theory]
    [InlineData("tr-TR")]
    [InlineData("de-DE")]
    [InlineData("sv-SE")]
    [InlineData("th-TH")]
    public void EachSinkGetsItsOwnFormInAnyLocale(string locale)
    {
        CultureInfo.CurrentCulture = new(locale);
        rig.LogIn();
        // Capital I, a fraction and a negative number are all here, so each of those differences
        // would show in the output.
        AnalyticsManager.ImpressionSuccess("rewarded", "INK", "Big", 0.25f, -1, "IT");
        AnalyticsManager.ItemBought("Female", "Guard", "abc", "RewardedVideo", "250");

        const string Action = "action_type:text=success ad_type:text=rewarded ad_name:text=ink";
        const string AbTest = "ab_test_name:text= ab_test_group:text=";
        // The sinks name their number types differently, so the two type names are passed in: int
        // and float, long and double, or text for both.
        string Ad(string whole, string real) => Stamp("ad_impression", "makerAdEvent", whole, real);
        string Shop(string whole, string real, string price, string currency) =>
            $"{Stamp("shop", "makerShopEvent", whole, real)} {AbTest} product_name:text=null product_id:{whole}=-1 product_type:text=null "
            + $"price:{price}=0 prison_gender:text=female purchase_type:text=rewardedvideo currency:text={currency}";
        string Earnings(string real, string country) =>
            $"network:text=big revenue:{real}=0.25 mediation_ltv:{real}=-1 ad_network_country:text={country}";

        // Only the last two lines are compared, because logging in has already recorded some.
        Assert.Equal(
            [
                $"makerAdEvent {Ad("int", "float")} {Action} {AbTest} {Earnings("float", "IT")}",
                $"makerShopEvent {Shop("int", "float", "float", "RewardedVideo")}",
            ],
            rig.Recorded("social")[^2..]
        );
        // This sink puts the test fields before the action and writes the price as text, unlike
        // the one above.
        Assert.Equal(
            [
                $"makerAdEvent {Ad("long", "double")} {AbTest} {Action} {Earnings("double", "IT")}",
                $"makerShopEvent {Shop("long", "double", "text", "RewardedVideo")}",
            ],
            rig.Recorded("analytics")[^2..]
        );
        // Here all values are text and in lower case, and events go by other names than in the two
        // sinks above.
        Assert.Equal(
            [
                $"ad {Ad("text", "text")} {Action} {AbTest} {Earnings("text", "it")}",
                $"abc123 {Shop("text", "text", "text", "rewardedvideo")}",
            ],
            rig.Recorded("attribution")[^2..]
        );
        Assert.Contains("/api/event/7/52/makerAdEvent/success/rewarded/ink/0.25/-1/1.0.0/date/0", rig.Paths);
        Assert.Contains("/api/event/7/52/makerShopEvent/null/-1/null/0/female/1.0.0/date/0", rig.Paths);
        // The numbers stand unquoted in the JSON, with a point and a plain minus.
        Assert.Single(rig.Posts, post => post.Body.Contains("\"revenue\":0.25,\"mediation_ltv\":-1,"));
        // A year in the Thai calendar would begin with 25.
        Assert.All(rig.Posts, post => Assert.Contains("\"local_ts\":\"20", post.Body));
    }

    [Fact]
    public void MilestonesAndStandardEventsComeInTheirPlaces()
    {
        rig.LogIn();
        AnalyticsManager.PhaseStart(1, "Food", 5);
        AnalyticsManager.PhaseComplete(1, "Food", 5);
        // The high order number shows that the milestone belongs to phase 5 and does not fire for
        // whatever comes after it.
        AnalyticsManager.PhaseComplete(1, "BathRewarded", 10000);
        AnalyticsManager.DayComplete(1);
        for (int i = 0; i < 3; i++)
            AnalyticsManager.RewardedShown("Gun");
        AnalyticsManager.ItemBought("NULL", "NULL", "3", "GameMoney", "250");

        string[] recorded = rig.Recorded("analytics");
        // Only the first word of each line is compared. The milestone follows the end of phase 5,
        // the day's end adds no standard event, and rewarded_2 appears once although three
        // advertisements are shown.
        Assert.Equal(
            "makerLoginEvent makerLevelEvent level_start makerLevelEvent level_end completed_5_phase makerLevelEvent level_end "
                + "makerLevelEvent makerAdEvent rewarded_2 makerAdEvent makerAdEvent makerShopEvent",
            string.Join(' ', recorded.Select(line => line.Split(' ')[0]))
        );
        // Index 4 is the first level_end, after the login and the two lines that start the phase
        // and the one that completes it.
        Assert.Equal("level_end level:long=5 level_name:text=food", recorded[4]);
        Assert.EndsWith("ad_name:text=gun", recorded[^2]);
        // Paid with game money, the item keeps its price of 250 and gets the coin as currency.
        // Bought with a video, the same price is reported as 0.
        Assert.EndsWith(
            "price:text=250 prison_gender:text=null purchase_type:text=gamemoney currency:text=in_game_coin",
            recorded[^1]
        );
        Assert.Contains("rewarded_2", rig.Recorded("social"));
        Assert.Contains("/api/event/7/52/completed_5_phase/1/0/0/0/0/1.0.0/date/0", rig.Paths);
    }

    [Fact]
    public void NoValueCanChangeTheRequest()
    {
        rig.LogIn();
        // Each value tries to add or climb a path segment, open a query or fragment, pass for an
        // escape already made, or break the line.
        MakerAnalytics.Event(
            "a/b",
            ["..", "c?d#e", "%2e\\\r\n", PathSegment.OfDescription("Slate 4/XL, é"), PathSegment.OfDescription(".")]
        );
        // Dots are written as %2e and the percent sign is then escaped as well, giving %252e, so
        // that decoding once does not yield a dot segment. In descriptions a slash becomes a dash
        // and a space a plus.
        Assert.Equal(
            ["/api/event/7/52/a%2fb/%252e%252e/c%3fd%23e/%252e%5c%0d%0a/Slate+4-XL%2c+%c3%a9/%252e/1.0.0/date/0"],
            rig.Paths
        );
    }

    [Fact]
    public void TheHubsPostIsSignedAndItsSecretsAreKept()
    {
        rig.LogIn();
        AnalyticsManager.BTN("Shop");

        string token = rig.Posts.Single().Headers["Authorization"];
        var parts = HttpUtility.ParseQueryString(token["SharedAccessSignature ".Length..]);
        // Parsing has decoded the address, but the signature covers its escaped form, so it is
        // escaped again and joined to the expiry by a newline.
        byte[] signed = Encoding.UTF8.GetBytes($"{Uri.EscapeDataString(parts["sr"]!)}\n{parts["se"]}");
        string signature = Convert.ToBase64String(
            HMACSHA256.HashData(Encoding.UTF8.GetBytes(ReportingRig.HubKey), signed)
        );
        Assert.Equal(($"{rig.Server.Url}/hub", signature, "send"), (parts["sr"], parts["sig"], parts["skn"]));
        // The expiry is in Unix seconds and must lie ahead, or the token would be refused on
        // arrival.
        Assert.True(long.Parse(parts["se"]!) > DateTimeOffset.UtcNow.ToUnixTimeSeconds());

        // Ending the session first lets the last writes reach the folder before its files are
        // read.
        rig.Shell.Dispose();
        string written = string.Concat(
            Directory.GetFiles(rig.Folder.Path).Select(File.ReadAllText).Concat(rig.Box.Logged)
        );
        // Neither the key nor any signature may appear in the saved files or the log.
        Assert.DoesNotMatch($"{ReportingRig.HubKey}|sig=", written);
    }

    [Fact]
    public void AFullEventFileKeepsOneOlderFile()
    {
        rig.Launch("");
        var file = new EventFile("full");
        // Each record takes a little over two fifths of the limit, so two fit and a third does
        // not. The file rolls over at c and again at e, when c and d replace a and b in the older
        // file.
        foreach (string name in new[] { "a", "b", "c", "d", "e" })
            file.Record(name, new Parameter("local_ts", new string('x', EventFile.MostBytes * 2 / 5)));
        Assert.Equal(
            "cd|e",
            $"{string.Concat(rig.Recorded("full.old").Select(line => line[0]))}|{rig.Recorded("full").Single()[0]}"
        );
    }

    /// <summary>
    /// Builds the fields that open each event line. The local time and the total screen time have
    /// no value here, since they change from run to run.
    /// </summary>
    private static string Stamp(string table, string name, string whole, string real) =>
        $"table:text={table} user_id:text=52 session_id:{whole}=1 local_ts:text event_name:text={name} "
        + $"app_version:text=1.0.0 platform:text=android level:{whole}=1 total_screen_time:{real}";
}
