using SkiaSharp;
using static System.FormattableString;

namespace Warden.Art;

/// <summary>The style all icons share: shaded parts with ink between them, and a heavier rim and lip around the whole.</summary>
public static class Sticker
{
    private const int Size = 160;
    private const float Margin = 6;
    private const float InkWidth = 4;
    private const float Rim = 4.5f;
    private const float Lip = 3.5f;

    /// <summary>An icon from SVG paths in a box of 100 by 100, back to front.</summary>
    public static Picture Of(params Part[] parts) =>
        new(
            Size,
            Size,
            canvas =>
            {
                canvas.Scale(Size / (100 + 2 * Margin));
                canvas.Translate(Margin, Margin - Lip / 2);
                DrawSilhouette(canvas, parts, Lip);
                DrawSilhouette(canvas, parts, 0);
                foreach (var part in parts)
                {
                    if (part.Girth > 0)
                        canvas.Path(part.Path, Brush.Stroke(Palette.Ink, part.Girth.Value + 2 * InkWidth - 1));
                    canvas.Path(part.Path, part.Brush);
                }
            }
        );

    /// <summary>A shaded shape with ink around it.</summary>
    public static Part Solid(Color color, string path) =>
        new(path, color.Lighter(0.28f).To(color.Darker(0.08f)).Outlined(Palette.Ink, InkWidth), Girth: 0);

    /// <summary>A thick line with ink around it.</summary>
    public static Part Tube(Color color, float width, string path) => new(path, Brush.Stroke(color, width), width);

    /// <summary>A patch of colour on another part.</summary>
    public static Part Patch(Color color, string path) => new(path, color);

    /// <summary>A line on another part, in ink unless told otherwise.</summary>
    public static Part Line(string path, Color? color = null, float width = InkWidth) =>
        new(path, Brush.Stroke(color ?? Palette.Ink, width));

    public static Part Shine(string path) => Line(path, Color.White.WithAlpha(0.75f), 4.5f);

    public static string Disc(float x, float y, float radius) =>
        Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0z");

    public static string Block(float x, float y, float width, float height, float radius)
    {
        var (right, bottom, corner) = (x + width, y + height, Invariant($"A{radius} {radius} 0 0 1"));
        return Invariant($"M{x + radius} {y}H{right - radius}{corner} {right} {y + radius}V{bottom - radius}")
            + Invariant($"{corner} {right - radius} {bottom}H{x + radius}{corner} {x} {bottom - radius}")
            + Invariant($"V{y + radius}{corner} {x + radius} {y}z");
    }

    /// <summary>A star or a cog: corners at even turns around a point, at each of the radii in turn.</summary>
    public static string Spokes(float x, float y, int repeats, params float[] radii)
    {
        int count = repeats * radii.Length;
        string Corner(int i)
        {
            var (angle, radius) = (360f * i / count, radii[i % radii.Length]);
            return Invariant($"{x + Maths.Sin(angle) * radius:F2} {y - Maths.Cos(angle) * radius:F2}");
        }

        return $"M{string.Join(' ', Enumerable.Range(0, count).Select(Corner))}z";
    }

    private static void DrawSilhouette(SKCanvas canvas, Part[] parts, float drop)
    {
        canvas.Translate(0, drop);
        foreach (var part in parts)
            if (part.Girth is { } girth)
                canvas.Path(part.Path, Brush.Stroke(Palette.Ink, girth + 2 * Rim));
        canvas.Translate(0, -drop);
    }

    /// <param name="Girth">The width of a tube, 0 for a solid, and null for what only lies on other parts.</param>
    public readonly record struct Part(string Path, Brush Brush, float? Girth = null);
}
