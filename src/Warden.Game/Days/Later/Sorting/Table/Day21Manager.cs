namespace Warden;

/// <summary>Sorting a heap on a table into trays.</summary>
public sealed class Day21Manager : SortingManager<Day21Manager, Day21Stage>
{
    protected override void Begin()
    {
        Stage.StartStage();
        Tutorial.Show();
    }
}
