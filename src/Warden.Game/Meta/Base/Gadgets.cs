/*
 * Models the computers, televisions and games that three of the office's spots sell. Bodies are
 * listed as shapes for Solid, while anything with a picture is a node of its own, held by the body
 * and set a few thousandths before the surface behind it. Most flat displays come from Panel,
 * which adds a border of 0.03 on each side of the given size, so neighbours must allow for that.
 * The computers and televisions take y = 0 as the furniture under them; the games stand on the
 * floor.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>The office's computers, televisions and games.</summary>
internal static class Gadgets
{
    /// <summary>
    /// Made wholly from existing props, with no shape of its own, so it sets its node's name
    /// itself.
    /// </summary>
    public static Node Desktop() =>
        new Node(nameof(Desktop)).Holding(Props.Computer().At(0, 0, 0.1f), Props.Keys().At(0, 0, -0.24f));

    /// <summary>
    /// The keys are stretched along x and z only, to fill the wider base without growing taller.
    /// The lid is a Panel leaning back 12 degrees at the rear edge.
    /// </summary>
    public static Node Laptop() =>
        Solid(() =>
                [
                    Box(0.72f, 0.035f, 0.48f, Pink).At(0, 0.018f, -0.05f),
                    Tile(0.2f, 0.1f, Paper).At(0, 0.037f, -0.22f),
                    Blob(0.1f, 0.07f, 0.15f, Paper).At(0.47f, 0.03f, -0.12f),
                ]
            )
            .Holding(
                Props.Keys().Scaled(1.25f, 1, 1.25f).At(0, 0.012f, -0.02f),
                Panel(0.66f, 0.42f, Pink, Screens.Chart).At(0, 0.26f, 0.24f).Turned(12, 0, 0)
            );

    public static Node ControlCentre()
    {
        // The side is -1 or 1 and flips both the offset and the turn, so the wings mirror each
        // other at 0.5 from the middle and 32 degrees.
        static Node Wing(int side, Picture picture) =>
            Panel(0.34f, 0.44f, Ink, picture).At(side * 0.5f, 0.4f, 0.08f).Turned(side * 32);

        // With their borders, the lower panel spans 0.15 to 0.65 and the upper one starts at 0.66,
        // which leaves a gap of 0.01. The post at the back is 0.84 tall, so it reaches up behind
        // both.
        return Solid(() =>
                [
                    Box(0.44f, 0.03f, 0.22f, Purple).At(0, 0.015f, 0.16f),
                    Post(0, 0.22f, 0.84f, 0.035f, Chrome),
                    Blob(0.16f, 0.12f, 0.16f, Bad).At(0.42f, 0.05f, -0.24f),
                    Cylinder(0.1f, 0.04f, Hazard).At(0.42f, 0.02f, -0.24f),
                ]
            )
            .Holding(
                Panel(0.6f, 0.44f, Ink, Screens.Cells).At(0, 0.4f, 0.17f),
                Panel(0.6f, 0.24f, Ink, Screens.Chart).At(0, 0.81f, 0.15f).Turned(-10, 0, 0),
                Wing(-1, Prints.Wanted),
                Wing(1, Prints.Smile),
                Props.Keys().At(0, 0, -0.22f)
            );
    }

    /// <summary>
    /// The screen is moved 0.09 to the left to leave room for the knobs at x = 0.37. Each aerial is
    /// a rod grouped with its tip, and Paired mirrors the group from the same foot into a V.
    /// </summary>
    public static Node TubeTelevision() =>
        Solid(() =>
                [
                    Box(1, 0.72f, 0.5f, Jumpsuit, 0.08f).At(0, 0.43f),
                    Box(0.72f, 0.58f, 0.04f, Paper).At(-0.09f, 0.43f, -0.24f),
                    Cylinder(0.055f, 0.05f, Ink, 10).Upright().Row(2, 0, 0.16f).At(0.37f, 0.55f, -0.26f),
                    Quad(0.12f, 0.018f, Ink).Row(4, 0, 0.04f).At(0.37f, 0.27f, -0.252f),
                    Post(0, 0, 0.1f, 0.035f, Ink).AtCorners(0.7f, 0.3f),
                    Ball(0.08f, Ink, 8).At(0, 0.79f),
                    Of(Rod(new(0, 0.8f, 0), new(0.26f, 1.16f, 0), 0.014f, Steel), Ball(0.035f, Bad, 6).At(0.26f, 1.16f))
                        .Paired(),
                ]
            )
            .Holding(Display.Screen(0.64f, 0.5f, Screens.TestCard).At(-0.09f, 0.43f, -0.263f));

    /// <summary>
    /// The frame's lower edge is at 0.58 - 0.42 = 0.16, and the post rises to 0.3 behind it, so the
    /// stand and the panel overlap and do not come apart.
    /// </summary>
    public static Node FlatTelevision() =>
        Solid(() => [Box(0.6f, 0.04f, 0.3f, Chrome).At(0, 0.02f), Post(0, 0.05f, 0.3f, 0.05f, Chrome)])
            .Holding(Panel(1.36f, 0.78f, Ink, Screens.Football).At(0, 0.58f));

    public static Node HomeCinema()
    {
        // The three discs of a loudspeaker lie 0.002 apart, smallest in front, or they would
        // flicker through each other. They are grouped before Row, which spreads four sets evenly
        // about the middle of the box.
        static Shape Speaker() =>
            [
                Box(0.22f, 1.1f, 0.28f, Purple).At(0, 0.55f),
                Of(Dot(0.085f, Hazard), Dot(0.065f, Ink).At(0, 0, -0.002f), Dot(0.025f, Chrome).At(0, 0, -0.004f))
                    .Row(4, 0, 0.25f)
                    .At(0, 0.55f, -0.142f),
            ];

        // A speaker's inner side is at 0.84 - 0.11 = 0.73 and the framed screen ends at 0.71, so a
        // wider screen means moving the speakers out.
        return Solid(() =>
                [
                    Speaker().At(0.84f, 0).Paired(),
                    Box(1.4f, 0.16f, 0.24f, Purple).At(0, 0.08f),
                    Box(1.5f, 0.14f, 0.14f, Bad).At(0, 1.16f),
                    Ball(0.035f, Hazard.Lighter(), 6).Row(9, 0.16f).At(0, 1.16f, -0.07f),
                ]
            )
            .Holding(Panel(1.36f, 0.88f, Gold, Screens.Space).At(0, 0.63f));
    }

    public static Node GamesConsole()
    {
        // Around comes before At, so the tiles cross at their own centre and the finished cross is
        // then moved to the left of the pad.
        static Shape Pad(Color color) =>
            [
                Blob(0.3f, 0.07f, 0.15f, color, 0.5f, 10),
                Tile(0.07f, 0.022f, Ink).Around(4).At(-0.07f, 0.037f),
                Disc(0.018f, Hazard, 6).Row(2, 0.045f, 0, 0.03f).At(0.07f, 0.037f),
            ];

        // The round table is 0.42 high and part of the model, so this item needs no sideboard. The
        // console's box, 0.16 tall and centred at 0.5, rests exactly on it, and the cords run from
        // there to the pads.
        return Solid(() =>
                [
                    Cylinder(0.47f, 0.42f, Info, 18).At(0, 0.21f).Shaded(),
                    Box(0.56f, 0.16f, 0.36f, Paper, 0.04f).At(0, 0.5f, 0.12f),
                    Quad(0.46f, 0.04f, Bad).At(0, 0.51f, -0.062f),
                    Box(0.3f, 0.24f, 0.06f, Steel).At(0, 0.68f, 0.16f),
                    Pad(Bad).Turned(-12, -15, 0).At(-0.19f, 0.47f, -0.26f),
                    Pad(Good).Turned(-12, 15, 0).At(0.19f, 0.47f, -0.26f),
                    Rod(new(0.17f, 0.45f, -0.2f), new(0.1f, 0.46f, -0.05f), 0.01f, Ink, 4).Paired(),
                ]
            )
            .Holding(Display.Print(0.24f, 0.16f, Screens.Space).At(0, 0.69f, 0.128f))
            .Grounded(0.8f, 0.8f);
    }

    /// <summary>
    /// The checks are two rows of six, and i / 6 is a whole-number division that gives the row.
    /// Adding it to i shifts the colours by one in the second row: i = 0 is Paper and i = 6 gives
    /// 7, so Ink. Without it both rows would match and form stripes. The wheel is put together
    /// flat, tilted as a whole, and then placed at the end of its column.
    /// </summary>
    public static Node RacingRig() =>
        Solid(() =>
                [
                    Box(0.74f, 0.08f, 0.8f, Ink).At(0, 0.04f),
                    Box(0.66f, 0.7f, 0.3f, Bad, 0.07f).At(0, 0.4f, 0.22f),
                    Many(
                        12,
                        i =>
                            Quad(0.09f, 0.09f, (i + i / 6) % 2 == 0 ? Paper : Ink)
                                .At((i % 6 - 2.5f) * 0.09f, 0.26f + i / 6 * 0.09f, 0.068f)
                    ),
                    Box(0.12f, 0.03f, 0.2f, Chrome).Turned(-30, 0, 0).At(0.11f, 0.13f, -0.15f).Paired(),
                    Rod(new(0, 0.55f, 0.1f), new(0, 0.64f, -0.14f), 0.035f, Steel),
                    Of(
                            Torus(0.18f, 0.035f, Ink),
                            Rod(Vector3.Zero, new(0, 0, -0.18f), 0.02f, Chrome).Around(3),
                            Cylinder(0.06f, 0.05f, Hazard, 8)
                        )
                        .Turned(-65, 0, 0)
                        .At(0, 0.64f, -0.14f),
                ]
            )
            .Holding(Panel(0.76f, 0.46f, Bad, Screens.Race).At(0, 0.99f, 0.24f))
            .Grounded(0.74f, 0.8f);

    public static Node ArcadeCabinet()
    {
        // The side seen in profile, where x stands for depth and negative x is the front. The part
        // that juts out to -0.4 between 0.58 and 0.84 holds the controls.
        var side = Outline.Of(
            (-0.28f, 0),
            (0.3f, 0),
            (0.3f, 1.5f),
            (-0.26f, 1.5f),
            (-0.26f, 1.28f),
            (-0.1f, 1.22f),
            (-0.16f, 0.84f),
            (-0.4f, 0.76f),
            (-0.4f, 0.64f),
            (-0.28f, 0.58f)
        );
        // Turning the profile by -90 degrees makes its x run along the cabinet's depth. The sides
        // are centred at 0.34 and 0.05 thick, so they bite 0.015 into the boxes, which reach 0.33,
        // and close the seams. The boxes' depths follow the outline, so a change to one calls for
        // a change to the other.
        return Solid(() =>
                [
                    Extrude(0.05f, Pink, side).Turned(-90).At(0.34f, 0).Paired(),
                    Box(0.66f, 0.7f, 0.52f, Purple).At(0, 0.35f, 0.02f).Shaded(),
                    Box(0.66f, 0.8f, 0.34f, Ink).At(0, 1.08f, 0.11f),
                    Box(0.66f, 0.24f, 0.52f, Purple).At(0, 1.38f, 0.02f),
                    Box(0.66f, 0.1f, 0.36f, Hazard).At(0, 0.72f, -0.2f),
                    Post(0, 0, 0.13f, 0.014f, Chrome).At(-0.17f, 0.75f, -0.27f),
                    Ball(0.045f, Bad, 8).At(-0.17f, 0.89f, -0.27f),
                    Cylinder(0.036f, 0.03f, Info, 8).Row(3, 0.1f).At(0.13f, 0.78f, -0.28f),
                    Extrude(0.02f, Hazard, Outline.Star(0.17f, 0.08f)).At(0, 0.36f, -0.245f),
                ]
            )
            .Holding(
                Display.Screen(0.56f, 0.42f, Screens.Maze).At(0, 1.02f, -0.063f),
                Display.Screen(0.6f, 0.19f, Screens.Marquee).At(0, 1.38f, -0.243f)
            )
            .Grounded(0.72f, 0.6f);
    }

    /// <summary>A flat screen in a frame, placed by its centre.</summary>
    private static Node Panel(float width, float height, Color frame, Picture picture) =>
        Solid(() => Box(width + 0.06f, height + 0.06f, 0.05f, frame), (width, height, frame))
            .Holding(Display.Screen(width, height, picture).At(0, 0, -0.027f));
}
