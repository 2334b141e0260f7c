/*
 * Models twelve permitted objects out of simple solids, each handed to a Thing with its label, the
 * flag false and a function that builds the shape. Parts are placed around a common origin, and
 * the order of the chained calls matters: a turn before a move spins a part in place, while a turn
 * after it swings the part round the origin. Mirroring works across x, so it comes last for a pair
 * of limbs. The list at the end gathers the finished things.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>What a prisoner may keep. Each is drawn about one unit long, and <see cref="Thing"/> fits it.</summary>
public static class Harmless
{
    /// <summary>
    /// Ears, limbs, eyes and the bow are drawn on the right and mirrored last, after the move, so
    /// that each gets a partner at -x. The bow is a dot of three sides, a triangle, and its
    /// reflection. The nose is at z = -0.252 because the snout's front reaches -0.18 - 0.07 =
    /// -0.25.
    /// </summary>
    public static Thing Teddy { get; } =
        new(
            "Teddy",
            false,
            () =>
                [
                    Blob(0.46f, 0.5f, 0.38f, Wood, sides: 10).At(0, -0.17f),
                    Blob(0.5f, 0.43f, 0.42f, Wood, sides: 14).At(0, 0.23f),
                    Blob(0.19f, 0.19f, 0.1f, Wood.Darker(0.15f), sides: 10).At(0.2f, 0.42f).Paired(),
                    Capsule(new(0.16f, -0.04f, 0), new(0.31f, -0.14f, -0.07f), 0.075f, Wood, 6).Paired(),
                    Capsule(new(0.11f, -0.33f, 0), new(0.22f, -0.37f, -0.17f), 0.095f, Wood, 6).Paired(),
                    Blob(0.21f, 0.15f, 0.14f, Palette.Wall, sides: 7).At(0, 0.17f, -0.18f),
                    Dot(0.032f, Ink, 10).At(0, 0.19f, -0.252f),
                    Ball(0.03f, Ink, 5).At(0.095f, 0.28f, -0.18f).Paired(),
                    Dot(0.075f, Bad, 3).Turned(0, 0, 90).At(0.06f, 0, -0.19f).Paired(),
                ]
        );

    /// <summary>
    /// The profile starts and ends on the axis, so the skin is closed. It dips at both ends: the
    /// top rises to 0.35 at radius 0.18 and falls to 0.26 in the middle, where the stem begins.
    /// </summary>
    public static Thing Apple { get; } =
        new(
            "Apple",
            false,
            () =>
                [
                    Lathe(
                        Bad,
                        18,
                        (0, -0.33f),
                        (0.15f, -0.38f),
                        (0.28f, -0.3f),
                        (0.38f, -0.14f),
                        (0.425f, 0.04f),
                        (0.41f, 0.19f),
                        (0.33f, 0.31f),
                        (0.18f, 0.35f),
                        (0, 0.26f)
                    ),
                    Capsule(new(0, 0.26f, 0), new(-0.04f, 0.48f, 0), 0.028f, DarkWood, 5),
                    Blob(0.32f, 0.14f, 0.05f, Leaf, sides: 8).Turned(0, 0, 25).At(0.14f, 0.46f),
                ]
        );

    /// <summary>
    /// This one is seen from the side, with its beak toward +x, so wings and eyes are doubled along
    /// z instead of mirrored across x. The wings land at z = -0.26 and 0.26. An eye's centre is
    /// 0.21 from the centre of the head, whose radius is 0.23, so the eye is sunk in but still
    /// bulges out.
    /// </summary>
    public static Thing Duck { get; } =
        new(
            "Rubber duck",
            false,
            () =>
                [
                    Blob(0.8f, 0.5f, 0.58f, Hazard).At(0, -0.15f),
                    Ball(0.23f, Hazard, 14).At(0.19f, 0.23f),
                    Lathe(Hazard, 6, (0.17f, 0), (0.09f, 0.17f), (0, 0.26f)).Turned(0, 0, 45).At(-0.26f, -0.1f),
                    Blob(0.26f, 0.1f, 0.22f, Jumpsuit, sides: 7).At(0.42f, 0.18f),
                    Blob(0.4f, 0.22f, 0.12f, Gold, sides: 7).Turned(0, 0, -15).Row(2, 0, 0, 0.52f).At(-0.04f, -0.12f),
                    Ball(0.042f, Ink, 7).Row(2, 0, 0, 0.36f).At(0.28f, 0.29f),
                ]
        );

    /// <summary>
    /// The covers are centred 0.085 either side of the pages and are 0.04 thick, which puts the
    /// front face at z = -0.105 and the printed lines just before it at -0.107. The bookmark
    /// reaches down to y = -0.55, past the cover's edge at -0.43.
    /// </summary>
    public static Thing Book { get; } =
        new(
            "Book",
            false,
            () =>
                Of(
                        Box(0.66f, 0.86f, 0.04f, Info).Row(2, 0, 0, 0.17f),
                        Box(0.08f, 0.86f, 0.21f, Info.Darker(0.2f)).At(-0.31f, 0),
                        Box(0.6f, 0.8f, 0.15f, Paper),
                        Quad(0.4f, 0.06f, Paper).At(0.02f, 0.27f, -0.107f),
                        Quad(0.26f, 0.035f, Paper).At(0.02f, 0.18f, -0.107f),
                        Extrude(0.02f, Gold, Outline.Star(0.17f, 0.08f)).At(0.02f, -0.11f, -0.11f),
                        Box(0.08f, 0.2f, 0.015f, Bad).At(0.15f, -0.45f)
                    )
                    .Turned(-12, 25, 0)
        );

    /// <summary>
    /// Modelled lying flat and tipped up by 70 degrees at the end. The icing's top is at 0.065 +
    /// 0.135 = 0.2, so the sprinkles lie at 0.203. Each is spun about itself, moved out, then
    /// carried round the ring: i = 1 is white, spun by 67 degrees, 0.35 out and about 25.7 degrees
    /// round. The 360 is a float because whole-number division would cut that to 25.
    /// </summary>
    public static Thing Doughnut { get; } =
        new(
            "Doughnut",
            false,
            () =>
                Of(
                        Torus(0.31f, 0.17f, Cardboard, 18, 6),
                        Torus(0.31f, 0.135f, Pink, 18, 8).At(0, 0.065f),
                        Many(
                            14,
                            i =>
                                Tile(
                                        0.028f,
                                        0.08f,
                                        i % 3 == 0 ? Hazard
                                            : i % 3 == 1 ? Color.White
                                            : Info
                                    )
                                    .Turned(i * 67)
                                    .At(0.28f + i % 2 * 0.07f, 0.203f)
                                    .Turned(i * 360f / 14)
                        )
                    )
                    .Turned(-70, 0, 0)
        );

    /// <summary>
    /// Each radius is paired with a point on the arc to make a ring. Zip stops at the shorter list,
    /// so the ten radii and the arc's points must be changed together, or the closing radius of 0
    /// may be lost. Colour follows thickness: 0 is the dark end, 0.04 the greenish neck, and from
    /// 0.09 up the yellow flesh.
    /// </summary>
    public static Thing Banana { get; } =
        new(
            "Banana",
            false,
            () =>
                Loft(
                        6,
                        [
                            .. new[] { 0, 0.04f, 0.1f, 0.13f, 0.135f, 0.125f, 0.09f, 0.04f, 0.04f, 0 }.Zip(
                                Outline.Arc(0.55f, 195, 345, 9),
                                (radius, point) =>
                                    new Ring(
                                        point.XY0,
                                        radius,
                                        radius == 0 ? DarkWood
                                            : radius < 0.05f ? Color.Hex(0xb9b43a)
                                            : Hazard
                                    )
                            ),
                        ]
                    )
                    .Turned(0, 0, 25)
        );

    /// <summary>
    /// The hoops follow the wall of the cone, which widens by 0.21 over a height of 0.55. At y =
    /// -0.235 the wall's radius is about 0.120 and the hoop's is 0.122, so it just shows. A change
    /// to the cone's slope needs the same change in the steps of 0.052 and 0.135.
    /// </summary>
    public static Thing IceCream { get; } =
        new(
            "Ice cream",
            false,
            () =>
                Of(
                        Lathe(Cardboard, 10, (0, -0.55f), (0.21f, 0), (0, 0)),
                        Many(3, i => Torus(0.07f + i * 0.052f, 0.012f, Wood, 10, 3).At(0, -0.37f + i * 0.135f)),
                        Blob(0.5f, 0.4f, 0.5f, Pink, sides: 12).At(0, 0.1f),
                        Blob(0.4f, 0.34f, 0.4f, Paper, sides: 12).At(0, 0.33f),
                        Ball(0.07f, Bad, 6).At(0, 0.54f)
                    )
                    .Turned(0, 0, -15)
        );

    /// <summary>
    /// The cloth is 0.16 thick, and the cuff, stripes, toe and heel are all thicker, so they show
    /// on both faces without any offset in z. The cuff is centred at x = 0.115, midway between the
    /// leg's edges at -0.05 and 0.28.
    /// </summary>
    public static Thing Sock { get; } =
        new(
            "Sock",
            false,
            () =>
                [
                    Extrude(
                        0.16f,
                        Teal,
                        Outline.Rounded(
                            0.16f,
                            (-0.05f, 0.42f),
                            (-0.05f, -0.08f),
                            (-0.45f, -0.22f),
                            (-0.36f, -0.52f),
                            (0.3f, -0.32f),
                            (0.28f, 0.42f)
                        ),
                        0.04f
                    ),
                    Box(0.39f, 0.17f, 0.2f, Paper, 0.05f).At(0.115f, 0.39f),
                    Box(0.35f, 0.07f, 0.175f, Hazard).Row(2, 0, 0.14f).At(0.118f, 0.14f),
                    Blob(0.26f, 0.32f, 0.22f, Bad, 0.2f, 8).Turned(0, 0, 16).At(-0.32f, -0.345f),
                    Blob(0.23f, 0.23f, 0.22f, Bad, 0.2f, 8).At(0.2f, -0.25f),
                ]
        );

    /// <summary>
    /// Four tufts, 0.065 wide and 0.07 apart, leave thin gaps between them. They end at y = 0.175,
    /// and the paste at 0.2 has a radius of 0.045, so it sinks a little into the bristles.
    /// </summary>
    public static Thing Toothbrush { get; } =
        new(
            "Toothbrush",
            false,
            () =>
                Of(
                        Capsule(new(-0.5f, 0, 0), new(-0.05f, 0, 0), 0.065f, Good),
                        Capsule(new(-0.05f, 0, 0), new(0.5f, 0, 0), 0.042f, Good),
                        Box(0.065f, 0.15f, 0.09f, Color.White).Row(4, 0.07f).At(0.38f, 0.1f),
                        Tube(
                            0.045f,
                            Sky,
                            [new(0.25f, 0.2f, 0), new(0.34f, 0.22f, 0), new(0.44f, 0.2f, 0), new(0.52f, 0.26f, 0)],
                            6,
                            2
                        )
                    )
                    .Turned(0, 0, 30)
        );

    /// <summary>
    /// Six panels of 60 degrees make up the sphere. Neighbours meet on the same edge but each has
    /// its own points, so the colours do not run into one another at the seam. The cap hides the
    /// pole where all the panels meet.
    /// </summary>
    public static Thing BeachBall { get; } =
        new(
            "Ball",
            false,
            () =>
                Of(
                        Many(
                            6,
                            i => new Shape(
                                Sheet(
                                    9,
                                    4,
                                    (row, column) =>
                                    {
                                        // Nine rows of 22.5 degrees go from pole to pole, 90 to
                                        // -90, and four columns of 20 degrees cover 0 to 60. Row
                                        // 4, column 0 of panel 0 points straight forward.
                                        var point =
                                            Quaternion.Euler(90 - row * 22.5f, i * 60 + column * 20, 0)
                                            * Vector3.Forward;
                                        // The direction has length one, so it serves as the normal
                                        // as it is, and half of it gives a ball one unit across.
                                        // Even panels are pale; 1, 3 and 5 each get their own
                                        // colour.
                                        return new(
                                            point / 2,
                                            point,
                                            i % 2 == 0 ? Paper
                                                : i == 1 ? Bad
                                                : i == 3 ? Info
                                                : Hazard
                                        );
                                    }
                                )
                            )
                        ),
                        Blob(0.2f, 0.04f, 0.2f, Paper, sides: 8).At(0, 0.49f)
                    )
                    .Turned(-45, 0, -20)
        );

    /// <summary>
    /// The petals are laid out flat around the y axis, then the whole ring is stood up to face
    /// forward and lifted to the stem's top. Six at a distance of 0.2 are also 0.2 apart, which is
    /// the width of a petal, so they meet.
    /// </summary>
    public static Thing Flower { get; } =
        new(
            "Flower",
            false,
            () =>
                [
                    Tube(0.03f, Leaf, [new(-0.05f, -0.6f, 0), new(0.02f, -0.25f, 0), new(0, 0.15f, 0.03f)], 5),
                    Blob(0.3f, 0.13f, 0.04f, Leaf, sides: 7).Turned(0, 0, 35).At(0.13f, -0.31f).Paired(),
                    Blob(0.2f, 0.06f, 0.26f, Pink, sides: 8).At(0, 0, 0.2f).Around(6).Upright().At(0, 0.2f),
                    Blob(0.24f, 0.24f, 0.14f, Hazard, sides: 8).At(0, 0.2f, -0.02f),
                ]
        );

    /// <summary>
    /// The case is stood up before it is warped, because the warp widens by height: at y = 0.17 the
    /// sides grow by 1.17 and at -0.17 they shrink to 0.83. Even sprinkles sit low at radius 0.4,
    /// odd ones higher at 0.26, where the icing is narrower.
    /// </summary>
    public static Thing Cupcake { get; } =
        new(
            "Cupcake",
            false,
            () =>
                [
                    Extrude(0.34f, Info.Lighter(0.3f), Outline.Star(0.34f, 0.3f, 10), 0.005f)
                        .Upright()
                        .Warped(point => point * new Vector3(1 + point.Y, 1, 1 + point.Y)),
                    Lathe(
                        Color.Hex(0xffc2d9),
                        12,
                        (0.3f, 0.13f),
                        (0.43f, 0.19f),
                        (0.41f, 0.29f),
                        (0.3f, 0.34f),
                        (0.29f, 0.43f),
                        (0.17f, 0.48f),
                        (0.14f, 0.56f),
                        (0, 0.6f)
                    ),
                    Many(
                        10,
                        i =>
                            Ball(0.028f, i % 2 == 0 ? Hazard : Paper, 4)
                                .At(0, 0.3f + i % 2 * 0.15f, 0.4f - i % 2 * 0.14f)
                                .Turned(36 * i)
                    ),
                    Ball(0.09f, Bad, 8).At(0, 0.65f),
                ]
        );

    /// <summary>
    /// Must stay below the things it lists, since static initialisers run in order and earlier
    /// reads would give null. It is filled by hand.
    /// </summary>
    public static IReadOnlyList<Thing> All { get; } =
    [Teddy, Apple, Duck, Book, Doughnut, Banana, IceCream, Sock, Toothbrush, BeachBall, Flower, Cupcake];
}
