namespace Warden;

/// <summary>Logs a key's presses. Its letter reaches the game through its button.</summary>
public sealed class Day3KeyboardKey : Component
{
    protected override void OnCreate()
    {
        var button = Node.Get<Button>();
        button.Pressed += _ => Log.Debug($"{Node.Name} on pointer down");
        button.Released += _ => Log.Debug($"{Node.Name} on pointer up");
    }
}
