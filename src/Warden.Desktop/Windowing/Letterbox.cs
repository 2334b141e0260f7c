using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Where the logical screen lies in a window, whose pixels are counted from the top left.</summary>
public readonly record struct Letterbox(SKSizeI Window, ScreenShape Shape)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Density => MathF.Min(Window.Width / ScreenSize.X, Window.Height / ScreenSize.Y);

    public SKRectI Picture
    {
        get
        {
            var size = new SKSizeI(Fit(ScreenSize.X, Window.Width), Fit(ScreenSize.Y, Window.Height));
            return SKRectI.Create(new((Window.Width - size.Width) / 2, (Window.Height - size.Height) / 2), size);
        }
    }

    private Vector2 ScreenSize => new((int)Shape, Screen.Height);
    private Vector2 PictureSize => new(Picture.Width, Picture.Height);

    /// <summary>The shape that wastes least of a window.</summary>
    public static ScreenShape ShapeNearest(SKSizeI window) =>
        Enum.GetValues<ScreenShape>()
            .MinBy(shape => MathF.Abs(MathF.Log((float)shape / Screen.Height * window.Height / window.Width)));

    public static SKSizeI WindowFor(ScreenShape shape, int height) =>
        new((int)MathF.Round((float)shape * height / Screen.Height), height);

    /// <summary>The point of the screen under a point of the window. On a bar, the nearest one.</summary>
    public Vector2 ToScreen(Vector2 pixel)
    {
        var fromCorner = new Vector2(pixel.X - Picture.Left, Picture.Bottom - pixel.Y);
        return Vector2.Clamp(fromCorner / PictureSize, Vector2.Zero, Vector2.One) * ScreenSize;
    }

    /// <summary>The pixels of the picture that an area of the screen covers.</summary>
    public SKRectI ToPixels(Rect area)
    {
        var scale = PictureSize / ScreenSize;
        var (min, max) = (Vector2.Round(area.Min * scale), Vector2.Round(area.Max * scale));
        return new((int)min.X, Picture.Height - (int)max.Y, (int)max.X, Picture.Height - (int)min.Y);
    }

    private int Fit(float units, int room)
    {
        // A bar one pixel thick is only rounding, and looks like a flaw.
        int pixels = Math.Max(1, (int)MathF.Round(units * Density));
        return room - pixels <= 1 ? room : pixels;
    }
}
