namespace Warden.Engine;

/// <summary>Sums what is playing. A host with an audio device puts one in its launch options and pulls from it.</summary>
public sealed class Mixer
{
    private const int MostVoices = 32;
    private const float Knee = 0.6f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    /// <summary>While muted, everything plays on unheard.</summary>
    public bool IsMuted { get; set; }
    public bool AreLoopsMuted { get; set; }

    /// <summary>Writes the next mono samples, at <see cref="SoundClip.SampleRate"/>. Any thread may call it.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(samples, IsMuted || AreLoopsMuted && voices[i].Loops))
                    voices.RemoveAt(i);

        foreach (ref float sample in samples)
            sample = Limited(sample);
    }

    internal void Add(Voice voice)
    {
        lock (gate)
            if (voices.Count < MostVoices)
                voices.Add(voice);
    }

    /// <summary>Leaves quiet samples alone and bends loud ones so that they never pass 1.</summary>
    private static float Limited(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
