namespace Warden.Engine;

public partial class Node
{
    private Matrix4x4 world;
    private bool isWorldStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    /// <summary>The scale relative to the parent.</summary>
    public Vector3 Scale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => Basis?.World.Point(Origin + LocalPosition) ?? LocalPosition;
        set => LocalPosition = Basis is null ? value : Basis.World.Inverse.Point(value) - Origin;
    }

    public Quaternion Rotation
    {
        get => Basis is null ? LocalRotation : Basis.Rotation * LocalRotation;
        set => LocalRotation = Basis is null ? value : Quaternion.Normalize(Basis.Rotation.Inverted * value);
    }

    public Vector3 LocalAngles
    {
        get => LocalRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 WorldScale => Basis is null ? Scale : Basis.WorldScale * Scale;
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From this node's space to the world's, as it is drawn: punches and shakes included.</summary>
    public ref readonly Matrix4x4 World
    {
        get
        {
            if (isWorldStale)
            {
                var rotation = Jolt.Angles == default ? LocalRotation : LocalRotation * Quaternion.Euler(Jolt.Angles);
                world = Matrix4x4.CreateScale(Scale + Jolt.Scale) * Matrix4x4.CreateFromQuaternion(rotation);
                world.Translation = Origin + LocalPosition + Jolt.Position;
                if (Basis is not null)
                    world *= Basis.World;
                isWorldStale = false;
            }
            return ref world;
        }
    }

    /// <summary>The sum of the punches and shakes under way. Kept apart from the pose, it leaves no trace in it.</summary>
    internal Jolt Jolt
    {
        get;
        set => Move(ref field, value);
    }

    /// <summary>The node whose space the local pose is given in, or null for the world's.</summary>
    protected virtual Node? Basis => Parent;

    /// <summary>The point of the parent's space that <see cref="LocalPosition"/> is measured from.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    public Vector3 ToWorld(Vector3 localPoint) => World.Point(localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) => World.Inverse.Point(worldPoint);

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if (point != Position)
            Rotation = Quaternion.Looking(point - Position, up);
    }

    /// <summary>Takes another node's position and rotation in the world.</summary>
    public void SnapTo(Node place) => (Position, Rotation) = (place.Position, place.Rotation);

    protected void Moved()
    {
        if (isWorldStale)
            return;

        isWorldStale = true;
        foreach (var child in children)
            child.Moved();
    }

    private void Move<T>(ref T part, T value)
    {
        part = value;
        Moved();
    }
}
