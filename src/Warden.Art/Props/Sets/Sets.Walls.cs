/*
 * Builds walls, pillars, ceilings, galleries and railings. TwoTone composes the standard wall from
 * shaded bands, scattered blocks and mouldings; Wall wraps it as a node, and Cell uses it directly
 * for its interior. Pieces are modelled facing -z, so a smaller z stands further out from the
 * wall. Overhead turns floor shapes into ceilings, which lets Ceiling reuse Tiles. Where a method
 * also needs finished nodes, such as lights or a railing, it adds them with Holding after the
 * backdrop.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Sets
{
    /// <summary>
    /// The one height at which paint, rail and pier trim change over. Walls, pillars and the fronts
    /// of cells share it, so their rails line up when they stand side by side.
    /// </summary>
    public const float RailHeight = 1.15f;

    /// <summary>Cream blockwork over a painted dado, with skirting and rail.</summary>
    public static Node Wall(float width, float height, Color accent, Color? upper = null) =>
        Backdrop(() => TwoTone(width, height, accent, upper ?? Palette.Wall), (width, height, accent, upper));

    /// <summary>Glazed tiles, in the accent up to the rail and white above.</summary>
    public static Node TiledWall(float width, float height, Color accent) =>
        Backdrop(
            () =>
                [
                    Tiles(width, RailHeight, accent, 0.38f).Upright().At(0, RailHeight / 2).Shaded(0.15f),
                    Tiles(width, height - RailHeight, accent.Lighter(0.82f), 0.38f)
                        .Upright()
                        .At(0, (height + RailHeight) / 2),
                    Mouldings(width, accent),
                ],
            (width, height, accent)
        );

    /// <summary>
    /// Each layer is wider than the shaft so that it stands out from it: 1.5 cm a side for the
    /// paint, 5 cm for rail and skirting, 7 cm for the cap. The skirting reaches 2 cm below the
    /// floor, and the cap ends flush with the height.
    /// </summary>
    public static Node Pillar(float height, Color accent, float side = 0.45f) =>
        Backdrop(
                () =>
                    [
                        Box(side, height, side, Palette.Wall).At(0, height / 2),
                        Box(side + 0.03f, RailHeight, side + 0.03f, accent).At(0, RailHeight / 2).Shaded(0.15f),
                        Box(side + 0.1f, 0.1f, side + 0.1f, accent.Lighter(0.45f)).At(0, RailHeight),
                        Box(side + 0.1f, 0.2f, side + 0.1f, accent.Darker(0.35f)).At(0, 0.08f),
                        Box(side + 0.14f, 0.18f, side + 0.14f, Palette.Wall.Darker(0.08f)).At(0, height - 0.09f),
                    ],
                (height, accent, side)
            )
            .Grounded(side + 0.1f, side + 0.1f);

    /// <summary>Seen from below, at y = 0, with beams across it and strip lights between them.</summary>
    public static Node Ceiling(float width, float depth, Color accent)
    {
        // Worked out before the backdrop because the beams and the lights both depend on it. A
        // depth of 7 gives 3 bays of 2.33.
        int bays = Fitting(depth, 2.2f);
        var beam = accent.Lighter(0.68f);

        // The beams stand on the bay borders, both ends included, so there is one more of them
        // than bays. The lights take the middles: with a depth of 7 they hang at z = -2.33, 0 and
        // 2.33.
        return Backdrop(
                () =>
                    [
                        Overhead(Tiles(width, depth, Palette.Wall.Darker(0.06f), 1.1f)),
                        Of(
                                Quad(width, 0.22f, beam).At(0, -0.11f, -0.15f).Around(2),
                                Overhead(Tile(width, 0.3f, beam.Darker(0.15f))).At(0, -0.22f)
                            )
                            .Row(bays + 1, 0, 0, depth / bays),
                    ],
                (width, depth, accent)
            )
            .Holding(
                Enumerable
                    .Range(0, bays)
                    .Select(i => Props.StripLight().At(0, 0, (i + 0.5f) * depth / bays - depth / 2))
            );
    }

    /// <summary>A walkway along a wall at z = 0. Its deck is at y = 0 and reaches out to z = -1.2.</summary>
    public static Node Gallery(float width) =>
        Backdrop(
                () =>
                    [
                        Box(width, 0.16f, 1.2f, Chrome).At(0, -0.08f, -0.6f),
                        Box(width, 0.26f, 0.08f, Steel).At(0, -0.1f, -1.2f),
                        Stripes(width, 0.12f).At(0, -0.1f, -1.243f),
                    ],
                width
            )
            .Holding(Railing(width).At(0, 0, -1.14f));

    /// <summary>Along x, 0.9 high.</summary>
    public static Node Railing(float width, Color? color = null) =>
        Backdrop(
            () =>
                [
                    Capsule(new(-width / 2, 0.9f, 0), new(width / 2, 0.9f, 0), 0.042f, color ?? Hazard),
                    Rod(new(-width / 2, 0.46f, 0), new(width / 2, 0.46f, 0), 0.024f, color ?? Hazard),
                    Post(0, 0, 0.9f, 0.032f, color ?? Hazard)
                        .Row(Fitting(width, 1.3f) + 1, width / Fitting(width, 1.3f)),
                ],
            (width, color)
        );

    /// <summary>Turned face down, but lit as a wall is: the light from the ground alone would leave it dull.</summary>
    internal static Shape Overhead(Shape floor) =>
        floor.Turned(180, 0, 0).Edited(vertex => vertex with { Normal = Vector3.Back });

    /// <summary>
    /// At a height of 3 the bands meet at 1.15 and 2.3. The upper two share a colour where they
    /// meet, so no seam shows, and the rail covers the change at 1.15. The height should exceed
    /// 1.85, or the middle band would turn upside down.
    /// </summary>
    internal static Shape TwoTone(float width, float height, Color accent, Color upper) =>
        [
            Band(width, 0, RailHeight, accent.Darker(0.14f), accent),
            Band(width, RailHeight, height - 0.7f, upper, upper),
            Band(width, height - 0.7f, height, upper, upper.Darker(0.12f)),
            Blockwork(width, RailHeight + 0.15f, height - 0.4f, upper),
            Mouldings(width, accent),
        ];

    /// <summary>A strip of wall that shades from bottom to top and darkens into the corners at its ends.</summary>
    private static Shape Band(float width, float from, float to, Color bottom, Color top)
    {
        // The corner shading is half a metre wide, but on walls narrower than 2 it shrinks to a
        // quarter of the width, so the two inner columns keep their order: a width of 1 gives 0.25
        // and -0.25.
        float inner = MathF.Max(width / 2 - 0.5f, width / 4);
        // Columns 0 and 3 must remain the ends of the wall, since the shading below picks them by
        // index.
        float[] columns = [width / 2, inner, -inner, -width / 2];
        return new(
            Sheet(
                rows: 2,
                columns.Length,
                (row, column) =>
                    new(
                        new(columns[column], row == 0 ? from : to, 0),
                        Vector3.Back,
                        (row == 0 ? bottom : top).Darker(column is 0 or 3 ? 0.1f : 0)
                    )
            )
        );
    }

    /// <summary>A few blocks here and there, which the eye takes for a whole wall of them.</summary>
    private static Shape Blockwork(float width, float from, float to, Color wall)
    {
        // One column is held back because odd rows shift by half a block. A width of 2.6 gives 4
        // columns, whose blocks reach 1.06 to either side and stay on the wall.
        var (columns, rows) = ((int)(width / 0.48f) - 1, (int)((to - from) / 0.24f));
        // The integer division handles rows in pairs, so candidates form a chequer of two by two
        // blocks: rows 0 and 1 may use columns 0, 1, 4 and 5, rows 2 and 3 columns 2, 3, 6 and 7.
        // Scatter then thins them out. Rows count down from the top, and Math.Max keeps a small
        // wall from passing Range a negative count, which throws.
        return
        [
            .. from row in Enumerable.Range(0, Math.Max(rows, 0))
            from column in Enumerable.Range(0, Math.Max(columns, 0))
            where (column + row / 2 * 2) % 4 < 2 && Scatter(column, row) < 0.55f
            let color = Scatter(column + row) < 0.3f ? wall.Lighter(0.3f) : wall * new Color(0.96f, 0.935f, 0.92f)
            select Quad(0.44f, 0.2f, color)
                .At((column - columns / 2f + 0.25f + row % 2 * 0.5f) * 0.48f, to - (row + 0.5f) * 0.24f, -0.003f),
        ];
    }

    /// <summary>
    /// Both boxes are centred on the wall's plane, so half their thickness shows in front, about 3
    /// cm. The skirting starts 3 cm below the floor, which leaves no gap under it.
    /// </summary>
    private static Shape Mouldings(float width, Color accent) =>
        [
            Box(width, 0.2f, 0.06f, accent.Darker(0.35f)).At(0, 0.07f),
            Box(width, 0.09f, 0.07f, accent.Lighter(0.45f)).At(0, RailHeight),
        ];
}
