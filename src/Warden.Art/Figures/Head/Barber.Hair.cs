/*
 * Turns a hairstyle into a shape by layering simple pieces. Hair picks the recipe: usually a Cap
 * or another shell over the scalp, then locks, tufts or puffs laid on top of it. Points come from
 * At, as heading, pitch and lift off the skull, so they follow the head's build; tails also use
 * fixed positions, where hair hangs free. Symmetrical styles make one side and call Paired, while
 * partings and tails are laid out whole. Nothing here keeps state beyond the skull and the level
 * of detail.
 */
using static Warden.Art.Rigging;

namespace Warden.Art;

internal sealed partial class Barber
{
    /// <summary>
    /// Headings past 180 are folded back before Hairline is read, since its keys run from 0 to 180:
    /// 288 becomes 180 - 108 = 72. Balding lays no Cap, so its crown stays bare. A style without a
    /// case gives an empty shape.
    /// </summary>
    private Shape Hair(Hairstyle style) =>
        style switch
        {
            Hairstyle.Cropped => Cap(0.012f),
            Hairstyle.Quiff => [Cap(0.026f), Quiff()],
            Hairstyle.Parted => [Cap(0.03f), SideSweep(0)],
            Hairstyle.Spiky => [Cap(0.022f), Spikes(0.1f, 0.066f, (46, 9), (68, 5), (88, 1))],
            Hairstyle.Mohawk => Mohawk(),
            Hairstyle.Mop =>
            [
                Cap(0.056f),
                Fringe(Lock, 27),
                Spread(
                    8,
                    72,
                    288,
                    yaw =>
                        Lock(
                            0.075f,
                            0.03f,
                            At(yaw, 80),
                            At(yaw, 45, 0.035f),
                            At(yaw, 15, 0.035f),
                            At(yaw + 6, Hairline.At(180 - MathF.Abs(180 - yaw)) - 4, 0.045f)
                        )
                ),
            ],
            Hairstyle.Afro => Afro(),
            Hairstyle.FlatTop => [Cap(0.012f), FlatTop()],
            Hairstyle.Balding => Patch(
                66,
                294,
                Lines((66, -6), (80, -6), (92, 8), (104, 2), (125, -28), (180, -40)),
                Lines((66, 22), (90, 34), (180, 18)),
                (_, _) => 0.034f
            ),
            Hairstyle.Long =>
            [
                Cap(0.056f),
                Curtains(),
                Fall(yaw => Maths.Mix(1.24f, 1.08f, Maths.Progress(90, 130, yaw)), 0.025f, -0.01f),
            ],
            Hairstyle.Ponytail => [Cap(0.026f), SideSweep(0), Ponytail()],
            Hairstyle.Wild => [Cap(0.065f), Fringe(Lock, 29), Mane()],
            Hairstyle.Bunches => [Cap(0.042f), Curtains(), Bunch().Paired()],
            Hairstyle.Pixie =>
            [
                Cap(0.034f),
                SideSweep(9),
                Lock(0.035f, 0.02f, At(80, 35), At(74, 5), At(62, -20, 0.008f)).Paired(),
            ],
            Hairstyle.Wavy => [Cap(0.045f), SideSweep(4), Waves()],
            Hairstyle.Bun => [Cap(0.04f), Curtains(), Bun()],
            Hairstyle.Bob => [Cap(0.06f), Fringe(Tress, 28), Fall(_ => 1.32f, 0.04f, -0.015f)],
            Hairstyle.Braids => [Cap(0.046f), Curtains(), Braid().Paired()],
            Hairstyle.ShortTail => [Cap(0.014f), ShortTail()],
            _ => [],
        };

