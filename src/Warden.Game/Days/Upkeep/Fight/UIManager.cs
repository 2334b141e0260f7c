namespace Warden.Day6;

/// <summary>Marks the fight's canvas.</summary>
public sealed class UIManager : Component;
