/*
 * Builds the hair and beard of one head as a single mesh hung on the head bone. Build asks the
 * style tables for shapes, and these call the builders here: Shell and Patch lay sheets over the
 * skin, Strand lays locks along it, and Tuft, Puff and Band make what stands clear. Angles are
 * degrees, with heading 0 at the face and pitch 90 at the crown. The level of detail sets how many
 * rows and sides a piece gets, and vertex greys stand in for shadow between locks.
 */
using static Warden.Art.Rigging;

namespace Warden.Art;

/// <summary>
/// Sculpts hair on a head, out of shells and locks. It works in greys, darker in the hollows, for the model to tint.
/// </summary>
internal sealed partial class Barber(Skull skull, Detail detail)
{
    /// <summary>
    /// The pitch where hair begins, by heading from the front. It dips to -4 before the ear at 75,
    /// climbs over it at 90, and falls to the nape. Callers pass an unsigned heading.
    /// </summary>
    private static readonly Curve Hairline = Lines(
        (0, 42),
        (30, 41),
        (45, 37),
        (60, 24),
        (75, -4),
        (90, 8),
        (105, 2),
        (120, -24),
        (150, -40),
        (180, -43)
    );

    /// <summary>A lock's thickness along its length.</summary>
    private static readonly Curve Pointed = Lines(
        (0, 0.5f),
        (0.17f, 0.88f),
        (0.36f, 1),
        (0.62f, 0.85f),
        (0.84f, 0.5f),
        (1, 0)
    );

    /// <inheritdoc cref="Pointed"/>
    private static readonly Curve Blunt = Lines((0, 0.45f), (0.25f, 0.85f), (0.6f, 1), (0.86f, 0.85f), (1, 0));

    /// <inheritdoc cref="Pointed"/>
    private static readonly Curve Spiked = Lines((0, 1), (0.3f, 0.92f), (0.55f, 0.7f), (0.78f, 0.4f), (1, 0));

    /// <summary>
    /// Both shapes are bound to the head bone together, so hair and beard turn with the head.
    /// </summary>
    public Mesh Build(Hairstyle hair, Beard beard) => Shape.Of(Hair(hair), Whiskers(beard)).On(Bone.Head).Mesh;

    /// <summary>
    /// At 0 it gives a slightly purple grey, at 1 white, so a tint multiplied over it keeps its hue
    /// in the light and deepens in the hollows.
    /// </summary>
    private static Color Shade(float light) => Color.Mix(new(0.66f, 0.6f, 0.66f), Color.White, light);

    private Vector3 At(float yaw, float pitch, float lift = 0.02f) => skull.At(yaw, pitch, lift);

    /// <summary>A point straight below the widest part of the head.</summary>
    private Vector3 Below(float yaw, float y, float lift) => skull.At(yaw, 0, lift) with { Y = y };

    /// <summary>Hair that covers the scalp, thinning toward the hairline.</summary>
    private Shape Cap(float thickness) =>
        Shell(
            (share, _, column) =>
                Maths.Mix(0.013f, thickness, share * 1.4f) - (column % 2) * thickness * 0.22f * float.SinPi(share)
        );

    /// <summary>A surface over the whole scalp, lifted by its share of the way to the crown, its row and its column.</summary>
    private Shape Shell(Func<float, int, int, float> liftAt, float[]? nearShares = null)
    {
        int sides = HeadShape.Sides(detail);
        float[] shares = detail.Pick<float[]>(
            nearShares ?? [0, 0.03f, 0.18f, 0.38f, 0.58f, 0.8f, 1],
            [0, 0.07f, 0.36f, 0.68f, 1]
        );
        // Shares of the way from hairline to crown, one per row. The caller's own rows apply to
        // the near model alone, and the far model keeps its five.
        return Surface(
            shares.Length,
            sides + 1,
            (row, column) =>
            {
                // Goes from -180 to 180, so the seam falls at the back of the head. The last
                // column repeats the first, and a lift that depends on the column must agree
                // there.
                float yaw = 360f * column / sides - 180;
                float pitch = Maths.Mix(Hairline.At(MathF.Abs(yaw)), 90, shares[row]);
                // The first row is sunk under the skin to hide the sheet's edge. The far model
                // asks for the lift at row and column 0, which leaves out grooves and lumps.
                float lift =
                    row == 0 ? -0.006f
                    : detail.IsNear ? liftAt(shares[row], row, column)
                    : liftAt(shares[row], 0, 0) + 0.004f;
                // Compares the lift with the ungrooved one, so grooves darken. Halfway up a cap of
                // 0.056, an odd column lies about 0.0123 lower, which takes 0.37 off a light of
                // 0.65.
                return new(
                    At(yaw, pitch, lift),
                    default,
                    Shade(row == 0 ? 0 : 0.35f + 0.6f * shares[row] + (lift - liftAt(shares[row], 0, 0)) * 30)
                );
            }
        );
    }

