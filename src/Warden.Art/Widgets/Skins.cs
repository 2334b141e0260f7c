using System.Collections.Concurrent;
using SkiaSharp;

namespace Warden.Art;

/// <summary>The surfaces that widgets are made of.</summary>
internal static class Skins
{
    public const float InkWidth = 8;
    public const float Lip = 16;

    /// <summary>The radius that makes a capsule of any size: corners shrink to fit.</summary>
    public const float Round = Tile / 2 - 2;

    private const int Tile = 160;

    private static readonly ConcurrentDictionary<(string Kind, Color Color, float Radius), Picture> Tiles = [];

    /// <summary>A glossy face over a darker lip.</summary>
    public static Image Slab(Color color, float radius) =>
        Sliced(
            nameof(Slab),
            color,
            radius,
            canvas =>
            {
                float inner = radius - InkWidth;
                canvas.Inset(0, 0, Palette.Ink, radius);
                canvas.Inset(InkWidth, 0, color.Darker(0.33f), inner);
                canvas.Inset(InkWidth, Lip, color.Lighter(0.7f).To(color), inner);
                canvas.Box(
                    InkWidth + 3,
                    InkWidth + 6,
                    Tile - 2 * InkWidth - 6,
                    Tile - 2 * InkWidth - Lip - 6,
                    color.Lighter(0.28f).To(color),
                    inner - 2
                );

                // Only what lies in a corner keeps its shape when the slab is stretched.
                float middle = InkWidth + inner;
                canvas.Arc(middle, middle, inner - 15, -72, 52, Color.White.WithAlpha(0.7f), 8);
            }
        );

    /// <summary>A matt face over a faint lip, to be written on.</summary>
    public static Image Card(Color color, float radius) =>
        Sliced(
            nameof(Card),
            color,
            radius,
            canvas =>
            {
                canvas.Inset(0, 0, Palette.Ink, radius);
                canvas.Inset(InkWidth, 0, color.Darker(0.17f), radius - InkWidth);
                canvas.Inset(InkWidth, Lip * 0.75f, color, radius - InkWidth);
            }
        );

    /// <summary>A shiny capsule without ink.</summary>
    public static Image Gloss(Color color) =>
        Sliced(
            nameof(Gloss),
            color,
            Round,
            canvas =>
            {
                canvas.Inset(0, 0, color.Lighter(0.25f).To(color.Darker(0.08f)), Round);
                canvas.Box(40, 22, Tile - 80, 30, Color.White.WithAlpha(0.45f), 15);
            }
        );

    public static Image Flat(Color color, float radius) =>
        Sliced(nameof(Flat), color, radius, canvas => canvas.Inset(0, 0, color, radius));

    public static Picture Bead(Color color) => Sticker.Of(Sticker.Solid(color, Sticker.Disc(50, 50, 45)));

    /// <summary>A ring that fills its picture, less a margin.</summary>
    public static Picture Ring(Brush brush, float width, float margin = 0)
    {
        const int Middle = 128;
        static string Circle(float radius, int clockwise) =>
            FormattableString.Invariant(
                $"M{Middle} {Middle - radius}a1 1 0 0 {clockwise} 0 {2 * radius}a1 1 0 0 {clockwise} 0 {-2 * radius}z"
            );

        float outer = Middle - 1 - margin;
        return new(2 * Middle, 2 * Middle, canvas => canvas.Path(Circle(outer, 1) + Circle(outer - width, 0), brush));
    }

    private static Image Sliced(string kind, Color color, float radius, Action<SKCanvas> draw)
    {
        if (!Tiles.TryGetValue((kind, color, radius), out var tile))
            Tiles[(kind, color, radius)] = tile = new(Tile, Tile, draw);
        return new(tile) { Border = Math.Min(radius + Lip, Tile / 2 - 1) };
    }

    // The outermost unit stays clear, so that the edge is smooth when a widget is turned.
    private static void Inset(this SKCanvas canvas, float margin, float lip, Brush brush, float radius) =>
        canvas.Box(margin + 1, margin + 1, Tile - 2 * margin - 2, Tile - 2 * margin - 2 - lip, brush, radius);
}
