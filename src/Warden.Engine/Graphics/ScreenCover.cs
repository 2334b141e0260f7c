namespace Warden.Engine;

/// <summary>While one runs, an interface hides the whole screen, so the cameras that draw to it can rest.</summary>
public sealed class ScreenCover : Marker<ScreenCover>
{
    public static bool IsUp => IsAnyRunning;
}
