namespace Warden;

/// <summary>How one kind of vibration is felt on a desktop: so many beats of a strength from 0 to 1.</summary>
public sealed record Vibration(Color Color, float Strength, int Beats, float BeatTime, float Pitch);
