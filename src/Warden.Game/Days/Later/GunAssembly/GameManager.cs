namespace Warden.Day19;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f)
{
    public required GunAssemblyManager GunAssemblyManager { get; init; }

    public static void HapticCorrectPlacement() => Haptics.Play(HapticType.Success);

    public static void HapticWrongPlacement() => Haptics.Play(HapticType.Warning);

    protected override void Begin() => GunAssemblyManager.StartManager();
}
