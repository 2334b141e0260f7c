namespace Warden.Art;

/// <summary>Turns a rectangle slowly clockwise, for ever.</summary>
public sealed class Spinning : Component
{
    public float DegreesPerSecond { get; init; } = 18;

    protected override void OnUpdate() => Node.LocalAngles = new(0, 0, -DegreesPerSecond * Clock.Time % 360);
}
