namespace Warden.Engine;

/// <summary>Lets the pointer draw on the flat <see cref="Paintable"/> of its node, whenever that is enabled.</summary>
public sealed class FingerPaint : Component
{
    protected override void OnUpdate()
    {
        var surface = Node.Get<Paintable>();
        if ((Pointer.Held || Pointer.Released) && !Pointer.IsOnInterface && PointUnderFinger() is { } point)
            surface.StrokeTo(point);
        if (!Pointer.Held)
            surface.Lift();
    }

    private Vector3? PointUnderFinger()
    {
        var corner = Node.Get<Model>().Mesh.Vertices[0];
        return Camera
            .Main.RayThrough(Pointer.Position)
            .Meet(Node.ToWorld(corner.Position), Node.World.Vector(corner.Normal));
    }
}
