/*
 * Carries the repair's nodes and settings from the scene that builds them to the manager that runs
 * the job. Every member is required and can be set only at creation, so a forgotten part is a
 * compile error.
 */
namespace Warden.Day8;

/// <summary>What the repair works with, in the order in which the player meets it.</summary>
public sealed record Repair
{
    public required Node RepairSystem { get; init; }
    public required Camera Camera { get; init; }

    /// <summary>
    /// Viewpoints like this one hold just a place and a direction; the camera itself is the Camera
    /// above.
    /// </summary>
    public required Node MonitorCameraStartTransform { get; init; }
    public required Node MonitorCameraFinishTransform { get; init; }
    public required Node MonitorScreenRoom { get; init; }
    public required Node MonitorScreenNoise { get; init; }
    public required Node RenderPrisonersCamera { get; init; }
    public required Node Prisoners { get; init; }
    public required Watchman Watchman { get; init; }
    public required Node TipObject { get; init; }

    public required Node RemoveCameraStartTransform { get; init; }
    public required Node RemoveCameraFinishTransform { get; init; }
    public required Node PointLight { get; init; }
    public required Node HandTransform { get; init; }
    public required Animator HandAnimator { get; init; }
    public required Node DragHint { get; init; }
    public required Node CctvBroken { get; init; }
    public required Node CctvNew { get; init; }
    public required Node CCTVBrokenTouchArea { get; init; }
    public required Node CCTVNewTouchArea { get; init; }
    /// <summary>
    /// Covers the bolts and the touch areas; the sockets are left to SocketLayers.
    /// </summary>
    public required LayerMask TouchLayers { get; init; }

    public required Node ConnectCableCameraPosition { get; init; }
    public required Node Cables { get; init; }
    public required Node CablesTouchArea { get; init; }
    public required Node PlugHint { get; init; }
    public required LayerMask SocketLayers { get; init; }

    /// <summary>
    /// The turning part inside CctvNew, not the whole camera, so the plate stays on the wall when
    /// this turns.
    /// </summary>
    public required Node NewCCTVTransform { get; init; }
    public required Model CameraLightMesh { get; init; }
    public required Material CameraLightMat { get; init; }
    public required Node NiceJobText { get; init; }
}
