/*
 * Builds paper goods: a page, a clipboard, a folder, a pile of paper, books and binders. Clipboard
 * and Folder both hold a Page, raised to the top of the board or card beneath it, and Page lays
 * its upright picture flat by turning it 90 degrees about x. The pile twists its reams by
 * multiples of 7 degrees counted down from the top, so the top ream is never turned and the marks
 * drawn on it stay square. Books and binders take their colours from one shared palette by index.
 */
using static Warden.Art.Kit;
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden.Art;

public static partial class Props
{
    /// <summary>
    /// Indexed modulo its length, so a longer row starts over. Books begin at the first colour and
    /// Binders at the second, which keeps the two rows from matching when they stand together.
    /// </summary>
    private static readonly Color[] Spines = [Bad, Info, Gold, Good, Purple, Teal, Pink];

    /// <summary>A sheet lying face up, its top toward +z. Its <see cref="Display"/> shows the picture.</summary>
    public static Node Page(Texture? picture = null, float width = 0.3f, float length = 0.4f) =>
        Solid(() => Box(width, 0.003f, length, Paper).At(0, 0.0015f), (width, length))
            .Holding(Display.Print(width, length, picture ?? Prints.Report).At(0, 0.0036f).Turned(90, 0, 0));

    /// <summary>0.35 by 0.48, lying face up with a <see cref="Page"/> on it.</summary>
    public static Node Clipboard(Texture? picture = null) =>
        Solid(() =>
                [
                    Extrude(
                            0.014f,
                            DarkWood,
                            Outline.Rounded(
                                0.025f,
                                (-0.175f, -0.225f),
                                (0.175f, -0.225f),
                                (0.175f, 0.25f),
                                (-0.175f, 0.25f)
                            )
                        )
                        .Turned(90, 0, 0)
                        .At(0, 0.007f),
                    Box(0.14f, 0.022f, 0.045f, Chrome).At(0, 0.025f, 0.21f),
                    Torus(0.02f, 0.007f, Chrome, 10, 4).At(0, 0.026f, 0.245f),
                ]
            )
            .Holding(Page(picture).At(0, 0.014f));

    /// <summary>0.34 by 0.44, lying shut. Its cover's <see cref="Hinge"/> opens it to the left on a page.</summary>
    public static Node Folder(Color? color = null, Texture? picture = null)
    {
        var card = color ?? Color.Hex(0xf5c561);
        // The shapes are shifted by 0.16, half the cover's width, to put its left edge at x = 0,
        // where the hinge turns it. Label, lines and ring are at rising heights above the card,
        // and the ring is squashed to a tenth of its height to look printed.
        var cover = Solid(
            () =>
                Of(
                        Box(0.32f, 0.005f, 0.44f, card),
                        Tile(0.2f, 0.09f, Paper).At(0, 0.003f, 0.1f),
                        Tile(0.15f, 0.01f, Steel).Row(2, 0, 0, 0.03f).At(0, 0.0036f, 0.1f),
                        Torus(0.045f, 0.006f, Bad, 12, 4).Scaled(1, 0.1f, 1).At(0.05f, 0.003f, -0.1f)
                    )
                    .At(0.16f, 0.005f),
            card,
            "Cover"
        );
        // The page lies on the card at y = 0.005 and its picture ends up at 0.0086, below the shut
        // cover's underside at 0.0105. The tab reaches x = 0.2 and the cover only 0.15, so the tab
        // shows when the folder is shut. Opening by 178 degrees stops just short of flat.
        return Solid(
                () =>
                    Of(Box(0.34f, 0.005f, 0.44f, card), Box(0.05f, 0.005f, 0.14f, card).At(0.175f, 0, 0.12f))
                        .Standing()
                        .Shaded(0.1f),
                card
            )
            .Holding(
                Page(picture).At(0.005f, 0.005f),
                cover.With(new Hinge { OpenAngles = new(0, 0, 178) }).At(-0.17f, 0.008f)
            );
    }

    /// <summary>An untidy pile, 0.022 a ream.</summary>
    public static Node PaperStack(int reams = 4) =>
        Solid(
            () =>
                [
                    Many(
                        reams,
                        i =>
                            Box(0.25f, 0.021f, 0.33f, i % 3 == 1 ? Sky.Lighter(0.5f) : Paper)
                                .Turned((reams - 1 - i) % 3 * 7 * (i % 2 * 2 - 1))
                                .At(0, 0.011f + i * 0.022f)
                    ),
                    Tile(0.17f, 0.01f, Chrome).Row(6, 0, 0, 0.035f).At(0, reams * 0.022f, -0.025f),
                    Tile(0.1f, 0.022f, Steel).At(-0.035f, reams * 0.022f, 0.115f),
                ],
            reams
        );

    /// <summary>Standing in a row along x, 0.07 each and about 0.3 high.</summary>
    public static Node Books(int count = 5)
    {
        // Makes one book standing on y = 0 and centred on x = 0; the caller spaces them out.
        Shape Book(int i)
        {
            // Taken from the index, so a given book has the same height in a row of any length.
            // The two bands follow it at a fifth and four fifths of the way up: 0.06 and 0.24 on a
            // book 0.3 high.
            float height = 0.25f + 0.09f * Scatter(i);
            return
            [
                Box(0.066f, height, 0.2f, Spines[i % Spines.Length], 0.008f).At(0, height / 2),
                Quad(0.044f, 0.014f, Paper).Row(2, 0, height * 0.6f).At(0, height / 2, -0.101f),
                Tile(0.04f, 0.17f, Paper).At(0, height + 0.001f),
            ];
        }

        // Dividing by 2f keeps the half step that centres an even count: 4 books start at -1.5 *
        // 0.07 = -0.105, and 5 start at -0.14.
        return Solid(() => Many(count, i => Book(i).At((i - (count - 1) / 2f) * 0.07f, 0)), count);
    }

    /// <summary>Ring binders standing in a row along x, 0.11 each and 0.36 high.</summary>
    public static Node Binders(int count = 3) =>
        Solid(
            () =>
                Many(
                    count,
                    i =>
                        Of(
                                Box(0.104f, 0.36f, 0.28f, Spines[(i + 1) % Spines.Length], 0.01f).At(0, 0.18f),
                                Quad(0.06f, 0.14f, Paper).At(0, 0.24f, -0.141f),
                                Dot(0.02f, Ink, 8).At(0, 0.08f, -0.141f)
                            )
                            .At((i - (count - 1) / 2f) * 0.11f, 0)
                ),
            count
        );
}
