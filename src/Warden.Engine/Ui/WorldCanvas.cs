namespace Warden.Engine;

/// <summary>Shows the rectangles below its node in the world. <c>rect.InWorld(width)</c> makes one.</summary>
public sealed class WorldCanvas : Visual, ICanvas
{
    private static readonly Material OnTop = Material.Overlay with { IgnoresDepth = true, Order = 100 };

    public bool FacesCamera { get; set; }

    /// <summary>Drawn over whatever stands in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    bool ICanvas.IsModal => false;
    Camera? ICanvas.Viewer => Camera.TryGetMain();
    float? ICanvas.Precedence =>
        Camera.TryGetMain() is { } camera && camera.Sees.Has(Node.Layer) ? -camera.DepthOf(Node.Position) : null;

    public override void Submit(DrawList list)
    {
        int first = list.Draws.Length;
        new UiPainter(list, IgnoresDepth ? OnTop : Material.Overlay).Paint(Node);

        // With the same bounds, the parts are sorted as one thing and keep their order.
        var bounds = Bounds.Around(Node.Position, Vector3.Zero);
        foreach (ref var draw in list.Draws[first..])
            bounds = bounds.Including(draw.Bounds);
        foreach (ref var draw in list.Draws[first..])
            draw.Bounds = bounds;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ICanvas.All.Add(this);
    }

    protected override void OnLateUpdate()
    {
        if (FacesCamera && Camera.TryGetMain() is { } camera)
            Node.Rotation = camera.Node.Rotation;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ICanvas.All.Remove(this);
    }
}
