/*
 * Starts the payday queue when the day begins; PayManager reports its end.
 */
namespace Warden.Day10;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0, endLine: "LEVEL COMPLETED!")
{
    public required PayManager PayManager { get; init; }

    protected override void Begin() => PayManager.StartManager();
}
