/*
 * Builds the six pieces of a pistol, each as a shape about its own origin plus the place where it
 * belongs in the whole. The static parts pair a name and a place with one of the private builder
 * methods, which runs only when Shape is read. Make turns that shape into a node, but does not
 * move it: the caller has to apply Place.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>
/// A piece of the armoury's pistol, which is 0.78 long and stands in x and y with its muzzle toward -x. Each piece is
/// centred on its own origin, and goes at its <see cref="Place"/>.
/// </summary>
public sealed class PistolPart(string name, Vector3 place, Func<Shape> make)
{
    /// <summary>
    /// The full length, centred on the barrel's origin, so it spans x from -0.4 to 0.04 once in
    /// place.
    /// </summary>
    public const float BarrelLength = 0.44f;
    public const float BarrelRadius = 0.047f;

    /// <summary>
    /// Grip and magazine share this lean in degrees, so they stay in line.
    /// </summary>
    private const float Rake = 14;

    public static Material Finish { get; } = Material.Lit with { Gloss = 0.35f };

    public static PistolPart Barrel { get; } = new("Barrel", new(-0.18f, 0.2f, 0), BarrelShape);
    public static PistolPart Slide { get; } = new("Slide", new(0.06f, 0.21f, 0), SlideShape);
    public static PistolPart Spring { get; } = new("Spring", new(-0.25f, 0.092f, 0), SpringShape);
    public static PistolPart Frame { get; } = new("Frame", new(0.12f, 0.06f, 0), FrameShape);
    public static PistolPart Grip { get; } = new("Grip", new(0.235f, -0.075f, 0), GripShape);
    /// <summary>
    /// From the grip this is 0.027 along x and 0.11 down, a slope of about 14 degrees. It lies on
    /// the grip's leaning axis, so change it together with Rake.
    /// </summary>
    public static PistolPart Magazine { get; } = new("Magazine", new(0.262f, -0.185f, 0), MagazineShape);

    /// <summary>All but the barrel.</summary>
    public static IReadOnlyList<PistolPart> Removable { get; } = [Slide, Spring, Frame, Grip, Magazine];

    public string Name => name;
    public Vector3 Place => place;
    public Shape Shape => Once(make);

    public Node Make() => Shape.ToNode(name, Finish);

    private static Shape BarrelShape()
    {
        // The barrel is modelled along y, with its muzzle at -End, and laid along x at the end.
        const float End = BarrelLength / 2;
        const float Bore = 0.028f;

        // Bright and dark streaks along the tube pass for polished steel.
        static Color Polished(Vector3 point, Color steel) =>
            Color.Mix(steel, Color.White, 0.55f + 0.5f * MathF.Cos(4 * MathF.Atan2(point.X, point.Z) + 0.8f));

        // The streaks are painted while the tube still stands along y, since Polished measures its
        // angle around that axis. Its factor of 4 gives four streaks and must stay whole, or a
        // seam would show where the angle wraps. The bore lies at -End - 0.009, just past the
        // muzzle ring's face at -End - 0.0075.
        return Of(
                Lathe(Steel.Lighter(0.2f), 16, (BarrelRadius, -End), (BarrelRadius, End)).Painted(Polished),
                Cylinder(BarrelRadius + 0.009f, 0.045f, Steel, 14).At(0, 0.015f - End),
                Disc(Bore, Ink, 10).Turned(180, 0, 0).At(0, -End - 0.009f),
                Box(0.108f, 0.07f, 0.108f, Steel).At(0, End - 0.02f),
                Box(0.05f, 0.04f, 0.04f, Steel).At(0.065f, End - 0.02f)
            )
            .Sideways();
    }

    /// <summary>
    /// The body is 0.125 deep and the side details between 0.13 and 0.133, so a single box shows on
    /// both faces.
    /// </summary>
    private static Shape SlideShape() =>
        [
            Extrude(
                0.125f,
                Info,
                Outline.Rounded(0.03f, (-0.29f, -0.066f), (0.3f, -0.066f), (0.27f, 0.066f), (-0.29f, 0.066f)),
                0.02f
            ),
            Box(0.045f, 0.04f, 0.035f, Jumpsuit).At(-0.24f, 0.078f),
            Box(0.055f, 0.04f, 0.08f, Navy).At(0.21f, 0.076f),
            Box(0.014f, 0.085f, 0.133f, Navy).Turned(0, 0, 12).Row(4, 0.03f).At(0.19f, 0),
            Box(0.13f, 0.05f, 0.131f, Chrome).At(0.01f, 0.018f),
            Box(0.17f, 0.016f, 0.13f, Sky).At(-0.165f, -0.012f),
        ];

    private static Shape SpringShape()
    {
        const int Turns = 6;
        const int Steps = 8;
        // Walks along x while circling it, eight steps a turn. Step 0 is (-0.11, 0, 0.036), and
        // step 2, at 90 degrees, has y = 0.036. Without the cast, whole-number division would give
        // 0 until the last step.
        Vector3 Coil(int step) =>
            new(
                Maths.Mix(-0.11f, 0.11f, (float)step / (Turns * Steps)),
                0.036f * Maths.Sin(360f * step / Steps),
                0.036f * Maths.Cos(360f * step / Steps)
            );

        // The extra point closes the last turn, making 49. The coil's outer radius of 0.047 stays
        // within the end discs' 0.048.
        return
        [
            Tube(0.011f, Hazard, [.. Enumerable.Range(0, Turns * Steps + 1).Select(Coil)], 5, 1),
            Rod(new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.018f, Steel),
            Cylinder(0.048f, 0.022f, Chrome, 12).Sideways().Row(2, 0.24f),
        ];
    }

    /// <summary>
    /// The pins are 0.12 long in a frame 0.11 deep, so their heads show on both sides.
    /// </summary>
    private static Shape FrameShape()
    {
        var iron = Steel.Lighter(0.15f);
        return
        [
            Extrude(
                0.11f,
                iron,
                Outline.Rounded(
                    0.02f,
                    (-0.24f, -0.015f),
                    (0, -0.015f),
                    (0.03f, -0.1f),
                    (0.18f, -0.1f),
                    (0.19f, 0.01f),
                    (0.265f, 0.03f),
                    (0.24f, 0.09f),
                    (-0.24f, 0.09f)
                )
            ),
            Tube(
                0.017f,
                iron,
                [new(-0.165f, 0, 0), new(-0.16f, -0.09f, 0), new(-0.09f, -0.135f, 0), new(0.04f, -0.09f, 0)]
            ),
            Tube(0.016f, Bad, [new(-0.06f, 0, 0), new(-0.055f, -0.05f, 0), new(-0.09f, -0.088f, 0)]),
            Box(0.035f, 0.09f, 0.05f, Chrome).Turned(0, 0, -32).At(0.245f, 0.12f),
            Cylinder(0.015f, 0.12f, Gold, 8).Upright().Row(2, 0.3f).At(0.02f, 0.048f),
            Box(0.09f, 0.022f, 0.122f, Chrome).At(0.01f, 0.048f),
        ];
    }

    /// <summary>
    /// Three layers, each 0.012 deeper than the last, stand out by 0.006 on either face. The turn
    /// comes last and leans them together.
    /// </summary>
    private static Shape GripShape() =>
        Of(
                Box(0.2f, 0.26f, 0.13f, DarkWood, 0.04f),
                Box(0.15f, 0.21f, 0.142f, Color.Hex(0xe08a3c), 0.036f),
                Extrude(0.154f, Hazard, Outline.Star(0.055f, 0.025f), 0.004f)
            )
            .Turned(0, 0, Rake);

    /// <summary>
    /// The cartridge lies at y = 0.122, half sunk in the open top at 0.11.
    /// </summary>
    private static Shape MagazineShape() =>
        Of(
                Box(0.14f, 0.22f, 0.085f, Chrome),
                Box(0.19f, 0.05f, 0.115f, Jumpsuit).At(0, -0.115f),
                Box(0.085f, 0.018f, 0.09f, Gold.Darker(0.15f)).Row(5, 0, 0.034f),
                Capsule(new(-0.035f, 0.122f, 0), new(0.04f, 0.122f, 0), 0.022f, Gold)
            )
            .Turned(0, 0, Rake);
}
