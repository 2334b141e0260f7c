/*
 * Builds the notes, trays, mat, envelope and coins for the pay desk, along with highlights to lay
 * over them. Each printed item is a thin solid with a picture laid just above its top, since at
 * the same height the two would fight for the same pixels. Denominations holds the one list of
 * values, and each value draws its own face, which Note puts on paper and Tray repeats in its wad.
 * The highlights come back as models rather than nodes, so that the caller can tint them.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Day10;

/// <summary>The money and what it is kept in. Everything lies flat, and reads from -z.</summary>
internal static class Cash
{
    /// <summary>
    /// The face is drawn at 370 by 250, a thousand pixels to the unit, so a change of shape here
    /// would stretch it.
    /// </summary>
    public const float NoteWidth = 0.37f;
    public const float NoteDepth = 0.25f;
    public const float TrayWidth = 0.42f;
    public const float TrayDepth = 0.33f;
    public const float TrayHeight = 0.05f;
    public const float MatWidth = 0.84f;
    public const float MatDepth = 0.56f;

    /// <summary>
    /// The flap's outline has half of this, 0.21, written into it on either side, and must follow
    /// any change.
    /// </summary>
    private const float EnvelopeWidth = 0.42f;
    private const float EnvelopeDepth = 0.29f;

    private static readonly Color Manila = Color.Hex(0xfff0c8);

    /// <summary>
    /// Made once, from the highest value to the lowest, so the faces are shared by the notes that
    /// show them.
    /// </summary>
    public static IReadOnlyList<Denomination> Denominations { get; } =
    [new(100, Purple), new(50, Bad), new(20, Info), new(10, Jumpsuit), new(5, Teal), new(1, Good)];

    /// <summary>
    /// The paper reaches 0.003 above its middle and the face lies at 0.005, which leaves a gap of
    /// 0.002.
    /// </summary>
    public static Node Note(Denomination value) =>
        Solid(() => Box(NoteWidth, 0.006f, NoteDepth, value.Color.Lighter(0.5f)), value.Amount)
            .Holding(Lying(NoteWidth, NoteDepth, value.Face).At(0, 0.005f));

    /// <summary>A compartment of the cash box, with a wad that never runs out. The wad's top is the tray's height.</summary>
    public static Node Tray(Denomination value) =>
        Solid(() =>
                [
                    Tile(TrayWidth, TrayDepth, Ink).At(0, 0.004f),
                    Box(0.024f, TrayHeight, TrayDepth + 0.02f, Chrome).At(TrayWidth / 2, TrayHeight / 2).Paired(),
                    Box(TrayWidth, TrayHeight, 0.024f, Chrome).Row(2, 0, 0, TrayDepth).At(0, TrayHeight / 2),
                ]
            )
            .Holding(
                Note(value).At(0, 0.014f, -0.012f).Turned(3),
                Note(value).At(0, 0.027f, -0.006f).Turned(-3),
                Note(value).At(0, TrayHeight - 0.01f)
            );

    public static Node Mat() =>
        Backdrop(() => Box(MatWidth, 0.012f, MatDepth, Navy))
            .Holding(Lying(MatWidth - 0.02f, MatDepth - 0.02f, MatFace).At(0, 0.008f));

    /// <summary>A frame around a rectangle, to be tinted.</summary>
    public static Model Frame(float width, float depth, float breadth) =>
        Glow([
            Tile(width + breadth, breadth, Color.White).Row(2, 0, 0, depth),
            Tile(breadth, depth, Color.White).Row(2, width),
        ]);

    /// <summary>A veil over a rectangle, to be tinted.</summary>
    public static Model Veil(float width, float depth) => Glow(Tile(width, depth, Color.White.WithAlpha(0.55f)));

    /// <summary>Its mouth is toward -z, where the flap hangs.</summary>
    public static Node Envelope(out Node flap)
    {
        // The outline is drawn upright with its long edge on the x axis, then laid flat. That edge
        // is the hinge line, so turning the returned node about x opens and closes the flap.
        flap = Solid(() =>
            [
                Extrude(
                        0.003f,
                        Manila.Darker(0.12f),
                        Outline.Of((-0.21f, 0), (-0.03f, -0.15f), (0.03f, -0.15f), (0.21f, 0)),
                        0
                    )
                    .Turned(90, 0, 0),
                Cylinder(0.045f, 0.008f, Bad).At(0, -0.002f, -0.13f),
            ]
        );

        // The hinge is tilted so that both of the flap's extremes lie flat.
        var hinge = new Node().At(0, 0.012f, -EnvelopeDepth / 2).Turned(22, 0, 0);
        // The flap starts closed, and its turn is added to the hinge's 22 degrees. The namespace
        // is spelled out because Envelope alone would mean this method.
        return Solid(() => Box(EnvelopeWidth, 0.022f, EnvelopeDepth, Manila))
            .Holding(
                Lying(EnvelopeWidth - 0.02f, EnvelopeDepth - 0.02f, EnvelopeFace).At(0, 0.0125f),
                hinge.Holding(flap.Turned(Day10.Envelope.FlapClosed, 0, 0))
            );
    }

    /// <summary>A sack and some stacks of coins.</summary>
    public static Node Takings() =>
        Solid(() =>
                [
                    Lathe(
                            Cardboard,
                            10,
                            (0.1f, 0),
                            (0.17f, 0.08f),
                            (0.15f, 0.2f),
                            (0.05f, 0.29f),
                            (0.09f, 0.36f),
                            (0, 0.33f)
                        )
                        .Shaded(),
                    Torus(0.055f, 0.014f, Bad, 8, 4).At(0, 0.29f),
                    Many(
                        3,
                        i =>
                            Cylinder(0.045f, 0.04f + 0.03f * i, Gold, 10)
                                .Standing()
                                .At(0.1f * i - 0.12f, 0, -0.22f - 0.04f * (i % 2))
                    ),
                ]
            )
            .Holding(UiRect.Of("$", new TextStyle(120, DarkWood)).InWorld(0.1f).At(0, 0.14f, -0.175f));

    /// <summary>
    /// Has the proportions of the print, which is 0.02 smaller than the mat each way: 0.82 by 0.54
    /// at 750 pixels to the unit.
    /// </summary>
    private static Picture MatFace { get; } =
        new(
            615,
            405,
            c =>
            {
                c.Fill(Navy);
                c.Box(24, 24, 567, 357, Brush.Stroke(GuardShirt, 8), 30);
                c.Text("DRAG NOTES HERE", 60, 80, 495, 245, new TextStyle(84, GuardShirt));
            }
        );

    private static Picture EnvelopeFace { get; } =
        new(
            400,
            270,
            c =>
            {
                c.Fill(Manila);
                // The two creases mirror each other about the middle, x = 200, and leave the space
                // between them for the word.
                c.Line(0, 0, 140, 130, Cardboard, 5);
                c.Line(400, 0, 260, 130, Cardboard, 5);
                c.Text("WAGES", 70, 6, 260, 80, new TextStyle(70, Navy));
            }
        );

    /// <summary>
    /// A print stands upright when made; the quarter turn lays it face up, to be read from -z.
    /// </summary>
    private static Node Lying(float width, float depth, Picture face) =>
        Display.Print(width, depth, face).Turned(90, 0, 0);

    /// <summary>
    /// Starts clear, and so unseen, until a caller sets the model's colour. The shapes are white so
    /// that the tint comes out unchanged.
    /// </summary>
    private static Model Glow(Shape shape)
    {
        var model = shape.ToNode("Highlight", Material.Overlay, castsShadow: false).Get<Model>();
        model.Color = Color.Clear;
        return model;
    }
}

/// <summary>
/// The face is drawn from the values given to the constructor. A copy made using "with" would keep
/// the old face, so make a new one for another amount or colour.
/// </summary>
internal sealed record Denomination(int Amount, Color Color)
{
    public Picture Face { get; } =
        new(
            370,
            250,
            c =>
            {
                // Color is both the property and its type here: Lighter works on this note's own
                // colour, while White below comes from the type.
                c.Fill(Color.Lighter(0.6f));
                c.Box(14, 14, 342, 222, Color.Lighter(0.12f).To(Color), 18);
                c.Oval(185, 125, 140, 96, Color.Lighter(0.35f));
                // The corners mirror each other: 370 - 42 = 328 and 250 - 44 = 206. Taking off 25
                // and 28 centres each 50 by 56 box on its corner point.
                foreach (var (x, y) in new[] { (42, 44), (328, 44), (42, 206), (328, 206) })
                    c.Text("$", x - 25, y - 28, 50, 56, new TextStyle(44, Color.White));
                c.Text($"{Amount}", 30, 30, 310, 190, Lettering.Title(150));
            }
        );
}
