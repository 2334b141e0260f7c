namespace Warden.Engine;

/// <summary>A straight cut through a graphic, which keeps the side its normal points to.</summary>
internal readonly record struct Cut(Vector2 Normal, float Offset)
{
    public static Cut Through(Vector2 point, Vector2 keptSide) => new(keptSide, -Vector2.Dot(point, keptSide));

    /// <summary>The four cuts that keep whatever a matrix takes into a window.</summary>
    public static void Around(Rect window, in Matrix4x4 toWindow, Span<Cut> cuts)
    {
        var (x, y) = (new Vector2(toWindow.M11, toWindow.M21), new Vector2(toWindow.M12, toWindow.M22));
        cuts[0] = new(x, toWindow.M41 - window.Min.X);
        cuts[1] = new(-x, window.Max.X - toWindow.M41);
        cuts[2] = new(y, toWindow.M42 - window.Min.Y);
        cuts[3] = new(-y, window.Max.Y - toWindow.M42);
    }

    /// <summary>Cuts a convex polygon in place, and returns how many corners it has left: one more at most.</summary>
    public int Apply(Span<Vector2> corners, int count)
    {
        Span<Vector2> whole = stackalloc Vector2[count];
        corners[..count].CopyTo(whole);
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (whole[i], whole[(i + 1) % count]);
            var (fromSide, toSide) = (SideOf(from), SideOf(to));
            if (fromSide > 0)
                corners[kept++] = from;
            if (fromSide > 0 != toSide > 0)
                corners[kept++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        return kept;
    }

    private float SideOf(Vector2 point) => Vector2.Dot(point, Normal) + Offset;
}
