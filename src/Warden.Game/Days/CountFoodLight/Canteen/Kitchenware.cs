/*
 * Models the canteen's dishes and food out of simple shapes, and holds the measures and colours
 * that other classes share. Bowl and Glass are the key: the fluid solver takes them as its
 * vessels, the nozzles are placed from their feet, and Crockery draws the visible walls from the
 * same numbers, so what is seen and what holds the fluid change together. The ladle and the jug
 * have their origins at the point they pour from, because the hands pivot there.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>What the canteen serves with and into.</summary>
public static class Kitchenware
{
    /// <summary>
    /// These three also size the tray's collider in DiningHall, and the hands' grips there are set
    /// by eye to this width.
    /// </summary>
    public const float TrayWidth = 0.62f;
    public const float TrayDepth = 0.38f;
    public const float TrayTop = 0.02f;

    /// <summary>
    /// Colours the poured fluid as well as the soup in the ladle, the pot and the meals, so that
    /// they match.
    /// </summary>
    public static readonly Color Soup = Color.Hex(0x86c232);
    public static readonly Color Juice = Color.Hex(0xe0308c);

    // A tray is seen from its bearer's far side, so its +x is on the left of the screen.
    public static readonly Vessel Bowl = new(new(0.115f, TrayTop + 0.012f, 0.045f), 0.095f, 0.148f, 0.105f);
    /// <summary>
    /// Like the bowl's, the foot is 0.012 above the tray's top, which is the depth of the base that
    /// Crockery draws beneath it.
    /// </summary>
    public static readonly Vessel Glass = new(new(-0.175f, TrayTop + 0.012f, 0.06f), 0.062f, 0.078f, 0.17f);

    private static readonly Color Enamel = Color.Hex(0xf7fbff);
    private static readonly Color Crust = Color.Hex(0xe2a04e);

    /// <summary>
    /// The glass is held as a separate node because it needs a see-through material; everything
    /// else on the tray is one solid shape.
    /// </summary>
    public static Node Tray() =>
        Solid(() =>
                [
                    Box(TrayWidth, TrayTop, TrayDepth, Info).At(0, TrayTop / 2),
                    Box(TrayWidth + 0.02f, 0.026f, 0.022f, Info.Lighter()).Row(2, 0, 0, TrayDepth).At(0, 0.016f),
                    Box(0.022f, 0.026f, TrayDepth, Info.Lighter()).Row(2, TrayWidth).At(0, 0.016f),
                    Crockery(Bowl, Enamel, 18, thickness: 0.021f),
                    Torus(Bowl.MouthRadius + 0.009f, 0.012f, Bad, 18, 4).At(Bowl.Foot + Vector3.Up * Bowl.Height),
                    Torus(Glass.MouthRadius + 0.006f, 0.007f, Enamel, 14, 3).At(Glass.Foot + Vector3.Up * Glass.Height),
                    Cylinder(Glass.FootRadius + 0.012f, 0.014f, Sky.Lighter(0.5f), 12).At(Glass.Foot).At(0, -0.005f),
                    Roll().At(-0.17f, TrayTop + 0.025f, -0.11f),
                ]
            )
            .Holding(
                Once(() => Crockery(Glass, Enamel.WithAlpha(0.18f), 14, thickness: 0.012f))
                    .ToNode("Glass", Material.Glass)
            );

    /// <summary>Its lip is on the origin, and it pours toward -x.</summary>
    public static Node Ladle() =>
        Solid(() =>
            Of(
                    Lathe(Chrome, 16, (0, -0.075f), (0.04f, -0.065f), (0.068f, -0.035f), (0.075f, 0)).At(-0.06f, 0),
                    Torus(0.074f, 0.007f, Chrome.Lighter(0.5f), 16, 4).At(-0.06f, 0),
                    Disc(0.072f, Soup, 16).At(-0.06f, -0.004f),
                    Rod(new(-0.13f, 0, 0), new(-0.19f, 0, 0), 0.011f, Chrome),
                    Capsule(new(-0.18f, 0, 0), new(-0.33f, 0, 0), 0.017f, Bad)
                )
                .Mirrored()
        );

    /// <summary>Its spout is on the origin, and it pours toward +x.</summary>
    public static Node Jug() =>
        Solid(() =>
            Of(
                    Lathe(Hazard, 14, (0, -0.15f), (0.052f, -0.15f), (0.066f, -0.11f), (0.05f, -0.035f), (0.056f, 0))
                        .Shaded(0.15f)
                        .At(0.065f, 0),
                    Torus(0.055f, 0.007f, Enamel, 14, 4).At(0.065f, 0),
                    Disc(0.054f, Juice, 14).At(0.065f, -0.004f),
                    Cone(0.012f, 0.026f, 0.05f, Hazard, 8).Turned(0, 0, 35).At(0.018f, -0.02f),
                    Torus(0.042f, 0.011f, Gold, 12, 5).Upright().At(0.135f, -0.07f),
                    Blob(0.055f, 0.055f, 0.02f, Juice, sides: 8).At(0.065f, -0.095f, -0.058f),
                    Blob(0.03f, 0.016f, 0.014f, Leaf, sides: 6).At(0.072f, -0.066f, -0.06f)
                )
                .Mirrored()
        );

    /// <summary>A slice of carrot or a crouton.</summary>
    public static Node Morsel(bool isCarrot) =>
        Backdrop(
            () => isCarrot ? Cylinder(0.018f, 0.016f, Jumpsuit, 7) : Box(0.024f, 0.022f, 0.024f, Cardboard.Lighter()),
            isCarrot
        );

    /// <summary>
    /// The pieces lie at 0.107, just over the soup at 0.105, so that they are not buried in it.
    /// They wind outward from 0.04 to 0.144 in steps of 137 degrees, and every third is pale.
    /// </summary>
    public static Node Pot() =>
        Backdrop(() =>
            [
                Lathe(Chrome, 18, (0.17f, 0), (0.19f, 0.02f), (0.19f, 0.14f), (0.175f, 0.14f), (0.175f, 0.09f))
                    .Shaded(),
                Torus(0.185f, 0.014f, Chrome.Lighter(0.5f), 18, 4).At(0, 0.14f),
                Torus(0.04f, 0.011f, Ink, 8, 4).At(0.21f, 0.11f).Paired(),
                Disc(0.176f, Soup, 18).At(0, 0.105f),
                Many(
                    9,
                    i => Disc(0.018f, i % 3 == 0 ? Paper : Jumpsuit, 6).At(0.04f + 0.013f * i, 0.107f).Turned(i * 137)
                ),
            ]
        );

    /// <summary>
    /// Lays 30 columns of 12 tiles: i / 12 is the column along x and i % 12 the row toward -z. The
    /// parities of both add up to a weight of 0, 0.27 or 0.54, which gives the three tones of a
    /// checked cloth. Tile 25 is column 2, row 1, so it lies at x = -1.04, z = -0.08 with a weight
    /// of 0.27.
    /// </summary>
    public static Node Cloth() =>
        Backdrop(() =>
            Many(
                30 * 12,
                i =>
                    Tile(0.08f, 0.08f, Color.Mix(Enamel, Bad, (i / 12 % 2 + i % 2) * 0.27f))
                        .At((i / 12 - 15) * 0.08f, 0.002f, i % 12 * -0.08f)
            )
        );

    public static Node BreadBoard() =>
        Backdrop(() => [Box(0.36f, 0.025f, 0.24f, Wood).At(0, 0.012f), Roll().Turned(70).Row(3, 0.1f).At(0, 0.05f)]);

    /// <summary>A meal under way, for the tables.</summary>
    public static Node Meal() =>
        Backdrop(() =>
            [
                Tile(0.46f, 0.3f, Info).At(0, 0.006f),
                Lathe(Enamel, 8, (0.07f, 0), (0.12f, 0.09f)).At(-0.06f, 0),
                Disc(0.118f, Soup, 8).At(-0.06f, 0.086f),
                Lathe(Juice, 6, (0.04f, 0), (0.05f, 0.14f), (0, 0.14f)).At(0.15f, 0),
            ]
        );

    /// <summary>
    /// Its origin is inside the loaf, so callers lift it about 0.025 over the surface it lies on:
    /// to 0.045 on the tray, and to 0.05 on the board, whose top is at 0.0245.
    /// </summary>
    private static Shape Roll() =>
        [
            Blob(0.15f, 0.06f, 0.085f, Crust, sides: 7),
            Blob(0.014f, 0.012f, 0.055f, Wall, sides: 4).Row(3, 0.033f).At(0, 0.025f),
        ];

    /// <summary>
    /// The profile runs from the base up the outside, over the rim, down the inside and in to the
    /// centre. The thickness is added outside the vessel's radii, and the inner wall is drawn 0.002
    /// within them: the bowl's mouth goes from 0.146 to 0.169.
    /// </summary>
    private static Shape Crockery(Vessel vessel, Color color, int sides, float thickness) =>
        Lathe(
                color,
                sides,
                (vessel.FootRadius, -0.012f),
                (vessel.FootRadius + thickness, 0),
                (vessel.MouthRadius + thickness, vessel.Height),
                (vessel.MouthRadius - 0.002f, vessel.Height),
                (vessel.FootRadius - 0.002f, 0.002f),
                (0, 0.002f)
            )
            .Shaded(0.15f)
            .At(vessel.Foot);
}
