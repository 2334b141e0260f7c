namespace Warden.Playtest;

/// <summary>The conditions of one run. With the same trial, a player plays the same game.</summary>
public sealed record Trial
{
    public Gender Prison { get; init; }
    public ScreenShape Shape { get; init; } = ScreenShape.Tall;
    public int Seed { get; init; } = 1;
    public int Fps { get; init; } = 60;

    public string FileName => $"{Prison}-{Shape}-{Seed}".ToLowerInvariant();

    /// <summary>The options that repeat it.</summary>
    public override string ToString() =>
        $"--prison {Prison} --shape {Shape} --seed {Seed} --fps {Fps}".ToLowerInvariant();
}

/// <summary>The game did not do what a player may expect of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
