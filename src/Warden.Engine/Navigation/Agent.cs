namespace Warden.Engine;

/// <summary>Walks its node to a destination, round obstacles and clear of other agents, keeping its height.</summary>
public sealed class Agent : Component
{
    private const float SecondsBetweenPlans = 0.3f;
    private const int JostlingPasses = 6;
    private const float SharpestSwerve = 3;
    private const float Hair = 1e-3f;

    // Agents on different floors pass over each other.
    private const float Headroom = 1.5f;

    private static readonly Roster<Agent> All = new();
    private static readonly FloorPlan Plan = new();

    private Vector3 turn;
    private float planAge = SecondsBetweenPlans;

    /// <summary>Null stands still. It may be set every frame.</summary>
    public Vector3? Destination
    {
        get;
        set
        {
            if (value != field)
                HasArrived = false;
            if (!(value?.DistanceTo(field ?? Vector3.PositiveInfinity) < Radius))
                planAge = SecondsBetweenPlans;
            field = value;
        }
    }

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 16;

    /// <summary>Degrees a second at which it turns to face its way. At 0 the game does the turning.</summary>
    public float TurnSpeed { get; set; } = 540;
    public float Radius { get; set; } = 0.35f;
    public float StopDistance { get; set; } = 0.05f;

    /// <summary>The floor that its middle never leaves; heights are ignored.</summary>
    public Bounds? Area { get; set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>It stands at its destination, or beside the obstacle that covers it.</summary>
    public bool HasArrived { get; private set; }

    internal static void AdvanceAll()
    {
        foreach (var agent in All)
            if (Clock.Delta > 0)
                agent.Advance(Clock.Delta);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable()
    {
        All.Remove(this);
        Velocity = default;
    }

    private void Advance(float seconds)
    {
        Plan.Survey(Radius, Area);
        var here = Node.Position.Flat;
        var way = WayFrom(here, seconds);
        var wanted = Dodging(way.Direction, way.Length()) * MathF.Min(Speed, way.Length() / seconds);
        Velocity = way == default ? default : Velocity.Towards(wanted, Acceleration * seconds);

        var step = (Velocity * seconds).Direction * MathF.Min(Velocity.Length() * seconds, way.Length());

        // Sliding off one neighbour may lead into another.
        for (int pass = 0; pass < JostlingPasses; pass++)
            step = Jostled(step, yielding: MathF.Min(0.5f, seconds * 15));
        if (Plan.NearestFree(here + step, Hair) is { } next && next != here && Plan.IsClear(here, next))
            Node.Position = next with { Y = Node.Position.Y };
        else if (step != default)
            (Velocity, planAge) = (default, SecondsBetweenPlans);

        if (Velocity != default && TurnSpeed > 0)
            Node.Rotation = Node.Rotation.Towards(Quaternion.Looking(Velocity), TurnSpeed * seconds);
    }

    /// <summary>From here to the next point to make for; zero when there is nowhere to go.</summary>
    private Vector3 WayFrom(Vector3 here, float seconds)
    {
        if (Destination?.Flat is not { } destination)
            return default;

        var goal = Plan.NearestFree(destination) ?? destination;
        HasArrived = here.DistanceTo(goal) <= StopDistance + Hair;
        if (HasArrived)
            return default;

        planAge += seconds;
        if (Plan.IsClear(here, goal))
            (turn, planAge) = (goal, SecondsBetweenPlans);
        else if (planAge >= SecondsBetweenPlans || here.DistanceTo(turn) < Radius)
            (turn, planAge) = (Plan.FirstTurn(here, goal), 0);
        return turn - here;
    }

    private Vector3 Dodging(Vector3 heading, float distance)
    {
        var right = Vector3.Cross(Vector3.Up, heading);
        float swerve = 0;
        foreach (var other in All)
        {
            if (OffsetTo(other) is not { } offset)
                continue;

            var (ahead, aside, room) = (
                Vector3.Dot(offset, heading),
                Vector3.Dot(offset, right),
                Radius + other.Radius
            );

            // Walkers who meet all bear right, so that a crowd turns like a wheel instead of locking.
            bool bearsLeft = aside > Hair && other.Velocity == default;
            if (ahead > 0 && ahead < distance - other.Radius && MathF.Abs(aside) < room)
                swerve += (bearsLeft ? -1 : 1) * Maths.Progress(room * 3, room, ahead);
        }
        return (heading + right * Math.Clamp(swerve, -SharpestSwerve, SharpestSwerve)).Direction;
    }

    /// <summary>A step that slides past others instead of into them, and gives up a share of any overlap.</summary>
    private Vector3 Jostled(Vector3 step, float yielding)
    {
        foreach (var other in All)
        {
            if (OffsetTo(other) is not { } offset)
                continue;

            var toward = offset.Length() < Hair ? Node.Right.Flat : offset.Direction;
            float gap = offset.Length() - Radius - other.Radius + Hair;
            float furthest = gap > 0 ? gap : gap * yielding;
            step -= toward * MathF.Max(0, Vector3.Dot(step, toward) - furthest);
        }
        return step;
    }

    private Vector3? OffsetTo(Agent other) =>
        other != this && other.Node.Position - Node.Position is var offset && MathF.Abs(offset.Y) < Headroom
            ? offset.Flat
            : null;
}
