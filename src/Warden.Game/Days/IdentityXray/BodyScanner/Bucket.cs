/*
 * Takes dropped objects of the accepted kind until its room runs out, then removes them after two
 * seconds. Init must come first, since room starts at 0 and a full bucket refuses even the right
 * kind.
 */
namespace Warden;

/// <summary>The shredder's hopper, which takes objects of one kind. Its first child marks its bottom.</summary>
public sealed class Bucket : Component
{
    private int room;

    public SortableObjectType AcceptingType { get; set; }

    public void Init(int capacity) => room = capacity;

    public bool AddObject(SortableObject dropped)
    {
        if (room == 0 || dropped.Type != AcceptingType)
        {
            Log.Debug($"{dropped.Type}");
            dropped.OnWrongPlace();
            return false;
        }

        room--;
        dropped.OnRightPlace();
        dropped.MoveToPosition(Node.Children[0].Position);
        Run(LetGoOf(dropped));
        return true;
    }

    private static Routine LetGoOf(SortableObject dropped)
    {
        // Leaves time for the move and the shredding to be seen.
        yield return PooledWaits.Wait(2);
        dropped.Remove();
    }
}
