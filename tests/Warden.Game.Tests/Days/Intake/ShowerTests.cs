/*
 * Plays the shower level, row 2, and checks its hoses, timing, bonus offer and bubbles. Tests of a
 * single mechanic load the level with GameRun.Alone, while those that need the surrounding game
 * resume at this row and tap to play. Player performs the ordinary moves up to a condition or to
 * the end, after which a test acts by hand or inspects the state. Shower and Offer are looked up
 * at each read, so they follow the loaded scene.
 */
using Warden.Day2Shower;
using static Warden.Day2Shower.ShowerManager;

namespace Warden.Tests;

public class ShowerTests
{
    private const int Row = 2;

    private static ShowerManager Shower => ShowerManager.Required;
    private static UiRect Offer => Day2Shower.GameManager.Required.UiManager.RewardedAdPanel;

    /// <summary>
    /// The seed settles whether the played run takes the bonus: seed 1 does and adds the two
    /// rewarded reports, seed 2 does not.
    /// </summary>
    [Theory]
    [InlineData(1, "start bath, complete bath, start bathrewarded, complete bathrewarded")]
    [InlineData(2, "start bath, complete bath")]
    public void TheBonusIsReportedOnlyWhenItIsTaken(int seed, string reports) =>
        Assert.Equal(reports, PhaseReports.Of(Row, seed));

    /// <summary>
    /// The pitch limits are not symmetric: a y of 900 stops at -20 and one of -900 at 16, while
    /// 243.6 lies within them and gives -10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 180)]
    [InlineData(487.2f, 243.6f, -10, 182)]
    [InlineData(0, 900, -20, 180)]
    [InlineData(0, -900, 16, 180)]
    public void TheNozzleFollowsTheDragWithinItsLimitsAndCentresOnRelease(float x, float y, float pitch, float yaw)
    {
        using var run = GameRun.Alone(Row);
        run.Until(() => Shower.CurrentState == State.Soaping, "the soaping starts");
        var (hose, nozzle) = (Shower.SoapHose, Shower.SoapHose.HoseTransform);

        run.Hand.Press(Screen.Centre);
        run.Hand.SlideBy(new(x, y));
        Assert.InRange(nozzle.LocalRotation.AngleTo(Quaternion.Euler(pitch, yaw, 0)), 0, 0.1f);
        Assert.True(hose.ParticleSys.IsEmitting);

        run.Hand.Release();
        Assert.Equal((Vector2.Zero, false), (hose.JoyStick, hose.ParticleSys.IsEmitting));
    }

    [Theory, InlineData(Gender.Male), InlineData(Gender.Female)]
    public void PlainSweepingSoapsAndRinsesEveryBodyInSeconds(Gender prison)
    {
        using var run = new GameRun(new() { Prison = prison });
        run.Resume(days: $"{Row}/");
        run.TapToPlay();
        // Time is summed per prisoner and state, so six entries mean that three prisoners were
        // both soaped and rinsed.
        var seconds = new Dictionary<(Prisoner, State), float>();
        // The handler must be attached before Player.Finish, which runs the steps it measures.
        run.Stepped += () =>
        {
            var step = (Shower.CurrentPrisoner, Shower.CurrentState);
            if (Shower.CurrentState is State.Soaping or State.Watering)
                seconds[step] = seconds.GetValueOrDefault(step) + Clock.Delta;
        };

        Player.Finish(Row, run);

        Assert.Equal(6, seconds.Count);
        Assert.All(seconds.Values, spent => Assert.InRange(spent, 2.5f, 10));
        Assert.All(Shower.Prisoners, prisoner => Assert.Equal(0, prisoner.PrisonerMesh.Figure.Look.Grime));
    }

    [Fact]
    public void AnAdvertisementClosedEarlyLeavesTheOfferOpen()
    {
        using var run = new GameRun(new());
        run.Resume(days: $"{Row}/");
        run.TapToPlay();
        Player.PlayUntil(Row, run, () => Offer.IsShown);

        run.Hand.Click((UiRect)Offer.Find("Accept"));
        // Closing early must not start the bonus: the state still waits, and the offer can still
        // be declined, which then ends the level with one report.
        run.CloseAdvertisementEarly();
        run.Wait(2);
        Assert.Equal(State.WaitingForPrisonerToCome, Shower.CurrentState);

        run.Hand.Click((UiRect)Offer.Find("Decline"));
        run.Wait(2);
        Assert.Equal((1, false), (run.EndReports, Offer.IsShown));
    }

    [Fact]
    public void ABubbleRinsedWhileItGrowsStaysGone()
    {
        using var run = GameRun.Alone(Row);
        run.Wait(0.5f);
        var bubble = Shower.CurrentPrisoner.Bubbles[0];
        bubble.Appear();
        // After 0.2 seconds the bubble is still growing. The full second that follows gives a
        // growth that was not cancelled time to bring it back.
        run.Wait(0.2f);
        bubble.Disapear();
        run.Wait(1);

        Assert.Equal((Vector3.Zero, false), (bubble.Node.Scale, bubble.Foam.IsShown));
    }

    [Fact]
    public void TheBonusPrisonerStartsTurningFromWhereSheWaited()
    {
        using var run = GameRun.Alone(Row);
        Player.PlayUntil(Row, run, () => Offer.IsShown);
        var waiting = Shower.CurrentPrisoner.Node.Rotation;

        Shower.OnRewardedWatched();
        run.Step();

        // After one step the turn has begun but is small; a jump to another starting rotation
        // would exceed 5 degrees.
        Assert.InRange(waiting.AngleTo(Shower.CurrentPrisoner.Node.Rotation), 0.1f, 5);
    }

    [Fact]
    public void BubblesStopListeningWhenTheirSceneGoes()
    {
        using var run = GameRun.Alone(Row);
        run.Wait(1);
        // The event is reached through Hose and not through a hose in the scene, so bubbles have
        // to unsubscribe when their scene is replaced.
        Assert.True(Hose.OnParticleHitSomething.IsHeard);

        Mechanic.LoadAlone(MechanicTable.Rows[0]);
        run.Wait(1);
        Assert.False(Hose.OnParticleHitSomething.IsHeard);
    }
}
