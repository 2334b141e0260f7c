namespace Warden;

/// <summary>Hosts one of day four's games in a scene of its own.</summary>
public abstract class DayFourHost<T> : Mechanic<T>
    where T : DayFourHost<T>
{
    public required DayFourGame Game { get; init; }

    protected override void Prepare() => Game.Prepare();

    protected override void Begin() => Game.InitGame(end: () => Finish());
}
