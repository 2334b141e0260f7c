namespace Warden.Art;

/// <summary>
/// Makes sounds of notes: <c>Synth.Clip(0.3f, Synth.Bell(880, 0.3f), Synth.Noise(2000, 0.1f).After(0.05f))</c>. Keep
/// each in a static field, so that it is synthesised once.
/// </summary>
public static class Synth
{
    private const int Seam = SoundClip.SampleRate / 20;

    public static Note Pure(float hertz, float seconds) => new(Timbre.Pure, hertz, seconds);

    public static Note Bell(float hertz, float seconds) => new(Timbre.Bell, hertz, seconds);

    public static Note Reed(float hertz, float seconds) => new(Timbre.Reed, hertz, seconds);

    public static Note Brass(float hertz, float seconds) => new(Timbre.Brass, hertz, seconds);

    public static Note Noise(float hertz, float seconds) => new(Timbre.Noise, hertz, seconds);

    /// <summary>The notes together, with their loudest moment at <paramref name="peak"/>: 0.15 is faint, 0.5 loud.</summary>
    public static SoundClip Clip(float peak, params Note[] notes) => new(() => Levelled(Mixed(notes), peak));

    /// <summary>A clip of held notes whose end runs into its beginning.</summary>
    public static SoundClip Loop(float peak, params Note[] notes) => new(() => Levelled(Joined(Mixed(notes)), peak));

    private static float[] Mixed(Note[] notes)
    {
        var mix = new float[(int)(notes.Max(note => note.Start + note.Seconds) * SoundClip.SampleRate) + 2];
        foreach (var note in notes)
            note.AddTo(mix);
        return mix;
    }

    // The notes' own fading edges are cut off, and what was the end is faded into the beginning.
    private static float[] Joined(float[] mix)
    {
        var loop = mix[Seam..^(2 * Seam)];
        for (int i = 0; i < Seam; i++)
            loop[i] = float.Lerp(mix[^(2 * Seam - i)], loop[i], (float)i / Seam);
        return loop;
    }

    private static float[] Levelled(float[] samples, float peak)
    {
        float gain = peak / samples.Max(MathF.Abs);
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
