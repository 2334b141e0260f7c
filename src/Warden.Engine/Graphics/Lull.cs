namespace Warden.Engine;

/// <summary>While one runs the player is only waiting, so the host may spend frames on getting ready.</summary>
public sealed class Lull : Marker<Lull>
{
    public static bool IsOn => IsAnyRunning;
}
