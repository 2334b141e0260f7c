/*
 * Builds the range's sounds from noise bursts and tones, each shifted to its own moment by After;
 * the shooting controller plays Rack when the game starts, Reload with each magazine change and
 * Splinter on a hit.
 */
using static Warden.Art.Synth;

namespace Warden;

internal static class RangeSounds
{
    public static SoundClip Rack { get; } = Clip(0.22f, Clack(1800, 0.2f), Clack(2600, 0.33f));

    /// <summary>In time with the reloading clip: out, in, and racked.</summary>
    public static SoundClip Reload { get; } =
        Clip(0.22f, Clack(1400, 0.6f), Clack(900, 1.8f), Clack(1800, 2.25f), Clack(2600, 2.4f));

    public static SoundClip Splinter { get; } =
        Clip(0.22f, Noise(1500, 0.18f).GlidingTo(600).After(0.06f), Bell(1320, 0.3f).After(0.08f).Times(0.6f));

    public static SoundClip Ricochet { get; } = Clip(0.12f, Pure(2600, 0.3f).GlidingTo(900).After(0.1f));

    private static Note Clack(float hertz, float at) => Noise(hertz, 0.05f).After(at);
}
