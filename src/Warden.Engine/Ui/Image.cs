namespace Warden.Engine;

/// <summary>The way an image grows as it fills.</summary>
public enum FillWay
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>From the top, like a clock's hand.</summary>
    Clockwise,
}

/// <summary>A texture stretched over its rectangle, or without one a plain colour.</summary>
public sealed class Image(Texture? texture = null) : Graphic
{
    public Image(Color color)
        : this() => Color = color;

    public Texture? Texture { get; set; } = texture;

    /// <summary>The width of the texture's rim, which keeps its size while the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>Fits the texture inside the rectangle instead of stretching it.</summary>
    public bool KeepsShape { get; set; }
    public FillWay FillWay { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public Tween FillTo(float fill, float seconds) => this.TweenValue(() => Fill, value => Fill = value, fill, seconds);

    private protected override (Texture?, Color) Compose(ReadOnlySpan<Cut> cuts)
    {
        var area = Rect.Area;
        if (KeepsShape && Texture is not null)
        {
            var room = area.Size / Texture.Size;
            area = Engine.Rect.Around(area.Centre, Texture.Size * Math.Min(room.X, room.Y));
        }

        if (Fill == 1)
            AddSlices(area, cuts);
        else if (FillWay == FillWay.Clockwise)
        {
            // Only up to half a turn is convex.
            AddWedge(area, 0, Math.Min(Fill * 360, 180), cuts);
            AddWedge(area, 180, Fill * 360, cuts);
        }
        else if (Fill > 0)
        {
            var way = FillWay switch
            {
                FillWay.Rightward => Vector2.UnitX,
                FillWay.Leftward => -Vector2.UnitX,
                FillWay.Upward => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            AddSlices(area, cuts, Cut.Through(area.Centre + way * area.Size * (Fill - 0.5f), -way));
        }
        return (Texture, Color);
    }

    private void AddWedge(Rect area, float from, float to, ReadOnlySpan<Cut> cuts)
    {
        static Vector2 ClockwiseOf(float degrees) => new(Maths.Cos(degrees), -Maths.Sin(degrees));

        if (to > from)
            AddSlices(
                area,
                cuts,
                Cut.Through(area.Centre, ClockwiseOf(from)),
                Cut.Through(area.Centre, -ClockwiseOf(to))
            );
    }

    private void AddSlices(Rect area, ReadOnlySpan<Cut> clipping, params ReadOnlySpan<Cut> filling)
    {
        Span<Cut> cuts = stackalloc Cut[clipping.Length + filling.Length];
        clipping.CopyTo(cuts);
        filling.CopyTo(cuts[clipping.Length..]);

        var rim = new Vector2(Math.Min(Border, Math.Min(area.Size.X, area.Size.Y) / 2));
        var textureRim = new Vector2(Border) / (Texture?.Size ?? Vector2.One);
        ReadOnlySpan<Vector2> edges = [area.Min, area.Min + rim, area.Max - rim, area.Max];
        ReadOnlySpan<Vector2> textureEdges = [Vector2.Zero, textureRim, Vector2.One - textureRim, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
            AddPatch(Slice(edges, slice), Slice(textureEdges, slice), cuts);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> edges, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return Engine.Rect.Between(new(edges[column].X, edges[row].Y), new(edges[column + 1].X, edges[row + 1].Y));
    }
}
