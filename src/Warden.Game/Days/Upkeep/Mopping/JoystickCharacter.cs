using System.Diagnostics.CodeAnalysis;
using Warden.Day9;

namespace Warden;

/// <summary>
/// Moves a character by a joystick that appears under the finger. Without a body, it keeps to a range. Enabled, it
/// follows the finger; only activated does it move the character.
/// </summary>
public sealed class JoystickCharacter : Mover
{
    private const float TuckDistance = 1;

    private JoystickDrag drag;
    private bool isLeftIn = true;

    public enum JoystickBehaviourType
    {
        RelativeToInitialPosition,
        AdjustToDistance,
    }

    public static Signal<Vector2> OnJoystickMoved { get; } = new();
    public static JoystickCharacter? I { get; private set; }

    public required Node Character { get; init; }
    public Gait Gait { get; init; } = new();
    public Indicator? Indicator { get; init; }
    public MopRange? Range { get; set; }

    /// <summary>The character's position less the point of the floor that keeps to the range.</summary>
    public Vector3 LimitOffset { get; init; }

    /// <summary>The input that a drag across the screen's short side would give.</summary>
    public float PointerSensitivity { get; init; } = 5;
    public JoystickBehaviourType JoystickBehaviour { get; init; }
    public Canvas? JoystickCanvas { get; init; }
    public UiRect? JoystickBaseTransform { get; init; }
    public UiRect? JoystickHandleTransform { get; init; }
    public float JoystickHandleRange { get; init; } = 1;

    public bool IsActivated { get; private set; }

    [MemberNotNullWhen(true, nameof(JoystickCanvas), nameof(JoystickBaseTransform), nameof(JoystickHandleTransform))]
    public bool HasJoystickVisuals =>
        JoystickCanvas is not null && JoystickBaseTransform is not null && JoystickHandleTransform is not null;

    protected override Node Moved => Character;
    protected override Body? Body => Character.TryGet<Body>();

    private Animator? CharacterAnimator => Character.TryGet<Animator>();

    /// <summary>A finger already down steers at once, from where it is.</summary>
    public void ActivateControls()
    {
        (IsEnabled, IsActivated) = (true, true);
        drag.Catch();
    }

    public void DeactivateControls() => (IsEnabled, IsActivated) = (false, false);

    public void SetMoveInput(Vector2 inputVector) => TakeInput(inputVector);

    protected override void OnCreate()
    {
        if (I is not null)
            Log.Error(JoystickManager.SecondJoystick);
        I = this;
        Gait.HandleAnimatorTriggers(CharacterAnimator, CurrentMovementState);
        ShowJoystick(false);
        Indicator?.Hide();
    }

    protected override void OnEnable() =>
        Listen(OnMovementStateChanged, state => Gait.HandleAnimatorTriggers(CharacterAnimator, state));

    protected override void OnUpdate()
    {
        HandleJoystickControls();
        // Left for a step, an input taken now would move the character the moment it is activated.
        if (IsActivated)
            base.OnUpdate();
        else
            ForgetInput();
    }

    protected override void OnPhysicsStep()
    {
        if (IsActivated)
            base.OnPhysicsStep();
    }

    // It won't see the finger lift, and would stay on the screen and take the next touch for the same drag. The marker
    // would stay where the character was stopped, and an input left over would be stepped once it is activated again.
    protected override void OnDisable()
    {
        drag = default;
        ShowJoystick(false);
        Indicator?.Hide();
        ForgetInput();
    }

    protected override void OnDestroy()
    {
        if (I == this)
            I = null;
    }

    protected override void ShowMovement()
    {
        Gait.HandleAnimatorSpeeds(CharacterAnimator, Velocity);
        Indicator?.StepIndicator(this, Clock.Delta);
    }

    protected override Vector3 Destination(Vector3 step)
    {
        Body?.Spin = Vector3.Zero;
        if (HasPhysics || Range is null)
            return base.Destination(step);

        var from = MopRange.OnFloor(Character.Position - LimitOffset);
        var to = Range.Room.Clamp(from + MopRange.OnFloor(step));
        TuckHandsIn(isLeft: true, gap: to.X - Range.Room.Min.X);
        TuckHandsIn(isLeft: false, gap: Range.Room.Max.X - to.X);
        return MopRange.InWorld(Range.KeepOut(to, from), Character.Position.Y) + LimitOffset.Flat;
    }

    private void HandleJoystickControls()
    {
        float reach = Math.Min(Screen.Width, Screen.Height) / PointerSensitivity;
        var tilt = drag.Read(reach, towsOrigin: JoystickBehaviour == JoystickBehaviourType.AdjustToDistance);
        ShowJoystick(tilt is not null);
        if (tilt is not { } input)
            return;

        OnJoystickMoved.Raise(input);
        SetMoveInput(input);
        HandleJoystickVisualPositions(drag.Origin, CapInput(input));
    }

    private void ShowJoystick(bool isShown)
    {
        if (HasJoystickVisuals)
            JoystickBaseTransform.IsShown = isShown;
    }

    /// <param name="basePosition">A point of the screen, whose units are the canvas's: rounded, it is on its pixels.</param>
    private void HandleJoystickVisualPositions(Vector2 basePosition, Vector2 inputVector)
    {
        if (!HasJoystickVisuals)
            return;
        JoystickBaseTransform.Position = Vector2.Round(basePosition).XY0;
        JoystickHandleTransform.LocalPosition = inputVector.XY0 * JoystickHandleRange;
    }

    private void TuckHandsIn(bool isLeft, float gap)
    {
        if (gap >= TuckDistance)
            return;

        var hands = GameController_joystick.Required.HandsAnimator;
        if (isLeftIn != isLeft)
            hands.Trigger(isLeft ? "LeftIn" : "RightIn");
        isLeftIn = isLeft;
        hands.Layer("Side").Weight = TuckDistance - gap;
    }
}
