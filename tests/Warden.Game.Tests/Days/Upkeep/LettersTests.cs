/*
 * Covers the letter desk, where each letter is checked with an X-ray plate and then dragged to the
 * folder or the shredder. LetterControlManager holds the state, the targets and the hints, while
 * its LetterSystem holds the current letter and the verdict on it. Most tests begin with Checking,
 * which brings the first letter to rest, then drag or tap it and use AssertBackOnTheDesk to see
 * that a miss was undone. The first letter in the Secrets row belongs in the shredder, and several
 * tests rest on that.
 */
using Warden.Day13;
using static Warden.Day13.LetterControlManager;

namespace Warden.Tests;

public class LettersTests
{
    private const int Secrets = 21;
    private const int Insults = 39;

    private static LetterControlManager Desk => Scenes.Root.GetBelow<LetterControlManager>();
    private static LetterSystem Post => Desk.LetterSystem;
    private static Node Letter => Post.DraggingObjectLetter.Node;

    [Theory]
    [InlineData(Secrets)]
    [InlineData(Insults)]
    public void EachLetterComesOnceShowsTheTruthAndEndsWhereItBelongs(int row)
    {
        HashSet<string> deals = [];
        for (int seed = 0; seed < 5; seed++)
        {
            using var run = GameRun.Alone(row, new() { Seed = seed });
            List<(Texture? Text, bool Shredded)> seen = [];
            // A template is matched to a letter by position: the wait holds until the current
            // number equals the count already seen, so letters must come in template order.
            foreach (var template in Post.LetterTemplates)
            {
                Player.PlayUntil(
                    row,
                    run,
                    () => Desk.Current == State.CheckingLetter && Post.CurrentLetterNo == seen.Count
                );
                bool shreds = Post.ShouldBeDestroyed;
                Assert.Same(shreds ? template.Secret : template.SecretEmpty, Post.SecretLetterSpriteRenderer.Texture);
                // In the Insults row each verdict follows its template. In the Secrets row the
                // first letter alone is fixed, and must be shredded; the later ones vary with the
                // seed.
                if (row == Insults || seen is [])
                    Assert.Equal(row == Secrets || template.IsInappropriate, shreds);
                seen.Add((Post.LetterSpriteRenderer.Texture, shreds));
            }
            Player.Finish(row, run);

            var stack = Desk.TransformPoints.LetterPlaceTPoint;
            Assert.Equal(4, seen.DistinctBy(letter => letter.Text).Count());
            // The stack must hold copies of just the letters that were kept, in the order they
            // came.
            Assert.Equal(
                seen.Where(letter => !letter.Shredded).Select(letter => letter.Text),
                stack.Children.Select(copy => copy.GetBelow<Display>().Texture)
            );
            Assert.Empty(stack.AllBelow<Collider>());
            // Joins the verdicts into one string per seed, so the set's size tells how many
            // different deals came up. Five seeds must give at least two.
            deals.Add(string.Concat(seen.Select(letter => letter.Shredded)));
        }
        Assert.True(deals.Count > 1);
    }

    [Fact]
    public void TheFirstLetterSlidesInAtAnEvenPace()
    {
        using var run = GameRun.Alone(Secrets);
        run.Wait(0.5f);

        // Half a second in, the letter must be within 0.25 of x -3 on its way to its resting place
        // at 0.
        Assert.Equal(-3, Letter.LocalPosition.X, 0.25f);
    }

    [Fact]
    public void OnlyADropOnTheWrongPlaceWarnsAndEveryMissSendsTheLetterBack()
    {
        using var run = Checking();

        // The folder is the wrong place for this letter, so this drop gives the one warning in the
        // list below. The other two misses give just the Selection felt on picking the letter up.
        run.Hand.Drag(Letter, Desk.GlowFolder.Node);
        AssertBackOnTheDesk(run);

        run.Hand.Press(Letter);
        run.Hand.SlideTo(Desk.GlowShredder.Node);
        Assert.Equal((false, true), (Desk.GlowFolder.Node.IsShown, Desk.GlowShredder.Node.IsShown));
        run.Hand.SlideTo(LetterPlace);
        run.Hand.Release();
        AssertBackOnTheDesk(run);

        // Grabs the letter near its edge, where a careless pick-up point could shift it even
        // without a drag.
        run.Hand.Tap(Letter.ToWorld(LeadingEdge * 0.95f));
        AssertBackOnTheDesk(run);
        Assert.Equal(
            [HapticType.Selection, HapticType.Warning, HapticType.Selection, HapticType.Selection],
            run.Vibrations
        );
    }

