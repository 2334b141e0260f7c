/*
 * Runs the first two stages of the repair: swiping the radio round until its back faces the
 * player, then sliding the cover off. OnLateUpdate calls UpdateTurning until the yaw falls under
 * OpenableYaw, and then UpdateCover. The slide itself comes from the cover's pointer events, which
 * share isDraggingCover with UpdateCover. TakeCoverOff ends this part by entering RemoveBatteries.
 */
namespace Warden.Day12;

public sealed partial class BatteryChangeManager
{
    private const float DegreesPerScreen = 300;
    private const float MostTilt = 30;
    private const float OpenableYaw = 30;
    private const float SlidePerScreen = 3;
    /// <summary>
    /// CoverTravel lies just beyond CoverOff because UpdateCover tests with a strict less-than,
    /// which a cover stopped at -0.5 would fail. At 3 units a screen, the cover comes off after a
    /// little over a sixth of the screen's height.
    /// </summary>
    private const float CoverTravel = -0.51f;
    private const float CoverOff = -0.5f;

    private static readonly Quaternion BackToPlayer = Quaternion.Euler(20, 20, 0);

    private Vector3 startLocalEulerAngle;
    private bool isPressing;
    private Vector2 touchDownPosition;
    private Vector2 lastStep;
    private bool isDraggingCover;
    private Vector2 coverOpenTouchDownPosition;
    private Vector3 coverFirstLocalPosition;

    /// <summary>Holds an angle to a range that spans 0. The result is from 0 up to 360.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        // Angles over 180 stand for the negative side, so across the two sides the comparison is
        // reversed. With limits of -30 and 30, wrapped to 330 and 30, an angle of 40 counts as
        // past 330 (40 < 150), but 30 isn't past 40, so 30 comes back; 320 gives 330.
        static float WithinHalf(float degrees) => degrees > 180 ? degrees - 180 : degrees;
        static bool IsPast(float a, float b) =>
            (a > 180) == (b > 180) ? WithinHalf(a) > WithinHalf(b) : WithinHalf(a) < WithinHalf(b);

        (angle, min, max) = (Maths.Wrap(angle, 360), Maths.Wrap(min, 360), Maths.Wrap(max, 360));
        float raised = IsPast(angle, min) ? angle : min;
        return IsPast(max, raised) ? raised : max;
    }

    public void OnMouseEnterOnCover()
    {
        (coverOpenTouchDownPosition, coverFirstLocalPosition) = (Pointer.Position, Radio.Cover.LocalPosition);
        isDraggingCover = true;
        GameManager.HapticObjectSnapped();
    }

    public void OnMouseDragCover()
    {
        if (Current != State.RemoveCover)
            return;
        isDraggingCover = true;
        float slide = (Pointer.Position.Y - coverOpenTouchDownPosition.Y) / Screen.Height * SlidePerScreen;
        Radio.Cover.LocalPosition = new(0, Math.Clamp(coverFirstLocalPosition.Y + slide, CoverTravel, 0), 0);
    }

    private void UpdateTurning()
    {
        // Read before the finger is followed, so the yaw test at the end sees a turn one frame
        // later.
        var angles = Radio.Transform.LocalAngles;
        if (Pointer.Held && !isPressing)
            (startLocalEulerAngle, touchDownPosition, lastStep) = (angles, Pointer.Position, default);
        else if (Pointer.Held)
            FollowFinger(showsFront: angles.Y is > 100 and < 250);
        else if (isPressing && lastStep != default)
            Log.Debug(lastStep.X > 0 ? "Swipe Right" : "Swipe Left");
        isPressing = Pointer.Held;

        if (angles.Y < OpenableYaw)
        {
            Enter(State.RemoveCover, Glows.Cover, Hints.RemoveTheCover);
            GameManager.HapticSuccess();
            Sfx.Play(Sounds.Pop);
        }
    }

    private void FollowFinger(bool showsFront)
    {
        lastStep = Pointer.Position - touchDownPosition;
        if (lastStep == default)
            return;

        // Both axes divide by the height, so a swipe of a tenth of it turns the radio 30 degrees
        // either way.
        var turn = lastStep / Screen.Height * DegreesPerScreen;
        startLocalEulerAngle.X = ClampAngle(
            startLocalEulerAngle.X + (showsFront ? -turn.Y : turn.Y),
            -MostTilt,
            MostTilt
        );
        startLocalEulerAngle.Y -= turn.X;
        Radio.Transform.LocalAngles = startLocalEulerAngle;
        touchDownPosition = Pointer.Position;
    }

    private void UpdateCover()
    {
        Radio.Transform.Rotation = Radio.Transform.Rotation.Mix(BackToPlayer, 15 * Clock.Delta);
        if (!isDraggingCover)
            return;
        isDraggingCover = Pointer.Held;
        if (Radio.Cover.LocalPosition.Y < CoverOff)
            Run(TakeCoverOff());
    }

    private Routine TakeCoverOff()
    {
        // Wait has no case in OnLateUpdate and fails the test in OnMouseDragCover, so the cover
        // can't be dragged or taken off again during the pauses.
        Current = State.Wait;
        TickOff(Ticks.RemoveTheCover);
        GameManager.HapticSuccess();
        Glows.DisableAll();
        yield return PooledWaits.Wait(0.5f);

        Effects.Puff().FireAt(Glows.Cover.Position, 0.5f);
        Radio.Cover.Hide();
        yield return PooledWaits.Wait(0.5f);

        Enter(State.RemoveBatteries, Glows.EmptyBattery, Glows.EmptyBattery2, Hints.RemoveTheBatteries);
    }
}
