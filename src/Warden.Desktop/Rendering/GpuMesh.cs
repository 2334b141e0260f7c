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
    private int indexCount;
    private Patch[]? patches;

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
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        Bytes = mesh.Vertices.Length * sizeof(Vertex) + indexCount * sizeof(int);
    }

    public void DrawAll() => Draw(0, indexCount);

    /// <summary>Draws the fine or the coarse patches that touch a frustum in the mesh's own space.</summary>
    public void DrawPatches(Mesh mesh, bool fine, in Frustum seen)
    {
        var (first, end) = (0, 0);
        foreach (var patch in patches ??= CutUp(mesh))
        {
            if (patch.IsFine != fine || !seen.Touches(patch.Bounds))
                continue;
            if (patch.First != end)
            {
                Draw(indexCount + first, end - first);
                first = patch.First;
            }
            end = patch.First + patch.Count;
        }
        Draw(indexCount + first, end - first);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }

    /// <summary>The patches' indices follow the mesh's own, whose order matters when it is blended.</summary>
    private Patch[] CutUp(Mesh mesh)
    {
        var (sorted, cut) = Patches.Of(mesh);
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Indices, .. sorted], BufferUsageARB.StaticDraw);
        Bytes += indexCount * sizeof(int);
        return cut;
    }

    private void Draw(int first, int count)
    {
        if (count == 0)
            return;
        Gl.DrawElements(GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(first * sizeof(int)));
        Gpu.CountDraw(count / 3);
    }

    private void Describe(uint slot, string field, int count, VertexAttribPointerType type, bool isFraction = false)
    {
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, count, type, isFraction, (uint)sizeof(Vertex), Marshal.OffsetOf<Vertex>(field));
    }
}
