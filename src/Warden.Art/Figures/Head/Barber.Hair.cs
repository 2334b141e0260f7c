using static Warden.Art.Rigging;

namespace Warden.Art;

internal sealed partial class Barber
{
    private Shape Hair(Hairstyle style) =>
        style switch
        {
            Hairstyle.Cropped => Cap(0.012f),
            Hairstyle.Quiff => [Cap(0.026f), Quiff()],
            Hairstyle.Parted => [Cap(0.03f), SideSweep(0)],
            Hairstyle.Spiky => [Cap(0.022f), Spikes(0.1f, 0.055f, (48, 7), (72, 4))],
            Hairstyle.Mohawk => Mohawk(),
            Hairstyle.Mop =>
            [
                Cap(0.028f),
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
            Hairstyle.Afro => [Cap(0.05f), Curls()],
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
                Cap(0.026f),
                Curtains(),
                Fall(yaw => Maths.Mix(1.24f, 1.08f, Maths.Progress(90, 130, yaw)), 0.025f, -0.01f),
            ],
            Hairstyle.Ponytail => [Cap(0.026f), SideSweep(0), Ponytail()],
            Hairstyle.Wild => [Cap(0.04f), Fringe(Lock, 29), Mane()],
            Hairstyle.Bunches => [Cap(0.022f), Curtains(), Bunch().Paired()],
            Hairstyle.Pixie =>
            [
                Cap(0.034f),
                SideSweep(9),
                Lock(0.035f, 0.02f, At(80, 35), At(74, 5), At(62, -20, 0.008f)).Paired(),
            ],
            Hairstyle.Wavy => [Cap(0.03f), SideSweep(4), Fall(_ => 1.35f, 0.02f, 0.1f)],
            Hairstyle.Bun => [Cap(0.026f), Curtains(), Bun()],
            Hairstyle.Bob => [Cap(0.03f), Fringe(Tress, 28), Fall(_ => 1.32f, 0.04f, -0.015f)],
            Hairstyle.Braids => [Cap(0.026f), Curtains(), Braid().Paired()],
            Hairstyle.ShortTail => [Cap(0.014f), ShortTail()],
            _ => [],
        };

    private Shape Quiff() =>
        Spread(
            4,
            -0.105f,
            0.105f,
            x =>
            {
                float rise = 0.085f - MathF.Abs(x) * 0.42f;
                var aside = new Vector3(x, -x * x * 2.2f, -x * x * 1.6f);
                return Lock(
                    0.056f,
                    0.05f,
                    At(0, 42, -0.015f) + aside * 0.8f,
                    At(0, 47, rise) + aside,
                    At(0, 72, rise) + aside,
                    At(180, 62, 0.015f) + aside
                );
            }
        );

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

    private Shape Spikes(float length, float width, params (float Pitch, int Count)[] rings) =>
        [
            .. rings.Select(ring =>
                Shape.Many(
                    ring.Count,
                    i =>
                    {
                        float yaw = 360f * i / ring.Count;
                        return Lock(
                            width,
                            width,
                            At(yaw, ring.Pitch, -0.01f),
                            At(yaw + 8, ring.Pitch + 9, length + 0.02f * (i % 2))
                        );
                    }
                )
            ),
        ];

    private Shape Mohawk()
    {
        Vector3 Ridge(float over, float lift) => over <= 90 ? At(0, over, lift) : At(180, 180 - over, lift);

        return
        [
            Tress(
                0.05f,
                0.026f,
                Ridge(38, 0),
                Ridge(80, 0.005f),
                Ridge(120, 0.005f),
                Ridge(160, 0.005f),
                Ridge(205, 0)
            ),
            Spread(
                6,
                50,
                170,
                over =>
                    Lock(
                        0.04f,
                        0.056f,
                        Ridge(over, -0.02f),
                        Ridge(over + 2, 0.07f),
                        Ridge(over + 11, 0.16f - MathF.Abs(over - 85) / 1500)
                    )
            ),
        ];
    }

    private Shape Curls() =>
        [
            Puff(At(0, 90, 0.025f), 0.11f),
            Shape.Many(7, i => Puff(At(360f * i / 7, 55, 0.03f), 0.098f)),
            Spread(6, 68, 292, yaw => Puff(At(yaw, 27, 0.025f), 0.088f)),
            Spread(4, 122, 238, yaw => Puff(At(yaw, -8, 0.01f), 0.085f)),
        ];

    private Shape FlatTop() =>
        Shape
            .Box(skull.Width * 1.62f, 0.17f, 0.34f, Color.White, 0.055f, detail.Pick(3, 1))
            .Shaded(0.3f)
            .Turned(-5, 0, 0)
            .At(0, 1.735f, 0.012f);

    private Shape Mane() =>
        [
            Spikes(0.15f, 0.07f, (62, 5)),
            Spread(
                6,
                62,
                298,
                yaw => Lock(0.07f, 0.06f, At(yaw, 34, -0.01f), At(yaw, 28, 0.09f), At(yaw + 5, 36, 0.18f))
            ),
            Spread(
                5,
                96,
                264,
                yaw => Lock(0.075f, 0.06f, At(yaw, 8, -0.01f), At(yaw, -10, 0.08f), At(yaw - 5, -10, 0.18f))
            ),
        ];

    private Shape Ponytail()
    {
        var (root, arch) = (At(180, 48, 0.03f), At(170, 46, 0.14f));
        return
        [
            Band(root, arch, 0.042f),
            Lock(
                0.085f,
                0.07f,
                At(180, 48, 0),
                arch,
                new(0.07f, 1.55f, -0.35f),
                new(0.09f, 1.38f, -0.3f),
                new(0.13f, 1.24f, -0.34f)
            ),
        ];
    }

    private Shape ShortTail() =>
        [
            Lock(0.04f, 0.022f, At(4, 42, 0.004f), At(40, 33, 0.014f), At(66, 10, 0.016f), At(72, -26, 0.016f))
                .Paired(),
            Band(At(180, -12, 0.025f), At(180, -12, 0.1f), 0.038f),
            Lock(0.07f, 0.06f, At(180, -12, 0), At(180, -14, 0.1f), new(0, 1.29f, -0.31f)),
        ];

    private Shape Bunch()
    {
        var centre = At(96, 46, 0.085f);
        return [Band(At(96, 46, 0.022f), centre, 0.056f), Puff(centre, 0.095f, 12)];
    }

    private Shape Bun() =>
        [
            Band(At(180, 74, 0.035f), At(180, 74, 0.1f), 0.075f),
            Puff(At(180, 74, 0.095f), 0.098f, 12),
            Puff(At(180, 74, 0.17f), 0.05f),
        ];

    private Shape Braid()
    {
        var route = new Route([At(104, -16, 0.01f), Below(92, 1.31f, 0), new(0.19f, 1.22f, 0.09f)], smooth: true);
        var end = route.At(1);
        return
        [
            Spread(4, 0, 0.86f, share => Puff(route.At(share), 0.056f - share * 0.016f)),
            Lock(0.036f, 0.036f, end, end + new Vector3(0, -0.09f, 0.06f)),
        ];
    }
}
