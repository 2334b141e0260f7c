namespace Warden.Engine;

/// <summary>Walks down a canvas, submitting its graphics with the fading, dipping and clipping they inherit.</summary>
internal struct UiPainter(DrawList list, Material material)
{
    private const float Invisible = 0.5f / 255;

    private float alpha = 1;
    private Matrix4x4 dip = Matrix4x4.Identity;
    private UiRect? clipper;

    /// <summary>What is left in sight, in the space of <see cref="clipper"/>.</summary>
    private Rect window;

    /// <summary>Paints a node and all below it. This uses the painter up, so each child is given a copy.</summary>
    public void Paint(Node node)
    {
        if (node is UiRect rect)
        {
            alpha *= rect.Alpha;
            if (alpha < Invisible || Vector3.Cross(rect.World.X.AsVector3(), rect.World.Y.AsVector3()) == default)
                return;

            if (rect.Dip > 0)
                dip = Matrix4x4.CreateScale(1 - rect.Dip, rect.ToWorld(rect.Area.Centre.XY0)) * dip;
            foreach (var component in rect.Components)
                if (component is Graphic { IsRunning: true } graphic && graphic.Color.A * alpha >= Invisible)
                    Submit(graphic, rect);
            if (rect.ClipsChildren)
                ClipTo(rect);
        }

        foreach (var child in node.ChildSpan)
        {
            var copy = this;
            if (child.IsActive && child.TryGet<ICanvas>() is null)
                copy.Paint(child);
        }
    }

    private readonly void Submit(Graphic graphic, UiRect rect)
    {
        Span<Cut> cuts = stackalloc Cut[clipper is null ? 0 : 4];
        if (clipper is not null)
            Cut.Around(window, rect.World * clipper.World.Inverse, cuts);

        var (mesh, texture, tint) = graphic.Shape(cuts);
        list.Add(new(mesh, material, rect.World * dip) { Texture = texture, Color = tint.WithAlpha(tint.A * alpha) });
    }

    private void ClipTo(UiRect rect)
    {
        window = clipper is null
            ? rect.Area
            : rect.Area.Intersect(
                window.Mapped(
                    clipper.World * rect.World.Inverse,
                    static (inward, corner) => inward.Point(corner.XY0).XY
                )
            );
        clipper = rect;
    }
}
