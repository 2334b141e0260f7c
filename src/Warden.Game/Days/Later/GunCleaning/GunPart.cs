namespace Warden.Day18;

/// <summary>Marks a piece of the gun, whether or not it can be taken off.</summary>
public sealed class GunPart : Component;
