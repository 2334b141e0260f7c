/*
 * Pays out the change note by note until none is left, after trying once a note that is too large
 * and once a drop away from the slot.
 */
namespace Warden.Playtest;

[Plays(14)]
public sealed class PaydayPlayer : Player<CashPaymentSystem>
{
    protected override void Act()
    {
        if (Game.IsCompleted || Game.Change == 0)
            return;

        Run.Wait(0.4f);
        if (Game.IsCompleted)
            return;
        Moment("the hint");

        var tooLarge = Game.MoneySlots[0];
        if (!Game.Guide.IsTutorial && tooLarge.SlotsBankNoteNo > Game.Change && Once("too much"))
        {
            Hand.Drag(tooLarge, Game.MoneyPlaceSlot);
            Moment("too much", after: 0.2f);
            return;
        }

        // Takes the earliest slot that fits, and throws if none does: with slots of 50, 20 and 10
        // in that order and 70 to pay, it picks the 50.
        var tray = Game.MoneySlots.First(slot => slot.SlotsBankNoteNo <= Game.Change);
        if (Once("dropped nowhere"))
        {
            Hand.Drag(tray, Screen.Centre + new Vector2(0, 500));
            return;
        }

        // Read before the drop, which may alter Change.
        bool isLast = tray.SlotsBankNoteNo == Game.Change;
        Hand.Press(tray);
        Hand.SlideTo(Game.MoneyPlaceSlot);
        Run.Wait(0.15f);
        Moment("dragging");
        Hand.Release();
        if (isLast)
        {
            Moment("filling", after: 1.08f);
            Run.Until(() => !Game.Envelope.Node.IsUnder(Game.Node), "the guard takes the envelope");
            // Both delays count from here, as no frame is played between the two requests.
            Moment("taken", after: 0.6f);
            Moment("leaving", after: 1.3f);
        }
    }
}
