/*
 * Tests of the radio repair day, from cover and batteries to tuning. Most call At, which plays the
 * day up to a chosen state and lets it settle, then act with the simulated hand and read the
 * bench's state. The skipping test runs the full game instead, because it needs the home screen's
 * skip button.
 */
using Warden.Day12;
using static Warden.Day12.BatteryChangeManager;

namespace Warden.Tests;

public class RadioTests
{
    private const int Row = 16;

    private static BatteryChangeManager Bench => Scenes.Root.GetBelow<BatteryChangeManager>();

    /// <summary>
    /// Results lie from 0 to 360, so -10 comes back as 350 and -45, which is 315, is held at 330.
    /// The change from one limit to the other falls between 149 and 151, not at 180, the middle of
    /// the barred arc.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(-10, 350)]
    [InlineData(149, 30)]
    [InlineData(151, 330)]
    [InlineData(-45, 330)]
    public void TheTiltIsHeldWithinThirtyDegreesEitherWay(float angle, float held) =>
        Assert.Equal(held, ClampAngle(angle, -30, 30));

    [Fact]
    public void ASwipeIsLoggedWithItsOwnDirection()
    {
        using var run = At(State.RotateCorrectAngle);
        List<string> lines = [];
        bool wasVerbose = Log.Verbose;
        (Log.Verbose, Log.Sink) = (true, (_, line) => lines.Add(line));

        run.Hand.Swipe(Screen.Centre, new(200, 0));
        run.Hand.Swipe(Screen.Centre, new(-200, 0));
        run.Step();
        // Verbosity is put back before the assertion, so a failure here can't leave it on for
        // other tests.
        Log.Verbose = wasVerbose;

        Assert.Equal(["Swipe Right", "Swipe Left"], lines);
    }

    [Fact]
    public void SkippingStopsTheTuningPulses()
    {
        using var run = new GameRun(new());
        run.Resume(days: $"{Row}/");
        run.TapToPlay();
        Player.PlayUntil(Row, run, () => Bench.Current == State.CatchingSignal);
        run.Hand.Click(UiManager.Required.Home.SkipButton);
        run.Until(() => !GameManager.IsGameStarted, "the day is over");
        run.Wait(1);
        run.Vibrations.Clear();

        run.Wait(3);

        // The state must still be the tuning one, or the silence checked next would prove nothing
        // about skipping.
        Assert.Equal(State.CatchingSignal, Bench.Current);
        Assert.DoesNotContain(HapticType.MediumImpact, run.Vibrations);
    }

    [Fact]
    public void AHalfOpenCoverStaysPutAndComesOffWhenSlidFurther()
    {
        using var run = At(State.RemoveCover);
        var cover = Bench.Radio.Cover;

        run.Hand.Drag(cover, Aim.Of(cover) - new Vector2(0, 203));
        run.Wait(1);
        Assert.Equal(State.RemoveCover, Bench.Current);
        Assert.Equal(-0.25f, cover.LocalPosition.Y, 0.01f);

        // The aim is taken again from where the cover now rests, so this slide adds to the first
        // one instead of repeating it.
        run.Hand.Drag(cover, Aim.Of(cover) - new Vector2(0, 220));
        Assert.True(Bench.Ticks.RemoveTheCover.IsShown);
    }

    [Fact]
    public void ANewBatteryGlidesBackFromAnywhereButAFreeSocket()
    {
        using var run = At(State.PlacingNewBatteries);
        var (first, second) = (Bench.FullBatteries[0], Bench.FullBatteries[1]);
        // The home position has to be read before the battery is moved, as it is what the glide
        // back is measured against.
        var (socket, home) = (Aim.Of(Bench.Glows.BatterySocket1), second.Node.Position);

        run.Hand.Drag(first, socket);
        run.Hand.Press(second);
        run.Hand.SlideTo(socket - new Vector2(300, 300));
        run.Hand.SlideTo(socket);
        // Shows that the battery really was over the socket when released, so it is turned away
        // because the first battery fills that socket and not for a poor aim.
        Assert.True(Aim.Of(second).DistanceTo(socket) < 5);
        run.Hand.Release();
        run.Wait(1);

        Assert.Equal((true, false), (first.IsPlaced, second.IsPlaced));
        Near.Equal(home, second.Node.Position);
    }

    [Fact]
    public void AQuickTurnCannotSkipTheStation()
    {
        for (int seed = 0; seed < 6; seed++)
        {
            using var run = At(State.CatchingSignal, seed);
            // Steps of 15 degrees are coarse enough to jump over a narrow target, and 24 of them
            // make one full turn. The wheel may stop up to 15 degrees below the target or 2 above,
            // yet the text must show the target's own frequency.
            for (int frame = 0; frame < 24 && Bench.Current != State.Completed; frame++)
                run.Hand.Steer(Bench.UIWheel, -15);

            Assert.Equal(State.Completed, Bench.Current);
            Assert.InRange(Bench.UIWheel.WheelAngle - Bench.TargetFrequencyAngle, -15, 2);
            Assert.Equal(GetFrequencyStringWithAngle(Bench.TargetFrequencyAngle), Bench.FrequencyText.Text);
        }
    }

    [Fact]
    public void TheWheelFollowsTheFingerToItsLimitAndSpringsBack()
    {
        using var run = At(State.CatchingSignal);
        var wheel = Bench.UIWheel;
        var centre = Aim.Of(wheel.UIElement);

        // This quarter turn runs only 15 units from the centre, too close in to move the wheel.
        run.Hand.Drag(centre + new Vector2(0, 15), centre + new Vector2(15, 0), linger: 0);
        Assert.Equal(0, wheel.GetAngle());

        for (int step = 0; step < 45; step++)
            run.Hand.Steer(wheel, 5);

        // Only the step across the bottom goes uncounted.
        Assert.InRange(wheel.GetAngle(), 214, 225);

        // Another 150 degrees on top of at least 214 goes past the end, so the value must stop at
        // exactly 1.
        for (int step = 0; step < 30; step++)
            run.Hand.Steer(wheel, 5);
        Assert.Equal(1, wheel.GetClampedValue());

        run.Hand.Release();
        run.Wait(1);
        Assert.Equal(100, wheel.GetAngle(), 8f);
    }

    private static GameRun At(State state, int seed = 1)
    {
        var run = GameRun.Alone(Row, new() { Seed = seed });
        Player.PlayUntil(Row, run, () => Bench.Current == state);
        run.Wait(0.6f);
        return run;
    }
}
