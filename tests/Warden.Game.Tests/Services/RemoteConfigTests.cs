/*
 * Tests remote settings against a loopback listener that plays the server, and the local settings
 * file against the environment. Fetched launches the game, answers its one request by hand and
 * returns once the fetch has ended, so a test can go straight on to what was stored. Launches
 * within a test share one data folder, which is how a later launch sees what an earlier one kept.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using static Warden.Tests.ShellRig;

namespace Warden.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address is known only after the constructor
    /// has started the listener.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly TempFolder folder = new();

    public RemoteConfigTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/";

    public void Dispose()
    {
        server.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A null expectation means the built-in list stays. The refused answers are one that is too
    /// long though its JSON is valid, a failed status, an unknown mechanic number, a list without
    /// its closing slash, and bodies that are not a JSON object.
    /// </summary>
    [Theory]
    [InlineData(200, """{"RemoteLevelMechanics": "3,1/2/"}""", 0, "3,1/2/")]
    [InlineData(200, """{"RemoteLevelMechanics": "3,1/2/"}""", 70_000, null)]
    [InlineData(500, """{"RemoteLevelMechanics": "3,1/2/"}""", 0, null)]
    [InlineData(200, """{"RemoteLevelMechanics": "3,77/"}""", 0, null)]
    [InlineData(200, """{"RemoteLevelMechanics": "3"}""", 0, null)]
    [InlineData(200, "<html>", 0, null)]
    [InlineData(200, "[1]", 0, null)]
    public void OnlyAPlayableListFromAGoodAnswerIsStored(int status, string body, int padding, string? stored)
    {
        using var rig = Fetched(status, body + new string(' ', padding));
        rig.Choose(Gender.Male);
        rig.ReachHome();
        Assert.Equal(stored ?? "0,1/2/3,0/", Stored.Text("LevelMechanics"));
    }

    [Fact]
    public void TheListIsSettledOnceAndTheBarChangesFromTheNextLaunch()
    {
        using (
            var rig = Fetched(
                200,
                """{"RemoteLevelMechanics": "3/", "MoneyBarDeactivated": 1.7, "ab_test_group": "b"}"""
            )
        )
        {
            rig.Choose(Gender.Male);
            rig.ReachHome();
            // The answer has already arrived, yet the bar is still available during this launch.
            Assert.True(Game.IsSuccessMoneyBarAvailable);
        }

        // This answer names another list and group, and both must be ignored. It leaves out
        // MoneyBarDeactivated, so any effect of that value comes from the first launch.
        using var next = Fetched(200, """{"RemoteLevelMechanics": "1/", "ab_test_group": "c"}""").ReachHome();
        Assert.Equal((3, "b"), (Game.CurrentRemoteNo, GameManager.AbTestGroup));
        Playing.End();
        next.Box.Run(3);
        UiManager.Required.ClaimRewardedMoneyCallbackAction();
        next.ReachHome();
        Assert.Equal(("150", 150), (Overlay.RewardedMoneyText.Text, Game.Money));
    }

    [Fact]
    public async Task ASilentServerIsGivenUpOn()
    {
        // The listener never accepts here, so the request gets no answer and the 50 millisecond
        // limit has to end it. The default given for the key then still holds.
        using var box = new Sandbox();
        var config = new RemoteConfig(Url, new Dictionary<string, string> { ["key"] = "5" })
        {
            TimeLimit = TimeSpan.FromMilliseconds(50),
        };
        await config.FetchDataAsync();
        box.Step();
        Assert.Equal(("Fetch canceled.", 5), (box.Logged[^1], config["key"].Number));
    }

    [Theory]
    [InlineData("""{"EventHub": {"Url": "from the file"}, "GameId": "1"}""", "from the file")]
    [InlineData("{ broken", "")]
    public void TheEnvironmentOverridesTheSettingsFile(string file, string hubUrl)
    {
        using var box = new Sandbox();
        File.WriteAllText(folder["warden.json"], file);
        Environment.SetEnvironmentVariable("WARDEN_GameId", "2");
        var settings = BuildSettings.Read(folder.Path);
        // The variable belongs to the whole process, so it is removed as soon as the settings are
        // read.
        Environment.SetEnvironmentVariable("WARDEN_GameId", null);
        Assert.Equal((hubUrl, "2"), (settings.EventHub.Url, settings.GameId));
    }

    /// <summary>A launch whose fetch has had the given answer.</summary>
    private ShellRig Fetched(int status, string body)
    {
        // The launch must come first, since it sends the request that AcceptTcpClient blocks for.
        var rig = new ShellRig(
            options: new()
            {
                Strict = true,
                Verbose = true,
                DataFolder = folder.Path,
            },
            remoteUrl: Url
        );
        using var client = server.AcceptTcpClient();
        using var request = new StreamReader(client.GetStream());
        // Reads the request's headers up to the blank line that ends them.
        while (request.ReadLine() is not (null or "")) { }
        // Content-Length is counted in characters but sent as bytes, so bodies must stay within
        // ASCII.
        client
            .GetStream()
            .Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} \r\nContent-Length: {body.Length}\r\n\r\n{body}"));

        Game.RemoteFetch.Wait();
        return rig;
    }
}
