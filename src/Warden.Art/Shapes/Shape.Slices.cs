/*
 * Cuts a shape to a band of heights by clipping each triangle of its placed mesh at the bottom,
 * then the top, and fanning what is left into new triangles.
 */
namespace Warden.Art;

public sealed partial class Shape
{
    /// <summary>What lies between two heights. The cuts are left open, so draw it two-sided.</summary>
    public Shape Slice(float bottom, float top)
    {
        var slice = new Mesh();
        var vertices = Mesh.Vertices;
        var indices = Mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            List<Vertex> triangle = [vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]];
            int[] corners = [.. Trim(Trim(triangle, y => y - bottom), y => top - y).Select(v => slice.Add(v))];
            // The clipped polygon stays convex and in order, with five corners at most, so a fan
            // from its first corner fills it; fewer than three make no triangle.
            for (int corner = 2; corner < corners.Length; corner++)
                slice.AddTriangle(corners[0], corners[corner - 1], corners[corner]);
        }
        return new(slice);
    }

    /// <summary>The part of a polygon at whose heights <paramref name="clearance"/> is not negative.</summary>
    private static List<Vertex> Trim(List<Vertex> polygon, Func<float, float> clearance)
    {
        List<Vertex> kept = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            var (start, end) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (here, there) = (clearance(start.Position.Y), clearance(end.Position.Y));
            if (here >= 0)
                kept.Add(start);
            if (here < 0 == there < 0)
                continue;

            // Just one end is negative here, so the divisor cannot be zero: clearances 1 and -3
            // give 0.25, a quarter of the way to the end.
            float share = here / (here - there);
            kept.Add(
                start with
                {
                    Position = start.Position.Mix(end.Position, share),
                    Normal = start.Normal.Mix(end.Normal, share),
                }
            );
        }
        return kept;
    }
}
