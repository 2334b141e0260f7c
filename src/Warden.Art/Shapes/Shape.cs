using System.Collections;
using System.Runtime.CompilerServices;

namespace Warden.Art;

/// <summary>
/// Coloured geometry to build props from. Shapes never change: placing one gives another, and a list of shapes is a
/// shape. <code>Shape stool = [Shape.Cylinder(0.2f, 0.05f, Wood).At(0, 0.45f, 0), leg.Around(3)];</code>
/// </summary>
[CollectionBuilder(typeof(Shape), nameof(Of))]
public sealed partial class Shape : IEnumerable<Shape>
{
    private readonly Mesh source;

    // Placing is put off until shapes are merged, so that a chain of moves copies the vertices once.
    private readonly Matrix4x4 placement;
    private Mesh? placed;

    public Shape(Mesh mesh)
        : this(mesh, Matrix4x4.Identity) { }

    private Shape(Mesh source, Matrix4x4 placement) => (this.source, this.placement) = (source, placement);

    public Mesh Mesh => placed ??= placement.IsIdentity ? source : Of(this).source;

    public static Shape Of(params ReadOnlySpan<Shape> parts)
    {
        int vertexCount = 0;
        int indexCount = 0;
        foreach (var part in parts)
            (vertexCount, indexCount) = (
                vertexCount + part.source.Vertices.Length,
                indexCount + part.source.Indices.Length
            );

        var (vertices, indices) = (new Vertex[vertexCount], new int[indexCount]);
        (vertexCount, indexCount) = (0, 0);
        foreach (var part in parts)
        {
            part.PlaceInto(vertices.AsSpan(vertexCount), indices.AsSpan(indexCount), vertexCount);
            (vertexCount, indexCount) = (
                vertexCount + part.source.Vertices.Length,
                indexCount + part.source.Indices.Length
            );
        }
        return new(new Mesh(vertices, indices));
    }

    /// <summary>So many shapes, each made from its index.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turns about the origin, so turn a shape before moving it.</summary>
    public Shape Turned(float yaw) => Turned(0, yaw, 0);

    /// <inheritdoc cref="Turned(float)"/>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(in Matrix4x4 matrix) => new(source, placement * matrix);

    /// <summary>Raised or lowered until its lowest point is at y = 0.</summary>
    public Shape Standing() => At(0, -Mesh.Bounds.Min.Y);

    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This shape and its mirror image, left and right.</summary>
    public Shape Paired() => [this, Mirrored()];

    /// <summary>Copies a step apart, centred on where this one is.</summary>
    public Shape Row(int count, float x, float y = 0, float z = 0) =>
        Many(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(360f * i / count));

    public Shape Painted(Color color) => Painted((_, _) => color);

    /// <summary>Recolours each vertex from its position and its colour so far.</summary>
    public Shape Painted(Func<Vector3, Color, Color> paint) =>
        Edited(vertex => vertex with { Color = paint(vertex.Position, Color.Unpack(vertex.Color)).Packed });

    /// <summary>Darkens toward the bottom, which seats a thing on its floor.</summary>
    public Shape Shaded(float amount = 0.2f)
    {
        var bounds = Mesh.Bounds;
        return Painted((point, color) => color.Darker(amount * Maths.Progress(bounds.Max.Y, bounds.Min.Y, point.Y)));
    }

    /// <summary>Moves every point, to bend, taper or dent the shape.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) =>
        Edited(vertex =>
        {
            const float Nudge = 1e-3f;
            var across = Quaternion.Looking(vertex.Normal);
            var moved = warp(vertex.Position);
            var normal = Vector3.Cross(
                (warp(vertex.Position + across * Vector3.Right * Nudge) - moved) / Nudge,
                (warp(vertex.Position + across * Vector3.Up * Nudge) - moved) / Nudge
            );
            return vertex with { Position = moved, Normal = normal.Direction };
        });

    /// <summary>Follows one bone of an armature.</summary>
    public Shape OnBone(int bone) => Edited(vertex => vertex with { Bone = (byte)bone, SecondWeight = 0 });

    public Shape Edited(Func<Vertex, Vertex> edit)
    {
        var copy = Of(this);
        foreach (ref var vertex in copy.source.Edit())
            vertex = edit(vertex);
        return copy;
    }

    /// <summary>A loose node that shows this shape. Nodes made from one shape share its mesh.</summary>
    public Node ToNode(string name = "", Material? material = null, bool castsShadow = true) =>
        new Node(name).With(new Model(Mesh, material) { CastsShadow = castsShadow });

    IEnumerator<Shape> IEnumerable<Shape>.GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => ((IEnumerable<Shape>)this).GetEnumerator();

    private void PlaceInto(Span<Vertex> vertices, Span<int> indices, int firstVertex)
    {
        var forNormals = Matrix4x4.Transpose(placement.Inverse);
        source.Vertices.CopyTo(vertices);
        foreach (ref var vertex in vertices[..source.Vertices.Length])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction;
        }

        // A mirror turns triangles inside out unless their corners run the other way.
        bool isMirrored = placement.GetDeterminant() < 0;
        var corners = source.Indices;
        for (int i = 0; i < corners.Length; i++)
            indices[i] = firstVertex + corners[isMirrored ? corners.Length - 1 - i : i];
    }
}
