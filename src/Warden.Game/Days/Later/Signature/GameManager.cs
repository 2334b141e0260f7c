/*
 * Starts the day by handing over to PlacePhotoManager, gives a buzz when that manager reports a
 * clipped card, and reloads the scene on R.
 */
namespace Warden.Day23;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f)
{
    public required PlacePhotoManager PlacePhotoManager { get; init; }

    public static void OnCardPlaced() => Haptics.Play(HapticType.Success);

    public void OnLevelStarted() => PlacePhotoManager.StartManager();

    protected override void Begin() => OnLevelStarted();

    protected override void OnUpdate()
    {
        if (Keyboard.Pressed(ConsoleKey.R))
            Scenes.Reload();
    }
}
