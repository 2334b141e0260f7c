using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>Draws the sun's shadows, for as much of the scene's shadow area as is in view.</summary>
internal sealed class ShadowPass(Gpu gpu, Painter painter)
{
    // Any finer, and the shadows of a close-up would lose their softness.
    private const float FinestTexel = 0.008f;
    private const int Margin = 6;

    private readonly GL gl = gpu.Gl;
    private readonly ShadowMap map = new(gpu);

    public void BindForSampling() => map.BindForSampling();

    /// <summary>Draws the shadows that may fall in view and tells the view where to look them up. False if none can.</summary>
    public bool Draw(ReadOnlySpan<Draw> draws, Bounds area, in Frustum seen, ref ViewBlock view)
    {
        var travel = -view.ToSun.AsVector3();
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Looking(travel).Inverted);
        if (seen.Overlap(new(Projections.Of(area)), toSunSpace) is not { } needed)
            return false;

        var (box, texel) = Fit(needed, area.Transformed(toSunSpace));
        var toClip = toSunSpace * Projections.Of(box);
        var texels = Vector2.Round(box.Size.XY / texel);

        // The map's outermost texels stay clear, so that whatever lies beyond them is in the sun.
        Begin();
        gl.Viewport(1, 1, (uint)texels.X, (uint)texels.Y);
        painter.SetView(new() { ToClip = toClip });
        var (covered, sweep) = (new Frustum(toClip), travel * box.Size.Z);
        foreach (ref readonly var draw in draws)
            if (draw.ShadowMesh is { } mesh && covered.Touches(draw.Bounds, sweep) && seen.Touches(draw.Bounds, sweep))
                painter.PaintShadow(draw, mesh, view.ToClip, sweep);
        End();

        var half = new Vector3(texels, 1) / 2;
        view.ToShadow = toClip * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half + new Vector3(1, 1, 0));
        view.ToSun.W = texel;
        return true;
    }

    /// <summary>Draws the depth of a speck into a corner of the map, so that its shaders are ready before a scene needs them.</summary>
    public void Rehearse(in Draw draw)
    {
        Begin();
        gl.Viewport(1, 1, 8, 8);
        painter.SetView(new() { ToClip = Matrix4x4.Identity });
        painter.PaintShadow(draw, draw.Mesh, Matrix4x4.Identity, Vector3.UnitZ);
        End();
    }

    /// <summary>Texels come in a few sizes and lie on a fixed grid, so that shadows hold still as the camera moves.</summary>
    private static (Bounds Box, float Texel) Fit(Bounds needed, Bounds area)
    {
        const float SizesToAnOctave = 3;

        float least = MathF.Max(needed.Size.X, needed.Size.Y) / (ShadowMap.Side - 2 * Margin - 4);
        float steps = MathF.Max(0, MathF.Ceiling(MathF.Log2(least / FinestTexel) * SizesToAnOctave));
        float texel = FinestTexel * MathF.Pow(2, steps / SizesToAnOctave);
        var min = (Vector2.Round(needed.Min.XY / texel) - new Vector2(Margin)) * texel;
        var max = (Vector2.Round(needed.Max.XY / texel) + new Vector2(Margin)) * texel;
        return (new(new(min, area.Min.Z), new(max, area.Max.Z)), texel);
    }

    private void Begin()
    {
        map.Bind();
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1, 4);
    }

    private void End()
    {
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        map.BindForSampling();
    }
}
