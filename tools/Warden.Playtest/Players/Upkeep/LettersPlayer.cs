/*
 * Sorts letters between the folder and the shredder, with one gesture at each call of Act while a
 * letter is being checked.
 */
using Warden.Day13;

namespace Warden.Playtest;

[Plays(21, 39)]
public sealed class LettersPlayer : Player<LetterControlManager>
{
    protected override void Act()
    {
        if (Game.Current != LetterControlManager.State.CheckingLetter)
            return;

        var mail = Game.LetterSystem;
        bool shreds = mail.ShouldBeDestroyed;
        Run.Wait(0.8f);
        Moment("the hint");
        Run.Wait(0.1f);
        // The label holds the answer, so the x-ray is shown once for a letter to shred and once
        // for one to file.
        if (Once($"x-ray {shreds}"))
        {
            Hand.Press(mail.DraggingObjectXRay);
            Hand.SlideTo(Aim.Of(mail.DraggingObjectLetter) - new Vector2(-30, 300));
            Moment(shreds ? "something hidden" : "all clear", after: 0.3f);
            Run.Wait(0.6f);
            Hand.Release();
        }
        else if (Once("dropped short"))
            Hand.Swipe(mail.DraggingObjectLetter, new(0, -200));
        else if (Once("wrong place"))
        {
            // The negation sends a letter due for the shredder to the folder, and the other way
            // round.
            Hand.Drag(mail.DraggingObjectLetter, Target(!shreds));
            Moment("wrong place", after: 0.3f);
        }
        else
        {
            // Reached only once the x-ray of this kind and both mistakes are used up.
            Hand.Drag(mail.DraggingObjectLetter, Target(shreds));
            Moment(shreds ? "shredding" : "filed", after: shreds ? 0.25f : 0.5f);
        }
    }

    private Node Target(bool shreds) => (shreds ? Game.GlowShredder : Game.GlowFolder).Node;
}
