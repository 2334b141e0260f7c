namespace Warden.Engine;

/// <summary>Plays one clip, for as long as it is running. Without a mixer it does nothing at all.</summary>
public sealed class Speaker : Component
{
    [NotCloned]
    private Voice? voice;

    public required SoundClip Clip { get; init; }
    public bool Loops { get; set; }
    public bool IsLooping => Loops && voice is not null;

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    /// <summary>Plays from the beginning.</summary>
    public void Play()
    {
        Stop();
        if (!IsRunning || Launch.Options.Mixer is not { } mixer)
            return;

        Clip.Prepare();
        mixer.Add(voice = new(Clip, Loops) { Volume = Volume, Pitch = Pitch });
    }

    public void Stop()
    {
        voice?.IsStopping = true;
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
