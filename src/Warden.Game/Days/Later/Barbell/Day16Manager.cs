/*
 * Runs a timing game in which prisoners lift one after another. PrisonerWalkIn brings the current
 * one to the platform, lowers the meter and starts the needle; once BarSliderMotion sets
 * TapActive, OnUpdate passes a tap to OnScreenTap, which turns the needle's angle into one of
 * three lift routines. All three end in PrisonerWalkOut, which retries the same place in the
 * queue, moves on to the next, or finishes the day. The routines share CurrentPrisoner, TapActive
 * and isSuccessful, and an attempt must raise the meter once for the one time it lowered it.
 */
namespace Warden;

/// <summary>The gym: a tap stops a swinging needle, and where it stops decides whether the prisoner makes his lift.</summary>
public sealed class Day16Manager : Mechanic<Day16Manager>
{
    /// <summary>Degrees to either side of upright.</summary>
    public const float GreenWindow = 23;
    /// <summary>
    /// Measured from upright like GreenWindow, so yellow decides only between 23 and 40 degrees.
    /// Keep GreenWindow below this and this below Swing: GymProps draws the dial from the same
    /// three numbers.
    /// </summary>
    public const float YellowWindow = 40;
    public const float Swing = 60;

    /// <summary>How far the meter comes down for an attempt.</summary>
    public const float BarDrop = 0.5f;

    /// <summary>
    /// Written by the tap and read seconds later by PrisonerWalkOut, so it must hold its value
    /// through the whole lift.
    /// </summary>
    private bool isSuccessful;
    /// <summary>
    /// Stays true after the first tap of the day, which keeps the tutorial from returning for later
    /// prisoners.
    /// </summary>
    private bool hasTapped;
    private bool isBarShaking;

    public required Day16Prisoner[] Prisoners { get; init; }

    /// <summary>Where a prisoner who failed comes back from.</summary>
    public required Node PrisonerStartingPosition { get; init; }
    public required Node PrisonerPosition { get; init; }
    public required Node LeavingPosition { get; init; }

    /// <summary>The meter.</summary>
    public required Node Bar { get; init; }

    /// <summary>The meter's needle.</summary>
    public required Node BarSlider { get; init; }

    /// <summary>The barbell that lies on the platform while nobody holds it.</summary>
    public required Node FakeBarbell { get; init; }
    public required Node Tutorial { get; init; }
    public required Image[] RemainingBacks { get; init; }
    public required Node RedFeedback { get; init; }
    public required Node YellowFeedback { get; init; }
    public required Node GreenFeedback { get; init; }

    public bool TapActive { get; private set; }
    public int CurrentPrisoner { get; private set; }

    protected override float DelayAlone => 0.5f;

    /// <summary>
    /// Looked up afresh at each use, so it means somebody else as soon as CurrentPrisoner changes,
    /// and it is valid only while that index is below Prisoners.Length.
    /// </summary>
    private Day16Prisoner Lifter => Prisoners[CurrentPrisoner];

    public void InitGame() => RunAsync(PrisonerWalkIn());

    public void StartBarShake()
    {
        // Set before the routine runs, because BarShakeMotion tests it before its first shake.
        isBarShaking = true;
        Run(BarShakeMotion());
    }

    /// <summary>
    /// A shake already under way plays out; the loop looks at the flag only between shakes.
    /// </summary>
    public void StopBarShake() => isBarShaking = false;

    public void StartSweating() => Lifter.StartSweating();

    public void StopSweating() => Lifter.StopSweating();

    protected override void Prepare()
    {
        foreach (var prisoner in Prisoners)
        {
            // Must come before GiveRandomModel, which picks from the male or female looks by it.
            // Until a model is picked, the prisoner has no Animator or Barbell to work with.
            prisoner.IsMale = !Prison.IsFemale;
            prisoner.GiveRandomModel();
        }
    }

    protected override void Begin() => InitGame();

    protected override void OnUpdate()
    {
        if (Pointer.Pressed)
            OnScreenTap();
    }

    private Routine PrisonerWalkIn()
    {
        var prisoner = Lifter;
        prisoner.Barbell.Hide();
        prisoner.Node.LookAt(PrisonerPosition.Position);
        prisoner.Animator.Set("Walk", true);
        prisoner.Node.MoveTo(PrisonerPosition.Position, 1);
        yield return Wait.Delay(0.8f);

        prisoner.Node.TurnTo(PrisonerPosition.Rotation, 0.2f);
        yield return Wait.Delay(0.1f);

        prisoner.Animator.Set("Walk", false);
        yield return Wait.Delay(0.2f);

        prisoner.Animator.Trigger("Grab");
        Sfx.Play(Sounds.Whoosh);
        // Lowered here and raised again by HeaveToChest or by FailLift, so that the meter is back
        // at its old height for the next attempt.
        MoveBar(-BarDrop, 0.5f);
        Run(BarSliderMotion());
        yield return Wait.Delay(0.2f);

        // The Grab clip has the hands at the floor from 0.18 to 0.3 seconds, so swapping the
        // barbells at 0.2 looks like picking one up.
        HoldBarbell(true);
        Run(ShowTutorialWithDelay());
    }

    private Routine BarSliderMotion()
    {
        yield return SwingNeedle(-Swing, (BarSlider.LocalRotation.Z + Swing) / (2 * Swing));
        // Set only after the lead-in to one end of the swing, so earlier taps are ignored.
        TapActive = true;
        // One pass is a one-second swing from end to end. After a tap the routine wakes within a
        // second, finds TapActive false and ends, well before the next attempt sets it again.
        for (int side = 1; TapActive; side = -side)
        {
            Sfx.Play(Sounds.Tick);
            SwingNeedle(side * Swing, 1).Eased(Ease.InOutCubic);
            yield return PooledWaits.Wait(1);
        }
    }

