/*
 * Holds a corner and a size, and derives the rest through Clamp and Between; Clamp needs a size
 * that isn't negative.
 */
namespace Warden.Engine;

/// <summary>A rectangle given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new(x, y), new(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>
    /// The corners may come in either order.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => Clamp(point) == point;

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>
    /// Rectangles that lie apart give an empty one on this edge: for 0 to 2 against 5 to 7, both
    /// corners clamp to 2.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Clamp(other.Min), Clamp(other.Max));

    /// <summary>The smallest rectangle around where a mapping takes the four corners.</summary>
    internal Rect Mapped<T>(T state, Func<T, Vector2, Vector2> map)
    {
        // A mapping that turns can make any corner the outermost, so two are not enough.
        var (a, b) = (map(state, Min), map(state, Max));
        var (c, d) = (map(state, new(Min.X, Max.Y)), map(state, new(Max.X, Min.Y)));
        return Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
    }
}
