namespace Warden.Art;

/// <summary>A hand-sized object, centred on its origin, whose best side faces -z.</summary>
public sealed class Thing(string name, bool isDangerous, Func<Shape> make)
{
    /// <summary>The length of every thing's longest side.</summary>
    public const float Size = 0.3f;

    private readonly Lazy<Shape> shape = new(() => Fitted(make()));

    public string Name => name;
    public bool IsDangerous => isDangerous;
    public Shape Shape => shape.Value;

    /// <summary>The box it fills, for a collider.</summary>
    public Vector3 Extent => Shape.Mesh.Bounds.Size;

    public Node Make() => Shape.ToNode(name);

    public override string ToString() => name;

    private static Shape Fitted(Shape shape)
    {
        var bounds = shape.Mesh.Bounds;
        return shape
            .At(-bounds.Centre)
            .Scaled(Size / MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)));
    }
}
