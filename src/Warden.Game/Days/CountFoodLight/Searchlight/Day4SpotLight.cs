namespace Warden;

/// <summary>Marks the searchlight's lamp.</summary>
public sealed class Day4SpotLight : Component;
