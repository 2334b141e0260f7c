/*
 * Stages the movements of the cell round as timed routines, and opens the round to answers.
 * Control enters at FirstMechanicStart, and afterwards from Judge and RightChoiceRoutine, which
 * start the routine that suits the answer. The routines share the current prisoner's index, the
 * captured fake and GameHasStarted: the index is advanced before PrisonerWalkUpFront is run for
 * the next prisoner, since that routine reads it at its start and later reopens the answers.
 * Several run side by side, so a prisoner's running tweens are completed before his next step is
 * measured from where he stands.
 */
namespace Warden;

// Who walks where between the answers.
public sealed partial class IdentityCheck
{
    /// <summary>
    /// Seconds for one leg of a walk, whatever its length, so a longer leg is walked faster.
    /// </summary>
    private const float Stride = 0.8f;
    private const float Turn = 0.5f;
    private const float GuardSecondsPerMetre = 0.25f;

    private static readonly Vector3 OpenDoorAngles = new(0, -15, 0);
    private static readonly Vector3 TackleOffset = new(-0.5f, 0, -0.5f);
    /// <summary>
    /// Seconds to wait before each knock, which puts the knocks 0.8, 1.067 and 1.367 seconds after
    /// the loop begins.
    /// </summary>
    private static readonly float[] KnockGaps = [0.8f, 0.267f, 0.3f];

    /// <summary>
    /// The fake caught in the current cell, or null. One is enough, because the two fakes of a pair
    /// in FakePairs never share a cell. MoveToNextCell hides and clears him, while in the last cell
    /// FirstMechanicFinished gets him up.
    /// </summary>
    private Day5Prisoner? captured;

    /// <summary>
    /// Indexed by cell. The first entry is the opening shot; the close view of the first cell is
    /// CameraCloseupPosition.
    /// </summary>
    public required Node[] CellCameraPositions { get; init; }
    public required Node CameraCloseupPosition { get; init; }
    public required float CameraMovementDuration { get; init; }
    public required Node[] GuardianPositions { get; init; }
    public required Vector3 GuardianKnockingPosition { get; init; }
    public required Vector3 GuardianKnockingRotation { get; init; }

    /// <summary>Each cell's beacon. The scene has one alarm light, which goes to the cell where it is needed.</summary>
    public required Node[] AlarmPositions { get; init; }

    public required Node CellDoor { get; init; }
    public required Node PrisonerPathDoor { get; init; }
    public required Node PrisonerDestination1 { get; init; }
    public required Node PrisonerDestination2 { get; init; }
    public required Node PrisonerWalkOutDestination { get; init; }
    public required Vector3 PrisonerWalkForwardVector { get; init; }

    /// <summary>
    /// Prisoners 0 and 1 give cell 0, 2 and 3 give cell 1, and so on.
    /// </summary>
    private int CurrentCell => CurrentPrisonerIndex / 2;

    public void FirstMechanicStart() => Run(OpenFirstCell());

    private Routine OpenFirstCell()
    {
        Run(GuardianKnockingRoutine());
        yield return PooledWaits.Wait(2);

        Sfx.Play(Sounds.Door);
        CellDoor.TurnTo(OpenDoorAngles, 0.8f);
        var (first, second) = (LevelPrisoners[0], LevelPrisoners[1]);
        // Kept before they set off, so that each can turn back to it on reaching his place in the
        // line.
        var (firstFacing, secondFacing) = (first.Node.Rotation, second.Node.Rotation);
        Day.PrisonerStartWalkingRoutine(first);
        yield return first.WalkTo(PrisonerPathDoor.Position, Stride);

        // The second sets off for the door as the first leaves it, so they pass through one at a
        // time.
        Day.PrisonerStartWalkingRoutine(second);
        first.WalkTo(PrisonerDestination1.Position, Stride);
        yield return second.WalkTo(PrisonerPathDoor.Position, Stride);

        Day.PrisonerStopWalkingRoutine(first);
        first.Node.TurnTo(firstFacing, Turn);
        second.WalkTo(PrisonerDestination2.Position, Stride);
        yield return PooledWaits.Wait(0.6f);

        Day.PrisonerStopWalkingRoutine(second);
        second.Node.TurnTo(secondFacing, Turn);
        Day.MainCamera.GlideTo(CameraCloseupPosition, 0.5f);
        // Answers open here before the prisoner has stepped up, whereas for later prisoners they
        // open at the end of the step.
        GameHasStarted = true;
        RunAsync(Cards.CurrentCardUp());
        Run(PrisonerWalkUpFront());
        yield return PooledWaits.Wait(1.5f);

        Tutorialback.Show();
    }

