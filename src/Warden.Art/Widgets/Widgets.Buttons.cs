namespace Warden.Art;

/// <summary>The pieces of the game's interface. Each is a loose rectangle for the caller to place.</summary>
public static partial class Widgets
{
    /// <summary>A word on a coloured pill, with an icon before it if given. It takes no presses.</summary>
    public static UiRect Pill(string text, Color color, Texture? icon = null, float width = 460, float height = 160)
    {
        float side = height * 0.22f;
        float iconSize = icon is null ? 0 : height * 0.64f;
        var pill = new UiRect(width, height).Named(text).With(Skins.Slab(color, Math.Min(height * 0.36f, 60)));
        var face = pill.Put(new UiRect().Stretched(side, Skins.InkWidth, side, Skins.InkWidth + Skins.Lip));
        face.Put(Writing(text, Lettering.Title(height * 0.42f).OneLine).Stretched(iconSize, 0, 0, 0));
        if (icon is not null)
            face.Put(IconOf(icon, iconSize).Inside(Anchor.Left, -side / 4));
        return pill;
    }

    public static UiRect PillButton(
        string text,
        Color color,
        Texture? icon = null,
        float width = 460,
        float height = 160
    ) => Pill(text, color, icon, width, height).With(new Button());

    /// <summary>A rounded square with an icon, and a caption across its lower edge if given.</summary>
    public static UiRect IconButton(Texture icon, Color color, float size = 170, string? caption = null)
    {
        var button = new UiRect(size, size).With(Skins.Slab(color, Math.Min(size * 0.28f, 60))).With(new Button());
        button.Put(IconOf(icon, size * 0.68f).At(0, Skins.Lip / 2));
        if (caption is not null)
            button
                .Named(caption)
                .Put(Writing(caption, Lettering.Title(44).OneLine).Sized(size + 50, 50).Anchored(Anchor.Bottom));
        return button;
    }

    /// <summary>Words alone that can be pressed: the quiet choice under a loud one.</summary>
    public static UiRect TextButton(string text, float width = 520) =>
        Writing(text, Lettering.Title(54).OneLine).Sized(width, 120).Named(text).With(new Button());

    /// <summary>A slider with a round knob. <c>Get&lt;Slider&gt;()</c> has its range and value.</summary>
    public static UiRect Slider(Color color, float width = 800)
    {
        var track = ProgressBar(color, width, 52);
        var knob = UiRect.Of(Skins.Bead(Color.White), 120).Named("Knob");
        return new UiRect(width, 150).With(new Slider { Bar = track.Filling, Handle = knob }).Holding(track, knob);
    }

    extension(UiRect widget)
    {
        /// <summary>Marks it, at its top right, as paid for by watching an advertisement.</summary>
        public UiRect ForAdvertisement() =>
            widget.Holding(
                UiRect
                    .Of(Icons.Advertisement, 110)
                    .Named("Advertisement")
                    .Anchored(Anchor.TopRight, -14, 4)
                    .Turned(0, 0, -12)
            );

        /// <summary>Hangs a price in coins from its lower edge. <c>Find("Price")</c> has the label.</summary>
        public UiRect Priced(string price) =>
            widget.Holding(Chip(Icons.Coin, price, 230, 76).Named("Price").Anchored(Anchor.Bottom, 0, -14));

        /// <summary>The icon of a pill, button, counter or gauge, or the picture of an offer.</summary>
        public Image Icon => widget.Find("Icon").Get<Image>();
    }

    private static UiRect IconOf(Texture icon, float size) =>
        new UiRect(size, size).Named("Icon").With(new Image(icon) { KeepsShape = true });

    private static UiRect Writing(string text, TextStyle style) => new UiRect().With(new Label(text, style));
}
