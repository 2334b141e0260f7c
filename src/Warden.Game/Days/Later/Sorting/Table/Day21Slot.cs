/*
 * Holds at most one object, and takes it only if its type is the one the tray above accepts.
 */
namespace Warden;

/// <summary>One compartment of a tray.</summary>
public sealed class Day21Slot : Component
{
    public required Node DottedLine { get; init; }

    public Day21Object? OccupyingObject { get; private set; }
    public bool IsOccupied => OccupyingObject is not null;

    public bool PlaceObject(Day21Object dropped)
    {
        // A refusal changes nothing, so the tray can go on to ask its next slot.
        if (IsOccupied || dropped.ObjectType != Node.GetAbove<Day21FourPack>().AcceptingType)
            return false;
        dropped.Node.GlideTo(Node, 0.2f);
        OccupyingObject = dropped;
        return true;
    }

    public void ShowDottedLine() => DottedLine.Show();

    public void HideDottedLine() => DottedLine.Hide();
}
