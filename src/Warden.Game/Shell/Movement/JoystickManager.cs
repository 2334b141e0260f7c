/*
 * Turns the drag into a tilt once a frame and raises it on a static signal, so listeners need no
 * instance.
 */
namespace Warden;

/// <summary>An unseen joystick, for whoever listens to it.</summary>
public sealed class JoystickManager : Component
{
    public const string SecondJoystick = "Scene cannot have two joystick managers.";

    private const float Sensitivity = 5;

    private JoystickDrag drag;

    public static Signal<Vector2> OnJoystickMoved { get; } = new();
    public static JoystickManager? I { get; private set; }

    protected override void OnCreate()
    {
        if (I is not null)
            Log.Error(SecondJoystick);
        I ??= this;
    }

    protected override void OnUpdate()
    {
        // A fifth of the screen's width is a tilt of 1: 200 pixels on a width of 1000. Longer
        // drags give more than 1.
        if (drag.Read(Screen.Width / Sensitivity) is { } input)
            OnJoystickMoved.Raise(input);
    }

    protected override void OnDestroy()
    {
        if (I == this)
            I = null;
    }
}
