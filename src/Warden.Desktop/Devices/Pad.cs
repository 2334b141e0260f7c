using SDL;
using static SDL.SDL3;

namespace Warden.Desktop;

/// <summary>The motors of whichever game pad is plugged in, if any is.</summary>
internal sealed unsafe class Pad : IRumble, IDisposable
{
    private SDL_Gamepad* pad;

    /// <summary>Starts watching for pads, which on some systems takes a while.</summary>
    public void Connect() => SDL_Init(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Rumble(float heavy, float light, float seconds)
    {
        if (!SDL_GamepadConnected(pad) && SDL_HasGamepad())
        {
            SDL_CloseGamepad(pad);
            using var pads = SDL_GetGamepads();
            pad = pads is { Count: > 0 } ? SDL_OpenGamepad(pads[0]) : null;
        }
        if (pad is not null)
            SDL_RumbleGamepad(pad, Strength(heavy), Strength(light), (uint)(seconds * 1000));
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    private static ushort Strength(float share) => (ushort)(Maths.Clamp01(share) * ushort.MaxValue);
}
