/*
 * Builds a barred window and a hinged steel door, along with the sky, cloud and moon that the
 * window shows. The window's frame and bars are a Backdrop, and the sky is a separate Luminous
 * node just in front of the frame and behind the bars. Bars are spaced so that the gaps at the
 * ends equal those between: a width of 1.2 gives 4 bars 0.24 apart. The door hangs its leaf from
 * an empty node at the jamb, so that it turns about its edge.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    /// <summary>A barred window with the sky behind it, to hang on a wall by its centre.</summary>
    public static Node Window(float width = 1.2f, float height = 1, bool night = false) =>
        Backdrop(
                () =>
                    [
                        Box(width + 0.16f, height + 0.16f, 0.06f, Steel),
                        Box(width + 0.3f, 0.09f, 0.24f, Paper).At(0, -height / 2 - 0.07f),
                        Post(0, -0.05f, height + 0.06f, 0.02f, Steel)
                            .At(0, -height / 2 - 0.03f)
                            .Row((int)(width / 0.25f), width / ((int)(width / 0.25f) + 1)),
                    ],
                (width, height)
            )
            .Holding(
                Luminous(
                        () =>
                            [
                                SkyPane(width, height, night),
                                (night ? Moon() : Cloud())
                                    .Scaled(MathF.Min(width, height) * 0.6f)
                                    .At(width * 0.12f, height * 0.1f, -0.002f),
                            ],
                        (width, height, night)
                    )
                    .At(0, 0, -0.033f)
            );

    /// <summary>A door 1.1 by 2.2 in its frame, to stand against a wall. Its <see cref="Hinge"/> opens on darkness.</summary>
    public static Node SteelDoor(Color? color = null)
    {
        var paint = color ?? Color.Hex(0x6f86b8);
        // The leaf is modelled about x = 0 and moved by half its width only when hung. Its gold
        // handle is at positive x, away from the hinge.
        var leaf = Solid(
            () =>
                [
                    Box(1.1f, 2.18f, 0.07f, paint).At(0, 1.1f).Shaded(0.12f),
                    Torus(0.2f, 0.035f, Chrome, 18, 4).Upright().At(0, 1.6f, -0.04f),
                    Dot(0.2f, Sky.Lighter(0.3f), 14).At(0, 1.6f, -0.04f),
                    Post(0, -0.045f, 0.38f, 0.014f, Steel).Row(2, 0.13f).At(0, 1.41f),
                    Box(0.8f, 0.45f, 0.1f, paint.Darker(0.12f)).At(0, 0.68f),
                    Sets.Stripes(1.04f, 0.18f).At(0, 0.16f, -0.038f),
                    Dot(0.02f, Chrome, 6).Row(5, 0, 0.42f).Row(2, 0.96f).At(0, 1.22f, -0.038f),
                    Capsule(new(0.24f, 1.08f, -0.09f), new(0.42f, 1.08f, -0.06f), 0.03f, Gold, 6),
                ],
            paint,
            "Leaf"
        );
        // The hinge node is at x = -0.55 and the leaf at +0.55 inside it, so the shut leaf is
        // centred in the frame. The back of the leaf is at z = -0.045, just clear of the dark quad
        // at -0.04; move one and the other must follow.
        return Backdrop(() =>
                [
                    Box(0.13f, 2.25f, 0.22f, Steel).At(0.61f, 1.12f).Paired(),
                    Box(1.42f, 0.16f, 0.26f, Steel).At(0, 2.27f),
                    Quad(1.1f, 2.2f, Night).At(0, 1.1f, -0.04f),
                ]
            )
            .Holding(
                new Node("Door")
                    .With(new Hinge { OpenAngles = new(0, 100, 0) })
                    .Holding(leaf.At(0.55f, 0))
                    .At(-0.55f, 0, -0.08f)
            );
    }

    internal static Shape SkyPane(float width, float height, bool night)
    {
        // Low colours the bottom of the pane and high the top.
        var (low, high) = night ? (Color.Hex(0x34468f), Night) : (Color.Hex(0xd5f0ff), Color.Hex(0x62b6f5));
        // The quad is centred on y = 0, so the sign of y tells its lower corners from its upper
        // ones.
        return Quad(width, height).Painted((point, _) => point.Y < 0 ? low : high);
    }

    /// <summary>
    /// The three discs all reach down to y = -0.14, and the quad fills the gaps between them to
    /// give a flat underside. Window scales the result to its smaller side.
    /// </summary>
    internal static Shape Cloud() =>
        [
            Dot(0.22f, Color.White, 16).At(0, 0.08f),
            Dot(0.14f, Color.White, 10).At(0.26f, 0).Paired(),
            Quad(0.52f, 0.14f).At(0, -0.068f),
        ];

    /// <summary>
    /// The spots lie 0.004 in front of the disc before scaling; in a window 1 high that shrinks to
    /// 0.0024.
    /// </summary>
    internal static Shape Moon() =>
        [
            Dot(0.28f, Color.Hex(0xfff3c4), 28),
            Dot(0.06f, Color.Hex(0xeadba4), 8).At(0.09f, 0.08f, -0.004f),
            Dot(0.04f, Color.Hex(0xeadba4), 8).At(-0.08f, -0.1f, -0.004f),
        ];
}
