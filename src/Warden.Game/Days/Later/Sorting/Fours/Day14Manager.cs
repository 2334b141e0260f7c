namespace Warden;

/// <summary>Sorting a cabinet into fours of a kind.</summary>
public sealed class Day14Manager : SortingManager<Day14Manager, Day14Stage>
{
    /// <summary>Has the hand act out a move that helps.</summary>
    public void PointAtNextMove()
    {
        if (Tutorial.IsShown && Stage.NextMove() is var (from, to))
            Tutorial.Gesture = Gesture.Drag(from.Node, to.Node);
    }

    protected override void Begin() => Run(InitGame());

    private Routine InitGame()
    {
        yield return Wait.NextFrame;
        Tutorial.Show();
        Stage.StartStage();
        PointAtNextMove();
    }
}
