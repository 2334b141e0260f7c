/*
 * Builds floors and floor markings out of thin flat pieces. The public methods wrap a shape in
 * Backdrop and, where it depends on arguments, pass those along beside it. Tiles and Slabs both
 * lay their grid through Paving, while Planks staggers its boards itself; Edged then darkens the
 * result toward the walls. Fitting turns a wished-for piece size into a whole count, so the pieces
 * fill the floor exactly. Layers that overlap are kept millimetres apart in height, and that order
 * decides which one shows.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>Floors, walls and ceilings. Floors are centred on the origin; walls stand on it and face -z.</summary>
public static partial class Sets
{
    /// <summary>
    /// Higher than the joints at 0.001 and the cracks and stains at 0.002, so paint covers them.
    /// </summary>
    private const float PaintLift = 0.004f;

    /// <summary>
    /// The tile size is a wish: 6 m at 0.7 gives 8.57, so 9 tiles of 0.667 are laid.
    /// </summary>
    public static Node TiledFloor(float width, float depth, Color? color = null, float tile = 0.7f) =>
        Backdrop(() => Edged(Tiles(width, depth, color ?? Floor, tile), width, depth), (width, depth, color, tile));

    public static Node PlankedFloor(float width, float depth, Color? color = null) =>
        Backdrop(() => Edged(Planks(width, depth, color ?? Wood.Lighter(0.15f)), width, depth), (width, depth, color));

    /// <summary>Large slabs with cracks and stains, for yards and workshops.</summary>
    public static Node ConcreteFloor(float width, float depth, Color? color = null) =>
        Backdrop(() => Edged(Slabs(width, depth, color ?? Color.Hex(0xb3b9c9)), width, depth), (width, depth, color));

    /// <summary>A painted line along z.</summary>
    public static Node FloorLine(float length, Color? color = null) =>
        Backdrop(() => Tile(0.09f, length, color ?? Hazard).At(0, PaintLift), (length, color));

    /// <summary>A yellow and black band along x.</summary>
    public static Node HazardStripes(float length, float breadth = 0.22f) =>
        Backdrop(() => Stripes(length, breadth).Turned(90, 0, 0).At(0, PaintLift), (length, breadth));

    /// <summary>
    /// The box is centred on y = 0, so its top is at 0.004. The layers above it must keep rising,
    /// 0.0046, 0.0052 and 0.0056, or one would hide or flicker through another.
    /// </summary>
    public static Node Rug(float width, float depth, Color color) =>
        Backdrop(
            () =>
                [
                    Box(width, 0.008f, depth, color.Darker(0.15f)),
                    Tile(width - 0.16f, depth - 0.16f, Palette.Wall).At(0, 0.0046f),
                    Tile(width - 0.26f, depth - 0.26f, color).At(0, 0.0052f),
                    Disc(0.11f, color.Lighter(0.22f), 4)
                        .Row(Fitting(width - 0.6f, 0.36f), 0.36f)
                        .Row(Fitting(depth - 0.6f, 0.36f), 0, 0, 0.36f)
                        .At(0, 0.0056f),
                ],
            (width, depth, color)
        );

    /// <summary>An upright yellow and black band, centred on the origin.</summary>
    public static Shape Stripes(float length, float breadth)
    {
        // At least two steps, so that both colours appear. A length of 1 and a breadth of 0.22
        // give 4 steps of 0.25.
        int count = Math.Max(2, (int)(length / breadth));
        float step = length / count;
        // One quad more than there are steps, because the first and last are centred on the ends
        // of the band.
        return Many(count + 1, i => Quad(step, breadth, i % 2 == 0 ? Hazard : Ink).At(i * step - length / 2, 0))
            .Edited(corner =>
            {
                // Slants each quad by moving its top half a step right and its bottom half a step
                // left. The clamp then squeezes the two end quads into triangles, which leaves the
                // band's ends upright and exactly at half the length.
                corner.Position.X = Math.Clamp(
                    corner.Position.X + corner.Position.Y * step / breadth,
                    -length / 2,
                    length / 2
                );
                return corner;
            });
    }

    private static Shape Tiles(float width, float depth, Color color, float size) =>
        Paving(
            width,
            depth,
            size,
            color.Darker(0.14f),
            (x, z) => color.Lighter((x + z) % 2 * 0.3f + Scatter(x, z) * 0.12f)
        );

    private static Shape Slabs(float width, float depth, Color color)
    {
        // Turned by -30, 30 and -30 degrees, the three strokes each cover 0.2 × cos 30° = 0.173
        // along z, just over their spacing of 0.17, so they join into a zigzag.
        Shape crack = Many(3, i => Tile(0.018f, 0.2f, color.Darker(0.2f)).Turned(i % 2 * 60 - 30).At(0, 0, i * 0.17f));
        Shape stain = [Disc(0.16f, color.Darker(0.06f), 9), Disc(0.06f, color.Darker(0.06f), 6).At(0.26f, 0, 0.1f)];
        // One mark for every 4 square metres, rounded down: 6 by 7 gets 10, and a floor under 4
        // gets none. The second argument of Scatter keeps x, z and angle from sharing a value.
        return
        [
            Paving(width, depth, 1.5f, color.Darker(0.2f), (x, z) => color.Lighter(Scatter(x, z) * 0.16f)),
            Many(
                (int)(width * depth / 4),
                i =>
                    (i % 2 == 0 ? crack : stain)
                        .Turned(Scatter(i, 3) * 360)
                        .At((Scatter(i, 1) - 0.5f) * (width - 1), 0.002f, (Scatter(i, 2) - 0.5f) * (depth - 1))
            ),
        ];
    }

    private static Shape Paving(float width, float depth, float size, Color grout, Func<int, int, Color> colorAt)
    {
        var (columns, rows) = (Fitting(width, size), Fitting(depth, size));
        var (across, along) = (width / columns, depth / rows);
        // A joint is 4% of the wished size, capped at 2 cm: 0.38 gives 0.0152, while 0.7 meets the
        // cap.
        float joint = MathF.Min(0.02f, size * 0.04f);
        // The index runs along x first, then z. The shift puts the first tile's centre half a tile
        // inside the corner. Joints are strips laid over the tiles, only between them, hence one
        // fewer than the columns or rows.
        return
        [
            Many(
                    columns * rows,
                    i =>
                        Tile(across, along, colorAt(i % columns, i / columns))
                            .At(i % columns * across, 0, i / columns * along)
                )
                .At((across - width) / 2, 0, (along - depth) / 2),
            Tile(joint, depth, grout).Row(columns - 1, across).At(0, 0.001f),
            Tile(width, joint, grout).Row(rows - 1, 0, 0, along).At(0, 0.001f),
        ];
    }

    private static Shape Planks(float width, float depth, Color color)
    {
        var (lanes, boards) = (Fitting(width, 0.32f), Fitting(depth, 1.8f));
        var (across, along) = (width / lanes, depth / boards);
        var gap = color.Darker(0.28f);

        Shape Board(int lane, int board)
        {
            // Each lane slides back by a fraction of a board, 0.38 for lane 1 and 0.14 for lane 3,
            // so the end joints don't line up. With two boards of 1.8, lane 1 is cut at 1.116 and
            // 2.916.
            float from = MathF.Max(0, (board - lane * 0.38f % 1) * along);
            float to = MathF.Min(depth, (board + 1 - lane * 0.38f % 1) * along);
            Shape plank =
            [
                Tile(across, to - from, color.Lighter(Scatter(lane, board) * 0.18f)).At(0, 0, (from + to) / 2),
                Tile(across, 0.014f, gap).At(0, 0.001f, from),
            ];
            return plank.At((lane + 0.5f) * across - width / 2, 0, -depth / 2);
        }

        // The slide uncovers the far end, so each lane takes one extra board, clamped to the
        // floor's depth.
        return
        [
            Many(lanes, lane => Many(boards + 1, board => Board(lane, board))),
            Tile(0.014f, depth, gap).Row(lanes - 1, across).At(0, 0.001f),
        ];
    }

    /// <summary>
    /// Measures the distance to the sides and to the +z edge only; the -z edge, where a Room is
    /// open, stays unshaded.
    /// </summary>
    private static Shape Edged(Shape floor, float width, float depth) =>
        floor.Painted(
            (point, color) =>
                color.Darker(
                    0.2f * Maths.Progress(0.5f, 0, MathF.Min(width / 2 - MathF.Abs(point.X), depth / 2 - point.Z))
                )
        );

    /// <summary>
    /// Never below 1, so callers can divide by it even when the length is shorter than one piece.
    /// </summary>
    private static int Fitting(float length, float size) => Math.Max(1, (int)MathF.Round(length / size));
}
