/*
 * Checks what speakers make audible by reading the mixer's output directly. Two tests hand the
 * shared Mixer to a Sandbox and read it through Pull, 3000 samples at a time; the headless one
 * passes none and counts runs of the clip's factory instead.
 */
namespace Warden.Engine.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void HeadlessNothingIsSynthesised()
    {
        using var game = new Sandbox();
        int syntheses = 0;
        game.Add(new Speaker { Clip = new(() => new float[++syntheses]) }).Play();
        Thread.Sleep(30);
        Assert.Equal(0, syntheses);
    }

    [Fact]
    public void PitchShortensAClipAndLoudSumsStayInRange()
    {
        using var game = new Sandbox(new() { Strict = true, Mixer = mixer });
        for (int i = 0; i < 4; i++)
            game.Add(new Speaker { Clip = Steady(), Pitch = 2 }).Play();

        // Four clips at 0.5 add up to 2, yet the peak must stay within 1. At pitch 2 the 1000
        // samples last only 500.
        var heard = Pull();
        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(500, heard.Count(sample => sample > 0));
    }

    [Fact]
    public void ALoopFadesOutWithItsScene()
    {
        using var game = new Sandbox(new() { Strict = true, Mixer = mixer });
        game.Add(new Speaker { Clip = Steady(), Loops = true }).Play();
        Assert.Equal(0.5f, Pull()[^1]);

        game.Load(_ => { });
        var heard = Pull();
        Assert.InRange(heard[0], 0.49f, 0.5f);
        Assert.Equal(0, heard[^1]);
    }

    private static SoundClip Steady()
    {
        var clip = new SoundClip(() => [.. Enumerable.Repeat(0.5f, 1000)]);
        // Reading Samples runs the factory now, so the sound is ready before Play.
        _ = clip.Samples;
        return clip;
    }

    private float[] Pull()
    {
        var samples = new float[3000];
        mixer.Fill(samples);
        return samples;
    }
}
