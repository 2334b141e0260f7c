using static Warden.Art.Palette;
using static Warden.Art.Sticker;

namespace Warden.Day6;

/// <summary>The pieces of the fight's interface.</summary>
internal static class FightPanels
{
    private static readonly Clip Blink = new Clip(1).Show("Dot", 0, 0.65f).Looped();

    public static Picture Grenade { get; } =
        Of(
            Solid(Color.White, "M58 44q-12-2-8-14q-4-14 10-16q8-12 20-4q14 0 12 14q6 14-8 18q-6 10-16 4z"),
            Solid(Chrome, Block(28, 26, 20, 16, 3)),
            Solid(Leaf, Block(18, 38, 40, 54, 9)),
            Patch(Hazard, Block(20, 56, 36, 15, 0)),
            Tube(Gold, 4, Disc(18, 26, 8)),
            Shine("M26 46v4")
        );

    /// <summary>One way of ending the fight: a card that is all button.</summary>
    public static UiRect Choice(string name, Texture picture, Color color) =>
        Widgets
            .Card(470, 520, color.Lighter(0.6f), 50)
            .Named(name)
            .Holding(
                UiRect.Of(Widgets.Sunburst, 400).At(0, 70),
                UiRect.Of(picture, 350).At(0, 70),
                Widgets.Pill(name, color, width: 430, height: 150).At(0, -165)
            );

    /// <summary>What a camera prints over its picture: corner marks, its name, a blinking dot and the time.</summary>
    public static UiRect Overlay(float width, float height, string caption, string mode)
    {
        var style = Lettering.Title(50);
        var time = new UiRect(420, 70).With(new Label("", style.Left)).Inside(Anchor.BottomLeft, 36, 26);
        var overlay = new UiRect(width, height).Holding(
            new UiRect(560, 70).Named("Caption").With(new Label(caption, style.Left)).Inside(Anchor.TopLeft, 36, 26),
            new UiRect(240, 70).With(new Label(mode, style.Right)).Inside(Anchor.TopRight, 96, 26),
            UiRect.Of(Dot, 56).Named("Dot").Inside(Anchor.TopRight, 30, 33),
            time.With(new TimeCode(time.Label))
        );
        foreach (
            var (i, corner) in new[] { Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight }.Index()
        )
            overlay.Put(UiRect.Of(Bracket, 120).Inside(corner, 0, 0).Turned(0, 0, 90 * i));
        return overlay.With(new Animator(Blink) { CountsRealTime = true });
    }

    /// <summary>A tape deck's bar, to go behind the slider. It keeps a slip of the finger from accusing anyone.</summary>
    public static UiRect Deck(float width) =>
        Widgets
            .Card(width, 330, Ink, 56)
            .Blocking()
            .Holding(UiRect.Of("DRAG TO THE YELLOW MARK", Lettering.Title(48)).At(0, -92));

    private static Picture Dot { get; } = new(56, 56, c => c.Circle(28, 28, 21, Bad.Outlined(Color.White, 5)));

    private static Picture Bracket { get; } = new(120, 120, c => c.Path("M6 114V6h108", Brush.Stroke(Color.White, 10)));
}