    private Routine GuardianKnockingRoutine()
    {
        Guardian.Animator.Trigger("Walk");
        yield return Guardian.Node.MoveTo(GuardianKnockingPosition, Stride).Linear();

        var facing = Guardian.Node.Rotation;
        Guardian.Node.TurnTo(GuardianKnockingRotation, Turn);
        yield return Wait.NextFrame;

        Guardian.Animator.Trigger("Knock");
        foreach (float gap in KnockGaps)
        {
            yield return PooledWaits.Wait(gap);
            Haptics.Play(HapticType.LightImpact);
            Sfx.Play(Sounds.Thump, pitch: 1.8f);
        }
        yield return PooledWaits.Wait(4.6f);
        Guardian.Node.TurnTo(facing, 1);
    }

    /// <summary>
    /// Plays out a right rejection: panic, the guard's dash, the tackle, and then
    /// RightChoiceRoutine. Judge has already closed the answers, so the current index still means
    /// this fake when that routine reads it.
    /// </summary>
    private Routine CatchPrisoner(Day5Prisoner fake)
    {
        captured = fake;
        var (place, guard, alarm) = (fake.Node.Position, Guardian.Node, AlarmController.Required);
        alarm.Node.SnapTo(AlarmPositions[CurrentCell]);
        alarm.RaiseAlarm();
        fake.Watch(null);
        fake.Animator.Trigger("Panic");
        yield return PooledWaits.Wait(1);

        Cards.Duck();
        float dash = guard.Position.DistanceTo(place) * GuardSecondsPerMetre;
        Day.GuardianStartRunningRoutine();
        Guardian.WalkTo(place + TackleOffset, dash, turnSeconds: 0.15f);
        // The catch begins 0.3 seconds before the guard arrives: from 4 metres the dash takes 4 *
        // 0.25 = 1 second, and this wait 0.7.
        yield return PooledWaits.Wait(dash - 0.3f);

        // The guard ends up at the tackle offset from the fake, so the opposite direction faces
        // him.
        guard.TurnTo(Quaternion.Looking(-TackleOffset), 0.3f);
        Guardian.Animator.Trigger("Catch");
        Haptics.Play(HapticType.HeavyImpact);
        Day.GuardianStopRunningRoutine();
        fake.Animator.Trigger("Fall");
        Sfx.Play(Sounds.Thump);
        Effects.Stars().FireAt(fake.Figure.Head.Position, 0.7f);
        yield return PooledWaits.Wait(1);

        alarm.StopAlarm();
        // Runs alongside the steps below. With the scene's camera move of 1.2 seconds,
        // MoveToNextCell sends the guard on about 2.2 seconds from here, just after his sidestep,
        // which starts at 2 and takes 0.1.
        RunAsync(RightChoiceRoutine());
        yield return PooledWaits.Wait(2);

        guard.MoveTo(guard.Position + Vector3.Left, 0.1f);
        guard.TurnToFace(PrisonerWalkOutDestination.Position, Turn);
    }

    private Routine NextPrisonerInCell()
    {
        // A caught fake stays where he fell; only a real prisoner steps back into line.
        if (!CurrentPrisoner.IsFakePrisoner)
        {
            Run(PrisonerWalkBack(CurrentPrisonerIndex));
            yield return Wait.NextFrame;
        }
        CurrentPrisonerIndex++;
        Run(PrisonerWalkUpFront());
    }