    /// <summary>
    /// Three locks run from the negative side to the positive, stacked from the brow to the crown.
    /// Their starting lift of 0 roots them in the cap, and their lift grows along the way.
    /// </summary>
    private Shape Quiff() =>
        [
            Lock(0.06f, 0.05f, At(-44, 39, 0), At(-12, 46, 0.04f), At(24, 46, 0.05f), At(52, 46, 0.075f)),
            Lock(0.07f, 0.055f, At(-50, 46, 0), At(-14, 60, 0.062f), At(34, 60, 0.072f), At(72, 56, 0.095f)),
            Lock(0.07f, 0.045f, At(-76, 52, 0), At(-50, 78, 0.048f), At(80, 76, 0.055f), At(112, 58, 0.06f)),
        ];

    /// <summary>Hair combed across from a parting, hanging <paramref name="droop"/> degrees onto the forehead.</summary>
    private Shape SideSweep(float droop) =>
        [
            Lock(
                0.058f,
                0.038f,
                At(-36, 47, 0.01f),
                At(-8, 49 - droop / 2, 0.036f),
                At(30, 41 - droop, 0.032f),
                At(66, 20 - droop, 0.018f)
            ),
            Lock(0.064f, 0.038f, At(-48, 56, 0.015f), At(0, 67, 0.044f), At(56, 50, 0.036f), At(84, 20, 0.022f)),
            Lock(0.07f, 0.034f, At(-85, 62, 0.015f), At(120, 84, 0.038f), At(104, 52, 0.034f), At(112, 16, 0.022f)),
            Lock(0.048f, 0.03f, At(-38, 50, 0.01f), At(-58, 36, 0.03f), At(-76, 8, 0.016f)),
            Lock(0.06f, 0.028f, At(-76, 60, 0.015f), At(-92, 40, 0.032f), At(-108, 10, 0.02f)),
        ];

    /// <summary>Hair drawn back from a parting in the middle.</summary>
    private Shape Curtains() =>
        Shape
            .Of(
                Lock(0.052f, 0.032f, At(0, 52, 0.008f), At(28, 42, 0.028f), At(56, 24, 0.028f), At(80, -4, 0.018f)),
                Lock(0.06f, 0.028f, At(0, 72, 0.012f), At(56, 58, 0.032f), At(84, 36, 0.03f), At(104, 8, 0.02f))
            )
            .Paired();

    /// <summary>
    /// Five strands at -48, -24, 0, 24 and 48 degrees, cut by Lock for pointed ends or Tress for
    /// full ones. The tips rise toward the middle and fan out slightly: for a pitch of 27, the
    /// middle one ends at 27 and the outer ones at 22.2, on heading 50.4.
    /// </summary>
    private Shape Fringe(Func<float, float, Vector3[], Shape> cut, float pitch) =>
        Spread(
            5,
            -48,
            48,
            yaw =>
                cut(
                    0.055f,
                    0.024f,
                    [At(yaw, 80), At(yaw, 54, 0.034f), At(yaw * 1.05f, pitch - MathF.Abs(yaw) / 10, 0.018f)]
                )
        );

    /// <summary>Hair that hangs round the sides and back. It swells by <paramref name="body"/> and ends flicked out or tucked in.</summary>
    private Shape Fall(Func<float, float> endAt, float body, float flick) =>
        Spread(
                4,
                78,
                166,
                yaw =>
                    Tress(
                        0.082f,
                        0.04f,
                        At(yaw, 66, 0.005f),
                        At(yaw, 24, 0.032f),
                        Below(yaw, (endAt(yaw) + 1.5f) / 2 - 0.02f, body),
                        Below(yaw, endAt(yaw), flick)
                    )
            )
            .Paired();

    /// <summary>
    /// Places rings of spikes at the given pitches. The roots are sunk by 0.01, so their open bases
    /// stay under the hair.
    /// </summary>
    private Shape Spikes(float length, float width, params (float Pitch, int Count)[] rings) =>
        [
            .. rings.Select(ring =>
                Shape.Many(
                    ring.Count,
                    i =>
                    {
                        float yaw = 360f * i / ring.Count;
                        // The tip leans 8 degrees round and 7 up from its root. Odd spikes are
                        // 0.025 longer, which breaks up the ring: a length of 0.1 alternates with
                        // 0.125.
                        return Tuft(
                            Spiked,
                            width,
                            width,
                            At(yaw, ring.Pitch, -0.01f),
                            At(yaw + 8, ring.Pitch + 7, length + 0.025f * (i % 2))
                        );
                    }
                )
            ),
        ];

