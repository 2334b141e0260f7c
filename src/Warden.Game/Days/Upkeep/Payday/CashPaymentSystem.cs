/*
 * Runs one payment at a time. StartSystem clears the last one, fills the trays and draws a wage;
 * from then on OnUpdate compares the notes on the mat with it. When nothing is left to pay, the
 * payment closes, the envelope is packed and PayManager is told, which later calls StartSystem for
 * the next guard. A note counts as paid by its slot alone, so moving it between slots is all that
 * the dragging code has to do.
 */
using Warden.Day10;

namespace Warden;

/// <summary>The cash desk: a wage is counted out exactly, from six trays onto a mat, and goes into an envelope.</summary>
public sealed partial class CashPaymentSystem : Component
{
    private const int Price = 1;

    /// <summary>
    /// Holds the notes in the trays as well as those on the mat, and owns them until the next reset
    /// destroys them.
    /// </summary>
    private readonly List<Banknote> createdBankNotes = [];
    private int paid;
    private int resetCounter;
    /// <summary>
    /// The amount last written on the card. It is null at first, so the first result is written
    /// whatever it is.
    /// </summary>
    private int? shownChange;

    public PayManager PayManager { get; set; } = null!;
    public required Node MoneyPoolTransform { get; init; }
    public required MoneySlot MoneyPlaceSlot { get; init; }

    /// <summary>The trays, from the largest note to the smallest.</summary>
    public required MoneySlot[] MoneySlots { get; init; }

    /// <summary>A loose note for each tray, to be copied.</summary>
    public required Banknote[] BanknotePrefabsDescending { get; init; }
    public required Envelope Envelope { get; init; }
    public required Tutorial Guide { get; init; }

    public required Label TextPrice { get; init; }
    public required Label TextPaid { get; init; }
    public required Label TextChange { get; init; }

    /// <summary>What <see cref="TextChange"/> is written on.</summary>
    public required Node ChangeCard { get; init; }
    public required Color ColorGreen { get; init; }
    public required Color ColorRed { get; init; }

    /// <summary>What is still to be laid on the mat.</summary>
    public int Change { get; private set; }

    /// <summary>No payment is open.</summary>
    public bool IsCompleted { get; private set; } = true;

    public void StartSystem()
    {
        ResetSystem();
        ChangeCard.Show();
        ChangeCard.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        paid = Chance.Integer(100, 300);
        (TextPrice.Text, TextPaid.Text) = ($"Total Price : {Price}", $"Paid : {paid}");
        // Must follow the drawing of the wage: with 100 paid and a price of 1, the player starts
        // with 99 to lay down.
        CalculateChange();

        if (Stored.Integer(Tutorial.Key, 0) == 0)
        {
            // Stored before the tutorial starts, so it isn't offered again even if the game is
            // closed halfway.
            Stored.Set(Tutorial.Key, 1);
            Guide.StartTutorial(this);
        }
        Node.Show();
    }

    public int CalculateChange()
    {
        Change = paid - Price;
        foreach (var note in createdBankNotes)
            Change -= IsOnDesk(note) ? note.Amount : 0;

        // This runs every frame, and the card should jump only when the amount has changed.
        if (Change != shownChange)
        {
            shownChange = Change;
            (TextChange.Text, TextChange.Color) = ($"${Change}", Change <= 0 ? ColorRed : ColorGreen);
            TextChange.Node.PunchScale(new(0.18f), 0.25f);
        }
        return Change;
    }

    protected override void OnUpdate()
    {
        // While a note is carried, no note has a collider, so none can be pressed or get in the
        // pointer's way.
        EnableDisableAllMoneyColliders(DraggingMoney is null);
        // Comes before the drag step, so a drop is judged by this frame's Change. The dropped note
        // itself is counted in the next frame.
        ControlChange();
        MoneyDragSystem();
    }

    private void ResetSystem()
    {
        TintHighlights(Color.Clear);
        Guide.Reset();
        IsCompleted = false;
        // This also clears the notes packed for the last guard, which are still in the list.
        createdBankNotes.ForEach(note => note.Node.Destroy());
        createdBankNotes.Clear();
        foreach (var tray in MoneySlots)
            Print(tray);

        // The first payment finds the envelope in its place; later ones must fetch it back from
        // the guard who took it.
        if (resetCounter++ > 0)
            Envelope.ReplaceEnvelope(Node);
    }

    private Banknote Print(MoneySlot tray)
    {
        // Trays and templates are matched by index, so both arrays need the same order. The mat is
        // in neither: passing it gives -1 and throws.
        var template = BanknotePrefabsDescending[Array.IndexOf(MoneySlots, tray)];
        var note = MoneyPoolTransform.Put(template.Node.Clone()).Get<Banknote>();
        note.OnInitialized(this, tray, tray.Node.Position);
        createdBankNotes.Add(note);
        return note;
    }

    private bool IsOnDesk(Banknote note) => note.PlacedMoneySlot == MoneyPlaceSlot;

    private void EnableDisableAllMoneyColliders(bool areEnabled)
    {
        foreach (var note in createdBankNotes)
            note.BoxCollider.IsEnabled = areEnabled;
    }

    private void ControlChange()
    {
        if (IsCompleted || CalculateChange() != 0)
            return;

        (TextPrice.Text, TextChange.Text, TextPaid.Text) = ("", "", "Completed!");
        TextChange.Color = ColorGreen;
        ChangeCard.ScaleTo(0, 0.15f);
        // Set before the routine runs, so the payment is closed only once and no more notes can be
        // picked up while the envelope is packed.
        IsCompleted = true;
        Sfx.Play(Sounds.Coin);
        Effects.Sparkle().FireAt(MoneyPlaceSlot.Node.Position + Vector3.Up * 0.1f, 0.6f);
        Run(IE_PlaceMoneyToTheEnvelope());
    }

    private Routine IE_PlaceMoneyToTheEnvelope()
    {
        yield return Run(Envelope.Pack([.. createdBankNotes.Where(IsOnDesk).Select(note => note.Node)]));
        // The mat is empty now, so the next payment's pile starts from the bottom again.
        totalPlacedMoneyCountToTheDesk = 0;
        PayManager.OnMoneyGivenCompleted();
    }
}
