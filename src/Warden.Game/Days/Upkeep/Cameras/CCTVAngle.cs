namespace Warden.Day8;

/// <summary>A camera to aim. It locks as soon as it looks nearly the right way.</summary>
public sealed class CCTVAngle : Component
{
    private const float Tolerance = 5;
    private const float ArrowSpeed = -180;

    /// <summary>The local yaw to reach. The window round it doesn't wrap, so keep it away from 0.</summary>
    public required int ViewAngle { get; init; }
    public required Suspect Suspect { get; init; }
    public required Model Marker { get; init; }
    public required Color RedColor { get; init; }
    public required Color GreenColor { get; init; }
    public required Node RotationArrow { get; init; }
    public required Node Arrow { get; init; }

    /// <summary>Shows the spinning arrow rather than the still one.</summary>
    public required bool IsSelected { get; init; }

    protected override void OnStart()
    {
        Marker.Color = RedColor;
        Suspect.PointOut();
    }

    protected override void OnUpdate()
    {
        RotationArrow.LocalAngles += new Vector3(0, 0, ArrowSpeed * Clock.Delta);
        float target = Maths.Wrap(ViewAngle, 360);
        if (MathF.Abs(Node.LocalAngles.Y - target) < Tolerance)
            Lock(target);
        else
            (RotationArrow.IsShown, Arrow.IsShown) = (IsSelected, !IsSelected);
    }

    private void Lock(float yaw)
    {
        Node.LocalAngles = new(0, yaw, 0);
        RotationArrow.Hide();
        Arrow.Hide();
        Marker.Color = GreenColor;
        Suspect.Catch();
        Node.GetAbove<CameraControlManager>().OnAngleArranged();
        IsEnabled = false;
    }
}
