/*
 * Models three coffee machines out of simple solids, and Spots offers them in order as the plain,
 * the fine and the splendid one. Each builder lists its parts in a lambda for Solid, with y = 0 as
 * the surface it stands on and negative z as the front. Cup and Gauge return shapes instead of
 * nodes, so a builder can scale, repeat or place them before they become part of its model.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>Three ways to make coffee, each to stand on a sideboard.</summary>
internal static class CoffeeMakers
{
    private static readonly Color Coffee = Color.Hex(0x5b3420);
    private static readonly Color Copper = Color.Hex(0xe8834a);

    /// <summary>
    /// The coffee's profile ends at radius 0.145 and height 0.23, exactly where the glass begins,
    /// and both have the same offset; move or reshape them together or the jug will show a gap.
    /// </summary>
    public static Node Filter() =>
        Solid(() =>
            [
                Box(0.4f, 0.07f, 0.42f, Steel).At(0, 0.035f),
                Box(0.38f, 0.56f, 0.14f, Steel).At(0, 0.3f, 0.14f),
                Box(0.4f, 0.16f, 0.42f, Steel, 0.05f).At(0, 0.58f),
                Cone(0.06f, 0.13f, 0.1f, Paper).At(0, 0.45f, -0.06f),
                Lathe(Coffee, 12, (0.11f, 0.07f), (0.15f, 0.14f), (0.145f, 0.23f)).At(0, 0, -0.07f),
                Lathe(Sky, 12, (0.145f, 0.23f), (0.1f, 0.33f), (0.115f, 0.37f), (0, 0.37f)).At(0, 0, -0.07f),
                Torus(0.08f, 0.02f, Jumpsuit, 10, 4).Upright().At(0.17f, 0.24f, -0.07f),
                Dot(0.028f, Bad).At(0.11f, 0.58f, -0.212f),
                Cup(Info).At(-0.33f, 0, -0.1f),
            ]
        );

    /// <summary>
    /// The spout, handle, stream and cup are grouped before Row, so one change alters both sets,
    /// which stand at x = -0.16 and 0.16. The stream ends at 0.18, just inside the cup, whose rim
    /// is at 0.08 + 0.11 = 0.19.
    /// </summary>
    public static Node Espresso() =>
        Solid(() =>
            [
                Box(0.76f, 0.08f, 0.5f, Chrome).At(0, 0.04f),
                Box(0.72f, 0.5f, 0.24f, Chrome.Lighter()).At(0, 0.3f, 0.12f),
                Box(0.78f, 0.24f, 0.48f, Bad, 0.07f).At(0, 0.48f),
                Box(0.07f, 0.42f, 0.34f, Bad).At(0.355f, 0.25f, 0.07f).Paired(),
                Of(
                        Cylinder(0.065f, 0.09f, Steel, 10).At(0, 0.32f, -0.12f),
                        Capsule(new(0, 0.31f, -0.16f), new(0.05f, 0.3f, -0.34f), 0.022f, Ink, 6),
                        Rod(new(0, 0.18f, -0.12f), new(0, 0.3f, -0.12f), 0.008f, Coffee),
                        Cup(Paper).At(0, 0.08f, -0.12f)
                    )
                    .Row(2, 0.32f),
                Gauge(0.07f).At(0, 0.48f, -0.245f),
                Dot(0.025f, Hazard).Row(2, 0.08f).At(0.2f, 0.48f, -0.243f).Paired(),
                Cup(Hazard).Row(3, 0.22f).At(0, 0.6f),
            ]
        );

    /// <summary>
    /// The pipes end at 0.28 straight above the cups, which have the same x and z. A cup is scaled
    /// before it is placed, so its foot stays on the base at 0.06 and its rim reaches 0.06 + 1.25 *
    /// 0.11, about 0.2.
    /// </summary>
    public static Node Boiler() =>
        Solid(() =>
            [
                Box(0.86f, 0.06f, 0.5f, DarkWood).At(0, 0.03f),
                Lathe(
                        Gold,
                        16,
                        (0.2f, 0.06f),
                        (0.15f, 0.13f),
                        (0.22f, 0.22f),
                        (0.22f, 0.62f),
                        (0.24f, 0.65f),
                        (0.18f, 0.78f),
                        (0.05f, 0.86f),
                        (0, 0.87f)
                    )
                    .At(0, 0, 0.04f),
                Torus(0.22f, 0.02f, Copper, 16, 4).Row(2, 0, 0.36f).At(0, 0.43f, 0.04f),
                Extrude(0.04f, Hazard, Outline.Star(0.1f, 0.05f)).At(0, 0.94f, 0.04f),
                Gauge(0.1f).At(0, 0.45f, -0.19f),
                Tube(
                        0.025f,
                        Copper,
                        [
                            new(0.18f, 0.52f, 0),
                            new(0.3f, 0.54f, -0.04f),
                            new(0.33f, 0.42f, -0.1f),
                            new(0.33f, 0.28f, -0.1f),
                        ]
                    )
                    .Paired(),
                Torus(0.05f, 0.014f, Bad, 8, 4).At(0.31f, 0.59f, -0.04f).Paired(),
                Cup(Pink).Scaled(1.25f).At(0.33f, 0.06f, -0.1f).Paired(),
            ]
        );

    /// <summary>
    /// The profile turns inwards at the rim to radius 0.058. The coffee, slightly wider at 0.06 and
    /// 0.005 lower, closes the opening, so no inside wall is needed.
    /// </summary>
    private static Shape Cup(Color color) =>
        [
            Lathe(color, 10, (0.04f, 0), (0.065f, 0.05f), (0.07f, 0.11f), (0.058f, 0.11f)),
            Disc(0.06f, Coffee, 10).At(0, 0.105f),
            Torus(0.03f, 0.01f, color, 6, 3).Upright().At(0.08f, 0.06f),
        ];

    /// <summary>
    /// The needle is raised before it is turned, so it swings about the gauge's centre and not its
    /// own. The body's front is at -0.02; the face and needle lie 0.002 and 0.004 before it, so the
    /// surfaces do not flicker through each other.
    /// </summary>
    private static Shape Gauge(float radius) =>
        [
            Cylinder(radius, 0.04f, Steel).Upright(),
            Dot(0.8f * radius, Paper).At(0, 0, -0.022f),
            Quad(0.16f * radius, 0.75f * radius, Bad).At(0, 0.3f * radius).Turned(0, 0, -40).At(0, 0, -0.024f),
        ];
}
