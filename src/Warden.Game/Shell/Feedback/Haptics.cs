namespace Warden;

/// <summary>Vibration in one line, which is safe in a scene that runs alone.</summary>
public static class Haptics
{
    /// <summary>Every vibration asked for, whether or not anything plays it.</summary>
    public static Signal<HapticType> Asked { get; } = new();

    public static void Play(HapticType type)
    {
        Asked.Raise(type);
        if (HapticManager.Exists)
            HapticManager.Required.CallHaptic(type);
    }
}
