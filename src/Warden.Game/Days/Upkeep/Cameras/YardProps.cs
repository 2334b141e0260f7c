using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day8;

/// <summary>What stands in the yard that the cameras watch, in metres.</summary>
internal static class YardProps
{
    public static Node Pole(float height) =>
        Solid(
            () =>
                [
                    Cone(0.36f, 0.26f, 0.2f, Hazard).At(0, 0.1f),
                    Post(0, 0, height, 0.09f, Steel),
                    Ball(0.16f, Chrome, 8).At(0, height),
                ],
            height
        );

    /// <summary>A beam from a lens to a pool on the ground ahead, to be tinted.</summary>
    public static Node Beam(Vector3 lens, float reach, float radius)
    {
        const int Sides = 24;
        Vertex Rim(int side, float alpha) =>
            new(
                new(radius * Maths.Cos(side * 360f / Sides), 0.04f, reach + radius * Maths.Sin(side * 360f / Sides)),
                Vector3.Up,
                Color.White.WithAlpha(alpha)
            );
        Shape Fan(Vector3 apex, float apexAlpha, float rimAlpha) =>
            new(
                Sheet(
                    2,
                    Sides + 1,
                    (row, side) =>
                        row == 0 ? new(apex, Vector3.Up, Color.White.WithAlpha(apexAlpha)) : Rim(side, rimAlpha)
                )
            );

        return Of(Fan(new(0, 0.04f, reach), 0.1f, 0.55f), Fan(lens, 0.55f, 0.1f))
            .ToNode(nameof(Beam), Material.Overlay, castsShadow: false);
    }

    /// <summary>An arrow that curls clockwise round the origin, facing -z.</summary>
    public static Node CurvedArrow() =>
        Luminous(() =>
        {
            Vector2[] outline =
            [
                .. Outline.Arc(0.9f, 40, 140, 10),
                .. Outline.Arc(0.72f, 140, 40, 10),
                .. Outline.Arc(0.56f, 40, 40, 1)[..1],
                .. Outline.Arc(0.84f, 12, 12, 1)[..1],
                .. Outline.Arc(1.06f, 40, 40, 1)[..1],
            ];
            var arrow = Extrude(0.04f, Jumpsuit, outline, 0.01f);
            return [arrow, arrow.Turned(0, 0, 180)];
        });

    /// <summary>
    /// The sloping face of the watch post's desk, in the frame of a camera that looks along +z: its top edge at the
    /// origin, the socket of the steering wheel at <paramref name="socket"/>, rows of switches beside it, and a speaker
    /// grille either side where the screen, <paramref name="reach"/> to either side of its middle, shows it whole.
    /// </summary>
    public static Node DeskFace(float width, Vector2 socket, float socketRadius, float reach) =>
        Backdrop(
            () =>
                [
                    Box(width, 1.5f, 0.2f, Steel.Lighter(0.18f), round: 0.05f).At(0, -0.76f, 0.1f),
                    Box(width, 0.035f, 0.02f, Hazard, round: 0.012f).At(0, -0.045f, -0.01f),
                    Cylinder(socketRadius, 0.03f, Steel.Darker(0.4f), 24).Upright().At(socket.X, socket.Y),
                    Torus(socketRadius, 0.022f, Chrome, 24, 4).Upright().At(socket.X, socket.Y, -0.012f),
                    Cylinder(0.09f, 0.04f, Chrome, 14).Upright().At(socket.X, socket.Y, -0.02f),
                    .. Switches(socketRadius + 0.1f, socket.Y + 0.14f),
                    .. Grilles(socketRadius + 0.28f, socket.Y, reach),
                ],
            (width, socket, socketRadius, reach)
        );

    /// <summary>
    /// The lid of the wheel's socket, hanging from its hinge at the origin and facing -z: a steel plate with the
    /// wheel's eye on it.
    /// </summary>
    public static Node Lid(float radius) =>
        Backdrop(
            () =>
                [
                    Cylinder(radius, 0.02f, Steel.Lighter(0.3f), 28).Upright().At(0, -radius),
                    Torus(radius - 0.03f, 0.01f, Steel.Darker(0.1f), 28, 4).Upright().At(0, -radius, -0.01f),
                    Cylinder(0.022f, 0.08f, Chrome, 8).Sideways().At(0.11f, 0, 0.005f).Paired(),
                    Box(0.13f, 0.035f, 0.03f, Chrome, round: 0.015f).At(0, 0.06f - 2 * radius, -0.015f),
                    Eye().At(0, -radius, -0.011f),
                ],
            radius
        );

