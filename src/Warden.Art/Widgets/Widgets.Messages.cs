namespace Warden.Art;

public static partial class Widgets
{
    /// <summary>The side of the square at the screen's top right that belongs to the skip button.</summary>
    public const float SkipCorner = 200;

    /// <summary>The hint at the top of a scene, already in its place. It resizes itself when its text changes.</summary>
    public static UiRect Banner(string text, Color? color = null)
    {
        const float TwoLines = 230;
        var hug = new Hug { Padding = new(120, 96), Largest = new(Math.Min(Screen.Width - 70, 1300), TwoLines) };
        return new UiRect()
            .Named("Banner")
            .With(Skins.Slab(color ?? Palette.Info, 56))
            .Holding(Writing(text, Lettering.Title(62)).Stretched(50, 20, 50, 20 + Skins.Lip))
            .With(hug)
            .Anchored(Anchor.Top, 0, -SkipCorner - 10 - TwoLines / 2)
            .Hugged();
    }

    /// <summary>A card to put things on, with a title across its top edge if given. It blocks presses.</summary>
    public static UiRect Panel(float width, float height, string? title = null, Color? accent = null)
    {
        var panel = new UiRect(width, height).Named("Panel").With(Skins.Card(Palette.Paper, 62)).Blocking();
        if (title is not null)
            panel.Put(Pill(title, accent ?? Palette.Info, width: width * 0.78f).Anchored(Anchor.Top));
        return panel;
    }

    /// <summary>A plain rounded card of any colour: a tile, a slot, a key, a chat message.</summary>
    public static UiRect Card(float width, float height, Color color, float radius = 36) =>
        new UiRect(width, height).With(Skins.Card(color, radius));

    /// <summary>A speech bubble that fits its text. It is placed by, and grows from, the tip of its tail.</summary>
    public static UiRect Bubble(string text, float widest = 720)
    {
        var words = Writing(text, Lettering.Body(54)).Stretched(36, 20, 36, 30);
        var bubble = Bubble(widest, 0, words);
        ((UiRect)words.Parent!).With(new Hug { Padding = new(100, 90), Largest = new(widest, Screen.Height) }).Hugged();
        return bubble;
    }

    /// <summary>A bubble with a picture in it: what someone wants or thinks of.</summary>
    public static UiRect Bubble(Texture picture, float size = 240) =>
        Bubble(size, size, IconOf(picture, size * 0.7f).At(0, 6));

    /// <summary>A big cheer. Give a notice of a mistake <see cref="Palette.Bad"/>.</summary>
    public static UiRect Praise(string text, Color? color = null) =>
        Writing(text, Lettering.Title(130, color ?? Palette.Hazard)).Sized(1000, 300).Named("Praise");

    /// <summary>A sheet over the whole screen, clear at first: <c>fade.FadeTo(1, 0.5f)</c>.</summary>
    public static UiRect Fade(Color? color = null, float alpha = 0) =>
        new UiRect { Alpha = alpha }
            .Named("Fade")
            .Stretched()
            .With(new Image(color ?? Palette.Night));

    /// <summary>Dims the screen and offers something for an advertisement. Its buttons are "Accept" and "Decline".</summary>
    public static UiRect Offer(
        string title,
        Texture picture,
        Action accept,
        Action decline,
        string acceptText = "GET IT",
        string declineText = "NO THANKS"
    )
    {
        var panel = Panel(860, 960, title, Palette.Purple)
            .At(0, 80)
            .Holding(
                UiRect.Of(Sunburst, 700).At(0, 80).With(new Spinning()),
                IconOf(picture, 460).At(0, 80),
                PillButton(acceptText, Palette.Good, width: 600, height: 180)
                    .ForAdvertisement()
                    .Named("Accept")
                    .Inside(Anchor.Bottom, 0, 60)
                    .OnClick(accept),
                TextButton(declineText).Named("Decline").Anchored(Anchor.Bottom, 0, -100).OnClick(decline)
            );
        return new UiRect()
            .Named("Offer")
            .Stretched()
            .With(new Image(Palette.Night.WithAlpha(0.72f)))
            .Blocking()
            .Holding(panel);
    }

    /// <summary>Rays to put behind a prize.</summary>
    public static Picture Sunburst =>
        field ??= new(
            400,
            400,
            canvas =>
            {
                var rays = Enumerable
                    .Range(0, 24)
                    .SelectMany(edge => edge % 2 == 0 ? new[] { (200f, 200f), Rim(edge) } : [Rim(edge)]);
                canvas.Polygon(Palette.Hazard.To(Palette.Hazard.WithAlpha(0), Gradient.Outward), [.. rays]);

                static (float, float) Rim(int edge) =>
                    (200 + 200 * Maths.Sin(edge * 15), 200 + 200 * Maths.Cos(edge * 15));
            }
        );

    private static Picture Tail =>
        field ??= new(
            80,
            72,
            canvas =>
            {
                canvas.Path("M10 20 40 66 70 20z", Palette.Ink.Outlined(Palette.Ink, Skins.InkWidth));
                canvas.Path("M6 8h68L40 59z", Color.White.Darker(0.17f));
                canvas.Path("M8 0h64L40 48z", Color.White);
            }
        );

    private static UiRect Bubble(float width, float height, UiRect content)
    {
        const float TailLength = 48;
        var body = Card(width, height, Color.White, 52).Pivoted(Anchor.Bottom).Anchored(Anchor.Bottom, 0, TailLength);
        return new UiRect(width, 0)
            .Named("Bubble")
            .Holding(body.Holding(content), UiRect.Of(Tail).Inside(Anchor.Bottom));
    }

    private static UiRect Hugged(this UiRect rect)
    {
        rect.Get<Hug>().Fit();
        return rect;
    }
}
