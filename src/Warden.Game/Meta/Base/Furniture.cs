/*
 * Models the larger furniture: the sideboards that carry other items, the ring that marks an empty
 * spot, and the seats and cabinets for sale. Parts are listed in a lambda for Solid, with the
 * floor at y = 0 and the front towards negative z. Heights are plain numbers that depend on one
 * another, so moving a shelf or a seat means moving whatever rests on it. TrophyCase and Aquarium
 * both start from Case and fill it upwards from its floor at 0.12.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>The office's seats, shelves and sideboards.</summary>
internal static class Furniture
{
    /// <summary>
    /// Colours of the books beneath the aquarium, which repeat after the last one, so the list may
    /// change length but must not be empty.
    /// </summary>
    private static readonly Color[] Spines = [Bad, Hazard, Info, Pink];

    /// <summary>
    /// The top slab is 0.06 thick and centred at height - 0.03, so its surface lies exactly at the
    /// given height, where Spots sets its items. The doors' inner edges stay 0.02 from the middle
    /// at any width, as width / 4 - 0.03 less half of width / 2 - 0.1 is 0.02. Width must exceed
    /// 0.2 and height 0.26, or the doors have no size. Arguments that alter the shape also go into
    /// the tuple beside the lambda.
    /// </summary>
    public static Node Sideboard(float width, float height, Color color) =>
        Solid(
                () =>
                    [
                        Box(width - 0.06f, height - 0.14f, 0.56f, color.Darker(0.15f))
                            .At(0, height / 2 + 0.03f)
                            .Shaded(),
                        Box(width, 0.06f, 0.64f, Paper).At(0, height - 0.03f),
                        Box(width / 2 - 0.1f, height - 0.26f, 0.04f, color)
                            .At(width / 4 - 0.03f, height / 2 + 0.02f, -0.28f)
                            .Paired(),
                        Ball(0.03f, Steel, 6).At(0.09f, height * 0.6f, -0.32f).Paired(),
                        Post(0, 0, 0.12f, 0.035f, DarkWood).AtCorners(width - 0.2f, 0.4f),
                    ],
                (width, height, color)
            )
            .Grounded(width, 0.6f);

    /// <summary>Lies where something is yet to stand.</summary>
    public static Node DashedRing() =>
        Luminous(() => Tile(0.11f, 0.04f, Good.Lighter(0.15f)).At(0, 0.03f, 0.27f).Around(10));

    /// <summary>
    /// The back leans by 7 degrees, and its six buttons follow it: the upper row is 0.16 higher and
    /// 0.02 further back, which is 0.16 times the tangent of 7 degrees. Change the lean and that
    /// step together.
    /// </summary>
    public static Node Armchair() =>
        Solid(() =>
                [
                    Box(0.74f, 0.24f, 0.66f, Leaf.Darker(0.25f), 0.06f).At(0, 0.24f),
                    Box(0.56f, 0.16f, 0.6f, Leaf.Lighter(0.15f), 0.07f).At(0, 0.41f, -0.06f),
                    Box(0.74f, 0.9f, 0.2f, Leaf, 0.1f).Turned(7, 0, 0).At(0, 0.72f, 0.29f).Shaded(),
                    Box(0.13f, 0.44f, 0.3f, Leaf, 0.06f).Turned(7, -15, 0).At(0.35f, 0.9f, 0.18f).Paired(),
                    Box(0.14f, 0.4f, 0.62f, Leaf, 0.05f).At(0.37f, 0.36f, -0.03f).Paired(),
                    Capsule(new(0.38f, 0.58f, -0.28f), new(0.38f, 0.58f, 0.2f), 0.1f, Leaf).Paired(),
                    Ball(0.022f, Gold, 5).Row(3, 0.16f).Row(2, 0, 0.16f, 0.02f).At(0, 0.95f, 0.215f),
                    Blob(0.36f, 0.32f, 0.14f, Hazard, 0.6f).Turned(18, 0, 12).At(0, 0.63f, 0.1f),
                    Post(0, 0, 0.14f, 0.04f, DarkWood).AtCorners(0.62f, 0.52f),
                ]
            )
            .Grounded(0.8f, 0.7f);

    /// <summary>
    /// The balls on the back sit 0.02 above the outline's three points, at 1.36 and 1.48, so they
    /// have to move with it. The front posts rise to 0.64 to carry the arms, while the rear ones
    /// stop at 0.3, inside the seat.
    /// </summary>
    public static Node Throne() =>
        Solid(() =>
                [
                    Box(0.8f, 0.16f, 0.68f, Gold).At(0, 0.32f),
                    Box(0.62f, 0.14f, 0.58f, Bad, 0.06f).At(0, 0.44f, -0.03f),
                    Extrude(
                            0.1f,
                            Gold,
                            Outline.Of(
                                (-0.38f, 0.3f),
                                (0.38f, 0.3f),
                                (0.42f, 1.36f),
                                (0.2f, 1.2f),
                                (0, 1.48f),
                                (-0.2f, 1.2f),
                                (-0.42f, 1.36f)
                            )
                        )
                        .At(0, 0, 0.3f),
                    Box(0.56f, 0.62f, 0.12f, Bad, 0.06f).At(0, 0.82f, 0.24f).Shaded(),
                    Ball(0.06f, Hazard, 8).At(0.42f, 1.38f, 0.3f).Paired(),
                    Ball(0.07f, Hazard, 8).At(0, 1.5f, 0.3f),
                    Ball(0.06f, Info, 6).At(0, 1.26f, 0.24f),
                    Box(0.11f, 0.08f, 0.6f, Gold).At(0.38f, 0.66f).Paired(),
                    Ball(0.085f, Hazard, 8).At(0.38f, 0.68f, -0.3f).Paired(),
                    Post(0.38f, -0.27f, 0.64f, 0.05f, Gold).Paired(),
                    Post(0.34f, 0.28f, 0.3f, 0.05f, Gold).Paired(),
                    Ball(0.075f, Hazard, 6).At(0, 0.07f, 0).AtCorners(0.74f, 0.55f),
                ]
            )
            .Grounded(0.8f, 0.7f);

    public static Node TrophyCase()
    {
        // The foot is at y = 0, so scaling leaves it there and the caller's y is simply the height
        // of the shelf. At scale 1.3 the cup is 0.36 * 1.3, about 0.47, tall.
        static Shape Cup(float scale, Color metal) =>
            Of(
                    Box(0.16f, 0.06f, 0.14f, Ink).At(0, 0.03f),
                    Lathe(
                        metal,
                        8,
                        (0.06f, 0.06f),
                        (0.02f, 0.1f),
                        (0.02f, 0.16f),
                        (0.09f, 0.22f),
                        (0.11f, 0.36f),
                        (0, 0.34f)
                    ),
                    Torus(0.05f, 0.012f, metal, 7, 3).Upright().At(0.12f, 0.28f).Paired()
                )
                .Scaled(scale);

        // Row spreads the two shelves about 0.99, to 0.7 and 1.28, which puts their upper faces at
        // 0.725 and 1.305. The stars at 0.72 and the cups at 1.3 sink in by 0.005, so no gap shows
        // beneath them. The lowest cups stand on the case's own floor at 0.12.
        return Solid(() =>
                [
                    Case(1.3f, 1.9f, DarkWood, Bad.Darker(0.15f)),
                    Box(1.2f, 0.05f, 0.38f, Wood).Row(2, 0, 0.58f).At(0, 0.99f),
                    Cup(1.3f, Gold).At(0, 1.3f),
                    Cup(0.9f, Chrome).At(0.4f, 1.3f).Paired(),
                    Of(
                            Extrude(0.04f, Hazard, Outline.Star(0.16f, 0.08f)).At(0, 0.26f),
                            Cone(0.09f, 0.03f, 0.16f, Ink, 6).At(0, 0.08f)
                        )
                        .Row(3, 0.38f)
                        .At(0, 0.72f),
                    Cup(1.15f, Gold).At(0.28f, 0.12f).Paired(),
                ]
            )
            .Grounded(1.3f, 0.44f);
    }

    /// <summary>
    /// The nine books are centred by i - 4, from x = -0.52 to 0.52, and take their height from
    /// Scatter and their colour from the index. The tank starts at 0.8, the height of the case. The
    /// fish are a flat screen at z = -0.213, just before the water's face at -0.21.
    /// </summary>
    public static Node Aquarium() =>
        Solid(() =>
                [
                    Case(1.4f, 0.8f, Paper, Navy),
                    Many(
                        9,
                        i =>
                            Box(0.11f, 0.4f + 0.14f * Scatter(i), 0.3f, Spines[i % Spines.Length])
                                .Standing()
                                .At((i - 4) * 0.13f, 0.12f)
                    ),
                    Box(1.38f, 1, 0.42f, Sky).At(0, 1.3f),
                    Box(1.46f, 0.12f, 0.48f, Navy).At(0, 1.84f),
                    Box(1.46f, 0.07f, 0.48f, Navy).At(0, 0.83f),
                ]
            )
            .Holding(Display.Screen(1.28f, 0.9f, Screens.FishTank).At(0, 1.32f, -0.213f))
            .Grounded(1.4f, 0.44f);

    /// <summary>An open-fronted cabinet, 0.42 deep, whose floor is at 0.12.</summary>
    private static Shape Case(float width, float height, Color frame, Color lining) =>
        [
            Box(0.07f, height, 0.42f, frame).At(width / 2 - 0.035f, height / 2).Paired(),
            Box(width + 0.06f, 0.08f, 0.46f, frame).At(0, height - 0.03f),
            Box(width, 0.12f, 0.44f, frame).At(0, 0.06f),
            Box(width - 0.1f, height - 0.1f, 0.04f, lining).At(0, height / 2, 0.18f),
        ];
}
