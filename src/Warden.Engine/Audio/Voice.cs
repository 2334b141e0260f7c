namespace Warden.Engine;

/// <summary>One playing of a clip. The game sets its volume and pitch while the mixer's thread reads it.</summary>
internal sealed class Voice(SoundClip clip, bool loops)
{
    // A jump in volume is heard as a click, so every change takes up to 5 ms.
    private const float GainStep = 200f / SoundClip.SampleRate;

    private double position;
    private float gain;

    public bool Loops => loops;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsStopping { get; set; }

    /// <summary>Adds the next samples to <paramref name="mix"/>; false once there are no more.</summary>
    public bool AddTo(Span<float> mix, bool isMuted)
    {
        if (!clip.IsReady)
            return !IsStopping;

        var samples = clip.Samples;
        float wanted = IsStopping || isMuted ? 0 : Volume;
        float step = MathF.Max(0, Pitch);
        foreach (ref float sample in mix)
        {
            if (position >= samples.Length)
            {
                if (!loops || samples.Length == 0)
                    return false;
                position %= samples.Length;
            }

            int index = (int)position;
            float next = samples[(index + 1) % samples.Length];
            gain = Maths.Towards(gain, wanted, GainStep);
            sample += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += step;
        }
        return !IsStopping || gain > 0;
    }
}
