namespace Warden.Engine;

/// <summary>One emitter's particles seen as a liquid: a single smooth skin round all of them.</summary>
public sealed class FluidSurface(FluidSolver solver, FluidEmitter emitter, Color color)
{
    /// <summary>Churning liquid is paler; this is the speed at which it is palest.</summary>
    private const float FrothSpeed = 0.7f;

    private readonly BlobMesher mesher = new(solver.Spacing);
    private readonly List<Vector4> blobs = [];
    private bool showsSleep;

    public FluidSolver Solver => solver;
    public Material Material { get; init; } = Material.Lit with { Gloss = 1, Rim = color * 0.25f };

    /// <summary>The skin as it is in this frame, in the solver's space.</summary>
    public Mesh Wrap()
    {
        if (showsSleep && solver.IsAsleep)
            return mesher.Mesh;

        showsSleep = solver.IsAsleep;
        blobs.Clear();
        foreach (ref var particle in solver.Particles)
            if (particle.Emitter == emitter)
                blobs.Add(
                    new(
                        particle.Before.Mix(particle.Position, solver.Blend),
                        Maths.Clamp01(particle.Velocity.Length() / FrothSpeed)
                    )
                );
        mesher.Build(blobs, color, color.Lighter(0.2f));
        return mesher.Mesh;
    }
}
