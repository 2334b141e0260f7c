/*
 * Taps the things that are out of place, one per call of Act, until none is left. One early tap
 * goes to a thing already in place.
 */
using Warden.Day20;
using static Warden.FixableObject;

namespace Warden.Playtest;

[Plays(27)]
public sealed class MessyCellPlayer : Player<FixableObjectSystem>
{
    protected override void Act()
    {
        // The array is a snapshot taken before the tap, so a length of 1 below means the last one
        // was just tapped.
        var askew = Game.FixableObjects.Where(thing => thing.Status == FixStatus.NotFixed).ToArray();
        if (askew is [])
            return;

        Run.Wait(0.7f);
        Moment("the hint");
        if (Once("something in place"))
        {
            // Needs a fixed thing whose collider is enabled, or First throws.
            Hand.Tap(
                Game.FixableObjects.First(thing =>
                    thing.Status == FixStatus.Fixed && thing.Node.Get<Collider>().IsEnabled
                )
            );
            Moment("wrong", after: 0.3f);
            Run.Wait(1);
            return;
        }

        Hand.Tap(askew[0]);
        Moment("put back", after: 0.4f);
        if (askew.Length == 1)
        {
            Moment("the wave", after: 0.7f);
            Moment("confetti", after: 1.5f);
        }
    }
}
