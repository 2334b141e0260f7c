/*
 * Makes the backgrounds and moving ornaments that the shell's screens are put together from. The
 * movements are functions of the time since showing, run by EveryFrame, so they keep no state
 * between frames. Both kinds of confetti go through Confetti, which asks for a new flight for each
 * scrap, and Scrap adds the flutter to it.
 */
namespace Warden;

/// <summary>Decorations that several of the shell's screens share.</summary>
internal static class Decor
{
    private static readonly Color[] ConfettiColors =
    [
        Palette.Hazard,
        Palette.Pink,
        Palette.GuardShirt,
        Palette.Good,
        Palette.Jumpsuit,
        Color.White,
    ];

    public static UiRect Sheet(Color color) => new UiRect().Stretched().With(new Image(color));

    /// <summary>A brick wall as large as the screen.</summary>
    public static UiRect Wall(Color top, Color bottom) =>
        UiRect.Of(
            new Picture(
                Screen.Width,
                Screen.Height,
                c =>
                {
                    c.Box(0, 0, Screen.Width, Screen.Height, top.To(bottom));
                    // Bricks of 246 by 106 on a grid of 260 by 120 leave joints of 14. Odd rows
                    // shift by half a brick, and column -1 fills the gap this opens on the left.
                    // Squaring the column keeps the remainder from going negative there: row 1,
                    // column -1 gives 6 % 4 = 2, an opacity of 0.049.
                    for (int row = 0; row < 21; row++)
                    for (int column = -1; column < 8; column++)
                        c.Box(
                            column * 260 + row % 2 * 130,
                            row * 120,
                            246,
                            106,
                            Color.White.WithAlpha(0.025f + 0.012f * ((row * 5 + column * column) % 4)),
                            18
                        );
                }
            )
        );

    public static UiRect Sunburst(float size, float alpha) =>
        new UiRect(size, size) { Alpha = alpha }
            .With(new Image(Widgets.Sunburst))
            .With(new Spinning());

    /// <summary>Swells and shrinks, to catch the eye.</summary>
    public static UiRect Throbbing(UiRect rect, float by = 0.04f) =>
        new UiRect { Size = rect.Size }.Holding(
            rect.With(new EveryFrame((node, time) => node.Scale = new(1 + by * MathF.Sin(5 * time))))
        );

    /// <summary>Springs up from nothing each time it is shown, even while the game stands still.</summary>
    public static EveryFrame PoppingIn(float after = 0) =>
        new((node, time) => node.Scale = new(Ease.OutBack.Of((time - after) / 0.3f)));

    /// <summary>Confetti shot up from the bottom corners, which has faded after two seconds.</summary>
    public static UiRect ConfettiBurst() =>
        Confetti(
                110,
                () =>
                {
                    float side = Chance.Coin ? -1 : 1;
                    var from = new Vector2(side * Screen.Width / 2, -900);
                    // Aimed away from the scrap's own side, across 5 to 95 percent of the screen's
                    // width.
                    var shot = new Vector2(
                        -side * Chance.Between(0.05f, 0.95f) * Screen.Width,
                        Chance.Between(900, 2500)
                    );
                    // The throw slows while the fall speeds up. After one second a scrap has
                    // covered 97 percent of its throw and dropped 200; after two the drop is 800.
                    return time => from + shot * (1 - MathF.Exp(-3.5f * time)) - new Vector2(0, 200 * time * time);
                }
            )
            .With(new EveryFrame((burst, time) => ((UiRect)burst).Alpha = Maths.Progress(2, 1.7f, time)));

    public static UiRect ConfettiRain() =>
        Confetti(
            36,
            () =>
            {
                // The extra 100 puts both ends of the fall 50 beyond the screen, so the jump back
                // to the top isn't seen.
                const float Drop = Screen.Height + 100;
                var (x, head, speed) = (
                    Chance.Between(-0.5f, 0.5f) * Screen.Width,
                    Chance.Between(0, Drop),
                    Chance.Between(220, 420)
                );
                // A scrap waits above the screen until its speed has used up half its head, so the
                // rain sets in gradually. With a speed of 300 and a head of 600 it waits one
                // second, then falls and wraps round for good.
                return time => new(x, Drop / 2 - MathF.Max(0, speed * time - head / 2) % Drop);
            }
        );

    /// <summary>
    /// The chances are drawn once per scrap, when it is built. Showing the same confetti again
    /// therefore repeats the same flights.
    /// </summary>
    private static UiRect Confetti(int count, Func<Func<float, Vector2>> newFlight) =>
        new UiRect().Holding(
            Enumerable
                .Range(0, count)
                .Select(index => Scrap(ConfettiColors[index % ConfettiColors.Length], newFlight()))
        );

    private static UiRect Scrap(Color color, Func<float, Vector2> flight)
    {
        float flutter = Chance.Between(4, 9);
        return new UiRect(56, 34)
            .With(new Image(color))
            .With(
                new EveryFrame(
                    (scrap, time) =>
                    {
                        // One random number sets both the pace and the starting phase, so the
                        // scraps don't turn in step.
                        float turn = flutter * (time + flutter);
                        scrap.LocalPosition = flight(time).XY0 + Vector3.Right * 30 * MathF.Sin(turn / 2);
                        scrap.LocalAngles = new(0, 0, 25 * turn);
                        // The height shrinks to a quarter and back, which looks like tumbling, and
                        // never reaches nothing.
                        scrap.Scale = new(1, 0.25f + 0.75f * MathF.Abs(MathF.Cos(turn)), 1);
                    }
                )
            );
    }
}
