namespace Warden.Day9;

/// <summary>Mopping by drag: the finger pulls the camera about, and the mop with it.</summary>
public sealed class CleanManager : MopControl
{
    private const float GlideFrames = 5;

    private Vector3 cameraPositionAtClick;
    private Vector2 clickPosition;
    private bool isMouseDragging;

    /// <summary>World units for each unit of the screen dragged.</summary>
    public required float MoveSpeedMultiplier { get; init; }
    public required MopRange Range { get; init; }

    public override void GotClean()
    {
        Floor.DirtySurface.Node.Hide();
        base.GotClean();
    }

    protected override void BroomSystem(bool pressBegins)
    {
        if (pressBegins)
        {
            (clickPosition, cameraPositionAtClick, isMouseDragging) = (Pointer.Position, Rig.Camera.Position, true);
            Log.Debug($"{Rig.Hands.Position}");
            MoveBroom(isUp: false);
        }
        else if (Pointer.Released && isMouseDragging)
        {
            isMouseDragging = false;
            MoveBroom(isUp: true);
        }

        if (isMouseDragging)
            FollowFinger();
    }

    private void FollowFinger()
    {
        ArrangeBroomAnimator(GetBroomSpeedVector());

        var start = cameraPositionAtClick - CameraOffset;
        var wanted = Range.Room.Clamp(
            MopRange.OnFloor(start) + (Pointer.Position - clickPosition) * MoveSpeedMultiplier
        );
        var target = Range.KeepOut(wanted, from: MopRange.OnFloor(Rig.Camera.Position - CameraOffset));

        // The finger's way into a box is forgotten, so the mop leaves the box as soon as the finger turns back.
        clickPosition += (wanted - target) / MoveSpeedMultiplier;

        Rig.Camera.KillTweens();
        Rig.Camera.MoveTo(MopRange.InWorld(target, start.Y) + CameraOffset, GlideFrames * Clock.Delta);
    }
}
