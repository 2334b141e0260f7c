/*
 * Paints a steering wheel from back to front into a picture keyed by colour alone, so size may
 * only scale the result and must not affect the drawing.
 */
namespace Warden.Art;

public static partial class Widgets
{
    /// <summary>A steering wheel, with a mark at its top that shows how far it is turned.</summary>
    public static UiRect Wheel(Color color, float size = 620) =>
        UiRect.Of(Kit.Once(() => new Picture(620, 620, c => DrawWheel(c, color)), color), size).Named("Wheel");

    private static void DrawWheel(SkiaSharp.SKCanvas c, Color color)
    {
        const float Middle = 310;
        const float Rim = 252;

        c.Circle(Middle, Middle, Rim, Palette.Ink.WithAlpha(0.85f));
        // Each spoke spans radius 40 to 240, and the rim and hub drawn later hide both its ends.
        foreach (float heading in (float[])[90, 180, 270])
            c.Turned(
                Middle,
                Middle,
                heading,
                () => c.Box(-36, -240, 72, 200, Palette.Chrome.Outlined(Palette.Ink, 9), 16)
            );
        c.Circle(Middle, Middle, Rim, Brush.Stroke(Palette.Ink, 108));
        c.Circle(Middle, Middle, Rim, Brush.Stroke(color.Darker(0.2f), 88));
        // The darker band covers radius 208 to 296 and this one 229 to 291, so the shade shows
        // mostly on the inside.
        c.Circle(Middle, Middle, Rim + 8, Brush.Stroke(color, 62));
        // Starts at 1 because the white mark takes the place at angle 0.
        for (int grip = 1; grip < 12; grip++)
            c.Turned(Middle, Middle, grip * 30, () => c.Box(-7, -282, 14, 46, color.Lighter(0.45f), 7));
        c.Polygon(Color.White.Outlined(Palette.Ink, 7), (Middle, 24), (Middle + 36, 88), (Middle - 36, 88));
        c.Circle(Middle, Middle, 138, Palette.Navy.Outlined(Palette.Ink, 10));
    }
}
