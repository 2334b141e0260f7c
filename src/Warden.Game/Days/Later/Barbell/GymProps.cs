/*
 * Builds the gym's props as nodes, and its meter, icon and poster as pictures. The props are put
 * together from simple shapes, with Plate and Dumbbell as shared pieces. DrawDial paints the
 * meter's face from the angles by which Day16Manager judges a tap, so the colours a player sees
 * and the result he gets change together. Needle and Dial are separate pictures and line up only
 * if the needle's centre is placed PivotBelow under the dial's.
 */
using SkiaSharp;
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>The gym's iron, and the face of its meter.</summary>
internal static class GymProps
{
    /// <summary>
    /// Also the height of the barbell's axis when its largest plates touch the floor, which is why
    /// Lifting puts the hands at this height in its squat.
    /// </summary>
    public const float PlateRadius = 0.27f;

    /// <summary>How far below the middle of <see cref="Dial"/> the needle turns.</summary>
    public const float PivotBelow = 190;

    public static Picture Dial { get; } = new(880, 540, DrawDial);

    /// <summary>Turns about its centre.</summary>
    public static Picture Needle { get; } =
        new(
            120,
            760,
            c =>
            {
                // The picture is 120 by 760, so its centre is (60, 380), where the hub sits. The
                // lower half stays empty to keep the pivot there. The tip reaches 360 up, inside
                // the dial's band, which runs from 205 to 420.
                c.Polygon(Color.White.Outlined(Ink, 9), (60, 20), (84, 380), (36, 380));
                c.Circle(60, 380, 42, Steel.Outlined(Ink, 9));
                c.Circle(60, 380, 16, Chrome);
            }
        );

    public static Picture Icon { get; } =
        Sticker.Of(
            Sticker.Tube(Chrome, 8, "M8 50h84"),
            Sticker.Solid(Bad, Sticker.Block(16, 22, 18, 56, 6)),
            Sticker.Solid(Bad, Sticker.Block(66, 22, 18, 56, 6))
        );

    public static Picture Poster { get; } =
        Prints.Poster("LIFT BARS", "Don't bend them", Info, c => c.Picture(Icon, -100, -100, 200, 200));

    /// <summary>Centred, along x.</summary>
    public static Node Barbell() =>
        Solid(() =>
            [
                Cylinder(0.028f, 1.5f, Chrome, 8).Sideways(),
                Of(
                        Cylinder(0.05f, 0.03f, Steel, 8).At(0, 0.48f),
                        Plate(PlateRadius, Bad).At(0, 0.535f),
                        Plate(0.21f, Info).At(0, 0.61f),
                        Plate(0.14f, Hazard).At(0, 0.68f)
                    )
                    .Sideways()
                    .Paired(),
            ]
        );

    /// <summary>Level with the floor, so that nobody has to step up.</summary>
    public static Node Platform() =>
        Backdrop(() =>
            [
                Box(2, 0.03f, 1.75f, Hazard).At(0, -0.011f),
                Tile(1.88f, 1.63f, Navy).At(0, 0.007f),
                Many(5, i => Tile(0.18f, 1.63f, Cardboard.Darker(0.08f * Scatter(i))).At(0.186f * (i - 2), 0.01f)),
            ]
        );

    /// <summary>
    /// The two shelves lie at heights 0.35 and 0.8, and each row of dumbbells is centred 0.13 above
    /// its shelf. Move a shelf and its row must move too.
    /// </summary>
    public static Node DumbbellRack() =>
        Solid(() =>
                [
                    Box(0.07f, 0.95f, 0.36f, Steel).Standing().At(0.62f, 0).Paired(),
                    Box(1.24f, 0.05f, 0.3f, Steel).Row(2, 0, 0.45f).At(0, 0.575f),
                    Dumbbell(Hazard).Row(2, 0.56f).At(0, 0.93f),
                    Dumbbell(Good).Row(2, 0.56f).At(0, 0.48f),
                ]
            )
            .Grounded(1.3f, 0.4f);

