/*
 * Types each prisoner's number on the computer, one expected character per call of Act, with one
 * press of the fake key and one of a wrong key on the way.
 */
using Warden.Day22;
using static Warden.Day22.PrisonerIdentityManager;

namespace Warden.Playtest;

[Plays(29)]
public sealed class NumberTypingPlayer : Player<PrisonerIdentityManager>
{
    protected override void Act()
    {
        if (Game.CurrentState == State.PrisonerGivingID)
            Moment("handing over", after: 0.68f);
        if (Game.CurrentState == State.TypingCompleted)
            Moment("booked", after: 0.6f);
        if (Game.CurrentState == State.PrisonerWalking && Game.CurrentPrisonerNo == 1)
            Moment("next", after: 0.85f);
        // The checks above stand before this return because they watch states in which nothing is
        // typed.
        if (Game.CurrentState != State.TypingNumbers || Game.Computer.Node.IsTweening)
            return;

        Moment("the hint");
        // Each Single below needs exactly one matching key and throws otherwise.
        var keys = Game.Computer.Buttons;
        if (Once("the escape key"))
            Hand.Tap(keys.Single(key => key.IsFakeButton));
        else if (Game.CurrentPrisonerNo == 2 && Game.ScreenText.Text.Length == 3 && Once("a wrong key"))
        {
            // Reached once, with three characters on the screen for prisoner 2; the finger stays
            // down through the wait.
            Hand.Press(keys.First(key => key.TypeChar != Game.ExpectedChar));
            Moment("a wrong key", after: 0.03f);
            Run.Wait(0.4f);
        }
        else
            Hand.Tap(keys.Single(key => key.TypeChar == Game.ExpectedChar));
    }
}
