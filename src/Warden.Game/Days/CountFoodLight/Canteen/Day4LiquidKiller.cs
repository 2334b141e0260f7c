/*
 * Listens to a solver's contacts and ends the life of each particle closer than TouchDistance to a
 * collider with the killer's tag. KillerCollider only lends its tag, so other colliders tagged
 * alike remove fluid too.
 */
namespace Warden;

/// <summary>Removes the fluid that touches any collider tagged as <see cref="KillerCollider"/> is.</summary>
public sealed class Day4LiquidKiller : Component
{
    private const double TouchDistance = 0.01;

    public required FluidSolver Solver { get; init; }
    public required Collider KillerCollider { get; init; }

    protected override void OnEnable() => Listen(Solver.Collided, Solver_OnCollision);

    private void Solver_OnCollision(List<FluidContact> contacts)
    {
        foreach (var contact in contacts)
            if (contact.Distance < TouchDistance && contact.Collider.Node.Tag == KillerCollider.Node.Tag)
                Solver.Particles[contact.Particle].Life = 0;
    }
}
