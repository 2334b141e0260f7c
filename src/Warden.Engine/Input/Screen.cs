namespace Warden.Engine;

/// <summary>The three logical screens. Each value is the screen's width.</summary>
public enum ScreenShape
{
    Tall = 1125,
    Classic = 1370,
    Tablet = 1827,
}

/// <summary>The logical screen, origin at bottom left. The window only scales it.</summary>
public static class Screen
{
    public const int Height = 2436;

    public static ScreenShape Shape => Launch.Options.Shape;
    public static int Width => (int)Shape;
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Area => new(Vector2.Zero, Size);

    /// <summary>Copies part of the frame just drawn: call it at the end of a frame. Headless, the copy is blank.</summary>
    public static RenderTexture Capture(Rect area)
    {
        var copy = new RenderTexture((int)area.Size.X, (int)area.Size.Y);
        Launch.Options.Display?.Copy(area, copy);
        return copy;
    }
}
