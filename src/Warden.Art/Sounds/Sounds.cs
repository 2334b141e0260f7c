/*
 * Defines shared clips, created once when the class is initialised and kept from then on. A note
 * has a timbre, a pitch in hertz and a length in seconds; calls such as After and Held return
 * changed copies, which Clip or Loop mixes together. The mix is scaled so that its loudest sample
 * equals the first number, so Times only sets the balance within a clip. Loop cuts about 0.15 s
 * from the mix, so tones of 1.15 s repeat after one second, in which wobbles of 2 and 14 a second
 * complete whole cycles.
 */
using static Warden.Art.Synth;

namespace Warden.Art;

/// <summary>The sounds that many scenes share. Those with a tune are in C major, so they agree when they overlap.</summary>
public static class Sounds
{
    /// <summary>
    /// Equal-tempered pitches in hertz: an octave doubles them, so C6 is twice C5.
    /// </summary>
    private const float G4 = 392;
    private const float C5 = 523.25f;
    private const float E5 = 659.26f;
    private const float G5 = 783.99f;
    private const float C6 = 1046.5f;
    private const float E6 = 1318.5f;

    public static SoundClip Click { get; } =
        Clip(0.22f, Pure(760, 0.06f).GlidingTo(420), Noise(2400, 0.02f).Times(0.2f));
    public static SoundClip Coin { get; } = Clip(0.17f, Bell(C6, 0.08f), Bell(E6, 0.3f).After(0.055f));
    public static SoundClip Right { get; } =
        Clip(0.3f, Bell(E5, 0.3f), Bell(G5, 0.3f).After(0.07f), Bell(C6, 0.55f).After(0.14f));
    public static SoundClip Wrong { get; } =
        Clip(0.2f, Reed(196, 0.13f).Held(), Reed(156, 0.24f).GlidingTo(139).Held().After(0.15f));
    /// <summary>
    /// Glides are geometric: halfway, the pitch is the root of 350 × 1700, about 771 Hz, just as
    /// the swell peaks.
    /// </summary>
    public static SoundClip Whoosh { get; } = Clip(0.2f, Noise(350, 0.32f).GlidingTo(1700).Swelling());

    /// <summary>A steel door meeting its frame.</summary>
    public static SoundClip Door { get; } =
        Clip(
            0.38f,
            Pure(110, 0.25f).GlidingTo(62),
            Noise(900, 0.09f).Times(0.6f),
            Bell(233, 0.55f).Times(0.35f),
            Bell(347, 0.4f).Times(0.25f),
            Bell(611, 0.3f).Times(0.15f)
        );

    /// <summary>A siren, for looping.</summary>
    public static SoundClip Alarm { get; } = Loop(0.14f, Reed(620, 1.15f).Wobbling(2, 0.2f).Held());
    public static SoundClip Shot { get; } =
        Clip(0.5f, Noise(2200, 0.22f).GlidingTo(260), Pure(190, 0.16f).GlidingTo(55));
    /// <summary>
    /// Starts are absolute, so lengthening one note means moving those after it by hand. The first
    /// three last 0.12 s and come 0.13 s apart; the last four start together at 0.78 s as a C major
    /// chord.
    /// </summary>
    public static SoundClip Fanfare { get; } =
        Clip(
            0.36f,
            Brass(G4, 0.12f).Held(),
            Brass(C5, 0.12f).Held().After(0.13f),
            Brass(E5, 0.12f).Held().After(0.26f),
            Brass(G5, 0.22f).Held().After(0.39f),
            Brass(E5, 0.12f).Held().After(0.65f),
            Brass(G5, 1.2f).Wobbling(6, 0.004f).After(0.78f),
            Brass(E5, 1.2f).Times(0.5f).After(0.78f),
            Brass(C5, 1.2f).Times(0.5f).After(0.78f),
            Bell(C6, 1.2f).Times(0.4f).After(0.78f)
        );
    public static SoundClip Thump { get; } = Clip(0.35f, Pure(150, 0.14f).GlidingTo(58));
    public static SoundClip Pop { get; } = Clip(0.28f, Pure(330, 0.09f).GlidingTo(1100));
    public static SoundClip Paper { get; } =
        Clip(0.14f, Noise(2200, 0.1f).Swelling(), Noise(3000, 0.16f).GlidingTo(1800).Swelling().After(0.07f));
    public static SoundClip Stamp { get; } =
        Clip(
            0.42f,
            Pure(170, 0.13f).GlidingTo(70),
            Noise(1100, 0.05f).Times(0.7f),
            Pure(420, 0.04f).Times(0.2f).After(0.11f)
        );
    public static SoundClip Splash { get; } =
        Clip(
            0.28f,
            Noise(1900, 0.5f).GlidingTo(600),
            Pure(380, 0.08f).GlidingTo(900).Times(0.5f).After(0.05f),
            Pure(520, 0.07f).GlidingTo(1250).Times(0.3f).After(0.17f)
        );
    /// <summary>
    /// Held, it keeps its full strength until a fade over the last 0.03 s.
    /// </summary>
    public static SoundClip Beep { get; } = Clip(0.14f, Reed(C6, 0.09f).Held());
    public static SoundClip Shutter { get; } =
        Clip(0.28f, Noise(2800, 0.04f), Pure(520, 0.03f).Times(0.4f), Noise(1700, 0.07f).After(0.085f));
    /// <summary>
    /// The usual 0.03 s fade would outlast the 0.025 s tone, so it shrinks to half the tone's
    /// length.
    /// </summary>
    public static SoundClip Tick { get; } = Clip(0.15f, Pure(1500, 0.025f), Noise(3000, 0.015f).Times(0.3f));

    /// <summary>A small machine at work, for looping.</summary>
    public static SoundClip Motor { get; } =
        Loop(0.16f, Brass(90, 1.15f).Wobbling(14, 0.06f).Held(), Noise(700, 1.15f).Times(0.35f).Held());

    /// <summary>The hiss of a dead screen or an untuned radio, for looping.</summary>
    public static SoundClip Static { get; } = Loop(0.12f, Noise(3400, 1).Wobbling(11, 0.15f).Held());

    /// <summary>Running water or a spray, for looping.</summary>
    public static SoundClip Water { get; } =
        Loop(0.14f, Noise(1800, 2).Wobbling(3, 0.08f).Held(), Noise(600, 2).Wobbling(7, 0.2f).Times(0.6f).Held());
}
