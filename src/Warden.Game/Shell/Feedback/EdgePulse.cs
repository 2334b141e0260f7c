namespace Warden;

/// <summary>A glow round the screen's edge that flares and dies away, deeper the stronger it is.</summary>
public sealed class EdgePulse : Component
{
    /// <summary>One for each edge, as high as the glow is deep at full strength.</summary>
    public required Image[] Glows { get; init; }

    public void Pulse(Color color, float strength, float seconds)
    {
        Node.Show();
        this.KillTweens();
        this.Animate(seconds, progress => Glow(color, strength, 1 - progress)).Linear().InRealTime().Then(Node.Hide);
        Glow(color, strength, 1);
    }

    private void Glow(Color color, float strength, float left)
    {
        foreach (var glow in Glows)
        {
            glow.Color = color.WithAlpha(Maths.Mix(0.45f, 0.9f, strength) * left);
            glow.Node.Scale = new(1, strength, 1);
        }
    }
}
