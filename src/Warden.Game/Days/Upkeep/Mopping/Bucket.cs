/*
 * Splashes, plays a sound and squashes the bucket for 0.3 seconds when the mop's collider touches
 * it; other colliders are ignored.
 */
namespace Warden.Day9;

/// <summary>Splashes when the mop goes in.</summary>
public sealed class Bucket : Component
{
    public required Effect WaterSplash { get; init; }

    protected override void OnTouchBegin(Collider other)
    {
        if (other.Node.Tag != MopRig.Tag)
            return;
        WaterSplash.Play();
        Sfx.Play(Sounds.Splash);
        Node.PunchScale(new(0.1f, -0.08f, 0.1f), 0.3f);
    }
}
