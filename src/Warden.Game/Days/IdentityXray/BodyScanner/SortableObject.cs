/*
 * Lets a find be dragged over the table and acts on the drop. Pressing records depth and offset,
 * dragging uses both to keep the find under the finger, and letting go either hands it to
 * RedBucket, when the pointer is in DropZone, or glides it back to InitialPos. OnRightPlace,
 * OnWrongPlace and MoveToPosition carry out the answer to a drop. A dangerous find then runs
 * Shred, which sets isShredding so that OnUpdate shakes it and keeps the particles going.
 * InitialPos must be set before the first drag.
 */
namespace Warden;

public enum SortableObjectType
{
    SAFE,
    DANGEROUS,
}

public interface ISortableObject
{
    Vector3 InitialPos { get; set; }
    SortableObjectType Type { get; set; }
    void OnWrongPlace();
    void OnRightPlace();
}

/// <summary>A find, which on the table can be dragged to the shredder.</summary>
public sealed class SortableObject : Component, ISortableObject
{
    private const float Lift = 0.5f;
    private const float ShreddingTime = 4;

    private float depth;
    private Vector3 offset;
    private Vector3 targetPos;
    private bool isShredding;
    /// <summary>
    /// Once true it stays true, so the shaking goes on even if the find strays from targetPos
    /// again.
    /// </summary>
    private bool shouldShake;

    /// <summary>The middle of the screen's top third.</summary>
    public static Rect DropZone => new(Screen.Width / 4, 2 * Screen.Height / 3, Screen.Width / 2, Screen.Height / 3);

    public required SortableObjectType Type { get; set; }
    public Vector3 InitialPos { get; set; }

    private static DaySevenManager Day => DaySevenManager.Required;
    private Vector3 UnderFinger => Day.MainCamera.ToWorld(Pointer.Position, depth);

    public void SetInitialPosition() => InitialPos = Node.Position;

    public void OnWrongPlace()
    {
        // The lift from OnPointerDown may still be running and would pull the find away from
        // InitialPos.
        Node.KillTweens();
        Node.Position = InitialPos;
        Haptics.Play(HapticType.Failure);
        Day.SortManager.Refusal.Play();
        Day.MainCamera.Node.PunchRotation(
            Vector3.One,
            Day.CameraShakeDuration,
            Day.CameraShakeAmount,
            Day.CameraElasticity
        );
    }

    public void OnRightPlace()
    {
        // Without its collider the find can't be picked up again, so it is counted only once.
        Node.Get<Collider>().IsEnabled = false;
        Day.SortManager.OnSort();
        Node.ScaleTo(Node.Scale / 1.1f, 0.5f);
    }

    public void MoveToPosition(Vector3 position)
    {
        targetPos = position;
        if (Type == SortableObjectType.DANGEROUS)
            Run(Shred());
        else
            Node.MoveTo(position + Vector3.Up, 0.3f).Then(() => Node.MoveTo(position, 0.6f));
    }

    protected override void OnPointerDown()
    {
        Day.SortManager.ShowTutorial = false;
        // UnderFinger reads depth, so depth must be fresh before offset is taken.
        depth = Day.MainCamera.DepthOf(Node.Position);
        offset = Node.Position - UnderFinger;
        Node.CompleteTweens();
        Node.MoveYTo(Node.Position.Y + Lift, 0.1f);
        Haptics.Play(HapticType.Selection);
        Sfx.Play(Sounds.Click);
    }

    /// <summary>
    /// Y is left as it is, so the lift begun in OnPointerDown goes on while the finger moves the
    /// find in X and Z.
    /// </summary>
    protected override void OnPointerDrag() => Node.Position = (UnderFinger + offset) with { Y = Node.Position.Y };

    protected override void OnPointerUp()
    {
        // On a screen of 1080 by 1920 the zone spans X 270 to 810 and Y 1280 to 1920.
        if (DropZone.Contains(Pointer.Position))
        {
            Day.RedBucket.AddObject(this);
            return;
        }
        Node.KillTweens();
        Node.MoveTo(InitialPos, 0.4f);
        Haptics.Play(HapticType.Warning);
    }

    protected override void OnUpdate()
    {
        if (!isShredding)
            return;
        if (Node.Position.DistanceTo(targetPos) < 0.1f)
        {
            Day.SortManager.EmitParticles();
            shouldShake = true;
        }
        // PingPong gives the weight: 0 at each whole second of Clock.Time and 1 at each half
        // second, so the tilt towards the random Z comes in pulses.
        if (shouldShake)
            Node.Rotation = Node.Rotation.Mix(
                Quaternion.Euler(Node.Angles with { Z = Chance.Integer(-5, 5) }),
                Maths.PingPong(2 * Clock.Time, 1)
            );
    }

    private Routine Shred()
    {
        yield return Node.MoveTo(targetPos + new Vector3(0, 0.5f, 0), 0.1f);
        // Set only after the rise to 0.5 above the target, outside the 0.1 that OnUpdate tests, so
        // particles and shaking start near the end of the descent.
        isShredding = true;
        Run(DangerousSortingHaptic());
        Node.TurnTo(Quaternion.Around(Vector3.Up, 90) * Node.Rotation, 0.2f);
        yield return Node.MoveTo(targetPos, 0.5f);
        Node.Get<ShredParticleController>().IsEnabled = true;
        After(ShreddingTime, Day.SortManager.StopParticles);
    }

    /// <summary>It ends when the bucket takes this component away.</summary>
    private static Routine DangerousSortingHaptic()
    {
        while (true)
        {
            yield return PooledWaits.Wait(0.25f);
            Haptics.Play(HapticType.LightImpact);
        }
    }
}
