using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>Turns draws into GL calls, into whichever framebuffer is bound.</summary>
internal sealed class Painter
{
    private const float MostGlossByVertex = 0.3f;
    private const float MostEnlargement = 2;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly Cache<Mesh, GpuMesh> meshes;
    private readonly Dictionary<Variant, SurfaceShader> shaders = [];
    private readonly uint noVertices;
    private uint? smoothing;
    private SurfaceShader? current;
    private Matrix4x4 toClip;
    private Vector4 eye;
    private bool isViewMirrored;
    private ViewBlock view;
    private int lamps;

    public Painter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        meshes = new(_ => new(gpu));
        noVertices = gl.GenVertexArray();
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, gl.GenBuffer());
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public static bool IsInvisible(in Draw draw) => IsBlended(draw) && draw.Color.A * draw.Material.Color.A <= 0;

    public static bool IsBlended(in Draw draw) => draw.Material.Blend is Blend.Transparent or Blend.Additive;

    public void EndFrame(bool strict) => meshes.EndFrame(strict);

    /// <param name="lamps">How many of the view's lamps are in use.</param>
    public void SetView(in ViewBlock view, bool isMirrored = false, int lamps = 0)
    {
        (toClip, eye, isViewMirrored, this.view, this.lamps) = (view.ToClip, view.Eye, isMirrored, view, lamps);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewBlock>(in view), BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws a surface whose texture, if it has one, is bound.</summary>
    public void Paint(in Draw draw, Variant light = default)
    {
        var mesh = meshes[draw.Mesh];
        mesh.Bind(draw.Mesh);
        if (!light.Has(Features.Lit) || !CanBeSifted(draw, mesh, out var toMesh) || IsBlended(draw))
        {
            Dress(draw, FinestLight(draw, light));
            mesh.DrawAll();
            return;
        }

        var (seen, from) = (new Frustum(draw.World * toClip), Vector4.Transform(eye, toMesh));
        if (light.Lamps == 0)
        {
            PaintSifted(draw, mesh, light, new(seen, from), lit: null);
            return;
        }

        // Lamps make every pixel dearer, and a spotlight's cone may take in a small part of a large surface.
        PaintSifted(draw, mesh, light with { Lamps = 0 }, new(seen, from), lit: false);
        PaintSifted(draw, mesh, light, new(seen, from), lit: true);
    }

    /// <summary>Draws the whole of a surface with each shader it might need.</summary>
    public void Rehearse(in Draw draw, Variant light)
    {
        var mesh = meshes[draw.Mesh];
        mesh.Bind(draw.Mesh);
        if (gpu.IsSoftware && !IsBlended(draw))
        {
            Dress(draw, light);
            mesh.DrawAll();
        }
        Dress(draw, FinestLight(draw, light));
        mesh.DrawAll();
    }

    public void PaintDepth(in Draw draw, Mesh shape)
    {
        var mesh = meshes[shape];
        mesh.Bind(shape);
        Pose(draw, new(Features.DepthOnly));
        mesh.DrawAll();
    }

    /// <summary>Draws the depth of as much of a shadow's mesh as may shade a view.</summary>
    /// <param name="sweep">The way the light travels, and how far.</param>
    public void PaintShadow(in Draw draw, Mesh shape, in Matrix4x4 toViewClip, Vector3 sweep)
    {
        var mesh = meshes[shape];
        mesh.Bind(shape);
        Pose(draw, new(Features.DepthOnly));
        if (CanBeSifted(draw, mesh, out var toMesh))
        {
            var travel = Vector3.TransformNormal(sweep, toMesh);
            mesh.DrawSifted(shape, fine: null, new(-travel, 0), new(draw.World * toViewClip), travel);
        }
        else
            mesh.DrawAll();
    }

    /// <summary>Fills the framebuffer with the bound texture, blurred along its edges.</summary>
    public void PaintSmoothed()
    {
        gl.UseProgram(smoothing ??= Shaders.Link(gl, "smoothing"));
        current = null;
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <param name="lit">Whether to draw only the patches that a lamp reaches, or only the others, or all.</param>
    private void PaintSifted(in Draw draw, GpuMesh mesh, Variant light, in Sight sight, bool? lit)
    {
        var finest = FinestLight(draw, light);
        var reach = new LampReach(view, lamps, draw.World, lit);

        // A software rasteriser shades sixteen pixels for the least speck of a triangle, so those are kept simple.
        bool isSplit = finest != light && draw.Bounds.Size.Length() < MostEnlargement * draw.Mesh.Bounds.Size.Length();
        if (isSplit)
        {
            Dress(draw, light);
            mesh.DrawSifted(draw.Mesh, fine: true, sight.From, sight.Seen, reach: reach);
        }
        Dress(draw, finest);
        mesh.DrawSifted(draw.Mesh, fine: isSplit ? false : null, sight.From, sight.Seen, reach: reach);
    }

    private readonly record struct Sight(Frustum Seen, Vector4 From);

    private bool CanBeSifted(in Draw draw, GpuMesh mesh, out Matrix4x4 toMesh)
    {
        toMesh = default;
        return gpu.IsSoftware
            && !mesh.IsChanging
            && draw is { Bones: null, Material.IsTwoSided: false }
            && Matrix4x4.Invert(draw.World, out toMesh);
    }

    private Variant FinestLight(in Draw draw, Variant light)
    {
        if (!light.Has(Features.Lit))
            return light;
        if (!gpu.IsSoftware || draw.Material.IsTwoSided)
            return light.With(Features.LitByPixel);
        if (draw.Bones is not null)
            return light;
        if (light.Lamps > 0 || draw.Material.Gloss > MostGlossByVertex)
            return light.With(Features.LitByPixel);
        return light.With(Features.ShadowedByPixel, when: light.Has(Features.Shadowed));
    }

    private void Dress(in Draw draw, Variant light)
    {
        var variant = light
            .With(Features.Textured, when: draw.Texture is not null)
            .With(Features.Cutout, when: draw.Material.Blend == Blend.Cutout)
            .With(Features.Blended, when: IsBlended(draw));
        gpu.Switch(EnableCap.Blend, IsBlended(draw));
        Pose(draw, variant).SetSurface(draw);
    }

    private SurfaceShader Pose(in Draw draw, Variant variant)
    {
        variant = variant.With(Features.Skinned, when: draw.Bones is not null);
        if (!shaders.TryGetValue(variant, out var shader))
            shaders[variant] = shader = new(gl, variant);
        if (shader != current)
            (current = shader).Use();
        shader.SetPose(draw);

        // Fronts run clockwise, which the upside-down projection reverses, and so does each mirror.
        bool isMirrored = (draw.Bones?[0] ?? draw.World).GetDeterminant() < 0 != isViewMirrored;
        gl.FrontFace(isMirrored ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gpu.Switch(EnableCap.CullFace, !draw.Material.IsTwoSided);
        return shader;
    }
}
