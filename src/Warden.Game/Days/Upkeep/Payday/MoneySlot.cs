namespace Warden;

/// <summary>A tray of banknotes, or the mat on which a wage is counted out.</summary>
public sealed class MoneySlot : Component
{
    /// <summary>The value of the tray's notes; 0 for the mat.</summary>
    public int SlotsBankNoteNo { get; init; } = 1;

    /// <summary>Shown while the finger is over the slot.</summary>
    public required Model Highlight { get; init; }

    private CashPaymentSystem Desk => Node.GetAbove<CashPaymentSystem>();

    protected override void OnPointerEnter()
    {
        Highlight.Node.Show();
        Desk.OnMouseEnteredOnMoneySlot(this);
    }

    protected override void OnPointerExit()
    {
        Highlight.Node.Hide();
        Desk.OnMouseExitOnMoneySlot(this);
    }
}
