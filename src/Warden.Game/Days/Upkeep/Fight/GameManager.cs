/*
 * Starts the PrisonFightManager when the day begins, and hands the base class the end delay and
 * line.
 */
namespace Warden.Day6;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 1, endLine: "COMPLETED!")
{
    public static GameManager Instantiate => Required;

    public required PrisonFightManager PrisonFightManager { get; init; }

    protected override void Begin() => PrisonFightManager.StartManager();
}
