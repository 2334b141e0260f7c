/*
 * Drags the first unplaced weapon part from its button to its slot, one per call of Act, after a
 * first drop beside the slot.
 */
using Warden.Day19;
using static Warden.Day19.GunAssemblyManager;

namespace Warden.Playtest;

[Plays(26)]
public sealed class GunAssemblyPlayer : Player<GunAssemblyManager>
{
    protected override void Act()
    {
        if (Game.Current != State.SelectingUI)
            return;

        // First throws when nothing is left, so SelectingUI must imply an unplaced part.
        var part = Game.WeaponParts.First(part => !part.IsPlaced);
        if (part.Button.IsTweening)
            return;

        if (Once("beside the slot"))
        {
            Run.Wait(0.7f);
            Moment("the hint");
            Hand.Drag(part.Button, new Vector2(Screen.Centre.X - 200, 950), linger: 0.6f);
            Moment("wrong place", after: 0.1f);
            return;
        }

        Hand.Press(part.Button);
        Run.Wait(0.3f);
        Hand.SlideTo(Screen.Centre - new Vector2(150, 300));
        if (Game.TotalPlacedPartNo == 3)
            Moment("the ghost");

        // It is the part that must be over the slot, not the finger.
        Hand.SlideBy(Aim.Of(part.Slot.Position) - Aim.Of(part.Transform.Position));
        Hand.Release();
        if (Game.Current == State.Transition)
        {
            Moment("assembled", after: 0.5f);
            Moment("bang", after: 3.04f);
        }
    }
}
