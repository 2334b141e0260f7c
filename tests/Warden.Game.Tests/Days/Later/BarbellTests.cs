/*
 * Stops the swinging needle of the barbell level, row 23, at chosen angles and checks the verdict,
 * the queue of prisoners and the state the gym is left in. The test framework builds a new
 * instance for each case, so the run and gym fields are fresh each time and Dispose ends the run.
 */
using static Warden.HapticType;

namespace Warden.Tests;

public sealed class BarbellTests : IDisposable
{
    private readonly GameRun run = GameRun.Alone(23);
    /// <summary>
    /// Initialised after run, because the manager exists only once the level is loaded.
    /// </summary>
    private readonly Day16Manager gym = Day16Manager.Required;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The sign of the angle does not matter: up to about 23 is a lift, up to about 40 a near miss,
    /// and beyond that a failure.
    /// </summary>
    [Theory]
    [InlineData(22.9f, Success)]
    [InlineData(-22.9f, Success)]
    [InlineData(23.1f, MediumImpact)]
    [InlineData(-39.9f, MediumImpact)]
    [InlineData(40.1f, Warning)]
    [InlineData(-60, Warning)]
    public void OnlyGreenMovesTheQueueOnAndEveryResultLeavesTheGymReady(float angle, HapticType verdict)
    {
        WaitForNeedle();
        run.Wait(0.1f);
        var lowered = gym.Bar.Position;
        var (barbell, sweat) = (gym.Prisoners[0].Barbell, gym.Prisoners[0].Sweat);
        Vector3 lastSeen = default;
        // Remembers where the barbell was last seen, to prove that it vanishes exactly where the
        // fake one lies.
        run.Stepped += () => lastSeen = barbell.IsShown ? barbell.Position : lastSeen;

        StopNeedleAt(angle);
        run.Until(() => sweat.IsShown, "he sweats");
        run.Until(() => !barbell.IsShown, "he leaves the barbell");
        Assert.False(sweat.IsShown);
        Assert.InRange(lastSeen.DistanceTo(gym.FakeBarbell.Position), 0, 0.01f);

        WaitForNeedle();
        run.Wait(0.1f);
        bool isLifted = verdict == Success;
        Assert.Equal(isLifted ? [Success, Success, HeavyImpact] : [verdict, HeavyImpact], run.Vibrations);
        Assert.Equal(isLifted ? 1 : 0, gym.CurrentPrisoner);
        Assert.Equal(isLifted, gym.RemainingBacks[0].Color == Art.Palette.Good);
        Assert.InRange(gym.Bar.Position.DistanceTo(lowered), 0, 0.001f);
    }

    [Fact]
    public void AnEarlyTapIsIgnoredAndTheHintNeverReturnsAfterARealOne()
    {
        // The needle is already moving here but TapActive is not yet awaited, so the tap must have
        // no effect and leave the hint up.
        run.Until(() => gym.BarSlider.IsTweening, "the needle winds up");
        run.Hand.Tap(Screen.Centre);
        run.Wait(2.5f);
        Assert.Empty(run.Vibrations);
        Assert.True(gym.Tutorial.IsShown);

        StopNeedleAt(0);
        WaitForNeedle();
        run.Wait(3);
        Assert.False(gym.Tutorial.IsShown);
    }

    private void WaitForNeedle() => run.Until(() => gym.TapActive, "the needle swings");

    private void StopNeedleAt(float angle)
    {
        // Killing the tweens keeps the needle at the angle until the tap reads it.
        gym.BarSlider.Turned(0, 0, angle).KillTweens();
        run.Hand.Tap(Screen.Centre);
    }
}
