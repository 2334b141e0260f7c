/*
 * Draws the flat pictures that go on papers, screens and walls. Each is a Picture with a fixed
 * size and a callback that paints in that size's coordinates, with y growing downward, so later
 * calls cover earlier ones. Form, Poster, Crest and Stamp are templates that take their words, and
 * the properties are ready-made pictures. Poster moves the origin to the middle of its art before
 * it calls one of the Draw methods, which therefore work about (0, 0) and should stay within a
 * radius of about 90.
 */
using SkiaSharp;
using static Warden.Art.Palette;

namespace Warden.Art;

/// <summary>What the prison's papers, screens and posters say.</summary>
public static class Prints
{
    public static Picture Report { get; } =
        Form("DAILY REPORT", "Escapes: 0", "Tunnels: 2", "Spoons missing: 41", "Soup: still grey", "Morale: loud");

    /// <summary>
    /// The window spans x 62 to 256 and y 18 to 150, so it clears the icons on the left and the bar
    /// that starts at y = 164.
    /// </summary>
    public static Picture Desktop { get; } =
        new(
            270,
            180,
            c =>
            {
                c.Box(0, 0, 270, 180, Sky.To(Info));
                c.Box(0, 164, 270, 16, Navy);
                for (int i = 0; i < 3; i++)
                    c.Box(12, 16 + i * 46, 34, 28, Hazard.Outlined(Gold, 2), 5);
                c.Box(62, 18, 194, 132, Paper.Outlined(Navy, 3), 8);
                c.Box(62, 18, 194, 32, Navy, 8);
                c.Text("HEAD COUNT", 70, 20, 178, 28, new TextStyle(20, Paper));
                c.Text("99 of 100", 70, 56, 178, 50, new TextStyle(36, Ink));
                c.Text("Close enough?", 70, 108, 178, 30, new TextStyle(20, Bad));
            }
        );

    public static Picture NoDigging { get; } = Poster("NO DIGGING", "Not even a little", Bad, DrawShovel);
    public static Picture Wanted { get; } = Poster("WANTED", "For stealing the show", DarkWood, DrawBandit);
    public static Picture Smile { get; } = Poster("SMILE!", "You're on 48 cameras", Info, DrawSmile);
    public static Picture Soup { get; } = Poster("SOUP TODAY", "Also tomorrow", Good, DrawSoup);
    public static Picture Holiday { get; } = Poster("WHY LEAVE?", "Free bed, great bars", Purple, DrawSunset);

    /// <summary>
    /// Each note is 110 by 106 about the point given, and the rows are spaced to keep them apart:
    /// the upper row ends at y = 131 at the lowest and the lower row starts at 135, before tilting.
    /// </summary>
    public static Picture Notices { get; } =
        new(
            390,
            255,
            c =>
            {
                c.Fill(Cardboard);
                Pin(c, 72, 72, -6, Paper, "LOST: one very long ladder");
                Pin(c, 196, 64, 4, Hazard, "Choir needs more bars");
                Pin(c, 320, 78, -3, Sky, "Pole vault club is CANCELLED");
                Pin(c, 128, 188, 5, Pink.Lighter(0.4f), "Cakes will be x-rayed");
                Pin(c, 262, 190, -5, Paper, "Hide and seek: come out, Ted");
            }
        );

    /// <summary>A sheet with a heading and up to six short lines, for a <see cref="Props.Page"/>.</summary>
    public static Picture Form(string heading, params string[] lines) =>
        new(
            300,
            400,
            c =>
            {
                c.Fill(Paper);
                c.Text(heading, 22, 26, 256, 50, new TextStyle(34, Ink).OneLine);
                c.Line(24, 84, 276, 84, Bad, 5);
                for (int i = 0; i < lines.Length; i++)
                {
                    // Rows are 46 apart. The sixth has its rule at y = 370 on a sheet 400 high,
                    // and a seventh would put it at 416, off the paper.
                    c.Text(lines[i], 26, 100 + i * 46, 248, 38, new TextStyle(26, Steel).Left.OneLine);
                    c.Line(26, 140 + i * 46, 274, 140 + i * 46, Floor, 2);
                }
            }
        );

    /// <summary>A poster whose <paramref name="draw"/> fills a circle of radius 90 about the origin.</summary>
    public static Picture Poster(string heading, string footnote, Color color, Action<SKCanvas> draw) =>
        new(
            270,
            360,
            c =>
            {
                c.Fill(color);
                c.Box(10, 76, 250, 274, Paper, 8);
                c.Text(heading, 14, 8, 242, 62, new TextStyle(46, Color.White).OneLine);
                c.Text(footnote, 20, 280, 230, 64, new TextStyle(27, Ink));
                // Stays in force for the rest of the callback, so the art has to come last. A
                // circle of radius 90 then covers y 90 to 270, between the heading's band and the
                // footnote at 280.
                c.Translate(135, 180);
                draw(c);
            }
        );

