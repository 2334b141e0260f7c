namespace Warden;

/// <summary>Sorting a heap on a table into trays.</summary>
public sealed class Day21Manager : SortingManager<Day21Manager, Day21Stage>
{
    public void InitGame()
    {
        Stage.StartStage();
        Tutorial.Show();
    }

    protected override void Begin() => InitGame();
}
