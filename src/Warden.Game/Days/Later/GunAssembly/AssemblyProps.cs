/*
 * Builds props for the pistol assembly: the blueprint, a see-through ghost of a part, and the
 * muzzle flash. Plan stacks a paper board, the print that DrawPlan paints and the outline from
 * Silhouette at slightly rising heights, so that each shows above the last. The outline comes from
 * PistolPart's own shapes and places, and so follows any change to them.
 */
using SkiaSharp;
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day19;

internal static class AssemblyProps
{
    private const float PlanSize = 0.96f;
    /// <summary>
    /// This makes 600 pixels to a unit, so a grid square of 36 pixels is 0.06 units wide and 16 of
    /// them fill a side.
    /// </summary>
    private const int PlanPixels = 576;

    private static readonly Color PlanBlue = Color.Hex(0x1f3f8f);
    private static readonly Picture PlanPrint = new(PlanPixels, PlanPixels, DrawPlan);
    /// <summary>
    /// Ignoring depth, a ghost shows even through things that stand in front of it.
    /// </summary>
    private static readonly Material Ghostly = Material.Glass with { IgnoresDepth = true, Gloss = 0 };

    /// <summary>A blueprint of the pistol, full size, to build it on.</summary>
    public static Node Plan() =>
        Backdrop(() =>
                [
                    Box(PlanSize + 0.02f, 0.012f, PlanSize + 0.02f, Paper),
                    Ball(0.022f, Bad, 8).AtCorners(PlanSize - 0.06f, PlanSize - 0.06f).At(0, 0.015f),
                    Silhouette(),
                ]
            )
            .Holding(Display.Print(PlanSize, PlanSize, PlanPrint).Turned(90, 0, 0).At(0, 0.008f));

    public static Node Ghost(PistolPart part) =>
        Once(() => part.Shape.Painted(Color.Hex(0x8dff9a).WithAlpha(0.7f)), part)
            .ToNode("Ghost", Ghostly, castsShadow: false);

    /// <summary>Fire and smoke, along its node's -x.</summary>
    public static Effect MuzzleFlash()
    {
        var star = Once(() =>
            Of(
                Extrude(0.01f, Jumpsuit, Outline.Star(0.5f, 0.27f, 9), 0),
                Extrude(0.03f, Hazard, Outline.Star(0.38f, 0.2f, 9), 0),
                Extrude(0.05f, Color.White, Outline.Star(0.22f, 0.12f, 9), 0)
            )
        );
        // The whole burst goes off at once. A star is born at 0.6 of its size, is full after a
        // quarter of its life and then shrinks to nothing. The lone big one drifts only about 0.4
        // * 0.22 = 0.09 units, while the small ones fly up to 2 * 0.35 = 0.7.
        Particles Flames(int count, Spread speed, Spread size, float life) =>
            new()
            {
                Shape = star.Mesh,
                Material = Material.Unlit,
                Burst = count,
                Duration = 0,
                Direction = Vector3.Left,
                Cone = 30,
                Speed = speed,
                Life = life,
                Size = size,
                Tilt = (0, 40),
                SizeOverLife = new((0, 0.6f), (0.25f, 1), (0.7f, 0.9f), (1, 0)),
            };

        return new(
            "Muzzle flash",
            Flames(1, 0.4f, 0.42f, life: 0.22f),
            Flames(9, (0.8f, 2), (0.05f, 0.11f), life: 0.35f)
        );
    }

    /// <summary>
    /// The parts are laid flat first, and then each vertex is pressed to y 0.01, just over the
    /// print at 0.008. In the other order the turn would stand the outline on edge.
    /// </summary>
    private static Shape Silhouette() =>
        Of([.. PistolPart.Removable.Append(PistolPart.Barrel).Select(part => part.Shape.At(part.Place))])
            .Turned(90, 0, 0)
            .Edited(vertex => new(vertex.Position with { Y = 0.01f }, Vector3.Up, PlanBlue.Lighter(0.28f)));

    private static void DrawPlan(SKCanvas c)
    {
        const int Square = 36;
        c.Fill(PlanBlue);
        for (int at = Square; at < PlanPixels; at += Square)
        {
            c.Line(at, 0, at, PlanPixels, PlanBlue.Lighter(0.1f), 1.5f);
            c.Line(0, at, PlanPixels, at, PlanBlue.Lighter(0.1f), 1.5f);
        }
        c.Text("THE HICCUP, MARK 2", 50, 8, 476, 50, new TextStyle(38, Paper).OneLine);
        c.Box(36, 430, 270, 106, PlanBlue.Outlined(Sky, 3), 8);
        c.Text("5 parts, 1 barrel.\nLoud end: left.", 46, 436, 250, 94, new TextStyle(28, Sky));
    }
}
