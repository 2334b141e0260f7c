namespace Warden.Day9;

/// <summary>Where a mop may go: within a room, and outside some boxes. A rectangle's y is the world's z.</summary>
public sealed record MopRange(Rect Room, params Rect[] Prohibited)
{
    public static Vector2 OnFloor(Vector3 point) => new(point.X, point.Z);

    public static Vector3 InWorld(Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>The room and the boxes, each drawn in by a margin on every side.</summary>
    public MopRange Shrunk(Vector2 margin)
    {
        Rect Shrink(Rect box) => new(box.Min + margin, box.Size - 2 * margin);
        return new(Shrink(Room), [.. Prohibited.Select(Shrink)]);
    }

    /// <summary>Pushes a point out of the boxes, to the side from which the mop came.</summary>
    public Vector2 KeepOut(Vector2 point, Vector2 from)
    {
        foreach (var box in Prohibited)
        {
            if (!IsInside(box, point))
                continue;

            // Rounding, or a glide across a corner, can leave the mop just inside: from there it would pass through.
            var side = IsInside(box, from) ? NearestEdge(box, from) : from;
            if (side.X <= box.Min.X)
                point.X = StopAt(box.Min.X, "x sola dayandı");
            if (side.Y <= box.Min.Y)
                point.Y = StopAt(box.Min.Y, "z aşağı dayandı");
            if (side.X >= box.Max.X)
                point.X = StopAt(box.Max.X, "x sağa dayandı");
            if (side.Y >= box.Max.Y)
                point.Y = StopAt(box.Max.Y, "z yukarı dayandı");
        }
        return point;
    }

    private static bool IsInside(Rect box, Vector2 point) =>
        point.X > box.Min.X && point.X < box.Max.X && point.Y > box.Min.Y && point.Y < box.Max.Y;

    private static Vector2 NearestEdge(Rect box, Vector2 point)
    {
        var corner = new Vector2(
            point.X < box.Centre.X ? box.Min.X : box.Max.X,
            point.Y < box.Centre.Y ? box.Min.Y : box.Max.Y
        );
        var gap = Vector2.Abs(corner - point);
        return gap.X < gap.Y ? point with { X = corner.X } : point with { Y = corner.Y };
    }

    private static float StopAt(float edge, string line)
    {
        Log.Debug(line);
        return edge;
    }
}
