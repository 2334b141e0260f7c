/*
 * Supplies the garments, their icons and the closet that ClothingScene puts together. Upright
 * laundry shapes are laid flat once, and Make turns a shape into a node with its size tag
 * attached, so the tag travels with the garment. The shelf constants are shared with
 * ClothingScene, which works out tap areas and garment places from them, so shelves and contents
 * move together.
 */
using static Warden.Art.Palette;
using static Warden.Art.Shape;

namespace Warden;

/// <summary>Prison issue, lying flat with its top toward +z, and the closet it is kept in.</summary>
internal static class Garments
{
    /// <summary>
    /// The distance between shelf tops; the boards, the piles and the scene's slots all use it.
    /// </summary>
    public const float ShelfGap = 0.56f;
    /// <summary>
    /// The height of the lowest shelf's upper face. The board is 0.05 thick and centred 0.025
    /// lower, so things placed at this height rest on it.
    /// </summary>
    public const float LowestShelf = 0.28f;

    public static Shape Dress { get; } = Flat(Laundry.Overalls);
    public static Shape Shirt { get; } = Flat(Laundry.Shirt);

    /// <summary>
    /// Models one shoe, turns it out by 6 degrees, moves it 0.085 off the middle and pairs it. It
    /// is built lying flat, so it doesn't go through Flat.
    /// </summary>
    public static Shape Shoes { get; } =
        Of(
                Blob(0.15f, 0.04f, 0.37f, Color.White, square: 0.55f).At(0, -0.025f),
                Blob(0.135f, 0.12f, 0.34f, Bad, square: 0.3f, hairline: _ => -15).At(0, -0.005f),
                Blob(0.125f, 0.085f, 0.13f, Color.White).At(0, 0.005f, 0.115f),
                Blob(0.085f, 0.04f, 0.11f, Ink, sides: 10).At(0, 0.04f, -0.085f),
                Box(0.075f, 0.012f, 0.012f, Color.White).Row(3, 0, 0, 0.026f).At(0, 0.055f, 0.015f)
            )
            .Turned(6)
            .At(0.085f, 0)
            .Paired();

    public static Picture DressIcon { get; } =
        Sticker.Of(
            Sticker.Solid(Jumpsuit, "M34 8L8 26l10 16l12-6l-2 56h18l4-26l4 26h18l-2-56l12 6l10-16L66 8q-16 14-32 0z"),
            Sticker.Line("M33 52h34", Jumpsuit.Darker(), 5)
        );

    public static Picture ShirtIcon { get; } =
        Sticker.Of(
            Sticker.Solid(Color.White, "M34 14L6 32l10 18l12-6v42h44V44l12 6l10-18L66 14q-16 14-32 0z"),
            Sticker.Line("M33 64h34M33 76h34", Info, 5)
        );

    public static Node Make(Shape garment, string size, Vector3 tagAt) =>
        garment.ToNode("Garment").Holding(SizeTag(size).At(tagAt).Turned(90, 0, 0));

    /// <summary>A metre wide, with three shelves, open toward -z.</summary>
    public static Node Closet(string heading, Color color)
    {
        const float Height = 2;
        // The shelf tops come to 0.28, 0.84 and 1.40. The base is 0.25 high and the lowest board
        // starts at 0.23, so they overlap and leave no gap. The piles at 0.36 either side leave
        // 0.57 clear in the middle for the garment.
        return Kit.Solid(
                () =>
                    [
                        Box(0.94f, Height, 0.04f, color.Lighter(0.55f)).At(0, Height / 2, 0.2f),
                        Box(0.07f, Height, 0.48f, color).At(0.48f, Height / 2).Paired(),
                        Box(1.1f, 0.09f, 0.54f, color).At(0, Height),
                        Box(0.92f, LowestShelf - 0.03f, 0.44f, color).Standing(),
                        Box(0.92f, 0.05f, 0.46f, Wood).Row(3, 0, ShelfGap).At(0, LowestShelf + ShelfGap - 0.025f),
                        Many(3, shelf => Pile(shelf, color).At(0.36f, LowestShelf + shelf * ShelfGap, 0.03f).Paired()),
                    ],
                color
            )
            .Holding(Props.Sign(heading, color.Darker(), 0.7f, 0.19f).At(0, 0.12f, -0.22f));
    }

    /// <summary>
    /// Shelves 0, 1 and 2 get 3, 4 and 3 folded pieces, paper-coloured first. Each is 0.06 thick
    /// and centred at 0.03 + 0.06 * i, so they touch without overlapping.
    /// </summary>
    private static Shape Pile(int shelf, Color color) =>
        Many(
            3 + shelf % 2,
            i => Box(0.15f, 0.06f, 0.26f, i % 2 == 0 ? Paper : color, round: 0.014f).At(0, 0.03f + 0.06f * i)
        );

    /// <summary>
    /// Labels longer than one character get smaller type: "38" is set at 108 and "M" at 136.
    /// </summary>
    private static Node SizeTag(string size) =>
        new UiRect(200, 200)
            .With(
                new Image(Kit.Once(() => new Picture(200, 200, c => c.Circle(100, 100, 90, Hazard.Outlined(Ink, 10)))))
            )
            .Holding(UiRect.Of(size, new TextStyle(size.Length > 1 ? 108 : 136, Ink)))
            .InWorld(0.19f);

    /// <summary>
    /// A quarter turn about x takes the upright shape's top from +y to +z.
    /// </summary>
    private static Shape Flat(Shape upright) => upright.Turned(90, 0, 0);
}
