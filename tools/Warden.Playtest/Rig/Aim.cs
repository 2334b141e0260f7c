namespace Warden.Playtest;

/// <summary>Somewhere on the screen: a point, or wherever a node, a component or a point of the world is seen.</summary>
public readonly record struct Aim(Vector2 Point)
{
    public static implicit operator Aim(Vector2 point) => new(point);

    public static implicit operator Aim(Vector3 world) => new(Camera.Main.ToScreen(world));

    public static implicit operator Aim(Node node) =>
        node is UiRect rect ? rect.ScreenArea.Centre
        : node.TryGet<Collider>() is { } collider ? (Aim)collider.Bounds.Centre
        : node.Position;

    public static implicit operator Aim(Component component) => component.Node;

    public static Vector2 Of(Aim spot) => spot.Point;
}
