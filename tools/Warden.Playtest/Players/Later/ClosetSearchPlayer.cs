/*
 * Digs through a heap until the dangerous object can be reached, then taps it. Until then each
 * call of Act moves one thing away, starting with the one nearest to the dangerous object.
 */
namespace Warden.Playtest;

[Plays(33)]
public sealed class ClosetSearchPlayer : Player<Day25Controller>
{
    protected override void Act()
    {
        if (!Game.IsControlsActive)
            return;
        if (Once("look"))
        {
            Run.Wait(0.8f);
            Moment("the heap");
        }

        // Worked out afresh each call, as every move changes what lies on top.
        Day25Object[] inReach = [.. Scenes.Root.AllBelow<Day25Object>().Where(HeapMoves.IsInReach)];
        if (inReach.FirstOrDefault(thing => thing.IsDangerous) is { } danger)
        {
            Moment("uncovered");
            Hand.Tap(danger);
            Moment("found", after: 0.6f);
            Moment("on display", after: 2.3f);
        }
        else if (inReach.MinBy(thing => Aim.Of(thing).DistanceTo(Aim.Of(Game.DangerousObject))) is { } nearest)
        {
            // Something was nearest, so the array is not empty and MaxBy finds a thing.
            if (Once("beside the box"))
                Hand.Drag(inReach.MaxBy(thing => thing.Node.Position.Y)!, new Vector2(100, 1900));
            else
            {
                Moment("carrying", after: 0.6f);
                Hand.Drag(nearest, Game.BoxPosition);
            }
            Run.Wait(0.8f);
        }
    }
}
