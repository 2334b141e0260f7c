namespace Warden.Engine;

/// <summary>A set of the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

/// <summary>The start of a contact. The normal points away from the other collider.</summary>
public readonly record struct Bump(Collider Other, Vector3 Point, Vector3 Normal, float Speed);

/// <summary>
/// Makes its node fall, tumble and bump, in the shape of the solid colliders on and below it. To put it somewhere else,
/// move its node.
/// </summary>
public sealed class Body : Component
{
    private const float SlowestBounce = 0.3f;

    /// <summary>A kinematic body goes only where its node is taken, and shoves others aside. Setting it stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public bool HasGravity { get; set; } = true;
    public float Mass { get; set; } = 1;
    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second about each of the world's axes.</summary>
    public Vector3 Spin { get; set; }

    /// <summary>The rate, per second, at which velocity dies away.</summary>
    public float Damping { get; set; }
    public float SpinDamping { get; set; } = 0.5f;
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0, a dead stop, to 1.</summary>
    public float Bounce { get; set; }
    public Axes FrozenRotation { get; set; }

    internal static Roster<Body> All { get; } = new();
    internal bool IsFree => IsRunning && !IsKinematic;

    /// <summary>Off-centre kicks since the last step, as angular momentum about the world's origin, and their sum.</summary>
    internal (Vector3 Moment, Vector3 Impulse) Twist { get; set; }

    public void Stop() => (Velocity, Spin, Twist) = (default, default, default);

    /// <summary>A force that acts for one physics step: call it in <see cref="Component.OnPhysicsStep"/>.</summary>
    public void Push(Vector3 force) => Kick(force * Clock.PhysicsStep);

    /// <summary>An impulse. Given at a point of the world, it sets the body spinning too.</summary>
    public void Kick(Vector3 impulse, Vector3? at = null)
    {
        if (IsKinematic)
            return;

        Velocity += impulse / Mass;
        if (at is { } point)
            Twist = (Twist.Moment + Vector3.Cross(point, impulse), Twist.Impulse + impulse);
    }

    /// <summary>An impulse away from a centre that fades to nothing at the radius. Lift tips it upward.</summary>
    public void Blast(float impulse, Vector3 centre, float radius, float lift = 0)
    {
        var middle = Node.TryGetBelow<Collider>()?.Solid.Centre ?? Node.Position;
        float share = 1 - Maths.Progress(0, radius, middle.DistanceTo(centre));
        Kick((middle - centre + Vector3.Up * lift).Direction * impulse * share);
    }

    // The solver stops a fast body dead so that it can't tunnel, which loses the speed a bounce needs.
    internal void Rebound(Bump bump)
    {
        float away = Bounce * bump.Speed;
        if (IsFree && away > SlowestBounce)
            Velocity += bump.Normal * MathF.Max(0, away - Vector3.Dot(Velocity, bump.Normal));
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