    [Fact]
    public void ATapOnTheNextLetterAsItSlidesInDoesNotRepeatTheLastOrder()
    {
        using var run = Checking();
        run.Hand.Drag(Letter, Desk.GlowShredder.Node);
        // Leaves the pointer where the next letter will pass, without pressing, so that the tap
        // below meets it halfway through its slide.
        run.Hand.Hover(LetterPlace + Vector3.Left);
        run.Until(() => Desk.Current == State.SlidingPaper && Letter.Position.X > -2, "the next letter is in view");

        run.Vibrations.Clear();
        run.Hand.Tap(LetterPlace + Vector3.Left);
        // The previous letter ended in the shredder. Had that order still been in force, this tap
        // would have sent the new letter after it.
        Assert.Equal(State.SlidingPaper, Desk.Current);

        AssertBackOnTheDesk(run);
        Assert.Equal([HapticType.Selection], run.Vibrations);
    }

    [Fact]
    public void ThePlateLiesFlatAboveTheFingerAndReturnsToItsRest()
    {
        using var run = Checking();
        var plate = Post.DraggingObjectXRay.Node;

        run.Hand.Press(plate);
        run.Hand.SlideTo(new Vector2(400, 300));
        run.Wait(1);
        Assert.Equal(0, plate.Rotation.AngleTo(Quaternion.Identity), 0.5f);
        // The point 2 below the plate must appear at (400, 543), which is 243 pixels above the
        // finger at (400, 300), so the finger does not cover it.
        Assert.Equal(0, Camera.Main.ToScreen(plate.Position + 2 * Vector3.Down).DistanceTo(new(400, 543)), 1f);

        run.Hand.Release();
        run.Wait(1.5f);
        Near.Equal(new Vector3(1.67f, 0, -1.2f), plate.LocalPosition);
        Assert.Equal(315, plate.LocalAngles.Z, 0.5f);
    }

    [Fact]
    public void TheHintShowsAtOnceAndReturnsFiveSecondsAfterTheLetterIsTouched()
    {
        using var run = Checking();
        Assert.Equal((false, true), (Desk.TutorialSaveTheLetter.IsShown, Desk.TutorialShredTheLetter.IsShown));

        run.Hand.Tap(Letter);
        // Checks at 4.7 and about 5.2 seconds after the tap bracket the five-second delay.
        run.Wait(4.7f);
        Assert.False(Desk.TutorialShredTheLetter.IsShown);
        run.Wait(0.5f);
        Assert.True(Desk.TutorialShredTheLetter.IsShown);
    }

    /// <summary>
    /// Waits out the return flight first, so it also moves the run on by 1.5 seconds.
    /// </summary>
    private static void AssertBackOnTheDesk(GameRun run)
    {
        run.Wait(1.5f);
        Assert.Equal(State.CheckingLetter, Desk.Current);
        Near.Equal(new Vector3(0, 0, -2.5f), Letter.LocalPosition);
        Assert.False(Desk.GlowFolder.Node.IsShown || Desk.GlowShredder.Node.IsShown);
    }

    /// <summary>
    /// Hands over a run that the caller must dispose. The extra step lets the frame after the
    /// change of state pass before the first input.
    /// </summary>
    private static GameRun Checking()
    {
        var run = GameRun.Alone(Secrets);
        run.Until(() => Desk.Current == State.CheckingLetter, "the first letter has arrived");
        run.Step();
        return run;
    }
}
