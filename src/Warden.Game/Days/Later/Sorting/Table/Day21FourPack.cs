/*
 * Offers a dropped object to its slots in turn and has the base class check for a full tray after
 * each one taken.
 */
namespace Warden;

/// <summary>A tray that takes one kind of object, and fills its slots in order.</summary>
public sealed class Day21FourPack : FourPack
{
    public required Day21Slot[] Slots { get; init; }
    public required int AcceptingType { get; init; }

    public override bool HoldsItsFour => Slots.All(slot => slot.IsOccupied);

    public bool PlaceObject(Day21Object dropped)
    {
        // Any stops at the first slot that accepts, so one object never fills two.
        if (!Slots.Any(slot => slot.PlaceObject(dropped)))
            return false;
        CheckFour();
        return true;
    }

    public void ShowDottedLines() => Array.ForEach(Slots, slot => slot.ShowDottedLine());

    public void HideDottedLines() => Array.ForEach(Slots, slot => slot.HideDottedLine());

    /// <summary>
    /// Needs an occupied slot, which a full tray guarantees.
    /// </summary>
    public override void Celebrate(int slot) => Slots[slot].OccupyingObject!.DoneMotion();
}
