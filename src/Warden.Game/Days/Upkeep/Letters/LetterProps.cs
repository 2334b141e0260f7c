/*
 * Builds the mail desk's props out of simple shapes and hands each back as a node, or an effect,
 * for the scene to place. Solid and Once turn lists of shapes into models, and builders whose
 * shapes depend on an argument pass that argument along with the shapes. Printed matter is added
 * afterwards with Holding, lying a hair above the surface beneath it. The folder, post box and
 * rack stand on y = 0, while the plate is built around its own middle. The shreds loop once
 * played, so whoever plays them must also stop them.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day13;

/// <summary>What lies on the mail desk, at the desk's own scale.</summary>
public static class LetterProps
{
    /// <summary>
    /// Folder prints this at 1.56 by 2.08 on a paper of 1.7 by 2.2, which leaves a margin of 0.07
    /// at the sides and 0.06 at the ends. Both are turned by -4, so a change to one angle needs the
    /// same change to the other. The paper's top is at 0.085 and the print lies at 0.09, just clear
    /// of it.
    /// </summary>
    private static readonly Picture CoverSheet = Prints.Form(
        "GOOD MAIL",
        "Kind words",
        "Family news",
        "Bad poems",
        "Cake recipes",
        "Get-well cards"
    );

    /// <summary>
    /// The canvas is two by three, and PostBox prints it at 0.38 by 0.57, which is the same
    /// proportion. Change one without the other and the lettering is stretched.
    /// </summary>
    private static readonly Picture MailLabel = new(
        200,
        300,
        c =>
        {
            // Later strokes cover earlier ones, so the ground has to be laid first.
            c.Fill(Paper);
            // The frame is inset by 8 on all four sides: 8 + 184 + 8 makes 200, and 8 + 284 + 8
            // makes 300.
            c.Box(8, 8, 184, 284, Brush.Stroke(Navy, 8), 16);
            c.Box(36, 44, 128, 88, Color.White.Outlined(Navy, 7), 8);
            // The envelope's flap is a V that dips to the middle of the box above, which spans 36
            // to 164 and so has its centre at 100. It must follow the box, whose white fill would
            // hide it.
            c.Path("M40 50 100 100 160 50", Brush.Stroke(Navy, 7));
            // The text's area runs from 150 to 280, below the envelope's lower edge at 132 and
            // above the frame's at 292.
            c.Text("MAIL", 10, 150, 180, 130, new TextStyle(72, Navy).OneLine);
        }
    );

    /// <summary>An open folder, 2.2 by 2.7, with its cover propped up behind it.</summary>
    public static Node Folder() =>
        Solid(() =>
                [
                    Box(2.2f, 0.07f, 2.7f, Good, 0.03f).At(0, 0.035f),
                    Tile(2, 2.5f, Good.Lighter(0.35f)).At(0, 0.072f),
                    Box(1.7f, 0.01f, 2.2f, Paper).Turned(-4).At(0, 0.08f),
                    Of(
                            Box(2.2f, 0.6f, 0.06f, Good.Darker(0.12f), 0.03f).At(0, 0.3f),
                            Box(0.9f, 0.25f, 0.06f, Good.Darker(0.12f), 0.03f).At(-0.55f, 0.66f),
                            Quad(0.66f, 0.16f, Paper).At(-0.55f, 0.64f, -0.033f)
                        )
                        .Turned(28, 0, 0)
                        .At(0, 0.04f, 1.33f),
                    Torus(0.14f, 0.035f, Chrome, 10, 4).Sideways().Row(3, 0.65f).At(0, 0.12f, 1.24f),
                ]
            )
            .Holding(Display.Print(1.56f, 2.08f, CoverSheet).At(0, 0.09f).Turned(90, -4, 0));

    /// <summary>
    /// The post box that the day's mail comes out of, 2.8 by 3.3 and reaching to -x from its slot, which faces +x at
    /// the given height. A letter slides out from under its lid, with airmail stripes along the lid's edge.
    /// </summary>
    public static Node PostBox(float slot) =>
        Solid(
                () =>
                    [
                        Box(2.8f, 0.4f, 3.3f, Info, 0.1f).At(-1.4f, 0.2f),
                        Box(2.9f, 0.07f, 3.4f, Info.Darker(0.3f), 0.03f).At(-1.4f, 0.42f),
                        Box(0.06f, 0.05f, 3.1f, Info.Lighter(0.4f), 0.02f).At(0, slot + 0.1f),
                        Quad(3, 0.14f, Ink).Turned(0, -90, 0).At(0.002f, slot),
                        Tile(2.5f, 3, Info.Lighter(0.15f)).At(-1.45f, 0.456f),
                        Many(
                            12,
                            i =>
                                Tile(0.1f, 0.2f, i % 2 == 0 ? Bad : Paper)
                                    .Turned(30)
                                    .At(-0.22f, 0.458f, 0.25f * i - 1.37f)
                        ),
                    ],
                slot
            )
            .Holding(
                Display.Print(0.38f, 0.57f, MailLabel).At(-0.5f, 0.46f, 1).Turned(90, 0, 0),
                // Out of sight on the narrower screens.
                Envelope(Paper).Scaled(0.3f).At(-1.45f, 0.465f, 0.8f).Turned(-8),
                Envelope(Sky).Scaled(0.3f).At(-1.42f, 0.475f, 0.75f).Turned(6),
                Envelope(Pink.Lighter(0.4f)).Scaled(0.3f).At(-1.47f, 0.485f, 0.82f).Turned(-3)
            );

    /// <summary>An x-ray screen lying face up, with its handle toward -z.</summary>
    public static Node Plate()
    {
        // Only the screen is enlarged by 3.2. The handle and the lettering added below are given
        // in the plate's own units, so a new screen size means moving them by hand.
        var screen = Props.XrayScreen(0.5f, 0.48f, Hazard).Turned(90, 0, 0).Scaled(3.2f);

        // They would cross the hidden words.
        screen.Find("Sights").Hide();
        // The handle runs toward -z in overlapping pieces, so that no gap shows: the block spans
        // -0.85 to -1.27, the grip's rounded end reaches back to -1.21, and the knob sits over the
        // grip's far end at -1.95. The lettering lies at 0.13, just over the block's top at 0.1.
        return new Node("Plate").Holding(
            screen,
            Solid(() =>
                [
                    Box(1.15f, 0.2f, 0.42f, Hazard, 0.07f).At(0, 0, -1.06f),
                    Capsule(new(0, -0.04f, -1.35f), new(0, -0.04f, -1.85f), 0.14f, Ink),
                    Cylinder(0.18f, 0.14f, Bad, 10).Upright().At(0, -0.04f, -1.95f),
                ]
            ),
            UiRect.Of("X-RAY", Lettering.Title(80)).InWorld(0.98f).At(0, 0.13f, -1.05f).Turned(90, 0, 0)
        );
    }

    /// <summary>The rack on which the plate leans, high at -x.</summary>
    public static Node PlateRest() =>
        Solid(() =>
            [
                Box(1.2f, 0.1f, 2, Steel, 0.05f).At(0.08f, 0.05f),
                Tile(0.16f, 1.7f, Hazard).At(0.52f, 0.102f),
                Tube(
                        0.06f,
                        Chrome,
                        [
                            new(-0.42f, 0, 0),
                            new(-0.44f, 0.7f, 0),
                            new(-0.36f, 0.92f, 0),
                            new(-0.1f, 0.7f, 0),
                            new(0.5f, 0.08f, 0),
                        ]
                    )
                    .Row(3, 0, 0, 0.7f),
            ]
        );

    /// <summary>An opened envelope, lying on its face.</summary>
    public static Node Envelope(Color color) =>
        Solid(
            () =>
                [
                    Box(1.9f, 0.012f, 1.2f, color.Darker(0.08f)),
                    Extrude(0.01f, color, Outline.Rounded(0.06f, (-0.95f, 0.6f), (0, -0.2f), (0.95f, 0.6f)))
                        .Turned(90, 0, 0)
                        .At(0, 0.008f),
                    Disc(0.15f, Bad, 12).At(0, 0.016f, -0.08f),
                ],
            color
        );

    /// <summary>
    /// A half-clear tile inside a solid frame 0.16 wide. Each pair of strips is spaced by the
    /// tile's size plus one strip, so their inner edges meet the tile's edges: for a depth of 2.75
    /// they are centred at 1.455 either way. The first pair is longer by 0.32 to fill the corners,
    /// which the second pair leaves open. All of it is white, so that the colour
    /// LetterControlManager sets on the model in each update gives the tint, and it casts no shadow
    /// on what it marks.
    /// </summary>
    public static Node Glow(float width, float depth) =>
        Once(
                () =>
                    Of(
                        Tile(width, depth, Color.White.WithAlpha(0.45f)),
                        Tile(width + 0.32f, 0.16f, Color.White).Row(2, 0, 0, depth + 0.16f),
                        Tile(0.16f, depth, Color.White).Row(2, width + 0.16f)
                    ),
                (width, depth)
            )
            .ToNode("Glow", Material.Overlay, castsShadow: false);

    /// <summary>Strips of paper that leap from the shredder's mouth and settle on the desk.</summary>
    public static Effect Shreds() =>
        new(
            "Shreds",
            new Particles
            {
                Shape = Once(() => Quad(0.2f, 1, Color.White)).Mesh,
                Material = Material.Unlit with { IsTwoSided = true },
                Pose = ParticlePose.Tumbling,
                Loops = true,
                Rate = 120,
                Source = new(1.2f, 0, 0.2f),
                IsSourceABox = true,
                Cone = 60,
                Speed = (4, 9),
                Gravity = 11,
                Drag = 1.5f,
                Life = (0.7f, 1.1f),
                Size = (0.4f, 0.7f),
                Tilt = (0, 360),
                Spin = (200, 600),
                Colors = [Paper, Paper, Sky],
            }
        );
}
