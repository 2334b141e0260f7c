namespace Warden;

/// <summary>Starts the client of the maker's server.</summary>
public sealed class InitializeSubsytems : Component
{
    public required int GameId { get; init; }
    public required string GameVersion { get; init; }

    protected override void OnCreate() => MakerAnalytics.Initialize(GameId, GameVersion);
}
