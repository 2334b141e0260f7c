/*
 * Builds the props of the photo session as nodes made of simple shapes and drawn pictures. The
 * factory methods stand alone, except that Frame and Photo are sized to fit each other: both are
 * made about a unit across and left to the caller to scale, while Card comes already enlarged.
 * Card lays labels and a spot for the print over CardFace, and their positions are tied to that
 * drawing only by matching numbers, so moving a part of one means moving its partner in the other.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>The props of the photo day.</summary>
internal static class PhotoGear
{
    /// <summary>Prints and cards are made life-size, and enlarged to match the other things on a desk.</summary>
    public const float Enlargement = 3;

    /// <summary>
    /// Sizes before enlargement; Card scales them by 3, to 0.216 by 0.288. Their 3:4 shape is that
    /// of the 360 by 480 CardFace, so changing one side alone would stretch the picture.
    /// </summary>
    private const float CardWidth = 0.072f;
    private const float CardLength = 0.096f;

    /// <summary>
    /// Printer makes one button for each entry, 0.075 apart from x = 0.04. Three end at 0.19; a
    /// fourth at 0.265 with its radius of 0.028 would stick out past the body's half width of 0.29.
    /// </summary>
    private static readonly Color[] PrinterButtons = [Good, Hazard, Jumpsuit];

    /// <summary>
    /// Holds what is the same on every card. The number and the names are separate labels that Card
    /// lays over it.
    /// </summary>
    private static readonly Picture CardFace = new(
        360,
        480,
        c =>
        {
            c.Fill(Paper);
            c.Box(0, 0, 360, 70, Jumpsuit);
            c.Text("PRISON ID", 10, 6, 340, 60, new TextStyle(48, Color.White).OneLine);
            // The smaller box is drawn over the larger one and leaves a border of 5 pixels on each
            // side.
            c.Box(88, 80, 184, 218, Steel, 6);
            c.Box(93, 85, 174, 208, Floor, 3);
            c.Oval(180, 160, 42, 48, Chrome.Darker(0.15f));
            // The shoulders end at y = 293, the lower edge of the inner box (85 + 208).
            c.Path("M105 293q0-78 75-78t75 78z", Chrome.Darker(0.15f));
            c.Picture(Icons.Star, 14, 160, 60, 60);
            c.Picture(Icons.Handcuffs, 286, 160, 60, 60);
            c.Text("No.", 70, 304, 100, 54, new TextStyle(44, Steel).OneLine);
            // The rules under the name and the surname. Each lies 27 pixels below the centre of
            // its label in Card, at 385 and 441.
            c.Line(40, 412, 320, 412, Floor, 3);
            c.Line(40, 468, 320, 468, Floor, 3);
        }
    );

    /// <summary>
    /// 800 pixels cover the 2 units of height that HeightChart gives the picture, so 40 pixels make
    /// a tenth of a unit.
    /// </summary>
    private static readonly Picture Heights = new(
        600,
        800,
        c =>
        {
            c.Fill(Sky.Lighter(0.55f));

            // A line every ten centimetres, down from 2.2 m.
            for (int line = 1; line < 20; line++)
            {
                bool isNumbered = line % 2 == 0;
                c.Line(0, line * 40, 600, line * 40, isNumbered ? Navy : GuardShirt, isNumbered ? 4 : 2);
                // The figure stands twice on a numbered line; the empty array skips the loop on
                // the others.
                foreach (float x in isNumbered ? [140, 460] : Array.Empty<float>())
                    c.Text($"{220 - line * 10}", x, line * 40 - 18, new TextStyle(28, Navy));
            }
        }
    );

    /// <summary>On a wall, with its foot at y = 0.</summary>
    public static Node HeightChart() => Props.Framed(Heights, 1.5f, 2, Navy).At(0, 1.12f, -0.08f);

    /// <summary>A studio lamp that shines toward +x.</summary>
    public static Node Softbox() =>
        Solid(() => [Post(0, 0, 1.7f, 0.02f, Steel), Rod(new(0, 0.45f, 0), new(0.26f, 0, 0), 0.016f, Steel).Around(3)])
            .Holding(
                Solid(() => Cone(0.06f, 0.26f, 0.26f, Ink, sides: 16))
                    .Holding(Luminous(() => Disc(0.225f, Hazard.Lighter(0.75f), 16).At(0, 0.132f)))
                    .At(0, 1.8f)
                    .Turned(0, 35, -100)
            );

    /// <summary>Two footprints to stand on.</summary>
    public static Node StandHere() =>
        Backdrop(() =>
            [Disc(0.42f, Hazard, 20).At(0, 0.004f), Disc(0.08f, Ink, 10).Scaled(1, 1, 2.2f).At(0.12f, 0.007f).Paired()]
        );

    /// <summary>Its slot faces -z, 0.035 above the desk.</summary>
    public static Node InstantCamera()
    {
        Shape lens =
        [
            Cylinder(0.105f, 0.05f, Ink, sides: 20),
            Torus(0.08f, 0.01f, Chrome, sides: 20, wireSides: 4).At(0, 0.028f),
            Blob(0.14f, 0.05f, 0.14f, Navy, sides: 12).At(0, 0.025f),
            Disc(0.015f, Color.White, 8).At(-0.025f, 0.05f, 0.025f),
        ];
        // Laid out flat around its own middle, so that the parts keep their places on the panel
        // when it is tilted by 32 degrees as a whole below.
        Shape face =
        [
            Box(0.5f, 0.1f, 0.28f, Teal.Lighter(0.25f), round: 0.04f),
            Tile(0.075f, 0.012f, Navy).Row(3, 0, 0, 0.026f).At(0.17f, 0.051f, -0.05f),
            lens.At(0, 0.07f, 0.025f),
            Box(0.1f, 0.02f, 0.075f, Ink).At(0.17f, 0.05f, 0.06f),
            Tile(0.075f, 0.05f, Sky.Lighter(0.5f)).At(0.17f, 0.061f, 0.06f),
            Cylinder(0.034f, 0.03f, Hazard, sides: 12).At(-0.17f, 0.055f, -0.03f),
            Box(0.05f, 0.02f, 0.05f, Steel).At(-0.17f, 0.05f, 0.07f),
        ];
        return Solid(() =>
            [
                Box(0.54f, 0.085f, 0.32f, Steel, round: 0.025f, detail: 2).At(0, 0.043f),
                Quad(0.47f, 0.028f, Night).At(0, 0.038f, -0.161f),
                Box(0.46f, 0.12f, 0.1f, Teal).At(0, 0.12f, 0.09f),
                face.Turned(-32, 0, 0).At(0, 0.135f, 0.01f),
            ]
        );
    }

    /// <summary>An empty print, a unit across with its face at y = 1.3, to be squashed to size.</summary>
    public static Node Frame() =>
        Solid(() => Box(1.13f, 1, 1.16f, Color.White, round: 0.02f).At(0, 0.8f, -0.02f))
            .With(new BoxCollider(1.16f, 3, 1.2f));

    /// <summary>
    /// A unit square, to fit the face of Frame: put inside a print, it is squashed along with it.
    /// </summary>
    public static Node Photo(Texture picture) => Display.Screen(1, 1, picture);

    /// <summary>A blank card, lying face up.</summary>
    public static Node Card()
    {
        // The navy slab ends at 0.002, so the face lies just clear of it instead of in the same
        // plane.
        const float Top = 0.0021f;
        // The slab is 0.003 larger than the face both ways, which leaves a rim of 0.0015 all
        // round. The scale is set on this root node, so the measures of everything put in it are
        // life-size ones.
        var card = Solid(() => Box(CardWidth + 0.003f, 0.002f, CardLength + 0.003f, Navy).At(0, 0.001f))
            .Scaled(Enlargement);
        // Has the pixel size of CardFace and is shown at the same width, so a label's offset can
        // be read off the drawing. Offsets run from the centre with y upward: the number at -91
        // lies at pixel row 240 + 91 = 331, level with the printed "No.".
        var text = new UiRect(CardFace.Width, CardFace.Height);
        Label Line(float x, float y, Color color) =>
            text.Put(new UiRect(320, 60).At(x, y)).Add(new Label("", new TextStyle(54, color).OneLine));

        // The spot's scale gives a print its size on the card, since PhotoPlacing makes the print
        // a child of it and brings it to a local scale near 1. The labels start empty.
        var identity = new Day3Card
        {
            CardPhotoTransform = card.Put(
                new Node("Spot").At(0, Top + 0.0006f, 0.0108f).Scaled(0.031f, 0.0006f, 0.0318f)
            ),
            PrisonerNoText = Line(50, -91, Bad),
            PrisonerNameText = Line(0, -145, Ink),
            PrisonerSurnameText = Line(0, -201, Ink),
        };
        // Face and text are turned by 90 degrees to lie flat, with the text 0.0002 higher so that
        // the face does not hide it.
        return card.With(identity)
            .With(new BoxCollider(0.05f, 0.04f, 0.05f) { IsTrigger = true })
            .Holding(
                Display.Screen(CardWidth, CardLength, CardFace).At(0, Top).Turned(90, 0, 0),
                text.InWorld(CardWidth).At(0, Top + 0.0002f).Turned(90, 0, 0)
            );
    }

    /// <summary>Cards go in at the top, 0.1 behind its middle, and come out of the front, 0.09 above the desk.</summary>
    public static Node Printer() =>
        Solid(() =>
                [
                    Box(0.58f, 0.36f, 0.5f, Paper.Darker(0.06f), round: 0.05f).At(0, 0.18f),
                    Box(0.6f, 0.05f, 0.52f, Steel).At(0, 0.025f),
                    Box(0.46f, 0.03f, 0.16f, Teal).At(0, 0.365f, 0.1f),
                    Tile(0.32f, 0.035f, Night).At(0, 0.381f, 0.1f),
                    Box(0.44f, 0.09f, 0.03f, Teal).At(0, 0.1f, -0.25f),
                    Quad(0.36f, 0.04f, Night).At(0, 0.1f, -0.266f),
                    Many(
                        PrinterButtons.Length,
                        i =>
                            Cylinder(0.028f, 0.025f, PrinterButtons[i], sides: 10)
                                .At(0.04f + 0.075f * i, 0.365f, -0.12f)
                    ),
                    Tile(0.2f, 0.1f, Ink).At(-0.13f, 0.362f, -0.12f),
                    Tile(0.035f, 0.06f, Good.Lighter(0.3f)).Row(4, 0.043f).At(-0.13f, 0.364f, -0.12f),
                ]
            )
            .Holding(Props.Sign("ID-O-MATIC", Teal, 0.44f, 0.12f).At(0, 0.235f, -0.24f));
}
