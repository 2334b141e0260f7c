/*
 * Builds shelves, a locker, a filing cabinet, boxes, a crate and a bin. Sizes and colours that
 * callers may vary are passed again after the shape lambda, so a new parameter that the lambda
 * reads belongs there too. Larger pieces end with Grounded and a footprint in x and z. Shelves
 * fills itself with books, binders, paper and a box made by its sibling methods, and the locker's
 * door is a node of its own so that a Hinge can turn it.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    /// <summary>1.8 high and 0.4 deep, with boards at 0.15, 0.68, 1.21 and 1.74.</summary>
    public static Node Shelves(float width = 1.2f, bool stocked = true)
    {
        // Four boards 0.53 apart and centred on 0.92 have their middles at 0.125, 0.655, 1.185 and
        // 1.715. Half the 0.05 thickness on top of that gives the surfaces at 0.15, 0.68, 1.21 and
        // 1.74.
        var shelves = Solid(
                () =>
                    [
                        Box(0.06f, 1.8f, 0.4f, Wood).At(width / 2 - 0.03f, 0.9f).Paired(),
                        Box(width - 0.08f, 0.05f, 0.38f, Wood).Row(4, 0, 0.53f).At(0, 0.92f),
                        Box(width - 0.08f, 1.7f, 0.03f, DarkWood).At(0, 0.88f, 0.18f),
                    ],
                width
            )
            .Grounded(width, 0.4f);
        // How far the stock's groups are set from the middle: 0.24 for a width of 1.2. It follows
        // the width, but the stock keeps its own size.
        float side = width / 2 - 0.36f;
        // The heights repeat the board surfaces worked out above, so moving the boards means
        // changing them as well. The box is scaled to 0.3 high to fit the 0.48 between two boards.
        return stocked
            ? shelves.Holding(
                Books(7).At(-side, 1.21f),
                Cactus().At(side + 0.1f, 1.21f),
                Binders(4).At(side, 0.68f),
                PaperStack().At(-side - 0.08f, 0.68f),
                ClosedBox().Scaled(0.75f).At(-side, 0.15f)
            )
            : shelves;
    }

    /// <summary>0.6 by 1.9 by 0.5, hollow, with a shelf at 1.45 and a door on a <see cref="Hinge"/>.</summary>
    public static Node Locker(Color? color = null)
    {
        var paint = color ?? Info;
        // Everything is shifted by 0.27, half the door's width, so that the hinge edge is at x =
        // 0. The handle ends up 0.46 from that edge, near the free side.
        var door = Solid(
            () =>
                Of(
                        Box(0.54f, 1.72f, 0.04f, paint.Lighter(0.15f)).At(0, 1).Shaded(0.12f),
                        Quad(0.3f, 0.025f, paint.Darker(0.55f)).Row(3, 0, 0.06f).Row(2, 0, 1.3f).At(0, 1, -0.022f),
                        Quad(0.16f, 0.09f, Paper).At(0, 1.4f, -0.022f),
                        Box(0.05f, 0.2f, 0.06f, Hazard).At(0.19f, 1, -0.025f)
                    )
                    .At(0.27f, 0),
            paint,
            "Door"
        );
        // Separate panels, with none across the front, leave the inside hollow. The door spans y =
        // 0.14 to 1.86, from the top of the plinth to the underside of the roof panel, and its
        // node is at x = -0.27 to bring it back to the middle.
        return Solid(
                () =>
                    [
                        Box(0.04f, 1.9f, 0.5f, paint).At(0.28f, 0.95f).Paired(),
                        Box(0.56f, 1.86f, 0.04f, paint.Lighter(0.45f)).At(0, 0.95f, 0.23f),
                        Box(0.6f, 0.06f, 0.52f, paint).At(0, 1.88f),
                        Box(0.56f, 0.14f, 0.5f, paint.Darker(0.3f)).At(0, 0.07f),
                        Box(0.54f, 0.03f, 0.42f, paint.Lighter(0.2f)).At(0, 1.435f),
                    ],
                paint
            )
            .Holding(door.With(new Hinge { OpenAngles = new(0, 115, 0) }).At(-0.27f, 0, -0.26f))
            .Grounded(0.6f, 0.5f);
    }

    /// <summary>0.55 by 1.3 by 0.6.</summary>
    public static Node FilingCabinet(Color? color = null)
    {
        var paint = color ?? Color.Hex(0x7c93c4);
        // Drawers 0.36 high and 0.4 apart leave gaps of 0.04. They are centred on the cabinet's
        // front plane at z = -0.3, so half of their 0.05 thickness stands out; the label at -0.027
        // is just in front of that.
        return Solid(
                () =>
                    [
                        Box(0.55f, 1.3f, 0.6f, paint).At(0, 0.65f).Shaded(),
                        Of(Drawer(0.46f, 0.36f, paint.Lighter(0.25f)), Quad(0.16f, 0.07f, Paper).At(0, 0.09f, -0.027f))
                            .Row(3, 0, 0.4f)
                            .At(0, 0.67f, -0.3f),
                    ],
                paint
            )
            .Grounded(0.55f, 0.6f);
    }

    /// <summary>0.55 by 0.4 by 0.45, taped shut.</summary>
    public static Node ClosedBox() =>
        Solid(() =>
            [
                Box(0.55f, 0.4f, 0.45f, Cardboard, 0.018f).At(0, 0.2f).Shaded(0.15f),
                Box(0.1f, 0.13f, 0.458f, Cardboard.Lighter(0.5f), 0.018f).At(0, 0.339f),
                Quad(0.15f, 0.1f, Paper).At(0.15f, 0.12f, -0.227f),
                Quad(0.1f, 0.012f, Ink).Row(2, 0, 0.03f).At(0.15f, 0.12f, -0.229f),
                Of(Dot(0.035f, Bad, 3).At(0, 0.035f), Quad(0.022f, 0.06f, Bad)).Row(2, 0.07f).At(-0.16f, 0.1f, -0.227f),
            ]
        );

    /// <summary>Hollow, its flaps folded out.</summary>
    public static Node OpenBox(float width = 0.6f, float height = 0.36f, float depth = 0.45f)
    {
        // Makes one wall with its flap, then copies it to the opposite side. The flap is first
        // raised so that its lower edge is near the origin, then turned 65 degrees outward about
        // that edge, and last lifted to the rim. Turning it before raising it would swing it about
        // its middle.
        Shape Sides(float length, float apart) =>
            Of(
                    Box(length, height, 0.02f, Cardboard).At(0, height / 2).Shaded(0.22f),
                    Box(length - 0.03f, 0.15f, 0.016f, Cardboard.Lighter(0.2f))
                        .At(0, 0.07f)
                        .Turned(65, 0, 0)
                        .At(0, height - 0.005f)
                )
                .At(0, 0, apart / 2)
                .Around(2);

        // The second pair swaps its arguments because it is turned a quarter: for a box 0.6 by
        // 0.45, the first walls are 0.6 long and 0.45 apart, the second 0.45 long and 0.6 apart.
        return Solid(
            () =>
                [
                    Sides(width, depth),
                    Sides(depth, width).Turned(90),
                    Tile(width, depth, Cardboard.Darker(0.35f)).At(0, 0.012f),
                ],
            (width, height, depth)
        );
    }

    /// <summary>A braced wooden cube, 0.7 a side.</summary>
    public static Node Crate() =>
        Solid(() =>
                [
                    Box(0.64f, 0.66f, 0.64f, Wood.Darker(0.18f)).At(0, 0.35f).Shaded(0.15f),
                    Box(0.1f, 0.68f, 0.1f, Wood).At(0, 0.34f).AtCorners(0.59f, 0.59f),
                    Box(0.7f, 0.1f, 0.7f, Wood.Lighter(0.12f)).Row(2, 0, 0.6f).At(0, 0.35f),
                    Box(0.09f, 0.74f, 0.67f, Wood).Turned(0, 0, 45).At(0, 0.35f),
                    Box(0.67f, 0.74f, 0.09f, Wood).Turned(45, 0, 0).At(0, 0.35f),
                    Tile(0.012f, 0.64f, DarkWood).Row(3, 0.17f).At(0, 0.702f),
                ]
            )
            .Grounded(0.7f, 0.7f);

    /// <summary>0.5 high, with crumpled paper in it.</summary>
    public static Node Bin(Color? color = null) =>
        Solid(
                () =>
                    [
                        Tub(0.16f, 0.21f, 0.48f, color ?? Good),
                        Ball(0.085f, Paper, 5).Turned(20, 0, 30).At(0.09f, 0.44f).Around(3),
                    ],
                color
            )
            .Grounded(0.3f, 0.3f);
}
