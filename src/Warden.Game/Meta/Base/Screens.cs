/*
 * Draws the pictures for the office's screens in code, on a canvas of 320 by 200, or 320 by 100
 * for Marquee. Each is created once with the class and shared by whatever displays it. Of fills
 * the background and then runs the picture's own drawing, in which later calls cover earlier ones,
 * so the order of the calls decides what is in front.
 */
using SkiaSharp;
using static Warden.Art.Palette;

namespace Warden;

/// <summary>What the office's screens show.</summary>
internal static class Screens
{
    /// <summary>
    /// Static members are set in the order they are written, so this stays above the pictures that
    /// use it. TestCard and Chart both count on seven colours.
    /// </summary>
    private static readonly Color[] Bright = [Paper, Hazard, Sky, Good, Pink, Bad, Info];

    public static Picture TestCard { get; } =
        Of(
            Ink,
            c =>
            {
                // Seven bars of 46 make 322, just enough to cover the width of 320; fewer colours
                // would leave a strip of the background.
                foreach (var (bar, color) in Bright.Index())
                    c.Box(bar * 46, 0, 46, 150, color);
                c.Text("STAY TUNED", 160, 175, new(36, Paper));
            }
        );

    public static Picture Chart { get; } =
        Of(
            Paper,
            c =>
            {
                c.Text("ESCAPES", 160, 28, new(38, Navy));
                // The top falls by as much as the height shrinks, so each bar ends at 58 + 128 =
                // 186. The heights run from 128 down to 16, and a sixth would be negative. Colours
                // are taken from the end of the list, which avoids Paper, the background.
                for (int bar = 0; bar < 5; bar++)
                    c.Box(28 + bar * 55, 58 + bar * 28, 44, 128 - bar * 28, Bright[6 - bar], 6);
            }
        );

    public static Picture Cells { get; } =
        Of(
            Ink,
            c =>
            {
                for (int cell = 0; cell < 4; cell++)
                {
                    // The remainder gives the column and the whole-number division the row: cell 3
                    // lands at 162, 102.
                    var (x, y) = (4 + cell % 2 * 158, 4 + cell / 2 * 98);
                    c.Box(x, y, 154, 94, Teal.Lighter());
                    c.Box(x + 40 + 12 * cell, y + 52, 44, 42, Jumpsuit, 10);
                    c.Circle(x + 62 + 12 * cell, y + 36, 19, Cardboard);
                    // Drawn after the prisoner so that the bars stand in front.
                    for (int bar = 16; bar < 154; bar += 30)
                        c.Box(x + bar, y, 5, 94, Steel);
                }
            }
        );

    public static Picture Football { get; } =
        Of(
            Leaf,
            c =>
            {
                for (int x = 0; x < 320; x += 80)
                    c.Box(x, 0, 40, 200, Leaf.Lighter(0.15f));
                c.Path(
                    "M14 14h292v172H14zM160 14v172M14 60h44v80H14M306 60h-44v80h44" + Sticker.Disc(160, 100, 32),
                    Brush.Stroke(Paper, 4)
                );
                // Even and odd players take different colours, which makes five a side. They
                // advance evenly in x, and only their y is scattered.
                for (int player = 0; player < 10; player++)
                    c.Circle(
                        40 + 26 * player,
                        40 + 125 * Kit.Scatter(player),
                        10,
                        (player % 2 == 0 ? Jumpsuit : Info).Outlined(Paper, 3)
                    );
            }
        );

    public static Picture Space { get; } =
        Of(
            Night,
            c =>
            {
                // The second argument gives y a different scatter from x; with the same one, the
                // stars would all lie on a diagonal.
                for (int star = 0; star < 30; star++)
                    c.Circle(320 * Kit.Scatter(star), 200 * Kit.Scatter(star, 1), 2.5f, Paper);
                c.Circle(60, 175, 75, Pink.To(Purple));
                c.Circle(280, 150, 18, Hazard);
                // Inside the action, coordinates are relative to the point 190, 90 and turned by
                // 50 degrees, so the rocket is drawn upright around 0, 0. The hull comes after the
                // flame and fins to cover where they join.
                c.Turned(
                    190,
                    90,
                    50,
                    () =>
                    {
                        c.Path("M-14 40h28l-14 56z", Hazard.To(Jumpsuit));
                        c.Path("M0 -10l42 62h-84z", Bad);
                        c.Path("M0 -74q38 44 20 116h-40q-18-72 20-116z", Paper);
                        c.Circle(0, -18, 11, Info);
                    }
                );
            }
        );

    public static Picture Race { get; } =
        Of(
            Sky,
            c =>
            {
                c.Box(0, 70, 320, 130, Leaf);
                c.Path("M150 70h20l130 130H20z", Steel.Outlined(Paper, 5));
                c.Path("M160 78v12M160 102v20", Brush.Stroke(Hazard, 5));
                // The car is built from back to front: the body is drawn last and hides the top of
                // the tyres and the foot of the cabin.
                c.Box(112, 164, 96, 26, Ink, 6);
                c.Box(132, 128, 56, 34, Sky.Outlined(Bad, 7), 10);
                c.Box(110, 150, 100, 28, Bad, 10);
                c.Text("LAP 3", 60, 28, new(32, Navy));
            }
        );

    public static Picture Maze { get; } =
        Of(
            Night,
            c =>
            {
                c.Path("M12 12h296v176H12zM12 70h90M160 12v60h80M70 130h110v58M240 130h68", Brush.Stroke(Info, 10));
                c.Picture(Icons.Man, 100, 72, 54, 54);
                c.Picture(Icons.Key, 246, 18, 52, 52);
                c.Picture(Icons.Coin, 22, 136, 42, 42);
            }
        );

    public static Picture FishTank { get; } =
        Of(
            Info,
            c =>
            {
                c.Box(0, 0, 320, 200, Sky.To(Info));
                c.Path("M30 190q-18-40 0-60t0-50M52 190q14-30 0-60M286 190q-18-36 0-60t0-56", Brush.Stroke(Leaf, 11));
                // The sand follows the weeds and covers their roots, which start at y = 190.
                c.Path("M0 178q80-18 160 0t160-4v26H0z", Hazard.Lighter(0.4f));
                foreach (var (x, y, color) in new[] { (110, 56, Jumpsuit), (222, 88, Hazard), (140, 134, Pink) })
                {
                    // The tail's tip at x - 18 lies within the body, which reaches x - 30 and is
                    // drawn over it. The eye and bubble are on the other side, so the fish faces
                    // right.
                    c.Polygon(color.Darker(0.1f), (x - 18, y), (x - 46, y - 18), (x - 46, y + 18));
                    c.Oval(x, y, 30, 20, color);
                    c.Circle(x + 14, y - 4, 4, Ink.Outlined(Paper, 3));
                    c.Circle(x + 42, y - 24, 6, Brush.Stroke(Paper, 2));
                }
            }
        );

    /// <summary>
    /// Half as high as the others to suit its wide, low screen, so it cannot use Of and fills its
    /// own background.
    /// </summary>
    public static Picture Marquee { get; } =
        new(
            320,
            100,
            c =>
            {
                c.Fill(Hazard);
                c.Text("KEY QUEST", 8, 0, 304, 100, Lettering.Title(52).OneLine);
            }
        );

    private static Picture Of(Color background, Action<SKCanvas> draw) =>
        new(
            320,
            200,
            c =>
            {
                // The fill has to come first, as it would paint over anything already drawn.
                c.Fill(background);
                draw(c);
            }
        );
}
