namespace Warden.Art;

public static partial class Widgets
{
    /// <summary>An empty bar, which fills upward if it is taller than wide: <c>bar.Filling.FillTo(0.5f, 0.2f)</c>.</summary>
    public static UiRect ProgressBar(Color color, float width = 700, float height = 76, Texture? icon = null)
    {
        bool isUpright = height > width;
        var filling = Skins.Gloss(color);
        (filling.Fill, filling.FillWay) = (0, isUpright ? FillWay.Upward : FillWay.Rightward);

        var bar = new UiRect(width, height)
            .With(Skins.Flat(Palette.Ink, Skins.Round))
            .Holding(
                new UiRect().Stretched(Skins.InkWidth).With(Skins.Flat(Palette.Steel, Skins.Round)),
                new UiRect().Stretched(Skins.InkWidth).Named("Filling").With(filling)
            );
        if (icon is not null)
            bar.Put(IconOf(icon, Math.Min(width, height) * 1.7f).Anchored(isUpright ? Anchor.Bottom : Anchor.Left));
        return bar;
    }

    /// <summary>An empty ring that fills clockwise through its <c>Filling</c>.</summary>
    public static UiRect RingGauge(Color color, float size = 240, Texture? icon = null)
    {
        var filling = new Image(Skins.Ring(color.Lighter(0.3f).To(color), 34, margin: 9))
        {
            Fill = 0,
            FillWay = FillWay.Clockwise,
        };
        var gauge = UiRect
            .Of(Skins.Ring(Palette.Steel.Outlined(Palette.Ink, 9), 42, margin: 5), size)
            .Holding(new UiRect().Stretched().Named("Filling").With(filling));
        return icon is null ? gauge : gauge.Holding(IconOf(icon, size * 0.5f));
    }

    /// <summary>A row of numbered beads, or of icons: <c>strip.Steps.Done = 2</c>.</summary>
    public static UiRect StepStrip(int count, params Texture[] icons)
    {
        float pitch = Math.Min(170, 960f / count);
        float size = pitch * 0.74f;
        var strip = new UiRect(pitch * count, size).Holding(
            new UiRect(pitch * (count - 1), 26).With(Skins.Flat(Palette.Ink, 13))
        );
        var beads = Enumerable.Range(0, count).Select(Bead).ToArray();
        return strip.Holding(beads).With(new StepStrip(beads));

        UiRect Bead(int step) =>
            new UiRect(size, size)
                .At(pitch * (step - (count - 1) / 2f), 0)
                .With(new Image())
                .Holding(
                    (
                        step < icons.Length
                            ? IconOf(icons[step], size * 0.64f)
                            : UiRect.Of($"{step + 1}", Lettering.Title(size * 0.46f))
                    ).At(0, size * 0.04f)
                );
    }

    /// <summary>"2/5" beside an icon, or the bare count without a total: <c>counter.Tally.Count++</c>.</summary>
    public static UiRect Counter(Texture icon, int? total = null) =>
        Chip(icon, "", 290, 104).With(new Counter { Total = total });

    /// <summary>Any short text on a dark chip, with an icon over its left end: money, a timer.</summary>
    public static UiRect Chip(Texture icon, string text, float width = 340, float height = 104) =>
        new UiRect(width, height)
            .With(Skins.Flat(Palette.Ink, Skins.Round))
            .Holding(
                new UiRect().Stretched(7).With(Skins.Flat(Palette.Navy, Skins.Round)),
                Writing(text, Lettering.Title(height * 0.58f).OneLine).Stretched(height * 1.05f, 0, height * 0.3f, 0),
                IconOf(icon, height * 1.3f).Anchored(Anchor.Left, height * 0.36f)
            );

    public static UiRect Tick(float size = 180) => UiRect.Of(Icons.TickBadge, size);

    public static UiRect Cross(float size = 180) => UiRect.Of(Icons.CrossBadge, size);

    public static UiRect Coin(float size = 110) => UiRect.Of(Icons.Coin, size);

    /// <summary>A fat arrow along a direction of the screen, whose y is up.</summary>
    public static UiRect Arrow(Vector2 direction, Color? color = null, float size = 220) =>
        UiRect.Of(Icons.Arrow(direction, color ?? Palette.Hazard), size);

    extension(UiRect widget)
    {
        /// <summary>The part of a bar or ring that fills.</summary>
        public Image Filling => widget.Find("Filling").Get<Image>();
        public StepStrip Steps => widget.GetBelow<StepStrip>();
        public Counter Tally => widget.GetBelow<Counter>();
    }
}
