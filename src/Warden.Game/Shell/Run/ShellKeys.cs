/*
 * Gathers the names under which the shell's values are stored, so that code writing a setting and
 * code reading it agree on the spelling. A changed string no longer finds a value saved under the
 * old one.
 */
namespace Warden;

/// <summary>The shell's keys in the stored settings.</summary>
public static class ShellKeys
{
    public const string Money = "Money";
    public const string MoneyInFlight = "MoneyInFlight";
    public const string UnclaimedDay = "UnclaimedDay";
    public const string Level = "Level";
    public const string TotalPhaseNumber = "TotalPhaseNumber";
    public const string PlayedMechanicsCount = "PlayedMechanicsCount";
    public const string GenderNo = "GenderNo";
    public const string IsStartCharacterSelectShown = "IsStartCharacterSelectShown";
    public const string IsLevelSystemSaved = "IsLevelSystemSaved";
    public const string LevelMechanics = "LevelMechanics";
    /// <summary>
    /// The stored text differs from the constant's name in its capitals, so nameof would give
    /// another key.
    /// </summary>
    public const string AbTestName = "ABTestName";
    public const string AbTestGroup = "ABTestGroup";
    public const string IsHapticOn = "isHapticOn";
    public const string IsAudioOn = "isAudioOn";
}
