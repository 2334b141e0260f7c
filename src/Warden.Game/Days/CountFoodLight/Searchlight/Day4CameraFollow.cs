/*
 * While IsFollowing is set, closes a share of the gap to the light plus Offset after each frame's
 * updates: about a sixth at 60 frames a second.
 */
namespace Warden;

/// <summary>Keeps the camera trailing the searchlight.</summary>
public sealed class Day4CameraFollow : Component
{
    private const float Quickness = 10;

    public required Node Light { get; init; }
    public required Vector3 Offset { get; init; }
    public bool IsFollowing { get; set; }

    protected override void OnLateUpdate()
    {
        if (IsFollowing)
            Node.Position = Node.Position.Mix(Light.Position + Offset, Clock.Delta * Quickness);
    }
}