    private Routine ShowTutorialWithDelay()
    {
        yield return PooledWaits.Wait(2);
        if (!hasTapped)
            Tutorial.Show();
    }

    /// <summary>
    /// Clearing TapActive at once gives an attempt a single tap. The needle is stopped before its
    /// angle is read, so the judged angle is the one the player sees.
    /// </summary>
    private void OnScreenTap()
    {
        if (!TapActive)
            return;
        (hasTapped, TapActive) = (true, false);
        Tutorial.Hide();
        BarSlider.KillTweens();

        float z = BarSlider.LocalAngles.Z;
        Log.Debug($"{z}");
        Bar.PunchScale(Vector3.One / 1.8f, 0.3f, vibrato: 1);

        // Size of the turn from upright, whichever the side. A miss of 23 is green, 30 or exactly
        // 40 is yellow, and 41 fails.
        float miss = MathF.Abs(Maths.Turn(0, z));
        isSuccessful = miss <= GreenWindow;
        Run(
            miss > YellowWindow ? FailLift()
            : isSuccessful ? SucceedLift()
            : AlmostLift()
        );
    }

    /// <summary>
    /// HeaveToChest sends the first "Lift", which starts Clean; the second one, sent here, leads
    /// from Clean to Press.
    /// </summary>
    private Routine SucceedLift()
    {
        Announce(GreenFeedback, HapticType.Success, Sounds.Right);
        yield return Run(HeaveToChest());

        Lifter.Animator.Trigger("Lift");
        yield return PooledWaits.Wait(1);

        RemainingBacks[CurrentPrisoner].Color = Palette.Good;
        RemainingBacks[CurrentPrisoner].Node.PunchScale(new(0.5f), 0.2f, vibrato: 1);
        yield return PooledWaits.Wait(4);

        GreenFeedback.Hide();
        PrisonerWalkOut();
    }

    /// <summary>
    /// "Fail" comes after the heave, when the animator has gone on to Clean, so it leads to Topple
    /// and not to Buckle.
    /// </summary>
    private Routine AlmostLift()
    {
        Announce(YellowFeedback, HapticType.MediumImpact, Sounds.Beep);
        yield return Run(HeaveToChest());

        Lifter.Animator.Trigger("Fail");
        yield return PooledWaits.Wait(4);

        YellowFeedback.Hide();
        PrisonerWalkOut();
    }

    /// <summary>
    /// No heave comes first, so "Fail" leads to Buckle, and the meter has to be raised here
    /// instead.
    /// </summary>
    private Routine FailLift()
    {
        Announce(RedFeedback, HapticType.Warning, Sounds.Wrong);
        Lifter.Animator.Trigger("Fail");
        yield return PooledWaits.Wait(3.5f);

        PrisonerWalkOut();
        MoveBar(BarDrop, 1);
        RedFeedback.Hide();
    }

    private Routine HeaveToChest()
    {
        Lifter.Animator.Trigger("Lift");
        yield return PooledWaits.Wait(0.8f);
        // By now the half-second descent from PrisonerWalkIn is over, so MoveBar starts from a
        // settled height.
        MoveBar(BarDrop, 0.8f);
        yield return PooledWaits.Wait(1);
    }

    /// <summary>
    /// Uses Lifter before the index moves on. After a success the next prisoner walks in while this
    /// one is still leaving; after a failure the index stays and TryAgain follows in one second,
    /// the time the walk takes. With three prisoners, a success at index 2 makes it 3 and finishes
    /// the day.
    /// </summary>
    private void PrisonerWalkOut()
    {
        HoldBarbell(false);
        Lifter.Node.TurnToFace(LeavingPosition.Position, 0.4f);
        Lifter.Animator.Set("Walk", true);
        Lifter.Node.MoveTo(LeavingPosition.Position, 1);

        if (!isSuccessful)
            After(1, TryAgain);
        else if (++CurrentPrisoner < Prisoners.Length)
            RunAsync(PrisonerWalkIn());
        else
            Finish(1);
    }

    private void TryAgain()
    {
        // Ends what is left of the walk out, which could otherwise pull the node away from the
        // starting position set next.
        Lifter.Node.KillTweens();
        Lifter.Node.Position = PrisonerStartingPosition.Position;
        Lifter.GiveRandomModel();
        RunAsync(PrisonerWalkIn());
    }

    private Routine BarShakeMotion()
    {
        while (isBarShaking)
            yield return Bar.ShakePosition(0.1f, 0.05f);
    }

    private static void Announce(Node sign, HapticType vibration, SoundClip sound)
    {
        Haptics.Play(vibration);
        Sfx.Play(sound);
        sign.Show();
    }

    /// <summary>
    /// Shows one barbell and hides the other, so that there are never two on the platform or none.
    /// </summary>
    private void HoldBarbell(bool isHeld) => (Lifter.Barbell.IsShown, FakeBarbell.IsShown) = (isHeld, !isHeld);

    /// <summary>
    /// Relative to the height at the moment of the call: called during another move, it would start
    /// from a point halfway and leave the meter off its mark.
    /// </summary>
    private void MoveBar(float up, float seconds) => Bar.MoveYTo(Bar.Position.Y + up, seconds);

    private Tween SwingNeedle(float angle, float seconds)
    {
        // Leaves a single tween in charge of the needle; an unfinished swing would fight the new
        // one.
        BarSlider.KillTweens();
        return BarSlider.TurnLocalTo(new Vector3(0, 0, angle), seconds);
    }
}
