/*
 * Tests of the shooting range, played on day 15 through taps and drags or by calling the target
 * controller directly. The fields are set in the order written, so the run exists before the two
 * controllers are looked up in it. The test framework builds a new instance for each case, which
 * gives every case its own run, and Dispose ends it.
 */
namespace Warden.Tests;

public sealed class RangeTests : IDisposable
{
    private readonly GameRun run = GameRun.Alone(15);
    private readonly ShootingGameController range = ShootingGameController.Required;
    private readonly ShootingTargetController targets = ShootingTargetController.Required;

    /// <summary>
    /// Shots are counted by their vibrations, one kind or the other, so clearing the list would
    /// restart the count.
    /// </summary>
    private int Shots => run.Vibrations.Count(kind => kind is HapticType.Success or HapticType.Warning);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, 16, 0)]
    [InlineData(true, 18, 80)]
    public void OnlyTheFirstAnswerCountsAndItDecidesTheShots(bool accepts, int shots, float displayShift)
    {
        if (!accepts)
            range.RejectRewardedOffer();
        // After a rejection all three calls come too late and must change nothing. Otherwise the
        // first two accept the offer and only the last is late.
        range.AcceptRewardedOffer();
        range.RewardedCallbackAction();
        range.RejectRewardedOffer();
        Assert.Equal(displayShift, range.Magazine.LocalPosition.X);

        while (!range.HasFinished)
            run.Hand.Tap(Screen.Centre);
        run.Wait(6);
        Assert.Equal((shots, 1), (Shots, run.EndReports));
        Assert.Empty(targets.ActiveTargets);
    }

    [Fact]
    public void TheAimMovesOnFromWhereItWasAndStaysAboveTheHands()
    {
        range.RejectRewardedOffer();
        run.Hand.Drag(new Vector2(100, 900), new Vector2(100 + Screen.Width / 6f, 900));
        // This drag starts at a different X, yet the aim keeps the 0.7 it had, since only movement
        // within a drag counts. The long way down stops at 0.2.
        run.Hand.Drag(new Vector2(900, 2000), new Vector2(900, 100));

        Assert.Equal(0.7, range.NormalizedCrosshairPosition.X, tolerance: 1e-3);
        Assert.Equal(0.2f, range.NormalizedCrosshairPosition.Y);
    }

    [Fact]
    public void AHitHoldsTheNextShotBackButAMissDoesNot()
    {
        range.RejectRewardedOffer();
        Player.PlayUntil(15, run, () => run.Vibrations.Contains(HapticType.Success));
        int shots = Shots;
        run.Hand.Tap(run.Hand.Position);
        Assert.Equal(shots, Shots);

        run.Wait(0.4f);
        run.Hand.Tap(run.Hand.Position);
        run.Hand.Tap(run.Hand.Position);
        Assert.Equal(shots + 2, Shots);
    }

    [Fact]
    public void ATargetShotWhileItFoldsIsRetiredOnce()
    {
        int index = targets.ActiveTargets.Single();
        targets.HideMe(index);
        run.Wait(0.1f);
        targets.DestroyMe(index);

        run.Wait(1);
        Assert.Equal([index], targets.ActiveTargets);
        Assert.False(targets.InnerTargets[index].IsShown);

        run.Wait(0.3f);
        // Copied, because the active list can change during the wait that follows.
        int[] next = [.. targets.ActiveTargets];
        run.Wait(1.5f);
        Assert.NotEmpty(next);
        Assert.All(next, raised => Assert.True(targets.InnerTargets[raised].IsActive));
    }

    [Fact]
    public void ClearingTheRangeRaisesNoMoreEvenMidShatter()
    {
        targets.ShowRandomTargets(2);
        targets.DestroyMe(targets.ActiveTargets[0]);
        targets.HideActiveTargets();
        run.Wait(5);

        Assert.Empty(targets.ActiveTargets);
        Assert.DoesNotContain(targets.Targets, target => target.IsShown);
    }
}
