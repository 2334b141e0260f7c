/*
 * Cuts flat garments from half outlines and lays collars and trim on their front face. Cloth
 * mirrors its points and joins them in reverse, so a half must run from the neck, round the
 * sleeve, to the lower middle. The shapes are built once, when the class is first used.
 */
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>Clothes with nobody in them: about half a metre each way, upright, centred and facing -z.</summary>
public static class Laundry
{
    /// <summary>
    /// Trim is placed at half of this toward -z, so it follows the cloth's face if this changes.
    /// </summary>
    private const float Thickness = 0.085f;

    /// <summary>
    /// The last point, 0.005 from the middle and above the hems, splits the legs.
    /// </summary>
    public static Shape Overalls { get; } =
    [
        Cloth(
            Jumpsuit,
            (0.06f, 0.23f),
            (0.14f, 0.21f),
            (0.24f, 0.12f),
            (0.19f, 0.06f),
            (0.13f, 0.1f),
            (0.15f, -0.23f),
            (0.03f, -0.23f),
            (0.005f, -0.1f)
        ),
        Collar(Jumpsuit.Lighter(0.45f)),
        Box(0.27f, 0.022f, 0.012f, Jumpsuit.Darker(0.2f)).At(0, -0.03f, -Thickness / 2),
    ];

    /// <summary>
    /// The neck is 0.03 lower than on the overalls, and the collar drops to match.
    /// </summary>
    public static Shape Shirt { get; } =
    [
        Cloth(Color.White, (0.06f, 0.2f), (0.15f, 0.18f), (0.27f, 0.08f), (0.21f, 0), (0.16f, 0.04f), (0.16f, -0.2f)),
        Collar(Info).At(0, -0.03f),
        Quad(0.29f, 0.025f, Info).Row(2, 0, 0.05f).At(0, -0.135f, -Thickness / 2 - 0.002f),
    ];

    public static Shape GuardJacket { get; } =
    [
        Cloth(
            GuardShirt,
            (0.06f, 0.2f),
            (0.18f, 0.18f),
            (0.265f, -0.14f),
            (0.19f, -0.16f),
            (0.15f, 0.02f),
            (0.15f, -0.22f)
        ),
        Collar(Navy).At(0, -0.03f),
        Extrude(0.02f, Navy, Outline.Of((0, 0.15f), (-0.04f, -0.07f), (0, -0.12f), (0.04f, -0.07f)))
            .At(0, 0, -Thickness / 2),
        Extrude(0.02f, Hazard, Outline.Star(0.055f, 0.027f)).At(0.095f, 0.05f, -Thickness / 2),
    ];

    /// <summary>A puffy, symmetrical cut, from the outline of its right half.</summary>
    private static Shape Cloth(Color color, params (float X, float Y)[] half) =>
        Extrude(
            Thickness,
            color,
            Outline.Rounded(0.02f, [.. half, .. Enumerable.Reverse(half).Select(point => (-point.X, point.Y))]),
            bevel: 0.014f
        );

    /// <summary>
    /// One flap, mirrored across x for the other.
    /// </summary>
    private static Shape Collar(Color color) =>
        Extrude(0.02f, color, Outline.Of((0, 0.16f), (0.055f, 0.235f), (0.095f, 0.215f), (0.06f, 0.14f)))
            .At(0, 0, -Thickness / 2)
            .Paired();
}
