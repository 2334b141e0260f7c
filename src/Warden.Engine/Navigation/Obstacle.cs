namespace Warden.Engine;

/// <summary>A rectangle of floor, centred on its node and turned and scaled with it, that agents walk round.</summary>
public sealed class Obstacle(float width, float depth) : Component
{
    /// <summary>The floor under a box in the node's space: <c>new Obstacle(node.ModelBounds())</c>.</summary>
    public Obstacle(Bounds box)
        : this(box.Size.X, box.Size.Z) => Centre = box.Centre;

    public Vector3 Centre { get; set; }

    internal static Roster<Obstacle> All { get; } = new();

    /// <summary>Where the middle of something so wide can't be, as a box that stands through y = 0.</summary>
    internal Solid Footprint(float clearance)
    {
        var half = Vector3.Abs(new Vector3(width, 0, depth) * Node.WorldScale) / 2;
        var yaw = Quaternion.Looking(Node.Forward.Flat);
        return new(Node.ToWorld(Centre).Flat, yaw, (half + new Vector3(clearance)) with { Y = 1 }, 0);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
