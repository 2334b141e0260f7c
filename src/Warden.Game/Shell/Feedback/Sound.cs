namespace Warden;

/// <summary>A row of a scene's sound table.</summary>
public sealed record Sound(string Name, SoundClip Clip)
{
    public float Volume { get; init; } = 1;
    public float Pitch { get; init; } = 1;
    public bool PlayOnAwake { get; init; }
    public bool Loop { get; init; }
}
