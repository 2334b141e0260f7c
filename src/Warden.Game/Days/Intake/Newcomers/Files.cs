/*
 * Builds the board and the papers that PaperStack holds and flips. Sheet does the common work: it
 * prints a heading, a frame and the caller's drawing on a display named "Sheet", hung below a
 * "Paper" node with an animator. The flip clips move that named child and not the node, so the
 * stack can set a paper's own place freely.
 */
using SkiaSharp;
using static Warden.Art.Palette;

namespace Warden;

/// <summary>The warden's clipboard and the papers on it. They stand upright, facing -z.</summary>
internal static class Files
{
    public const float Width = 0.4f;
    public const float Height = 0.3f;

    /// <summary>
    /// NewcomersScene gives PaperStack the same 0.6 as its PaperFlipTime, after which the paper is
    /// hidden; a longer clip here would be cut short.
    /// </summary>
    private const float FlipTime = 0.6f;
    private const int Pixels = 480;

    /// <summary>
    /// Static fields are set in the order they are written, so both clips must stand above Flips,
    /// which takes them.
    /// </summary>
    private static readonly Clip FlyRight = FlyOff(side: 1);
    private static readonly Clip FlyLeft = FlyOff(side: -1);
    private static readonly StateMachine Flips = new StateMachine("Still", new Clip(1))
        .Hold("FlipRight", FlyRight, fade: 0)
        .Hold("FlipLeft", FlyLeft, fade: 0);

    public static Node Board() =>
        Kit.Solid(() =>
            [
                Shape
                    .Box(Width + 0.05f, Height + 0.06f, 0.016f, DarkWood, round: 0.008f, detail: 2)
                    .At(0, 0.008f, 0.018f),
                Shape.Box(0.13f, 0.03f, 0.02f, Chrome, round: 0.009f, detail: 2).At(0, Height / 2 + 0.012f),
                Shape.Torus(0.018f, 0.005f, Chrome, sides: 10).Upright().At(0, Height / 2 + 0.036f),
            ]
        );

    public static Node Orders() =>
        Sheet(
            "TODAY'S ORDERS",
            Navy,
            c =>
            {
                c.Picture(Icons.Arrow(Vector2.UnitX, Good), 350, 92, 110, 110);
                c.Text("THIEVES", 24, 92, 320, 110, new TextStyle(62, Ink).OneLine);
                c.Line(24, 216, 456, 216, Floor, 4);
                c.Picture(Icons.Arrow(-Vector2.UnitX, Bad), 20, 230, 110, 110);
                c.Text("OTHERS", 136, 230, 320, 110, new TextStyle(62, Ink).OneLine);
            }
        );

    public static Node Of(Node prisoner, string name, Crime crime)
    {
        var file = Sheet(
            name,
            Steel,
            c =>
            {
                c.Box(16, 88, 168, 168, Ink, 8);
                c.Picture(crime.Icon, 272, 82, 116, 116);
                c.Text(crime.Type.ToString().ToUpperInvariant(), 196, 190, 272, 76, new TextStyle(66, Bad).OneLine);
                c.Text(crime.Story, 16, 272, 448, 70, new TextStyle(48, Ink).OneLine);
            }
        );
        var photo = Display.Screen(0.13f, 0.13f, Portrait.Of(prisoner, Sky, mood: Mood.Angry, size: 256));
        // A pixel is 0.4 / 480 = 1/1200 wide. The ink box has its middle at pixel (100, 172) and
        // the sheet at (240, 180), which gives -140 / 1200 = -0.1167 and 8 / 1200 = 0.0067. The
        // small -z lifts the photo off the print, by less than the gap between papers.
        file.Find("Sheet").Put(photo.At(-0.1167f, 0.0067f, -0.0004f));
        return file;
    }

    public static Node WellDone() =>
        Sheet(
            "ALL SORTED",
            Good,
            c =>
            {
                c.Picture(Icons.Star, 170, 86, 140, 140);
                c.Text("WELL DONE, OFFICER!", 20, 228, 440, 116, new TextStyle(50, Ink));
            }
        );

    private static Node Sheet(string heading, Color color, Action<SKCanvas> fillIn)
    {
        // The 480 by 360 picture has the 4:3 shape of Width by Height, so nothing is stretched; a
        // change to one needs the other.
        var print = new Picture(
            Pixels,
            Pixels * 3 / 4,
            c =>
            {
                c.Fill(Paper);
                c.Box(0, 0, Pixels, 74, color);
                c.Text(heading, 16, 12, Pixels - 32, 58, new TextStyle(44, Color.White).OneLine);
                c.Box(0, 0, Pixels, Pixels * 3 / 4, Brush.Stroke(color, 8));
                fillIn(c);
            }
        );
        return new Node("Paper").Holding(Display.Screen(Width, Height, print).Named("Sheet")).With(new Animator(Flips));
    }

    /// <summary>
    /// Keys are a time, then x, y and z. By 0.12 seconds the sheet has come 0.05 nearer the viewer,
    /// just as PaperStack starts to bring the next one forward, so the two don't cut through each
    /// other. The side's sign mirrors both slide and tilt.
    /// </summary>
    private static Clip FlyOff(int side) =>
        new Clip(FlipTime)
            .Move(
                "Sheet",
                (0, 0, 0, 0),
                (0.12f, side * 0.03f, 0, -0.05f),
                (FlipTime, side * 0.9f, 0.12f, -0.1f, Ease.InQuad)
            )
            .Turn("Sheet", (0, 0, 0, 0), (FlipTime, 0, 0, side * -50, Ease.InQuad));
}
