/*
 * Plays the wake-up game, rows 4 and 34, where taps open cells and a guard works through blocks of
 * them. The tests cover repeated taps, the framing of a block on each screen shape, and hints that
 * must go away with their block or game. CurrentSix marks progress: 0 on the first block, 1 once
 * it is done.
 */
namespace Warden.Tests;

public class WakeUpTests
{
    private static WakeUp Game => Scenes.Root.GetBelow<WakeUp>();

    [Theory, InlineData(4, HapticType.HeavyImpact), InlineData(34, HapticType.LightImpact)]
    public void ACellTakesOneTapAndTheFirstSendsTheGuard(int row, HapticType tap)
    {
        using var run = GameRun.Alone(row);
        run.Wait(0.5f);
        // Exactly one cell is closed at this point; Single fails on none or several and returns
        // the one found.
        var cell = Assert.Single(Game.Block.Cells, cell => !cell.IsOpen);
        int openings = 0;
        cell.Opened += () => openings++;

        run.Hand.Tap(Game.Block.Cells[0]);
        run.Hand.Tap(cell);
        run.Hand.Tap(cell);
        Assert.True(Game.Stage.Guardian.IsMoving);
        run.Wait(12);

        Assert.Equal((1, 1), (openings, Game.CurrentSix));
        // The list is exact in order and length, so an extra vibration from the repeated tap would
        // fail here.
        Assert.Equal([tap, .. Enumerable.Repeat(HapticType.LightImpact, 3)], run.Vibrations);
        Assert.InRange(Game.Block.Cells.Count(other => !other.IsOpen), 2, 4);
    }

    [Theory, InlineData(4), InlineData(34)]
    public void TheWholeBlockFitsEveryScreen(int row)
    {
        foreach (var shape in Enum.GetValues<ScreenShape>())
        {
            // Disposed at the end of each round, before the next shape starts a run, since Game
            // reads the one Scenes.Root.
            using var run = GameRun.Alone(row, new() { Shape = shape });
            Player.PlayUntil(row, run, () => Game.CurrentSix == 1);
            run.Wait(1);
            var boxes = Game.Block.Cells.Select(cell => cell.Node.Get<Collider>().Bounds).ToArray();
            foreach (var box in boxes)
                Assert.True(Screen.Area.Contains(Aim.Of(box.Min)) && Screen.Area.Contains(Aim.Of(box.Max)), $"{shape}");

            // A phone looks over the guards' counter, whose far edge must stay below every cell.
            float x = Game.Block.Cells[1].Node.Position.X;
            // Looks for a post within 1 unit of the second cell's X. Only the tablet may do
            // without one, so a missing post on another shape fails.
            if (
                Scenes.Root.Tree().FirstOrDefault(node => node.Name == "Post" && MathF.Abs(node.Position.X - x) < 1) is
                { } post
            )
                Assert.True(
                    Aim.Of(post.Position + new Vector3(0, Props.CounterHeight, 0.35f)).Y
                        < boxes.Min(box => Aim.Of(box.Min).Y),
                    $"{shape}"
                );
            else
                Assert.Equal(ScreenShape.Tablet, shape);
        }
    }

    [Fact]
    public void AHintIsNotLeftBehindOnAFinishedBlock()
    {
        using var run = GameRun.Alone(34);
        run.Wait(0.5f);
        run.Hand.Tap(Game.Block.Cells[2]);
        // The hint has to be seen during the first block, or its absence afterwards would prove
        // nothing.
        run.Until(() => Game.Stage.Hint.Node.IsShown, "a hint comes while the guard is at work");
        Assert.Equal(0, Game.CurrentSix);

        run.Until(() => Game.CurrentSix == 1, "the block is done");
        Assert.False(Game.Stage.Hint.Node.IsShown);
    }

    [Fact]
    public void ItsHintsEndWithItWhenTheCanteenFollows()
    {
        using var run = GameRun.Alone(34);
        Player.PlayUntil(34, run, () => Day4Controller.Required.CurrentMechanic == 1);
        // Twelve idle seconds give a leftover wake-up hint time to show itself while the canteen
        // waits for input.
        run.Wait(12);

        Assert.False(Game.Stage.Hint.Node.IsShown);
        Assert.True(Scenes.Root.GetBelow<Canteen>().Stage.Hint.Node.IsActive);
        Assert.Equal(0, run.EndReports);
    }
}
