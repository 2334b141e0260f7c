/*
 * Takes a cell from the bucket to a clean floor. StartFirstMechanic dips the mop and starts the
 * mopping, Supervise watches the finger and the clean share, and NextCell allows a few more
 * seconds of mopping before the round moves on. Supervise and HintWheneverIdle share HasClicked:
 * the first sets it while a finger is held, the second clears it each second to learn whether the
 * player is idle.
 */
namespace Warden.Day9;

/// <summary>Mopping by joystick. The mop dips itself, and a nearly clean floor may be finished off.</summary>
public sealed class GameController_joystick : MoppingController<GameController_joystick>
{
    private const int Dips = 2;
    private const int FramesBetweenChecks = 10;
    private const int SecondsToFinishOff = 4;
    private const int HintDelay = 5;

    private int changeCounterFrames = FramesBetweenChecks;
    private RunningRoutine? hinting;

    /// <summary>The flag "Up", and a layer "Side" that "LeftIn" and "RightIn" tuck away from a wall.</summary>
    public required Animator HandsAnimator { get; init; }

    /// <inheritdoc cref="MopControl.CameraOffset"/>
    public required Vector3 CameraOffset { get; init; }

    /// <summary>A cell is done once more than this share of it is clean.</summary>
    public required float Percent { get; init; }

    /// <summary>The share that is then waited for, a few seconds at most.</summary>
    public required float FullPercent { get; init; }

    protected override Routine StartFirstMechanic()
    {
        Rig.Camera.GlideTo(Cell.BucketView, 1);
        yield return PooledWaits.Wait(0.5f);

        HoldUp();
        // This is the same place as MopControl.Lifted, so the mop is already raised where the
        // mopping expects it.
        Rig.Hands.MoveLocalTo(Vector3.Up * MopRig.Lift - CameraOffset, 0.5f);
        yield return PooledWaits.Wait(0.7f);

        for (int dip = 0; dip < Dips; dip++)
        {
            MoveHands(-MopRig.Lift, 0.1f).Then(() => Haptics.Play(HapticType.MediumImpact));
            yield return PooledWaits.Wait(0.2f);

            MoveHands(MopRig.Lift, 0.1f);
            yield return PooledWaits.Wait(0.2f);
        }
        yield return GoToStartingPoint(0.6f, turnSeconds: 0.3f);

        StartMopping();
        hinting = Run(HintWheneverIdle());
    }

    protected override void Supervise()
    {
        if (!Pointer.Held)
            return;
        if (!HasClicked)
        {
            HasClicked = true;
            Interface.FirstTutorial.Hide();
        }

        // Only frames with the finger held get here. The count runs from 10 to 0 and the next
        // frame passes, so the share is read once in 11 such frames.
        if (changeCounterFrames-- > 0)
            return;
        changeCounterFrames = FramesBetweenChecks;

        if (HasCalledNextCell)
            return;
        if (Cell.ChangeCounter.Ratio > Percent)
            CallNextCell();
        else
            Interface.CompletedProgress.FillTo(Cell.ChangeCounter.Ratio / Percent, 0.1f);
    }

    protected override Routine NextCell()
    {
        // With Percent at 0.72 and FullPercent at 0.8, a floor at 0.75 is looked at again after
        // each second, four at most; one at 0.8 goes straight on.
        for (int second = 0; second < SecondsToFinishOff && Cell.ChangeCounter.Ratio < FullPercent; second++)
            yield return PooledWaits.WaitRealtime(1);

        // The hint loop has no end of its own and would show the tutorial again after it is hidden
        // here.
        hinting?.Stop();
        Interface.FirstTutorial.Hide();
        HoldUp();
        yield return RunAsync(base.NextCell());
    }

    protected override Tween LookBack() => base.LookBack().Then(() => Haptics.Play(HapticType.Success));

    protected override void EndRound()
    {
        Interface.ProgressBar.Hide();
        base.EndRound();
    }

    private void HoldUp()
    {
        HandsAnimator.Set("Up", true);
        Rig.Animator.Set("Up", true);
    }

    private Routine HintWheneverIdle()
    {
        // If nothing is touched at the start, the count begins at 5 and the hint shows at once. A
        // touch puts it back to 0, and five more seconds without one bring the hint back.
        for (int idleSeconds = HasClicked ? 0 : HintDelay; ; idleSeconds = HasClicked ? 0 : idleSeconds + 1)
        {
            // Cleared only after the loop header has read it. Supervise hides the hint only when
            // it finds this false.
            HasClicked = false;
            if (idleSeconds >= HintDelay)
                Interface.FirstTutorial.Show();
            yield return PooledWaits.Wait(1);
        }
    }
}
