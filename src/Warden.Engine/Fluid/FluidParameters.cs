namespace Warden.Engine;

/// <summary>A solver's settings, read and replaced as a whole.</summary>
public readonly record struct FluidParameters()
{
    /// <summary>In the solver's space.</summary>
    public Vector3 Gravity { get; init; } = new(0, -2.5f, 0);

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Damping { get; init; } = 0.3f;

    /// <summary>How far neighbours even out their speeds in a step.</summary>
    public float Viscosity { get; init; } = 0.05f;

    /// <summary>A particle whose kinetic energy, at unit mass, stays below this stops moving.</summary>
    public float SleepThreshold { get; init; } = 2e-4f;
}

public struct FluidParticle
{
    /// <summary>In the solver's space.</summary>
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Seconds left. At 0 the particle is removed.</summary>
    public float Life;
    public FluidEmitter Emitter;

    /// <summary>Where the last physics step found it, so that frames between steps can be drawn.</summary>
    internal Vector3 Before;
    internal float CalmSeconds;
}

/// <param name="Distance">From the particle's skin to the collider; negative where it has sunk in.</param>
/// <param name="Particle">An index into <see cref="FluidSolver.Particles"/>.</param>
public readonly record struct FluidContact(float Distance, int Particle, Collider Collider);
