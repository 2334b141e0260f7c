namespace Warden.Art;

/// <summary>Flat outlines, to extrude.</summary>
public static class Outline
{
    /// <summary>Corners sharper than this keep a crease instead of being shaded round.</summary>
    private const float CreaseAngle = 65;

    public static Vector2[] Of(params (float X, float Y)[] points) => [.. points.Select(p => new Vector2(p.X, p.Y))];

    /// <summary>A polygon with its corners rounded off.</summary>
    public static Vector2[] Rounded(float radius, params (float X, float Y)[] points) => Rounded(radius, Of(points));

    /// <inheritdoc cref="Rounded(float, ValueTuple{float, float}[])"/>
    public static Vector2[] Rounded(float radius, Vector2[] corners) =>
        [
            .. corners.SelectMany(
                (corner, i) =>
                {
                    Vector2 Toward(Vector2 other) =>
                        corner.Towards(other, MathF.Min(radius, corner.DistanceTo(other) * 0.45f));

                    var from = Toward(corners[(i + corners.Length - 1) % corners.Length]);
                    var to = Toward(corners[(i + 1) % corners.Length]);
                    return new[] { from, (from + to + 2 * corner) / 4, to };
                }
            ),
        ];

    /// <summary>Points of a circle between two angles, anticlockwise from +x, both ends included.</summary>
    public static Vector2[] Arc(float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => Polar(radius, Maths.Mix(from, to, (float)i / steps)))];

    public static Vector2[] Star(float outerRadius, float innerRadius, int points = 5) =>
        [
            .. Enumerable
                .Range(0, 2 * points)
                .Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + 180f * i / points)),
        ];

    internal static Vector2 Outward(Vector2 from, Vector2 to) => new Vector2(to.Y - from.Y, from.X - to.X).Direction;

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        Vector2[] points = [.. outline.Distinct()];
        float area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area > 0 ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>
    /// The points with their outward normals; a creased corner appears twice. Long sides outweigh short ones, which keeps
    /// faces flat and makes bevels look round.
    /// </summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(Vector2[] points, bool closed)
    {
        Vector2 At(int i) => points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];

        var rim = new List<(Vector2, Vector2)>();
        for (int i = 0; i < points.Length; i++)
        {
            var (before, after) = (Outward(At(i - 1), At(i)), Outward(At(i), At(i + 1)));
            if (before != default && after != default && before.AngleTo(after) > CreaseAngle)
                rim.AddRange((At(i), before), (At(i), after));
            else
                rim.Add((At(i), Outward(At(i - 1), At(i + 1))));
        }
        return rim;
    }

    /// <summary>Cuts an anticlockwise polygon into triangles by clipping one ear after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] points)
    {
        float Side(int from, int to, int point) =>
            Vector2.Cross(points[to] - points[from], points[point] - points[from]);

        List<int> left = [.. Enumerable.Range(0, points.Length)];
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++, misses++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            bool Inside(int p) =>
                p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0;
            if (Side(a, b, c) < 0 || left.Any(Inside))
                continue;

            yield return (a, b, c);
            left.RemoveAt(at);
            misses = -1;
        }
    }

    private static Vector2 Polar(float radius, float degrees) =>
        new Vector2(Maths.Cos(degrees), Maths.Sin(degrees)) * radius;
}
