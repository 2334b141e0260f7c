/*
 * Turns a beard style into a shape made of moustache locks, patches of hair on the skin, or both.
 * Whiskers picks the mix, and Build joins its result to the hair. The curves give a pitch in
 * degrees for a heading counted from the front, and Patch fills the space between a lower and an
 * upper one.
 */
using static Warden.Art.Rigging;

namespace Warden.Art;

internal sealed partial class Barber
{
    /// <summary>The top of a beard, which dips to leave the mouth clear.</summary>
    private static readonly Curve Cheekline = Lines(
        (0, -45),
        (16, -43),
        (28, -27),
        (46, -23),
        (64, -14),
        (74, 6),
        (86, 8)
    );
    private static readonly Curve Jawline = Lines((0, -82), (50, -68), (86, -34));

    /// <summary>
    /// Patch hands the thickness function an unsigned heading, so a full beard is set to 0.085 at
    /// the chin and 0.0565 at 40 degrees to either side. A style without a case gives an empty
    /// shape.
    /// </summary>
    private Shape Whiskers(Beard style) =>
        style switch
        {
            Beard.Moustache => Moustache(0.024f, At(26, -28, 0.008f)),
            Beard.Handlebar => Moustache(0.02f, At(24, -26, 0.014f), At(32, -15, 0.022f)),
            Beard.Horseshoe => Moustache(0.024f, At(23, -30, 0.01f), At(27, -54, 0.006f)),
            Beard.Goatee =>
            [
                Moustache(0.017f, At(21, -28, 0.005f)),
                Patch(
                    -32,
                    32,
                    Lines((0, -78), (32, -66)),
                    Lines((0, -40), (12, -46), (32, -44)),
                    (yaw, _) => Maths.Mix(0.045f, 0.012f, yaw / 28)
                ),
            ],
            Beard.Short =>
            [
                Moustache(0.019f, At(28, -31, 0.006f)),
                Patch(-86, 86, Jawline, Cheekline, (_, _) => 0.022f),
            ],
            Beard.Full =>
            [
                Moustache(0.026f, At(30, -32, 0.018f)),
                Patch(-86, 86, Jawline, Cheekline, (yaw, _) => Maths.Mix(0.085f, 0.028f, yaw / 80)),
            ],
            Beard.MuttonChops => Patch(38, 86, Lines((38, -44), (60, -46), (86, -26)), Cheekline, (_, _) => 0.036f)
                .Paired(),
            _ => [],
        };

    /// <summary>
    /// Builds one half and pairs it. The root lies a degree past the middle, so the halves overlap
    /// below the nose.
    /// </summary>
    private Shape Moustache(float thickness, params Vector3[] tip) =>
        Lock(thickness, thickness * 0.8f, [At(-1, -20.5f, 0.008f), At(11, -22, 0.012f), .. tip]).Paired();
}
