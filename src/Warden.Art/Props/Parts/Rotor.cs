namespace Warden.Art;

/// <summary>Keeps its node turning about one of its own axes.</summary>
public sealed class Rotor : Component
{
    public required Vector3 Axis { get; init; }
    public required float DegreesPerSecond { get; set; }

    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.Normalize(
            Node.LocalRotation * Quaternion.Around(Axis, DegreesPerSecond * Clock.Delta)
        );
}
