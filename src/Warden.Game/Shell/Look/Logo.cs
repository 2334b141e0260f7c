/*
 * Paints the game's emblem from vector shapes: a guard's cap, which is then reused as a picture in
 * both the square icon and the wide title. Each drawing is painted back to front, with the bars
 * over the backing and the cap over the bars, so the order of the calls decides what covers what.
 */
using SkiaSharp;

namespace Warden;

/// <summary>The game's title and icon.</summary>
internal static class Logo
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stands above the two pictures whose
    /// drawing needs it.
    /// </summary>
    private static readonly Picture Cap = new(400, 290, DrawCap);

    public static Picture Icon { get; } = new(256, 256, DrawIcon);
    public static Picture Title { get; } = new(1060, 920, DrawTitle);

    private static void DrawCap(SKCanvas c)
    {
        Brush Inked(Color top, Color bottom) => top.To(bottom).Outlined(Palette.Ink, 14);

        c.Path(
            "M72 178C30 150 4 120 18 92C50 50 140 16 200 14C260 16 350 50 382 92C396 120 370 150 328 178z",
            Inked(Palette.GuardShirt, Palette.Info)
        );
        c.Path("M50 98C80 68 130 46 170 38C130 62 90 84 66 112z", Color.White.WithAlpha(0.45f));
        c.Path("M70 160Q200 128 330 160V214H70z", Inked(Palette.Navy.Lighter(0.1f), Palette.Navy));
        c.Path("M70 208Q200 176 330 208L348 240Q200 318 52 240z", Inked(Palette.Steel, Palette.Ink));
        c.Path("M72 192Q200 160 328 192v16Q200 176 72 208z", Palette.Hazard);
        c.Path("M96 228Q150 214 200 213Q150 226 112 242z", Color.White.WithAlpha(0.35f));
        c.Path(Sticker.Spokes(200, 104, 5, 56, 29), Palette.Hazard.To(Palette.Gold).Outlined(Palette.Ink, 10));
    }

    private static void DrawIcon(SKCanvas c)
    {
        c.Box(6, 6, 244, 244, Palette.Gold.To(Palette.Jumpsuit), 54);
        // Bars start at 48, 118 and 188. With a width of 20 their centres are 58, 128 and 198,
        // even about the icon's middle.
        for (int x = 48; x < 220; x += 70)
            c.Box(x, 6, 20, 244, Palette.Ink.WithAlpha(0.28f));
        // Inside the turn, coordinates count from the pivot, so -116 with a width of 232 centres
        // the cap across. 232 by 168 nearly keeps its 400 by 290 proportions.
        c.Turned(128, 128, -8, () => c.Picture(Cap, -116, -88, 232, 168));
    }

    private static void DrawTitle(SKCanvas c)
    {
        var lettering = Lettering.Title(190) with { Thickening = 0.03f, Outline = 0.12f, Drop = 0.1f };

        c.Box(
            190,
            250,
            680,
            640,
            Palette.Jumpsuit.Lighter(0.15f).To(Palette.Jumpsuit.Darker(0.08f)).Outlined(Palette.Ink, 18),
            80
        );
        // Five bars, from 268 to 752. The third is centred on 530, the middle of both the panel
        // and the picture, so a new step or width needs a new start.
        for (int x = 268; x < 800; x += 121)
        {
            c.Box(x, 254, 40, 632, Palette.Chrome.To(Palette.Steel, Gradient.Across).Outlined(Palette.Ink, 8));
            c.Box(x + 9, 262, 7, 616, Color.White.WithAlpha(0.6f));
        }
        c.Turned(530, 176, -7, () => c.Picture(Cap, -230, -160, 460, 334));
        c.Turned(530, 490, -4, () => c.Text("WARDEN", 0, 0, lettering));
        // `with` makes a changed copy, so this word keeps the outline, thickening and drop of the
        // one above.
        c.Turned(535, 700, -4, () => c.Text("DAYS", 0, 0, lettering with { Color = Palette.Hazard, Size = 196 }));
    }
}
