/*
 * Checks the samples of each sound for loudness and for sudden steps, which are heard as clicks.
 */
namespace Warden.Art.Tests;

public sealed class SoundsTests
{
    public static TheoryData<string> Names => [.. typeof(Sounds).GetProperties().Select(sound => sound.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundIsSoftAndFreeOfClicks(string name)
    {
        var samples = ((SoundClip)typeof(Sounds).GetProperty(name)!.GetValue(null)!).Samples;
        var steps = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(b - a)).ToArray();

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.55f);
        Assert.InRange(steps.Max(), 0, 0.25f);
        // These four must join end to start with no larger step than they have inside; the rest
        // must begin and end within 0.002 of silence.
        if (name is nameof(Sounds.Alarm) or nameof(Sounds.Motor) or nameof(Sounds.Water) or nameof(Sounds.Static))
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, steps.Max());
        else
            Assert.InRange(samples[..4].Concat(samples[^4..]).Max(MathF.Abs), 0, 0.002f);
    }
}
