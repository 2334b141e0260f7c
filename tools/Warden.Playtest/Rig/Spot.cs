namespace Warden.Playtest;

/// <summary>Somewhere on the screen: a point, or wherever a node, a component or a point of the world is seen.</summary>
public readonly record struct Spot(Vector2 Point)
{
    public static implicit operator Spot(Vector2 point) => new(point);

    public static implicit operator Spot(Vector3 world) => new(Camera.Main.ToScreen(world));

    public static implicit operator Spot(Node node) =>
        node is UiRect rect ? rect.ScreenArea.Centre
        : node.TryGet<Collider>() is { } collider ? (Spot)collider.Bounds.Centre
        : node.Position;

    public static implicit operator Spot(Component component) => component.Node;

    public static Vector2 Of(Spot spot) => spot.Point;
}
