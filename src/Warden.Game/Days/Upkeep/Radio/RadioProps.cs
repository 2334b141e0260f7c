/*
 * Models the radio, its cover, its batteries and their carton, along with the stand, the mat and
 * the glows that mark what to touch. The methods build nodes from simple shapes, and RadioScene
 * puts them together. The parts fit because they are measured from shared constants: Body leaves
 * its bay around BayHeight, and RadioScene.Bay puts batteries and sockets there.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day12;

/// <summary>The radio and its batteries, in the units of the radio's rules: it is 1.2 high. Its back faces -z.</summary>
internal static class RadioProps
{
    public const float BatteryRadius = 0.105f;
    /// <summary>
    /// Sizes the colliders and sockets in RadioScene. Battery writes its own heights out, from
    /// -0.26 to 0.285 with the terminal, so a change here has to be made there too.
    /// </summary>
    public const float BatteryLength = 0.52f;
    public const float BayHeight = -0.22f;
    /// <summary>
    /// From the middle of one battery to the middle of the other. At 0.21 wide each, they leave
    /// 0.06 between them.
    /// </summary>
    public const float BayGap = 0.27f;
    /// <summary>
    /// The z of the body's front surface: its main box is 0.2 deep around 0.04. The face, the knob
    /// and the screen are placed from it.
    /// </summary>
    public const float Front = 0.14f;

    /// <summary>
    /// Its x has to stay 0: Body turns the face by 180 degrees, which would carry the dial drawn
    /// there to the opposite side from the knob.
    /// </summary>
    public static readonly Vector2 KnobPlace = new(0, -0.1f);

    private static readonly Color Shell = Color.Hex(0x1c9fae);

    private static readonly Picture Warranty = new(
        300,
        130,
        c =>
        {
            c.Fill(Paper);
            c.Text("PRISON PROPERTY", 10, 10, 280, 50, new TextStyle(34, Bad));
            c.Text("Do not dunk in soup", 10, 66, 280, 50, new TextStyle(28, Ink));
        }
    );

    private static readonly Picture Brand = new(
        400,
        260,
        c =>
        {
            c.Fill(Good);
            c.Picture(Icons.Bolt, 130, 10, 140, 140);
            c.Text("LIFER CELLS", 10, 150, 380, 90, Lettering.Title(58));
        }
    );

    /// <summary>
    /// The bay isn't cut out but left over between the raised upper box, the two side rails and the
    /// bottom rail, which stand out behind the main box. Its dark floor lies at z = -0.063, just
    /// clear of the box's surface at -0.06, so that the two don't fight for the same depth.
    /// </summary>
    public static Node Body() =>
        Solid(() =>
                [
                    Box(0.76f, 1.2f, 0.2f, Shell, 0.08f, 3).At(0, 0, 0.04f),
                    Box(0.8f, 0.5f, 0.16f, Hazard, 0.05f).At(0, -0.05f, 0.02f),
                    Box(0.7f, 0.46f, 0.18f, Shell, 0.06f).At(0, 0.33f, -0.1f),
                    Box(0.07f, 0.72f, 0.16f, Shell, 0.03f, 2).At(0.315f, BayHeight, -0.1f).Paired(),
                    Box(0.68f, 0.06f, 0.16f, Shell, 0.025f, 2).At(0, -0.555f, -0.1f),
                    Quad(0.58f, 0.68f, Ink).At(0, BayHeight, -0.063f),
                    Box(0.1f, 0.035f, 0.06f, Gold).Row(2, BayGap).Row(2, 0, 0.6f).At(0, BayHeight, -0.09f),
                    Cone(0.075f, 0.06f, 0.14f, Steel).At(0.24f, 0.64f, 0.03f),
                    Capsule(new(0.24f, 0.7f, 0.03f), new(0.24f, 1, 0.03f), 0.036f, Ink),
                    Ball(0.055f, Bad).At(0.24f, 1.02f, 0.03f),
                    Cylinder(0.07f, 0.1f, Bad).At(-0.22f, 0.63f, 0.03f),
                    Face().Turned(180).At(0, 0, Front),
                ]
            )
            .Holding(Display.Print(0.5f, 0.22f, Warranty).At(0, 0.34f, -0.193f));

    /// <summary>
    /// The turn and the offset are in the shape rather than on the node, because UpdateTuning
    /// overwrites the node's angles. The axis thus runs along z, which is what that code spins, and
    /// the knob's base sits at the node's origin.
    /// </summary>
    public static Node Knob() =>
        Solid(() =>
            Of(
                    Cylinder(0.125f, 0.08f, Hazard, 20),
                    Box(0.03f, 0.07f, 0.03f, Gold).At(0.122f, 0).Around(10),
                    Box(0.034f, 0.02f, 0.1f, Ink).At(0, 0.04f, -0.06f)
                )
                .Turned(90, 0, 0)
                .At(0, 0, 0.04f)
        );

    public static Node Cover()
    {
        var chevron = Outline.Of(
            (-0.13f, 0.03f),
            (0, -0.07f),
            (0.13f, 0.03f),
            (0.13f, 0.09f),
            (0, -0.01f),
            (-0.13f, 0.09f)
        );
        // Placed within the shape, so the node's origin is the radio's own and a local position of
        // zero means shut. OnMouseDragCover relies on this when it sets x and z to 0 and y from 0
        // down to CoverTravel.
        return Solid(() =>
            Of(
                    Box(0.64f, 0.68f, 0.05f, Shell.Lighter(0.25f), 0.024f, 2),
                    Box(0.36f, 0.025f, 0.02f, Shell).Row(3, 0, 0.055f).At(0, 0.2f, -0.025f),
                    Extrude(0.012f, Paper, chevron).Row(2, 0, 0.12f).At(0, -0.1f, -0.028f)
                )
                .At(0, BayHeight, -0.21f)
        );
    }

    /// <summary>Upright and centred, with a gauge toward -z that shows its charge.</summary>
    public static Node Battery(bool isFull) =>
        Solid(
            () =>
            {
                // The charge shows twice, in this colour and in the gauge, where a full battery
                // has four bars and a flat one a single red bar. Bars start at y = -0.17 and rise
                // by 0.073, so the fourth is at 0.049, still within the dark panel that ends at
                // 0.1.
                var color = isFull ? Good : Color.Hex(0xa9a3a8);
                return
                [
                    Cylinder(BatteryRadius, 0.4f, color, 16).At(0, -0.06f),
                    Cylinder(BatteryRadius, 0.12f, isFull ? Gold : Bad, 16).At(0, 0.19f),
                    Cylinder(0.04f, 0.05f, Chrome, 10).At(0, 0.26f),
                    Box(0.125f, 0.32f, 0.04f, Ink, 0.012f).At(0, -0.06f, -0.088f),
                    Many(
                        isFull ? 4 : 1,
                        i => Quad(0.09f, 0.056f, isFull ? Color.Hex(0x8dff6b) : Bad).At(0, -0.17f + 0.073f * i, -0.11f)
                    ),
                ];
            },
            isFull
        );

    /// <summary>Its rim is at y = 0.13 and its bottom at -0.15.</summary>
    public static Node Carton() =>
        Solid(() =>
            [
                Box(0.9f, 0.12f, 0.64f, Paper).At(0, -0.09f),
                Box(0.92f, 0.2f, 0.03f, Good.Darker(0.15f)).At(0, -0.05f, 0.32f).Around(2),
                Box(0.03f, 0.2f, 0.66f, Good.Darker(0.15f)).At(0.45f, -0.05f).Paired(),
            ]
        );

    /// <summary>
    /// About 0.02 wider than the carton on every side, so it closes over the walls. The print lies
    /// at 0.092, just above the top surface at 0.09.
    /// </summary>
    public static Node Lid() =>
        Solid(() => Box(0.97f, 0.18f, 0.71f, Good, 0.025f, 2))
            .Holding(Display.Print(0.88f, 0.6f, Brand).At(0, 0.092f).Turned(90, 0, 0));

    /// <summary>A squared mat, in metres.</summary>
    public static Node Mat() =>
        Backdrop(() =>
            [
                Box(1.26f, 0.008f, 1.02f, Navy),
                Tile(0.003f, 0.96f, Info).Row(16, 0.08f).At(0, 0.005f),
                Tile(1.2f, 0.003f, Info).Row(13, 0, 0, 0.08f).At(0, 0.005f),
            ]
        );

    /// <summary>
    /// Its underside is at y = 0, so it can be placed straight at the height of the bench.
    /// </summary>
    public static Node StandFoot() =>
        Solid(() => [Cone(0.26f, 0.2f, 0.07f, Chrome, 20).At(0, 0.035f), Cylinder(0.07f, 0.1f, Hazard).At(0, 0.1f)]);

    /// <summary>An outline to tint, facing -z.</summary>
    public static Node Glow(float width, float height) =>
        Once(
                () =>
                {
                    var (x, y) = (width / 2, height / 2);
                    Vector2[] corners = Outline.Rounded(Math.Min(x, 0.08f), (-x, -y), (x, -y), (x, y), (-x, y));
                    // A ring of two rows, the inner edge and the outer one. The extra column
                    // repeats the first corner, by way of the modulo below, to close the ring.
                    var mesh = Sheet(
                        2,
                        corners.Length + 1,
                        (row, i) =>
                        {
                            var point = corners[i % corners.Length];
                            // Row 0 keeps the outline, and row 1 scales it so that its sides move
                            // out by 0.035 whatever the size. For a width of 0.2, x is 0.1 and the
                            // factor 1.35, which takes the edge from 0.1 to 0.135.
                            var grown = point * (Vector2.One + row * new Vector2(0.035f / x, 0.035f / y));
                            return new(grown.XY0, Vector3.Back, Color.White);
                        }
                    );
                    return new Shape(mesh);
                },
                (width, height)
            )
            .ToNode(nameof(Glow), Material.Overlay, castsShadow: false);

    /// <summary>
    /// White like the other glows, since UpdateGlowMaterial supplies the colour through the model.
    /// </summary>
    public static Node KnobGlow() =>
        Once(() => Torus(0.165f, 0.022f, Color.White, 24, 4).Upright()).ToNode(nameof(Glow), Material.Overlay, false);

    /// <summary>
    /// Built facing -z like everything else here; Body turns it round to the front. The dark plate
    /// stands 0.02 out from the body, and the readout has to clear it.
    /// </summary>
    private static Shape Face() =>
        [
            Box(0.66f, 0.44f, 0.04f, Ink, 0.02f, 2).At(0, 0.32f),
            Dot(0.175f, Ink, 24).At(KnobPlace.X, KnobPlace.Y, -0.003f),
            Box(0.1f, 0.07f, 0.05f, Bad).At(-0.255f, -0.02f),
            Box(0.1f, 0.07f, 0.05f, Good).At(0.255f, -0.02f),
            Box(0.1f, 0.07f, 0.05f, Paper).At(0.255f, -0.16f).Paired(),
            Box(0.52f, 0.026f, 0.012f, Ink).Row(4, 0, 0.052f).At(0, -0.41f),
        ];
}
