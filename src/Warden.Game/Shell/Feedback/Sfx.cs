namespace Warden;

/// <summary>Sound in one line, through the scene's <see cref="AudioManager"/>.</summary>
public static class Sfx
{
    public static void Play(SoundClip clip, float volume = 1, float pitch = 1) =>
        AudioManager.Instance?.Play(clip, volume, pitch, loops: false);

    /// <summary>Starts a loop. If it is running already, only its volume and pitch change.</summary>
    public static void Loop(SoundClip clip, float volume = 1, float pitch = 1) =>
        AudioManager.Instance?.Play(clip, volume, pitch, loops: true);

    public static void Stop(SoundClip loop) => AudioManager.Instance?.StopLoop(loop);
}
