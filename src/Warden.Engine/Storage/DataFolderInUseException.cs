namespace Warden.Engine;

/// <summary>Refuses a launch whose data folder another copy of the game is using. The message is for the player.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already running on {folder}.");
