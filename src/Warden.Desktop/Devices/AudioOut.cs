/*
 * Opens an SDL audio stream that pulls its sound from a Mixer. SDL calls Feed whenever the stream
 * wants more data, and Feed finds the mixer through a handle given to SDL as a plain pointer. That
 * handle must therefore outlive the stream. TryOpen is the only way in, and it gives back null if
 * playback can't start.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Warden.Desktop;

/// <summary>Plays a mixer on the default audio device.</summary>
internal sealed unsafe class AudioOut : IDisposable
{
    private const int SamplesAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, because Dispose changes the handle itself and would otherwise work on a copy.
    /// </summary>
    private GCHandle<Mixer> mixer = new(new());

    private AudioOut()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = SoundClip.SampleRate,
        };
        // If this fails, stream stays null, resuming it fails too, and TryOpen cleans up.
        if (SDL_Init(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(mixer)
            );
    }

    public Mixer Mixer => mixer.Target;

    /// <summary>Null when there is no device to play on.</summary>
    public static AudioOut? TryOpen()
    {
        // Has to come before SDL_Init, which may already make ALSA print.
        HushAlsa();
        var audio = new AudioOut();
        if (SDL_ResumeAudioStreamDevice(audio.stream))
            return audio;
        audio.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, so that Feed can't run with a freed handle.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Left to itself, ALSA prints a screenful about a machine that merely has no sound card.</summary>
    private static void HushAlsa()
    {
        [UnmanagedCallersOnly]
        static void Ignore() { }

        if (
            NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        // The request comes in bytes and is served in blocks that fit the stack buffer: 4800 bytes
        // are 1200 samples, filled as 512, 512 and 176.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            int count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
