/*
 * Builds the models, printed pictures and bubbles that the cleaning scene is put together from.
 * Its sizes are shared on purpose: the scene derives colliders and stopping points from MatWidth,
 * MatDepth, AcidDepth and FlaskHeight, so a change here moves the play area along with the look.
 * Field gives the middle of a mat field both to DrawMat, which prints the bays, and to the scene,
 * which puts the slots there, and that keeps parts landing on their numbers.
 */
using SkiaSharp;
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day18;

internal static class CleaningProps
{
    public const float MatWidth = 0.98f;
    public const float MatDepth = 0.78f;
    public const float AcidDepth = 0.5f;
    public const float FlaskHeight = 0.64f;

    /// <summary>
    /// Pixels of print for each unit of mat, which makes the mat's picture 588 pixels wide.
    /// </summary>
    private const float Pixels = 600;
    /// <summary>
    /// Half the height of the mat and the cloth: their boxes are twice this and centred, so the top
    /// lies at 0.012.
    /// </summary>
    private const float Thickness = 0.012f;

    public static readonly Color Acid = Color.Hex(0x7bf03c);

    private static readonly Color Rubber = Color.Hex(0x1f8a5b);
    private static readonly Color Duster = Color.Hex(0xffe9a6);
    /// <summary>
    /// In mat units, and scaled by Pixels when drawn: 264 by 132 pixels.
    /// </summary>
    private static readonly Vector2 BaySize = new(0.44f, 0.22f);

    /// <summary>
    /// DrawMat reads MatPrint.Size, so the drawing has to happen after this field has been set.
    /// </summary>
    private static readonly Picture MatPrint = new((int)(MatWidth * Pixels), (int)(MatDepth * Pixels), DrawMat);
    private static readonly Picture RustPrint = new(176, 280, DrawRust);

    private static readonly Picture Ticket = Prints.Form(
        "CLEANING JOB",
        "Item: one pistol",
        "Found in: the soup",
        "Since: Tuesday"
    );

    private static readonly Picture Warning = new(
        200,
        100,
        c =>
        {
            c.Fill(Ink);
            c.Box(6, 6, 188, 88, Hazard, 8);
            c.Text("ACID", 16, 12, 168, 76, new TextStyle(62, Ink).OneLine);
        }
    );

    /// <summary>The middle of one of the mat's six fields, in reading order.</summary>
    public static Vector3 Field(int number) => new((number % 2 - 0.5f) * 0.465f, 0, (1 - number / 2) * 0.245f);

    /// <summary>
    /// The print lies 0.002 above the box's top, since two surfaces at the same height would
    /// flicker.
    /// </summary>
    public static Node Mat() =>
        Backdrop(() => Box(MatWidth + 0.02f, 2 * Thickness, MatDepth + 0.02f, Rubber.Darker(0.2f)))
            .Holding(Display.Print(MatWidth, MatDepth, MatPrint).Turned(90, 0, 0).At(0, Thickness + 0.002f));

    /// <summary>
    /// Stripes lie 0.001 above the cloth and the ticket 0.002, so each layer covers the one beneath
    /// without flickering.
    /// </summary>
    public static Node Cloth() =>
        Backdrop(() =>
                [
                    Box(0.9f, 2 * Thickness, 0.76f, Duster),
                    Tile(0.022f, 0.74f, Bad.Lighter(0.2f)).Row(2, 0.045f).Row(2, 0.74f).At(0, Thickness + 0.001f),
                    Tile(0.03f, 0.012f, Duster).Row(18, 0, 0, 0.04f).Row(2, 0.92f).At(0, 0.003f),
                ]
            )
            .Holding(Props.Page(Ticket, 0.24f, 0.32f).At(-0.2f, Thickness + 0.002f, -0.2f).Turned(-7));

    /// <summary>A skin of rust that fits over the barrel.</summary>
    public static Paintable Rust()
    {
        // Slightly wider than the barrel, so the rust hides the metal instead of fighting it for
        // the same depth.
        const float Radius = PistolPart.BarrelRadius + 0.002f;
        const float End = PistolPart.BarrelLength / 2;
        // White leaves the print's colours as they are. The ink is clear, so a stroke of the brush
        // wipes rust away and lets the barrel show through.
        return Lathe(Color.White, 16, (Radius, -End), (Radius, End))
            .Sideways()
            .ToNode(nameof(Rust), castsShadow: false)
            .Add(new Paintable(RustPrint) { Ink = Color.Clear, BrushRadius = 0.022f });
    }

    /// <summary>They hold the barrel's breech, at +x, and reach out of the picture.</summary>
    public static Node Tongs() =>
        Backdrop(() =>
            Of(
                    Tube(0.011f, Steel, [new(0.058f, -0.02f, 0), new(0.07f, 0.04f, 0), new(0.015f, 0.13f, 0)]).Paired(),
                    Cylinder(0.03f, 0.05f, Bad, 10).At(0, 0.14f),
                    Rod(new(0, 0.14f, 0), new(0, 1.8f, 0), 0.014f, Steel)
                )
                .Sideways()
                .At(PistolPart.BarrelLength / 2, 0)
        );

