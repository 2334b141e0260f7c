namespace Warden.Engine;

/// <summary>A sound as data: mono samples, which are made only when first wanted.</summary>
public sealed class SoundClip(Func<float[]> synthesise)
{
    public const int SampleRate = 48000;

    private readonly Lazy<float[]> samples = new(synthesise);

    public float[] Samples => samples.Value;

    internal bool IsReady => samples.IsValueCreated;

    /// <summary>Makes the samples on a worker, so that neither a frame nor the device waits for them.</summary>
    internal void Prepare()
    {
        if (!IsReady)
            Task.Run(() => Samples);
    }
}
