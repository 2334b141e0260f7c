using System.Globalization;

namespace Warden;

/// <summary>Writes coin amounts: 1500 is "1.500".</summary>
public static class MoneyCounter
{
    private static readonly NumberFormatInfo Dotted = new() { NumberGroupSeparator = "." };

    public static string FormatStringWithDot(int intToFormat) => intToFormat.ToString("N0", Dotted);

    /// <summary>A text that is no integer gives the empty text.</summary>
    public static string FormatStringWithDot(string stringToFormat) =>
        int.TryParse(stringToFormat, CultureInfo.InvariantCulture, out int amount) ? FormatStringWithDot(amount) : "";
}
