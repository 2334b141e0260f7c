namespace Warden;

/// <summary>Keeps a hand turned towards the camera.</summary>
public sealed class HandAnim : Component
{
    public required Node CameraTransform { get; init; }
    public required Node HandLookatPos { get; init; }

    protected override void OnUpdate() => HandLookatPos.LookAt(CameraTransform.Position);
}
