namespace Warden;

/// <summary>Plays a scene's sounds while sound is switched on. They end with the scene.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    private readonly Dictionary<string, Speaker> named = [];
    private readonly Dictionary<(SoundClip Clip, bool Loops), Speaker> speakers = [];

    /// <summary>Sounds that can be played by name.</summary>
    public List<Sound> Sounds { get; init; } = [];

    /// <summary>Plays the table's first sound of that name from its beginning, if there is one.</summary>
    public void PlaySound(string soundName)
    {
        if (Switches.IsAudioOn)
            named.GetValueOrDefault(soundName)?.Play();
    }

    public void Play(SoundClip clip, float volume, float pitch, bool loops)
    {
        if (!speakers.TryGetValue((clip, loops), out var speaker))
            speakers[(clip, loops)] = speaker = Node.Add(new Speaker { Clip = clip, Loops = loops });
        (speaker.Volume, speaker.Pitch) = (volume, pitch);

        // A loop runs even while muted, to be heard if sound is switched on.
        if (loops ? !speaker.IsLooping : Switches.IsAudioOn)
            speaker.Play();
    }

    public void StopLoop(SoundClip clip) => speakers.GetValueOrDefault((clip, true))?.Stop();

    public void StopLoops()
    {
        foreach (var component in Node.Components)
            if (component is Speaker { Loops: true } loop)
                loop.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMutes();
    }

    protected override void OnEnable() => Listen(Button.AnyClicked, _ => Sfx.Play(Art.Sounds.Click));

    protected override void OnStart()
    {
        foreach (var sound in Sounds)
        {
            var speaker = Node.Add(new Speaker { Clip = sound.Clip, Loops = sound.Loop });
            (speaker.Volume, speaker.Pitch) = (sound.Volume, sound.Pitch);
            named.TryAdd(sound.Name, speaker);
            if (sound.PlayOnAwake)
                speaker.Play();
        }
    }

    protected override void OnUpdate() => SetMutes();

    private static void SetMutes()
    {
        Launch.Options.Mixer?.IsMuted = !Switches.IsAudioOn;

        // Only an advertisement stops the tweens, and a siren must not wail on beneath it.
        Launch.Options.Mixer?.AreLoopsMuted = Tweens.Scale == 0;
    }
}
