/*
 * Builds the hall, wraps its stage in a SingleCanteen and hands that game to the controller which
 * hosts it. The bar's marker, colours and verdict texts are supplied here, as the stage itself
 * knows nothing of them.
 */
namespace Warden;

public sealed class CanteenScene : DayFourScene
{
    protected override void Build()
    {
        // The marker's x is measured from the bar's middle, so it runs from -430 to 430 on a bar
        // of 860.
        const float Travel = DiningHall.BarLength / 2;
        var stage = new DiningHall(this).Stage();
        var game = new SingleCanteen(stage)
        {
            ProgressArrow = stage.ProgressBar.Put(Widgets.Arrow(new(0, -1), Color.White, 130).At(-Travel, 72)),
            ProgressArrowMinX = -Travel,
            ProgressArrowMaxX = Travel,
            ProgressGreen = stage.ProgressBarGreen.Color,
            ProgressGreenBright = Color.Hex(0xa6ff9c),
            ProgressRed = stage.ProgressBarRed.Color,
            ProgressRedBright = Color.Hex(0xffb0a8),
            NotEnoughText = OverTheTray(Mistake("MORE, PLEASE!", "NOT ENOUGH!")),
            SuccessText = OverTheTray(Praise("YUMMY!", "PERFECT!", "JUST RIGHT!")),
            SpilledText = OverTheTray(Mistake("SPILLED!", "TOO MUCH!")),
        };
        Add(new Day4_2Controller { Game = Add(game) });
    }

    private static UiFeedback OverTheTray(UiFeedback feedback)
    {
        feedback.Node.At(0, -40);
        return feedback;
    }
}