    /// <summary>Hangs down from y = 0.</summary>
    public static Node PunchingBag(float drop) =>
        Solid(
            () =>
                [
                    Rod(default, new(0, -drop, 0), 0.015f, Steel),
                    Capsule(new(0, -drop - 0.95f, 0), new(0, -drop - 0.2f, 0), 0.24f, Bad, 12),
                    Cylinder(0.246f, 0.08f, Paper, 12).Row(2, 0, 0.5f).At(0, -drop - 0.575f),
                ],
            drop
        );

    public static Node Kettlebell(Color color) =>
        Solid(
            () =>
                [
                    Blob(0.24f, 0.22f, 0.24f, color).At(0, 0.1f),
                    Torus(0.075f, 0.02f, Steel, 12, 5).Upright().At(0, 0.23f),
                ],
            color
        );

    /// <summary>
    /// Plates are 0.07 thick, so centres at 0.035 and 0.105 lay one flush on the other. The dark
    /// disc sits at 0.143, a little above the top face at 0.14, so that the two surfaces don't
    /// coincide.
    /// </summary>
    public static Node PlateStack() =>
        Solid(() =>
            [
                Plate(0.22f, Good).At(0, 0.035f),
                Plate(0.17f, Hazard).At(0.02f, 0.105f),
                Disc(0.035f, Ink, 8).At(0.02f, 0.143f),
            ]
        );

    /// <summary>
    /// The thickness of 0.07 is built into the offsets in Barbell and PlateStack; change it and
    /// plates there overlap or come apart.
    /// </summary>
    private static Shape Plate(float radius, Color color) => Cylinder(radius, 0.07f, color, 18);

    /// <summary>
    /// Lies along x about its middle. The heads span 0.085 to 0.195 on either side, so the rod's
    /// ends at 0.12 are buried in them.
    /// </summary>
    private static Shape Dumbbell(Color color) =>
        [
            Rod(new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.022f, Chrome),
            Cylinder(0.11f, 0.11f, color, 6).Sideways().At(0.14f, 0).Paired(),
        ];

    private static void DrawDial(SKCanvas c)
    {
        // One degree more than the needle swings, so that at its far ends it still points at red.
        const float Rim = Day16Manager.Swing + 1;
        c.Box(8, 8, 864, 524, Navy.Lighter(0.1f).To(Navy.Darker()).Outlined(Ink, 12), 70);
        // Moves the origin from the picture's corner to the needle's pivot at (440, 460). The box
        // above is in picture coordinates; everything below is measured from the pivot, with
        // negative y upwards.
        c.Translate(440, 270 + PivotBelow);
        // Widest first, since each band is painted over the middle of the one before. What remains
        // visible is red from 40 to 61 degrees, yellow from 23 to 40, and green inside 23.
        Window(c, Rim, Bad);
        Window(c, Day16Manager.YellowWindow, Hazard);
        Window(c, Day16Manager.GreenWindow, Good);
        c.Picture(Icons.Star, -60, -378, 120, 120);
        foreach (int side in (int[])[-1, 1])
            c.Picture(Icons.Close, side * 245 - 32, -234, 64, 64);
        c.Text("STOP ON", -410, -50, 340, 90, Lettering.Title(64).OneLine);
        c.Text("GREEN", 70, -50, 340, 90, Lettering.Title(72, Good.Lighter()).OneLine);
    }

    /// <summary>A band of the dial, so many degrees to either side of upright.</summary>
    private static void Window(SKCanvas c, float degrees, Color color)
    {
        // Upright is 90 degrees here, so green runs from 67 to 113. The y is flipped because the
        // canvas counts downwards.
        var edge = Outline.Arc(1, 90 - degrees, 90 + degrees, 24).Select(point => point * new Vector2(1, -1)).ToArray();
        // Out along the outer edge and back along the inner one; without the reversal the outline
        // would cross itself.
        var band = edge.Select(point => point * 420).Concat(Enumerable.Reverse(edge).Select(point => point * 205));
        c.Polygon(color.Lighter(0.2f).To(color).Outlined(Ink, 5), [.. band.Select(point => (point.X, point.Y))]);
    }
}
