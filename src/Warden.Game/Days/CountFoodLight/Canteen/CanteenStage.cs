namespace Warden;

/// <summary>Soup or drink, and the hand that serves it.</summary>
/// <param name="MaxTime">The seconds of pouring that fill the whole bar.</param>
public sealed record Dish(Animator Hand, Node HandTip, float MaxTime, float EmitterSpeed);

/// <summary>What the canteen is played with.</summary>
public sealed class CanteenStage
{
    public required Node Environment { get; init; }
    public required Camera Camera { get; init; }
    public required FluidRenderer FluidRenderer { get; init; }
    public required Node SecondMechanicCameraPosition { get; init; }
    public required int[] ServingCounts { get; init; }

    /// <summary>The upper bounds of the bar's zones, as shares of it. Beyond the green one lies the red.</summary>
    public required float ServingWhiteZone { get; init; }
    public required float ServingYellowZone { get; init; }
    public required float ServingGreenZone { get; init; }
    public required Dish Soup { get; init; }
    public required Dish Drink { get; init; }
    public required Day4_2Prisoner[] Prisoners { get; init; }
    public required Day4Prisoner[] EatingFigurants { get; init; }
    public required Node PrisonerWaitingPosition { get; init; }
    public required Node PrisonerLeavingPosition { get; init; }
    public required Node FoodPlateServingPosition { get; init; }
    public required UiRect ProgressBar { get; init; }
    public required Image ProgressBarFilled { get; init; }
    public required Image ProgressBarYellow { get; init; }
    public required Image ProgressBarGreen { get; init; }
    public required Image ProgressBarRed { get; init; }
    public required HintHand Hint { get; init; }
}
