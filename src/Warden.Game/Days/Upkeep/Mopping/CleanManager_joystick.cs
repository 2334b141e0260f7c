/*
 * Lowers the mop on a press, poses it while the finger is held and lifts it once the finger is up.
 * MopControl calls BroomSystem each frame while the controls are active, and switching them on or
 * off is passed on to the JoystickCharacter that moves the camera.
 */
namespace Warden.Day9;

/// <summary>Mopping by joystick. The joystick moves the camera; this only lowers, lifts and animates the mop.</summary>
public sealed class CleanManager_joystick : MopControl
{
    private const float BuzzInterval = 0.2f;

    private RunningRoutine? buzzing;

    public required Animator HandsAnimator { get; init; }
    public required Effect BroomWaterSplash { get; init; }
    public required JoystickCharacter JoystickManager { get; init; }
    public required MopRange Range { get; init; }
    public required float FadeSeconds { get; init; }

    public override void ActivateControls()
    {
        base.ActivateControls();
        // The cells share one JoystickCharacter, so it needs this cell's range before it starts to
        // move the camera.
        JoystickManager.Range = Range;
        JoystickManager.ActivateControls();
    }

    public override void DeactivateControls()
    {
        base.DeactivateControls();
        JoystickManager.DeactivateControls();
    }

    public override void GotClean()
    {
        Floor.DirtySurface.FadeAway(FadeSeconds).Then(Floor.DirtySurface.Node.Hide);
        base.GotClean();
        // BroomSystem can't see the finger lift once the controls are off, so the endless buzz is
        // stopped here too.
        buzzing?.Stop();
    }

    protected override void OnStart()
    {
        CameraOffset = GameController_joystick.Required.CameraOffset;
        DeactivateControls();
    }

    protected override void BroomSystem(bool pressBegins)
    {
        if (pressBegins)
        {
            MoveBroom(isUp: false);
            HandsAnimator.Set("Up", false);
            BroomWaterSplash.Play();
            buzzing = Run(CleanJoystickHaptic());
        }

        // With the finger up, a zero speed eases the animator's x and y back to rest.
        ArrangeBroomAnimator(Pointer.Held ? GetBroomSpeedVector() : Vector3.Zero);
        if (Pointer.Held)
            return;

        // The lift is cut short a frame after it starts: the mop snaps off the floor.
        Rig.Hands.CompleteTweens();
        // Once the hands are at Lifted this fails, so an idle frame starts no new lift.
        if (Rig.Hands.LocalPosition.DistanceTo(Lifted) > 0.001f)
            MoveBroom(isUp: true);
        HandsAnimator.Set("Up", true);
        buzzing?.Stop();
    }

    private static Routine CleanJoystickHaptic()
    {
        while (true)
        {
            Haptics.Play(HapticType.LightImpact);
            yield return PooledWaits.Wait(BuzzInterval);
        }
    }
}
