namespace Warden.Art;

public sealed partial class Shape
{
    /// <summary>An outline in x and y, given a depth along z and a soft edge. It may be concave, but has no holes.</summary>
    public static Shape Extrude(float depth, Color color, Vector2[] outline, float? bevel = null)
    {
        var points = Outline.Anticlockwise(outline);
        var rim = Outline.WithNormals(points, closed: true);
        float edge = bevel ?? MathF.Min(depth * 0.25f, 0.015f);

        // An inset corner keeps both its sides the same distance in.
        var inset = points
            .Select(
                (point, i) =>
                {
                    var before = Outline.Outward(points[(i + points.Length - 1) % points.Length], point);
                    var after = Outline.Outward(point, points[(i + 1) % points.Length]);
                    return point - (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.5f) * edge;
                }
            )
            .ToArray();

        var mesh = Sheet(
            rows: 4,
            rim.Count + 1,
            (row, column) =>
            {
                var (point, normal) = rim[column % rim.Count];
                float side = row < 2 ? -1 : 1;
                return row is 0 or 3
                    ? new(new(inset[Array.IndexOf(points, point)], side * depth / 2), new(0, 0, side), color)
                    : new(new(point, side * (depth / 2 - edge)), normal.XY0, color);
            }
        );

        int front = 3 * (rim.Count + 1);
        int[] column = [.. points.Select(point => rim.FindIndex(corner => corner.Point == point))];
        foreach (var (a, b, c) in Outline.Triangles(points))
        {
            mesh.AddTriangle(column[c], column[b], column[a]);
            mesh.AddTriangle(front + column[a], front + column[b], front + column[c]);
        }
        return new(mesh);
    }
}
