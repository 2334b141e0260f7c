namespace Warden;

/// <summary>One day: its mechanics' numbers in playing order.</summary>
public sealed record SceneMechanics(IReadOnlyList<int> MechanicIndex);
