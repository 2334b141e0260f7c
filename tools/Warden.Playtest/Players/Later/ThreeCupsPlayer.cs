/*
 * Watches the cups being shuffled and taps one when the level waits for a choice. The first choice
 * is wrong; later ones use the level's own number for the right cup.
 */
using Warden.Day17;

namespace Warden.Playtest;

[Plays(24)]
public sealed class ThreeCupsPlayer : Player<CupChangeSystem>
{
    protected override void Act()
    {
        if (Game.CurrentState == CupChangeSystem.State.ShowingItem)
            Moment("the duck", after: 1);
        if (Game.CurrentState == CupChangeSystem.State.Shuffling)
            Moment("shuffling", after: 0.35f);
        if (Game.CurrentState != CupChangeSystem.State.WaitForSelection)
            return;

        Run.Wait(0.5f);
        Moment("pick one");
        if (Once("wrong cup"))
        {
            // With 3 cups and the right one at 2, this taps 0.
            Hand.Tap(Game.Cups[(Game.CorrectCupNo + 1) % Game.Cups.Length]);
            Moment("wrong cup", after: 0.17f);
            Moment("it was here", after: 1);
            return;
        }

        Hand.Tap(Game.Cups[Game.CorrectCupNo]);
        Moment("found", after: 0.5f);
    }
}
