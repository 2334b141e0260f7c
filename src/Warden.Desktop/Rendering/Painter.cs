using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>Turns draws into GL calls, into whichever framebuffer is bound.</summary>
internal sealed class Painter
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Cache<Mesh, GpuMesh> meshes;
    private readonly Dictionary<Features, SurfaceShader> shaders = [];
    private SurfaceShader? current;
    private bool isViewMirrored;

    public Painter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        meshes = new(_ => new(gpu));
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }

    public static bool IsInvisible(in Draw draw) => IsBlended(draw) && draw.Color.A * draw.Material.Color.A <= 0;

    public static bool IsBlended(in Draw draw) => draw.Material.Blend is Blend.Transparent or Blend.Additive;

    public void BeginFrame() => (Triangles, DrawCalls) = (0, 0);

    public void EndFrame(bool strict) => meshes.EndFrame(strict);

    public void SetView(in ViewBlock view, bool isMirrored = false)
    {
        isViewMirrored = isMirrored;
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a surface whose texture, if it has one, is bound.</summary>
    public void Paint(in Draw draw, Features light = default, int lamps = 0)
    {
        var features = light;
        if (draw.Texture is not null)
            features |= draw.Material.Blend == Blend.Cutout ? Features.Textured | Features.Cutout : Features.Textured;
        if (IsBlended(draw))
            features |= Features.Blended;

        gpu.Switch(EnableCap.Blend, IsBlended(draw));
        Pose(draw, features).SetSurface(draw, lamps);
        Submit(draw.Mesh);
    }

    public void PaintDepth(in Draw draw, Mesh mesh)
    {
        Pose(draw, Features.DepthOnly);
        Submit(mesh);
    }

    private SurfaceShader Pose(in Draw draw, Features features)
    {
        if (draw.Bones is not null)
            features |= Features.Skinned;
        if (!shaders.TryGetValue(features, out var shader))
            shaders[features] = shader = new(gl, features);
        if (shader != current)
            (current = shader).Use();
        shader.SetPose(draw);

        // Fronts run clockwise, which the upside-down projection reverses, and so does each mirror.
        bool isMirrored = (draw.Bones?[0] ?? draw.World).GetDeterminant() < 0 != isViewMirrored;
        gl.FrontFace(isMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Switch(EnableCap.CullFace, !draw.Material.IsTwoSided);
        return shader;
    }

    private void Submit(Mesh mesh)
    {
        meshes[mesh].Draw(mesh);
        Triangles += mesh.TriangleCount;
        DrawCalls++;
    }
}
