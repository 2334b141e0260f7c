namespace Warden.Desktop;

/// <summary>The program can't start. The message is the one line the player is told.</summary>
public sealed class StartupException(string message) : Exception(message);
