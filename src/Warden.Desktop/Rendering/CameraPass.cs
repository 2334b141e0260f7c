/*
 * Draws one camera's picture into a stage. Draw gathers and sorts what is in view, orders the
 * textures, and works out the light, shadows included, before it binds the stage. It then paints
 * solid draws, see-through windows and blended draws, and last the on-top draws over a cleared
 * depth buffer. The view, frustum, sunlight and lamp count are fields refilled by Draw, so the
 * painting steps rely on the earlier steps of the same call.
 */
using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>Draws what one camera sees.</summary>
internal sealed class CameraPass(Gpu gpu, Painter painter, Textures textures)
{
    private static readonly Lighting Daylight = new();

    private readonly GL gl = gpu.Gl;
    private readonly DrawQueue seen = new();
    /// <summary>
    /// Kept apart from the seen queue, whose later rounds are still to be painted when a window
    /// refills this one.
    /// </summary>
    private readonly DrawQueue revealed = new();
    private readonly DrawQueue glimpsed = new();
    private ViewBlock view;
    private Frustum frustum;
    private Features sunlight;
    private int lamps;

    public ShadowPass Shadows { get; } = new(gpu, painter);

    public void Draw(Camera camera, Stage stage, Color? background, Quality quality)
    {
        var pose = camera.Pose;
        // An orthographic camera has no single eye point, so Eye is then the direction back
        // towards the viewer, with a W of 0. Otherwise it is the camera's position, with a W of 1.
        view = new() { ToClip = Projections.Of(camera), Eye = camera.IsOrthographic ? -pose.Z : pose.W };
        frustum = new(view.ToClip);
        seen.Gather(camera, camera.Sees, camera.Subject, frustum);
        foreach (var entry in seen.InView)
            textures.OrderForWorld(seen.Draws[entry.Index].Texture);
        // Comes after gathering, because the shadow pass is handed the gathered draws, and before
        // SetView, which is handed the sun, shadow and lamp values set here.
        Light(camera, quality);

        stage.Bind();
        if (background is { } color)
            stage.Clear(color);
        ClearDepth();
        // A negative determinant means that the pose mirrors the world, which reverses the winding
        // of its triangles.
        painter.SetView(view, isMirrored: pose.GetDeterminant() < 0, lamps);

        Paint(seen, Round.Solid);
        // Windows come after the solid round, so that solid things in front of a pane hide it, and
        // before the see-through round, so that blended things in front are laid over what it
        // reveals. A camera with a subject looks only through windows below that subject.
        foreach (var window in SeeThroughWindow.All)
            if (camera.Subject is { } subject ? window.Node.IsUnder(subject) : camera.Sees.Has(window.Node.Layer))
                LookThrough(window, camera);
        Paint(seen, Round.SeeThrough);
        // Entries are sorted by round, so the last one tells whether there are on-top draws.
        // Clearing for them lets them hide one another without being hidden by the scene.
        if (seen.InView.Length > 0 && seen.InView[^1].Round >= Round.SolidOnTop)
            ClearDepth();
        Paint(seen, Round.SolidOnTop);
        Paint(seen, Round.SeeThroughOnTop);
    }

    /// <summary>Adds the render textures that the camera would show if it drew now.</summary>
    public void NoteShown(Camera camera, HashSet<RenderTexture> shown)
    {
        // Uses a queue and frustum of its own, so the state left by Draw isn't disturbed.
        glimpsed.Gather(camera, camera.Sees, camera.Subject, new(Projections.Of(camera)));
        foreach (var entry in glimpsed.InView)
            if (glimpsed.Draws[entry.Index].Texture is RenderTexture texture)
                shown.Add(texture);
    }

    private void Light(Camera camera, Quality quality)
    {
        var lighting = camera.Lighting ?? Scenes.Current?.Lighting ?? Daylight;
        (view.Sun, view.Sky, view.Ground) = (lighting.Sun, lighting.Sky, lighting.Ground);
        // The light's direction is turned round to point at the sun, and a W of 0 marks it as a
        // direction. A zero SunDirection would normalise to NaN.
        view.ToSun = new(-Vector3.Normalize(lighting.SunDirection), 0);

        sunlight = Features.Lit;
        // Qualities run from dearest to cheapest, so the comparison holds for CrispShadows and
        // whatever is cheaper. The features stay at plain Lit when there is no shadow area or the
        // shadow pass returns false.
        if (lighting.ShadowArea is { } area && Shadows.Draw(seen.Draws, area, frustum, ref view))
            sunlight |= Features.Shadowed | (quality >= Quality.CrispShadows ? Features.CrispShadows : 0);

        lamps = 0;
        // A camera with lighting of its own gets no lamps. Past the limit, lamps are dropped by
        // their place in the list, not by distance.
        if (camera.Lighting is null)
            foreach (var lamp in Lamp.All)
                if (lamps < ViewBlock.MostLamps && ShinesInView(lamp))
                    view.SetLamp(lamps++, lamp);
    }

