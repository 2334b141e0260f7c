/*
 * Checks the swipes of row 0 that send prisoners left or right. The constructor waits until the
 * first prisoner is at the desk. IsInputAvailable is the signal throughout: it falls when a swipe
 * is judged and rises when the next one can be, which is what WaitForTurn waits for. RightWay
 * depends on the prisoner at the head, so it has to be read before he leaves.
 */
namespace Warden.Tests;

public sealed class NewcomersTests : IDisposable
{
    private readonly GameRun run = GameRun.Alone(0);
    private readonly Day1Manager intake = Day1Manager.Required;

    public NewcomersTests() => WaitForTurn();

    private Vector2 RightWay => new(intake.HeadBelongsRight ? 300 : -300, 0);

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(140, 0, false)]
    [InlineData(300, 400, false)]
    [InlineData(130, 100, true)]
    public void OnlyALongAndMostlyLevelDragIsJudged(float x, float y, bool isJudged)
    {
        run.Hand.Swipe(Screen.Centre, new(x, y));
        Assert.Equal(isJudged, !intake.IsInputAvailable);
    }

    [Fact]
    public void AWrongSwipeKeepsThePrisonerAndShutsInputWhileTheCameraShakes()
    {
        var head = intake.ActivePrisoners[0];
        run.Hand.Swipe(Screen.Centre, -RightWay);
        // The right swipe comes at once, while input is shut, so it must be dropped and not saved
        // for later.
        run.Hand.Swipe(run.Hand.Position, RightWay);
        run.Wait(2);

        Assert.Same(head, intake.ActivePrisoners[0]);
        Assert.Equal([HapticType.LightImpact, HapticType.Warning], run.Vibrations);
        Assert.True(intake.IsInputAvailable);
    }

    [Fact]
    public void AFingerKeptDownJudgesAgainButOnePutDownEarlyDoesNot()
    {
        int queued = intake.ActivePrisoners.Count;
        run.Hand.Press(Screen.Centre);
        for (int i = 0; i < 2; i++)
        {
            var way = RightWay;
            while (intake.IsInputAvailable)
                run.Hand.Nudge(run.Hand.Position + way);
            // The first two prisoners are judged by one finger that is never lifted. This new
            // press is made while input is shut, and must not judge the third when it opens.
            if (i == 1)
                run.Hand.Press(new Vector2(20, Screen.Centre.Y));
            WaitForTurn();
        }
        run.Wait(0.1f);

        Assert.Equal(queued - 2, intake.ActivePrisoners.Count);
        Assert.True(intake.IsInputAvailable);
    }

    [Fact]
    public void EachPrisonerLeavesByHisSideAndTheHintRetiresAfterTwo()
    {
        for (int judged = 1; judged <= 2; judged++)
        {
            var (head, way) = (intake.ActivePrisoners[0].Node, RightWay);
            run.Hand.Swipe(Screen.Centre, way);
            WaitForTurn();
            run.Wait(0.5f);

            Assert.Equal(MathF.Sign(way.X), MathF.Sign(head.Position.X));
            // The panel is at full scale after the first prisoner and gone after the second.
            Assert.Equal(judged < 2 ? 1 : 0, intake.Hint.Panel.Scale.X);
        }
    }

    [Fact]
    public void OnlyThePaperOnTopIsShownOnceTheOneAboveHasFlownOff()
    {
        var papers = intake.Papers.PaperTransforms;
        for (int judged = 0; judged < 3; judged++)
        {
            // Paper 1 shows before the first swipe and paper 3 before the third. The wait for the
            // flip below lets the old paper go before the next comparison.
            Assert.Equal([papers[judged + 1]], papers.Where(paper => paper.IsShown));
            run.Hand.Swipe(Screen.Centre, RightWay);
            WaitForTurn();
            run.Wait(intake.Papers.PaperFlipTime);
        }
    }

    private void WaitForTurn() => run.Until(() => intake.IsInputAvailable, "the next prisoner is at the desk");
}
