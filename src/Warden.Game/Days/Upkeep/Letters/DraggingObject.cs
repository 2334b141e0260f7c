namespace Warden.Day13;

public enum ObjectType
{
    Letter,
    XRay,
}

/// <summary>The letter or the x-ray plate. It eases back to its place on the desk when it is let go.</summary>
public sealed class DraggingObject : Component
{
    private const float Eagerness = 15;

    private Vector3 baseLocalPosition;
    private Quaternion baseLocalRotation;

    public required ObjectType ObjectType { get; init; }
    public bool SnapToTheBasePosition { get; set; } = true;

    /// <summary>The share of the way that an easing covers in this frame.</summary>
    public static float Step => Eagerness * Clock.Delta;

    public void AppointBasePositionAndRotation(Vector3 baseLocalPos, Quaternion baseLocalRot) =>
        (baseLocalPosition, baseLocalRotation) = (baseLocalPos, baseLocalRot);

    protected override void OnCreate() => AppointBasePositionAndRotation(Node.LocalPosition, Node.LocalRotation);

    protected override void OnPointerDown() => Node.GetAbove<LetterControlManager>().OnMouseDownOnObject(this);

    protected override void OnUpdate()
    {
        if (!SnapToTheBasePosition)
            return;
        Node.LocalPosition = Node.LocalPosition.Mix(baseLocalPosition, Step);
        Node.LocalRotation = Node.LocalRotation.Mix(baseLocalRotation, Step);
    }
}
