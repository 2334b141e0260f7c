using static Warden.Art.Palette;
using static Warden.Art.Sticker;

namespace Warden.Art;

/// <summary>The dating app on the guards' phones.</summary>
public static class Heartcuffs
{
    public const float HeaderHeight = 190;

    /// <summary>A heart that is a padlock.</summary>
    public static Picture Logo { get; } =
        Of(
            Tube(Chrome, 9, "M33 42V26a17 17 0 0 1 34 0V42"),
            Solid(Pink, "M50 95C20 76 10 64 10 52a20 19 0 0 1 40-5a20 19 0 0 1 40 5C90 64 80 76 50 95z"),
            Patch(Ink, Disc(50, 62, 7)),
            Line("M50 64v13", Ink, 7),
            Shine("M20 54q0-9 9-11")
        );

    /// <summary>The bar at the top of the screen: the time, a battery nearly flat, and the app's name.</summary>
    public static UiRect Header()
    {
        var bar = Kit.Once(() =>
            new Picture(
                (int)Smartphone.ScreenWidth,
                (int)HeaderHeight,
                c =>
                {
                    c.Box(0, 0, Smartphone.ScreenWidth, HeaderHeight, Purple.Darker(0.2f).To(Purple));
                    c.Text("12:30", 50, 12, 140, 50, new TextStyle(40, Color.White).OneLine);
                    for (int i = 1; i <= 4; i++)
                        c.Box(680 + 15 * i, 52 - 8 * i, 10, 8 * i, Color.White, 3);
                    c.Box(775, 22, 60, 30, Brush.Stroke(Color.White, 4), 8);
                    c.Box(781, 28, 16, 18, Hazard, 3);
                    c.Picture(Logo, 140, 66, 112, 112);
                    c.Text("HEARTCUFFS", 255, 74, 510, 100, Lettering.Title(70).OneLine);
                }
            )
        );
        return UiRect.Of(bar).Inside(Anchor.Top);
    }

    /// <summary>A profile picture in a frame.</summary>
    public static UiRect Photo(Image picture, float size) =>
        Widgets
            .Card(size, size, Color.White, radius: Math.Min(size / 5, 40))
            .Holding(new UiRect().Stretched(size / 40 + 11).With(picture));
}
