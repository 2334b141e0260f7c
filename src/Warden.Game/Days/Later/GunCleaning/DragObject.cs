/*
 * Remembers a home pose relative to its parent and flies the part back there on request.
 * GunCleaningManager clears IsPickable when it picks the part up, may give it a new home with
 * AttachTo, and then calls SendOriginalPosition. Landing makes it pickable again.
 */
namespace Warden.Day18;

/// <summary>A part of the gun, which flies to its home whenever it is let go.</summary>
public sealed class DragObject : Component
{
    private const float FlightTime = 0.75f;

    private Vector3 baseLocalPos;
    private Quaternion baseLocalRot;

    public required Collider Collider { get; init; }
    public bool IsPickable { get; set; }

    /// <summary>Makes a slot its home, for good.</summary>
    public void AttachTo(Node slot)
    {
        (baseLocalPos, baseLocalRot) = (Vector3.Zero, Quaternion.Identity);
        // The home is now the slot's own origin, but only SendOriginalPosition takes the part
        // there, so it has to be called afterwards.
        Node.SetParent(slot);
        // Full size relative to the slot, so the part shrinks to the slot's scale.
        Node.ScaleTo(1, FlightTime).Eased(Ease.OutCubic);
        // Pick looks for PartTag, so a placed part can't be lifted again even though Land makes it
        // pickable.
        Node.Tag = "Untagged";
    }

    public void SendOriginalPosition()
    {
        Node.TurnLocalTo(baseLocalRot, FlightTime).Eased(Ease.OutCubic);
        Node.MoveLocalTo(baseLocalPos, FlightTime).Eased(Ease.OutCubic).Then(Land);
    }

    protected override void OnStart() =>
        (IsPickable, baseLocalPos, baseLocalRot) = (true, Node.LocalPosition, Node.LocalRotation);

    /// <summary>
    /// With the collider off, a part can't be caught while it is carried or in flight.
    /// </summary>
    protected override void OnUpdate() => Collider.IsEnabled = IsPickable;

    private void Land()
    {
        Haptics.Play(HapticType.LightImpact);
        Sfx.Play(Sounds.Tick);
        IsPickable = true;
    }
}
