namespace Warden;

/// <summary>Four slots that take anything, and are done when they hold four of a kind.</summary>
public sealed class Day14FourPack : FourPack
{
    public required Day14Slot[] Slots { get; init; }

    public override bool HoldsItsFour => Slots.All(slot => slot.IsOccupied && slot.HeldType == Slots[0].HeldType);

    public override void Celebrate(int slot) => Slots[slot].OccupyingObject!.LockPositionAndDone();

    // The objects are locked one after another, and none may be snatched while it waits its turn.
    protected override void Close()
    {
        Day14Manager.Required.Tutorial.Hide();
        foreach (var slot in Slots)
            slot.OccupyingObject!.Collider.IsEnabled = false;
    }
}
