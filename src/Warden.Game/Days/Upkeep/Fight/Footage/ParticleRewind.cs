/*
 * Plays particle effects backwards by simulating each at an ever earlier time, and stops a system
 * once that time falls below zero.
 */
namespace Warden.Day6;

/// <summary>Runs the effects on and below its node backwards, from <see cref="StartTime"/> to their beginning.</summary>
public sealed class ParticleRewind : Component
{
    private Particles[]? particleSystems;
    private float[] simulationTimes = [];

    public float StartTime { get; init; } = 2;
    public float SimulationSpeedScale { get; init; } = 1;

    protected override void OnEnable()
    {
        particleSystems ??= [.. Node.AllBelow<Particles>().Where(system => system.Node.IsActive)];
        // Fresh zeros restart the rewind at StartTime on each enabling, while the list of systems
        // is kept.
        simulationTimes = new float[particleSystems.Length];
        foreach (var system in particleSystems)
            system.Simulate(StartTime);
    }

    protected override void OnUpdate()
    {
        for (int i = particleSystems!.Length - 1; i >= 0; i--)
        {
            var system = particleSystems[i];
            // The offset only sinks: with StartTime 2 and an offset of -0.5, the system is
            // simulated at 1.5.
            simulationTimes[i] -=
                (system.IsRealTime ? Clock.RealDelta : Clock.Delta) * system.Pace * SimulationSpeedScale;
            float time = StartTime + simulationTimes[i];
            system.Simulate(time);
            if (time < 0)
                system.Stop();
        }
    }
}
