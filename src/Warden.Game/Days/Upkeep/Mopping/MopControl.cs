namespace Warden.Day9;

/// <summary>The mopping of one cell, however the mop is steered.</summary>
public abstract class MopControl : Component
{
    private const float LiftSeconds = 0.2f;
    private const float TrailRate = 5;

    private Vector3 previousPosition;
    private bool isJustActivated;

    public required MopRig Rig { get; init; }
    public required CellFloor Floor { get; init; }

    /// <summary>The camera's position less the mop's point on the floor.</summary>
    public Vector3 CameraOffset { get; set; }
    public bool ControlsActivated { get; private set; }

    protected Vector3 Lifted => Vector3.Up * MopRig.Lift - CameraOffset;

    public virtual void ActivateControls() => (ControlsActivated, isJustActivated) = (true, true);

    public virtual void DeactivateControls() => ControlsActivated = false;

    public virtual void GotClean() => Floor.SurfaceSparkle.Play();

    public void CalibrateOffset() => CameraOffset = Rig.Camera.Position - Rig.Hands.Position;

    /// <param name="pressBegins">The finger came down this frame, or was already down when the mopping began.</param>
    protected abstract void BroomSystem(bool pressBegins);

    protected override void OnCreate() => previousPosition = Node.Position;

    protected sealed override void OnUpdate()
    {
        if (!ControlsActivated)
            return;

        // The finger that dipped the mop, or steered it over from the bucket, may still be down: it mops at once.
        bool pressBegins = Pointer.Pressed || (isJustActivated && Pointer.Held);
        isJustActivated = false;
        BroomSystem(pressBegins);
    }

    protected void MoveBroom(bool isUp)
    {
        Rig.Hands.CompleteTweens();
        Rig.Hands.MoveLocalTo(isUp ? Lifted : -CameraOffset, LiftSeconds);
        Rig.Animator.Set("Up", isUp);
    }

    protected Vector3 GetBroomSpeedVector()
    {
        var way = Rig.Hands.Position - previousPosition;
        previousPosition = Rig.Hands.Position;
        return way.Direction;
    }

    protected void ArrangeBroomAnimator(Vector3 speed)
    {
        Rig.Animator.Set("x", Maths.Mix(Rig.Animator.Get("x"), speed.X, TrailRate * Clock.Delta));
        Rig.Animator.Set("y", Maths.Mix(Rig.Animator.Get("y"), speed.Z, TrailRate * Clock.Delta));
    }
}

/// <param name="DirtySurface">What the mop rubs out. It counts how much of it has gone.</param>
public sealed record CellFloor(Paintable DirtySurface, Effect SurfaceSparkle);
