/*
 * Builds the cell hall and hands its clock chip to the game, which shows it only on iPads.
 */
namespace Warden;

public sealed class WakeUpScene : DayFourScene
{
    protected override void Build()
    {
        var hall = new CellHall(this);
        var clock = hall.Ui.Put(Widgets.Chip(Icons.Clock, "6:00").Inside(Anchor.TopLeft, 70, 60));
        Add(new Day4_1Controller { Game = Add(new SingleWakeUp(hall.Stage()) { IpadCanvas = clock }) });
    }
}
