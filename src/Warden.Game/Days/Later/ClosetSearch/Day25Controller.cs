/*
 * Runs the closet search from the opening of the doors to the display of the find. InitGame swings
 * the doors and then sets IsControlsActive, the gate that a Day25Object reads before it takes a
 * touch. The objects report back through Boxed, for a harmless one dropped into the box, and
 * DangerousFound, for the tapped one. The latter shuts the gate, asks for the finish and runs
 * Display, which passes on to an endless turning.
 */
namespace Warden;

/// <summary>The closet search: dig through a locker until the dangerous thing shows, and tap it.</summary>
public sealed class Day25Controller : Mechanic<Day25Controller>
{
    private const float DoorAngle = 110;
    private const float DoorTime = 0.5f;
    private const float DisplayScale = 1.9f;

    public required Node BoxPosition { get; init; }
    public required Node LockerLid1 { get; init; }
    public required Node LockerLid2 { get; init; }
    public required Node Tutorial { get; init; }
    public required Node DangerousObjectFoundPoint { get; init; }
    public required Node DangerousObject { get; init; }
    public required Node FoundParticle { get; init; }
    public required Effect BoxParticle { get; init; }
    public required UiFeedback FoundFeedback { get; init; }
    public required Animator Prisoner { get; init; }

    public bool IsControlsActive { get; private set; }

    protected override float DelayAlone => 1;

    public void DangerousFound()
    {
        Log.Debug("dangerous found");
        // From here no object takes a touch, so the find cannot be reported twice.
        IsControlsActive = false;
        Tutorial.Hide();
        FoundParticle.Show();
        FoundFeedback.Play();
        Prisoner.Set("panic", true);
        Haptics.Play(HapticType.Success);
        Finish(3);
        Run(Display());
    }

    /// <summary>Follows an object that is on its way into the box.</summary>
    public void Boxed()
    {
        Tutorial.Hide();
        Prisoner.Set("nervous", true);
        // The object's drop takes 0.3 seconds, so the thump comes two thirds of the way through
        // it.
        After(
            0.2f,
            () =>
            {
                BoxParticle.Play();
                Sfx.Play(Sounds.Thump);
                Haptics.Play(HapticType.LightImpact);
            }
        );
    }

    protected override void Prepare()
    {
        LockerLid1.LocalAngles = LockerLid2.LocalAngles = Vector3.Zero;
        Tutorial.Hide();
    }

    protected override void Begin() => Run(InitGame());

    private Routine InitGame()
    {
        Sfx.Play(Sounds.Door);
        LockerLid1.TurnLocalTo(new Vector3(0, DoorAngle, 0), DoorTime);
        LockerLid2.TurnLocalTo(new Vector3(0, -DoorAngle, 0), DoorTime);
        yield return Wait.Delay(0.4f);
        IsControlsActive = true;
        Tutorial.Show();
    }

    private Routine Display()
    {
        // World -x points at the player. One unit is half a unit of the cell, so from the last
        // row's 0.57 the object comes to about 0.07, near the locker's front, before it flies to
        // the found point.
        yield return DangerousObject.MoveTo(DangerousObject.Position + Vector3.Left, 0.4f);
        DangerousObject.MoveTo(DangerousObjectFoundPoint.Position, 0.5f);
        DangerousObject.ScaleTo(DangerousObject.Scale * DisplayScale, 0.5f);
        Run(DangerousObjectRotation());
    }

    private Routine DangerousObjectRotation()
    {
        while (true)
        {
            // The first of these turns runs alongside the flight begun in Display. A full pass
            // takes 2 seconds, and both linear turns go at 180 degrees a second.
            yield return DangerousObject.TurnTo(Quaternion.Identity, 0.5f);
            yield return DangerousObject.TurnTo(new Vector3(0, 180, 0), 1).Linear();
            yield return DangerousObject.TurnTo(new Vector3(0, 90, 0), 0.5f).Linear();
        }
    }
}
