/*
 * Draws the letters and the hidden layers that the plate reveals, and groups them into one set of
 * templates for each letter type. Letter draws the visible page, and Hidden draws the layer
 * beneath it, by way of Secret for those that condemn a letter. Both use the same canvas size, so
 * the two fit over each other. The pictures are shared, and Of hands out a new array of them at
 * each call.
 */
using static Warden.Art.Palette;

namespace Warden.Day13;

/// <summary>What the prisoners have written, in ink and between the lines.</summary>
public static class Mail
{
    private const int Width = 620;
    private const int Height = 760;

    /// <summary>
    /// Static fields are set in the order they are written, so this and Rudeness must stay above
    /// the arrays, which would otherwise take in nulls.
    /// </summary>
    private static readonly Picture AllClear = Hidden(Icons.TickBadge, Color.Hex(0x8dffa0), "ALL CLEAR!");
    private static readonly Picture Rudeness = Secret("RUDE ALL THE WAY THROUGH!");

    /// <summary>
    /// None of these is flagged as inappropriate. LetterSystem decides by chance whether the secret
    /// or the all-clear is shown, so each visible text has to suit both.
    /// </summary>
    private static readonly LetterTemplate[] Secretive =
    [
        new(
            Letter("Dear Granny,", "Please bake me a cake. A long, flat, heavy one.", "Noodles", Icons.Gift, Pink),
            Secret("HIDE A SAW IN THE CAKE!"),
            AllClear
        ),
        new(
            Letter("Dear Mum,", "I have taken up gardening. I just love to dig!", "Mole", Icons.Home, Leaf),
            Secret("THE TUNNEL IS READY ON FRIDAY!"),
            AllClear
        ),
        new(
            Letter("Hi Cousin,", "The guards are sweet. One naps all day long.", "Fingers", Icons.Clock, Info),
            Secret("I PINCHED HIS KEYS. BRING A VAN!"),
            AllClear
        ),
        new(
            Letter("My darling,", "I miss you so. Do send me forty more bedsheets.", "Tiny", Icons.Heart, Purple),
            Secret("OVER THE WALL AT MIDNIGHT!"),
            AllClear
        ),
    ];

    /// <summary>
    /// Here the flag alone decides: a flagged letter shows Rudeness and the others show AllClear.
    /// The flag must therefore agree with the visible text.
    /// </summary>
    private static readonly LetterTemplate[] Outspoken =
    [
        new(
            Letter(
                "Oi, Warden!",
                $"You smell like a {Loud("#@%!")} old sock full of cheese.",
                "Spud",
                Icons.Shoe,
                Gold
            ),
            Rudeness,
            AllClear,
            IsInappropriate: true
        ),
        new(
            Letter(
                "Hey, Judge!",
                $"Your wig is a {Loud("%$#@!")} mop and you are a turnip.",
                "Knuckles",
                Icons.Bolt,
                Info
            ),
            Rudeness,
            AllClear,
            IsInappropriate: true
        ),
        new(
            Letter("Dear Cook,", "Thank you for the lovely soup. Mine even had a pea!", "Biscuit", Icons.Meal, Leaf),
            Rudeness,
            AllClear
        ),
        new(
            Letter("Dear Mum,", "Please hug my goldfish for me. Gently, this time.", "Pickles", Icons.Heart, Pink),
            Rudeness,
            AllClear
        ),
    ];

    /// <summary>
    /// The spread makes a copy, because LetterSystem shuffles its array in place and would
    /// otherwise reorder the shared one.
    /// </summary>
    public static LetterTemplate[] Of(LetterType type) =>
        [.. type == LetterType.IncludesSecretMessage ? Secretive : Outspoken];

    private static string Loud(string oath) => $"<color=#e8484a>{oath}</color>";

    private static Picture Letter(string greeting, string body, string writer, Picture doodle, Color trim) =>
        new(
            Width,
            Height,
            c =>
            {
                c.Fill(Paper);
                // Slanted stripes, 36 wide with gaps of 28, along the top and bottom edges. They
                // start at -20 so that the pattern runs off the left edge, and the last begins at
                // 556.
                for (int x = -20; x < Width; x += 64)
                    foreach (int y in (int[])[0, Height - 26])
                        c.Polygon(trim, (x + 16, y), (x + 52, y), (x + 36, y + 26), (x, y + 26));
                c.Text(greeting, 44, 62, 532, 100, new TextStyle(76, trim.Darker(0.35f)).Left.OneLine);
                c.Line(44, 176, 576, 176, trim.Lighter(0.5f), 5);
                c.Text(body, 44, 190, 532, 370, new TextStyle(76, Ink).Medium.Left);
                // Inside the turn, places count from the pivot, so -75 with a size of 150 centres
                // the doodle on it.
                c.Turned(120, 640, -10, () => c.Picture(doodle, -75, -75, 150, 150));
                c.Turned(400, 630, -5, () => c.Text(writer, -180, -45, 350, 90, new TextStyle(70, Navy).Right.OneLine));
                c.Path("M300 696q130-36 274-28", Brush.Stroke(trim, 7));
            }
        );

    private static Picture Secret(string message) => Hidden(Icons.Warning, Hazard, message);

    /// <summary>The marks round the message tell which kind of letter it is wherever the plate is held.</summary>
    private static Picture Hidden(Picture mark, Color ink, string message) =>
        new(
            Width,
            Height,
            c =>
            {
                c.Fill(Color.Hex(0x123f86));
                c.Box(6, 6, Width - 12, Height - 12, Brush.Stroke(Props.XrayGlow, 6), 8);
                // The marks form a ring of twelve: three in the first and last rows, and two in
                // each row between. The columns start at 24, 265 and 506, so the last ends at 596,
                // 24 short of the edge. The message's area, from 130 to 490, fits between the
                // outer columns.
                for (int row = 0; row < 5; row++)
                for (int column = 0; column < 3; column++)
                    if (row is 0 or 4 || column != 1)
                        c.Picture(mark, 24 + column * 241, 35 + row * 150, 90, 90);
                c.Text(message, 130, 235, 360, 290, new TextStyle(70, ink).Outlined(Ink));
            }
        );
}
