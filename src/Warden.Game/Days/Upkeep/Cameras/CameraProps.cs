/*
 * Builds the models of the wall camera, its bolts, plugs and sockets, and the wall behind them,
 * out of simple shapes. Each builder lists its shapes and has a helper turn them into a node;
 * where the look varies, the value it varies by is passed to the helper as well. Shapes face -z,
 * so a lower z is nearer the viewer, and flat layers are set a little apart in z to keep them from
 * sharing a plane. BoltCorner and SocketGap are shared so that separate models line up.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day8;

/// <summary>The parts of a wall camera, in metres. They face -z, with the wall at z = 0.</summary>
internal static class CameraProps
{
    /// <summary>
    /// Spacing of the sockets on the junction box and of the glands on the duct, so each cable
    /// comes up below a socket place.
    /// </summary>
    public const float SocketGap = 0.28f;

    /// <summary>
    /// Half the spacing of the bolt holes: they are 0.4 apart across and 0.7 apart in height, on
    /// the bare mount and on the plate alike.
    /// </summary>
    public static readonly Vector2 BoltCorner = new(0.2f, 0.35f);
    public static readonly Vector3 LightPlace = new(0, 0.275f, -0.2f);

    private static readonly Color Rust = Color.Hex(0xb5683c);
    private static readonly Color Yellowed = Color.Hex(0xd9c79a);

    public static Picture Snow { get; } =
        new(
            128,
            96,
            c =>
            {
                // Each speck is two pixels wide and one high, hence the step of 2: 64 by 96
                // specks, each shaded by its position.
                for (int x = 0; x < 128; x += 2)
                for (int y = 0; y < 96; y++)
                    c.Box(x, y, 2, 1, Color.Mix(Ink, Color.White, Scatter(x, y)), 0);
            }
        )
        {
            Repeats = true,
        };

    /// <summary>
    /// Any colour but blue and yellow falls to the last case. Symbol has the same fallback, so a
    /// new colour needs a case in both.
    /// </summary>
    public static Color ColorOf(CableColor color) =>
        color switch
        {
            CableColor.Blue => Info,
            CableColor.Yellow => Gold,
            _ => Bad,
        };

    /// <summary>A wall that is seen from close by, so its blocks are small and each has a shade of its own.</summary>
    public static Node BlockWall(float width, float height) =>
        Backdrop(
            () =>
            {
                // Distance from block to block. The blocks themselves are 0.018 smaller, and the
                // darker wall shows through as joints.
                const float Long = 0.42f;
                const float High = 0.2f;
                // Odd rows are shifted by half a block, 0.21, as in a brick bond. The divisor must
                // be 2f: with whole numbers 1 / 2 would be 0 and the shift would vanish.
                Shape Block(int row, int column) =>
                    Quad(
                            Long - 0.018f,
                            High - 0.018f,
                            Color.Mix(Teal.Lighter(0.25f), Teal.Lighter(0.45f), Scatter(row, column))
                        )
                        .At((column + row % 2 / 2f) * Long - width / 2, (row + 0.5f) * High, -0.003f);

                // Only whole rows are laid, but one column more than fits. A wall 2 wide and 2.5
                // high gets 12 rows of 5, and in an even row the block centres run from -1 to
                // 0.68.
                return
                [
                    Quad(width, height, Teal.Lighter(0.05f)).At(0, height / 2),
                    Many((int)(height / High), row => Many((int)(width / Long) + 1, column => Block(row, column))),
                ];
            },
            (width, height)
        );

    /// <summary>What is left on the wall with no camera on it.</summary>
    public static Node BareMount() =>
        Backdrop(() =>
            [
                Quad(0.5f, 0.82f, Steel.Darker(0.2f)).At(0, 0, -0.012f),
                Dot(0.022f, Ink).Row(2, 2 * BoltCorner.X).Row(2, 0, 2 * BoltCorner.Y).At(0, 0, -0.014f),
                Dot(0.09f, Ink).At(0, 0, -0.014f),
                Box(0.12f, 0.2f, 0.05f, Chrome).At(0, -0.52f, -0.025f),
                Box(0.12f, 1.2f, 0.05f, Chrome).At(0, 1.03f, -0.025f),
            ]
        );

    public static Node Plate(bool isBroken) =>
        Solid(
            () =>
            {
                var color = isBroken ? Color.Hex(0x7d7f96) : Purple;
                // Nine rust spots, spread in height from -0.36 to 0.36. Each lies 0.0001 further
                // forward than the last, so overlapping spots don't flicker.
                Shape stains = Many(
                    9,
                    i =>
                        Dot(0.02f + 0.03f * Scatter(i), Rust, 7)
                            .At(0.42f * (Scatter(i, 1) - 0.5f), 0.09f * (i - 4), -0.0425f - 0.0001f * i)
                );
                // The stains or stripes lie near z = -0.043 and the bolt holes at -0.045, so the
                // holes stay visible on top.
                return
                [
                    Extrude(0.04f, color, Rectangle(0.58f, 0.9f, 0.07f)).At(0, 0, -0.02f),
                    isBroken ? stains : Sets.Stripes(0.22f, 0.07f).Row(2, 0, 2 * BoltCorner.Y).At(0, 0, -0.043f),
                    Dot(0.022f, Ink).Row(2, 2 * BoltCorner.X).Row(2, 0, 2 * BoltCorner.Y).At(0, 0, -0.045f),
                    Cone(0.11f, 0.07f, 0.05f, Chrome).Upright().At(0, -0.16f, -0.06f),
                    Tube(0.038f, Chrome, [new(0, -0.16f, -0.05f), new(0, -0.16f, -0.15f), new(0, -0.08f, -0.22f)], 10),
                    Ball(0.06f, Steel).At(0, -0.08f, -0.22f),
                ];
            },
            isBroken
        );

    /// <summary>The part that turns, on its joint.</summary>
    public static Node Head(bool isBroken = false) =>
        Solid(
            () =>
            {
                // Each crack is moved up by about half its length before it is turned, so all five
                // start at the middle and point outward, 72 degrees apart plus an uneven extra.
                Shape cracks = Many(
                    5,
                    i => Quad(0.007f, 0.075f, Paper).At(0, 0.037f).Turned(0, 0, i * 72 + 40 * Scatter(i))
                );
                Shape plaster = Box(0.19f, 0.05f, 0.008f, Pink).Turned(0, 0, 35).Paired().Turned(-90);
                // Built for a sound head too, but only a broken one uses it. The cracks lie at
                // -0.399, in front of all the discs of the lens.
                Shape damage = [cracks.At(0.008f, 0.095f, -0.399f), plaster.At(0.142f, 0.11f, -0.1f)];
                // The lens is three discs, each smaller and 0.002 further forward than the one
                // behind it, so the larger ones show as rings.
                return
                [
                    Box(0.28f, 0.24f, 0.44f, isBroken ? Yellowed : Paper, 0.05f).At(0, 0.11f, -0.05f),
                    Box(0.31f, 0.07f, 0.3f, isBroken ? Rust : Info, 0.03f, 2).At(0, 0.22f, -0.14f),
                    Box(0.286f, 0.03f, 0.14f, Steel).Row(3, 0, 0.05f).At(0, 0.11f, 0.06f),
                    Cone(0.075f, 0.105f, 0.13f, Steel, 20).Upright().At(0, 0.09f, -0.325f),
                    Dot(0.08f, Ink, 20).At(0, 0.09f, -0.392f),
                    Dot(0.052f, isBroken ? Steel : Info, 16).At(0, 0.09f, -0.394f),
                    Dot(0.028f, Night, 12).At(0, 0.09f, -0.396f),
                    isBroken ? damage : Dot(0.014f, Color.White).At(-0.03f, 0.12f, -0.398f),
                ];
            },
            isBroken
        );

    public static Node Light() => Backdrop(() => Ball(0.042f, Color.White));

    /// <summary>
    /// The slots lie at -0.018, just in front of the head's face at -0.017. The rod runs toward +z,
    /// the way Bolt moves when it is screwed in.
    /// </summary>
    public static Node Bolt() =>
        Solid(() =>
            [
                Cylinder(0.058f, 0.034f, Paper.Darker(0.08f), 6).Upright(),
                Quad(0.075f, 0.016f, Ink).At(0, 0, -0.018f),
                Quad(0.016f, 0.075f, Ink).At(0, 0, -0.018f),
                Rod(Vector3.Zero, new(0, 0, 0.11f), 0.018f, Chrome),
            ]
        );

    /// <summary>A ring of light of radius 1, facing -z.</summary>
    public static Node Halo(Color color) =>
        Once(() => Torus(1, 0.11f, color, 24, 4).Upright(), color).ToNode("Halo", Material.Unlit, castsShadow: false);

    /// <summary>Its tip is at the origin and its handle toward -z.</summary>
    public static Node Screwdriver() =>
        Backdrop(() =>
            Of(
                    Lathe(Chrome, 8, (0, 0), (0.013f, 0.025f), (0.01f, 0.04f), (0.01f, 0.17f)),
                    Lathe(Hazard, 10, (0, 0.15f), (0.03f, 0.16f), (0.034f, 0.185f), (0.024f, 0.2f)),
                    Lathe(Bad, 10, (0.024f, 0.2f), (0.033f, 0.24f), (0.033f, 0.37f), (0.022f, 0.39f), (0, 0.395f))
                )
                .Upright()
        );

    /// <summary>The sockets open downward, below their signs, from left to right.</summary>
    public static Node JunctionBox(CableColor[] sockets) =>
        Solid(() => Box(0.92f, 0.3f, 0.13f, Paper, 0.04f).At(0, 0, -0.065f))
            .Holding(sockets.Select((color, i) => Socket(color).At((i - 1) * SocketGap, 0)));

    /// <summary>
    /// The metal tip points up, since the sockets open downward, and the collar for the cable is
    /// below. The symbol lies at -0.036, just clear of the body's face at -0.035.
    /// </summary>
    public static Node Plug(CableColor color) =>
        Solid(
            () =>
                [
                    Box(0.18f, 0.19f, 0.07f, ColorOf(color), 0.03f, 2),
                    Cone(0.024f, 0.05f, 0.07f, ColorOf(color).Darker(0.2f)).At(0, -0.12f),
                    Lathe(Chrome, 10, (0.028f, 0.09f), (0.028f, 0.15f), (0.018f, 0.16f), (0.026f, 0.18f), (0, 0.21f)),
                    Symbol(color).At(0, 0, -0.036f),
                ],
            color
        );

    /// <summary>The trunking from which the cables come, through glands on its top.</summary>
    public static Node Duct() =>
        Solid(() =>
            [
                Box(5, 0.17f, 0.16f, Steel, 0.03f).At(0, -0.1f, -0.08f),
                Sets.Stripes(0.9f, 0.08f).At(0, -0.1f, -0.162f),
                Cylinder(0.05f, 0.05f, Chrome).Row(3, SocketGap).At(0, 0, -0.09f),
            ]
        );

    /// <summary>
    /// The sign sits on the front of the junction box, at z = -0.13. The opening hangs below the
    /// box, and its chrome ring is at -0.195, the lower end of the cylinder.
    /// </summary>
    private static Node Socket(CableColor color) =>
        Backdrop(
            () =>
                [
                    Extrude(0.02f, ColorOf(color), Rectangle(0.22f, 0.22f, 0.04f)).At(0, 0, -0.13f),
                    Symbol(color).Scaled(1.2f).At(0, 0, -0.141f),
                    Cylinder(0.055f, 0.05f, ColorOf(color).Darker(0.2f)).At(0, -0.17f, -0.07f),
                    Torus(0.05f, 0.012f, Chrome).At(0, -0.195f, -0.07f),
                ],
            color
        );

    /// <summary>
    /// Each colour has a shape of its own, so a plug and its socket can be matched without telling
    /// the colours apart. The arc stops at 340 because the outline closes itself: 17 steps of 20
    /// degrees, and the closing edge is the eighteenth.
    /// </summary>
    private static Shape Symbol(CableColor color) =>
        Extrude(
            0.008f,
            Color.White,
            color switch
            {
                CableColor.Blue => Outline.Arc(0.056f, 0, 340, 17),
                CableColor.Yellow => Outline.Star(0.072f, 0.032f),
                _ => Outline.Of((-0.064f, -0.05f), (0.064f, -0.05f), (0, 0.064f)),
            }
        );

    /// <summary>
    /// Centred on the origin, with its corners listed anticlockwise from the lower left. The
    /// camera's plate, 0.58 by 0.9, reaches from -0.29 to 0.29 and from -0.45 to 0.45.
    /// </summary>
    private static Vector2[] Rectangle(float width, float height, float radius)
    {
        var (x, y) = (width / 2, height / 2);
        return Outline.Rounded(radius, (-x, -y), (x, -y), (x, y), (-x, y));
    }
}
