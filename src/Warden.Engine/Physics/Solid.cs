/*
 * Answers point, ray and overlap queries for a box core widened by `Radius`. Point and ray queries
 * move into the solid's own space, where the core is axis-aligned, and results turn back to the
 * world. Overlap goes to Jitter's narrow phase, which probes both shapes through `SupportMap`.
 * Rays take a solid with a radius for a sphere or upright capsule, so `Meet` then needs `Half.X`
 * and `Half.Z` to be zero.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Warden.Engine;

/// <summary>
/// Everything within <see cref="Radius"/> of a box. With no radius that is the box; round a point it is a sphere, and
/// round an upright line a capsule.
/// </summary>
public readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    /// <summary>The size along its own axes.</summary>
    public Vector3 Size => 2 * (Half + new Vector3(Radius));

    public Bounds Bounds
    {
        get
        {
            // Only the core is turned: the rounding reaches equally far in every direction, so it
            // adds `Radius` at both ends of each axis.
            var core = new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(Rotation));
            return Bounds.Around(Centre, core.Size + new Vector3(2 * Radius));
        }
    }

    public static Solid Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, default, radius);

    public static Solid Box(Vector3 centre, Vector3 size) => new(centre, Quaternion.Identity, size / 2, 0);

    /// <summary>
    /// A box grows by its half size and keeps sharp corners; adding a radius would send its rays to
    /// `MeetCapsule`.
    /// </summary>
    public Solid Grown(float margin) =>
        Radius > 0 ? this with { Radius = Radius + margin } : this with { Half = Half + new Vector3(margin) };

    public bool Contains(Vector3 point) => BeyondCore(ToLocal(point)).Length() <= Radius;

    /// <summary>The point itself when it is inside.</summary>
    public Vector3 NearestPoint(Vector3 point)
    {
        var beyond = BeyondCore(ToLocal(point));
        // With radius 1 and a point 3 beyond the core, the point moves back by 2 and ends on the
        // surface.
        return point - Rotation * beyond.Towards(Vector3.Zero, Radius);
    }

    /// <summary>
    /// `SupportMap` already answers in world space, so the relative pose passed here is the
    /// identity.
    /// </summary>
    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>Where a ray with a unit direction enters. One that starts inside never does.</summary>
    public (float Distance, Vector3 Normal)? Meet(Ray ray)
    {
        var local = new Ray(ToLocal(ray.Origin), Rotation.Inverted * ray.Direction);
        var (distance, normal) = Radius > 0 ? MeetCapsule(local) : MeetBox(local);
        // Misses arrive as -1, an infinity or not-a-number, and all fail this test. Rotation keeps
        // lengths, so only the normal needs turning back.
        return distance >= 0 && float.IsFinite(distance) ? (distance, Rotation * normal) : null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var corner = Vector3.CopySign(Half, Rotation.Inverted * (Vector3)direction);
        result = Centre + Rotation * corner + ((Vector3)direction).Direction * Radius;
    }

    public void GetCenter(out JVector point) => point = Centre;

    private Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Centre);

    private Vector3 BeyondCore(Vector3 local) => local - Vector3.Clamp(local, -Half, Half);

    private (float, Vector3) MeetBox(Ray ray)
    {
        var (entry, exit, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            float pace = ray.Direction[axis];
            if (pace == 0 && MathF.Abs(ray.Origin[axis]) > Half[axis])
                return (-1, default);
            if (pace == 0)
                continue;

            // `side` is the face the ray leaves by. With half size 1, origin -3 and pace 1, it
            // enters at 2 and exits at 4.
            float side = MathF.CopySign(Half[axis], pace);
            float near = (-side - ray.Origin[axis]) / pace;
            exit = MathF.Min(exit, (side - ray.Origin[axis]) / pace);
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(pace)));
        }
        // The ray is inside the box only while inside all three slabs, so the last entry must not
        // come after the first exit.
        return (entry <= exit ? entry : -1, normal);
    }

    private (float, Vector3) MeetCapsule(Ray ray)
    {
        float distance = Reach(ray.Origin.Flat, ray.Direction.Flat);
        // Written as a negation so that not-a-number, from a vertical ray or one that misses the
        // side, also goes on to try the two end spheres.
        if (!(MathF.Abs(ray.At(distance).Y) <= Half.Y))
            distance = float.MinNumber(
                Reach(ray.Origin - Half, ray.Direction),
                Reach(ray.Origin + Half, ray.Direction)
            );
        return BeyondCore(ray.Origin).Length() < Radius
            ? (-1, default)
            : (distance, BeyondCore(ray.At(distance)).Direction);
    }

    /// <summary>When a moving point first comes within the radius of the origin; not a number if it never does.</summary>
    private float Reach(Vector3 start, Vector3 pace)
    {
        // `pace` need not be a unit vector, so a flattened direction still yields distances along
        // the full ray. With start -5, pace 1 and radius 2 on one axis, this gives 5 - 2 = 3.
        float closest = -Vector3.Dot(start, pace) / pace.LengthSquared();
        float miss = (start + pace * closest).LengthSquared();
        return closest - MathF.Sqrt((Radius * Radius - miss) / pace.LengthSquared());
    }
}
