/*
 * Checks rewarded advertisements: the game freezes while one is open, the reward depends on how it
 * ends, and everything resumes afterwards. Most tests start at the home screen, open an
 * advertisement through the manager and press its buttons; one lets the automated players meet it
 * in a full run.
 */
using Warden.Maker;
using Warden.Playtest;

namespace Warden.Tests;

public sealed class AdvertisementTests
{
    [Theory]
    [InlineData(4.7f, 0)]
    [InlineData(5.1f, 1)]
    public void TheGameStandsStillAndOnlyAWatchedAdvertisementPays(float watched, int rewards)
    {
        using var rig = ShellRig.AtHome();
        List<float> scalesAtReward = [];
        // Notes the clock's scale at the moment of payment, which shows that the game is running
        // again before the reward is given.
        using var owner = AdManager.RewardOf(RewardedType.Gun).Subscribe(() => scalesAtReward.Add(Clock.Scale));

        AdManager.Required.ShowRewardedVideo(RewardedType.Gun);
        float frozenAt = Clock.Time;
        rig.Box.Run(watched);
        rig.Box.Touch(Screen.Centre, down: true);
        // The finger is down on the screen, but the game sees no held pointer, and its clock has
        // not moved since the advertisement opened.
        Assert.Equal((frozenAt, 0, false), (Clock.Time, Tweens.Scale, Pointer.Held));
        Assert.False(AdManager.IsRewardedVideoAvailable());
        // Lifted so that the close button gets a press of its own.
        rig.Box.Touch(Screen.Centre, down: false);

        rig.Press(HouseAdvertisement.Required.CloseButton);
        // With no reward due, the expected list is empty.
        Assert.Equal(Enumerable.Repeat(1f, rewards), scalesAtReward);
        // The last value shows that the touch made during the advertisement did not start the game
        // behind it.
        Assert.Equal((1, 1, false, false), (Clock.Scale, Tweens.Scale, Pointer.IsWithheld, GameManager.IsGameStarted));
        Assert.True(AdManager.IsRewardedVideoAvailable());
    }

    [Fact]
    public void ARewardWithoutAnOwnerIsOnlyAWarning()
    {
        using var rig = ShellRig.AtHome();
        // Nobody has subscribed to this reward, so collecting it finds no receiver.
        AdManager.Required.ShowRewardedVideo(RewardedType.Gun);
        rig.Press(HouseAdvertisement.Required.CollectButton);
        Assert.Contains("ShootingGameController is NULL.", rig.Box.Logged);
        Assert.Equal(0, ShellRig.Game.Money);
    }

    [Fact]
    public void TheMonkeyAndThePlayersGetPastAnOpenAdvertisement()
    {
        using var run = new GameRun(new());
        run.Resume(days: "0/");
        run.TapToPlay();

        AdManager.Required.ShowRewardedVideo(RewardedType.Gun);
        new Monkey(run).Play(0.1f);
        Assert.False(HouseAdvertisement.Exists);

        AdManager.Required.ShowRewardedVideo(RewardedType.Gun);
        // Nothing is asserted after this call. The test passes if the player gets through with the
        // advertisement open.
        Player.Finish(0, run);
    }

    [Fact]
    public void ASecondManagerGivesWayToTheFirst()
    {
        using var rig = ShellRig.AtHome();
        var first = AdManager.Required;
        var second = rig.Box.Add(new AdManager { Mediation = new HouseMediation() });
        // The step gives the second manager time to be destroyed before it is checked.
        rig.Box.Step();
        Assert.Equal((first, true), (AdManager.Required, second.IsDestroyed));
    }
}
