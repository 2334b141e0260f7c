/*
 * Breaks text into lines, shrinks it if the style allows, and draws it letter by letter. The
 * constructor measures each character once, as a share of the font's size, so LayOut can try size
 * after size without measuring again. Draw then relies on the lines, FontSize and Size that the
 * last LayOut left behind.
 */
using SkiaSharp;

namespace Warden.Engine;

/// <summary>A text laid out in a box. Its y runs downward from the box's top.</summary>
internal sealed class TextBlock
{
    private const float CapitalHeight = 0.73f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 2;

    // A box made from a measurement must hold its text in spite of rounding.
    private const float Slack = 0.05f;

    private readonly RichText text;
    private readonly TextStyle style;
    private readonly Vector2 box;
    /// <summary>
    /// Index ranges into the plain text, each leaving out the space or newline that ended it.
    /// </summary>
    private readonly List<Range> lines = [];

    /// <summary>How far each character moves the pen, as a share of the font's size.</summary>
    private readonly float[] advances;

    public TextBlock(string markup, TextStyle style, Vector2 box)
    {
        (text, this.style, this.box) = (new(markup, style.Color), style, box);
        using var font = FontAt(1000);
        // A letter 600 wide at size 1000 is stored as 0.6, and so takes 12 at size 20. Thickening
        // counts twice because it grows the letter on both sides.
        advances =
        [
            .. text.Plain.Select(letter =>
                font.MeasureText([letter]) / font.Size + style.Tracking + 2 * style.Thickening
            ),
        ];

        LayOut(style.Size);
        // Each pass wraps afresh at 95% of the size, as in 100, 95, 90.25. The last step may land
        // just under SmallestSize.
        while (style.ShrinksToFit && FontSize > SmallestSize && (Size.X > box.X + Slack || Size.Y > box.Y + Slack))
            LayOut(FontSize * ShrinkStep);
    }

    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>All that the letters may cover, with their accents, tails and outline.</summary>
    public SKRect Inked
    {
        get
        {
            float margin = FontSize * (0.16f + style.Thickening + style.Outline);
            var inked = SKRect.Inflate(SKRect.Create(LeftOf(Size.X), Top, Size.X, Size.Y), margin, margin);
            // The drop only moves ink downward, so only the bottom edge grows.
            return inked with { Bottom = inked.Bottom + FontSize * style.Drop };
        }
    }

    private float Top => (box.Y - Size.Y) * style.VerticalAlign.Share;

    public void Draw(SKCanvas canvas, float x, float y)
    {
        if (style.Outline > 0)
        {
            float spread = style.Thickening + style.Outline;
            // Drawn from back to front: the drop, the outline, then the letters in their own
            // colours.
            if (style.Drop > 0)
                DrawLetters(canvas, x, y + style.Drop * FontSize, spread, style.OutlineColor);
            DrawLetters(canvas, x, y, spread, style.OutlineColor);
        }
        DrawLetters(canvas, x, y, style.Thickening, color: null);
    }

    private void DrawLetters(SKCanvas canvas, float x, float y, float spread, Color? color)
    {
        using var font = FontAt(FontSize);
        using var paint = new SKPaint();
        // Half of a stroke falls outside the letter's edge, hence the doubled spread in its width.
        paint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        (paint.IsAntialias, paint.StrokeJoin, paint.StrokeWidth) = (true, SKStrokeJoin.Round, 2 * spread * FontSize);

        // Centres the capitals in a line one FontSize tall: at size 100 the baseline is 86.5 down
        // and their tops are at 13.5.
        float baseline = y + Top + FontSize * (1 + CapitalHeight) / 2;
        foreach (var line in lines)
        {
            // Each advance includes tracking and two thickenings, and half of that belongs before
            // the letter.
            float pen = x + LeftOf(WidthOf(line)) + FontSize * (style.Tracking / 2 + style.Thickening);
            for (int i = line.Start.Value; i < line.End.Value; i++)
            {
                paint.Color = color ?? text.Colors[i];
                canvas.DrawText(text.Plain[i..(i + 1)], pen, baseline, SKTextAlign.Left, font, paint);
                pen += advances[i] * FontSize;
            }
            baseline += FontSize * style.LineHeight;
        }
    }

    private void LayOut(float fontSize)
    {
        FontSize = fontSize;
        lines.Clear();
        var (start, lastSpace) = (0, -1);
        for (int i = 0; i < text.Plain.Length; i++)
        {
            if (text.Plain[i] == '\n')
                BreakAt(i);
            else if (text.Plain[i] == ' ')
                lastSpace = i;
            else if (style.Wraps && lastSpace > start && WidthOf(start..(i + 1)) > box.X + Slack)
                BreakAt(lastSpace);
        }
        // Closes the last line. Even empty text gets one line here, without which Max would throw.
        BreakAt(text.Plain.Length);
        // The first line counts as one FontSize and each further one as LineHeight times that:
        // three lines at size 20 and LineHeight 1.2 make 68.
        Size = new(lines.Max(WidthOf), FontSize * (1 + style.LineHeight * (lines.Count - 1)));

        void BreakAt(int end)
        {
            lines.Add(start..end);
            // Steps over the breaking character. lastSpace is now before start, so a word wider
            // than the box runs over it unbroken.
            start = end + 1;
        }
    }

    private float WidthOf(Range line) => advances[line].Sum() * FontSize;

    private float LeftOf(float width) => (box.X - width) * style.Align.Share;

    /// <summary>
    /// Unhinted, linear metrics keep widths in proportion to size, which the stored advances depend
    /// on.
    /// </summary>
    private SKFont FontAt(float size) =>
        new(style.IsBold ? Fonts.Bold : Fonts.Medium, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
}
