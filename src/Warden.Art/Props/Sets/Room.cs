namespace Warden.Art;

/// <summary>
/// A floor centred on the origin, three walls and a ceiling; the side toward -z is open for the camera. Hang things on
/// a wall in its own space, where x runs to the right as one faces it: <c>room.LeftWall.Put(Props.Vent().At(1, 2))</c>.
/// </summary>
public sealed class Room : Node
{
    /// <param name="floor">In place of the tiled floor.</param>
    /// <param name="wall">Makes a wall of a width and height, in place of the two-tone ones.</param>
    /// <param name="back">In place of the back wall, such as a <see cref="CellBlock"/>.</param>
    public Room(
        float width,
        float depth,
        float height,
        Color accent,
        Node? floor = null,
        Func<float, float, Node>? wall = null,
        Node? back = null
    )
        : base(nameof(Room))
    {
        wall ??= (across, up) => Sets.Wall(across, up, accent);
        this.Holding(
            floor ?? Sets.TiledFloor(width, depth),
            new Node(nameof(BackWall)).Holding(back ?? wall(width, height)).At(0, 0, depth / 2),
            new Node(nameof(LeftWall)).Holding(wall(depth, height)).At(-width / 2, 0).Turned(-90),
            new Node(nameof(RightWall)).Holding(wall(depth, height)).At(width / 2, 0).Turned(90),
            Sets.Ceiling(width, depth, accent).At(0, height)
        );
    }

    public Node BackWall => Part(nameof(BackWall));
    public Node LeftWall => Part(nameof(LeftWall));
    public Node RightWall => Part(nameof(RightWall));

    /// <summary>Hide it, before merging, for a camera that looks down from above it.</summary>
    public Node Ceiling => Part(nameof(Ceiling));

    private Node Part(string name) => Children.First(child => child.Name == name);
}
