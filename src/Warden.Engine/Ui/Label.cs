namespace Warden.Engine;

/// <summary>Text in a rectangle. <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;/color&gt;</c> colour a part of it.</summary>
public sealed class Label : Graphic
{
    private (string Text, TextStyle Style, Vector2 Box) drawn;
    private Picture? picture;

    /// <summary>From the rectangle's top left to the picture's bottom left.</summary>
    private Vector2 offset;

    public Label(string text, TextStyle style) => (Text, Style) = (text, style);

    public string Text { get; set; }

    public TextStyle Style
    {
        get => field with { Color = Color };
        set => (field, Color) = (value, value.Color);
    }

    private protected override (Texture?, Color) Compose(ReadOnlySpan<Cut> cuts)
    {
        var area = Rect.Area;
        if (Text.Length == 0 || Style.ShrinksToFit && area.Size.X * area.Size.Y == 0)
            return default;

        // The colour is part of the picture, so that it spares the outline and the tags; fading needs no new one.
        var wanted = (Text, Style with { Color = Color.WithAlpha(1) }, area.Size);
        if (picture is null || wanted != drawn)
        {
            drawn = wanted;
            picture = Typeset();
        }
        AddPatch(new(new Vector2(area.Min.X, area.Max.Y) + offset, picture.Size), new(0, 0, 1, 1), cuts);
        return (picture, Color.White.WithAlpha(Color.A));
    }

    private Picture Typeset()
    {
        var block = new TextBlock(drawn.Text, drawn.Style, drawn.Box);
        var inked = block.Inked;
        var (width, height) = ((int)inked.Width + 1, (int)inked.Height + 1);
        offset = new(inked.Left, -inked.Top - height);
        return new(width, height, canvas => block.Draw(canvas, -inked.Left, -inked.Top));
    }
}
