/*
 * Checks the identity check of row 7: what the photographs show, when an answer counts, what a
 * rejected fake sets off, and how the day hands over to the visits. xUnit builds a new instance
 * for each test, so each has its own run, ended by Dispose. Most tests alternate WaitForCard and
 * Answer, because an answer is meant for a card that has been presented.
 */
namespace Warden.Tests;

public sealed class IdentityCheckTests : IDisposable
{
    private readonly GameRun run = GameRun.Alone(7);
    /// <summary>
    /// Field initialisers run from top to bottom, so the day is looked up after the run has been
    /// built. Keep this order.
    /// </summary>
    private readonly Day5Controller day = Day5Controller.Required;

    private IdentityCheck Check => day.Check;

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyAFakesPhotographDiffersFromHimAndNoCellmatesShareAModel()
    {
        foreach (var (i, prisoner) in day.Level.Prisoners.Index())
        {
            WaitForCard();
            // The booth's two model slots are reused for each pair, so prisoner 5 is photographed
            // in slot 1.
            var (photographed, standing) = (
                day.PhotoBooth.PhotoModels[i % 2]!.Get<Figure>().Look,
                prisoner.Figure.Look
            );

            Assert.Same(day.PhotoBooth.Render(i % 2), Check.Cards.Current.Image.Texture);
            Assert.Equal(prisoner.IsFakePrisoner, photographed != standing);
            Assert.Equal(prisoner.IsFakePrisoner, photographed.Physique != standing.Physique);
            // Flipping the lowest bit gives the cellmate: 0 and 1 are a pair, as are 2 and 3.
            Assert.NotEqual(day.Level.Prisoners[i ^ 1].ModelIndex, prisoner.ModelIndex);
            Answer(rightly: true);
        }
    }

    [Fact]
    public void AnAnswerIsJudgedOnItsPressAndNeverAgain()
    {
        WaitForCard();
        run.Vibrations.Clear();
        // The finger stays down for two seconds and then a tap follows elsewhere. Neither the hold
        // nor the tap may add to the single Warning.
        run.Hand.Press(Check.Cards.Current.ButtonTo(approve: false));
        run.Wait(2);
        run.Hand.Tap(Screen.Centre);
        Assert.Equal([HapticType.Warning], run.Vibrations);

        // The approval would be wrong for the fake who comes next.
        Answer(rightly: true);
        run.Wait(6);
        Assert.Equal([HapticType.Warning, HapticType.Success, HapticType.MediumImpact], run.Vibrations);
        Assert.True(Check.TakesAnswer);
    }

    [Fact]
    public void TheFirstCardAnsweredOnItsWayInIsNotAskedAboutAgain()
    {
        var approve = Check.Cards.Current.ButtonTo(approve: true);
        // This does not wait for the card to be presented, as WaitForCard would, so the press
        // comes as soon as the button has risen onto the screen.
        run.Until(() => approve.IsActive && Aim.Of(approve).Y > 0, "the button shows");
        Pointer.Report(Aim.Of(approve), down: true);
        run.Wait(0.9f);

        Assert.Contains(HapticType.Success, run.Vibrations);
        Assert.False(Check.GameHasStarted);
    }

    [Fact]
    public void ARejectedFakeRaisesTheAlarmAndStaysDownUntilTheNextCell()
    {
        WaitForCard();
        Answer(rightly: true);
        WaitForCard();
        // The fake is kept in a variable because CurrentPrisoner moves on, and he is looked at
        // again after the next card is shown.
        var fake = Check.CurrentPrisoner;
        Answer(rightly: true);
        Assert.True(AlarmController.Required.IsAlarmOn);

        run.Until(() => !AlarmController.Required.IsAlarmOn, "the alarm stops");
        run.Wait(1);
        Assert.Equal("Fall", fake.Animator.State);

        WaitForCard();
        Assert.False(fake.Node.IsShown);
        Assert.False(Check.Tutorialback.IsShown);
    }

    [Fact]
    public void AloneTheVisitsFollowTheCellsAndOnlyTheyReportTheEnd()
    {
        Player.PlayUntil(7, run, () => day.Room.Guardian.Node.IsActive);
        run.Until(() => day.Room.SecondGameHasStarted, "the first prisoner waits for a booth");

        Assert.Equal(0, run.EndReports);
        Assert.DoesNotContain(day.Level.Prisoners, prisoner => prisoner.Node.IsShown);
    }

    [Fact]
    public void DataThatCannotBePlayedIsRefusedByName()
    {
        var level = day.Level;
        (Action Validate, string Named)[] breaches =
        [
            ((level with { Prisoners = level.Prisoners[..3] }).Validate, "two prisoners"),
            ((level with { Visitors = level.Visitors[..2] }).Validate, "few visitors"),
            ((level with { Visitors = [.. level.Visitors.OrderBy(IsForFirst)] }).Validate, "prisoner 0"),
            (() => Check.Validate(prisoners: 8), "identity cards"),
        ];
        Assert.All(
            breaches,
            breach => Assert.Contains(breach.Named, Assert.Throws<InvalidOperationException>(breach.Validate).Message)
        );

        // False sorts before true, so ordering by this puts the first prisoner's visitors last,
        // too late for his turn.
        bool IsForFirst(Day5Visitor visitor) => visitor.VisitedPrisoner == level.SecondPrisoners[0];
    }

    private void WaitForCard() => run.Until(() => Check.TakesAnswer && Check.Cards.IsPresented, "a card is shown");

    private void Answer(bool rightly)
    {
        run.Wait(0.4f);
        // A right answer approves a genuine prisoner (true != false) and rejects a fake (true !=
        // true). A wrong answer turns both round.
        run.Hand.Tap(Check.Cards.Current.ButtonTo(approve: rightly != Check.CurrentPrisoner.IsFakePrisoner));
    }
}
