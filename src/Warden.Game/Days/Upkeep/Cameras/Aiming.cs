namespace Warden.Day8;

/// <summary>What the aiming works with.</summary>
public sealed record Aiming
{
    public const float EnvironmentScale = 3.496013f;

    public required Node AngleSystem { get; init; }
    public required Node CameraSetEnvironmentTransform { get; init; }

    /// <summary>In the order of their turns. All but the first start hidden.</summary>
    public required CCTVAngle[] Cameras { get; init; }
    public required Node CameraAngleDrawLine { get; init; }
    public required UISteeringWheel UiSteeringWheel { get; init; }
    public required Node RotateUIHandTutorial { get; init; }

    /// <summary>One a camera, in their order, shown as it locks.</summary>
    public required Node[] Lamps { get; init; }

    /// <summary>Shuts the wheel's socket once the wheel is put away.</summary>
    public required SocketLid SocketLid { get; init; }

    public Node UiSteeringWheelPanel => UiSteeringWheel.Node;
}
