/*
 * Synthesises the fight's three sound effects from tones and noise, each built once with the class
 * and kept in a static property, so that playing one builds nothing.
 */
using static Warden.Art.Synth;

namespace Warden.Day6;

internal static class FightSounds
{
    public static SoundClip Whistle { get; } =
        Clip(
            0.16f,
            Pure(2300, 0.14f).Wobbling(32, 0.04f).Held(),
            Pure(2400, 0.5f).Wobbling(32, 0.04f).Held().After(0.2f)
        );

    public static SoundClip Hiss { get; } =
        Clip(0.2f, Pure(180, 0.12f).GlidingTo(70), Noise(4200, 1.6f).GlidingTo(1500));

    public static SoundClip Rewind { get; } =
        Clip(0.14f, Reed(300, 0.5f).GlidingTo(1500).Wobbling(22, 0.15f).Swelling());
}
