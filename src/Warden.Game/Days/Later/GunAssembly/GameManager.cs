/*
 * Starts the gun assembly when the day begins and lends it two haptic signals; GunAssemblyManager
 * calls OnLevelCompleted here once the gun has fired.
 */
namespace Warden.Day19;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f)
{
    public required GunAssemblyManager GunAssemblyManager { get; init; }

    public static void Haptic_CorrectPlacement() => Haptics.Play(HapticType.Success);

    public static void Haptic_WrongPlacement() => Haptics.Play(HapticType.Warning);

    public void OnLevelStarted() => GunAssemblyManager.StartManager();

    protected override void Begin() => OnLevelStarted();
}
