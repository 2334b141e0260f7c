/*
 * Paints the dirt of one cell's floor in layers, each over the last: a coat of mud, smears,
 * splats, a trail of footprints, specks and fish bones. Of places them with numbers from Scatter,
 * and the helpers below draw the single shapes.
 */
using SkiaSharp;
using static Warden.Art.Kit;

namespace Warden.Day9;

/// <summary>What a month without a mop looks like.</summary>
internal static class Grime
{
    private const int Width = 410;
    private const int Height = 512;

    private static readonly Color Mud = Color.Hex(0x9a7446);
    private static readonly Color DarkMud = Color.Hex(0x664424);
    private static readonly Color[] Spills = [Color.Hex(0x8fb335), DarkMud, Color.Hex(0xd18a2c), Color.Hex(0x6f9a3a)];

    public static Picture Of(int cell) =>
        new(
            Width,
            Height,
            c =>
            {
                // The count starts again at each painting. A number depends on how many were drawn
                // before it, so a draw added or moved shifts the ones after it.
                int draws = 0;
                float Any(float most) => most * Scatter(draws++, cell);

                c.Fill(Mud.WithAlpha(0.9f));
                for (int i = 0; i < 46; i++)
                {
                    var smear = i % 3 == 0 ? Mud.Lighter(0.2f) : DarkMud;
                    c.Oval(Any(Width), Any(Height), 20 + Any(45), 14 + Any(30), smear.WithAlpha(0.25f));
                }

                // Three columns and four rows keep the splats spread out: number 7 is in column 1,
                // row 2, and starts from x 161, y 275 before its scatter is added.
                for (int i = 0; i < 12; i++)
                    Splat(c, i % 3 * 136 + 25 + Any(86), i / 3 * 120 + 35 + Any(70), 13 + Any(15), Spills[i % 4], i);
                for (int step = 0; step < 11; step++)
                {
                    // The trail climbs from y 490 to 110 and weaves 80 to either side of x 205.
                    // Odd steps fall 26 to the right, as the other foot; the cell shifts the phase
                    // of the weave.
                    float x = 205 + 80 * Maths.Sin(step * 28 + cell * 150) + step % 2 * 26;
                    c.Turned(x, 490 - step * 38, Any(40) - 20, () => Footprint(c));
                }

                for (int i = 0; i < 150; i++)
                    c.Circle(Any(Width), Any(Height), 1 + Any(2.2f), DarkMud.Darker(0.3f));
                for (int i = 0; i < 3; i++)
                    c.Turned(50 + Any(310), 170 + i * 110 + Any(60), Any(360), () => FishBone(c));
            }
        );

    private static void Splat(SKCanvas c, float x, float y, float radius, Color color, int seed)
    {
        c.Circle(x, y, radius, color);
        for (int i = 0; i < 8; i++)
        {
            float heading = i * 45 + 30 * Scatter(seed, i);
            // The arguments change places here so that an arm's length and its angle use different
            // numbers, except where i equals seed.
            var arm = new Vector2(Maths.Sin(heading), Maths.Cos(heading)) * radius * (0.8f + 0.7f * Scatter(i, seed));
            c.Line(x, y, x + arm.X, y + arm.Y, color, radius * 0.5f);
            c.Circle(x + arm.X * 1.4f, y + arm.Y * 1.4f, radius * 0.11f, color);
        }
        c.Oval(x - radius * 0.3f, y - radius * 0.3f, radius * 0.35f, radius * 0.2f, color.Lighter(0.35f));
    }

    /// <summary>
    /// Drawn round the origin, which Turned puts at the step's place and angle. The treads lie at
    /// -13, -7 and -1, across the sole.
    /// </summary>
    private static void Footprint(SKCanvas c)
    {
        c.Oval(0, -7, 9, 14, DarkMud.Darker(0.3f));
        c.Box(-7, 10, 14, 11, DarkMud.Darker(0.3f), 4);
        for (int tread = -13; tread < 0; tread += 6)
            c.Line(-6, tread, 6, tread, Mud, 1.6f);
    }

    private static void FishBone(SKCanvas c)
    {
        c.Line(-18, 0, 16, 0, Palette.Wall, 3);
        for (int rib = -10; rib < 10; rib += 8)
            c.Line(rib, -8, rib, 8, Palette.Wall, 3);
        c.Polygon(Palette.Wall, (12, -10), (30, 0), (12, 10));
        c.Polygon(Palette.Wall, (-16, 0), (-28, -9), (-28, 9));
        c.Circle(18, -2, 2, Palette.Ink);
    }
}
