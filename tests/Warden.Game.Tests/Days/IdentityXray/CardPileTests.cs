/*
 * Plays the card check of row 7 through with right answers and watches where the spent cards come
 * to rest. A handler on the run's Stepped event checks the pile in every frame, while the main
 * loop checks it again whenever a card is ready to be read. The helpers below turn cards into
 * screen rectangles and depths for both. CurrentCardIndex divides the deck: cards before it are
 * spent, and the one at it is being read.
 */
namespace Warden.Tests;

public sealed class CardPileTests
{
    [Theory]
    [InlineData(ScreenShape.Tall)]
    [InlineData(ScreenShape.Classic)]
    [InlineData(ScreenShape.Tablet)]
    public void SpentCardsPileUpWhollyInSightEachNearerTheEyeAndNeverOverTheCardBeingReadOrTheGuard(ScreenShape shape)
    {
        using var run = GameRun.Alone(7, new() { Shape = shape });
        var check = Day5Controller.Required.Check;
        var cards = check.Cards;
        var end = cards.ChangeCardPath[^1];

        // Every frame, and so all through a catch, which lowers the deck until the caught fake's card is put away.
        int loweredFrames = 0;
        run.Stepped += () =>
        {
            bool isUp = cards.Node.LocalPosition == Vector3.Zero;
            loweredFrames += isUp ? 0 : 1;
            var guard = Enum.GetValues<Bone>()
                .Select(bone => Camera.Main.ToScreen(check.Guardian.Figure[bone].Position))
                .ToArray();
            foreach (var (k, spent) in cards.IdCards[..cards.CurrentCardIndex].Index())
            {
                var area = AreaOf(spent);
                // The screen check is skipped while the deck is lowered, since the pile goes down
                // with it. The guard must stay uncovered even then.
                Assert.False(isUp && !IsOnScreen(area), $"Spent card {k} is not wholly on the screen.");
                Assert.False(guard.Any(area.Contains), $"Spent card {k} covers the guard.");
            }
            // With the last card spent there is no current card to compare with, so the handler
            // has to leave before it asks for one.
            if (cards.CurrentCardIndex == cards.IdCards.Length)
                return;
            float read = DepthOf(cards.Current);
            foreach (var (k, spent) in cards.IdCards[..cards.CurrentCardIndex].Index())
                Assert.True(DepthOf(spent) > read, $"Spent card {k} is not behind card {cards.CurrentCardIndex}.");
        };

        foreach (var (i, card) in cards.IdCards.Index())
        {
            run.Until(() => check.TakesAnswer && cards.IsPresented, "a card is shown");
            if (i > 0)
            {
                // The fake of the first cell has been caught by now, so a lowered deck would show here too.
                var top = cards.IdCards[i - 1];
                float depth = card.Node.LocalPosition.Z;
                Assert.True(cards.IdCards[..i].All(spent => spent.Node.LocalPosition.Z > depth), "The pile is behind.");
                // At least a tenth of the newest spent card must show beside the card being read.
                Assert.InRange(ShareInSight(top, card), 0.1f, 1);
                Assert.False(AreaOf(top).Contains(Camera.Main.ToScreen(check.CurrentPrisoner.Figure.Head.Position)));
            }
            run.Wait(0.4f);
            run.Hand.Tap(card.ButtonTo(approve: !check.CurrentPrisoner.IsFakePrisoner));
        }
        run.Until(() => cards.CurrentCardIndex == cards.IdCards.Length, "the last card is put away");
        run.Wait(0.5f);

        Assert.Equal(Vector3.Zero, cards.Node.LocalPosition);
        // Without this the lowered case could go untested: a deck that never moved would pass the
        // checks above as well.
        Assert.True(loweredFrames > 60, "A catch lowers the deck.");
        foreach (var (k, spent) in cards.IdCards.Index())
        {
            Assert.True(spent.Node.IsShown);
            // Card 0 rests one PileStep from the end of the path, card 1 two steps, and so on, so
            // no two share a depth.
            Near.Equal(end + Vector3.Back * CardDeck.PileStep * (k + 1), spent.Node.LocalPosition, within: 1e-4f);
            Assert.All(spent.Buttons, button => Assert.False(button.Node.IsShown || button.IsEnabled));
        }
    }

    /// <summary>How much of a spent card shows on the screen, and not behind the card being read or its buttons.</summary>
    private static float ShareInSight(Day5Card spent, Day5Card read)
    {
        var pile = AreaOf(spent);
        var cover = read.Buttons.Select(button => AreaOf(button.Node)).Append(AreaOf(read));
        // The card and its buttons are merged into one box around them all. Gaps between them
        // count as covered, so the share can come out too low but not too high.
        var (low, high) = (
            cover.Aggregate(Vector2.PositiveInfinity, (min, area) => Vector2.Min(min, area.Min)),
            cover.Aggregate(Vector2.NegativeInfinity, (max, area) => Vector2.Max(max, area.Max))
        );
        var seen = Screen.Area.Intersect(pile);
        // If 80 of a card's 100 units are on the screen and the box hides 50 of those, the result
        // is 0.3.
        return (Size(seen) - Size(seen.Intersect(Rect.Between(low, high)))) / Size(pile);
    }

    /// <summary>How far ahead of the eye a card lies. All of them face it, so this says which hides which.</summary>
    private static float DepthOf(Day5Card card)
    {
        var eye = Camera.Main.Node;
        // The dot product measures along the line of sight alone, so a card's offset to the side
        // does not change its depth.
        return Vector3.Dot(card.Node.Position - eye.Position, eye.Forward);
    }

    private static bool IsOnScreen(Rect area) => Screen.Area.Contains(area.Min) && Screen.Area.Contains(area.Max);

    private static Rect AreaOf(Day5Card card) => AreaOf(card.Node);

    private static Rect AreaOf(Node node) => node.Tree().OfType<UiRect>().First().ScreenArea;

    private static float Size(Rect area) => area.Size.X * area.Size.Y;
}
