using static SDL.SDL3;

namespace Warden.Desktop;

/// <summary>Holds the game to sixty frames a second.</summary>
internal sealed class Pacer
{
    public const float FrameTime = 1 / 60f;

    private const ulong Second = 1_000_000_000;

    private ulong last = SDL_GetTicksNS();
    private ulong due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds since the last.</summary>
    public float AwaitFrame()
    {
        // Counting from when the last frame was due, not from when it began, keeps oversleeping from adding up.
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + Second / 60, now);
        SDL_DelayNS(due - now);

        (ulong before, last) = (last, SDL_GetTicksNS());
        return (float)(last - before) / Second;
    }
}
