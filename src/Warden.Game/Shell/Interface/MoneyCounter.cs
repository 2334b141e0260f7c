using System.Globalization;

namespace Warden;

/// <summary>Writes coin amounts: 1500 is "1.500".</summary>
public static class MoneyCounter
{
    private static readonly NumberFormatInfo Dotted = new() { NumberGroupSeparator = "." };

    public static string FormatStringWithDot(int intToFormat) => intToFormat.ToString("N0", Dotted);

    /// <summary>Splits an amount between coins, as evenly as can be and with nothing left over.</summary>
    public static IEnumerable<int> Shares(int amount, int coins) =>
        Enumerable.Range(0, coins).Select(coin => (amount + coin) / coins);

    /// <summary>A text that is no integer gives the empty text.</summary>
    public static string FormatStringWithDot(string stringToFormat) =>
        int.TryParse(stringToFormat, CultureInfo.InvariantCulture, out int amount) ? FormatStringWithDot(amount) : "";
}
