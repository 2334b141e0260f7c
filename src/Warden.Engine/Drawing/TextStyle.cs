namespace Warden.Engine;

/// <summary>Where text sits in its box: left or top, in the middle, right or bottom.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}

/// <summary>How text looks: bold and centred unless told otherwise. Vary one with <c>with</c>.</summary>
public readonly record struct TextStyle(float Size, Color Color)
{
    public bool IsBold { get; init; } = true;
    public Align Align { get; init; } = Align.Centre;
    public Align VerticalAlign { get; init; } = Align.Centre;
    public bool Wraps { get; init; } = true;
    public bool ShrinksToFit { get; init; } = true;

    /// <summary>From one line to the next. Like all the lengths below, it is a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;
    public float Tracking { get; init; }
    public float Thickening { get; init; }
    public float Outline { get; init; }

    /// <summary>How far the outline is drawn out downward, like a shadow.</summary>
    public float Drop { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    public TextStyle Left => this with { Align = Align.Start };
    public TextStyle Right => this with { Align = Align.End };
    public TextStyle Top => this with { VerticalAlign = Align.Start };
    public TextStyle Medium => this with { IsBold = false };
    public TextStyle OneLine => this with { Wraps = false };

    public TextStyle Outlined(Color color, float width = 0.1f) => this with { OutlineColor = color, Outline = width };

    /// <summary>The room a text takes at full size, when wrapped to a width.</summary>
    public Vector2 Measure(string text, float width = float.MaxValue) =>
        new TextBlock(text, this with { ShrinksToFit = false }, new(width, 0)).Size;
}

internal static class Alignment
{
    extension(Align align)
    {
        public float Share => (int)align / 2f;
    }
}
