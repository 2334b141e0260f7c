/*
 * Sends a guard from his post to a cell, where he knocks while the lamp flickers, lets the
 * prisoner out and walks back. IsMoving spans the whole round, and a further call waits for it to
 * clear. The post is taken from the node at start, so UpdatePosition must be called again if he is
 * moved elsewhere for good.
 */
namespace Warden;

/// <summary>A guard of day four: he knocks on a cell, gives the alarm or seizes an escapee.</summary>
public class Day4Guardian(StateMachine moves) : Day4Person(gender => Cast.Guard(gender).With(new Animator(moves)))
{
    /// <summary>The seconds for which the lamp is on, then off, at each knock.</summary>
    private static readonly (float On, float Off)[] Flickers = [(0.067f, 0.2f), (0.1f, 0.2f), (0.1f, 0.5f)];

    private Vector3 startingPosition;
    private Quaternion startingRotation;

    public bool IsMoving { get; private set; }

    public void UpdatePosition() => (startingPosition, startingRotation) = (Node.Position, Node.Rotation);

    public Routine KnockOnBars(Day4Cell cell)
    {
        while (IsMoving)
            yield return Wait.NextFrame;

        IsMoving = true;
        Animator.Set("WalkSpeed", 2);
        yield return WalkTo(cell.Fittings.KnockingPosition.Position);
        Node.TurnTo(cell.Fittings.KnockingPosition.Rotation, 0.5f);
        Animator.Trigger("Knock");
        yield return PooledWaits.Wait(0.8f);

        foreach (var (on, off) in Flickers)
        {
            cell.LampOn();
            cell.Fittings.Door.PunchRotation(new(0, 6, 0), 0.2f);
            Haptics.Play(HapticType.LightImpact);
            Sfx.Play(Sounds.Thump, pitch: 1.8f);
            yield return PooledWaits.Wait(on);
            cell.LampOff();
            yield return PooledWaits.Wait(off);
        }

        cell.LampOn();
        Node.TurnTo(new Vector3(0, 90, 0), 1);
        // Started without waiting, so the prisoner comes out while the guard heads back.
        Run(cell.PrisonerWalkOut());
        yield return PooledWaits.Wait(0.5f);

        yield return WalkTo(startingPosition);
        Animator.Trigger("Idle");
        Node.TurnTo(startingRotation, 0.1f);
        IsMoving = false;
    }

    protected override void OnStart() => UpdatePosition();

    private Tween WalkTo(Vector3 place)
    {
        Animator.Trigger("Walk");
        // The seconds equal the distance, which gives one unit a second: a cell 3 units off takes
        // 3 seconds.
        return Node.MoveTo(place, seconds: Node.Position.DistanceTo(place)).Linear();
    }
}
