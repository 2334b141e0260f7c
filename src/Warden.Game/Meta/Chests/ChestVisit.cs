using System.Globalization;

namespace Warden;

/// <summary>
/// A visit to the chest room as the stored settings keep it, so that a kill neither loses the room nor hands it out
/// twice. It is owed from the frame of the claim that earns it, dealt as it opens, and given once it closes. Each
/// change is kept in the frame that shows it, with the coins it promises, so every save holds the room as it stood.
/// </summary>
/// <param name="Amounts">What the chests pay, in the order in which they are opened.</param>
/// <param name="Opened">The chests opened, by their place in the room, in the order in which they were opened.</param>
/// <param name="PrizeAt">Once the six keys are taken: the keys left after the press that finds the prize.</param>
public sealed record ChestVisit(int[] Amounts, int[] Opened, int? PrizeAt)
{
    // Present while a room is owed: empty until it is dealt, then the amounts.
    private const string AmountsKey = "ChestRoom";
    private const string OpenedKey = "ChestRoomOpened";
    private const string PrizeKey = "ChestRoomPrize";

    public static bool IsOwed => Stored.Has(AmountsKey);

    /// <summary>A room is earned. It opens before anything else until it is given.</summary>
    public static void Owe() => Stored.Set(AmountsKey, "");

    /// <summary>The room has closed: the next visit starts afresh.</summary>
    public static void Given()
    {
        Stored.Remove(AmountsKey);
        Stored.Remove(OpenedKey);
        Stored.Remove(PrizeKey);
    }

    /// <summary>The visit under way in a room of so many chests and amounts, or nothing if none was dealt.</summary>
    /// <remarks>A kept visit that such a room could not have come to is dealt again.</remarks>
    public static ChestVisit? Kept(int chests, int amounts, int threeKeys, int sixKeys)
    {
        if (Numbers(Stored.Text(AmountsKey)) is not { } dealt || dealt.Length != amounts)
            return null;
        if (Numbers(Stored.Text(OpenedKey)) is not { } opened)
            return null;
        int? prizeAt = Stored.Has(PrizeKey) ? Stored.Integer(PrizeKey, -1) : null;

        bool isOpenedPossible =
            opened.All(chest => chest >= 0 && chest < chests)
            && opened.Distinct().Count() == opened.Length
            && opened.Length <= Math.Min(amounts, prizeAt is null ? threeKeys : threeKeys + sixKeys);
        bool isPrizePossible = prizeAt is null || prizeAt >= 0 && prizeAt < sixKeys && opened.Length >= threeKeys;
        return isOpenedPossible && isPrizePossible ? new(dealt, opened, prizeAt) : null;
    }

    public void Keep()
    {
        Stored.Set(AmountsKey, string.Join(',', Amounts));
        Stored.Set(OpenedKey, string.Join(',', Opened));
        if (PrizeAt is int prizeAt)
            Stored.Set(PrizeKey, prizeAt);
        else
            Stored.Remove(PrizeKey);
    }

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
