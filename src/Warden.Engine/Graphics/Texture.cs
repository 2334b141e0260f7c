using SkiaSharp;

namespace Warden.Engine;

/// <summary>An image as data. Only a renderer turns it into pixels on the graphics card, and only once it is drawn.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether it tiles, rather than stretching its edge, outside 0 to 1.</summary>
    public bool Repeats { get; init; }
}

/// <summary>
/// A drawing, kept as the code that draws it so that it is sharp at any density. Its y runs downward. Several may be
/// drawn at once, on other threads, while the game stands still.
/// </summary>
public sealed class Picture(int width, int height, Action<SKCanvas> draw) : Texture(width, height)
{
    /// <summary>Draws into another canvas, stretched over <paramref name="area"/>.</summary>
    public void DrawInto(SKCanvas canvas, SKRect area)
    {
        int state = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        canvas.ClipRect(new(0, 0, Width, Height));
        draw(canvas);
        canvas.RestoreToCount(state);
    }

    /// <summary>Premultiplied RGBA pixels, <paramref name="density"/> of them to a unit.</summary>
    public SKBitmap Rasterise(float density = 1)
    {
        int Pixels(int units) => Math.Max(1, (int)MathF.Ceiling(units * density));

        var bitmap = new SKBitmap(Pixels(Width), Pixels(Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DrawInto(canvas, new(0, 0, bitmap.Width, bitmap.Height));
        return bitmap;
    }
}

/// <summary>Pixels the game writes itself: premultiplied RGBA, top row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public uint[] Pixels { get; } = new uint[width * height];

    /// <summary>What has been written since the renderer last took it.</summary>
    public SKRectI Changed { get; private set; }

    public void MarkChanged(SKRectI area) => Changed = Changed.IsEmpty ? area : SKRectI.Union(Changed, area);

    public void MarkUploaded() => Changed = SKRectI.Empty;
}

/// <summary>What a camera drew or a copy of the screen. It ends with its scene unless it is persistent.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public bool IsPersistent { get; init; }
}
