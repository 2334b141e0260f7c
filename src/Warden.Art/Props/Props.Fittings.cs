/*
 * Builds fittings for walls and ceilings, with -z pointing into the room. The lamps pair a plain
 * body with a separate luminous child, and three kinds of lamp share Shade. SecurityCamera keeps
 * its head as a named child so that it can be turned apart from the bracket. Pipe works out its
 * brackets from its length, with one at each end and gaps under 1.6: a length of 3.2 gives four
 * brackets about 1.07 apart.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

// Wall fittings hang by their centre with their back at z = 0; ceiling fittings hang from y = 0.
public static partial class Props
{
    /// <summary>The warm yellow of a lit bulb.</summary>
    public static readonly Color Bulb = Color.Hex(0xffee9c);

    /// <summary>A pipe along x, bracketed to a wall. Turn it about z for a downpipe.</summary>
    public static Node Pipe(float length, Color? color = null) =>
        Backdrop(
            () =>
                [
                    Rod(new(-length / 2, 0, -0.1f), new(length / 2, 0, -0.1f), 0.06f, color ?? Bad, 8),
                    Lathe(Chrome, 8, (0.05f, -0.05f), (0.085f, -0.05f), (0.085f, 0.05f), (0.05f, 0.05f))
                        .Sideways()
                        .Row((int)(length / 1.6f) + 2, length / ((int)(length / 1.6f) + 1))
                        .At(0, 0, -0.1f),
                ],
            (length, color)
        );

    /// <summary>
    /// The dark sheet is 0.002 in front of the box's face. The slats are tilted by 30 degrees,
    /// which puts their rear edges at about -0.0435, just clear of that sheet at -0.042.
    /// </summary>
    public static Node Vent() =>
        Backdrop(() =>
            [
                Box(0.62f, 0.42f, 0.08f, Chrome),
                Quad(0.5f, 0.31f, Ink).At(0, 0, -0.042f),
                Quad(0.5f, 0.05f, Chrome).Turned(30, 0, 0).Row(4, 0, 0.072f).At(0, 0, -0.056f),
            ]
        );

    /// <summary>It looks lit but lights nothing: add a <see cref="Lamp"/> for that.</summary>
    public static Node WallLamp(Color? light = null) =>
        Backdrop(() =>
                [
                    Box(0.12f, 0.16f, 0.06f, Steel).At(0, 0.1f),
                    Rod(new(0, 0.1f, 0), new(0, 0.1f, -0.14f), 0.02f, Steel),
                    Shade(Steel).Scaled(1, 0.8f, 1).At(0, 0.02f, -0.15f),
                ]
            )
            .Holding(Luminous(() => Ball(0.085f, light ?? Bulb).At(0, -0.02f, -0.15f), light));

    /// <summary>
    /// The drop is the length of the cord, not of the whole lamp: at 0.7 the shade's rim hangs at
    /// 0.94 and the bulb reaches 1.04. The enlarged shade is about 0.32 high, so its top overlaps
    /// the cord's end. The bulb is placed outside its builder, which therefore doesn't depend on
    /// the drop.
    /// </summary>
    public static Node CeilingLamp(float drop = 0.7f, Color? color = null) =>
        Backdrop(
                () =>
                    [
                        Rod(new(0, -drop, 0), Vector3.Zero, 0.012f, Ink, 4),
                        Shade(color ?? Teal).Scaled(2.2f).At(0, -drop - 0.24f),
                    ],
                (drop, color)
            )
            .Holding(Luminous(() => Ball(0.1f, Bulb, 14)).At(0, -drop - 0.24f));

    /// <summary>
    /// The housing goes 0.01 into the ceiling, so no gap shows, and the light stands out 0.04 below
    /// it.
    /// </summary>
    public static Node StripLight() =>
        Backdrop(() => Box(1.4f, 0.1f, 0.32f, Chrome).At(0, -0.04f))
            .Holding(Luminous(() => Box(1.28f, 0.08f, 0.22f, Bulb.Lighter(0.5f)).At(0, -0.09f)));

    /// <summary>
    /// Face, marks, hands and hub are each 0.003 nearer the viewer than the last, so they don't
    /// flicker. Marks and hands are moved out first and turned afterwards, which swings them about
    /// the clock's centre; the other order would only spin them in place. Every third mark is
    /// wider.
    /// </summary>
    public static Node WallClock() =>
        Backdrop(() =>
            [
                Torus(0.24f, 0.035f, Bad, 28, 4).Upright().At(0, 0, -0.03f),
                Dot(0.24f, Color.White, 14).At(0, 0, -0.03f),
                Many(12, i => Quad(i % 3 == 0 ? 0.022f : 0.01f, 0.04f, Ink).At(0, 0.17f, -0.033f).Turned(0, 0, 30 * i)),
                Quad(0.028f, 0.13f, Ink).At(0, 0.05f, -0.036f).Turned(0, 0, 55),
                Quad(0.02f, 0.18f, Ink).At(0, 0.07f, -0.036f).Turned(0, 0, -60),
                Dot(0.022f, Bad, 8).At(0, 0, -0.039f),
            ]
        );

    /// <summary>
    /// Modelled about its own axis, then moved out by 0.11 as a whole, which leaves the widest part
    /// of the cylinder, the label at 0.103, just clear of the wall. Label and body both have ten
    /// sides, so their facets line up.
    /// </summary>
    public static Node Extinguisher() =>
        Solid(() =>
            Of(
                    Lathe(
                        Bad,
                        10,
                        (0, -0.26f),
                        (0.09f, -0.26f),
                        (0.1f, -0.23f),
                        (0.1f, 0.1f),
                        (0.07f, 0.17f),
                        (0, 0.2f)
                    ),
                    Rod(new(0, -0.12f, 0), new(0, 0.02f, 0), 0.103f, Paper, 10),
                    Rod(new(0, 0.18f, 0), new(0, 0.26f, 0), 0.028f, Gold),
                    Box(0.16f, 0.028f, 0.05f, Ink).Turned(0, 0, -15).At(-0.04f, 0.28f),
                    Tube(0.016f, Ink, [new(0, 0.23f, 0), new(0.12f, 0.2f, 0), new(0.15f, 0, 0)], 5, 2),
                    Lathe(Ink, 6, (0, 0), (0.042f, 0), (0.016f, 0.12f)).At(0.15f, -0.11f)
                )
                .At(0, 0, -0.11f)
        );

    /// <summary>On a wall bracket. Aim its "Head", which looks along its own -z, before merging.</summary>
    public static Node SecurityCamera() =>
        Backdrop(() => [Box(0.16f, 0.2f, 0.06f, Steel), Rod(Vector3.Zero, new(0, 0.04f, -0.24f), 0.028f, Steel)])
            .Holding(
                Solid(
                        () =>
                            [
                                Box(0.19f, 0.17f, 0.38f, Paper).At(0, 0.06f, -0.06f),
                                Box(0.23f, 0.04f, 0.44f, Chrome).At(0, 0.15f, -0.1f),
                                Cylinder(0.066f, 0.08f, Ink, 10).Upright().At(0, 0.05f, -0.26f),
                                Dot(0.038f, Info, 10).At(0, 0.05f, -0.302f),
                                Ball(0.018f, Bad, 5).At(0.07f, 0, -0.25f),
                            ],
                        name: "Head"
                    )
                    .At(0, 0.04f, -0.26f)
                    .Turned(-20, 30, 0)
            );

    /// <summary>A plank along x with its top at y = 0, 0.28 deep.</summary>
    public static Node WallShelf(float width = 1) =>
        Solid(
            () =>
                [
                    Box(width, 0.05f, 0.28f, Wood).At(0, -0.025f, -0.14f),
                    Rod(new(0, -0.24f, 0), new(0, -0.04f, -0.22f), 0.018f, Steel).Row(2, width - 0.24f),
                ],
            width
        );

    /// <summary>
    /// Opens downward with its rim at y = 0, so callers place it by the rim. The white lining is a
    /// second surface that meets the shell at the rim, and its points run from the axis outward so
    /// that it faces down, toward the bulb.
    /// </summary>
    private static Shape Shade(Color color) =>
        [
            Lathe(
                color,
                14,
                (0.13f, 0),
                (0.12f, 0.04f),
                (0.095f, 0.075f),
                (0.06f, 0.1f),
                (0.03f, 0.11f),
                (0.03f, 0.14f),
                (0, 0.145f)
            ),
            Lathe(Color.White, 14, (0, 0.04f), (0.13f, 0)),
        ];
}
