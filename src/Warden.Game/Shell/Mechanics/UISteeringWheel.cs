/*
 * Touches on the wheel's area change WheelAngle, and the update turns the picture to match,
 * negated because the angle counts clockwise. While the wheel is held the update leaves the angle
 * alone; after release it brings it back to 0 at WheelReleasedSpeed degrees a second.
 */
namespace Warden;

/// <summary>A wheel turned by one finger round its centre. Let go, it springs back upright.</summary>
public sealed class UISteeringWheel : Component
{
    /// <summary>So near the centre, the slightest tremble would spin the wheel.</summary>
    private const float DeadZone = 20;

    private Vector2 centerPoint;
    private float wheelPrevAngle;
    private bool wheelBeingHeld;

    public required UiRect UIElement { get; init; }
    public float MaximumSteeringAngle { get; init; } = 200;
    public float WheelReleasedSpeed { get; init; } = 200;

    /// <summary>Degrees clockwise from upright.</summary>
    public float WheelAngle { get; set; }

    public float GetAngle() => WheelAngle;

    /// <summary>
    /// Negative to the left: 100 of 200 gives 0.5, and -200 gives -1.
    /// </summary>
    public float GetClampedValue() => WheelAngle / MaximumSteeringAngle;

    protected override void OnStart() => InitEventsSystem();

    protected override void OnUpdate()
    {
        if (!wheelBeingHeld)
            WheelAngle = Maths.Towards(WheelAngle, 0, WheelReleasedSpeed * Clock.Delta);
        UIElement.LocalAngles = new(0, 0, -WheelAngle);
    }

    private void InitEventsSystem()
    {
        var area = UIElement.TryGet<TouchArea>() ?? UIElement.Add(new TouchArea());
        area.Pressed += PressEvent;
        area.Dragged += drag => DragEvent(drag.Position);
        area.Released += ReleaseEvent;
    }

    private void PressEvent(Vector2 point)
    {
        wheelBeingHeld = true;
        centerPoint = UIElement.ScreenArea.Centre;
        wheelPrevAngle = AngleFromTop(point);
    }

    private void DragEvent(Vector2 point)
    {
        float angle = AngleFromTop(point);
        // The angle from the top grows down either side, so its sign depends on the side. On the
        // right, 30 to 40 adds 10; on the left, 40 to 30 adds 10 too.
        if (point.DistanceTo(centerPoint) > DeadZone)
            WheelAngle += point.X > centerPoint.X ? angle - wheelPrevAngle : wheelPrevAngle - angle;
        WheelAngle = Math.Clamp(WheelAngle, -MaximumSteeringAngle, MaximumSteeringAngle);
        // Kept even in the dead zone or at the limit, so that the next drag adds only its own turn
        // and a reversal shows at once.
        wheelPrevAngle = angle;
    }

    private void ReleaseEvent(Vector2 point)
    {
        DragEvent(point);
        wheelBeingHeld = false;
    }

    /// <summary>
    /// The centre itself has no direction to measure.
    /// </summary>
    private float AngleFromTop(Vector2 point) => point == centerPoint ? 0 : Vector2.UnitY.AngleTo(point - centerPoint);
}
