using System.Globalization;

namespace Warden;

/// <summary>
/// A visit to the chest room: the one record of where it stands, as the room reads it and as the stored settings keep
/// it, so that a kill neither loses the room nor hands it out twice. It is owed from the frame of the claim that earns
/// it, dealt as it opens, and given once it closes. The room saves each change in the frame that shows it, with the
/// coins it promises, so every save holds the room as it stood.
/// </summary>
public sealed class ChestVisit
{
    /// <summary>Present while a room is owed: empty until it is dealt, then the amounts.</summary>
    public const string DealKey = "ChestRoom";

    public const string OpenedKey = "ChestRoomOpened";
    public const string PrizeKey = "ChestRoomPrize";

    private readonly List<int> opened;
    private readonly int threeKeys;
    private readonly int sixKeys;

    /// <summary>A visit dealt afresh: nothing opened, three keys in hand.</summary>
    /// <param name="amounts">What the chests pay, in the order in which they are opened. The visit keeps this array.</param>
    public ChestVisit(int[] amounts, int threeKeys, int sixKeys)
        : this(amounts, [], null, threeKeys, sixKeys) { }

    private ChestVisit(int[] amounts, List<int> opened, int? prizeAt, int threeKeys, int sixKeys)
    {
        (Amounts, this.opened, PrizeAt) = (amounts, opened, prizeAt);
        (this.threeKeys, this.sixKeys) = (threeKeys, sixKeys);
    }

    public static bool IsOwed => Stored.Has(DealKey);

    /// <summary>What the chests pay, in the order in which they are opened.</summary>
    public int[] Amounts { get; }

    /// <summary>The chests opened, by their place in the room, in the order in which they were opened.</summary>
    public IReadOnlyList<int> Opened => opened;

    /// <summary>Once the six keys are taken: the keys left after the press that finds the prize.</summary>
    public int? PrizeAt { get; private set; }

    public bool HasSixKeys => PrizeAt is not null;
    public int KeysLeft => (HasSixKeys ? threeKeys + sixKeys : threeKeys) - opened.Count;

    /// <summary>The key that the next chest uses up, counted in its row from the first to go.</summary>
    public int NextKey => HasSixKeys ? opened.Count - threeKeys : opened.Count;

    public bool IsNextThePrize => opened.Count == PrizeOpening;

    /// <summary>The entry of the deal that the next chest takes. The prize's chest takes one too, and pays nothing.</summary>
    public int NextAmount => Amounts[opened.Count];

    /// <summary>Which of the openings, counted from the first, finds the prize.</summary>
    private int? PrizeOpening => threeKeys + sixKeys - 1 - PrizeAt;

    /// <summary>A room is earned. It opens before anything else until it is given; one under way goes on as it was.</summary>
    public static void Owe()
    {
        if (!IsOwed)
            Stored.Set(DealKey, "");
    }

    /// <summary>The room has closed: the next visit starts afresh.</summary>
    public static void Given()
    {
        Stored.Remove(DealKey);
        Stored.Remove(OpenedKey);
        Stored.Remove(PrizeKey);
    }

    /// <summary>
    /// The visit under way in a room that deals these amounts, or nothing if none was dealt. A stored visit that such a
    /// room could not have come to, damaged or from another room, is nothing too, and so dealt afresh: above all, a deal
    /// that is not the room's own amounts in some order.
    /// </summary>
    public static ChestVisit? Load(IReadOnlyCollection<int> amounts, int chests, int threeKeys, int sixKeys)
    {
        if (Numbers(Stored.Text(DealKey)) is not { } dealt || !dealt.Order().SequenceEqual(amounts.Order()))
            return null;
        if (Numbers(Stored.Text(OpenedKey)) is not { } opened)
            return null;
        int? prizeAt = Stored.Has(PrizeKey) ? Stored.Integer(PrizeKey, -1) : null;

        bool isOpenedPossible =
            opened.All(chest => chest >= 0 && chest < chests)
            && opened.Distinct().Count() == opened.Length
            && opened.Length <= Math.Min(dealt.Length, prizeAt is null ? threeKeys : threeKeys + sixKeys);
        bool isPrizePossible = prizeAt is null || prizeAt >= 0 && prizeAt < sixKeys && opened.Length >= threeKeys;
        return isOpenedPossible && isPrizePossible ? new(dealt, [.. opened], prizeAt, threeKeys, sixKeys) : null;
    }

    public void Save()
    {
        Stored.Set(DealKey, string.Join(',', Amounts));
        Stored.Set(OpenedKey, string.Join(',', opened));
        if (PrizeAt is int prizeAt)
            Stored.Set(PrizeKey, prizeAt);
        else
            Stored.Remove(PrizeKey);
    }

    /// <summary>Spends the next key on a closed chest.</summary>
    public void Open(int chest)
    {
        if (KeysLeft <= 0 || opened.Contains(chest))
            throw new InvalidOperationException($"Chest {chest} can't be opened now.");
        opened.Add(chest);
    }

    /// <param name="prizeAt">The keys left after the press that is to find the prize.</param>
    public void TakeSixKeys(int prizeAt)
    {
        if (HasSixKeys || KeysLeft > 0 || prizeAt < 0 || prizeAt >= sixKeys)
            throw new InvalidOperationException("The six keys are not on offer.");
        PrizeAt = prizeAt;
    }

    public bool IsOpen(int chest) => opened.Contains(chest);

    /// <summary>The coins a chest paid: nothing while it is closed, or if it held the prize.</summary>
    public int PaidBy(int chest) =>
        opened.IndexOf(chest) is var opening and >= 0 && opening != PrizeOpening ? Amounts[opening] : 0;

    /// <summary>Whole numbers parted by commas; the empty text is none.</summary>
    private static int[]? Numbers(string text)
    {
        if (text.Length == 0)
            return [];
        var numbers = text.Split(',');
        var read = new int[numbers.Length];
        for (int i = 0; i < numbers.Length; i++)
            if (!int.TryParse(numbers[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out read[i]))
                return null;
        return read;
    }
}
