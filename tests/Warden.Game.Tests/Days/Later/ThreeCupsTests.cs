/*
 * Plays the cup game of day 17, in which an item is shown under a cup, the cups are shuffled and
 * the player picks one. Each test starts from a fresh run held in a field and disposed afterwards,
 * and moves on by waiting for a CupChangeSystem state. The outcome is read from the cups'
 * positions, the turn number, the progress image, the tutorial and the vibrations.
 */
using Warden.Day17;
using static Warden.CupChangeSystem;

namespace Warden.Tests;

public sealed class ThreeCupsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the run has to come first: the two lookups
    /// below need its scene.
    /// </summary>
    private readonly GameRun run = GameRun.Alone(24);
    private readonly CupChangeSystem game = Day17.GameManager.Required.CupChangeSystem;
    private readonly UIManager ui = Day17.GameManager.Required.UiManager;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APickShowsTheItemUnderItsFirstCupAndOnlyTheRightOneWinsTheTurn(bool isRight)
    {
        run.Until(() => game.Item.IsShown, "the item is shown");
        // The one raised cup marks where the item is. It is kept by reference before the shuffle,
        // since its position will not identify it afterwards.
        var hiding = game.Cups.Single(cup => cup.Position.Y > 0);
        WaitFor(State.WaitForSelection);

        var picked = isRight ? hiding : game.Cups.First(cup => cup != hiding);
        run.Hand.Tap(picked);
        run.Wait(1);
        Assert.Equal(hiding.Position.Flat, game.Item.Position);
        // For a right pick both names are the same cup and the set holds one; for a wrong pick two
        // cups must be up.
        Assert.Equal([.. game.Cups.Where(cup => cup.Position.Y > 0.9f)], new HashSet<Node> { hiding, picked });

        WaitFor(State.WaitForSelection);
        Assert.Equal(isRight ? 1 : 0, game.TurnNo);
        Assert.Equal(isRight ? 1 : 0, ui.ProcessFillerImages[0].Node.Children[0].Get<Image>().Fill);
        Assert.Equal(!isRight, ui.Tutorial.IsShown);
        Assert.Equal([isRight ? HapticType.Success : HapticType.Warning], run.Vibrations);
        // Sorted by x because the shuffle may leave any cup in any of the three places.
        Assert.Equal(
            [new(-1.2f, 0, 0), default, new(1.2f, 0, 0)],
            game.Cups.Select(cup => cup.Position).OrderBy(at => at.X)
        );
    }

    [Theory]
    [InlineData(State.ShowingItem)]
    [InlineData(State.Shuffling)]
    public void MovingCupsTakeNoTap(State state)
    {
        WaitFor(state);
        // Calls the handler directly with the correct cup, so a wrong choice cannot be the reason
        // the state stays put.
        game.OnCupSelected(game.Cups[game.CorrectCupNo]);
        Assert.Equal(state, game.CurrentState);
    }

    private void WaitFor(State state) => run.Until(() => game.CurrentState == state, $"the cups are {state}");
}