    private Routine MoveToNextCell()
    {
        // Worked out before the index moves on: from prisoner 1 it gives cell 1, where prisoner 2
        // waits.
        int next = CurrentCell + 1;
        Tutorialback.Hide();
        Day.MainCamera.CompleteTweens();
        yield return Day.MainCamera.GlideTo(CellCameraPositions[next], CameraMovementDuration);

        var post = GuardianPositions[next].Position;
        Day.GuardianStartWalkingRoutine();
        Guardian.Node.MoveTo(post, 0.6f).Linear();
        Day.GuardianStopWalkingRoutine();

        CurrentPrisonerIndex++;
        // He is one of the two followers moved below, so he is hidden before they go.
        captured?.Node.Hide();
        captured = null;
        Run(PrisonerWalkUpFront());
        Run(PrisonerWalkBack(CurrentPrisonerIndex - 1));
        // Once the index has gone from 1 to 2, prisoner 1 moves to the guard's new post and
        // prisoner 0 a metre to the left of it.
        foreach (int behind in (int[])[1, 2])
        {
            var follower = LevelPrisoners[CurrentPrisonerIndex - behind].Node;
            follower.CompleteTweens();
            follower.MoveTo(post + Vector3.Left * (behind - 1), 0.5f);
        }
    }

    private Routine PrisonerWalkUpFront()
    {
        var (prisoner, index) = (CurrentPrisoner, CurrentPrisonerIndex);
        prisoner.Node.CompleteTweens();
        Day.PrisonerStartWalkingRoutine(prisoner);
        prisoner.Watch(Day.MainCamera);
        // Within their cell, prisoner 0 steps from x -0.56 to -0.12 and prisoner 1 from 0.56 to
        // 0.12, both 0.9 forward.
        prisoner.WalkTo(prisoner.Node.Position + StepOf(index), 1).Eased(Ease.OutQuad);
        yield return PooledWaits.Wait(0.8f);
        Day.PrisonerStopWalkingRoutine(prisoner);
        yield return PooledWaits.Wait(0.3f);

        // The very first card can be answered while its owner is still stepping up, and must not be asked about again.
        if (answered == index)
            GameHasStarted = true;
    }

    /// <summary>
    /// Undoes the step of PrisonerWalkUpFront by subtracting the same StepOf, while he faces the
    /// way he came forward. Completing his tweens first keeps a half-finished step from shifting
    /// the place he returns to.
    /// </summary>
    private Routine PrisonerWalkBack(int prisonerIndex)
    {
        var prisoner = LevelPrisoners[prisonerIndex];
        prisoner.Node.CompleteTweens();
        prisoner.Animator.Set("WalkBack", true);
        Day.PrisonerStartWalkingRoutine(prisoner);
        prisoner.Node.TurnToFace(prisoner.Node.Position + StepOf(prisonerIndex), Turn);
        prisoner.Node.MoveTo(prisoner.Node.Position - StepOf(prisonerIndex), 1.3f);
        yield return PooledWaits.Wait(1.1f);
        Day.PrisonerStopWalkingRoutine(prisoner);
        yield return PooledWaits.Wait(0.5f);
        prisoner.Animator.Set("WalkBack", false);
    }

    private Routine FirstMechanicFinished()
    {
        var exit = PrisonerWalkOutDestination.Position;
        Day.MainCamera.CompleteTweens();

        // A fake floored in the last cell has to be on his feet to leave with the others.
        captured?.Animator.CrossFade("Nervous", 0.4f);
        foreach (var prisoner in LevelPrisoners)
        {
            Day.PrisonerStartWalkingRoutine(prisoner);
            prisoner.Animator.Set("WalkSpeed", Day.PrisonerMoveSpeed);
            // The time grows with the distance, so all keep one pace: at a speed of 2, 5 metres
            // take 5 * 0.8 / 2 = 2 seconds.
            prisoner.WalkTo(exit, prisoner.Node.Position.DistanceTo(exit) * 0.8f / Day.PrisonerMoveSpeed, 0.4f);
        }
        yield return Wait.EndOfFrame;
        // Hands over without waiting for the walks to end.
        After(0.3f, Day.EndIdentityCheck);
    }

    /// <summary>Cellmates step toward the middle, each from his own side.</summary>
    private Vector3 StepOf(int prisonerIndex) =>
        PrisonerWalkForwardVector * new Vector3(prisonerIndex % 2 == 0 ? 1 : -1, 1, 1);
}
