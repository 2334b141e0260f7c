/*
 * Taps the wanted input of the closet that the level's state points to, once it is open and the
 * camera rests. The first tap is a wrong one.
 */
namespace Warden.Playtest;

[Plays(1)]
public sealed class ClothingPlayer : Player<ClothRequestSequence>
{
    protected override void Act()
    {
        int step = Game.State;
        var closet = Game.Closets[step];
        if (!closet.IsOpen || Game.Cam.Node.IsTweening)
            return;

        Run.Wait(0.4f);
        Moment($"closet {step + 1}");
        int wanted = Game.Objectives[step];
        if (Once("wrong size"))
        {
            // The remainder wraps round: with 3 inputs and 2 wanted, this taps 0.
            Hand.Tap(closet.Inputs[(wanted + 1) % closet.Inputs.Length]);
            return;
        }

        Hand.Tap(closet.Inputs[wanted]);
        if (step == 1)
            Moment("taking", after: 0.7f);
        if (step == 2)
        {
            Moment("offered", after: 2);
            Moment("handed over", after: 2.9f);
        }
    }
}
