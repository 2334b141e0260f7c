using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Warden.Engine;

/// <summary>A collider as the solver sees it, placed relative to the centre of its actor.</summary>
internal sealed class Part(Collider collider, Solid solid) : RigidBodyShape
{
    private const float Tolerance = 1e-3f;

    private readonly Solid magnified = new(
        Simulation.In(solid.Centre),
        solid.Rotation,
        Simulation.In(solid.Half),
        solid.Radius * Simulation.Magnification
    );

    public Collider Collider => collider;

    public bool Matches(Collider other, in Solid now) =>
        other == collider
        && now.Centre.DistanceTo(solid.Centre) < Tolerance
        && now.Size.DistanceTo(solid.Size) < Tolerance
        && now.Rotation.AngleTo(solid.Rotation) < 0.1f;

    public bool IsNear(Part other, float metres)
    {
        var margin = Simulation.In(new(metres));
        var reach = new Bounds((Vector3)WorldBoundingBox.Min - margin, (Vector3)WorldBoundingBox.Max + margin);
        return reach.Overlaps(new(other.WorldBoundingBox.Min, other.WorldBoundingBox.Max));
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        magnified.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = magnified.Centre;

    /// <summary>The moments of inertia about the actor's axes, for a unit of mass, taking the part as its box.</summary>
    public Vector3 Inertia()
    {
        var size = magnified.Bounds.Size;
        var spread = size * size / 12 + magnified.Centre * magnified.Centre;
        return new Vector3(Vector3.Sum(spread)) - spread;
    }
}
