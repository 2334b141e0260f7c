namespace Warden.Engine;

/// <summary>While one runs the player is only waiting, so the host may spend frames on getting ready.</summary>
public sealed class Lull : Component
{
    private static int running;

    public static bool IsOn => running > 0;

    protected override void OnEnable() => running++;

    protected override void OnDisable() => running--;
}