    /// <summary>A patch of hair between two headings and two edges, thickest in its middle.</summary>
    private Shape Patch(float fromYaw, float toYaw, Curve bottom, Curve top, Func<float, float, float> thickness)
    {
        // About one column per 9 degrees near and 20 far, but at least two, since the outer
        // columns are sunk and one between them must carry the hair.
        int columns = Math.Max(2, (int)((toYaw - fromYaw) / detail.Pick(9, 20)));
        float[] shares = detail.Pick<float[]>([0, 0.1f, 0.35f, 0.65f, 0.9f, 1], [0, 0.3f, 0.8f, 1]);
        return Surface(
            shares.Length,
            columns + 1,
            (row, column) =>
            {
                float yaw = Maths.Mix(fromYaw, toYaw, (float)column / columns);
                // Folds the heading to its distance from the front, so 294 reads the curves at 66
                // and both sides match.
                float aside = MathF.Abs(Maths.Turn(0, yaw));
                float pitch = Maths.Mix(bottom.At(aside), top.At(aside), shares[row]);
                // The whole border is sunk under the skin, so the patch seems to grow out of it
                // without a visible rim.
                bool isEdge = row == 0 || row == shares.Length - 1 || column == 0 || column == columns;
                // Rises steeply from the edges to 1 halfway up, and the odd columns reach 0.88 of
                // that, which makes ridges. Abs keeps a rounding error below zero away from the
                // root.
                float swell = MathF.Sqrt(MathF.Abs(float.SinPi(shares[row]))) * (column % 2 == 0 ? 1 : 0.88f);
                return new(
                    At(yaw, pitch, isEdge ? -0.006f : thickness(aside, pitch) * swell),
                    default,
                    Shade(isEdge ? 0.3f : swell)
                );
            }
        );
    }

    private Shape Lock(float width, float depth, params Vector3[] path) => Strand(Pointed, width, depth, path);

    /// <summary>A lock that keeps its body to the end.</summary>
    private Shape Tress(float width, float depth, params Vector3[] path) => Strand(Blunt, width, depth, path);

    /// <summary>
    /// Sweeps an oval along a smooth route, with its width lying along the scalp and its depth
    /// standing out from it. The taper must be 0 at 1, or the tip stays open.
    /// </summary>
    private Shape Strand(Curve taper, float width, float depth, Vector3[] path)
    {
        var route = new Route(path, smooth: true);
        int sides = detail.Pick(6, 4);
        float[] shares =
            path.Length == 3
                ? detail.Pick<float[]>([0, 0.17f, 0.38f, 0.62f, 0.86f, 1], [0, 0.5f, 1])
                : detail.Pick<float[]>([0, 0.13f, 0.27f, 0.42f, 0.58f, 0.74f, 0.88f, 1], [0, 0.36f, 0.75f, 1]);
        return Surface(
            shares.Length + 1,
            sides + 1,
            (row, column) =>
            {
                // Rows 0 and 1 share the same place: the first has no radius and the second has
                // the root's, which closes the root with a flat cap.
                float share = shares[Math.Max(row - 1, 0)];
                var centre = route.At(share);
                var along = (route.At(share + 0.03f) - route.At(share - 0.03f)).Direction;
                // Square to both the strand and the direction away from the skull's centre, so the
                // strand lies flat on the head as it bends.
                var across = Vector3.Cross(along, centre - Skull.Centre + Vector3.Back * 0.01f).Direction;
                float angle = 360f * column / sides;
                var around =
                    across * Maths.Sin(angle) * width + Vector3.Cross(across, along) * Maths.Cos(angle) * depth;
                // Angle 0 faces away from the head, so the outside gets a light of 1.05 and the
                // underside 0.05.
                return new(
                    centre + around * (row == 0 ? 0 : taper.At(share)),
                    default,
                    Shade(0.55f + 0.5f * Maths.Cos(angle))
                );
            }
        );
    }

    /// <summary>Hair that stands or hangs clear of the head.</summary>
    private Shape Tuft(Curve taper, float width, float depth, params Vector3[] path)
    {
        var route = new Route(path, smooth: true);
        // A path of five points gets 8 steps near and 4 far, so longer paths gain rings.
        int steps = detail.Pick(2 * path.Length - 2, path.Length - 1);
        Ring RingAt(float share) =>
            new(route.At(share), width * taper.At(share), depth * taper.At(share), Shade(0.45f + share * 0.7f));

        return Shape.Loft(
            detail.Pick(taper == Spiked ? 6 : 8, 4),
            [.. Enumerable.Range(0, steps + 1).Select(i => RingAt((float)i / steps))]
        );
    }

    /// <summary>
    /// Paints before moving, while points still count from the ball's own centre. The side facing
    /// away from the skull is lightest. By default it has 8 sides near and 5 far.
    /// </summary>
    private Shape Puff(Vector3 centre, float radius, int sides = 8) =>
        Shape
            .Ball(radius, Color.White, detail.Pick(sides, sides * 2 / 3))
            .Painted((point, _) => Shade(0.55f + 0.6f * Vector3.Dot(point / radius, (centre - Skull.Centre).Direction)))
            .At(centre);

    /// <summary>The band that holds a tail of hair.</summary>
    private Shape Band(Vector3 place, Vector3 toward, float radius) =>
        Shape
            .Torus(radius, 0.016f, new(0.45f, 0.3f, 0.45f), detail.Pick(14, 5), detail.Pick(4, 3))
            .Turned(Quaternion.Between(Vector3.Up, toward - place))
            .At(place);

    /// <summary>So many things, spread evenly from one number to another.</summary>
    private static Shape Spread(int count, float from, float to, Func<float, Shape> make) =>
        Shape.Many(count, i => make(Maths.Mix(from, to, i / (count - 1f))));
}
