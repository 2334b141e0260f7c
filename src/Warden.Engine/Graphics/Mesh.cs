using System.Runtime.InteropServices;

namespace Warden.Engine;

/// <summary>A corner of a triangle. It follows up to two bones; textures have (0, 0) at their top left.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public uint Color = color.Packed;
    public byte Bone;
    public byte SecondBone;

    /// <summary>The share of <see cref="SecondBone"/>, out of 255.</summary>
    public byte SecondWeight;
}

/// <summary>Triangles, whose front is the side from which their corners run clockwise.</summary>
public sealed class Mesh
{
    private Vertex[] vertices;
    private int[] indices;
    private int vertexCount;
    private int indexCount;
    private Bounds? bounds;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        (vertexCount, indexCount) = (vertices.Length, indices.Length);
    }

    /// <summary>An empty mesh, to be refilled as often as needed. It allocates only when it outgrows itself.</summary>
    public Mesh()
        : this([], []) { }

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public int TriangleCount => indexCount / 3;

    /// <summary>Changes whenever the mesh does, so that a renderer knows its copy is stale.</summary>
    public int Version { get; private set; }
    public Bounds Bounds => bounds ??= Measure();

    public void Clear()
    {
        (vertexCount, indexCount) = (0, 0);
        Changed();
    }

    /// <summary>Adds a vertex and returns its index.</summary>
    public int Add(in Vertex vertex)
    {
        Append(ref vertices, ref vertexCount, vertex);
        Changed();
        return vertexCount - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        Append(ref indices, ref indexCount, a);
        Append(ref indices, ref indexCount, b);
        Append(ref indices, ref indexCount, c);
        Changed();
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>The vertices, to be changed in place.</summary>
    public Span<Vertex> Edit()
    {
        Changed();
        return vertices.AsSpan(0, vertexCount);
    }

    private static void Append<T>(ref T[] items, ref int count, in T item)
    {
        if (count == items.Length)
            Array.Resize(ref items, Math.Max(16, count * 2));
        items[count++] = item;
    }

    private void Changed()
    {
        Version++;
        bounds = null;
    }

    private Bounds Measure()
    {
        var box = vertexCount == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            box = box.Including(vertex.Position);
        return box;
    }
}
