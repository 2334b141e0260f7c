/*
 * Draws the three request forms and the closing record, and models the paper clip and the fountain
 * pen. PageSize, PhotoBox and SigningBox are shared with SignatureScene, which uses them to place
 * the card, the pen and the counted ink, so the drawing and the play area move together. Each
 * Request supplies the wording and colour of one form and one row of the record.
 */
using SkiaSharp;
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day23;

/// <summary>The documents, drawn in millimetres, and what is used on them.</summary>
internal static class Stationery
{
    public static readonly Vector2 PageSize = new(620, 840);
    /// <summary>
    /// Its width also sets the card's: 252 millimetres make a card face 0.252 wide.
    /// </summary>
    public static readonly Rect PhotoBox = new(30, 160, 252, 324);
    public static readonly Rect SigningBox = new(30, 620, 560, 170);

    /// <summary>
    /// Must stay above Documents: static initialisers run from top to bottom, and Documents reads
    /// this array straight away. Another entry adds another paper and card to the day.
    /// </summary>
    private static readonly Request[] Requests =
    [
        new(
            "DAY PASS",
            Info,
            "may visit the dentist and come straight back.",
            "No ladders. No disguises. Absolutely no detours."
        ),
        new("KITCHEN JOB", Teal, "may peel potatoes, as many as there are.", "All spoons will be counted. Twice."),
        new(
            "CELL SWAP",
            Purple,
            "may move to a cell with a view of the other wall.",
            "Reason: cellmate snores in three languages."
        ),
    ];

    public static Picture[] Documents { get; } = [.. Requests.Select(Document)];

    /// <summary>The page that sums the pile up once it is signed, each paper ticked off; its seal goes at the foot.</summary>
    public static Picture Record { get; } =
        new(
            (int)PageSize.X,
            (int)PageSize.Y,
            c =>
            {
                // Palette is spelled out because plain Paper means the component class in this
                // namespace.
                c.Fill(Palette.Paper);
                c.Box(14, 14, PageSize.X - 28, PageSize.Y - 28, Color.Clear.Outlined(Gold, 8), 24);
                c.Box(0, 0, PageSize.X, 130, Gold);
                c.Picture(Icons.Star, 24, 20, 90, 90);
                c.Picture(Icons.Star, PageSize.X - 114, 20, 90, 90);
                c.Text("ALL SIGNED", 110, 16, 400, 100, new TextStyle(72, Color.White).OneLine);
                for (int i = 0; i < Requests.Length; i++)
                {
                    // Rows begin at 180, 310 and 440, each 108 tall with a gap of 22. A fifth
                    // would start at 700 and run through the signature line at 760.
                    float y = 180 + 130 * i;
                    c.Box(
                        40,
                        y,
                        PageSize.X - 80,
                        108,
                        Requests[i].Accent.Lighter(0.85f).Outlined(Requests[i].Accent, 4),
                        18
                    );
                    c.Picture(Icons.Tick, 58, y + 14, 80, 80);
                    c.Text(
                        Requests[i].Heading,
                        150,
                        y + 14,
                        420,
                        80,
                        new TextStyle(58, Requests[i].Accent).OneLine.Left
                    );
                }
                c.Line(50, 760, 330, 760, Steel, 3);
                // Six overlapping rings make a scrawled signature: the radius falls from 36 to 16
                // while the centre moves from x 86 to 286 in widening steps and climbs by 20.
                for (int loop = 0; loop < 6; loop++)
                    c.Circle(86 + 30 * loop + 2 * loop * loop, 726 - 4 * loop, 36 - 4 * loop, Brush.Stroke(Navy, 8));
            }
        );

    /// <summary>Lying flat, its closed end toward +z.</summary>
    public static Node PaperClip()
    {
        // A half turn about (x, z), starting at the angle given in degrees, with the arc's flat
        // points laid into the ground plane.
        static IEnumerable<Vector3> Bend(float x, float z, float radius, float from) =>
            Outline.Arc(radius, from, from + 180, 4).Select(point => new Vector3(x + point.X, 0, z + point.Y));

        // One wire from end to end. Each bend starts level in x with the end of the last, which
        // keeps the runs between them straight: the first ends at x 0.016, where the second starts
        // (0.004 + 0.012), and that one ends at -0.008, where the third starts. Change a radius
        // and its neighbour must follow.
        return Solid(() =>
            Tube(
                0.0035f,
                Bad,
                [
                    new(-0.016f, 0, 0.025f),
                    .. Bend(0, -0.03f, 0.016f, 180),
                    .. Bend(0.004f, 0.04f, 0.012f, 0),
                    .. Bend(0, -0.018f, 0.008f, 180),
                    new(0.008f, 0, 0.018f),
                ],
                stepsPerPoint: 1
            )
        );
    }

    /// <summary>Standing on its nib.</summary>
    public static Node FountainPen() =>
        Solid(() =>
            [
                Lathe(Gold, 10, (0, 0), (0.012f, 0.035f), (0.009f, 0.05f)),
                Lathe(Ink, 10, (0, 0.048f), (0.013f, 0.05f), (0.016f, 0.09f)),
                Lathe(Bad, 10, (0.016f, 0.09f), (0.02f, 0.12f), (0.02f, 0.25f), (0.014f, 0.285f), (0, 0.295f)),
                Cylinder(0.0215f, 0.012f, Gold, 10).Row(2, 0, 0.13f).At(0, 0.175f),
            ]
        );

    private static Picture Document(Request request) =>
        new(
            (int)PageSize.X,
            (int)PageSize.Y,
            c =>
            {
                c.Fill(Palette.Paper);
                var accent = request.Accent;
                c.Box(0, 0, PageSize.X, 116, accent);
                c.Picture(Icons.Key, 22, 18, 80, 80);
                c.Text(request.Heading, 110, 14, 480, 88, new TextStyle(68, Color.White).OneLine);

                // The icon and the caption inside have numbers of their own, so they must be
                // shifted by hand if PhotoBox moves: the icon's middle, 101 + 55 = 156, is the
                // box's middle, 30 + 126.
                Field(c, PhotoBox, accent.Lighter(0.85f), accent);
                c.Picture(Icons.Camera, 101, 200, 110, 110);
                c.Text("CLIP THE PHOTO HERE", 50, 320, 212, 140, new TextStyle(40, accent));
                c.Text("This prisoner", 306, 160, 290, 50, new TextStyle(40, accent).Left);
                c.Text(request.Wish, 306, 214, 290, 270, new TextStyle(42, Ink).Left.Top);
                c.Text(request.SmallPrint, 30, 502, 560, 100, new TextStyle(38, Steel).Medium.Left);

                // Drawn before the cross and the line, which would otherwise be covered by its
                // fill.
                Field(c, SigningBox, Hazard.Lighter(0.75f), Gold);
                c.Text("X", 46, 700, 50, 64, new TextStyle(56, Bad));
                c.Line(100, 758, 566, 758, Steel, 3);
                c.Text("WARDEN, SIGN HERE", 30, 794, 560, 42, new TextStyle(38, Steel));
            }
        );

    private static void Field(SKCanvas c, Rect box, Color fill, Color edge) =>
        c.Box(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y, fill.Outlined(edge, 4), 16);

    private sealed record Request(string Heading, Color Accent, string Wish, string SmallPrint);
}
