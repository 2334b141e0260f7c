/*
 * Moves the identity cards into the printer and, later, out onto the table. Day3Manager runs Feed,
 * has the names typed, then runs PrintOut with the same list. Both bring the camera round first
 * and then send the cards through OneAfterAnother, which staggers their trips. Cards change parent
 * on the way, from the carrying stack to the printer and back, and local places count from
 * whichever holds them.
 */
namespace Warden;

/// <summary>Swallows the cards before their names are typed, and lays them out printed afterwards.</summary>
public sealed class CardPrinter : Component
{
    private const float CardSpacing = 0.1f;
    private const float CardInterval = 0.75f;
    private const float PrintedScale = 1.3f;
    private const float TableTop = -0.003f;

    public required Leg CameraFocusPrinter { get; init; }
    public required Leg CameraFinalFocusPrinter { get; init; }
    public required Leg CameraFinalFocusCards { get; init; }

    /// <summary>Carries the cards to the printer, and holds them again when they are out.</summary>
    public required Node PrintedCardsParentTransform { get; init; }
    public required Node PrintedCardsParentBeginningTransform { get; init; }
    public required Leg PrintedCardsParentPrinter { get; init; }

    public required Node PrinterTransform { get; init; }

    /// <summary>Up from the table, over the slot, and down inside.</summary>
    public required Leg[] WayIn { get; init; }
    public required Node PrintedCardPrepareOutTransform { get; init; }
    public required Leg PrintedCardBeforeTable { get; init; }

    /// <summary>The middle of the row of printed cards.</summary>
    public required Leg PrintedCardFinalTable { get; init; }
    public required Node DoneFeedback { get; init; }

    private static Node Eye => Day3Manager.Required.Cam.Node;

    public Routine Feed(IReadOnlyList<Day3Card> cards)
    {
        yield return CameraFocusPrinter.Carry(Eye);

        var stack = PrintedCardsParentTransform;
        // The stack goes to its starting place before it takes the cards, whose places in it are
        // then set locally.
        stack.Position = PrintedCardsParentBeginningTransform.Position;
        foreach (var (i, card) in cards.Index())
        {
            card.Node.SetParent(stack);
            card.Node.At(0, 0, -PlaceInRow(i, cards.Count)).Turned(0).Show();
        }
        Sfx.Play(Sounds.Whoosh);
        yield return PrintedCardsParentPrinter.Carry(stack).Eased(Ease.OutBack);
        yield return Run(OneAfterAnother(cards, (card, _) => PrintedCardPrinterMovementAction(card)));
    }

    public Routine PrintOut(IReadOnlyList<Day3Card> cards)
    {
        foreach (var card in cards)
        {
            card.Node.Position = PrintedCardPrepareOutTransform.Position;
            // Must happen once for each card, because WriteCardNames appends to the labels.
            card.WriteCardNames();
            card.Node.SetParent(PrintedCardsParentTransform);
            card.Node.Turned(0).Scaled(PrintedScale);
        }
        yield return CameraFinalFocusPrinter.Carry(Eye);

        Sfx.Loop(Sounds.Motor);
        // The motor loops until the last card's trip is over, since this wait covers all of it.
        yield return Run(OneAfterAnother(cards, (card, i) => LayOnTable(card, PlaceInRow(i, cards.Count))));
        Sfx.Stop(Sounds.Motor);
        yield return CameraFinalFocusCards.Carry(Eye);
        DoneFeedback.Show();
    }

    /// <summary>
    /// Centres the row on 0: four cards lie at -0.15, -0.05, 0.05 and 0.15. Dividing by 2f keeps
    /// the half; whole-number division would push an even row off centre.
    /// </summary>
    private static float PlaceInRow(int index, int count) => CardSpacing * (index - (count - 1) / 2f);

    /// <summary>Starts the cards' trips at intervals, and lasts until the last has ended.</summary>
    private Routine OneAfterAnother(IReadOnlyList<Day3Card> cards, Func<Node, int, Routine> trip)
    {
        // All but the last trip are started without waiting for their end. Three cards set off at
        // about 0, 0.75 and 1.5 seconds, and the routine ends with the third. The list must not be
        // empty, or cards[^1] throws.
        for (int i = 0; i < cards.Count - 1; i++)
        {
            Run(trip(cards[i].Node, i));
            yield return Wait.Delay(CardInterval);
        }
        yield return Run(trip(cards[^1].Node, cards.Count - 1));
    }

    private Routine PrintedCardPrinterMovementAction(Node card)
    {
        card.SetParent(PrinterTransform);
        Sfx.Play(Sounds.Paper);
        foreach (var leg in WayIn)
            yield return leg.Carry(card);

        Haptics.Play(HapticType.MediumImpact);
        Sfx.Play(Sounds.Beep);
    }

    private Routine LayOnTable(Node card, float aside)
    {
        yield return PrintedCardBeforeTable.Carry(card);

        var (middle, seconds) = PrintedCardFinalTable;
        // Not waited for, so that the turn runs beside the move below, over the same number of
        // seconds.
        card.TurnTo(middle.Rotation, seconds);
        // The middle of the row is a world position, so it is turned into the parent's space
        // before the card's share of the row is added.
        yield return card.MoveLocalTo(card.Parent!.ToLocal(middle.Position) + Vector3.Right * aside, seconds);

        Haptics.Play(HapticType.MediumImpact);
        Sfx.Play(Sounds.Stamp);
        Effects.Sparkle().FireAt(card.Position, scale: 0.25f);
        // The routine ends without waiting for this last settling onto the table.
        card.MoveLocalYTo(TableTop, 0.25f);
    }
}