    /// <summary>A star in a ring over a title, in gold on a clear ground.</summary>
    public static Picture Crest(string title) =>
        new(
            500,
            500,
            c =>
            {
                // The ring's lower edge is at 200 + 170 + 5 = 375, which leaves a gap above the
                // title at 400.
                c.Circle(250, 200, 170, Brush.Stroke(Gold, 10));
                c.Picture(Icons.Star, 130, 74, 240, 240);
                c.Text(title, 0, 400, 500, 90, new TextStyle(70, Gold));
            }
        );

    /// <summary>The mark of a rubber stamp, a little askew, on a clear ground.</summary>
    public static Picture Stamp(string word, Color ink) =>
        new(
            420,
            195,
            c =>
                c.Turned(
                    210,
                    98,
                    -6,
                    () =>
                    {
                        // Centred on the turning point. Tilted by 6 degrees, the box reaches about
                        // 197 of the 210 available sideways and 82 of 97 upward, which leaves room
                        // for the outline.
                        c.Box(-192, -62, 384, 124, Paper.WithAlpha(0.9f).Outlined(ink, 12), 20);
                        c.Text(word, -174, -50, 348, 100, new TextStyle(80, ink).OneLine);
                    }
                )
        );

    private static void Pin(SKCanvas c, float x, float y, float tilt, Color paper, string words) =>
        c.Turned(
            x,
            y,
            tilt,
            () =>
            {
                // A shadow, 3 right and 5 down from the paper. It is drawn inside the turn, so it
                // tilts with the note.
                c.Box(-52, -48, 110, 106, Wood);
                c.Box(-55, -53, 110, 106, paper);
                c.Text(words, -50, -36, 100, 84, new TextStyle(20, Ink));
                c.Circle(0, -47, 7, Bad);
            }
        );

    private static void DrawShovel(SKCanvas c)
    {
        c.Line(0, -46, 0, 10, Wood, 14);
        c.Line(-16, -54, 16, -54, DarkWood, 14);
        c.Path("M-30 4h60v26q0 26-30 38q-30-12-30-38z", Steel);
        // The ring and bar go over the shovel to cross it out. The ring covers radii 75 to 89, and
        // the bar's ends, about 79 from the centre, land inside that band.
        c.Circle(0, 0, 82, Brush.Stroke(Bad, 14));
        c.Line(-56, -56, 56, 56, Bad, 12);
    }

    private static void DrawBandit(SKCanvas c)
    {
        // Painted from back to front: card, shoulders, face, cap, mask, then eyes and grin. The
        // mask must follow the face and cap, and the eyes must follow the mask.
        c.Box(-84, -88, 168, 176, Cardboard, 8);
        c.Path("M-66 88q0-44 66-44t66 44z", Jumpsuit);
        c.Circle(0, -4, 58, Color.Hex(0xf7c59b));
        c.Path("M-58-30q4-48 58-48t58 48z", Steel);
        c.Box(-60, -24, 120, 34, Ink, 16);
        foreach (int x in (int[])[-24, 24])
        {
            c.Oval(x, -7, 14, 10, Color.White);
            // Both pupils sit 6 to the right of their eye's centre, so he glances sideways.
            c.Circle(x + 6, -7, 6, Ink);
        }
        c.Path("M-24 26q28 8 50-6q-14 34-50 6z", Color.White.Outlined(Ink, 3));
    }

    private static void DrawSmile(SKCanvas c)
    {
        c.Circle(0, 0, 82, Hazard.Outlined(Ink, 6));
        c.Oval(-28, -22, 10, 17, Ink);
        c.Oval(28, -22, 10, 17, Ink);
        c.Path("M-50 16h100q-10 46-50 46t-50-46z", Color.White.Outlined(Ink, 5));
    }

    private static void DrawSoup(SKCanvas c)
    {
        // Three wisps, at x = -40, 0 and 40. The t command mirrors the first curve, which gives
        // each one its S shape.
        for (int x = -40; x <= 40; x += 40)
            c.Path($"M{x} -24q-16-15 0-30t0-30", Brush.Stroke(Chrome, 9));
        c.Path("M-88 6h176q-4 76-88 76t-88-76z", Bad);
        // Comes after the bowl, to hide its straight top edge under the surface of the soup.
        c.Oval(0, 6, 84, 18, Gold.Outlined(Bad.Darker(), 5));
    }

    private static void DrawSunset(SKCanvas c)
    {
        c.Box(-88, -84, 176, 168, Sky.To(Pink), 8);
        c.Circle(0, 26, 50, Hazard);
        // Covers the sun below y = 36, so only the part from -24 to 36 shows above the water.
        c.Box(-88, 36, 176, 48, Info);
        for (int x = -54; x <= 54; x += 36)
            c.Line(x, -82, x, 82, Steel, 9);
        // Drawn last, because the bars end at y = -82 and 82, under the 12-wide frame centred on
        // -84 and 84.
        c.Box(-88, -84, 176, 168, Brush.Stroke(Steel, 12), 8);
    }
}
