/*
 * Makes the scanner's own props and the pieces that a shredded thing falls into. Arch, Pad, Window
 * and Tray build scenery for the two sets, and Scraps describes the shredder's spray of particles.
 * CutUp is different: ShredParticleController calls it during play, through the Cut function given
 * to it in the scene, and it changes the model it is handed.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>
/// Flat parts that overlap are set slightly apart, like the discs of Pad at 0.004, 0.007 and 0.01,
/// so that they don't flicker through one another.
/// </summary>
public static class ScannerProps
{
    /// <summary>
    /// Has to be even. With 5, whole-number division would start the range at -2, and the slices
    /// would miss the lowest half strip and run past the top.
    /// </summary>
    private const int Strips = 6;

    private static readonly Color Casing = Color.Hex(0xeef3fb);
    /// <summary>
    /// Two-sided because a cut shape can be seen from within, where one-sided faces would vanish.
    /// </summary>
    private static readonly Material CutOpen = Material.Lit with { IsTwoSided = true };

    /// <summary>A gate to walk through, 1.1 wide inside.</summary>
    public static Node Arch() =>
        Solid(() =>
                [
                    Box(0.2f, 2.3f, 0.4f, Casing, 0.06f, 2).At(0.66f, 1.15f).Paired().Shaded(0.15f),
                    Box(0.27f, 0.22f, 0.48f, Navy, 0.04f).At(0.66f, 0.11f).Paired(),
                    Box(1.62f, 0.34f, 0.48f, Navy, 0.08f, 2).At(0, 2.4f),
                    Quad(0.1f, 1.72f, Ink).At(0.66f, 1.2f, -0.202f).Paired(),
                ]
            )
            .Holding(
                Luminous(() => Quad(0.06f, 0.12f, Props.XrayGlow).Row(10, 0, 0.168f).At(0.66f, 1.2f, -0.205f).Paired()),
                UiRect.Of("BODY SCAN", Lettering.Title(90, Props.XrayGlow)).InWorld(0.95f).At(0, 2.4f, -0.245f)
            );

    /// <summary>The glowing ring to stand in.</summary>
    public static Node Pad() =>
        Luminous(() =>
            [
                Disc(0.56f, Navy, 28).At(0, 0.004f),
                Disc(0.5f, Props.XrayGlow, 28).At(0, 0.007f),
                Disc(0.46f, Info, 28).At(0, 0.01f),
            ]
        );

    /// <summary>The scanner's window, on a boom that reaches in from the left, with its gauge along the bottom.</summary>
    public static Node Window() =>
        Props
            .XrayScreen(0.66f, 0.54f, Hazard)
            .Holding(
                Backdrop(() =>
                    [
                        Box(0.56f, 0.12f, 0.06f, Ink, 0.03f, 2).At(0, -0.325f),
                        Box(0.1f, 0.2f, 0.08f, Ink, 0.03f, 2).At(-0.41f, 0),
                        Rod(new(-0.44f, 0, 0), new(-0.8f, 0, 0), 0.03f, Chrome, 8),
                        Capsule(new(-0.75f, 0, 0), new(-3, 0, 0), 0.05f, Navy),
                    ]
                ),
                Widgets.ProgressBar(Color.White, 500, 84).InWorld(0.5f).At(0, -0.325f, -0.034f)
            );

    /// <summary>A pale tray, 1.06 by 1.2, against which every find stands out.</summary>
    public static Node Tray() =>
        Solid(() =>
            [
                Tile(1.04f, 1.18f, Sky.Lighter(0.25f)).At(0, 0.006f),
                Box(1.08f, 0.035f, 0.03f, Info).At(0, 0.017f).Row(2, 0, 0, 1.19f),
                Box(0.03f, 0.035f, 1.22f, Info).At(0, 0.017f).Row(2, 1.05f),
            ]
        );

    /// <summary>Scraps that the shredder spits out.</summary>
    public static Effect Scraps() =>
        new(
            "Scraps",
            new Particles
            {
                Shape = Once(() => Box(1, 0.25f, 0.25f, Color.White)).Mesh,
                Pose = ParticlePose.Tumbling,
                Loops = true,
                Rate = 30,
                Source = new(1.2f, 0, 0.2f),
                Cone = 35,
                Speed = (3, 5.5f),
                Gravity = 14,
                Life = (0.5f, 0.7f),
                Size = (0.1f, 0.2f),
                Tilt = (0, 360),
                Spin = (300, 800),
                Colors = [Chrome, Hazard, Paper, Jumpsuit],
            }
        );

    /// <summary>Replaces the model of a thing with strips that together look the same.</summary>
    public static Node[] CutUp(Thing thing, Node model)
    {
        // Only the drawing component is switched off. The node itself has to stay shown, because
        // the strips become its children and take their place, turn and scale from it.
        model.Get<Model>().IsEnabled = false;
        float height = thing.Extent.Y / Strips;
        // The range runs from -3 to 2, so the slices cover the height evenly about y 0, which
        // suits a shape centred there. For a height of 0.3 a strip is 0.05 high, the first from
        // -0.15 to -0.1 and the last from 0.1 to 0.15.
        return
        [
            .. Enumerable
                .Range(-Strips / 2, Strips)
                .Select(i =>
                    model.Put(
                        thing.Shape.Slice(i * height, (i + 1) * height).ToNode("Strip", CutOpen, castsShadow: false)
                    )
                ),
        ];
    }
}
