/*
 * Answers identity cards while the check takes an answer, and otherwise, once the second game has
 * started, sends prisoners to their visitors' booths. Each call of Act handles one card or one
 * prisoner, reading the right answer from the level itself. Wrong answers are mixed in through
 * Once, and most of those return at once so that a later call gives the right one.
 */
namespace Warden.Playtest;

/// <summary>Plays whichever of the two is open, since alone the visits follow the identity check.</summary>
[Plays(7, 8)]
public sealed class IdentityPlayer : Player<Day5Controller>
{
    protected override void Act()
    {
        if (Game.Check.TakesAnswer && Game.Check.Cards.IsPresented)
            CheckCard(Game.Check);
        else if (Game.Room.SecondGameHasStarted)
            SeatPrisoner(Game.Room);
    }

    private void CheckCard(IdentityCheck check)
    {
        var (card, isFake) = (check.Cards.Current, check.CurrentPrisoner.IsFakePrisoner);
        Run.Wait(0.9f);
        Moment(isFake ? "a fake" : "the hint");
        // The label depends on the card, so each kind gets one wrong answer: the first fake is
        // approved and the first real prisoner rejected.
        if (Once(isFake ? "approve a fake" : "reject a real one"))
        {
            Hand.Tap(card.ButtonTo(approve: isFake));
            if (isFake)
                Moment("wrong answer", after: 0.2f);
            return;
        }

        Hand.Tap(card.ButtonTo(approve: !isFake));
        if (!isFake && check.CurrentPrisonerIndex > 0)
            Moment("approved", after: 0.35f);
        else if (isFake && Once("alarm"))
            Moment("alarm", after: 0.7f);
        else if (isFake)
            Moment("floored", after: 1.8f);
    }

    private void SeatPrisoner(VisitingRoom room)
    {
        if (room.VisitorBooths.FirstOrDefault(booth => booth.VisitedPrisoner == room.CurrentPrisoner) is not { } right)
            return;

        if (Once("wait for the hint"))
        {
            Run.Wait(2.4f);
            Moment("the hint");
        }
        Run.Wait(0.8f);
        // Once stands last, so its label is not used up while no other booth is free.
        if (
            room.VisitorBooths.FirstOrDefault(booth => booth != right && !booth.IsOccupied) is { } wrong
            && Once("wrong booth")
        )
        {
            Hand.Tap(wrong);
            Moment("wrong booth", after: 0.08f);
            return;
        }
        // There is no return here: the right booth is still tapped in the same call.
        if (room.VisitorBooths.FirstOrDefault(booth => booth.IsOccupied) is { } busy && Once("busy booth"))
            Hand.Tap(busy);

        if (room.CurrentPrisonerIndex == 3)
            Moment("a later visitor");
        Hand.Tap(right);
        Moment("sent", after: 0.6f);
        Moment("on the phone", after: 4.4f);
    }
}
