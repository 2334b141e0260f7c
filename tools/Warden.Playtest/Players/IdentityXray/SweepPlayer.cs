/*
 * Steers an x-ray onto the first object still in hiding, one move per call of Act, until the level
 * counts it as found. The two sealed classes only tie this to their controllers and level numbers.
 */
namespace Warden.Playtest;

public abstract class SweepPlayer<T> : Player<T>
    where T : XraySweep<T>
{
    /// <summary>
    /// Kept across calls; it picks the label while spotting and marks the third find.
    /// </summary>
    private int finds;

    protected override void Act()
    {
        var rig = Game.Rig;
        var target = Scenes.Root.AllBelow<SweptObject>().FirstOrDefault(hidden => hidden.IsInHiding);
        if (!Hand.CanSteer(rig.Drag) || target is null)
            return;

        if (Once("read the hint"))
        {
            Run.Wait(1.3f);
            Moment("the hint");
            return;
        }

        Hand.Steer(rig.Drag, target);
        // With a maximum of 2, this holds from just above 1.2 until the object is found.
        if (target.IsInHiding && Game.ObjectSpottedTime > 0.6f * rig.MaxObjectSpottedTime)
        {
            Moment(
                finds switch
                {
                    < 2 => "spotting",
                    < 4 => "further on",
                    _ => "later",
                }
            );
            if (Once("slip off"))
                Hand.SlideBy(new(300, 0));
        }
        // The target was hiding when chosen, so each find is counted once.
        if (!target.IsInHiding)
        {
            finds++;
            Moment("found", after: 0.7f);
            if (finds == 3)
                Moment("next", after: 2.2f);
            Run.Wait(0.4f);
        }
    }
}

[Plays(37)]
public sealed class DeviceHuntPlayer : SweepPlayer<Day7Controller>;

[Plays(32)]
public sealed class BedSearchPlayer : SweepPlayer<Day24Controller>;
