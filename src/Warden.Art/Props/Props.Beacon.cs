/*
 * Builds an alarm lamp from a solid body and a hidden child that carries all of its light. The
 * child, named "Beams", holds a glowing dome, two opposed cones of light and a Lamp, so showing or
 * hiding that one node switches them together. The glowing dome is 3% larger than the solid one,
 * so that it covers it rather than sharing its surface.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    private static readonly Color AlarmRed = new(1, 0.16f, 0.12f);

    /// <summary>
    /// A red alarm lamp, 0.36 across and 0.42 high. Its hidden "Beams" light it up and redden all within 6 units, by their lamp.
    /// </summary>
    public static Node Beacon()
    {
        var beams = new Node("Beams").Holding(
            Luminous(() => BeaconDome(AlarmRed.Lighter(0.3f)).Scaled(1.03f)),
            Once(BeaconBeams).ToNode("Rays", Material.Light, castsShadow: false).At(0, 0.25f),
            new Node("Glow")
                .At(0, 0.25f)
                .With(
                    new Lamp
                    {
                        Color = AlarmRed,
                        Intensity = 0.9f,
                        Range = 6,
                    }
                )
        );
        return Solid(() =>
                [
                    Lathe(Steel, 12, (0, 0), (0.18f, 0), (0.18f, 0.07f), (0.15f, 0.1f), (0, 0.1f)),
                    Torus(0.145f, 0.02f, Chrome, 12, 4).At(0, 0.11f),
                    BeaconDome(Bad.Darker(0.15f)),
                ]
            )
            .Holding(beams.Hidden());
    }

    private static Shape BeaconDome(Color color) =>
        Lathe(color, 12, (0.135f, 0.1f), (0.13f, 0.3f), (0.1f, 0.38f), (0.05f, 0.41f), (0, 0.42f));

    /// <summary>
    /// Painted while the cone still points along y, since the fade reads point.Y; it must come
    /// before Sideways. Alpha falls from about 0.56 at the narrow end, y = 0.1, to 0 at y = 1.6.
    /// Paired adds the opposite cone.
    /// </summary>
    private static Shape BeaconBeams() =>
        Lathe(AlarmRed, 10, (0.08f, 0.1f), (0.22f, 0.6f), (0.48f, 1.6f))
            .Painted((point, color) => color.WithAlpha(0.6f * Maths.Progress(1.6f, 0, point.Y)))
            .Sideways()
            .Paired();
}
