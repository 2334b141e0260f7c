/*
 * Sorts a heap into trays, one thing per call of Act, lowest type first among those in reach. One
 * drop goes to a wrong tray and one beside them all.
 */
namespace Warden.Playtest;

[Plays(28)]
public sealed class TableSortPlayer : Player<Day21Manager>
{
    protected override void Act()
    {
        var trays = Game.Stage.FourPacks;
        if (Once("look"))
        {
            Run.Wait(1.3f);
            Moment("the heap");
        }
        if (Game.Stage.Objects.Where(HeapMoves.IsInReach).MinBy(thing => thing.ObjectType) is not { } thing)
            return;
        // Returning before any Once keeps the labels for a thing that can really be picked up.
        if (!Hand.ReachFor(thing))
            return;

        if (Once("wrong tray"))
        {
            // The type doubles as the tray's index; with 4 trays, type 3 wraps round to tray 0.
            Hand.Drag(thing, trays[(thing.ObjectType + 1) % trays.Length]);
            Moment("wrong tray", after: 0.4f);
            Run.Wait(1.5f);
        }
        else if (Once("no tray"))
            Hand.Drag(thing, new Vector2(40, 2000));
        else
        {
            var tray = trays[thing.ObjectType];
            Moment("carrying", after: 0.65f);
            Hand.Drag(thing, tray);
            if (tray.IsDone)
                Moment(trays.All(each => each.IsDone) ? "sorted" : "a full tray", after: 0.4f);
        }
    }
}
