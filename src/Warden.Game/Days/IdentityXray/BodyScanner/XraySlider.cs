/*
 * Sweeps its node between UpPosY and DownPosY by the clock and, on nearing the other end, glides
 * LookThroughObject to the height kept for that end.
 */
namespace Warden;

/// <summary>Rides up and down, and snaps the window to whichever end it last reached: a scanner that sweeps by itself.</summary>
public sealed class XraySlider : Component
{
    public enum State
    {
        DOWN,
        UP,
    }

    private const float NearAnEnd = 0.2f;
    private const float WindowUp = 0.27f;
    private const float WindowDown = -0.16f;

    private State? state;

    public required Node LookThroughObject { get; init; }
    public required float UpPosY { get; init; }
    public required float DownPosY { get; init; }
    public float SliderSpeed { get; init; } = 3;

    protected override void OnUpdate()
    {
        // At a speed of 3 a round trip takes two thirds of a second.
        float y = Maths.Mix(UpPosY, DownPosY, Maths.PingPong(Clock.Time * SliderSpeed, 1));
        Node.LocalPosition = Node.LocalPosition with { Y = y };

        // With ends at 1 and 0, a Y above 0.8 is UP and one below 0.2 is DOWN; between them the
        // last state holds, or UP if there is none yet.
        var reached =
            MathF.Abs(y - UpPosY) < NearAnEnd ? State.UP
            : MathF.Abs(y - DownPosY) < NearAnEnd ? State.DOWN
            : state ?? State.UP;
        // The state starts as null, so the first frame always moves the window.
        if (reached == state)
            return;
        state = reached;
        LookThroughObject.MoveLocalYTo(reached == State.UP ? WindowUp : WindowDown, 0.3f);
    }
}
