namespace Warden.Art;

public sealed partial class Shape
{
    /// <summary>A rounded box, centred on the origin.</summary>
    /// <param name="round">The radius of its edges; by default in proportion to its thinnest side.</param>
    /// <param name="detail">Steps round an edge: 1 makes 44 triangles, 2 makes 108 and 3 makes 204.</param>
    public static Shape Box(
        float width,
        float height,
        float depth,
        Color color,
        float? round = null,
        int? detail = null
    )
    {
        var half = new Vector3(width, height, depth) / 2;
        float thinnest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        float radius = MathF.Min(round ?? MathF.Min(thinnest * 0.4f, 0.03f), thinnest);
        int steps =
            detail
            ?? (
                radius <= 0.035f ? 1
                : radius <= 0.12f ? 2
                : 3
            );
        int arc = steps + 1;

        // A sphere cut into eighths and pulled apart: the cuts stretch into the faces and edges.
        var mesh = Sheet(
            rows: 2 * arc,
            columns: 4 * arc + 1,
            (row, column) =>
            {
                int quarter = column / arc % 4;
                float yaw = 90 * (quarter + (float)(column % arc) / steps);
                float pitch = 90 * (row / arc - 1 + (float)(row % arc) / steps);
                var normal = Spherical(yaw, pitch);
                var corner = new Vector3(quarter < 2 ? 1 : -1, row < arc ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
                return new(corner * (half - new Vector3(radius)) + normal * radius, normal, color);
            }
        );

        int top = (2 * arc - 1) * (4 * arc + 1);
        mesh.AddQuad(top, top + arc, top + 2 * arc, top + 3 * arc);
        mesh.AddQuad(3 * arc, 2 * arc, arc, 0);
        return new(mesh);
    }

    /// <summary>An upright rectangle facing -z, toward a camera that looks forward. A texture covers it once.</summary>
    public static Shape Quad(float width, float height, Color? color = null) =>
        new(
            Sheet(
                rows: 2,
                columns: 2,
                (row, column) =>
                    new(
                        new((0.5f - column) * width, (row - 0.5f) * height, 0),
                        Vector3.Back,
                        color ?? Color.White,
                        new(1 - column, 1 - row)
                    )
            )
        );

    /// <summary>A rectangle lying face up, the top of its texture toward +z.</summary>
    public static Shape Tile(float width, float depth, Color? color = null) =>
        Quad(width, depth, color).Turned(90, 0, 0);

    /// <summary>A surface through a grid of vertices. Seen from its front, rows run upward and columns leftward.</summary>
    public static Mesh Sheet(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        var mesh = new Mesh();
        for (int row = 0; row < rows; row++)
        for (int column = 0; column < columns; column++)
            mesh.Add(vertexAt(row, column));

        for (int row = 0; row < rows - 1; row++)
        for (int column = 0; column < columns - 1; column++)
        {
            int corner = row * columns + column;
            AddUnlessFlat(mesh, corner, corner + 1, corner + columns + 1);
            AddUnlessFlat(mesh, corner, corner + columns + 1, corner + columns);
        }
        return mesh;
    }

    private static void AddUnlessFlat(Mesh mesh, int a, int b, int c)
    {
        if (FaceOf(mesh.Vertices, a, b, c).LengthSquared() > 1e-15f)
            mesh.AddTriangle(a, b, c);
    }

    /// <summary>A triangle's normal, twice as long as its area.</summary>
    private static Vector3 FaceOf(ReadOnlySpan<Vertex> vertices, int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    private static Vector3 Spherical(float yaw, float pitch)
    {
        var (across, along) = float.SinCosPi(yaw / 180);
        var (up, level) = float.SinCosPi(pitch / 180);
        return new(across * level, up, along * level);
    }
}
