/*
 * Draws the flat pictures and builds the solid props of the shooting range, from the cardboard
 * robbers to walls, fence, sandbags and small things for the counter. The methods share no
 * changing state: each returns a new node or shape, placed around an origin that suits where it
 * will stand. Viewers look along +z, so details are laid on a surface by giving them a slightly
 * lower z than its front face. Where a builder captures parameters, the same values are passed
 * beside it as a last argument, and the two must be kept in step when a parameter is added.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>The cardboard robbers, and what the range is furnished with.</summary>
internal static class RangeProps
{
    /// <summary>
    /// Height of the head's centre above the robber's foot. RangeScene puts the head's collider
    /// here too, so picture and hit area move together. The head's disc reaches 0.245 down to
    /// 0.735, which overlaps the card of the body, whose top is at 0.8.
    /// </summary>
    public const float HeadHeight = 0.98f;

    private static readonly Color Sand = Color.Hex(0xe3c58a);

    /// <summary>
    /// The picture is 80 wide, the same as the step between rounds in RangeScene's magazine, so
    /// they stand edge to edge.
    /// </summary>
    public static Picture Bullet { get; } =
        new(
            80,
            150,
            c =>
            {
                c.Path("M18 62q0-36 22-52q22 16 22 52z", Jumpsuit.Outlined(Ink, 6));
                // The case starts at 60, two above the foot of the tip, so its outline covers the
                // join.
                c.Box(16, 60, 48, 78, Hazard.To(Gold, Gradient.Across).Outlined(Ink, 6), 6);
                c.Line(28, 74, 28, 120, Color.White, 6);
            }
        );

    public static Picture Crosshair { get; } =
        new(
            240,
            240,
            c =>
            {
                // Four ticks that cross the ring, from 108 to 48 away from the centre, and a
                // stroke 2 long that makes the dot in the middle.
                const string Lines = "M120 12v60M120 168v60M12 120h60M168 120h60M119 120h2";
                // The black pass is drawn whole before the white one, so white lines are not cut
                // where ring and ticks cross. Widths 24 and 13 leave a black edge of 5.5 on either
                // side.
                foreach (var (color, width) in new[] { (Color.Black, 24), (Color.White, 13) })
                {
                    c.Circle(120, 120, 80, Brush.Stroke(color, width));
                    c.Path(Lines, Brush.Stroke(color, width));
                }
            }
        );

    /// <summary>
    /// Twice as wide as high, like the 1.44 by 0.72 board it is stretched over, so the rings stay
    /// round.
    /// </summary>
    private static Picture BoardFace { get; } =
        new(
            400,
            200,
            c =>
            {
                c.Box(0, 0, 400, 200, Navy.To(Navy.Darker(0.3f), Gradient.Down));
                c.Box(7, 7, 386, 186, Brush.Stroke(Paper, 6), 14);
                // Rings of radius 24, 16 and 8, largest first, since later ones cover earlier
                // ones. They end at x 62 and begin again at 338, which leaves the text its box
                // from 66 to 334.
                foreach (float x in (float[])[38, 362])
                    for (int ring = 0; ring < 3; ring++)
                        c.Circle(x, 100, 24 - 8 * ring, ring % 2 == 0 ? Bad : Paper);
                c.Text("SHOOTING", 66, 18, 268, 88, new TextStyle(64, Paper).Outlined(Ink));
                c.Text("RANGE", 66, 100, 268, 88, new TextStyle(72, Hazard).Outlined(Ink));
            }
        );

    /// <summary>The range's name board, 1.44 by 0.72, on two legs that reach 0.5 below its frame.</summary>
    public static Node Billboard()
    {
        const float Width = 1.44f;
        const float Height = 0.72f;
        // The origin is the middle of the board. The legs stand at z 0.06, behind it, and run from
        // y -0.87 up to -0.25, so their tops are hidden by the face.
        return Solid(() =>
                [
                    Box(0.09f, 0.62f, 0.09f, DarkWood, 0.02f).Row(2, Width - 0.3f).At(0, -Height / 2 - 0.2f, 0.06f),
                    Box(Width + 0.16f, 0.06f, 0.16f, Bad, 0.02f).At(0, Height / 2 + 0.1f, 0.01f),
                ]
            )
            .Holding(Props.Framed(BoardFace, Width, Height, Bad, 0.05f));
    }

    /// <summary>A rail that caps a wall along x, jutting forward so that it throws a line of shade.</summary>
    public static Node Coping(float width, Color color) =>
        Backdrop(
            () =>
                [
                    Box(width, 0.12f, 0.34f, color, 0.03f).Shaded(0.2f),
                    Box(width, 0.05f, 0.3f, color.Darker(0.2f)).At(0, -0.085f, 0.02f),
                ],
            (width, color)
        );

    /// <summary>
    /// Panelling along a wall at z = 0, from y = 0 up to the given height: one framed board behind each lane, a
    /// row of bulbs along the rail that caps them.
    /// </summary>
    public static Node LaneBoards(float width, float pitch, float height)
    {
        // Rounds down to an odd count, so that one board is centred on x = 0 and none sticks out
        // past the wall. A width of 9 and a pitch of 0.98 give 9.18 boards, then (9.18 - 1) / 2
        // cut to 4, and so 9 boards. A wall narrower than one pitch still gets one.
        int boards = 2 * (int)((width / pitch - 1) / 2) + 1;
        // Four bulbs to a board, cut down to what fits: 9 / 0.245 gives 36.
        int bulbs = (int)(width / (pitch / 4));
        // The layers step towards the viewer: the frame's face is at z -0.06 with studs at -0.062,
        // the panel's face at -0.09 with grooves at -0.092, the rail's at -0.14 with sockets at
        // -0.142. The small gaps keep flat shapes from flickering against the face behind. The
        // glowing bulbs are a separate node and must use the same count, step and height as the
        // sockets to sit on them.
        return Backdrop(
                () =>
                    [
                        Of(
                                Box(pitch - 0.04f, height, 0.06f, Wall, 0.02f).At(0, height / 2, -0.03f),
                                Box(pitch - 0.18f, height - 0.16f, 0.04f, Teal.Darker(0.3f), 0.02f)
                                    .Shaded(0.25f)
                                    .At(0, height / 2, -0.07f),
                                Quad(0.025f, height - 0.22f, Teal.Darker(0.5f))
                                    .Row(3, (pitch - 0.18f) / 4)
                                    .At(0, height / 2, -0.092f),
                                Dot(0.026f, Chrome, 6)
                                    .Row(2, pitch - 0.11f)
                                    .Row(2, 0, height - 0.1f)
                                    .At(0, height / 2, -0.062f)
                            )
                            .Row(boards, pitch),
                        Box(width, 0.08f, 0.14f, Wall.Darker(0.12f), 0.02f).At(0, height + 0.02f, -0.07f),
                        Dot(0.045f, Steel, 8).Row(bulbs, pitch / 4).At(0, height + 0.02f, -0.142f),
                    ],
                (width, pitch, height)
            )
            .Holding(
                Luminous(
                    () => Dot(0.03f, Props.Bulb, 8).Row(bulbs, pitch / 4).At(0, height + 0.02f, -0.146f),
                    (width, pitch, height)
                )
            );
    }

    /// <summary>
    /// The cap takes the shirt's colour as well, so one colour tells the robbers apart.
    /// </summary>
    public static Node Robber(Color shirt) => Solid(() => [Torso(shirt), Head(shirt).At(0, HeadHeight)], shirt);

    /// <summary>
    /// Runs from y -0.05 to 0.25, so its foot sinks into the wall it stands on, and lies behind the
    /// card.
    /// </summary>
    public static Node Stake() => Solid(() => Box(0.07f, 0.3f, 0.04f, DarkWood).At(0, 0.1f, 0.04f));

    /// <summary>
    /// Odd rows hold one bag less and are centred again, which shifts them by half a bag: with 9
    /// across, row 0 starts at x -2.08 and row 1 at -1.82. Steps of 0.52 and 0.2 are less than a
    /// bag's 0.56 and 0.25, so no gaps show. The swapped arguments of Scatter keep a bag's angle
    /// from following its shade. Across must be at least 1.
    /// </summary>
    public static Node Sandbags(int across, int rows) =>
        Backdrop(
            () =>
                Many(
                    rows,
                    row =>
                        Many(
                            across - row % 2,
                            i =>
                                Blob(0.56f, 0.25f, 0.4f, Sand.Darker(0.14f * Scatter(i, row)), 0.4f, 8)
                                    .Turned(10 * Scatter(row, i) - 5)
                                    .At(0.52f * (i - (across - row % 2 - 1) / 2f), 0.1f + 0.2f * row)
                        )
                ),
            (across, rows)
        );

    /// <summary>A board fence, with posts that stand forward of the boards and leave its middle clear.</summary>
    public static Node Planks(float width, float height, float postSpacing) =>
        Backdrop(
            () =>
                [
                    Box(0.16f, height + 0.08f, 0.18f, DarkWood, 0.03f)
                        .Shaded(0.15f)
                        .Row(2 * (int)(width / 2 / postSpacing), postSpacing)
                        .At(0, (height + 0.08f) / 2, -0.09f),
                    Many(
                        (int)(width / 0.3f),
                        i =>
                            Box(0.31f, height, 0.08f, Wood.Darker(0.16f * Scatter(i)), 0.015f)
                                .At(0.3f * i + 0.15f - width / 2, height / 2)
                    ),
                    Box(width, 0.14f, 0.2f, Bad, 0.03f).At(0, height - 0.05f),
                ],
            (width, height, postSpacing)
        );

    /// <summary>
    /// Flags hang down from y = 0, and their four colours repeat in order. A width of 9 gives 32
    /// flags, the first centred on x -4.5 and the last on 4.18.
    /// </summary>
    public static Node Bunting(float width) =>
        Backdrop(
            () =>
                Many(
                    (int)(width / 0.28f),
                    i =>
                        Extrude(
                                0.01f,
                                ((Color[])[Hazard, Paper, Info, Bad])[i % 4],
                                Outline.Of((-0.12f, 0), (0, -0.24f), (0.12f, 0)),
                                0.002f
                            )
                            .At(0.28f * i - width / 2, 0)
                ),
            width
        );

    /// <summary>
    /// Stands on y = 0. The hoops are 0.015 proud of the side, at heights 0.065, 0.425 and 0.785.
    /// </summary>
    public static Node Barrel(Color color) =>
        Solid(
            () =>
                [
                    Cylinder(0.3f, 0.85f, color).At(0, 0.425f),
                    Cylinder(0.315f, 0.05f, color.Darker()).Row(3, 0, 0.36f).At(0, 0.425f),
                ],
            color
        );

    /// <summary>
    /// Eight cartridges in two rows of four. Their lower ends dip 0.005 below the lid at 0.07, so
    /// they seem to stand in the box.
    /// </summary>
    public static Node AmmoBox() =>
        Solid(() =>
            [
                Box(0.2f, 0.07f, 0.14f, Leaf, 0.01f).At(0, 0.035f),
                Quad(0.12f, 0.03f, Hazard).At(0, 0.035f, -0.072f),
                Of(Cylinder(0.015f, 0.04f, Gold, 6), Cone(0.014f, 0.003f, 0.025f, Jumpsuit, 6).At(0, 0.032f))
                    .Row(4, 0.042f)
                    .Row(2, 0, 0, 0.055f)
                    .At(0, 0.085f),
            ]
        );

    /// <summary>
    /// Lies flat on a surface at y = 0: the band runs back along z from the two cups instead of
    /// rising over them.
    /// </summary>
    public static Node EarDefenders() =>
        Solid(() =>
            [
                Blob(0.07f, 0.09f, 0.11f, Bad, 0.3f, 10).Row(2, 0.15f).At(0, 0.045f),
                Tube(
                    0.012f,
                    Ink,
                    [new(-0.1f, 0.05f, 0), new(-0.07f, 0.07f, 0.13f), new(0.07f, 0.07f, 0.13f), new(0.1f, 0.05f, 0)]
                ),
            ]
        );

    /// <summary>
    /// The shirt is smaller than the card but thicker, so a paper edge shows around it and its face
    /// stands out in front. The rings shrink from 0.25 in steps of 0.062, and each lies 0.003
    /// nearer the viewer so that the smaller ones stay visible.
    /// </summary>
    private static Shape Torso(Color shirt) =>
        [
            Extrude(
                0.05f,
                Paper,
                Outline.Rounded(0.16f, (-0.31f, 0.1f), (0.31f, 0.1f), (0.37f, 0.8f), (-0.37f, 0.8f)),
                0.01f
            ),
            Extrude(
                0.06f,
                shirt,
                Outline.Rounded(0.14f, (-0.28f, 0.13f), (0.28f, 0.13f), (0.335f, 0.77f), (-0.335f, 0.77f)),
                0.005f
            ),
            Many(
                4,
                ring =>
                    Dot(0.25f - 0.062f * ring, ring % 2 == 0 ? Paper : Bad, 24).At(0, 0.45f, -0.033f - 0.003f * ring)
            ),
        ];

    /// <summary>
    /// Built from back to front: card, face, cap, mask, eyes. The mask's face is at z -0.041, so
    /// the eyes start at -0.044 to show on it. One eye is described, and Paired supplies the other.
    /// </summary>
    private static Shape Head(Color cap) =>
        [
            Cylinder(0.245f, 0.05f, Paper, 24).Upright(),
            Dot(0.215f, Color.Hex(0xf5c59a), 24).At(0, 0, -0.032f),
            Extrude(
                    0.01f,
                    cap,
                    Outline.Rounded(0.06f, (-0.21f, 0.09f), (0.21f, 0.09f), (0.12f, 0.23f), (-0.12f, 0.23f)),
                    0.002f
                )
                .At(0, 0, -0.033f),
            Box(0.42f, 0.115f, 0.012f, Ink, 0.005f).At(0, 0.02f, -0.035f),
            Of(
                    Dot(0.042f, Color.White),
                    Dot(0.02f, Ink).At(-0.008f, -0.004f, -0.002f),
                    Quad(0.1f, 0.03f, Ink).Turned(0, 0, 20).At(-0.004f, 0.034f, -0.004f)
                )
                .At(0.08f, 0.018f, -0.044f)
                .Paired(),
            Of(Quad(0.16f, 0.055f, Ink), Quad(0.03f, 0.034f, Paper).Row(4, 0.036f).At(0, 0, -0.002f))
                .Turned(0, 0, 8)
                .At(0, -0.115f, -0.036f),
        ];
}
