/*
 * Tests the shell's money, sound, vibration and button handling by playing it as a finger would.
 * Most tests open a ShellRig at the home panel, press buttons or call UiManager actions, advance
 * frames through its Box, then read texts, stored values or the fakes. The Pad fake counts
 * rumbles, and the Mixer is pulled by the test itself through IsHeard. Both reach the game through
 * LaunchOptions, so they must be made before the rig. The pager and the lone mechanic run in a
 * bare Sandbox.
 */
using static Warden.Tests.ShellRig;

namespace Warden.Tests;

public sealed class InterfaceTests
{
    /// <summary>
    /// A plain claim pays 100, so the three places stand for multiples of four, three and two: the
    /// middle pays 400, 180 to its left 300, and 420 to its right 200.
    /// </summary>
    [Theory]
    [InlineData(0, 400)]
    [InlineData(-180, 300)]
    [InlineData(420, 200)]
    public void TheRewardedClaimPaysWhatTheStoppedBarShows(float place, int paid)
    {
        using var rig = AtHome(day: 2);
        Playing.End();
        var bar = Overlay.Bar;
        rig.Until(() => bar.IsRunning && MathF.Abs(bar.Indicator.LocalPosition.X - place) < 14);
        bar.Stop();
        rig.Box.Run(1);
        Assert.Equal($"{paid}", Overlay.RewardedMoneyText.Text);

        // The normal claim follows the rewarded one at once, and the money must still equal the
        // rewarded sum, so the second claim adds nothing.
        UiManager.Required.ClaimRewardedMoneyCallbackAction();
        UiManager.Required.ClaimNormalMoneyButtonAction();
        rig.ReachHome();
        Assert.Equal((paid, 3), (Game.Money, Game.CurrentRemoteNo));
        Assert.Equal(1, bar.Animator.Get("SpeedMultiplier"));
    }

    /// <summary>
    /// Ten coins cannot share 1125 evenly: 112 each makes 1120, and the last 5 must arrive as well.
    /// The source goes before the coins have flown, so they cannot depend on it.
    /// </summary>
    [Fact]
    public void FlyingCoinsPayTheRemainderTooAndOutliveTheirSource()
    {
        using var rig = AtHome();
        var source = Scenes.Spawn(new Canvas());
        UiManager.Required.SuccessClaimMoneyAnimation(1125, source, 10);
        source.Destroy();
        rig.Box.Run(2.5f);
        Assert.Equal("1.125", UiManager.Required.MoneyText.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.75f)]
    [InlineData(3)]
    public void AClaimIsPaidOnceHoweverSoonTheGameIsQuit(float seconds)
    {
        using var folder = new TempFolder();
        var options = new LaunchOptions { Strict = true, DataFolder = folder.Path };
        using (var rig = AtHome(day: 2, options: options))
        {
            Playing.End();
            rig.Press(Overlay.ClaimNormalMoneyButton);
            rig.Box.Run(seconds);
        }

        // The first relaunch shows whether an interrupted claim was lost, and the second whether
        // it is paid again from what the first one saved.
        for (int launch = 0; launch < 2; launch++)
            using (new ShellRig(options: options))
                Assert.Equal("100", UiManager.Required.MoneyText.Text);
    }

    [Fact]
    public void AnAdvertisementSilencesTheLoopsBehindIt()
    {
        var mixer = new Mixer();
        using var rig = AtHome(options: new() { Strict = true, Mixer = mixer });
        _ = Sounds.Alarm.Samples;
        Sfx.Loop(Sounds.Alarm);

        Maker.AdManager.Required.ShowRewardedVideo(RewardedType.Shop);
        rig.Box.Step();
        Assert.False(IsStillHeard());
        rig.Press(HouseAdvertisement.Required.CloseButton);
        rig.Box.Step();
        Assert.True(IsStillHeard());

        // Once the short sounds have died away.
        bool IsStillHeard()
        {
            // Filling a long buffer moves the mixer past the click of the button, so that only a
            // loop can still sound when IsHeard pulls the next samples.
            mixer.Fill(new float[5 * SoundClip.SampleRate]);
            return IsHeard(mixer);
        }
    }

    [Fact]
    public void AMechanicAloneVibratesToo()
    {
        var pad = new Pad();
        using var box = new Sandbox(new() { Strict = true, Pad = pad });
        Boot.Start(0);
        box.Step();
        Haptics.Play(HapticType.Success);
        Assert.Equal(1, pad.Rumbles);
    }

    [Fact]
    public void EveryCoinThatLandsIsFelt()
    {
        var pad = new Pad();
        using var rig = AtHome(options: new() { Strict = true, Pad = pad });
        // Reaching home may already have rumbled, so the count starts afresh here.
        pad.Rumbles = 0;
        UiManager.Required.SuccessClaimMoneyAnimation(250, Scenes.Spawn(new Canvas()).Put(new UiRect()), 25);
        rig.Box.Run(2.5f);
        Assert.Equal(25, pad.Rumbles);
    }

