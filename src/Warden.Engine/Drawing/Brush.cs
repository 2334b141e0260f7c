/*
 * Describes a fill, an outline and a blur as one value, and paints a path with them. The
 * extensions on Color start a brush, and Outlined returns changed copies, so a brush can be built
 * up in a chain. Paint then fills the path first and strokes the outline over it.
 */
using SkiaSharp;

namespace Warden.Engine;

public enum Gradient
{
    Down,
    Across,
    Outward,
}

/// <summary>How a shape is painted. Any colour is one: <c>Palette.Sky.To(Palette.Info).Outlined(Palette.Ink, 6)</c>.</summary>
public readonly record struct Brush(Color From, Color To, Gradient Gradient = Gradient.Down)
{
    public Color OutlineColor { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>How far the edge is blurred, for shadows and glows.</summary>
    public float Blur { get; init; }

    /// <summary>
    /// Equal ends mark a plain colour, for which Paint makes no shader.
    /// </summary>
    public static implicit operator Brush(Color color) => new(color, color);

    /// <summary>An outline with nothing inside.</summary>
    public static Brush Stroke(Color color, float width) => Color.Clear.Outlined(color, width);

    public Brush Outlined(Color color, float width) => this with { OutlineColor = color, OutlineWidth = width };

    internal void Paint(SKCanvas canvas, SKPath shape)
    {
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2) : null;
        // The gradient spans the shape's own bounds, without the outline, so the same brush
        // stretches to fit each shape.
        using var shader = From == To ? null : ShaderOver(shape.TightBounds);
        using var paint = new SKPaint();
        (paint.IsAntialias, paint.MaskFilter, paint.Shader) = (true, blur, shader);
        // The paint's alpha also scales a shader's output, so opaque white lets the gradient
        // through unchanged.
        paint.Color = shader is null ? From : Color.White;
        canvas.DrawPath(shape, paint);
        if (OutlineWidth <= 0)
            return;

        (paint.Shader, paint.Color, paint.IsStroke, paint.StrokeWidth) = (null, OutlineColor, true, OutlineWidth);
        (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
        // The stroke is centred on the edge, so a width of 6 covers 3 of the fill. The mask filter
        // is still set, which blurs the outline too.
        canvas.DrawPath(shape, paint);
    }

    private SKShader ShaderOver(SKRect area)
    {
        SKColor[] colors = [From, To];
        // The radius is half the longer side. In a 100 by 40 box it is 50, while the corners lie
        // about 54 from the centre, so clamping paints them plain To.
        if (Gradient == Gradient.Outward)
            return SKShader.CreateRadialGradient(
                new(area.MidX, area.MidY),
                Math.Max(area.Width, area.Height) / 2,
                colors,
                SKShaderTileMode.Clamp
            );

        SKPoint end = Gradient == Gradient.Down ? new(area.Left, area.Bottom) : new(area.Right, area.Top);
        return SKShader.CreateLinearGradient(area.Location, end, colors, SKShaderTileMode.Clamp);
    }
}

public static class Brushes
{
    extension(Color color)
    {
        public Brush To(Color other, Gradient gradient = Gradient.Down) => new(color, other, gradient);

        public Brush Outlined(Color outline, float width) => new Brush(color, color).Outlined(outline, width);

        public Brush Blurred(float blur) => new(color, color) { Blur = blur };
    }
}
