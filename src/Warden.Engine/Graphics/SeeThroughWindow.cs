namespace Warden.Engine;

/// <summary>
/// A pane through which a camera sees layers that it otherwise doesn't. Where the pane is in view, the picture is washed
/// with <see cref="Backdrop"/> and those layers are drawn over it, whatever stood in front of them.
/// </summary>
public sealed class SeeThroughWindow : Component
{
    public static Roster<SeeThroughWindow> All { get; } = new();

    public required Mesh Pane { get; init; }
    public required LayerMask Shows { get; set; }
    public Color Backdrop { get; set; } = new(0.02f, 0.1f, 0.22f, 0.85f);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
