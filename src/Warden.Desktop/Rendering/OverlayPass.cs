/*
 * Gathers the draws of all overlays into one list early in a frame, and paints that list once the
 * screen's picture is done. Gather has to run first, since NoteShown and Draw both read the list
 * that it refills. Gather orders each visible texture at the same stretch that Draw later binds it
 * with.
 */
using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>Draws the overlays onto the finished picture, where a pixel is one sample and so at its cheapest.</summary>
internal sealed class OverlayPass(Gpu gpu, Painter painter, Textures textures)
{
    private readonly List<IOverlay> overlays = [];
    private readonly DrawList list = new();

    public void Draw(Film frame)
    {
        frame.Bind();
        // The screen projection flattens depth to 0, so the order of the list alone decides what
        // covers what.
        gpu.Gl.Disable(EnableCap.DepthTest);
        painter.SetView(new() { ToClip = Projections.OfScreen });
        foreach (ref readonly var draw in list.Draws)
        {
            if (Painter.IsInvisible(draw))
                continue;
            if (draw.Texture is { } texture)
                textures.BindFlat(texture, Stretch(draw, texture));
            painter.Paint(draw);
        }
    }

    /// <summary>Screen units to a unit of the texture, going by the first triangle.</summary>
    private static float Stretch(in Draw draw, Texture texture)
    {
        var (a, b, c) = (Corner(draw.Mesh, 0), Corner(draw.Mesh, 1), Corner(draw.Mesh, 2));
        var along = Vector3.TransformNormal(b.Position - a.Position, draw.World);
        var across = Vector3.TransformNormal(c.Position - a.Position, draw.World);
        var units = texture.Size * draw.Material.Tiling;
        // Both cross products are twice a triangle's area, so the doubling cancels and the root
        // turns a ratio of areas into one of lengths: 5000 shown over 20000 sampled gives 0.5. A
        // triangle without area on either side gives 1.
        float shown = Vector3.Cross(along, across).Length();
        float sampled = MathF.Abs(Vector2.Cross((b.Uv - a.Uv) * units, (c.Uv - a.Uv) * units));
        return shown > 0 && sampled > 0 ? MathF.Sqrt(shown / sampled) : 1;
    }

    private static Vertex Corner(Mesh mesh, int index) => mesh.Vertices[mesh.Indices[index]];

    /// <summary>Adds the render textures that the gathered overlays show.</summary>
    public void NoteShown(HashSet<RenderTexture> shown)
    {
        foreach (ref readonly var draw in list.Draws)
            if (draw.Texture is RenderTexture texture && !Painter.IsInvisible(draw))
                shown.Add(texture);
    }

    public void Gather()
    {
        overlays.CopyInOrder(IOverlay.All, static overlay => overlay.Order);
        list.Begin(camera: null);
        foreach (var overlay in overlays)
        {
            // An overlay whose fault is survived loses only its remaining draws, and those after
            // it still submit.
            try
            {
                overlay.Submit(list);
            }
            catch (Exception e) when (Faults.Survive(e)) { }
        }
        foreach (ref readonly var draw in list.Draws)
            if (draw.Texture is { } texture && !Painter.IsInvisible(draw))
                textures.OrderFlat(texture, Stretch(draw, texture));
    }
}
