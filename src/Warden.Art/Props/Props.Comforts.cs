/*
 * Builds plants and softer furnishings, with each model's parts placed by hand about a floor or
 * desk at y = 0. Plant and Cactus share Pot, and Plant sets two rings of Frond in it: five short
 * leaves leaning 38 degrees and three long ones leaning 14. The leaves start at 0.3, just under
 * the soil at about 0.334, so that their stems rise out of it. In WaterCooler, the paler paint
 * above 1.3 makes the upper part of the bottle look empty.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    private static readonly Color Terracotta = Color.Hex(0xe8734a);

    /// <summary>A leafy pot plant, 1.2 high and 0.9 across.</summary>
    public static Node Plant(Color? pot = null) =>
        Solid(
                () =>
                    [
                        Pot(0.22f, 0.38f, pot ?? Terracotta),
                        Frond(0.62f, Leaf.Darker(0.08f)).Turned(38, 0, 0).Around(5).At(0, 0.3f),
                        Frond(0.9f, Leaf.Lighter(0.1f)).Turned(14, 0, 0).Around(3).Turned(30).At(0, 0.3f),
                    ],
                pot
            )
            .Grounded(0.34f, 0.34f);

    /// <summary>0.3 high, for a desk or a shelf.</summary>
    public static Node Cactus() =>
        Solid(() =>
            [
                Pot(0.07f, 0.1f, Terracotta),
                Capsule(new(0, 0.1f, 0), new(0, 0.24f, 0), 0.04f, Leaf, 7),
                Tube(0.02f, Leaf, [new(0, 0.15f, 0), new(0.07f, 0.165f, 0), new(0.08f, 0.23f, 0)], 5, 2),
                Tube(0.02f, Leaf, [new(0, 0.13f, 0), new(-0.07f, 0.14f, 0), new(-0.08f, 0.19f, 0)], 5, 2),
                Ball(0.022f, Pink, 5).At(0.01f, 0.285f),
            ]
        );

    /// <summary>0.4 square and 1.45 high.</summary>
    public static Node WaterCooler() =>
        Solid(() =>
                [
                    Box(0.4f, 0.95f, 0.4f, Porcelain, 0.05f).At(0, 0.475f).Shaded(0.15f),
                    Quad(0.26f, 0.26f, Steel).At(0, 0.68f, -0.202f),
                    Box(0.28f, 0.04f, 0.12f, Chrome).At(0, 0.54f, -0.22f),
                    Box(0.05f, 0.07f, 0.08f, Bad).At(-0.06f, 0.75f, -0.21f),
                    Box(0.05f, 0.07f, 0.08f, Info).At(0.06f, 0.75f, -0.21f),
                    Lathe(
                            Water,
                            12,
                            (0.06f, 0.94f),
                            (0.18f, 1.05f),
                            (0.185f, 1.16f),
                            (0.17f, 1.2f),
                            (0.185f, 1.24f),
                            (0.18f, 1.4f),
                            (0.13f, 1.45f),
                            (0, 1.45f)
                        )
                        .Painted((point, color) => point.Y > 1.3f ? color.Lighter(0.55f) : color),
                ]
            )
            .Grounded(0.4f, 0.4f);

    /// <summary>1.7 wide and 0.8 deep.</summary>
    public static Node Sofa(Color? color = null)
    {
        // Resolved once, so that every tint below and the value passed beside the builder agree,
        // and leaving the colour out gives the same value as asking for Purple. The cushions are
        // 0.16 thick and centred 0.08 below SeatHeight, which puts their tops exactly at it.
        var cloth = color ?? Purple;
        return Solid(
                () =>
                    [
                        Box(1.5f, 0.26f, 0.72f, cloth.Darker(0.2f)).At(0, 0.19f),
                        Box(1.5f, 0.66f, 0.22f, cloth, 0.1f).Turned(6, 0, 0).At(0, 0.6f, 0.28f).Shaded(),
                        Box(0.22f, 0.56f, 0.8f, cloth, 0.1f).At(0.75f, 0.34f).Shaded().Paired(),
                        Box(0.64f, 0.16f, 0.6f, cloth.Lighter(0.2f), 0.06f)
                            .At(0.32f, SeatHeight - 0.08f, -0.1f)
                            .Paired(),
                        Post(0, 0, 0.1f, 0.04f, DarkWood).AtCorners(1.5f, 0.6f),
                    ],
                cloth
            )
            .Grounded(1.7f, 0.8f);
    }

    /// <summary>
    /// Everything scales from the radius and height. The soil's edge, at 0.93 of the radius, falls
    /// inside the thickness of the wall, which at that height runs from about 0.88 to 1.09, so no
    /// gap shows round it.
    /// </summary>
    private static Shape Pot(float radius, float height, Color color) =>
        [
            Tub(radius * 0.7f, radius, height, color),
            Disc(radius * 0.93f, DarkWood.Darker(0.3f), 14).At(0, height * 0.88f),
        ];

    /// <summary>
    /// The profile is one unit long, so scaling y by the length gives the real size, and scaling z
    /// by 0.25 flattens the four-sided form into a blade. The bend is applied after that and grows
    /// with the square of the real height: the tip of a 0.62 leaf moves about 0.06, that of a 0.9
    /// leaf about 0.13. Bending first would flatten the curve too.
    /// </summary>
    private static Shape Frond(float length, Color color) =>
        Lathe(
                color,
                4,
                (0.015f, 0),
                (0.022f, 0.3f),
                (0.1f, 0.46f),
                (0.135f, 0.62f),
                (0.12f, 0.78f),
                (0.07f, 0.91f),
                (0, 1)
            )
            .Scaled(1, length, 0.25f)
            .Warped(point => point with { Z = point.Z + 0.16f * point.Y * point.Y })
            .Shaded(0.25f);
}
