namespace Warden.Playtest;

public static class HeapMoves
{
    /// <summary>It lies still, and a press on its middle would reach it.</summary>
    public static bool IsInReach(this LooseObject thing) =>
        thing.IsUnderPhysics
        && thing.Rigidbody.Velocity.Length() < 0.3f
        && Physics.PressAt(Aim.Of(thing))?.Node == thing.Node;

    /// <summary>
    /// Brings the finger over a thing, and tells whether it can still be had: while the hand comes, another may roll
    /// onto it, and a press would carry that one off instead, again and again.
    /// </summary>
    public static bool ReachFor(this Hand hand, LooseObject thing)
    {
        hand.Hover(thing);
        return thing.IsInReach();
    }
}
