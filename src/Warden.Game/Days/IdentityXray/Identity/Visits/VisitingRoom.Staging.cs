/*
 * Plays the walks of the visiting room as routines that start a movement, wait about as long as it
 * lasts, then switch the animation. VisitorWalkIn also gives the booth its new visit,
 * PrisonerWalkIn opens the game to input, and PrisonerWalkToBooth ends by putting the pair on the
 * phone. The other half of the class decides when each one runs; none of them checks whether
 * another is still moving the same figure.
 */
namespace Warden;

// The comings and goings on both sides of the glass.
public sealed partial class VisitingRoom
{
    private const float Turn = 0.5f;
    private const float VisitorSecondsPerMetre = 0.25f;

    public required Node PrisonerStandingPlace { get; init; }
    public required Node PrisonerOutOfRoomPlace { get; init; }
    public required Node VisitorOutOfRoomPlace { get; init; }

    private static Routine VisitorWalkIn(Day5Visitor visitor, Day5VisitorBooth booth)
    {
        // Walking time follows from distance, so visitors keep one speed: 6 metres give 1.5 s, and
        // the wait below ends at 1.4 s, so the turn and the sitting blend into the last steps.
        float seconds = visitor.Node.Position.DistanceTo(booth.VisitorPlace.Position) * VisitorSecondsPerMetre;
        booth.SetVisit(visitor);
        Day.VisitorStartWalkingRoutine(visitor);
        visitor.Node.MoveTo(booth.VisitorPlace.Position, seconds).Linear();
        yield return PooledWaits.Wait(seconds - 0.1f);

        Day.VisitorStopWalkingRoutine(visitor);
        visitor.Node.TurnTo(booth.VisitorPlace.Rotation, Turn);
        visitor.Animator.Set("Sit", true);
    }

    private Routine VisitorWalkOut(Day5Visitor visitor)
    {
        yield return PooledWaits.Wait(0.5f);
        visitor.Animator.Set("Sit", false);
        yield return PooledWaits.Wait(1.5f);

        float seconds = visitor.Node.Position.DistanceTo(VisitorOutOfRoomPlace.Position) * VisitorSecondsPerMetre;
        Day.VisitorStartWalkingRoutine(visitor);
        visitor.WalkTo(VisitorOutOfRoomPlace.Position, seconds, Turn, Ease.Linear);
        yield return PooledWaits.Wait(seconds - 0.1f);
        visitor.Node.Hide();
    }

    private Routine PrisonerWalkIn(Day5Prisoner prisoner)
    {
        Day.PrisonerStartWalkingRoutine(prisoner);
        prisoner.Watch(Day.MainCamera);
        prisoner.Node.MoveTo(PrisonerStandingPlace.Position, 1.4f).Linear();
        yield return PooledWaits.Wait(0.9f);
        prisoner.Node.TurnTo(PrisonerStandingPlace.Rotation, Turn);
        yield return PooledWaits.Wait(0.35f);
        Day.PrisonerStopWalkingRoutine(prisoner);
        // Clicks count from here, 1.25 s after he set off and 0.15 s before his 1.4 s move ends.
        SecondGameHasStarted = true;
    }

    private static Routine PrisonerWalkToBooth(Day5Prisoner prisoner, Day5VisitorBooth booth)
    {
        float speed = Day.PrisonerMoveSpeed;
        prisoner.Watch(null);
        prisoner.Animator.Set("WalkSpeed", speed);
        Day.PrisonerStartWalkingRoutine(prisoner);
        prisoner.WalkTo(booth.PrisonerPlaceRight.Position, 2.5f / speed, Turn / speed, Ease.Linear);
        // At speed 2 the walk takes 1.25 s and this wait 1.1 s. He starts to sit beside the seat,
        // and the slide into it follows half a second later.
        yield return PooledWaits.Wait(2.5f / speed - 0.15f);

        Day.PrisonerStopWalkingRoutine(prisoner);
        prisoner.Animator.Set("Sit", true);
        yield return PooledWaits.Wait(0.5f);

        prisoner.Node.MoveTo(booth.PrisonerPlace.Position, 0.5f).Linear();
        prisoner
            .Node.TurnTo(Quaternion.Looking(booth.VisitorPlace.Position - booth.PrisonerPlace.Position), Turn)
            .Linear();
        yield return PooledWaits.Wait(0.5f);
        booth.SetTalking(true);
    }

    private Routine PrisonerWalkOut(Day5Prisoner prisoner)
    {
        prisoner.Animator.Set("Sit", false);
        yield return PooledWaits.Wait(1.5f);
        Day.PrisonerStartWalkingRoutine(prisoner);
        prisoner.WalkTo(PrisonerOutOfRoomPlace.Position, 2.6f / Day.PrisonerMoveSpeed, Turn, Ease.Linear);
        yield return PooledWaits.Wait(2.3f);
        prisoner.Node.Hide();
    }

    private Routine PointOut(Day5VisitorBooth booth)
    {
        // Kept from before the turn, so that the guardian can be turned back to it afterwards.
        var facing = Guardian.Node.Rotation;
        Guardian.Node.TurnToFace(booth.PrisonerPlace.Position + Vector3.Up, 0.2f);
        yield return PooledWaits.Wait(1.1f);
        Guardian.Node.TurnTo(facing, 0.4f);
    }
}
