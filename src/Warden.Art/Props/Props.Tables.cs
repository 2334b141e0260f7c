/*
 * Builds desks, tables, a counter and seats, and holds the heights that their surfaces share. Desk
 * and Table lay their boards with Top, whose surface is at y = 0, and then raise it to DeskHeight;
 * RoundTable and Stool stand on Pedestal, and Desk takes its drawer fronts from Drawer. Widths and
 * depths stretch the tops and move the supports, while the supports keep their thickness. Each
 * piece ends with Grounded, giving a footprint that is mostly a little smaller than the piece.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>Furniture and things, in metres. Each stands on y = 0 with its front toward -z.</summary>
public static partial class Props
{
    /// <summary>
    /// The top surface, not the middle of the slab. Supports have fixed lengths, such as the 0.68
    /// legs and the 0.72 pedestals, so a change here needs them changed too. Armoury also works out
    /// its floor from this.
    /// </summary>
    public const float DeskHeight = 0.78f;
    /// <summary>
    /// The slab is 0.08 thick, so its underside is at 0.87, and the body below reaches 0.88 to meet
    /// it.
    /// </summary>
    public const float CounterHeight = 0.95f;
    /// <summary>
    /// The top of the seat. Seats hang below it by their own thickness, onto supports of fixed
    /// length.
    /// </summary>
    public const float SeatHeight = 0.45f;

    /// <summary>Its drawers and knee hole are in front, so a camera looking forward sits at it.</summary>
    public static Node Desk(float width = 1.8f, float depth = 0.9f, Color? color = null)
    {
        var wood = color ?? Wood;
        // The drawer fronts' z, 0.06 - depth / 2, is the front plane of the pedestals, which are
        // 0.12 shallower than the top. At the default width the pedestals leave a knee hole 0.74
        // wide, and the panel behind it is 0.9 wide so that its ends run into them.
        return Solid(
                () =>
                    [
                        Top(width, depth, wood).At(0, DeskHeight),
                        Box(0.46f, 0.72f, depth - 0.12f, wood.Darker(0.2f))
                            .At(width / 2 - 0.3f, 0.36f)
                            .Shaded()
                            .Paired(),
                        Box(width - 0.9f, 0.5f, 0.05f, wood.Darker(0.3f)).At(0, 0.46f, depth / 2 - 0.12f),
                        Drawer(0.38f, 0.28f, wood)
                            .Row(2, 0, 0.31f)
                            .At(width / 2 - 0.3f, 0.37f, 0.06f - depth / 2)
                            .Paired(),
                    ],
                (width, depth, wood)
            )
            .Grounded(width - 0.1f, depth - 0.1f);
    }

    /// <summary>
    /// Apron and legs are inset from the top by fixed amounts, so they follow the width and depth.
    /// </summary>
    public static Node Table(float width = 1.6f, float depth = 0.9f, Color? color = null) =>
        Solid(
                () =>
                    [
                        Top(width, depth, color ?? Wood).At(0, DeskHeight),
                        Box(width - 0.16f, 0.1f, depth - 0.16f, Steel).At(0, DeskHeight - 0.11f),
                        Post(0, 0, 0.68f, 0.042f, Steel).AtCorners(width - 0.26f, depth - 0.26f),
                    ],
                (width, depth, color)
            )
            .Grounded(width - 0.2f, depth - 0.2f);

    /// <summary>
    /// Only the top follows the radius; foot and footprint stay the same. The column ends at 0.72,
    /// a centimetre inside the top, which hides its open end.
    /// </summary>
    public static Node RoundTable(float radius = 0.55f, Color? color = null) =>
        Solid(
                () => [Cylinder(radius, 0.07f, color ?? Wood, 24).At(0, DeskHeight - 0.035f), Pedestal(0.32f, 0.72f)],
                (radius, color)
            )
            .Grounded(0.6f, 0.6f);

    /// <summary>0.7 deep, panelled on both sides.</summary>
    public static Node Counter(float width = 2.4f, Color? color = null)
    {
        var paint = color ?? Teal;
        // One panel for every full 0.7 of width, and at least one, which also keeps the division
        // below from having a zero divisor. A width of 2.4 gives 3.
        int panels = Math.Max(1, (int)(width / 0.7f));
        // The panels share the width less 0.1 at either end: 2.2 / 3 = 0.733 for the default, or
        // 0.633 of panel and 0.1 of gap.
        float pitch = (width - 0.2f) / panels;
        // One row of panels serves both faces: at 0.6 deep they pass right through the 0.56 body
        // and stand out 0.02 on either side.
        return Solid(
                () =>
                    [
                        Box(width, 0.08f, 0.7f, Chrome.Lighter(0.4f), detail: 2).At(0, CounterHeight - 0.04f),
                        Box(width - 0.1f, 0.78f, 0.56f, paint).At(0, 0.49f).Shaded(),
                        Box(width - 0.16f, 0.14f, 0.5f, Steel).At(0, 0.06f),
                        Box(pitch - 0.1f, 0.54f, 0.6f, paint.Lighter(0.2f)).Row(panels, pitch).At(0, 0.49f),
                    ],
                (width, paint)
            )
            .Grounded(width, 0.6f);
    }

    /// <summary>
    /// The back is tilted 8 degrees about its own middle before being moved to +z, so whoever sits
    /// here faces -z.
    /// </summary>
    public static Node Chair(Color? color = null) =>
        Solid(
                () =>
                    [
                        Box(0.52f, 0.07f, 0.5f, color ?? Info, 0.035f).At(0, SeatHeight - 0.035f),
                        Box(0.52f, 0.28f, 0.07f, color ?? Info, 0.035f).Turned(8, 0, 0).At(0, 0.8f, 0.25f),
                        Post(0, 0, 0.4f, 0.027f, Steel).AtCorners(0.42f, 0.4f),
                        Rod(new(0.19f, 0.4f, 0.21f), new(0.19f, 0.82f, 0.27f), 0.024f, Steel).Paired(),
                    ],
                color
            )
            .Grounded(0.46f, 0.46f);

    /// <summary>
    /// One leg and its castor are built along +z and repeated five times round. The castor's radius
    /// equals its height of 0.05, so it just touches the floor.
    /// </summary>
    public static Node OfficeChair(Color? color = null) =>
        Solid(
                () =>
                    [
                        Box(0.58f, 0.13f, 0.54f, color ?? Bad, 0.06f).At(0, SeatHeight - 0.065f),
                        Box(0.56f, 0.66f, 0.15f, color ?? Bad, 0.07f).Turned(8, 0, 0).At(0, 0.8f, 0.3f).Shaded(0.15f),
                        Box(0.08f, 0.06f, 0.4f, Ink).At(0.33f, 0.64f, 0.06f).Paired(),
                        Rod(new(0.27f, 0.38f, 0), new(0.33f, 0.63f, 0), 0.022f, Chrome).Paired(),
                        Rod(new(0, 0.1f, 0), new(0, 0.34f, 0), 0.04f, Chrome),
                        Of(
                                Rod(new(0, 0.13f, 0), new(0, 0.08f, 0.3f), 0.027f, Ink, 4),
                                Ball(0.05f, Ink, 6).At(0, 0.05f, 0.3f)
                            )
                            .Around(5),
                    ],
                color
            )
            .Grounded(0.5f, 0.5f);

    public static Node Stool(Color? color = null) =>
        Solid(() => [Cylinder(0.22f, 0.09f, color ?? Bad).At(0, SeatHeight - 0.045f), Pedestal(0.18f, 0.38f)], color)
            .Grounded(0.34f, 0.34f);

    /// <summary>Along x, 0.42 deep.</summary>
    public static Node Bench(float width = 1.6f, Color? color = null) =>
        Solid(
                () =>
                    [
                        Box(width, 0.07f, 0.2f, color ?? Wood).Row(2, 0, 0, 0.215f).At(0, SeatHeight - 0.035f),
                        Box(0.08f, 0.4f, 0.36f, Steel).At(width / 2 - 0.2f, 0.2f).Shaded().Paired(),
                    ],
                (width, color)
            )
            .Grounded(width - 0.2f, 0.38f);

    /// <summary>A boarded top whose surface is at y = 0.</summary>
    private static Shape Top(float width, float depth, Color color)
    {
        // At least two boards, so there is at least one seam. A depth of 0.9 gives 4 boards and 3
        // seams 0.225 apart.
        int boards = Math.Max(2, (int)(depth / 0.22f));
        // Steps of 0.618, wrapped at 1, spread the marks along x without clumping: the second mark
        // on a top 1.8 wide is at 0.118 * 1.35 = 0.16. The 0.45 taken off the width leaves room
        // for half a mark's length at the ends. The second Scatter series keeps depth independent
        // of length.
        Shape Grain(int i) =>
            Tile(0.12f + 0.25f * Scatter(i), 0.006f, color * 0.93f)
                .At((i * 0.618f % 1 - 0.5f) * (width - 0.45f), 0.0004f, (Scatter(i, 2) - 0.5f) * (depth - 0.12f));

        // Seams and grain lie 0.0004 above the surface to show on it. The number of marks follows
        // the area: 1.8 by 0.9 gives 14.
        return
        [
            Box(width, 0.07f, depth, color, 0.03f, 2).At(0, -0.035f),
            Tile(width - 0.06f, 0.007f, color * 0.86f).Row(boards - 1, 0, 0, depth / boards).At(0, 0.0004f),
            Many((int)(width * depth * 9), Grain),
        ];
    }

    /// <summary>
    /// The profile runs upward in pairs of radius and height: a flat foot, a flare and a thin
    /// column. Height must be above 0.08, where the flare ends. The column has no cap, so something
    /// must cover it.
    /// </summary>
    private static Shape Pedestal(float radius, float height) =>
        Lathe(Steel, 10, (radius, 0), (radius, 0.03f), (0.05f, 0.08f), (0.045f, height));

    /// <summary>
    /// Centred on the origin with its handle toward -z, so placing it on a body's front plane sinks
    /// half of it in.
    /// </summary>
    private static Shape Drawer(float width, float height, Color color) =>
        [Box(width, height, 0.05f, color), Rod(new(-0.06f, 0, -0.035f), new(0.06f, 0, -0.035f), 0.018f, Hazard, 4)];
}
