namespace Warden.Engine;

/// <summary>
/// A small body of liquid, simulated in the physics step. It lives in its node's space, which must be unscaled, so it
/// is carried about without sloshing.
/// </summary>
/// <param name="spacing">The distance between particles at rest.</param>
public sealed class FluidSolver(int capacity, float spacing) : Component
{
    /// <summary>The fluid's own step. Any physics step is cut into these, so it pours alike at all of them.</summary>
    private const float Substep = 0.01f;
    private const float SecondsToSleep = 0.4f;

    /// <summary>The spacings a particle may travel in a substep: too few to cross a wall.</summary>
    private const float SpeedLimit = 0.55f;

    private readonly FluidParticle[] particles = new FluidParticle[capacity];
    private readonly Vector3[] places = new Vector3[capacity];
    private readonly FluidPressure pressure = new(capacity, spacing);
    private readonly List<FluidContact> contacts = [];
    private int count;
    private float owed;
    private float sinceStep;

    public required FluidEmitter[] Emitters { get; init; }
    public Vessel[] Vessels { get; init; } = [];

    /// <summary>The only colliders that the fluid meets.</summary>
    public Collider[] Colliders { get; init; } = [];

    public FluidParameters Parameters
    {
        get;
        set => (field, IsAsleep) = (value, false);
    } = new();

    /// <summary>Raised in each physics step in which the fluid moves, with the particles that are near a collider.</summary>
    public Signal<List<FluidContact>> Collided { get; } = new();
    public Span<FluidParticle> Particles => particles.AsSpan(0, count);
    public float Spacing => spacing;

    /// <summary>Every particle sleeps, and the fluid costs nothing until more is poured.</summary>
    public bool IsAsleep { get; private set; } = true;

    /// <summary>How far the frame has come from each particle's last place toward its present one.</summary>
    internal float Blend => Maths.Clamp01(sinceStep / Clock.PhysicsStep);

    /// <summary>Ends the simulation and frees its particles.</summary>
    public void Teardown() => (count, IsEnabled) = (0, false);

    internal void Add(FluidEmitter emitter, Vector3 place, Vector3 velocity)
    {
        if (count == capacity)
            return;
        IsAsleep = false;
        particles[count++] = new()
        {
            Position = place,
            Before = place,
            Velocity = velocity,
            Life = emitter.Lifespan,
            Emitter = emitter,
        };
    }

    protected override void OnUpdate() => sinceStep = Math.Clamp(sinceStep + Clock.Delta, 0, Clock.PhysicsStep);

    protected override void OnPhysicsStep()
    {
        sinceStep -= Clock.PhysicsStep;
        foreach (ref var particle in Particles)
        {
            particle.Before = particle.Position;
            particle.Life -= Clock.PhysicsStep;
        }

        for (owed += Clock.PhysicsStep; owed > Substep / 2; owed -= Substep)
        {
            foreach (var emitter in Emitters)
                emitter.Emit(this, Substep);
            if (!IsAsleep)
                Advance();
        }

        if (!IsAsleep)
            ReportContacts();
        RemoveSpent();
    }

    private void Advance()
    {
        var settings = Parameters;
        for (int i = 0; i < count; i++)
            places[i] = particles[i].Position + (particles[i].Velocity + settings.Gravity * Substep) * Substep;

        pressure.Relax(places.AsSpan(0, count), Particles, drag: settings.Viscosity * Substep);
        for (int i = 0; i < count; i++)
        {
            places[i] = particles[i].Position.Towards(places[i], SpeedLimit * spacing);
            foreach (var vessel in Vessels)
                places[i] = vessel.Expel(places[i], clearance: 0.75f * spacing);
        }
        foreach (var collider in Colliders)
            KeepOutOf(SolidOf(collider));

        IsAsleep = true;
        for (int i = 0; i < count; i++)
            IsAsleep &= !Move(ref particles[i], places[i], settings);
    }

    private static bool Move(ref FluidParticle particle, Vector3 place, in FluidParameters settings)
    {
        var velocity = (place - particle.Position) / Substep * (1 - settings.Damping * Substep);
        bool isCalm = velocity.LengthSquared() / 2 < settings.SleepThreshold;
        particle.CalmSeconds = isCalm ? particle.CalmSeconds + Substep : 0;
        bool isAwake = particle.CalmSeconds < SecondsToSleep;
        (particle.Position, particle.Velocity) = isAwake ? (place, velocity) : (particle.Position, default);
        return isAwake;
    }

    private void KeepOutOf(in Solid solid)
    {
        float radius = spacing / 2;
        var near = solid.Grown(radius).Bounds;
        for (int i = 0; i < count; i++)
        {
            if (!near.Contains(places[i]))
                continue;
            var nearest = solid.NearestPoint(places[i]);
            var away = places[i] - nearest;
            if (away.Length() < radius)
                places[i] = away == default ? particles[i].Position : nearest + away.Direction * radius;
        }
    }

    private void ReportContacts()
    {
        contacts.Clear();
        foreach (var collider in Colliders)
        {
            var solid = SolidOf(collider);
            var near = solid.Grown(1.5f * spacing).Bounds;
            for (int i = 0; i < count; i++)
                if (particles[i].Position is var place && near.Contains(place))
                    contacts.Add(new(place.DistanceTo(solid.NearestPoint(place)) - spacing / 2, i, collider));
        }
        Collided.Raise(contacts);
    }

    private void RemoveSpent()
    {
        for (int i = count - 1; i >= 0; i--)
            if (particles[i].Life <= 0)
                (particles[i], IsAsleep) = (particles[--count], false);
    }

    private Solid SolidOf(Collider collider)
    {
        var solid = collider.Solid;
        return solid with { Centre = Node.ToLocal(solid.Centre), Rotation = Node.Rotation.Inverted * solid.Rotation };
    }
}