    /// <summary>
    /// Three nested shells make the flask: an opaque inner one, the see-through liquid and the
    /// glass. All stand on y = 0, and their profiles must stay inside one another when the shape is
    /// changed.
    /// </summary>
    public static Node Flask()
    {
        // Above the acid the glass is lighter and less transparent, with an alpha of 0.45 against
        // 0.2, so that the empty neck can be made out.
        var glass = Once(() =>
            Lathe(
                    Sky.WithAlpha(0.2f),
                    20,
                    (0.2f, 0),
                    (0.255f, 0.03f),
                    (0.26f, 0.08f),
                    (0.122f, AcidDepth - 0.01f),
                    (0.11f, 0.53f),
                    (0.105f, FlaskHeight)
                )
                .Painted((point, color) => point.Y > AcidDepth ? color.Lighter().WithAlpha(0.45f) : color)
        );
        // The profile runs from the foot up to the surface and closes at the axis. The depths
        // below list theirs from the top down, which turns their faces inward so that the far wall
        // is the one seen. Their colour runs from dark green at the foot to plain acid at y =
        // AcidDepth.
        var liquid = Once(() =>
            Lathe(Acid.WithAlpha(0.14f), 20, (0.19f, 0.02f), (0.243f, 0.07f), (0.108f, AcidDepth), (0, AcidDepth))
        );

        // The far side of the liquid is solid, so that the barrel stands out against it rather than against the bench.
        var depths = Once(() =>
            Lathe(Acid, 20, (0.106f, AcidDepth), (0.24f, 0.07f), (0.19f, 0.02f), (0, 0.02f))
                .Painted((point, color) => Color.Mix(Good.Darker(0.1f), color, point.Y / AcidDepth))
        );
        // The small white bars lean in with the wall: the first is 0.215 from the axis at height
        // 0.22 and the fourth 0.155 at height 0.40, where the glass is at about 0.213 and 0.152.
        // If the glass profile changes, they must be moved to match. The glass has a higher Order
        // than the liquid, so that it blends over it.
        return Solid(() =>
                [
                    Torus(0.108f, 0.016f, Sky.Lighter(0.6f), 18, 5).At(0, FlaskHeight),
                    Torus(0.108f, 0.008f, Acid.Lighter(0.5f), 18, 4).At(0, AcidDepth),
                    Torus(0.225f, 0.016f, Sky.Lighter(0.4f), 20, 4).At(0, 0.016f),
                    Capsule(new(-0.165f, 0.14f, -0.175f), new(-0.1f, 0.41f, -0.11f), 0.009f, Color.White),
                    Many(
                        4,
                        i =>
                            Box(0.04f, 0.008f, 0.006f, Color.White)
                                .At(0.125f - 0.012f * i, 0.22f + 0.06f * i, -0.175f + 0.016f * i)
                    ),
                ]
            )
            .Holding(
                depths.ToNode("Depths", Material.Unlit),
                liquid.ToNode("Liquid", Material.Glass with { Order = 1 }, castsShadow: false),
                glass.ToNode("Glass", Material.Glass with { Order = 2 }, castsShadow: false),
                Display.Print(0.15f, 0.075f, Warning).At(0, 0.095f, -0.26f).Turned(16, 0, 0)
            );
    }

    /// <summary>Bubbles that rise from the flask's foot for so many seconds.</summary>
    public static Effect Bubbles(float rate, float life) => new Effect(
            nameof(Bubbles),
            new Particles
            {
                Shape = Once(() =>
                    Of(Dot(0.5f, Color.White, 10), Dot(0.36f, Acid.Lighter(0.45f), 8).At(0.04f, -0.04f, -0.02f))
                ).Mesh,
                Material = Material.Unlit,
                Rate = rate,
                Loops = true,
                FollowsNode = true,
                Source = new(0.19f, 0.1f, 0.19f),
                Speed = (0.3f, 0.45f),
                Sway = 0.008f,
                Life = life,
                Size = (0.018f, 0.045f),
                SizeOverLife = new((0, 0.3f), (0.9f, 1), (1, 0)),
            }
        ).At(0, 0.1f).Playing();

    /// <summary>
    /// The loop goes one past PartCount, so the five numbered bays are followed by a sixth field
    /// that holds the invitation. The layout has three rows of two, and a seventh field would fall
    /// off the mat.
    /// </summary>
    private static void DrawMat(SKCanvas c)
    {
        c.Fill(Rubber);
        var size = BaySize * Pixels;
        for (int number = 0; number <= GunCleaningManager.PartCount; number++)
        {
            // Z is negated because canvas y grows downward while the mat's far edge is at +z.
            // Field 0, at x = -0.2325, lands 139.5 pixels left of the middle, in the top row.
            var middle = MatPrint.Size / 2 + new Vector2(Field(number).X, -Field(number).Z) * Pixels;
            var (x, y) = (middle.X - size.X / 2, middle.Y - size.Y / 2);
            if (number == GunCleaningManager.PartCount)
                c.Text("LAY THE\nPARTS HERE", x, y, size.X, size.Y, new TextStyle(40, Hazard));
            else
            {
                c.Box(x, y, size.X, size.Y, Rubber.Lighter(0.18f).Outlined(Paper, 4), 20);
                c.Text($"{number + 1}", x, y, size.X, size.Y, new TextStyle(80, Rubber.Lighter(0.45f)));
            }
        }
    }

    /// <summary>
    /// A base coat, then 150 blots with a radius that grows from 2 with Scatter. Each use passes
    /// its own second argument, so that x, y and size do not follow one another, and the three
    /// colours take turns.
    /// </summary>
    private static void DrawRust(SKCanvas c)
    {
        Color[] flakes = [Color.Hex(0x6e3018), Color.Hex(0xc9621f), Color.Hex(0x8a3f1b)];
        c.Fill(Color.Hex(0xa44b1c));
        for (int i = 0; i < 150; i++)
            c.Circle(
                Scatter(i, 1) * RustPrint.Width,
                Scatter(i, 2) * RustPrint.Height,
                2 + 9 * Scatter(i, 3),
                flakes[i % flakes.Length]
            );
    }
}
