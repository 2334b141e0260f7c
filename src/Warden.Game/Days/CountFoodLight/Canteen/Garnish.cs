namespace Warden;

/// <summary>A morsel that floats on the soup under it, and is out of sight until there is some.</summary>
public sealed class Garnish(FluidSolver solver, Node morsel) : Component
{
    /// <summary>Anything faster is the stream, not the pool.</summary>
    private const float PoolSpeed = 0.25f;
    private const float Buoyancy = 12;

    protected override void OnLateUpdate()
    {
        var place = Node.LocalPosition;
        float level = 0;
        foreach (ref var particle in solver.Particles)
            if ((particle.Position - place).Flat.Length() < solver.Spacing && particle.Velocity.Length() < PoolSpeed)
                level = MathF.Max(level, particle.Position.Y + 0.85f * solver.Spacing);

        morsel.IsShown = level > 0;
        if (level > 0)
            Node.LocalPosition = place with { Y = Maths.Mix(place.Y, level, Buoyancy * Clock.Delta) };
    }
}
