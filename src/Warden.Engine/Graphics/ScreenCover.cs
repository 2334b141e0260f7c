namespace Warden.Engine;

/// <summary>While one runs, an interface hides the whole screen, so the cameras that draw to it can rest.</summary>
public sealed class ScreenCover : Component
{
    private static int running;

    public static bool IsUp => running > 0;

    protected override void OnEnable() => running++;

    protected override void OnDisable() => running--;
}
