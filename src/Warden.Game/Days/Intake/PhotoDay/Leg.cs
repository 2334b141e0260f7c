namespace Warden;

/// <summary>A stretch of a journey: the pose it ends in, and how long it takes.</summary>
public sealed record Leg(Node End, float Seconds)
{
    public Tween Carry(Node traveller) => traveller.GlideTo(End, Seconds);
}
