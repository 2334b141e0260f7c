namespace Warden;

/// <summary>A carried thing that lies in a heap, under physics, whenever it is not in hand.</summary>
public abstract class LooseObject : Carried
{
    private const float PlaneReach = 20;
    private const float ReturnTime = 0.3f;
    private const float QuietestBump = 1.5f;
    private const float FastestRise = 1;

    public required float PlaneToCameraRatio { get; init; }

    /// <summary>The part of the world in which a finger can get at it.</summary>
    public required Bounds Reachable { get; init; }

    public Body Rigidbody => field ??= Node.Get<Body>();
    public Vector3 InitialPosition { get; private set; }

    /// <summary>Otherwise it is kinematic, and passes through the heap instead of ploughing it up.</summary>
    public bool IsUnderPhysics
    {
        get => !Rigidbody.IsKinematic;
        set => (Rigidbody.IsKinematic, Rigidbody.HasGravity, Collider.IsTrigger) = (!value, value, !value);
    }

    protected Quaternion InitialRotation { get; private set; }
    protected Vector3? HeldAt => HoldPoint(PlaneReach, PlaneToCameraRatio);

    /// <summary>A rounded collider for a thing. Boxes would stand in towers; these slip and settle into a heap.</summary>
    public static Collider Hull(Thing thing)
    {
        const float Snugness = 0.9f;
        var size = thing.Extent * Snugness;
        return new CapsuleCollider(MathF.Min(size.X, size.Y) / 2, MathF.Max(size.X, size.Y))
        {
            Axis = size.X > size.Y ? Vector3.Right : Vector3.Up,
        };
    }

    /// <summary>Unseen walls, a floor and a lid that keep a heap within a box.</summary>
    public static Node Pen(Bounds inside)
    {
        const float Thickness = 1;
        var size = inside.Size + new Vector3(Thickness);
        Node Wall(Vector3 side) =>
            new Node("Wall")
                .At(inside.Centre + side * size / 2)
                .With(
                    new BoxCollider(Bounds.Around(default, Vector3.Lerp(size, new(Thickness), Vector3.Abs(side))))
                    {
                        IgnoresPointer = true,
                    }
                );

        Vector3[] axes = [Vector3.Right, Vector3.Up, Vector3.Forward];
        return new Node(nameof(Pen)).Holding(axes.SelectMany(axis => new[] { Wall(axis), Wall(-axis) }));
    }

    protected override void OnCreate() => (InitialPosition, InitialRotation) = (Node.Position, Node.Rotation);

    // One that returns to a place that others have filled is squeezed out, and would blow the heap apart.
    protected override void OnPhysicsStep()
    {
        if (Rigidbody.Velocity.Y > FastestRise)
            Rigidbody.Velocity *= FastestRise / Rigidbody.Velocity.Y;
    }

    protected override void OnUpdate()
    {
        if (IsUnderPhysics && !Reachable.Contains(Node.Position))
            GlideBack();
    }

    protected override void OnBump(Bump bump)
    {
        if (bump.Speed > QuietestBump)
            Sfx.Play(Sounds.Thump, volume: 0.25f, pitch: 1.5f);
    }

    protected override void PickUp()
    {
        Node.KillTweens();
        IsUnderPhysics = false;
        Node.TurnTo(Camera.Main.Node.Rotation, 0.15f);
    }

    protected void GlideBack()
    {
        IsUnderPhysics = false;
        Node.TurnTo(InitialRotation, ReturnTime);
        Node.MoveTo(InitialPosition, ReturnTime).Then(() => IsUnderPhysics = true);
    }

    /// <summary>Takes it out of play, to stay wherever it is moved.</summary>
    protected void PutAway() => (IsUnderPhysics, Collider.IsEnabled) = (false, false);
}
