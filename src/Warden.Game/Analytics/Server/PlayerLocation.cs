using System.Globalization;

namespace Warden;

/// <summary>Guesses the player's country from the system's language.</summary>
public static class PlayerLocation
{
    private static readonly string[] Codes = (
        "AF AR EU BY BG CA ZH CS DA NL EN ET FO FI FR DE EL IW HU IS "
        + "IN IT JA KO LV LT NO PL PT RO RU SH SK SL ES SV TH TR UK VI"
    ).Split(' ');

    /// <summary>The number of the system's language, or -1 for one that has none.</summary>
    public static int SystemLanguage =>
        Codes.IndexOf(
            CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
            {
                "be" => "BY",
                "he" => "IW",
                "id" => "IN",
                "nb" or "nn" => "NO",
                "sr" or "hr" or "bs" => "SH",
                var language => language.ToUpperInvariant(),
            }
        );

    public static string GetISOCODE(int language) => Codes.ElementAtOrDefault(language) ?? "EN";
}
