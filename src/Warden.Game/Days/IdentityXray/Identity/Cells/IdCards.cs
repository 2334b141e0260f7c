using static Warden.Art.Palette;

namespace Warden;

/// <summary>What an identity card looks like. It stands upright, facing -z, with its buttons beneath it.</summary>
internal static class IdCards
{
    private const int Width = 1020;
    private const int Height = 620;
    private const float MetresPerUnit = 0.00034f;

    // The printed card stops short of the picture's edge, and its corners are rounded.
    private const int Margin = 5;
    private const int Corner = 48;

    /// <summary>The card's breadth and height in the world.</summary>
    public static Vector2 Size => new Vector2(Width, Height) * MetresPerUnit;

    private static readonly Material Board = Material.Unlit with { Color = Navy };

    private static readonly string[] Men =
    [
        "Joe Jinx",
        "Max Muddle",
        "Hal Hush",
        "Ned Nabb",
        "Rex Riddle",
        "Bo Bungle",
    ];
    private static readonly string[] Women =
    [
        "Jo Jinx",
        "Meg Muddle",
        "Hetty Hush",
        "Nell Nabb",
        "Ria Riddle",
        "Bea Bungle",
    ];
    private static readonly string[] Offences =
    [
        "Stole a piano",
        "Sold the moon",
        "Forged a hug",
        "Hid all the spoons",
        "Tickled a judge",
        "Ate the evidence",
    ];

    public static Day5Card Of(int number)
    {
        var face = UiRect.Of(Print(number));
        var photo = face.Put(new UiRect(450, 450).At(-245, -48)).Add(new Image(Color.White));
        var card = new Node("Card").Holding(face.InWorld(Width * MetresPerUnit), Backing()).Hidden();
        return card.Add(
            new Day5Card
            {
                Image = photo,
                Buttons =
                [
                    Button(card, -1, Day5Card.Reject, Bad, "M26 26l48 48M74 26l-48 48"),
                    Button(card, 1, Day5Card.Approve, Good, "M20 54l20 20l40-46"),
                ],
                ApprovedStamp = face.Put(Stamp("APPROVED", Good)),
                RejectedStamp = face.Put(Stamp("FAKE!", Bad)),
            }
        );
    }

    private static Picture Print(int number) =>
        new(
            Width,
            Height,
            c =>
            {
                var caption = new TextStyle(40, Steel).Left.OneLine;
                c.Box(5, 5, Width - 10, Height - 10, Navy.Outlined(Ink, 10), 48);
                c.Box(18, 104, Width - 36, Height - 122, Paper.To(Sky.Lighter(0.6f)), 34);
                c.Picture(Icons.Star, 40, 18, 76, 76);
                c.Text("PRISONER ID", 130, 18, 500, 76, new TextStyle(62, Color.White).Left.OneLine);
                c.Text($"CELL {number / 2 + 1}", 700, 18, 270, 76, new TextStyle(54, Hazard).Right.OneLine);
                c.Box(32, 125, 466, 466, Ink, 14);
                c.Text("NAME", 530, 134, 450, 50, caption);
                c.Text(Prison.Pick(Men, Women)[number], 530, 180, 450, 90, new TextStyle(76, Ink).Left.OneLine);
                c.Text("IN FOR", 530, 300, 450, 50, caption);
                c.Text(Offences[number], 530, 346, 450, 76, new TextStyle(56, Ink).Left.OneLine);
                for (int bar = 0; bar < 22; bar++)
                    c.Box(532 + 20 * bar, 476, 4 + 12 * Kit.Scatter(bar, number), 100, Ink);
            }
        );

    /// <summary>
    /// A solid board just behind the face, which is drawn see-through for its round corners. The card covers a fifth of
    /// the screen, and nothing the board hides is ever shaded.
    /// </summary>
    private static Node Backing()
    {
        var (width, height) = (Width - 2 * Margin, Height - 2 * Margin);
        Node Strip(float across, float high, float y) =>
            Shape
                .Quad(across * MetresPerUnit, high * MetresPerUnit)
                .ToNode("Strip", Board, castsShadow: false)
                .At(0, y);
        float edge = (height - Corner) / 2f * MetresPerUnit;
        return new Node("Backing")
            .At(0, 0, 0.002f)
            .Holding(
                Strip(width, height - 2 * Corner, 0),
                Strip(width - 2 * Corner, Corner, edge),
                Strip(width - 2 * Corner, Corner, -edge)
            );
    }

    /// <summary>
    /// Inked on the card, clear of its border, which is all that shows of a card low in the pile. The two prints are
    /// shared by every card, so the pile adds none. Each is kept under its words and its ink together: the same words
    /// in another ink are another print.
    /// </summary>
    private static UiRect Stamp(string verdict, Color ink)
    {
        var print = Kit.Once(
            () =>
                new Picture(
                    560,
                    190,
                    c =>
                    {
                        c.Box(8, 8, 544, 174, Paper.Outlined(ink, 14), 28);
                        c.Text(verdict, 30, 20, 500, 150, new TextStyle(130, ink).OneLine);
                    }
                ),
            (verdict, ink)
        );
        return UiRect.Of(print).At(195, -70).Turned(0, 0, 14).Hidden();
    }

    private static Collider Button(Node card, int side, string answer, Color color, string mark)
    {
        var icon = Kit.Once(() => Sticker.Of(Sticker.Tube(Color.White, 16, mark)), mark);
        var size = new Vector2(495, 190);
        var look = Widgets.Pill(answer.ToUpperInvariant(), color, icon, size.X, size.Y).InWorld(size.X * MetresPerUnit);
        return card.Put(new Node(answer).Tagged(answer).At(new Vector3(side * 262, -425, -4) * MetresPerUnit))
            .Holding(look)
            .With(new Day5Button { Button = look })
            .Add(new BoxCollider(size.X * MetresPerUnit, size.Y * MetresPerUnit, 0.002f));
    }
}
