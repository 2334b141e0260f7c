/*
 * Builds small things for a desk, each standing on y = 0. Most are a single solid, but DeskLamp
 * holds its glowing bulb as a separate child, and Phone holds its handset so that it can be moved
 * alone. The bulb and the lamp's shade are both placed at (0.115, 0.335) and have to move
 * together. Where a colour or size can vary, the value used in the builder is also passed beside
 * it. PencilPot takes its colours from Spines[0] to Spines[2], so that list needs at least three
 * entries.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    /// <summary>0.46 high, leaning toward +x.</summary>
    public static Node DeskLamp(Color? color = null) =>
        Solid(
                () =>
                    [
                        Lathe(color ?? Bad, 12, (0.09f, 0), (0.09f, 0.02f), (0.03f, 0.045f), (0, 0.045f)),
                        Rod(new(0, 0.03f, 0), new(-0.07f, 0.25f, 0), 0.012f, Chrome),
                        Rod(new(-0.07f, 0.25f, 0), new(0.06f, 0.43f, 0), 0.012f, Chrome),
                        Ball(0.024f, Ink, 6).At(-0.07f, 0.25f),
                        Shade(color ?? Bad).Scaled(0.8f, 0.95f, 0.8f).Turned(0, 0, 30).At(0.115f, 0.335f),
                    ],
                color
            )
            .Holding(Luminous(() => Ball(0.038f, Bulb, 8).At(0.115f, 0.335f)));

    /// <summary>0.12 high, full of coffee.</summary>
    public static Node Mug(Color? color = null) =>
        Solid(
            () =>
                [
                    Lathe(color ?? Info, 16, (0, 0), (0.046f, 0), (0.055f, 0.012f), (0.056f, 0.113f)),
                    Lathe(Paper, 16, (0.056f, 0.113f), (0.054f, 0.12f), (0.048f, 0.12f), (0.046f, 0.095f)),
                    Disc(0.048f, Color.Hex(0x6b3a1e), 16).At(0, 0.1f),
                    Tube(
                        0.01f,
                        color ?? Info,
                        [new(0.052f, 0.095f, 0), new(0.088f, 0.088f, 0), new(0.088f, 0.042f, 0), new(0.052f, 0.03f, 0)],
                        6,
                        2
                    ),
                ],
            color
        );

    /// <summary>A rubber stamp, 0.16 high.</summary>
    public static Node Stamp(Color? color = null) =>
        Solid(
            () =>
                [
                    Box(0.13f, 0.014f, 0.08f, Ink).At(0, 0.007f),
                    Box(0.14f, 0.032f, 0.09f, Cardboard).At(0, 0.028f),
                    Lathe(
                        color ?? Bad,
                        12,
                        (0.03f, 0.043f),
                        (0.014f, 0.062f),
                        (0.016f, 0.095f),
                        (0.036f, 0.118f),
                        (0.038f, 0.138f),
                        (0.024f, 0.157f),
                        (0, 0.162f)
                    ),
                ],
            color
        );

    /// <summary>A dial telephone, 0.3 across, with a "Handset" that lifts off.</summary>
    public static Node Phone(Color? color = null)
    {
        // The body, dial centre and handset all take this one value, so the set matches whether or
        // not a colour was given.
        var paint = color ?? Bad;
        // Built lying flat about its own centre, so that Around can spread the eight holes evenly
        // before the whole dial is tilted. The holes and the centre disc are at 0.008, just above
        // the face, so they are not lost in it.
        var dial = Of(
            Cylinder(0.056f, 0.014f, Paper, 12),
            Disc(0.009f, Ink, 6).At(0.038f, 0.008f).Around(8),
            Disc(0.017f, paint, 8).At(0, 0.008f)
        );
        // A solid of its own rather than part of the body, because it has to lift off; its name is
        // how it can be told apart. The same cup is mirrored to both ends of the handle.
        var handset = Solid(
            () =>
                [
                    Tube(0.019f, paint, [new(-0.11f, 0, 0), new(0, 0.022f, 0), new(0.11f, 0, 0)], 6, 2),
                    Lathe(paint, 8, (0, -0.04f), (0.043f, -0.04f), (0.04f, -0.005f), (0, 0.022f))
                        .At(0.112f, 0)
                        .Paired(),
                ],
            paint,
            "Handset"
        );
        // The outline is a side view, and the turn of -90 degrees makes its x run along z. Its
        // front slope rises 0.085 over 0.12, about 35 degrees, which is why the dial is tilted by
        // 35; change the two together. The flat top runs from z = 0.01 to 0.09, so the handset
        // rests at its middle, 0.05.
        return Solid(
                () =>
                    [
                        Extrude(
                                0.17f,
                                paint.Darker(0.08f),
                                Outline.Rounded(
                                    0.02f,
                                    (-0.11f, 0),
                                    (0.1f, 0),
                                    (0.09f, 0.12f),
                                    (0.01f, 0.12f),
                                    (-0.11f, 0.035f)
                                )
                            )
                            .Turned(-90),
                        dial.Turned(-35, 0, 0).At(0, 0.083f, -0.052f),
                    ],
                paint
            )
            .Holding(handset.At(0, 0.125f, 0.05f));
    }

    /// <summary>A pot of pencils, 0.2 high.</summary>
    public static Node PencilPot() =>
        Solid(() =>
            [
                Tub(0.04f, 0.046f, 0.11f, Steel),
                Many(
                    3,
                    i =>
                        Of(Post(0, 0, 0.17f, 0.009f, Spines[i]), Lathe(Cardboard, 6, (0.009f, 0.17f), (0, 0.2f)))
                            .Turned(11, 120 * i + 40, 0)
                            .At(0, 0.012f)
                ),
            ]
        );

    /// <summary>A leather mat for a desk. Its surface is at 0.008.</summary>
    public static Node Blotter(float width = 0.8f, float depth = 0.55f, Color? color = null)
    {
        var felt = color ?? Color.Hex(0x2f9470);
        // The end strips stand 0.006 above the mat. With the default width each spans 0.355 to
        // 0.405 from the centre, so it overhangs the side by 0.005, and it overhangs front and
        // back by 0.003. That keeps its faces from coinciding with the mat's.
        return Backdrop(
            () =>
                [
                    Box(width, 0.008f, depth, felt).At(0, 0.004f),
                    Box(0.05f, 0.014f, depth + 0.006f, felt.Darker(0.35f)).At(width / 2 - 0.02f, 0.007f).Paired(),
                ],
            (width, depth, felt)
        );
    }
}
