namespace Warden.Engine;

/// <summary>A shape that rays, the pointer, triggers, bodies and particles meet. Disable it to take it away.</summary>
public abstract class Collider : Component
{
    public static Roster<Collider> All { get; } = new();

    /// <summary>In the node's space.</summary>
    public Vector3 Centre { get; set; }

    /// <summary>A trigger stops no body or particle, and reports every collider that touches it. Rays still hit it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The layers whose colliders this one touches or bumps into. Both sides must agree.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>Lets presses through to whatever is behind.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The nearest body on this node or above it.</summary>
    public Body? Body => Node.TryGetAbove<Body>();

    /// <summary>The body's node if there is a body, or else this collider's own.</summary>
    public Node Owner => Body?.Node ?? Node;

    /// <summary>The shape as it stands in the world right now.</summary>
    public Solid Solid
    {
        get
        {
            ref readonly var world = ref Node.World;
            var solid = Shape(new(world.X.Length(), world.Y.Length(), world.Z.Length()));
            return solid with { Centre = world.Point(Centre), Rotation = Node.Rotation * solid.Rotation };
        }
    }

    public Bounds Bounds => Solid.Bounds;

    internal bool IsSolid => IsRunning && !IsTrigger && Solid.Size != Vector3.Zero;

    /// <summary>Where a ray with a unit direction enters this collider, enabled or not.</summary>
    public Hit? Meet(Ray ray) =>
        Solid is var solid && solid.Size != Vector3.Zero && solid.Meet(ray) is var (distance, normal)
            ? new(this, ray.At(distance), normal, distance)
            : null;

    internal bool CanMeet(Collider other) => Meets.Has(other.Node.Layer) && other.Meets.Has(Node.Layer);

    protected abstract Solid Shape(Vector3 scale);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}

public sealed class BoxCollider(float width, float height, float depth) : Collider
{
    public BoxCollider(Bounds box)
        : this(box.Size.X, box.Size.Y, box.Size.Z) => Centre = box.Centre;

    public Vector3 Size { get; set; } = new(width, height, depth);

    protected override Solid Shape(Vector3 scale) => Solid.Box(default, Size * scale);
}

public sealed class SphereCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    protected override Solid Shape(Vector3 scale) =>
        Solid.Sphere(default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius { get; set; } = radius;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = height;

    /// <summary>The axis of its node that it lies along.</summary>
    public Vector3 Axis { get; set; } = Vector3.Up;

    protected override Solid Shape(Vector3 scale)
    {
        var along = scale * Vector3.Abs(Axis);
        var across = scale - along;
        float radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        float half = MathF.Max(0, Height * along.Length() / 2 - radius);
        return new(default, Quaternion.Between(Vector3.Up, Axis), new(0, half, 0), radius);
    }
}
