/*
 * Carries one banknote at a time between the trays and the mat. A press picks it up,
 * MoneyDragSystem moves it each frame while the pointer is held, and the release hands it to Drop.
 * The slots report the pointer's coming and going, and the last one entered decides where a drop
 * lands. Change, refreshed just before the drag step, is the limit that a note may not exceed.
 */
namespace Warden;

public sealed partial class CashPaymentSystem
{
    public const float NoteThickness = 0.012f;

    private MoneySlot? lastEnteredMoneySlot;
    /// <summary>
    /// Height of the pile in notes, leaving out one that has been picked up.
    /// </summary>
    private int totalPlacedMoneyCountToTheDesk;

    public required Camera Camera { get; init; }

    /// <summary>What a dragged note slides over.</summary>
    public required LayerMask LayerMask { get; init; }

    /// <summary>They turn green or red, as the dragged note will be taken or not.</summary>
    public required Model[] DragHighlights { get; init; }
    public required UiFeedback TooMuch { get; init; }

    public Banknote? DraggingMoney { get; private set; }

    /// <summary>Takes a note off the mat, or a copy of one in a tray.</summary>
    public void OnMoneyPressed(Banknote note)
    {
        if (IsCompleted || (Guide.IsTutorial && note.Amount != Guide.CalculateMoneyNeedToBePlaced()))
            return;
        Guide.HideAllBankNoteHands();
        // The tray's own note stays where it is and a new copy is dragged, with that tray as its
        // home slot.
        OnMouseEnteredOnMoney(IsOnDesk(note) ? note : Print(note.PlacedMoneySlot));
    }

    public bool OnMouseEnteredOnMoney(Banknote note)
    {
        if (IsCompleted || DraggingMoney is not null)
            return false;

        DraggingMoney = note;
        Haptics.Play(HapticType.Selection);
        Sfx.Play(Sounds.Paper);
        if (IsOnDesk(note))
        {
            Log.Debug("TAKEN FROM PLACE DESK");
            totalPlacedMoneyCountToTheDesk--;
        }
        return true;
    }

    public void OnMouseEnteredOnMoneySlot(MoneySlot slot)
    {
        if (!IsCompleted)
            lastEnteredMoneySlot = slot;
    }

    public void OnMouseExitOnMoneySlot(MoneySlot slot)
    {
        // The next slot may be entered before this one is left, so a late exit must not wipe the
        // newer slot.
        if (lastEnteredMoneySlot == slot)
            lastEnteredMoneySlot = null;
    }

    private void MoneyDragSystem()
    {
        if (DraggingMoney is not { } note)
            return;
        if (!Pointer.Held)
        {
            Drop(note);
            return;
        }

        if (Physics.Cast(Camera.RayThrough(Pointer.Position), layers: LayerMask) is { } hit)
        {
            note.UpdatedPosition = hit.Point;
            note.Node.LocalRotation = note.Node.LocalRotation.Mix(
                Quaternion.Euler(0, -90, 0),
                Clock.Delta * Banknote.TurnRate
            );
        }
        TintHighlights(note.Amount > Change ? ColorRed : ColorGreen);
    }

    private void Drop(Banknote note)
    {
        TintHighlights(Color.Clear);
        DraggingMoney = null;
        // A note equal to Change passes, as it finishes the payment: with 20 left, a 20 is taken
        // and a 50 refused.
        if (lastEnteredMoneySlot is not null && note.Amount > Change)
        {
            OnMuchPlacement(note);
            return;
        }

        if (lastEnteredMoneySlot == MoneyPlaceSlot)
            Log.Debug("PLACED TO THE DESK");
        // Let go over no slot, a note returns to where it came from: the mat, or the tray it was
        // copied from.
        if ((lastEnteredMoneySlot ?? note.PlacedMoneySlot) == MoneyPlaceSlot)
            LayOnDesk(note);
        else
            ReturnToTray(note);

        Haptics.Play(HapticType.MediumImpact);
        if (Guide.IsTutorial)
            Guide.ShowBankNoteHelper();
    }

    private void OnMuchPlacement(Banknote note)
    {
        ReturnToTray(note);
        if (lastEnteredMoneySlot != MoneyPlaceSlot)
            return;
        TooMuch.Play();
        ChangeCard.ShakePosition(0.35f, 24);
    }

    private void LayOnDesk(Banknote note)
    {
        // Counted before the height is set, so the first note lies 0.012 above the mat and the
        // third 0.036.
        totalPlacedMoneyCountToTheDesk++;
        note.PlacedMoneySlot = MoneyPlaceSlot;
        note.UpdatedPosition =
            MoneyPlaceSlot.Node.Position + Vector3.Up * totalPlacedMoneyCountToTheDesk * NoteThickness;
        Sfx.Play(Sounds.Pop);
    }

    private void ReturnToTray(Banknote note)
    {
        // Chosen by value, so a note dropped over the wrong tray still reaches its own. First
        // throws if no tray has that value.
        note.PlacedMoneySlot = MoneySlots.First(tray => tray.SlotsBankNoteNo == note.Amount);
        note.UpdatedPosition = note.PlacedMoneySlot.Node.Position;
    }

    private void TintHighlights(Color color)
    {
        foreach (var highlight in DragHighlights)
            highlight.Color = color;
    }
}