    /// <summary>
    /// A low strip of hair along the ridge hides the roots of seven tufts, set 20 degrees apart.
    /// Tips lean 11 degrees backward and are tallest near 80: the one at 76 lifts about 0.162, the
    /// last, at 176, about 0.091.
    /// </summary>
    private Shape Mohawk()
    {
        // Measures one angle from the brow over the crown and down the back. Past 90 it switches
        // to heading 180 and counts back down, so 120 is pitch 60 behind, and 205 is pitch -25 at
        // the nape.
        Vector3 Ridge(float over, float lift) => over <= 90 ? At(0, over, lift) : At(180, 180 - over, lift);

        return
        [
            Tress(
                0.052f,
                0.03f,
                Ridge(38, -0.02f),
                Ridge(80, 0.005f),
                Ridge(120, 0.005f),
                Ridge(160, 0.005f),
                Ridge(205, -0.005f)
            ),
            Spread(
                7,
                56,
                176,
                over =>
                    Tuft(
                        Spiked,
                        0.046f,
                        0.066f,
                        Ridge(over, -0.025f),
                        Ridge(over, 0.07f),
                        Ridge(over + 11, 0.165f - MathF.Abs(over - 80) / 1300)
                    )
            ),
        ];
    }

    /// <summary>
    /// The first factor thickens the hair toward the crown, and the superellipse rounds its rim,
    /// rising from 0 at the hairline to full height a quarter of the way up. The sine adds lumps of
    /// up to 0.008, which fade to nothing at the crown, where the columns meet in a point. Column
    /// and row are both 0 in the far model, so the sine vanishes there. The extra rows near the
    /// hairline follow the steep rim.
    /// </summary>
    private Shape Afro() =>
        Shell(
            (share, row, column) =>
                Maths.Mix(0.06f, 0.15f, share * 1.15f) * Superellipse.Height(1 - Maths.Clamp01(share * 4), 2)
                + MathF.Sin(column % 24 * (1.7f + row * row) + row * 2.3f) * 0.008f * (1 - share * share),
            [0, 0.02f, 0.08f, 0.18f, 0.3f, 0.43f, 0.57f, 0.71f, 0.86f, 1]
        );

    /// <summary>
    /// Spins a profile of radius and height pairs, then bends it to the head. The warp raises the
    /// front of the lower rim clear of the forehead but fades out by height 1.8, so the top stays
    /// flat: at height 1.68 and 0.19 forward, a point rises by 0.19 * 0.32 * 0.6, about 0.036. The
    /// last scaling matches the round lathe to the skull's ratio of width to depth.
    /// </summary>
    private Shape FlatTop() =>
        Shape
            .Lathe(
                Color.White,
                detail.Pick(20, 10),
                (0.205f, 1.595f),
                (0.196f, 1.68f),
                (0.192f, 1.752f),
                (0.178f, 1.78f),
                (0.15f, 1.792f),
                (0, 1.797f)
            )
            .Warped(point =>
                point with
                {
                    Y = point.Y + MathF.Max(point.Z, 0) * 0.32f * Maths.Progress(1.8f, 1.6f, point.Y),
                    Z = point.Z * Maths.Mix(0.9f, 1, (point.Y - 1.6f) * 8),
                }
            )
            .Scaled(skull.Width / Skull.Depth, 1, 1)
            .Shaded(0.25f);

