/*
 * Builds the furniture of a cell from simple shapes, in metres, standing on y = 0. Bed and Bunk
 * share Berth and BedEnds: the bunk repeats the berth 1.1 higher, which takes the mattress from
 * 0.45 to 1.55. With no blanket colour given, the bunk's two beds differ, while a given colour
 * goes on both. A colour that a builder depends on is also passed beside that builder, so keep the
 * two in step. Tub shapes more than the Bucket: Pot and PencilPot use it too, so a change to its
 * profile reaches them.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    private static readonly Color Porcelain = Color.Hex(0xf4f8ff);
    /// <summary>
    /// Toilet, Sink and Bucket lay this on a flat disc slightly wider than the opening at that
    /// height, so its edge is buried in the wall and no gap shows. In Bucket the disc's radius is
    /// 0.17, where the inner wall is at about 0.164.
    /// </summary>
    private static readonly Color Water = Color.Hex(0x5cc2f5);

    /// <summary>2.05 along x by 0.9, the pillow at -x, the mattress's top at 0.45.</summary>
    public static Node Bed(Color? blanket = null) =>
        Solid(() => [Berth(blanket ?? Info), BedEnds(0.68f)], blanket).Grounded(2.05f, 0.9f);

    /// <summary>Two beds, their mattresses at 0.45 and 1.55, with a ladder in front.</summary>
    public static Node Bunk(Color? blanket = null) =>
        Solid(
                () =>
                    [
                        Berth(blanket ?? Info),
                        Berth(blanket ?? Bad).At(0, 1.1f),
                        BedEnds(1.8f),
                        Post(0.55f, -0.46f, 1.42f, 0.025f, Steel),
                        Rod(new(0.55f, 0, 0), new(1, 0, 0), 0.02f, Chrome).Row(3, 0, 0.27f).At(0, 0.83f, -0.45f),
                    ],
                blanket
            )
            .Grounded(2.05f, 0.9f);

    /// <summary>0.5 wide and 0.75 deep, its seat at 0.45.</summary>
    public static Node Toilet() =>
        Solid(() =>
                [
                    Lathe(Porcelain, 10, (0.17f, 0), (0.13f, 0.14f), (0.22f, 0.3f), (0.23f, 0.4f))
                        .Shaded()
                        .At(0, 0, -0.1f),
                    Torus(0.19f, 0.05f, Porcelain, 10, 4).At(0, 0.41f, -0.1f),
                    Disc(0.18f, Water, 10).At(0, 0.39f, -0.1f),
                    Box(0.44f, 0.5f, 0.22f, Porcelain).At(0, 0.56f, 0.22f).Shaded(0.12f),
                    Box(0.49f, 0.06f, 0.26f, Porcelain).At(0, 0.82f, 0.22f),
                    Rod(new(-0.17f, 0.72f, 0.11f), new(-0.07f, 0.71f, 0.08f), 0.018f, Gold, 4),
                ]
            )
            .Grounded(0.4f, 0.6f);

    /// <summary>Stands against a wall at z = 0, its rim at 0.85, under a mirror.</summary>
    public static Node Sink() =>
        Solid(() =>
            [
                Post(0, -0.14f, 0.7f, 0.07f, Porcelain),
                Lathe(Porcelain, 10, (0.06f, 0.62f), (0.22f, 0.72f), (0.25f, 0.84f), (0.21f, 0.85f), (0.16f, 0.78f))
                    .At(0, 0, -0.22f),
                Disc(0.18f, Water, 10).At(0, 0.79f, -0.22f),
                Tube(0.02f, Chrome, [new(0, 0.84f, -0.02f), new(0, 0.99f, -0.07f), new(0, 0.94f, -0.17f)], 4, 2),
                Box(0.44f, 0.54f, 0.05f, Chrome).At(0, 1.52f),
                Quad(0.36f, 0.46f, Sky.Lighter(0.4f)).At(0, 1.52f, -0.027f),
                Quad(0.04f, 0.28f).Turned(0, 0, -35).At(-0.04f, 1.56f, -0.03f),
            ]
        );

    /// <summary>0.36 high, full of water.</summary>
    public static Node Bucket(Color? color = null) =>
        Solid(
            () =>
                [
                    Tub(0.14f, 0.19f, 0.34f, color ?? Hazard),
                    Disc(0.17f, Water, 14).At(0, 0.27f),
                    Tube(0.011f, Steel, [.. Outline.Arc(0.205f, 0, 180, 4).Select(point => point.XY0)], 4, 2)
                        .Turned(35, 0, 0)
                        .At(0, 0.31f),
                ],
            color
        );

    /// <summary>An open round vessel with a rolled lip.</summary>
    private static Shape Tub(float foot, float mouth, float height, Color color) =>
        Lathe(
                color,
                14,
                (0, 0),
                (foot, 0),
                (mouth, height * 0.86f),
                (mouth * 1.09f, height * 0.88f),
                (mouth * 1.07f, height),
                (mouth * 0.92f, height),
                (foot * 0.9f, height * 0.1f),
                (0, height * 0.1f)
            )
            .Shaded(0.25f);

    /// <summary>
    /// The layers overlap in height so that none seems to float: frame 0.23 to 0.31, mattress 0.29
    /// to 0.44, blanket 0.28 to 0.46. The pale fold is 0.01 higher than the blanket and slightly
    /// wider, which keeps their faces from coinciding where they overlap between x = -0.33 and
    /// -0.18. The pillow lies beyond the fold, toward -x.
    /// </summary>
    private static Shape Berth(Color blanket) =>
        [
            Box(2, 0.08f, 0.88f, Steel).At(0, 0.27f),
            Box(1.92f, 0.15f, 0.82f, Paper, 0.035f).At(0, 0.365f),
            Box(1.3f, 0.18f, 0.87f, blanket, 0.06f, 1).At(0.32f, 0.37f),
            Box(0.2f, 0.19f, 0.89f, blanket.Lighter(0.55f), 0.06f, 1).At(-0.28f, 0.375f),
            Blob(0.42f, 0.16f, 0.6f, Color.White, 0.4f, 8).At(-0.7f, 0.49f),
        ];

    /// <summary>
    /// Four posts at x = ±1 and z = ±0.43, with a rail across each end that meets them at the same
    /// coordinates; change the spacing in both places. The pointed caps add 0.03, so a height of
    /// 0.68 reaches 0.71, with the rail at 0.61.
    /// </summary>
    private static Shape BedEnds(float height) =>
        [
            Lathe(Steel, 6, (0.036f, 0), (0.036f, height), (0, height + 0.03f)).AtCorners(2, 0.86f),
            Rod(new(1, height - 0.07f, -0.43f), new(1, height - 0.07f, 0.43f), 0.028f, Chrome).Paired(),
        ];
}