    /// <summary>The desk's top, level with the ground, its front edge toward -z.</summary>
    public static Node DeskTop(float width) =>
        Solid(
            () =>
                [
                    Box(width + 0.06f, 0.06f, 0.2f, Wood, round: 0.025f).At(0, -0.03f, 0.08f),
                    Box(width + 0.06f, 0.025f, 0.03f, Wood.Darker(0.2f), round: 0.01f).At(0, -0.05f, 0),
                ],
            width
        );

    /// <summary>The wheel's eye, on a round badge facing -z.</summary>
    private static Shape Eye() =>
        Of(
                Disc(0.12f, Navy, 20),
                Disc(0.1f, Ink, 20).Scaled(1, 1, 0.6f).At(0, 0.001f),
                Disc(0.088f, Color.White, 20).Scaled(1, 1, 0.52f).At(0, 0.002f),
                Disc(0.042f, Info, 14).At(0, 0.003f),
                Disc(0.02f, Ink, 10).At(0, 0.004f),
                Disc(0.009f, Color.White, 8).At(-0.012f, 0.005f, 0.012f)
            )
            .Upright();

    private static IEnumerable<Shape> Switches(float x, float top) =>
        Enumerable
            .Range(0, 6)
            .Select(i =>
                Of(
                        Box(0.07f, 0.07f, 0.03f, Steel.Darker(0.35f), round: 0.012f),
                        Box(0.05f, 0.05f, 0.03f, ((Color[])[Hazard, Info, Bad])[i % 3], round: 0.012f).At(0, 0, -0.02f)
                    )
                    .At(x + 0.1f * (i % 2), top - 0.14f * (i / 2))
            );

    /// <summary>A grille on each side from <paramref name="x"/> outward, or none where one would cross the edge.</summary>
    private static IEnumerable<Shape> Grilles(float x, float y, float reach)
    {
        const float Width = 0.34f;
        if (x + Width > reach)
            return [];
        return
        [
            Of(
                    Box(Width, 0.36f, 0.02f, Steel.Darker(0.2f), round: 0.04f).At(0, 0, -0.005f),
                    Box(0.26f, 0.022f, 0.02f, Ink, round: 0.01f).Row(6, 0, 0.05f).At(0, 0, -0.012f)
                )
                .At(x + Width / 2, y)
                .Paired(),
        ];
    }

    /// <summary>A lamp on the desk's face, dark red until its camera is aimed, when a green one covers it.</summary>
    public static Node Lamp(bool isLit) =>
        Luminous(
            () =>
                [
                    Torus(0.045f, 0.012f, Chrome, 10, 4).Upright(),
                    Ball(0.04f, isLit ? Good.Lighter(0.3f) : Bad.Darker(0.25f), 8)
                        .Scaled(1, 1, 0.5f)
                        .At(0, 0, isLit ? -0.012f : -0.008f),
                    Ball(0.012f, Color.White.WithAlpha(0.8f), 4).At(-0.014f, 0.014f, isLit ? -0.03f : -0.026f),
                ],
            isLit
        );

    public static Node Tunnel() =>
        Solid(() =>
            [
                Torus(0.45f, 0.13f, DarkWood, 12).At(0, 0.03f),
                Disc(0.42f, Ink).At(0, 0.06f),
                Blob(0.8f, 0.6f, 0.7f, DarkWood, sides: 8).At(0.65f, 0, 0.3f),
            ]
        );

    public static Node Ladder() =>
        Solid(() =>
            Of(
                    Box(0.07f, 3, 0.07f, Wood).At(0.28f, 1.5f).Paired(),
                    Rod(new(-0.28f, 0, 0), new(0.28f, 0, 0), 0.035f, Wood.Lighter()).Row(7, 0, 0.4f).At(0, 1.5f)
                )
                .Turned(20, 0, 0)
        );
}