    /// <summary>
    /// Four rings of flames from the crown to the nape. The lower rings span a narrower arc round
    /// the back, which keeps the face clear.
    /// </summary>
    private Shape Mane()
    {
        // The middle bends against the curl before the tip follows it, giving an S shape. A curl
        // of 10 flicks the tip up, and the -10 of the lowest ring turns it down.
        Shape Flame(float yaw, float pitch, float curl) =>
            Tuft(
                Spiked,
                0.1f,
                0.1f,
                At(yaw, pitch, -0.02f),
                At(yaw, pitch - curl / 3, 0.1f),
                At(yaw, pitch + curl, 0.2f)
            );

        return
        [
            Shape.Many(4, i => Flame(45 + 90 * i, 66, 10)),
            Spread(6, 72, 288, yaw => Flame(yaw, 33, 10)),
            Spread(5, 100, 260, yaw => Flame(yaw, 2, 4)),
            Spread(4, 116, 244, yaw => Flame(yaw, -24, -10)),
        ];
    }

    /// <summary>
    /// Four strands for one side, with a ball under each for a rounded end. Below keeps the
    /// strand's heading but sets the ball's height directly.
    /// </summary>
    private Shape Waves() =>
        Spread(
                4,
                80,
                166,
                yaw =>
                    Shape.Of(
                        Tress(0.085f, 0.04f, At(yaw, 66, 0.005f), At(yaw, 28, 0.04f), At(yaw, -16, 0.02f)),
                        Puff(Below(yaw, 1.42f, 0.022f), 0.074f, 9)
                    )
            )
            .Paired();

    /// <summary>
    /// The band faces along the line from root to arch, and the tail passes through the same arch,
    /// so moving either point turns both. The last three points are fixed positions that swing the
    /// tail to the positive side.
    /// </summary>
    private Shape Ponytail()
    {
        var (root, arch) = (At(170, 58, 0.04f), At(160, 56, 0.13f));
        return
        [
            Band(root, arch, 0.05f),
            Tuft(
                Pointed,
                0.095f,
                0.085f,
                At(170, 58, 0),
                arch,
                new(0.13f, 1.66f, -0.32f),
                new(0.16f, 1.46f, -0.29f),
                new(0.21f, 1.28f, -0.31f)
            ),
        ];
    }

    /// <summary>
    /// The tail starts on the scalp, below the band, so its root is hidden inside the ring.
    /// </summary>
    private Shape ShortTail() =>
        [
            Lock(0.034f, 0.016f, At(58, 30, 0), At(69, 4, 0.01f), At(68, -26, 0.006f)).Paired(),
            Band(At(180, -20, 0.022f), At(180, -20, 0.1f), 0.044f),
            Tuft(
                Pointed,
                0.075f,
                0.07f,
                At(180, -20, 0),
                At(180, -21, 0.08f),
                new(0.01f, 1.33f, -0.31f),
                new(0.03f, 1.25f, -0.28f)
            ),
        ];

    /// <summary>
    /// Builds one side for the caller to pair. The ball's centre is also the point the band faces,
    /// so the two stay in line.
    /// </summary>
    private Shape Bunch()
    {
        var centre = At(96, 44, 0.09f);
        return [Band(At(96, 44, 0.032f), centre, 0.066f), Puff(centre, 0.1f, 14)];
    }

    /// <summary>
    /// The ball sinks partly into the head, and the band circles it where it leaves the scalp.
    /// </summary>
    private Shape Bun() => [Band(At(180, 72, 0.04f), At(180, 72, 0.1f), 0.1f), Puff(At(180, 72, 0.08f), 0.108f, 16)];

    private Shape Braid()
    {
        // The first two points follow the skull, from behind the ear to under the side of the
        // head; the last is fixed, in front of the shoulder.
        var route = new Route([At(104, -16, 0.01f), Below(92, 1.31f, 0), new(0.19f, 1.22f, 0.09f)], smooth: true);
        // The balls stop at 0.86 of the route and shrink from 0.062 to about 0.048, so the closing
        // lock sticks out past them.
        var end = route.At(1);
        return
        [
            Spread(4, 0, 0.86f, share => Puff(route.At(share), 0.062f - share * 0.016f)),
            Lock(0.036f, 0.036f, end, end + new Vector3(0, -0.09f, 0.06f)),
        ];
    }
}
