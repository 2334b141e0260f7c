/*
 * Models the yard's props out of simple shapes and returns each as a node standing on its own
 * origin, for NightYard to place. Lengths are in metres and fronts face -z unless a summary says
 * otherwise. Things that give light go through Luminous or Glow instead of Solid and Backdrop;
 * Glow puts the fading into the shape's alpha, which Pool, Halo and Beam each supply as a function
 * of the point. A builder whose shape depends on its arguments also passes them beside the lambda
 * that makes the shape.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>What stands in and round the night yard, and the light that sweeps it.</summary>
public static class YardProps
{
    /// <summary>
    /// The top of the watchtower's deck: its slab is 0.26 thick and centred 0.13 lower. NightYard
    /// adds the same height to place the lookout, beacon and lens, so tower and crew move together
    /// when it changes.
    /// </summary>
    public const float DeckHeight = 3.6f;

    private static readonly Color Brick = Color.Hex(0xc9a58a);
    /// <summary>
    /// Shared by the lit windows, the searchlight's glass, the halo and the beam, so that they
    /// match.
    /// </summary>
    private static readonly Color Lit = Hazard.Lighter(0.4f);

    /// <summary>White, so that it can be tinted.</summary>
    public static Picture Runner { get; } =
        new(
            160,
            160,
            canvas =>
            {
                // Drawn first, as the figure goes on top. A radius of 72 in a half-width of 80
                // leaves 8 for the outline of 7.
                canvas.Circle(80, 80, 72, Color.White.Outlined(Ink, 7));
                canvas.Circle(94, 42, 14, Ink);
                // Four strokes in one path: the trunk from shoulder (86, 64) to hip (72, 92) and
                // on into one leg, the other leg from the hip, then both arms from the shoulder.
                canvas.Path(
                    "M86 64L72 92L94 106L88 130M72 92L60 112L38 110M86 64L62 62L50 78M86 64L100 82L120 76",
                    Brush.Stroke(Ink, 13)
                );
            }
        );

    /// <summary>An open lookout, so that its guard can be seen.</summary>
    public static Node Watchtower() =>
        Solid(() =>
                [
                    Cone(1, 0.8f, DeckHeight - 0.2f, Wall, 10).At(0, DeckHeight / 2 - 0.1f).Shaded(),
                    Cone(1.1f, 1.05f, 0.5f, Wall.Darker(0.3f), 10).At(0, 0.25f),
                    Box(0.7f, 1.6f, 0.3f, Steel).At(0, 0.8f, -0.95f),
                    Box(2.7f, 0.26f, 2.4f, Steel).At(0, DeckHeight - 0.13f),
                    Sets.Stripes(2.6f, 0.16f).At(0, DeckHeight - 0.13f, -1.21f),
                    Post(0, 0, 2.4f, 0.06f, Paper).AtCorners(2.5f, 2.2f).At(0, DeckHeight),
                    Box(2.5f, 0.9f, 0.08f, Teal).At(0, DeckHeight + 0.45f, 1.1f),
                    Box(0.08f, 0.9f, 2.2f, Teal).At(1.25f, DeckHeight + 0.45f).Paired(),
                    Box(2.5f, 0.45f, 0.08f, Teal).At(0, DeckHeight + 0.22f, -1.1f),
                    Capsule(new(-1.25f, 0.7f, -1.1f), new(1.25f, 0.7f, -1.1f), 0.04f, Hazard).At(0, DeckHeight),
                    Box(2.8f, 0.12f, 2.6f, Steel).At(0, DeckHeight + 2.4f),
                    Lathe(Bad, 4, (2.05f, 0.05f), (0, 1)).Turned(45).At(0, DeckHeight + 2.4f),
                    Post(0.8f, -0.85f, 0.9f, 0.05f, Steel).At(0, DeckHeight),
                    Cone(0.2f, 0.28f, 0.45f, Chrome).Turned(-110, 0, 0).At(0.8f, DeckHeight + 1, -0.9f),
                    Cylinder(0.2f, 0.06f, Steel).At(-0.8f, DeckHeight + 0.72f, -1.1f),
                ]
            )
            .Holding(Luminous(() => Disc(0.24f, Lit).At(0, 0.235f).Turned(-110, 0, 0).At(0.8f, DeckHeight + 1, -0.9f)));

    /// <summary>A wing of the prison, its front on the origin, with a few lights still on.</summary>
    public static Node Wing(float width) =>
        Backdrop(
                () =>
                    [
                        Box(width, 6.5f, 4, Brick).At(0, 3.25f, 2).Shaded(),
                        Box(width + 0.4f, 0.35f, 4.4f, Steel).At(0, 6.5f, 2),
                        Quad(1, 1.2f, Steel).Row(Windows(width), 1.7f).Row(3, 0, 1.9f).At(0, 3.4f, -0.01f),
                        Quad(0.06f, 1, Ink).Row(3, 0.22f).Row(Windows(width), 1.7f).Row(3, 0, 1.9f).At(0, 3.4f, -0.05f),
                    ],
                width
            )
            .Holding(
                Luminous(
                    () =>
                        Many(
                            3 * Windows(width),
                            i =>
                                Quad(0.8f, 1, Scatter(i) < 0.45f ? Lit : Navy)
                                    .At((i / 3 - (Windows(width) - 1) / 2f) * 1.7f, 1.5f + i % 3 * 1.9f, -0.03f)
                        ),
                    width
                )
            );

    /// <summary>
    /// Three cones, each 1.6 tall and 0.85 above the last, so that they overlap by 0.75 and show no
    /// gap. Their radii shrink from 1.2 through 0.9 to 0.6, and the tip is at 3.9. The trunk is 0.8
    /// high and so ends inside the lowest cone, which starts at 0.6.
    /// </summary>
    public static Node Fir() =>
        Backdrop(() =>
            [
                Post(0, 0, 0.8f, 0.16f, DarkWood),
                Many(
                    3,
                    i => Lathe(Leaf.Lighter(0.08f * i), 7, (1.2f - 0.3f * i, 0), (0, 1.6f)).At(0, 0.6f + 0.85f * i)
                ),
            ]
        );

    /// <summary>
    /// The smaller blob sits off to one side, so that turning the bush changes its outline.
    /// </summary>
    public static Node Bush() =>
        Backdrop(() =>
            [
                Blob(1.2f, 0.9f, 1, Leaf, sides: 7).At(0, 0.25f),
                Blob(0.8f, 0.6f, 0.8f, Leaf.Lighter(0.15f), sides: 6).At(0.6f, 0.2f, -0.2f),
            ]
        );

    /// <summary>A road along x.</summary>
    public static Node Road() =>
        Backdrop(() =>
            [
                Tile(30, 2.6f, Steel.Lighter(0.15f)),
                Box(30, 0.1f, 0.2f, Chrome).Row(2, 0, 0, 2.7f),
                Tile(0.8f, 0.1f, Hazard).Row(18, 1.6f).At(0, 0.01f),
            ]
        );

    /// <summary>The prison's van, facing +x.</summary>
    public static Node Van() =>
        Backdrop(() =>
            [
                Box(2.3f, 1.15f, 1.25f, Paper, 0.12f).At(-0.2f, 0.8f),
                Box(1, 0.6f, 1.2f, Paper, 0.12f).At(1.1f, 0.52f),
                Box(0.5f, 0.42f, 1.28f, Sky).At(0.74f, 1.02f),
                Box(3, 0.16f, 1.28f, Info).At(0.12f, 0.6f),
                Box(0.22f, 0.14f, 0.36f, Bad).At(0.5f, 1.42f, -0.19f),
                Box(0.22f, 0.14f, 0.36f, Info).At(0.5f, 1.42f, 0.19f),
                Box(0.9f, 0.05f, 0.7f, Chrome).At(-0.55f, 1.39f),
                Quad(0.16f, 0.3f, Ink).Row(5, 0.22f).At(-0.5f, 1.02f, -0.63f),
                Cylinder(0.27f, 0.2f, Ink, 10).Upright().AtCorners(1.9f, 1.15f).At(0.15f, 0.27f),
            ]
        );

    public static Node Lawn() => Backdrop(() => Tile(70, 70, Leaf.Darker(0.3f)));

    /// <summary>A ball court's paint, with a hoop at its far end.</summary>
    /// <summary>Painted in squares of a metre or less, so that light worked out per pixel is needed only under the spotlight.</summary>
    public static Node Court(float width, float length) =>
        Backdrop(
            () =>
                [
                    Squares(width, length, Color.Hex(0x6474b4)).At(0, 0.004f),
                    Of(
                            Tile(1.8f, 2.2f, Color.Hex(0x4fa6b0)).At(0, 0.008f, length / 2 - 1.1f),
                            Circle(0.9f).At(0, 0.012f, length / 2 - 2.2f)
                        )
                        .Around(2),
                    Tile(width, 0.08f, Paper).Row(3, 0, 0, length / 2).At(0, 0.012f),
                    Tile(0.08f, length, Paper).Row(2, width).At(0, 0.012f),
                    Circle(0.9f).At(0, 0.012f),
                ],
            (width, length)
        );

    /// <summary>
    /// The board's front is at z = -0.03, and the red patch lies 5 mm before it so as not to
    /// flicker against it. The ring's middle is at -0.26 with a radius of 0.22, which brings it
    /// just up to the board. The ball's centre is one radius up, so it rests on the ground.
    /// </summary>
    public static Node Hoop() =>
        Solid(() =>
            [
                Post(0, 0.1f, 2.6f, 0.06f, Steel),
                Box(1.2f, 0.8f, 0.06f, Paper).At(0, 2.6f),
                Quad(0.45f, 0.32f, Bad).At(0, 2.52f, -0.035f),
                Torus(0.22f, 0.025f, Jumpsuit, 10, 4).At(0, 2.35f, -0.26f),
                Ball(0.15f, Jumpsuit, 8).At(0.6f, 0.15f, -0.1f),
            ]
        );

    /// <summary>Brightest in the middle and softer toward its rim, as a beam's light falls on the ground.</summary>
    public static Node Pool(float radius) =>
        Glow(
            Lathe(
                Color.Hex(0xffe070),
                32,
                (radius * 1.05f, 0),
                (radius * 0.9f, 0),
                (radius * 0.6f, 0),
                (radius * 0.3f, 0),
                (0, 0)
            ),
            point => point.Length() > radius ? 0 : 1 - 0.5f * MathF.Pow(point.Length() / radius, 2)
        );

    /// <summary>
    /// A ring that is bright only along the radius itself and fades to nothing at 1.35 times and at
    /// 0.93 times that, since the points there get an alpha of 0. The tolerance of 0.01 is for
    /// rounding: points set round a circle rarely measure exactly the radius. It also means that
    /// the radius must be well above 0.15, or the inner edge would count as bright too.
    /// </summary>
    public static Node Halo(float radius) =>
        Glow(
            Lathe(Lit, 32, (radius * 1.35f, 0), (radius, 0), (radius * 0.93f, 0)),
            point => MathF.Abs(point.Length() - radius) < 0.01f ? 0.6f : 0
        );

    /// <summary>A shaft of light along +z, one unit long, that opens to a radius.</summary>
    public static Node Beam(float radius) =>
        Glow(Lathe(Lit, 16, (0.22f, 0), (radius, 1)).Turned(90, 0, 0), point => 0.3f - 0.27f * point.Z);

    /// <summary>
    /// The strength is asked for at the shape's points and blends between them, which is why Pool
    /// has rings at several radii: its alpha goes 1, 0.955, 0.82 and 0.595 from the middle to 0.9
    /// of the radius, then 0 at the outermost ring. Beam is painted after it has been turned, so Z
    /// runs from 0 at the lens, with 0.3, to 1 at the far end, with 0.03.
    /// </summary>
    private static Node Glow(Shape shape, Func<Vector3, float> strength) =>
        shape
            .Painted((point, color) => color.WithAlpha(strength(point)))
            .ToNode("Glow", Material.Light with { IsTwoSided = false });

    private static Shape Squares(float width, float length, Color color)
    {
        // Rounding up keeps a square's side at a metre or less: 6 by 10 gives 60 squares of one
        // metre, while a width of 6.5 would give 7 columns of about 0.93. Both sizes must be above
        // zero, as the counts are divided by.
        var (across, along) = ((int)MathF.Ceiling(width), (int)MathF.Ceiling(length));
        return Tile(width / across, length / along, color).Row(across, width / across).Row(along, 0, 0, length / along);
    }

    private static Shape Circle(float radius) => Lathe(Paper, 24, (radius + 0.04f, 0), (radius - 0.04f, 0));

    /// <summary>
    /// Columns of windows 1.7 m apart, rounded down: 6 for a wing of 11 m, 5 for one of 9. Wing
    /// uses it for the frames, the bars and the panes alike, and so they line up; for 11 m the
    /// columns run from x = -4.25 to 4.25.
    /// </summary>
    private static int Windows(float width) => (int)(width / 1.7f);
}