    private bool ShinesInView(Lamp lamp) =>
        lamp is { Intensity: > 0, Range: > 0 }
        && frustum.Touches(Bounds.Around(lamp.Node.World.Translation, new(2 * lamp.Range)));

    private void LookThrough(SeeThroughWindow window, Camera camera)
    {
        var pane = new Draw(window.Pane, Material.Overlay, window.Node.World) { Color = window.Backdrop };
        if (!frustum.Touches(pane.Bounds))
            return;

        // The wash marks where the pane is in view, and the rest keeps to the mark.
        gl.Clear(ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.StencilTest);
        // A pixel is washed only while its mark isn't yet 1, so overlapping triangles of the pane
        // can't blend the backdrop twice.
        gl.StencilFunc(StencilFunction.Notequal, 1, 0xff);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        SetDepth(tests: true, writes: false);
        painter.Paint(pane);
        gl.StencilFunc(StencilFunction.Equal, 1, 0xff);

        // Pushing the marked pixels to the farthest depth keeps what was already drawn there from
        // hiding what the window reveals.
        OverwriteDepth(pane, nearest: 1);
        revealed.Gather(camera, window.Shows, subject: null, frustum);
        for (var round = Round.Solid; round <= Round.SeeThroughOnTop; round++)
            Paint(revealed, round);
        // With the pane's own depth back, later blended draws behind the pane are hidden and those
        // in front still show.
        OverwriteDepth(pane, nearest: 0);
        gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>Gives the pane's pixels its own depth, or with a nearest depth of 1 makes them infinitely deep.</summary>
    private void OverwriteDepth(in Draw pane, double nearest)
    {
        // GL writes depth only while the depth test is enabled, so the test stays on and Always
        // lets the pane replace whatever depth is there.
        SetDepth(tests: true, writes: true);
        gl.ColorMask(false, false, false, false);
        gl.DepthFunc(DepthFunction.Always);
        // Depth is mapped into the range from nearest to 1. With 1 it collapses to the far end,
        // and with 0 the pane keeps its real depth.
        gl.DepthRange(nearest, 1);
        painter.PaintDepth(pane, pane.Mesh);
        gl.DepthRange(0.0, 1);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);
    }

    private void Paint(DrawQueue queue, Round round)
    {
        // Blended draws don't write depth, so they never hide one another, and the last round
        // doesn't test it either.
        SetDepth(tests: round != Round.SeeThroughOnTop, writes: round is Round.Solid or Round.SolidOnTop);
        foreach (var entry in queue.InView)
        {
            if (entry.Round != round)
                continue;
            ref readonly var draw = ref queue.Draws[entry.Index];
            if (draw.Texture is { } texture)
                textures.BindInWorld(texture);

            // What a window reveals stands inside something, whose shadow would hide it.
            var light = queue == seen ? sunlight : Features.Lit;
            painter.Paint(draw, draw.Material.IsLit ? new(light, LampsFor(draw.Bounds)) : default);
        }
    }

    /// <summary>All or none, in a few sizes, since each number of lamps is another shader. Spare ones are dark.</summary>
    private int LampsFor(in Bounds bounds)
    {
        // One lamp that reaches the box is enough to light it with the rounded-up number: 3 lamps
        // in view give 4, and 5 give 8.
        for (int i = 0; i < lamps; i++)
            if (view.LampReaches(i, bounds))
                return (int)BitOperations.RoundUpToPowerOf2((uint)lamps);
        return 0;
    }

    private void SetDepth(bool tests, bool writes)
    {
        gpu.Switch(EnableCap.DepthTest, tests);
        gl.DepthMask(writes);
    }

    private void ClearDepth()
    {
        // GL's clear obeys the depth mask, so after a round that doesn't write depth the clear
        // would otherwise leave it untouched.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
