using Jitter2.Dynamics;

namespace Warden.Engine;

/// <summary>One rigid thing in the solver, kept in line with the colliders it stands for.</summary>
internal abstract class Actor
{
    protected Actor(RigidBody rigid) => (Rigid = rigid).Tag = this;

    public RigidBody Rigid { get; }

    /// <summary>Whether what it stands for still takes part.</summary>
    public abstract bool IsWanted { get; }

    /// <summary>How fast it was going as it came up to whatever it meets.</summary>
    public Vector3 Approach { get; protected set; }

    public List<Part> Parts { get; } = [];

    public abstract void BeforeStep();

    public virtual void AfterStep() { }

    protected void ClearParts()
    {
        Parts.Clear();
        Rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
    }

    protected void AddPart(Collider collider, Solid solid)
    {
        Parts.Add(new(collider, solid));
        Rigid.AddShape(Parts[^1], MassInertiaUpdateMode.Preserve);
    }

    protected void Teleport(Vector3 position, Quaternion rotation) =>
        (Rigid.Position, Rigid.Orientation) = (Simulation.In(position), Quaternion.Normalize(rotation));
}
