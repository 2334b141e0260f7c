namespace Warden;

/// <summary>The two switches of the settings panel. One that is missing or unreadable is on.</summary>
public static class Switches
{
    public static bool IsHapticOn
    {
        get => Stored.Flag(ShellKeys.IsHapticOn, absent: true);
        set => Stored.Set(ShellKeys.IsHapticOn, value);
    }

    public static bool IsAudioOn
    {
        get => Stored.Flag(ShellKeys.IsAudioOn, absent: true);
        set => Stored.Set(ShellKeys.IsAudioOn, value);
    }

    internal static void StoreBoth() => (IsHapticOn, IsAudioOn) = (IsHapticOn, IsAudioOn);
}
