using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>Draws the sun's shadows. The map is fitted to the scene, not the view, so they hold still as a camera moves.</summary>
internal sealed class ShadowPass(Gpu gpu, Painter painter)
{
    private static readonly Matrix4x4 ClipToMap =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl = gpu.Gl;
    private readonly ShadowMap map = new(gpu, 1024);

    /// <summary>Draws the shadows that may fall in view, and tells the view where to look them up.</summary>
    public void Draw(ReadOnlySpan<Draw> draws, Bounds area, in Frustum seen, ref ViewBlock view)
    {
        var travel = -view.ToSun.AsVector3();
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(travel).Inverted);
        var box = area.Transformed(toSunSpace);
        var toClip = toSunSpace * Projections.Of(box);
        var (covered, sweep) = (new Frustum(toClip), travel * box.Size.Z);

        map.Bind();
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 4);
        painter.SetView(new() { ToClip = toClip });
        foreach (ref readonly var draw in draws)
            if (draw.ShadowMesh is { } mesh && covered.Touches(draw.Bounds, sweep) && seen.Touches(draw.Bounds, sweep))
                painter.PaintDepth(draw, mesh);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);

        map.BindForSampling();
        view.ToShadow = toClip * ClipToMap;
        view.ToSun.W = MathF.Max(box.Size.X, box.Size.Y) / map.Size.Width;
        view.Sun = view.Sun.WithAlpha(1f / map.Size.Width);
    }
}
