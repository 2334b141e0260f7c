namespace Warden.Playtest;

public static class HeapMoves
{
    /// <summary>It lies still, and a press on its middle would reach it.</summary>
    public static bool IsInReach(this LooseObject thing) =>
        thing.IsUnderPhysics
        && thing.Rigidbody.Velocity.Length() < 0.3f
        && Physics.PressAt(Aim.Of(thing))?.Node == thing.Node;
}
