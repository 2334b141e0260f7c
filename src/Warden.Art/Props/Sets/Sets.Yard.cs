/*
 * Builds the outdoor scenery: a yard wall, a chain-link fence, a watchtower and a painted sky.
 * Walls and fences run along x and divide their width with Fitting, so posts and buttresses come
 * at even distances with one at each end. The yard wall borrows Blockwork from the indoor walls,
 * and Skyline and the tower's windows go through Luminous instead of the usual wrappers.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Sets
{
    private static readonly Color Stone = Color.Hex(0xecd6b0);

    /// <summary>An outer wall along x, 3 high, buttressed and topped with coiled wire.</summary>
    public static Node YardWall(float width)
    {
        // Buttresses stand on the borders of the bays, ends included: a width of 10 gives 3 bays
        // and 4 buttresses, 3.33 apart.
        int bays = Fitting(width, 3);
        return Backdrop(
            () =>
                [
                    Box(width, 3, 0.5f, Stone).At(0, 1.5f, 0.25f).Shaded(0.18f),
                    Blockwork(width, 0.6f, 2.8f, Stone.Darker(0.1f)),
                    Box(width, 0.5f, 0.6f, Stone.Darker(0.3f)).At(0, 0.22f, 0.25f),
                    Box(width, 0.18f, 0.7f, Stone.Lighter(0.4f)).At(0, 3, 0.25f),
                    Box(0.5f, 3.25f, 0.8f, Stone.Lighter(0.2f)).At(0, 1.6f, 0.25f).Shaded().Row(bays + 1, width / bays),
                    Coil(width).At(0, 3.3f, 0.25f),
                ],
            width
        );
    }

    /// <summary>Chain link along x, 2.2 high.</summary>
    public static Node Fence(float width)
    {
        // The height of the mesh and, as the wires climb at 45 degrees, also the distance each one
        // runs along x. The posts rise slightly above it.
        const float Tall = 2.1f;
        const float Gap = 0.3f;

        Shape Wire(int i)
        {
            // Where the wire would meet the ground, which may lie left of the fence. Starting a
            // full run early fills the upper left corner.
            float foot = i * Gap - width / 2 - Tall;
            // Cuts the wire at the fence's ends. In a fence 4 wide, wire 4 has its foot at -2.9,
            // so it runs from x = -2 to -0.8.
            var (from, to) = (MathF.Max(foot, -width / 2), MathF.Min(foot + Tall, width / 2));
            // The height at any x is its distance from the foot, so the wire above climbs from 0.9
            // to 2.1. A wire with nothing left between the ends, such as wire 0, yields an empty
            // shape.
            return to > from ? Rod(new(from, from - foot, 0), new(to, to - foot, 0), 0.011f, Chrome, 3) : [];
        }

        // The wires lean one way only; Paired adds the mirrored set that crosses them into a mesh.
        // The two rails come out at heights 0.04 and 2.1.
        return Solid(
            () =>
                [
                    Many((int)((width + Tall) / Gap) + 1, Wire).Paired(),
                    Capsule(Vector3.Zero, new(0, 2.2f, 0), 0.05f, Steel)
                        .Row(Fitting(width, 2) + 1, width / Fitting(width, 2)),
                    Rod(new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.03f, Steel)
                        .Row(2, 0, Tall - 0.04f)
                        .At(0, Tall / 2 + 0.02f),
                ],
            width
        );
    }

    /// <summary>A watchtower 2.8 across and 7.6 high, with its deck at 4.5 and lit windows.</summary>
    public static Node Tower() =>
        Solid(() =>
                [
                    Cone(0.95f, 0.75f, 4.3f, Stone, 10).At(0, 2.15f).Shaded(),
                    Cone(1.05f, 1, 0.6f, Stone.Darker(0.3f), 10).At(0, 0.3f),
                    Box(0.7f, 1.6f, 0.3f, Steel).At(0, 0.8f, -0.92f),
                    Box(0.2f, 0.55f, 0.2f, Ink).At(0, 3, -0.75f),
                    Box(2.3f, 0.3f, 2.3f, Steel).At(0, 4.35f),
                    Box(2, 0.85f, 2, Teal).At(0, 4.9f),
                    Box(2.12f, 0.1f, 2.12f, Paper).At(0, 5.35f),
                    Post(0, 0, 1.1f, 0.07f, Paper).Row(3, 0.92f).At(0, 5.35f, 0.92f).Around(4),
                    Lathe(Bad, 8, (0, 0), (1.6f, 0), (1.6f, 0.12f), (0.1f, 1.1f), (0, 1.25f))
                        .Turned(22.5f)
                        .At(0, 6.35f),
                ]
            )
            .Holding(Luminous(() => Box(1.75f, 1, 1.75f, Hazard.Lighter(0.45f)).At(0, 5.85f)))
            .Grounded(1.9f, 1.9f);

    /// <summary>A painted sky standing on the origin: clouds by day, stars and a moon by night.</summary>
    public static Node Skyline(float width, float height, bool night = false) =>
        Luminous(
            () =>
                [
                    Props.SkyPane(width, height, night).At(0, height / 2),
                    Many(
                        night ? 60 : 9,
                        i =>
                            (
                                night
                                    ? Dot(0.04f + Scatter(i) * 0.05f, Paper, 4)
                                    : Props.Cloud().Scaled(2.5f + Scatter(i) * 2)
                            ).At((i * 0.618f % 1 - 0.5f) * width * 0.9f, (0.3f + 0.6f * Scatter(i, 2)) * height, -0.05f)
                    ),
                    night ? Props.Moon().Scaled(3).At(-width * 0.08f, height * 0.55f, -0.1f) : [],
                ],
            (width, height, night)
        );

    /// <summary>
    /// Loops are spaced by width over their count, which leaves half a space at each end, so coils
    /// on adjoining walls carry on evenly.
    /// </summary>
    private static Shape Coil(float width) =>
        Torus(0.22f, 0.016f, Chrome, 9, 3).Turned(90, 50, 0).Row(Fitting(width, 0.36f), width / Fitting(width, 0.36f));
}
