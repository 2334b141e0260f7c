/*
 * Starts the repair when the day begins, and gives its code named haptics to call.
 */
namespace Warden.Day12;

/// <summary>
/// Inside this namespace the plain name means this class, so the other one has to be written
/// Warden.GameManager.
/// </summary>
public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f, endLine: null)
{
    public required BatteryChangeManager BatteryChangeManager { get; init; }

    public static void HapticRadioFrequency() => Haptics.Play(HapticType.MediumImpact);

    public static void HapticObjectSnapped() => Haptics.Play(HapticType.MediumImpact);

    public static void HapticSuccess() => Haptics.Play(HapticType.Success);

    protected override void Begin() => BatteryChangeManager.StartManager();

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(ConsoleKey.R))
            Scenes.Reload();
    }
}
