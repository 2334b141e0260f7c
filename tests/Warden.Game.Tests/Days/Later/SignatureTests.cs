/*
 * Exercises the desk where a card is dragged onto a paper and the paper is then signed in ink. The
 * tests drive a simulated run through its hand and read the outcome from the PlacePhotoManager
 * instance. Control goes from PlacingCards, where a card must land on the current paper, to
 * SignPaper, where strokes on the Paintable count towards a signature. Desk and Page are looked up
 * afresh at each use, so they follow a scene reload or a change of paper.
 */
using Warden.Day23;
using static Warden.Day23.PlacePhotoManager;

namespace Warden.Tests;

public class SignatureTests
{
    private static PlacePhotoManager Desk => PlacePhotoManager.Required;
    private static Paintable Page => Desk.CurrentPaper.Paintable;

    [Fact]
    public void OnlyTheCurrentPaperTakesTheCardAndNoneTakesInkBeforeIt()
    {
        using var run = GameRun.Alone(30, new() { Shape = ScreenShape.Tablet });
        run.Until(() => Desk.CurrentState == State.PlacingCards, "the first paper arrives");
        var (card, home) = (Desk.Cards[0], Desk.Cards[0].Node.Position);
        // Papers[0] is the one that takes the card. Setting the two apart at x -0.35 and 0.35
        // keeps a drop on one from landing on the other.
        var (mine, other) = (Desk.Papers[0], Desk.Papers[1]);
        (mine.Node.Position, other.Node.Position) = (new(-0.35f, 1, 0), new(0.35f, 1, 0));

        run.Hand.Drag(card, other);
        run.Wait(1.5f);
        Assert.Equal(State.PlacingCards, Desk.CurrentState);
        Near.Equal(home, card.Node.Position);

        run.Hand.Drag(card, mine);
        run.Wait(1);
        Assert.Equal((State.SignPaper, mine.CardPlacePos, 0), (Desk.CurrentState, card.Node.Parent, Page.Changed));
    }

    /// <summary>
    /// A signature counts as accepted once the page is no longer enabled, which is checked first
    /// with the pen down and again one step after it lifts. Three strokes are too few while held
    /// but enough on release; seven finish by themselves.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, false, false)]
    [InlineData(3, 0.5f, false, true)]
    [InlineData(7, 0.5f, true, true)]
    [InlineData(7, -1.5f, false, false)]
    public void ADotOrAScribbleOutsideTheBoxIsNoSignatureAndAHeldPenMayFinish(
        int strokes,
        float middle,
        bool isDoneWhileHeld,
        bool isDoneWhenLifted
    )
    {
        using var run = GameRun.Alone(30);
        Player.PlayUntil(30, run, () => Desk.CurrentState == State.SignPaper);
        var (page, box) = (Page, Page.CountedArea);
        // Zigzags through the box: x alternates between 0.1 and 0.9 of its width while y climbs
        // 0.12 a point. With middle 0.5, eight points run from 0.08 to 0.92 of the height; with
        // -1.5 they run from -1.92 to -1.08, all outside.
        Vector3 Corner(int i) =>
            page.PointAt(box.Min + box.Size * new Vector2(0.1f + 0.8f * (i % 2), middle - 0.42f + 0.12f * i));

        run.Hand.Press(Corner(0));
        for (int i = 1; i <= strokes; i++)
            run.Hand.SlideTo(Corner(i));
        run.Wait(0.1f);
        Assert.Equal(isDoneWhileHeld, !page.IsEnabled);

        run.Hand.Release();
        run.Step();
        Assert.Equal(isDoneWhenLifted, !page.IsEnabled);
    }

    [Fact]
    public void TheHintsShowOnTheVeryFirstPaperOnly()
    {
        using var run = GameRun.Alone(30);
        HashSet<(int, Node)> shown = [];
        // Sampled at each step, so the handler must be attached before the run is played. The set
        // folds repeated frames into one entry per document and hint.
        run.Stepped += () =>
            shown.UnionWith(
                new[] { Desk.TutorialAttachCard, Desk.TutorialSignCard }
                    .Where(hint => hint.IsShown)
                    .Select(hint => (Desk.CurrentDocumentNo, hint))
            );
        Player.Finish(30, run);

        Assert.Equal([(0, Desk.TutorialAttachCard), (0, Desk.TutorialSignCard)], shown);
        Assert.Equal(1, Stored.Integer("SignTutorial", 0));
    }

    [Fact]
    public void ThePhotosRunOnFromVisitToVisitAndWrap()
    {
        using var run = GameRun.Alone(30, new() { Prison = Gender.Female });
        List<Look> seen = [];
        for (int visit = 0; visit < 3; visit++)
        {
            seen.AddRange(Desk.Cards.Select(card => card.Sitter));
            Scenes.Reload();
            run.Wait(0.2f);
        }

        var photos = Desk.Cards[0].WomanProfilePictures;
        // The expected list is the photos once through and then the first three again, so the
        // third visit has to cross the end of the array.
        Assert.Equal([.. photos, .. photos[..3]], seen);
    }
}
