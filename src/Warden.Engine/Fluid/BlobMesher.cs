namespace Warden.Engine;

/// <summary>
/// Melts points into one surface. Each adds a soft ball to a grid; every cell that the surface crosses gets a vertex,
/// every crossed edge a quad, and the result is ironed until the single points no longer show.
/// </summary>
internal sealed class BlobMesher(float spacing)
{
    /// <summary>A grid cell's side, in particle spacings.</summary>
    private const float CellShare = 0.7f;

    /// <summary>A ball's radius, in cells: 1.6 spacings, so that neighbours melt into one another.</summary>
    private const float Reach = 1.624f / CellShare;
    private const float Level = 0.36f;
    private const int Margin = 4;
    private const int Wetted = -1;
    private const int ShapeIronings = 2;
    private const int ShadeIronings = 3;

    private readonly float cell = spacing * CellShare;

    /// <summary>At each grid point, the sum of the balls (x) and of their tints (y).</summary>
    private Vector2[] field = [];
    private int[] vertexOf = [];
    private Vector4[] sums = [];
    private (int X, int Y, int Z) size;
    private Vector3 origin;

    public Mesh Mesh { get; } = new();

    /// <param name="blobs">Points, each with how far it is tinted.</param>
    public void Build(List<Vector4> blobs, Color plain, Color tinted)
    {
        Mesh.Clear();
        if (blobs.Count == 0)
            return;

        FitGrid(blobs);
        foreach (var blob in blobs)
            Splat(blob.AsVector3() / cell - origin, blob.W);
        Trace(plain, tinted);

        for (int pass = 0; pass < ShapeIronings; pass++)
            Iron(static (ref vertex) => ref vertex.Position);
        Shade();
        for (int pass = 0; pass < ShadeIronings; pass++)
            Iron(static (ref vertex) => ref vertex.Normal);
    }

    private delegate ref Vector3 Attribute(ref Vertex vertex);

    private static void Renew<T>(ref T[] items, int count)
    {
        if (items.Length < count)
            items = new T[count * 3 / 2];
        else
            Array.Clear(items, 0, count);
    }

    private static int Offset(int corner, ReadOnlySpan<int> strides) =>
        (corner & 1) + (corner >> 1 & 1) * strides[1] + (corner >> 2) * strides[2];

    private int Index(int x, int y, int z) => x + size.X * (y + size.Y * z);

    // The grid keeps to whole cells, or still liquid would shimmer whenever a far drop moved.
    private void FitGrid(List<Vector4> blobs)
    {
        var box = new Bounds(blobs[0].AsVector3(), blobs[0].AsVector3());
        foreach (var blob in blobs)
            box = box.Including(blob.AsVector3());

        origin = Vector3.Round(box.Min / cell) - new Vector3(Margin);
        var far = box.Max / cell - origin + new Vector3(Margin + 1);
        size = ((int)far.X, (int)far.Y, (int)far.Z);
        Renew(ref field, size.X * size.Y * size.Z);
        Renew(ref vertexOf, size.X * size.Y * size.Z);
    }

    private void Splat(Vector3 centre, float tint)
    {
        var (low, high) = (centre + new Vector3(1 - Reach), centre + new Vector3(Reach));
        for (int z = (int)low.Z; z <= high.Z; z++)
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            float room = Reach * Reach - (y - centre.Y) * (y - centre.Y) - (z - centre.Z) * (z - centre.Z);
            int row = Index(0, y, z);
            for (int x = (int)low.X; room > 0 && x <= high.X; x++)
            {
                float depth = MathF.Max(room - (x - centre.X) * (x - centre.X), 0) / (Reach * Reach);
                field[row + x] += new Vector2(1, tint) * (depth * depth * depth);
            }
        }
    }

    private void Trace(Color plain, Color tinted)
    {
        ReadOnlySpan<int> strides = [1, size.X, size.X * size.Y];

        // Most of the grid is air, so the cells with a wet corner are picked out first.
        for (int at = 0; at < size.X * size.Y * size.Z; at++)
        for (int corner = 0; corner < 8 && field[at].X > Level; corner++)
            vertexOf[at - Offset(corner, strides)] = Wetted;

        for (int z = 1; z < size.Z - 1; z++)
        for (int y = 1; y < size.Y - 1; y++)
        for (int x = 1, at = Index(1, y, z); x < size.X - 1; x++, at++)
        {
            if (vertexOf[at] != Wetted || Crossing(at, strides) is not { } crossing)
                continue;

            var place = (origin + new Vector3(x, y, z) + crossing.AsVector3()) * cell;
            vertexOf[at] = Mesh.Add(new(place, default, Color.Mix(plain, tinted, crossing.W)));
            for (int axis = 0; axis < 3; axis++)
            {
                bool isWet = field[at].X > Level;
                if (isWet == field[at + strides[axis]].X > Level)
                    continue;
                var (u, v) = (strides[(axis + (isWet ? 1 : 2)) % 3], strides[(axis + (isWet ? 2 : 1)) % 3]);
                Mesh.AddQuad(vertexOf[at], vertexOf[at - u], vertexOf[at - u - v], vertexOf[at - v]);
            }
        }
    }

    /// <summary>The middle of the places where the surface cuts a cell's edges, and the tint there.</summary>
    private Vector4? Crossing(int at, ReadOnlySpan<int> strides)
    {
        Span<Vector2> corners = stackalloc Vector2[8];
        int wet = 0;
        for (int i = 0; i < 8; i++)
        {
            corners[i] = field[at + Offset(i, strides)];
            wet += corners[i].X > Level ? 1 : 0;
        }
        if (wet == 8)
            return null;

        var (sum, cuts) = (Vector4.Zero, 0);
        for (int i = 0; i < 8; i++)
        for (int axis = 0; axis < 3; axis++)
        {
            var (from, to) = (corners[i], corners[i | 1 << axis]);
            if (from.X > Level == to.X > Level)
                continue;
            float along = (Level - from.X) / (to.X - from.X);
            sum += new Vector4(i & 1, i >> 1 & 1, i >> 2, float.Lerp(from.Y, to.Y, along) / Level).WithElement(
                axis,
                along
            );
            cuts++;
        }
        return sum / cuts;
    }

    private void Shade()
    {
        var vertices = Mesh.Edit();
        var indices = Mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            var face = Vector3.Cross(
                vertices[indices[i + 1]].Position - corner,
                vertices[indices[i + 2]].Position - corner
            );
            for (int j = i; j < i + 3; j++)
                vertices[indices[j]].Normal += face / (cell * cell);
        }
    }

    /// <summary>Moves an attribute of each vertex to the mean of the triangles round it.</summary>
    private void Iron(Attribute of)
    {
        var vertices = Mesh.Edit();
        var indices = Mesh.Indices;
        Renew(ref sums, vertices.Length);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var sum = new Vector4(of(ref vertices[a]) + of(ref vertices[b]) + of(ref vertices[c]), 3);
            sums[a] += sum;
            sums[b] += sum;
            sums[c] += sum;
        }
        for (int i = 0; i < vertices.Length; i++)
            if (sums[i].W > 0)
                of(ref vertices[i]) = sums[i].AsVector3() / sums[i].W;
    }
}
