/*
 * Paints what belongs to the skin itself: the face with its marks, and the tattoos. Draw passes
 * Head to the head's panel, while Arm calls ArmTattoos on bare skin before it weaves a sleeve.
 * Later strokes cover earlier ones, so the order of the steps is the order of the layers. Lengths
 * are in centimetres on the panel.
 */
using SkiaSharp;

namespace Warden.Art;

internal sealed partial class Print
{
    private static readonly Color Blush = Color.Hex(0xff6f6f);
    private static readonly Color TattooInk = Color.Hex(0x1f2a52);

    /// <summary>
    /// Keeps the red and takes down green and blue, so any skin tone reddens in its own shade. An
    /// amount of 0.3 leaves green at 0.85 of what it was.
    /// </summary>
    public static Color Flushed(Color skin, float amount) => Color.Mix(skin, skin * new Color(1, 0.5f, 0.52f), amount);

    private void Head()
    {
        canvas.Fill(body.Skin);
        if (body.Marks.HasFlag(Marks.Stubble))
            canvas.Path(
                "M-30 120Q-33 140 -31 148Q-24 140 -11 141Q0 145 11 141Q24 140 31 148Q33 140 30 120z",
                Palette.DarkWood.Darker(0.4f).WithAlpha(0.17f).Blurred(0.8f)
            );

        canvas.Paired(() =>
        {
            // The blush on the cheek, then a darker shade round the eye.
            Haze(14, 143, 6, Color.Mix(body.Skin, Blush, body.IsFemale ? 0.36f : 0.2f));
            Haze(8.8f, 152, 7.5f, Flushed(body.Skin, 0.3f).Darker(0.14f));
            if (body.Marks.HasFlag(Marks.Freckles))
                foreach (var (x, y) in new[] { (10.5f, 143.6f), (13.2f, 144.3f), (12.4f, 142.2f), (15.2f, 143) })
                    canvas.Circle(x, y, 0.42f, Palette.DarkWood.WithAlpha(0.55f));
        });

        // The mole, scar and plaster lie outside Paired, so they appear on one side of the face.
        if (body.Marks.HasFlag(Marks.Mole))
            canvas.Circle(9.5f, 141.5f, 0.6f, Palette.DarkWood.Darker());
        if (body.Marks.HasFlag(Marks.Scar))
            canvas.Path(
                "M17.5 152L14.5 143M15.3 150.3l3 -1M14.2 146.7l3 -1",
                Brush.Stroke(Flushed(body.Skin, 0.3f).Lighter(0.35f), 0.7f)
            );
        if (body.Marks.HasFlag(Marks.Plaster))
            canvas.Turned(13, 165, -25, Plaster);
        if (outfit.Has(Extras.Tattoos))
        {
            Star(-17, 146.5f, 2.6f);
            canvas.Path("M21 160q-5 -5 -1 -9q-3 -3 0 -7q1 4 3 5q-2 4 1 6q-3 1 -3 5", TattooInk);
        }
    }

    /// <summary>
    /// Drawn round its own origin; Head moves and tilts it into place.
    /// </summary>
    private void Plaster()
    {
        canvas.Box(-3.6f, -1.3f, 7.2f, 2.6f, Palette.Cardboard, 1.2f);
        canvas.Box(-1.2f, -1, 2.4f, 2, Palette.Paper, 0.3f);
    }

    /// <summary>A heart on the shoulder, a band below it and an anchor on the forearm.</summary>
    private void ArmTattoos()
    {
        const string Heart = "M-3 101c-7 4 -5 10 0 7c5 3 7 -3 0 -7";
        canvas.Path(Heart, Palette.Bad);
        canvas.Path(Heart, Brush.Stroke(TattooInk, 0.7f));
        // Twelve teeth reach from -24 to 24, past the panel's clip at 23. The panel's edges at -20
        // and 20 fall between teeth, so the band closes at the seam.
        for (int x = -24; x < 24; x += 4)
            canvas.Polygon(TattooInk, (x, 97), (x + 4, 97), (x + 2, 93.5f));
        canvas.Hoop(97.7f, 0.8f, TattooInk);
        canvas.Path("M-6 87V77M-8.5 84.5h5M-10.5 80q4.5 -6 9 0M-6 87a1 1 0 1 0 0.01 0", Brush.Stroke(TattooInk, 1.1f));
        Star(7, 83, 3.5f);
        Star(-15, 85, 2.5f);
        canvas.Hoop(72, 1.4f, TattooInk);
    }

    private void Star(float x, float y, float radius) =>
        canvas.Polygon(
            TattooInk,
            [.. Outline.Star(radius, radius * 0.45f).Select(corner => (x + corner.X, y + corner.Y))]
        );

    private void Haze(float x, float y, float radius, Color color)
    {
        // The colour holds to 0.3 of the radius, then fades to nothing at the rim, so the circle
        // leaves no edge.
        using var fade = SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            [color, color.WithAlpha(0)],
            [0.3f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(x, y, radius, paint);
    }
}
