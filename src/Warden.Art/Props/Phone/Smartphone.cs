/*
 * Builds a phone whose case and glass are solid shapes and whose display is a flat UI set in the
 * same space. Lengths are in screen units about the middle of the screen, with smaller z nearer
 * the viewer. Each solid is scaled by Unit as its last step and the UI gets its width in metres,
 * so the two line up. Showing stacks the pages, the corner masks and a dark card, then joins them
 * to Case and Glass, while Grasp builds a hand in the same units.
 */
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

/// <summary>A phone in a chunky case. It stands upright about the middle of its screen, which faces -z.</summary>
public static class Smartphone
{
    /// <summary>
    /// In screen units, not metres: 900 by 1700 comes to 0.1395 m by 0.2635 m once multiplied by
    /// Unit.
    /// </summary>
    public const float ScreenWidth = 900;
    public const float ScreenHeight = 1700;

    /// <summary>The length of one unit of its screen, in metres.</summary>
    public const float Unit = 0.000155f;

    private const float Depth = 110;
    private const int CornerSize = 56;

    private static readonly Color Glow = Color.Hex(0xf1e8ff);

    /// <summary>
    /// Fills only what lies outside a quarter circle of radius 54, plus a strip 2 units wide along
    /// both edges, so a square page looks rounded. Drawn for the top left.
    /// </summary>
    private static readonly Picture Corner = new(
        CornerSize,
        CornerSize,
        c => c.Path("M0 0H56V2A54 54 0 0 0 2 56H0z", Ink)
    );

    /// <summary>The phone, showing pages from back to front.</summary>
    public static Node Showing(params UiRect[] pages)
    {
        var screen = new UiRect(ScreenWidth, ScreenHeight).Named("Screen").Clipping().Holding(pages);
        // Runs anticlockwise from the top left, because the corner at index i is turned by 90 * i
        // degrees. Another order would point the masks the wrong way.
        Vector2[] corners = [Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight];
        screen.Holding(corners.Select((corner, i) => UiRect.Of(Corner).Inside(corner, -1, -1).Turned(0, 0, 90 * i)));
        screen.Put(Widgets.Card(200, 44, Ink, 22).Inside(Anchor.Top, 0, 14));
        return new Node(nameof(Smartphone)).Holding(Case(), Glass(), screen.InWorld(ScreenWidth * Unit));
    }

    /// <summary>A right hand closed round the phone, in the phone's space. Its wrist is below the bottom edge.</summary>
    public static Node Grasp(Color skin) =>
        Kit.Solid(
            () =>
                Of(
                        Blob(860, 1200, 380, skin, square: 0.2f, sides: 14).Turned(0, 0, 8).At(110, -620, 290),
                        Many(3, i => Finger(skin, y: -90 - 205 * i)),
                        Digit(skin, 125, new(260, -980, 260), new(630, -560, 130), new(570, -250, 40))
                    )
                    .Scaled(Unit),
            skin
        );

    /// <summary>
    /// Goes from the palm behind the case, out past its side at x = -496, and back in to a tip at
    /// the screen's edge.
    /// </summary>
    private static Shape Finger(Color skin, float y) =>
        Digit(skin, 98, new(-50, y - 100, 300), new(-700, y + 50, 150), new(-535, y - 40, 20));

    /// <summary>
    /// The two capsules share the knuckle and the radius, so the bend shows no gap.
    /// </summary>
    private static Shape Digit(Color skin, float radius, Vector3 root, Vector3 knuckle, Vector3 tip) =>
        [Capsule(root, knuckle, radius, skin, sides: 14), Capsule(knuckle, tip, radius, skin, sides: 14)];

    private static Node Case() =>
        Kit.Solid(() =>
            Of(
                    Extrude(Depth, Hazard, Slab(margin: 46, radius: 104), bevel: 16).At(0, 0, Depth / 2 + 8),
                    Box(24, 150, 44, Jumpsuit, round: 10).Row(2, 0, 190).At(-498, 480, Depth / 2),
                    Box(24, 220, 44, Jumpsuit, round: 10).At(498, 420, Depth / 2),
                    Box(400, 220, 40, Ink, round: 18).At(230, 700, Depth + 8),
                    Cylinder(66, 30, Sky, 12).Upright().Row(2, 180).At(230, 700, Depth + 24),
                    Extrude(20, Purple, Outline.Star(260, 130)).At(0, 230, Depth + 10)
                )
                .Scaled(Unit)
        );

    /// <summary>
    /// The slab's margin of 22 keeps it inside the case's 46, and the glowing sheet at z = 1 lies
    /// just behind the screen at z = 0.
    /// </summary>
    private static Node Glass() =>
        Kit.Luminous(() =>
            Of(
                    Extrude(8, Ink, Slab(margin: 22, radius: 72), bevel: 1).At(0, 0, 8),
                    Quad(ScreenWidth - 2, ScreenHeight - 2, Glow).At(0, 0, 1)
                )
                .Scaled(Unit)
        );

    /// <summary>A rounded outline that stands out from the screen all round.</summary>
    private static Vector2[] Slab(float margin, float radius)
    {
        const int Steps = 6;
        // The centre of the rounding in the first quarter. For the case it is (392, 792), and
        // adding the radius of 104 gives 496, which is 450 + 46.
        var reach = new Vector2(ScreenWidth, ScreenHeight) / 2 + new Vector2(margin - radius);
        // In the order of rising angle, since each quarter's index also picks its 90 degrees of
        // arc. Seven points a quarter make 28, and the straight sides are the gaps between
        // quarters.
        Vector2[] quarters = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return
        [
            .. from quarter in quarters.Index()
            from step in Enumerable.Range(0, Steps + 1)
            let angle = 90f * (quarter.Index + (float)step / Steps)
            select quarter.Item * reach + radius * new Vector2(Maths.Cos(angle), Maths.Sin(angle)),
        ];
    }
}
