/*
 * Draws the vector art of the key-chest room: the chest in separate parts, the prize with its
 * rosette, and the shelf. Each picture pairs a size with a callback that paints back to front, so
 * a later shape covers an earlier one. The shelf alone is drawn to a width that the caller gives.
 * ChestRoomLook stacks the parts and swaps the two lids as a chest opens, so box and lids share
 * one width and must keep lining up.
 */
using SkiaSharp;
using static Warden.Art.Palette;

namespace Warden;

/// <summary>The parts of a chest, its shelf and the prize.</summary>
internal static class ChestPictures
{
    /// <summary>
    /// The paths hold plain numbers mirrored about 155, half of this. Changing it alone would
    /// resize the pictures and move the bands and the right-hand rivets, but leave the other shapes
    /// behind.
    /// </summary>
    private const int Width = 310;

    private static readonly Brush Brass = Hazard.Lighter(0.3f).To(Gold).Outlined(Ink, 7);

    public static Picture Box { get; } =
        new(
            Width,
            150,
            c =>
            {
                c.Path("M18 12h274l-10 122q-1 10-12 10H40q-11 0-12-10z", Wood.To(DarkWood).Outlined(Ink, 9));
                c.Path("M26 64h258M29 104h252", Brush.Stroke(Ink.WithAlpha(0.3f), 5));
                c.Path("M50 12h38l3 132H56zM222 12h38l-6 132h-35z", Brass);
                c.Box(10, 6, Width - 20, 28, Brass, 10);
                Rivets(c, 70, 112);
                c.Path("M123 20h64v44q0 26-32 34-32-8-32-34z", Brass);
                c.Circle(155, 52, 11, Ink);
                c.Path("M151 54h8l4 26h-16z", Ink);
            }
        );

    public static Picture Lid { get; } =
        new(
            Width,
            140,
            c =>
            {
                c.Path("M16 130V84Q16 14 84 14h142q68 0 68 70v46z", Wood.Lighter(0.3f).To(Wood).Outlined(Ink, 9));
                c.Path("M28 50h254M20 84h270", Brush.Stroke(Ink.WithAlpha(0.25f), 5));
                c.Path("M50 130V80q0-58 28-70h36Q88 24 88 80v50zM260 130V80q0-58-28-70h-36q26 14 26 70v50z", Brass);
                // The band spans 108 to 134 and so hides the lower ends of the straps, which stop
                // at 130. The gem comes after it, to lie on top.
                c.Box(8, 108, Width - 16, 26, Brass, 10);
                Rivets(c, 78);
                c.Path("M155 72l24 26-24 32-24-32z", Pink.To(Bad).Outlined(Ink, 7));
                c.Line(128, 32, 178, 32, Color.White.WithAlpha(0.65f), 9);
            }
        );

    /// <summary>The lid thrown back, seen from inside, over the dark of the box.</summary>
    public static Picture OpenLid { get; } =
        new(
            Width,
            190,
            c =>
            {
                c.Path("M38 150 16 46Q10 8 52 8h206q42 0 36 38l-22 104z", Brass);
                c.Path("M58 146 40 52q-4-22 20-22h190q24 0 20 22l-18 94z", Bad.To(Bad.Darker(0.5f)).Outlined(Ink, 6));
                c.Path("M38 146h234l24 40H14z", Brass);
                // The dark mouth lies inside the brass rim drawn before it, and the glow comes
                // last to spill over both.
                c.Path("M50 156h210l14 24H36z", Ink);
                c.Oval(155, 140, 95, 50, Hazard.WithAlpha(0.8f).Blurred(16));
            }
        );

    public static Picture Prize { get; } =
        new(
            400,
            400,
            c =>
            {
                const string Handles = "M104 84H44q-4 108 92 124M296 84h60q4 108-92 124";
                var gold = Hazard.Lighter(0.45f).To(Gold.Darker(0.08f)).Outlined(Ink, 11);
                // One path stroked twice makes an outlined handle: 44 of ink under 22 of gold
                // leaves 11 showing on each side, as wide as the cup's outline. The bowl, drawn
                // later, covers the inner ends.
                c.Path(Handles, Brush.Stroke(Ink, 44));
                c.Path(Handles, Brush.Stroke(Gold, 22));
                c.Path("M178 230h44q-4 56 34 82H144q38-26 34-82z", gold);
                c.Path("M92 44h216q6 208-108 208T92 44z", gold);
                c.Box(78, 24, 244, 38, gold, 19);
                c.Box(108, 308, 184, 76, DarkWood.Lighter().To(DarkWood).Outlined(Ink, 11), 16);
                c.Box(150, 330, 100, 32, Hazard, 8);
                c.Path(Sticker.Spokes(200, 146, 5, 56, 26), Pink.To(Bad).Outlined(Ink, 8));
                c.Path("M120 88q0 66 22 104", Brush.Stroke(Color.White.WithAlpha(0.8f), 13));
            }
        );

    /// <summary>Sets the prize off from the gold of its chest.</summary>
    public static Picture Rosette { get; } =
        new(
            310,
            310,
            c => c.Path(Sticker.Spokes(155, 155, 14, 148, 128), Sky.To(Info, Gradient.Outward).Outlined(Ink, 8))
        );

    public static Picture Shelf(int width) =>
        new(
            width,
            90,
            c =>
            {
                // The brackets start at 40 and the board reaches down to 54, so the board must
                // come second to hide their tops. A width of 1050 puts them at 350 and 700,
                // between the three columns of chests.
                foreach (int x in (int[])[width / 3, 2 * width / 3])
                    c.Polygon(Steel.Outlined(Ink, 7), (x - 24, 40), (x + 24, 40), (x + 10, 84), (x - 10, 84));
                c.Box(6, 10, width - 12, 44, Chrome.Lighter().To(Steel.Lighter()).Outlined(Ink, 8), 16);
            }
        );

    /// <summary>
    /// Puts a pair at each height, at 71 and 239, to sit on the two brass straps.
    /// </summary>
    private static void Rivets(SKCanvas c, params float[] heights)
    {
        foreach (float y in heights)
        {
            c.Circle(71, y, 6, DarkWood);
            c.Circle(Width - 71, y, 6, DarkWood);
        }
    }
}
