namespace Warden.Day8;

/// <summary>A socket. It can be hit only while a plug of its own colour is carried.</summary>
public sealed class JackSocket : Component
{
    private CameraControlManager controlManager = null!;
    private BoxCollider boxCollider = null!;

    public required CableColor CableColor { get; init; }
    public required Node PlaceTransform { get; init; }
    public bool IsUsed { get; set; }

    protected override void OnStart() =>
        (controlManager, boxCollider) = (Node.GetAbove<CameraControlManager>(), Node.Get<BoxCollider>());

    protected override void OnUpdate() =>
        boxCollider.IsEnabled = controlManager.DraggingCable?.CableColor == CableColor;
}
