namespace Warden;

/// <summary>Moves a character over the floor by one input a frame: through its body if it has one.</summary>
public abstract class Mover : Component
{
    private bool hasInput;
    private Vector2 movementInput;

    public enum MovementState
    {
        Stopped,
        Walking,
        Running,
    }

    public enum RotationType
    {
        None,
        Instant,
        Lerp,
    }

    public float MaxSpeed { get; init; } = 10;
    public float MinInputDistance { get; init; } = 0.05f;
    public float RunInputDistance { get; init; } = 0.7f;
    public RotationType Rotation { get; init; }
    public float RotationSpeed { get; init; } = 60;

    /// <summary>Raised with the new state, before it is stored.</summary>
    public Signal<MovementState> OnMovementStateChanged { get; } = new();

    public MovementState CurrentMovementState
    {
        get;
        set
        {
            if (value == field)
                return;
            OnMovementStateChanged.Raise(value);
            field = value;
        }
    }

    /// <summary>This frame's target translation, which stays readable after the step has used up the input.</summary>
    public Vector3 Velocity { get; private set; }
    public bool HasPhysics => Body is not null;

    protected abstract Node Moved { get; }
    protected abstract Body? Body { get; }

    public static Vector2 CapInput(Vector2 input) => input.Length() > 1 ? input.Direction : input;

    public Vector3 GetWorldPosition() => Moved.Position;

    public Vector3 GetTargetTranslation()
    {
        var velocity = CapInput(movementInput) * MaxSpeed;
        return new(velocity.X, 0, velocity.Y);
    }

    protected void TakeInput(Vector2 input)
    {
        if (input.Length() >= MinInputDistance)
            (hasInput, movementInput) = (true, input);
    }

    /// <summary>Lets go of an input that no step will take.</summary>
    protected void ForgetInput() => (hasInput, movementInput) = (false, Vector2.Zero);

    /// <summary>Where a step ends.</summary>
    protected virtual Vector3 Destination(Vector3 step) => Moved.Position + step;

    /// <summary>Lets what shows the movement catch up, before the step is taken.</summary>
    protected virtual void ShowMovement() { }

    protected override void OnUpdate()
    {
        CurrentMovementState =
            !hasInput ? MovementState.Stopped
            : movementInput.Length() > RunInputDistance ? MovementState.Running
            : MovementState.Walking;

        // Cleared once seen, so that it makes no difference whether the input comes before this update or after it.
        hasInput = false;
        Velocity = GetTargetTranslation();
        ShowMovement();
        if (!HasPhysics)
            StepMovement(Clock.Delta);
    }

    protected override void OnPhysicsStep()
    {
        if (HasPhysics)
            StepMovement(Clock.PhysicsStep);
    }

    private void StepMovement(float seconds)
    {
        if (movementInput == Vector2.Zero)
            return;

        var velocity = GetTargetTranslation();
        Moved.Position = Destination(velocity * seconds);
        if (Rotation != RotationType.None)
            Moved.Rotation = Moved.Rotation.Mix(
                Quaternion.Looking(velocity),
                Rotation == RotationType.Instant ? 1 : RotationSpeed * seconds
            );
        movementInput = Vector2.Zero;
    }
}
