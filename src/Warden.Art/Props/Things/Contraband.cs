/*
 * Models twelve forbidden objects out of simple solids, each handed to a Thing with its label, the
 * flag true and a function that builds the shape. A model is laid out around its own origin with
 * its face toward -z, so flat details sit a few thousandths in front of the solid they decorate.
 * Most models are then tilted as a whole, which keeps their parts aligned. The list at the end
 * gathers them, and Fuse is shared by the two explosives.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>What no prisoner should have. Each is drawn about one unit long, and <see cref="Thing"/> fits it.</summary>
public static class Contraband
{
    private static readonly Color Blade = Color.Hex(0xdde6f5);
    private static readonly Color Groove = Color.Hex(0x2c4a2a);
    private static readonly Color Iron = Color.Hex(0x3a4263);

    /// <summary>
    /// The blade runs from x = 0 to 0.7 and the handle from -0.39 to -0.01, with the gold guard
    /// covering the joint. The groove lies at z = -0.027 because the blade's face is at -0.025; at
    /// the same depth the two would flicker. The rivets clear the handle's face at -0.055 in the
    /// same way.
    /// </summary>
    public static Thing Knife { get; } =
        new(
            "Knife",
            true,
            () =>
                Of(
                        Extrude(
                            0.05f,
                            Blade,
                            Outline.Of(
                                (0, -0.1f),
                                (0.35f, -0.11f),
                                (0.55f, -0.04f),
                                (0.7f, 0.12f),
                                (0.45f, 0.08f),
                                (0.38f, 0.12f),
                                (0, 0.11f)
                            ),
                            0.02f
                        ),
                        Quad(0.32f, 0.03f, Chrome.Darker(0.2f)).At(0.2f, 0.04f, -0.027f),
                        Box(0.07f, 0.34f, 0.12f, Gold),
                        Box(0.38f, 0.17f, 0.11f, DarkWood, 0.05f).At(-0.2f, 0),
                        Dot(0.024f, Gold, 8).Row(2, 0.15f).At(-0.2f, 0, -0.057f)
                    )
                    .Turned(0, 0, 35)
        );

    /// <summary>
    /// The grip and its wooden panel turn by the same -14 degrees before they are moved, so each
    /// leans about its own centre and they stay parallel. The panel is 0.18 deep against the grip's
    /// 0.14, and so shows on both sides. The barrel reaches x = 0.52, which is 0.07 past the end of
    /// the slide at 0.45.
    /// </summary>
    public static Thing Pistol { get; } =
        new(
            "Pistol",
            true,
            () =>
                [
                    Box(0.9f, 0.2f, 0.15f, Steel.Lighter(0.2f), 0.04f).At(0, 0.25f),
                    Box(0.78f, 0.11f, 0.13f, Iron).At(-0.03f, 0.12f),
                    Box(0.25f, 0.5f, 0.14f, Iron, 0.05f).Turned(0, 0, -14).At(-0.31f, -0.09f),
                    Box(0.16f, 0.32f, 0.18f, Wood).Turned(0, 0, -14).At(-0.32f, -0.12f),
                    Torus(0.115f, 0.024f, Iron, 12, 4).Upright().At(-0.06f, 0.02f),
                    Rod(new(-0.09f, 0.08f, 0), new(-0.05f, -0.03f, 0), 0.022f, Gold, 4),
                    Cylinder(0.055f, 0.1f, Iron, 8).Sideways().At(0.47f, 0.26f),
                    Box(0.06f, 0.07f, 0.05f, Iron).Row(2, 0.74f).At(0, 0.36f),
                    Quad(0.02f, 0.11f, Iron).Row(3, 0.05f).At(-0.3f, 0.25f, -0.077f),
                ]
        );

    /// <summary>
    /// Three sticks stand around the y axis, each 0.125 out. Their centres are then 0.125 * 1.732 =
    /// 0.217 apart, a hair under two radii of 0.11, so they touch without a gap. The dark bands
    /// repeat the same ring with radius 0.12 to wrap the sticks, and the fuse starts at 0.38, just
    /// inside their tops at 0.4.
    /// </summary>
    public static Thing Dynamite { get; } =
        new(
            "Dynamite",
            true,
            () =>
                Of(
                        Cylinder(0.11f, 0.8f, Bad, 8).At(0, 0, 0.125f).Around(3),
                        Rod(new(0, -0.04f, 0.125f), new(0, 0.04f, 0.125f), 0.12f, Ink, 8).Around(3).Row(2, 0, 0.42f),
                        Fuse().At(0, 0.38f)
                    )
                    .Turned(0, 0, -20)
        );

    /// <summary>
    /// The highlight is first pushed out to z = -0.385 and then turned about the ball's centre, so
    /// it slides over the surface and stays flat against it. Half its depth is 0.02, so it reaches
    /// 0.405 and shows just above the radius of 0.4. Turning it before the move would only spin it
    /// in place.
    /// </summary>
    public static Thing Bomb { get; } =
        new(
            "Bomb",
            true,
            () =>
                Of(
                        Ball(0.4f, Iron, 20),
                        Cylinder(0.12f, 0.14f, Chrome, 8).At(0, 0.42f),
                        Blob(0.14f, 0.08f, 0.04f, Chrome, sides: 6)
                            .Turned(0, 0, 50)
                            .At(0, 0, -0.385f)
                            .Turned(25, 35, 0),
                        Fuse().At(0, 0.46f)
                    )
                    .Turned(0, 0, -20)
        );

    /// <summary>
    /// The outline goes from the tip along the back to the handle, then returns along the teeth.
    /// Even steps give y = -0.11 and odd ones -0.19: i = 1 is the point (0.06, -0.19) and i = 14 is
    /// (0.84, -0.11). The count is odd so that the row starts and ends on the shallow line.
    /// </summary>
    public static Thing Saw { get; } =
        new(
            "Saw",
            true,
            () =>
                Of(
                        Extrude(
                            0.03f,
                            Blade,
                            [
                                new(0.85f, 0.05f),
                                new(0, 0.19f),
                                .. Enumerable
                                    .Range(0, 15)
                                    .Select(i => new Vector2(i * 0.06f, i % 2 == 0 ? -0.11f : -0.19f)),
                            ],
                            0.005f
                        ),
                        Torus(0.14f, 0.055f, Bad, 14, 5).Upright().Scaled(0.9f, 1.15f, 1).At(-0.14f, 0.03f),
                        Box(0.14f, 0.36f, 0.1f, Bad).At(0.02f, 0.03f),
                        Dot(0.022f, Gold, 6).Row(2, 0, 0.16f).At(0.03f, 0.03f, -0.052f)
                    )
                    .Turned(0, 0, 25)
        );

    /// <summary>
    /// Each scratch is turned and mirrored while still at the origin, which crosses it with its own
    /// reflection. Only then is the cross repeated: eight at 0.072 span 0.504, from x = 0.118 to
    /// 0.622, inside a blade that runs from 0 to 0.72.
    /// </summary>
    public static Thing File { get; } =
        new(
            "File",
            true,
            () =>
                Of(
                        Box(0.72f, 0.2f, 0.06f, Chrome).At(0.36f, 0),
                        Quad(0.016f, 0.17f, Steel).Turned(0, 0, 35).Paired().Row(8, 0.072f).At(0.37f, 0, -0.032f),
                        Cylinder(0.07f, 0.1f, Gold, 8).Sideways().At(-0.02f, 0),
                        Capsule(new(-0.36f, 0, 0), new(-0.13f, 0, 0), 0.09f, Jumpsuit)
                    )
                    .Turned(0, 0, 40)
        );

    /// <summary>
    /// One skin runs through the rings in order, from the straight tip round the hook. The radius
    /// of 0 at each end closes it, and the rings with two radii flatten the tips into claws. Where
    /// the paint begins, two rings of equal radius lie close together, so that the colour changes
    /// over a short stretch.
    /// </summary>
    public static Thing Crowbar { get; } =
        new(
            "Crowbar",
            true,
            () =>
                Of(
                        Loft(
                            6,
                            new(new(0.07f, -0.6f, 0), 0, Blade),
                            new(new(0.06f, -0.58f, 0), 0.015f, 0.07f, Blade),
                            new(new(0, -0.44f, 0), 0.05f, Blade),
                            new(new(0, -0.42f, 0), 0.05f, Bad),
                            new(new(0, 0.3f, 0), 0.05f, Bad),
                            new(new(-0.04f, 0.43f, 0), 0.05f, Bad),
                            new(new(-0.14f, 0.48f, 0), 0.05f, Bad),
                            new(new(-0.24f, 0.44f, 0), 0.05f, Bad),
                            new(new(-0.255f, 0.425f, 0), 0.05f, Blade),
                            new(new(-0.33f, 0.28f, 0), 0.012f, 0.07f, Blade),
                            new(new(-0.335f, 0.27f, 0), 0, Blade)
                        ),
                        Rod(new(0, -0.3f, 0), Vector3.Zero, 0.06f, Ink)
                    )
                    .Turned(0, 0, -35)
        );

    /// <summary>
    /// The grooves are whole dark discs, of which only the rims break the surface. At y = 0.18 the
    /// body's radius is about 0.262, so the outer belts need 0.27 where the middle one needs 0.305.
    /// The upright discs are stretched to 0.305 * 1.23 = 0.375, just over the half height of 0.37.
    /// Each crosses the body on two sides, so four make eight lines. Resizing the body means
    /// redoing all these numbers.
    /// </summary>
    public static Thing Grenade { get; } =
        new(
            "Grenade",
            true,
            () =>
                [
                    Blob(0.6f, 0.74f, 0.6f, Color.Hex(0x62923f), sides: 14),
                    Many(
                        3,
                        i =>
                            Rod(new(0, -0.012f, 0), new(0, 0.012f, 0), i == 1 ? 0.305f : 0.27f, Groove, 14)
                                .At(0, (i - 1) * 0.18f)
                    ),
                    Many(
                        4,
                        i =>
                            Rod(new(0, -0.012f, 0), new(0, 0.012f, 0), 0.305f, Groove, 16)
                                .Sideways()
                                .Scaled(1, 1.23f, 1)
                                .Turned(45 * i + 22)
                    ),
                    Box(0.2f, 0.2f, 0.17f, Chrome).At(0, 0.4f),
                    Tube(0.035f, Chrome, [new(0, 0.48f, 0), new(0.24f, 0.42f, 0), new(0.38f, 0.02f, 0)], 4),
                    Torus(0.11f, 0.022f, Gold, 14, 4).Upright().At(-0.18f, 0.42f, -0.08f),
                ]
        );

    /// <summary>
    /// The bright edge starts at x = 0.28, inside the red head that ends at 0.3, so no gap opens
    /// between them. It is also thinner, 0.07 against 0.13, which makes the head taper toward the
    /// cut.
    /// </summary>
    public static Thing Axe { get; } =
        new(
            "Axe",
            true,
            () =>
                Of(
                        Capsule(new(0, -0.5f, 0), new(0, 0.46f, 0), 0.055f, Wood),
                        Extrude(
                            0.13f,
                            Bad,
                            Outline.Of(
                                (-0.14f, 0.2f),
                                (0.1f, 0.2f),
                                (0.3f, 0.08f),
                                (0.3f, 0.5f),
                                (0.1f, 0.42f),
                                (-0.14f, 0.42f)
                            ),
                            0.03f
                        ),
                        Extrude(
                            0.07f,
                            Blade,
                            Outline.Of(
                                (0.28f, 0.09f),
                                (0.39f, 0.02f),
                                (0.45f, 0.2f),
                                (0.45f, 0.38f),
                                (0.39f, 0.55f),
                                (0.28f, 0.49f)
                            ),
                            0.025f
                        ),
                        Rod(new(0, -0.46f, 0), new(0, -0.22f, 0), 0.064f, Ink, 8)
                    )
                    .Turned(0, 0, 25)
        );

    /// <summary>
    /// The bottle's profile is pairs of radius and height, from the axis at the base back to the
    /// axis at the top, which closes both ends. One bone is mirrored before it is moved, giving the
    /// cross. The skull's front is at z = -0.36, so the eyes and teeth must lie beyond or close to
    /// that to be seen.
    /// </summary>
    public static Thing Poison { get; } =
        new(
            "Poison",
            true,
            () =>
                [
                    Lathe(
                        Color.Hex(0x7b3fd4),
                        12,
                        (0, 0),
                        (0.26f, 0),
                        (0.31f, 0.06f),
                        (0.31f, 0.5f),
                        (0.11f, 0.68f),
                        (0.1f, 0.8f),
                        (0.14f, 0.82f),
                        (0.13f, 0.86f),
                        (0, 0.86f)
                    ),
                    Cone(0.08f, 0.1f, 0.14f, Cardboard, 8).At(0, 0.91f),
                    Capsule(new(-0.17f, -0.1f, 0.02f), new(0.17f, 0.1f, 0.02f), 0.028f, Paper, 4)
                        .Paired()
                        .At(0, 0.2f, -0.32f),
                    Blob(0.28f, 0.25f, 0.1f, Paper, sides: 10).At(0, 0.36f, -0.31f),
                    Box(0.14f, 0.1f, 0.06f, Paper).At(0, 0.24f, -0.325f),
                    Dot(0.037f, Ink, 8).At(0.058f, 0.35f, -0.362f).Paired(),
                    Quad(0.012f, 0.045f, Ink).Row(2, 0.04f).At(0, 0.225f, -0.357f),
                ]
        );

    /// <summary>
    /// The right half of the fork and its band are drawn and then mirrored. The bands meet only
    /// because each ends at x = 0, where the steel ball covers the join at z = -0.16.
    /// </summary>
    public static Thing Slingshot { get; } =
        new(
            "Slingshot",
            true,
            () =>
                Of(
                        Capsule(new(0, -0.45f, 0), Vector3.Zero, 0.07f, Wood),
                        Tube(0.06f, Wood, [Vector3.Zero, new(0.2f, 0.17f, 0), new(0.26f, 0.48f, 0)]).Paired(),
                        Rod(new(0, -0.38f, 0), new(0, -0.14f, 0), 0.08f, Ink, 8),
                        Rod(new(0.25f, 0.36f, 0), new(0.258f, 0.43f, 0), 0.072f, Bad).Paired(),
                        Rod(new(0.25f, 0.4f, -0.04f), new(0, 0.27f, -0.16f), 0.024f, Bad, 4).Paired(),
                        Ball(0.085f, Steel, 8).At(0, 0.28f, -0.16f)
                    )
                    .Turned(0, 0, -15)
        );

    /// <summary>
    /// The head is a parabola of seven rings, with i - 3 running from -3 to 3. The middle ring is
    /// at (0, 0.34) and the last at (0.48, 0.142), since 9 * 0.022 = 0.198. The radii of 0 at both
    /// ends make the points, and the iron block hides where the handle passes through.
    /// </summary>
    public static Thing Pickaxe { get; } =
        new(
            "Pickaxe",
            true,
            () =>
                Of(
                        Capsule(new(0, -0.52f, 0), new(0, 0.44f, 0), 0.055f, Wood),
                        Loft(
                            6,
                            [
                                .. new[] { 0, 0.05f, 0.075f, 0.085f, 0.075f, 0.05f, 0 }.Select(
                                    (radius, i) =>
                                        new Ring(
                                            new((i - 3) * 0.16f, 0.34f - (i - 3) * (i - 3) * 0.022f, 0),
                                            radius,
                                            i is 0 or 6 ? Blade : Steel.Lighter(0.25f)
                                        )
                                ),
                            ]
                        ),
                        Box(0.18f, 0.21f, 0.18f, Iron).At(0, 0.33f)
                    )
                    .Turned(0, 0, -35)
        );

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the things it names, or
    /// it would hold nulls. A new thing has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<Thing> All { get; } =
    [Knife, Pistol, Dynamite, Bomb, Saw, File, Crowbar, Grenade, Axe, Poison, Slingshot, Pickaxe];

    /// <summary>
    /// Starts at the origin and curls toward +x, so a caller only has to move it to where the cord
    /// leaves the case. The spark is centred at (0.17, 0.19), near the cord's end at (0.13, 0.18).
    /// </summary>
    private static Shape Fuse() =>
        [
            Tube(0.024f, Cardboard, [Vector3.Zero, new(0.02f, 0.12f, 0), new(0.13f, 0.18f, 0)], 4, 2),
            Extrude(0.04f, Hazard, Outline.Star(0.13f, 0.06f, 6), 0.005f).At(0.17f, 0.19f),
            Dot(0.045f, Jumpsuit, 6).At(0.17f, 0.19f, -0.026f),
        ];
}
