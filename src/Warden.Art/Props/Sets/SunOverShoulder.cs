namespace Warden.Art;

/// <summary>Turns the sun with its node, so that a camera that swings round never looks into the shade.</summary>
public sealed class SunOverShoulder(Lighting lighting) : Component
{
    private readonly Vector3 lookingForward = lighting.SunDirection;

    protected override void OnLateUpdate() =>
        lighting.SunDirection = Quaternion.Euler(0, Node.Angles.Y, 0) * lookingForward;
}
