/*
 * Runs one cell from sleep to open door. Creation puts the prisoner inside with the lamp off; then
 * he is either let out at once or laid to sleep on one side. A tap only raises Tapped, and the
 * listener decides what follows. The walk-out is a routine paced by timed waits, and it ends by
 * raising Opened, on which a block checks its cells.
 */
namespace Warden;

/// <summary>A cell and its prisoner.</summary>
public class Day4Cell(CellFittings fittings) : Component
{
    /// <summary>The prisoner's trigger for the little triumph of being up and out.</summary>
    public const string UpAndOut = "Cheer";

    private const float BedShift = 0.25f;

    private static readonly Vector3 DoorOpen = new(0, 165, 0);

    public CellFittings Fittings => fittings;
    public Day4Prisoner Prisoner => fittings.Prisoner;
    public virtual HapticType TapVibration => HapticType.LightImpact;

    public bool IsOpen { get; private set; }
    public bool IsSitting { get; private set; }
    public bool IsClickable { get; set; } = true;
    public bool IsOnRight { get; private set; }

    public event Action? Tapped;
    public event Action? Opened;

    private string SleepPose => IsOnRight ? "SleepR" : "SleepL";

    public void LampOn() => (fittings.Lamplight.IsShown, fittings.Darkness.IsShown) = (true, false);

    public void LampOff() => (fittings.Lamplight.IsShown, fittings.Darkness.IsShown) = (false, true);

    public void OpenTheDoor()
    {
        fittings.Door.TurnTo(DoorOpen, 0.8f);
        Sfx.Play(Sounds.Door);
        LampOn();
        fittings.Lamplight.PunchScale(new(0.35f), 0.4f);
    }

    /// <summary>
    /// Does not raise Opened, so this alone never finishes a block; the open cell is counted when
    /// another one opens.
    /// </summary>
    public void ImmediateOpen()
    {
        fittings.SleepParticles.Stop();
        fittings.Door.Angles = DoorOpen;
        Prisoner.Node.Position = fittings.Outside.Position;
        (IsOpen, IsClickable) = (true, false);
        LampOn();
    }

    public void SleepLPrisoner() => Sleep(onRight: false);

    public void SleepRPrisoner() => Sleep(onRight: true);

    public Routine SeatPrisoner()
    {
        yield return PooledWaits.WaitRealtime(0.1f);
        Prisoner.Animator.Set("Sit", true);
        IsSitting = true;
        fittings.SleepParticles.Stop();
    }

    public Routine PrisonerWalkOut()
    {
        var (body, speed) = (Prisoner.Node, fittings.PrisonerWalkOutSpeed);
        fittings.SleepParticles.Stop();
        IsClickable = false;

        // Clears the flag of the pose he is in; SleepPose still follows the side he was laid on.
        Prisoner.Animator.Set(IsSitting ? "Sit" : SleepPose, false);
        // A sitting prisoner sets off after 0.6 s, a lying one after 0.8 + 0.95 = 1.75 s.
        yield return PooledWaits.Wait(IsSitting ? 0.6f : 0.8f);
        OpenTheDoor();
        if (!IsSitting)
            yield return PooledWaits.Wait(0.95f);

        // Takes back the bed shift. The two waits of 0.1 s add up to this move's 0.2 s, so the
        // walk to the door starts as it ends.
        body.MoveTo(fittings.Inside.Position, 0.2f).Linear();
        yield return PooledWaits.Wait(0.1f);
        body.TurnToFace(fittings.DoorPath.Position, 0.3f).Linear();
        Prisoner.Animator.Set("WalkSpeed", speed);
        Prisoner.StartWalking();
        yield return PooledWaits.Wait(0.1f);
        yield return body.MoveTo(fittings.DoorPath.Position, 0.6f / speed).Linear();

        body.TurnToFace(fittings.Outside.Position, 0.3f / speed).Linear();
        body.MoveTo(fittings.Outside.Position, 0.7f / speed).Linear();
        // Stops short of the move's end, so that he turns while still walking: at speed 1 the turn
        // starts 0.4 s into the 0.7 s, and the next wait of 0.3 s ends with the move.
        yield return PooledWaits.Wait(0.7f / speed - 0.3f);
        body.TurnTo(fittings.Outside.Rotation, 0.4f / speed).Linear();
        yield return PooledWaits.Wait(0.4f / speed - 0.1f);
        Prisoner.StopWalking();
        yield return PooledWaits.Wait(0.2f);

        // Has to be set before Opened is raised, since the block's check reads it.
        IsOpen = true;
        Prisoner.Animator.Trigger(UpAndOut);
        Sfx.Play(Sounds.Right, volume: 0.6f);
        Effects.Sparkle().FireAt(body.ToWorld(new(0, 1.6f, 0.4f)), 1.4f);
        Opened?.Invoke();
    }

    protected override void OnCreate()
    {
        Prisoner.Node.SnapTo(fittings.Inside);
        LampOff();
    }

    protected override void OnPointerDown() => Tapped?.Invoke();

    /// <summary>
    /// IsOnRight must be set before SleepPose is read. The shift adds to the current position, so a
    /// second call would move him by another 0.25.
    /// </summary>
    private void Sleep(bool onRight)
    {
        IsOnRight = onRight;
        var shift = (onRight ? Vector3.Left : Vector3.Right) * BedShift;
        Prisoner.Node.Position += shift;
        Prisoner.Animator.Set(SleepPose, true);
        fittings.SleepParticles.Position += shift;
        fittings.SleepParticles.Play();
    }
}

/// <summary>What a cell is furnished with, and the places its prisoner and the guard go to.</summary>
public sealed class CellFittings
{
    public required Day4Prisoner Prisoner { get; init; }
    public required float PrisonerWalkOutSpeed { get; init; }
    public required Node Door { get; init; }
    public required Node Inside { get; init; }
    public required Node DoorPath { get; init; }
    public required Node Outside { get; init; }
    public required Node KnockingPosition { get; init; }
    public required Node Lamplight { get; init; }
    public required Node Darkness { get; init; }
    public required Effect SleepParticles { get; init; }
}
