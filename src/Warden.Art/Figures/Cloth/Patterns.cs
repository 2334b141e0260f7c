/*
 * Covers parts of a ClothPanel with coloured and printed cloth. Weave clips to a band of heights,
 * lays the cloth's colour and stamps Motif on a grid of square tiles, while Hoop and Paired serve
 * for trims and mirrored details. Coordinates are the panel's centimetres with y upward, so
 * ClothPanel.Draw must have set up the canvas first.
 */
using SkiaSharp;

namespace Warden.Art;

/// <summary>What is printed on cloth. Every pattern repeats each 20 cm, so that it meets itself round any panel.</summary>
internal static class Patterns
{
    private const int Repeat = 20;

    /// <summary>
    /// Listed from the bottom up, three to a tile, so a whole rainbow takes two rows of tiles, or
    /// 40 cm.
    /// </summary>
    private static readonly Color[] Rainbow =
    [
        Color.Hex(0x9a62ee),
        Color.Hex(0x3f9bf5),
        Color.Hex(0x47cc62),
        Color.Hex(0xffdc3f),
        Color.Hex(0xff922e),
        Color.Hex(0xf4484f),
    ];

    extension(SKCanvas canvas)
    {
        /// <summary>Covers a panel with cloth between two heights.</summary>
        public void Weave(Cloth cloth, float bottom, float top)
        {
            using var state = new SKAutoCanvasRestore(canvas);
            // The sides reach past the widest panel, which is 140, so the panel's own clip decides
            // where the cloth ends.
            canvas.ClipRect(new(-100, bottom, 100, top));
            canvas.Fill(cloth.Color);

            var area = canvas.LocalClipBounds;
            // Tiles count from the panel's origin, not from the clip, so bands woven separately
            // line up. The loops start a tile early for motifs that overhang: a left edge of -63
            // gives x from -5 to 3.
            for (int y = (int)MathF.Floor(area.Top / Repeat) - 1; y * Repeat < area.Bottom + Repeat / 2; y++)
            for (int x = (int)MathF.Floor(area.Left / Repeat) - 1; x * Repeat < area.Right + Repeat / 2; x++)
                canvas.Turned(x * Repeat, y * Repeat, 0, () => Motif(canvas, cloth, y));
        }

        /// <summary>A stripe right round a panel.</summary>
        public void Hoop(float bottom, float height, Color color) => canvas.Box(-100, bottom, 200, height, color);

        /// <summary>Draws a thing and its mirror image.</summary>
        public void Paired(Action draw)
        {
            // The action runs twice, so it should do nothing but draw.
            draw();
            using var state = new SKAutoCanvasRestore(canvas);
            canvas.Scale(-1, 1);
            draw();
        }
    }

    private static void Motif(SKCanvas canvas, Cloth cloth, int row)
    {
        var ink = cloth.Print;
        switch (cloth.Pattern)
        {
            case Pattern.Dots:
                // Every second dot sits 5 higher, which staggers them: (0, 0), (5, 5), (10, 0),
                // (15, 5), then the same again 10 up.
                for (int i = 0; i < 8; i++)
                    canvas.Circle(i % 4 * 5, i / 4 * 10 + i % 2 * 5, 1.75f, ink);
                break;
            case Pattern.Stripes:
                // The extra centimetre at each side overlaps the next tile, so that no gap shows
                // between them.
                canvas.Box(-1, 3, 22, 5, ink);
                canvas.Box(-1, 13, 22, 5, ink);
                break;
            case Pattern.Rainbow:
                // The mask gives 0 or 1 for negative rows too, where a remainder could give -1.
                for (int i = 0; i < 3; i++)
                    canvas.Box(-1, i * Repeat / 3f, 22, 7, Rainbow[(row & 1) * 3 + i]);
                break;
            case Pattern.Checks:
                for (int i = 0; i < 2; i++)
                {
                    // The ink is translucent, so crossings come out stronger. The bars end exactly
                    // at the tile's edge, as an overlap would show.
                    canvas.Box(0, i * 10 + 3, Repeat, 4, ink.WithAlpha(0.25f));
                    canvas.Box(i * 10 + 3, 0, 4, Repeat, ink.WithAlpha(0.25f));
                }
                break;
            case Pattern.Flowers:
                canvas.Path("M6 6q8 -6 11 0q-5 4 -11 0M14 15q-9 -3 -11 3q6 3 11 -3", Palette.Leaf.Darker(0.15f));
                Flower(canvas, 5, 6, 2.5f, ink);
                Flower(canvas, 15, 15, 1.9f, Palette.Paper);
                break;
            case Pattern.Camouflage:
                canvas.Path(
                    "M1 4c2 -5 7 -1 10 -2s4 4 -1 5s-4 4 -7 2s-3 -3 -2 -5M12 15c2 -3 8 -3 8 0s-3 2 -5 3s-4 -1 -3 -3",
                    ink
                );
                canvas.Path(
                    "M12 9c1 -4 5 -6 8 -4s-1 4 0 6s-9 2 -8 -2M1 15c0 -4 5 -2 7 -3s3 4 0 6s-7 1 -7 -3",
                    cloth.Color.Darker(0.4f)
                );
                break;
            case Pattern.Sparkles:
                // The heights go 0, 3, 6, 2, 5, 1, 4 sevenths of a tile, so no two sparkles share
                // a row or a column.
                for (int i = 0; i < 7; i++)
                    canvas.Turned(
                        i * Repeat / 7f,
                        i * 3 % 7 * Repeat / 7f,
                        0,
                        () => canvas.Path("M0 1q0 -1 1 -1q-1 0 -1 -1q0 1 -1 1q1 0 1 1", ink)
                    );
                break;
        }
    }

    private static void Flower(SKCanvas canvas, float x, float y, float size, Color color)
    {
        for (int petal = 0; petal < 5; petal++)
            canvas.Circle(x + Maths.Sin(72 * petal) * size, y + Maths.Cos(72 * petal) * size, size * 0.75f, color);
        // Drawn last, to cover the place where the petals meet.
        canvas.Circle(x, y, size * 0.5f, Palette.Hazard);
    }
}