    [Fact]
    public void ThePrisonSwitchReloadsTheMechanicButNotDuringPlay()
    {
        using var rig = AtHome(day: 2);
        var before = Playing;
        rig.Press(Home.PrisonSwipeButton);
        rig.Press(Home.TapToPlayButton);
        Assert.True(before.IsDestroyed && Playing.HasBegun);

        // Called directly, because the rule under test is the action's own refusal during play,
        // not whether the button can be reached. GenderNo keeps the value of the first switch.
        UiManager.Required.PrisonSwipeButtonAction();
        Assert.Equal(1, Stored.Integer("GenderNo"));
    }

    [Fact]
    public void TheSwitchesSilenceVibrationAndSound()
    {
        var (pad, mixer) = (new Pad(), new Mixer());
        using var rig = AtHome(
            save: () => Stored.Set("isHapticOn", "maybe"),
            options: new()
            {
                Strict = true,
                Pad = pad,
                Mixer = mixer,
            }
        );
        _ = Sounds.Alarm.Samples;
        Sfx.Loop(Sounds.Alarm);
        // The box steps after each call, so the five impacts fall in five different frames. All
        // five are felt, which shows that the unreadable stored "maybe" counts as switched on.
        for (int frame = 0; frame < 5; frame++, rig.Box.Step())
            Haptics.Play(HapticType.HeavyImpact);
        Assert.Equal((5, true), (pad.Rumbles, IsHeard(mixer)));

        var settings = UiManager.Required.Settings;
        rig.Press(Home.SettingsButton);
        rig.Press(settings.HapticButton);
        rig.Press(settings.AudioButton);
        rig.Press(settings.CloseButton);
        pad.Rumbles = 0;
        Haptics.Play(HapticType.Failure);

        Assert.Equal((0, false), (pad.Rumbles, IsHeard(mixer)));
        Assert.Equal(("False", "False"), (Stored.Text("isHapticOn"), Stored.Text("isAudioOn")));
        Assert.False(settings.Node.IsShown || Playing.HasBegun);
    }

    [Theory]
    [InlineData(ScreenShape.Tall, PhoneRatio.IphoneX)]
    [InlineData(ScreenShape.Classic, PhoneRatio.Iphone7)]
    [InlineData(ScreenShape.Tablet, PhoneRatio.Ipad)]
    public void DuringPlayOnlyTheSkipCornerTakesPresses(ScreenShape shape, PhoneRatio ratio)
    {
        using var rig = AtHome(day: 2, options: new() { Strict = true, Shape = shape });
        rig.Press(Home.TapToPlayButton);
        rig.Box.Run(1);

        Assert.Equal(ratio, GameManager.PhoneRatio);
        // Samples the screen every 25 units and leaves out only the corner where both x and y lie
        // within 200 of their maximum.
        for (int x = 0; x <= Screen.Width; x += 25)
        for (int y = 0; y <= Screen.Height; y += 25)
            if (x < Screen.Width - 200 || y < Screen.Height - 200)
                Assert.Null(UiPointer.TargetAt(new(x, y)));
    }

    /// <summary>
    /// Dots part groups of three digits counted from the right, a minus sign stays in front, and
    /// text that is not a number gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1234567", "1.234.567")]
    [InlineData("-2500", "-2.500")]
    [InlineData("12a", "")]
    public void CoinsAreWrittenWithDots(string amount, string written) =>
        Assert.Equal(written, MoneyCounter.FormatStringWithDot(amount));

    [Fact]
    public void ThePagerTurnsOnALongDragAndStopsAtItsEnds()
    {
        using var box = new Sandbox();
        UiRect[] pages = [new(), new(), new()];
        var pager = new PageSwiper
        {
            PercentThreshold = 0.2f,
            TotalPages = 3,
            PageSwipeLeftButton = new(),
            PageSwipeRightButton = new(),
        };
        Scenes.Spawn(new Canvas().Holding(new UiRect(9000, 900).Holding(pages).With(pager)));

        // Each pair is a sideways drag and the page, counted from 1, that must then be centred. A
        // drag of 200 is too short to turn, while 300 is enough: leftward it goes from 1 to 2 to 3
        // and stays there, and rightward it goes back to 2. The opening 300 finds no page before
        // the first.
        foreach (
            var (drag, page) in (ReadOnlySpan<(int, int)>)
                [(300, 1), (-200, 1), (-300, 2), (-300, 3), (-300, 3), (300, 2)]
        )
        {
            box.Touch(Screen.Centre, down: true);
            box.Touch(Screen.Centre + new Vector2(drag, 0), down: true);
            box.Touch(Screen.Centre + new Vector2(drag, 0), down: false);
            box.Run(0.3f);
            Near.Equal(Screen.Centre, pages[page - 1].Position.XY);
        }
    }

    [Fact]
    public void TheHomePanelIdlesWithoutAllocating()
    {
        using var rig = AtHome(day: 2);
        // Lets the work of arriving finish first, since the comparison below tolerates not a
        // single byte.
        rig.Box.Run(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        rig.Box.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static bool IsHeard(Mixer mixer)
    {
        // Pulling samples advances the mixer. Only the second thousand count, so a sound that ends
        // within the first thousand is taken as silent.
        var samples = new float[2000];
        mixer.Fill(samples);
        return samples[1000..].Any(sample => sample != 0);
    }

    private sealed class Pad : IRumble
    {
        public int Rumbles { get; set; }

        public void Rumble(float heavy, float light, float seconds) => Rumbles++;
    }
}
