/*
 * Keeps a mesh's vertices and indices in GL buffers and draws them whole or in part. Bind must
 * come before either kind of draw, since it selects the vertex layout and uploads the mesh when
 * its version differs. DrawAll uses the stored indices, while DrawSifted lets a Sieve pick some
 * and sends them through the index buffer that the Gpu shares among meshes. Both bind their index
 * buffer anew, because the layout remembers the last one bound to it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>The GL copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Null until the first upload, so the first Bind can't mistake the empty buffers for current
    /// ones.
    /// </summary>
    private int? version;
    private int indexCount;
    private Sieve? sieve;

    public GpuMesh(Gpu gpu)
        : base(gpu)
    {
        (layout, vertices, indices) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(layout);
        // The attribute pointers below record the buffer bound at the time, so this must come
        // before them.
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        // As a fraction, a byte of 255 reaches the shader as 1. The bone bytes below keep their
        // whole values.
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte, isFraction: true);
        Describe(4, nameof(Vertex.Bone), 3, VertexAttribPointerType.UnsignedByte);
    }

    /// <summary>The mesh has changed since it was first drawn, so it isn't worth cutting into patches.</summary>
    public bool IsChanging { get; private set; }

    /// <summary>Readies it for drawing, in step with the mesh it is a copy of.</summary>
    public void Bind(Mesh mesh)
    {
        Gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;

        (IsChanging, version, indexCount) = (version is not null, mesh.Version, mesh.Indices.Length);
        var usage = IsChanging ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        // Setting Bytes also moves the Gpu's total by the difference from the last upload.
        Bytes = mesh.Vertices.Length * sizeof(Vertex) + indexCount * sizeof(int);
    }

    public void DrawAll()
    {
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Draw(indexCount);
    }

    /// <summary>Draws what passes the mesh's <see cref="Sieve"/>.</summary>
    public void DrawSifted(
        Mesh mesh,
        bool? fine,
        Vector4 eye,
        in Frustum seen,
        Vector3 sweep = default,
        in LampReach reach = default
    )
    {
        // Room for the whole mesh, the most that sifting could keep. The array is shared and may
        // be longer than asked, so only the first count indices are passed on.
        var room = Gpu.RoomForIndices(indexCount);
        int count = (sieve ??= new(mesh)).Sift(room, fine, eye, seen, sweep, reach);
        // With nothing in view, both the upload and the draw call are spared.
        if (count == 0)
            return;
        Gpu.BindPassingIndices(room[..count]);
        Draw(count);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    private void Draw(int count)
    {
        // The null is an offset of 0 into the bound index buffer, not a missing array.
        Gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, null);
        Gpu.CountDraw(count / 3);
    }

    private void Describe(uint slot, string field, int count, VertexAttribPointerType type, bool isFraction = false)
    {
        Gl.EnableVertexAttribArray(slot);
        // The stride and offsets come from the Vertex struct, so its marshalled layout must match
        // the bytes that Bind uploads.
        Gl.VertexAttribPointer(slot, count, type, isFraction, (uint)sizeof(Vertex), Marshal.OffsetOf<Vertex>(field));
    }
}
