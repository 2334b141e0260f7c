/*
 * Builds the washroom's models, its soap icon and its poster from simple shapes. Each method that
 * returns a node hands a builder to Backdrop or Solid; where the builder depends on an argument,
 * that argument goes along as a second parameter, so a new argument must be added in both places.
 * Nozzle finishes the gun with the shape from Flask or from Valve. Origins are chosen for placing:
 * the floor, a wall, a peg or the mouth of the gun. ShowerScene repeats some of these numbers,
 * such as the centre of the gun's grip, so the two must change together.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day2Shower;

/// <summary>The shower's props and pictures.</summary>
internal static class Plumbing
{
    /// <summary>
    /// The scene lifts the platform by this much, which puts its underside at y = 0 and its top at
    /// 0.06. The prisoners' starting mark uses half of it, 0.03.
    /// </summary>
    public const float PlatformHeight = 0.06f;

    /// <summary>
    /// Made once and shared. The soap jet takes it as its particle shape, and the spatter copies it
    /// from the jet.
    /// </summary>
    public static Mesh Fleck { get; } = Ball(0.5f, Color.White, sides: 7).Mesh;

    public static Picture SoapIcon { get; } =
        Sticker.Of(
            Sticker.Solid(Pink, Sticker.Block(8, 42, 76, 46, 18)),
            Sticker.Shine("M22 60q2-7 12-7h20"),
            Sticker.Solid(Color.White, Sticker.Disc(70, 34, 18)),
            Sticker.Solid(Color.White, Sticker.Disc(38, 22, 12))
        );

    /// <summary>
    /// Static initialisers run from top to bottom, so SoapIcon has its value by the time this
    /// drawing callback can read it. Keep this one below it.
    /// </summary>
    public static Picture Reminder { get; } =
        Prints.Poster("SCRUB!", "Behind the ears too", Info, c => c.Picture(SoapIcon, -95, -95, 190, 190));

    /// <summary>Its top is at y = 0. The spots round its rim show that it turns.</summary>
    public static Node Platform() =>
        Backdrop(() =>
            [
                Cylinder(0.64f, PlatformHeight, Hazard, sides: 28).At(0, -PlatformHeight / 2),
                Disc(0.5f, Color.White, 28).At(0, 0.002f),
                Torus(0.3f, 0.008f, Sky, sides: 20, wireSides: 4).At(0, 0.002f),
                Disc(0.035f, Jumpsuit, 8).At(0, 0.002f, 0.565f).Around(12),
            ]
        );

    /// <summary>A spray gun with its barrel along +z and its mouth at the origin.</summary>
    public static Node Nozzle(Color color, bool hasFlask) =>
        Solid(
            () =>
                [
                    Lathe(Chrome, 12, (0.022f, -0.13f), (0.024f, -0.06f), (0.05f, -0.01f), (0.045f, 0), (0, -0.01f))
                        .Turned(90, 0, 0),
                    Torus(0.048f, 0.01f, Steel, sides: 12, wireSides: 5).Upright().At(0, 0, -0.012f),
                    Box(0.085f, 0.085f, 0.2f, color, round: 0.018f, detail: 2).At(0, 0, -0.21f),
                    Box(0.092f, 0.092f, 0.022f, Steel).Row(2, 0, 0, 0.14f).At(0, 0, -0.205f),
                    Box(0.04f, 0.16f, 0.055f, Steel).At(0, -0.11f, -0.26f),
                    Tube(
                        0.02f,
                        Leaf,
                        [
                            new(0, -0.18f, -0.26f),
                            new(-0.02f, -0.26f, -0.26f),
                            new(-0.12f, -0.36f, -0.3f),
                            new(-0.3f, -0.6f, -0.7f),
                        ],
                        sides: 8,
                        stepsPerPoint: 4
                    ),
                    hasFlask ? Flask().At(0, 0.04f, -0.205f) : Valve().At(0, 0.04f, -0.205f),
                ],
            (color, hasFlask)
        );

    /// <summary>A riser with two taps and a rose, against a wall at z = 0.</summary>
    public static Node ShowerHead() =>
        Backdrop(() =>
            [
                Tube(
                    0.028f,
                    Chrome,
                    [
                        new(0, 1.25f, -0.05f),
                        new(0, 1.9f, -0.05f),
                        new(0, 2.35f, -0.07f),
                        new(0, 2.48f, -0.25f),
                        new(0, 2.36f, -0.42f),
                    ]
                ),
                Cone(0.18f, 0.04f, 0.12f, Chrome, sides: 12).At(0, 2.31f, -0.43f),
                Box(0.36f, 0.08f, 0.08f, Chrome).At(0, 1.27f, -0.05f),
                Ball(0.06f, Bad, 8).At(-0.17f, 1.27f, -0.1f),
                Ball(0.06f, Info, 8).At(0.17f, 1.27f, -0.1f),
            ]
        );

    /// <summary>Hanging from a peg at the origin.</summary>
    public static Node Towel(Color color) =>
        Backdrop(
            () =>
                [
                    Box(0.36f, 0.7f, 0.05f, color).At(0, -0.35f, -0.04f),
                    Quad(0.34f, 0.035f, Color.White).Row(2, 0, 0.08f).At(0, -0.55f, -0.067f),
                    Capsule(new(-0.22f, -0.02f, -0.04f), new(0.22f, -0.02f, -0.04f), 0.02f, Chrome, sides: 6),
                ],
            color
        );

    /// <summary>
    /// Three overlapping discs step 0.2 along x. Swapping the arguments of Scatter gives size and
    /// depth different numbers from one seed, and the same seed gives the same puddle. The discs
    /// lie 0.004 up, clear of the floor's own surface.
    /// </summary>
    public static Node Puddle(int seed) =>
        Backdrop(
            () =>
                Many(
                    3,
                    i => Disc(0.16f + 0.12f * Scatter(seed, i), Sky, 14).At(0.2f * i, 0.004f, 0.3f * Scatter(i, seed))
                ),
            seed
        );

    /// <summary>
    /// The strips lie 0.002 above the disc so that they show on top of it. The outer two of the
    /// four are 3 * 0.055 = 0.165 apart, well inside the disc's width of 0.32.
    /// </summary>
    public static Node Drain() =>
        Backdrop(() =>
            [Disc(0.16f, Chrome, 14).At(0, 0.005f), Tile(0.022f, 0.18f, Steel).Row(4, 0.055f).At(0, 0.007f)]
        );

    /// <summary>
    /// The bar is 0.07 high and raised by half of that, so it rests on y = 0. The bubbles shrink as
    /// they climb: 0.045, 0.037, then 0.029.
    /// </summary>
    public static Node Soap() =>
        Solid(() =>
            [
                Box(0.2f, 0.07f, 0.13f, Pink, round: 0.03f, detail: 2).At(0, 0.035f),
                Many(3, i => Ball(0.045f - 0.008f * i, Color.White, 7).At(0.1f - 0.05f * i, 0.04f + 0.025f * i, 0.04f)),
            ]
        );

    /// <summary>
    /// The base is at y = 0. Nozzle sets it at 0.04 on a body whose top is at 0.0425, so it sinks
    /// in slightly and leaves no gap. The purple band is 0.004 wider than the bottle, or it would
    /// be lost in the bottle's sides.
    /// </summary>
    private static Shape Flask() =>
        [
            Box(0.07f, 0.07f, 0.09f, Color.White, round: 0.012f).At(0, 0.035f),
            Box(0.074f, 0.03f, 0.094f, Purple).At(0, 0.035f),
            Box(0.035f, 0.02f, 0.035f, Steel).At(0, 0.076f),
        ];

    /// <summary>
    /// The wheel sits at the top of its post. One rod runs from the centre to the rim, 0.04 out,
    /// and is repeated round the post to make three spokes.
    /// </summary>
    private static Shape Valve() =>
        [
            Post(0, 0, 0.035f, 0.01f, Chrome),
            Torus(0.04f, 0.009f, Bad, sides: 10, wireSides: 4).At(0, 0.035f),
            Rod(new(0, 0.035f, 0), new(0.04f, 0.035f, 0), 0.006f, Bad).Around(3),
        ];
}
