using SkiaSharp;

namespace Warden.Art;

/// <summary>
/// The part of a person's texture that wraps one part of the body. It is drawn on in centimetres: x runs to the viewer's
/// right from the middle of the panel, and y is the height above the floor.
/// </summary>
internal sealed record ClothPanel(Vector2 Corner, float Width, float Bottom, float Top)
{
    /// <summary>Drawn beyond the edges, so that no neighbour's colour seeps in at a distance.</summary>
    private const float Bleed = 3;
    private const int PixelsACentimetre = 4;

    private static readonly Vector2 Sheet = new(212, 150);

    public static ClothPanel Head { get; } = new(new(3, 3), 140, 127, 175);
    public static ClothPanel Trunk { get; } = new(new(3, 57), 120, 44, 134);
    public static ClothPanel Leg { get; } = new(new(149, 3), 60, 6, 68);
    public static ClothPanel Arm { get; } = new(new(149, 71), 40, 58, 120);

    /// <summary>A spot that is always white.</summary>
    public static Vector2 Blank => new Vector2(203, 140) / Sheet;

    public static Picture Texture(Action<SKCanvas> draw) =>
        new(
            (int)Sheet.X * PixelsACentimetre,
            (int)Sheet.Y * PixelsACentimetre,
            canvas =>
            {
                canvas.Fill(Color.White);
                canvas.Scale(PixelsACentimetre);
                draw(canvas);
            }
        );

    /// <summary>The texture coordinate of a heading from -180 to 180, at a height in metres.</summary>
    public Vector2 Uv(float heading, float y) =>
        (Corner + new Vector2(Width * (0.5f - heading / 360), Top - y * 100)) / Sheet;

    public void Draw(SKCanvas canvas, Action draw)
    {
        using var state = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Corner.X + Width / 2, Corner.Y + Top);
        canvas.Scale(1, -1);
        canvas.ClipRect(new(-Width / 2 - Bleed, Bottom - Bleed, Width / 2 + Bleed, Top + Bleed));
        draw();
    }
}
