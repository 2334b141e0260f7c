namespace Warden.Art;

public enum Timbre
{
    Pure,

    /// <summary>Struck metal or glass: chimes and coins.</summary>
    Bell,

    /// <summary>A rounded square wave: beeps and buzzers.</summary>
    Reed,

    /// <summary>A mellow sawtooth: fanfares and motors.</summary>
    Brass,

    /// <summary>A band of noise round the pitch: air, water and paper.</summary>
    Noise,
}

/// <summary>One strand of a sound. Unless it is held, it is struck and dies away over its length.</summary>
public readonly record struct Note(Timbre Timbre, float Hertz, float Seconds)
{
    private const float Edge = 0.004f;

    public float Start { get; private init; }
    private float EndHertz { get; init; } = Hertz;
    private float Volume { get; init; } = 1;
    private float Rise { get; init; } = Edge;
    private float Decay { get; init; } = 4;
    private (float Rate, float Depth) Wobble { get; init; }

    public Note After(float seconds) => this with { Start = seconds };

    public Note GlidingTo(float hertz) => this with { EndHertz = hertz };

    /// <summary>Its strength among the other notes of the sound.</summary>
    public Note Times(float volume) => this with { Volume = volume };

    public Note Held() => this with { Decay = 0 };

    /// <summary>Grows for half its length and fades for the rest.</summary>
    public Note Swelling() => this with { Rise = Seconds / 2, Decay = 0 };

    /// <summary>Bends the pitch up and down by a fraction, so many times a second.</summary>
    public Note Wobbling(float rate, float depth) => this with { Wobble = (rate, depth) };

    internal void AddTo(Span<float> mix)
    {
        const float Tick = 1f / SoundClip.SampleRate;

        // The game's own chance must not depend on which sounds have been heard.
        var hiss = new Random((int)(Hertz + Start * 1000));
        float phase = 0;
        float low = 0;
        float band = 0;

        var samples = mix.Slice((int)(Start * SoundClip.SampleRate), (int)(Seconds * SoundClip.SampleRate));
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i * Tick;
            float step = MathF.Tau * PitchAt(time) * Tick;
            phase = (phase + step) % MathF.Tau;
            samples[i] += StrengthAt(time) * (Timbre == Timbre.Noise ? Filtered(step) : Wave(phase, time));
        }

        float Filtered(float step)
        {
            step = MathF.Min(step, 0.9f);
            low += step * band;
            band += step * (hiss.NextSingle() * 2 - 1 - low - band);
            return band / MathF.Sqrt(step);
        }
    }

    private float PitchAt(float time) =>
        Hertz
        * MathF.Pow(EndHertz / Hertz, time / Seconds)
        * (1 + Wobble.Depth * MathF.Sin(MathF.Tau * Wobble.Rate * time));

    private float StrengthAt(float time)
    {
        float fall = MathF.Max(Rise, MathF.Min(0.03f, Seconds / 2));
        float edges = Maths.Clamp01(time / Rise) * Maths.Clamp01((Seconds - time) / fall);
        return Volume * edges * edges * (3 - 2 * edges) * MathF.Exp(-Decay * time / Seconds);
    }

    private float Wave(float phase, float time) =>
        MathF.Sin(phase)
        + Timbre switch
        {
            Timbre.Bell => (0.35f * MathF.Sin(2 * phase) + 0.15f * MathF.Sin(4 * phase)) * MathF.Exp(-14 * time),
            Timbre.Reed => 0.28f * MathF.Sin(3 * phase) + 0.1f * MathF.Sin(5 * phase),
            Timbre.Brass => 0.45f * MathF.Sin(2 * phase) + 0.25f * MathF.Sin(3 * phase) + 0.1f * MathF.Sin(4 * phase),
            _ => 0,
        };
}
