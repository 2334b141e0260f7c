using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>The GL copy of a mesh.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    private int? version;

    public GpuMesh(Gpu gpu)
        : base(gpu)
    {
        (layout, vertices, indices) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float);
        Describe(1, nameof(Vertex.Normal), 3, VertexAttribPointerType.Float);
        Describe(2, nameof(Vertex.Uv), 2, VertexAttribPointerType.Float);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte, isFraction: true);
        Describe(4, nameof(Vertex.Bone), 3, VertexAttribPointerType.UnsignedByte);
    }

    public void Draw(Mesh mesh)
    {
        Gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload(mesh);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)mesh.Indices.Length, DrawElementsType.UnsignedInt, null);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    private void Upload(Mesh mesh)
    {
        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        Bytes = mesh.Vertices.Length * sizeof(Vertex) + mesh.Indices.Length * sizeof(int);
        version = mesh.Version;
    }

    private void Describe(uint slot, string field, int count, VertexAttribPointerType type, bool isFraction = false)
    {
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, count, type, isFraction, (uint)sizeof(Vertex), Marshal.OffsetOf<Vertex>(field));
    }
}
