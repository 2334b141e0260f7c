/*
 * Makes up visitors from a gender and a seed, without any random state. The seed indexes each list
 * of choices, wrapping round at its end, so the order and length of the lists decide who a seed
 * gives: reordering or extending one changes existing people. Bodies are borrowed from the regular
 * cast and then neutralised, and clothes are built around one picked colour.
 */
namespace Warden.Art;

/// <summary>People from outside. A seed always gives the same person, and neighbouring seeds differ plainly.</summary>
public static class Civilians
{
    private static readonly Color Berry = Color.Hex(0xb82846);
    private static readonly Color Denim = Color.Hex(0x4470b8);

    private static readonly Physique[] Men = [Physiques.Man, Physiques.Officer, Physiques.Lanky, Physiques.Stocky];
    private static readonly Physique[] Women = [Physiques.Woman, Physiques.Plump, Physiques.Petite, Physiques.Athletic];

    private static readonly Hairstyle[] MensHair =
    [
        Hairstyle.Parted,
        Hairstyle.Afro,
        Hairstyle.Mop,
        Hairstyle.Quiff,
        Hairstyle.Spiky,
        Hairstyle.Balding,
        Hairstyle.Cropped,
    ];

    private static readonly Hairstyle[] WomensHair =
    [
        Hairstyle.Long,
        Hairstyle.Bunches,
        Hairstyle.Bob,
        Hairstyle.Ponytail,
        Hairstyle.Wavy,
        Hairstyle.Bun,
        Hairstyle.Braids,
    ];

    /// <summary>
    /// Every other entry is clean-shaven. The list is as long as the dyes and read with the same
    /// stride, so the two go in step: a moustache is always grey, a goatee always brown.
    /// </summary>
    private static readonly Beard[] Beards =
    [
        Beard.None,
        Beard.Short,
        Beard.None,
        Beard.Goatee,
        Beard.None,
        Beard.Moustache,
    ];

    private static readonly Color[] Dyes =
    [
        HairColors.Chestnut,
        HairColors.Black,
        HairColors.Blond,
        HairColors.Brown,
        HairColors.Ginger,
        HairColors.Grey,
    ];

    private static readonly Color[] Colors =
    [
        Palette.Good,
        Palette.Purple,
        Palette.Bad,
        Palette.Teal,
        Palette.Hazard,
        Palette.Info,
        Palette.Pink,
    ];

    /// <summary>
    /// For a man with seed 8, the stride of 3 gives 24, hence skin 4 and colour 3 (teal); the plain
    /// seed gives body 0, outfit 3 (braces), hair 1 (afro), beard 2 (none), dye 2 (blond) and, as 8
    /// % 3 = 2, glasses.
    /// </summary>
    public static Look Of(Gender gender, int seed)
    {
        // In an unchecked context the cast to uint turns a negative product into a large positive
        // one, so the index stays within the list. The list must not be empty. A stride should
        // share no factor with the list's length, or some entries are never reached.
        T Pick<T>(IReadOnlyList<T> choices, int stride = 1) => choices[(int)((uint)(seed * stride) % choices.Count)];

        bool isMale = gender == Gender.Male;
        var skin = Pick(Physiques.Skins, stride: 3);
        // Mood and marks of the cast member are wiped, while build, nose, jaw and smirk remain.
        // Lipstick is mixed from the new skin, so it has to be picked first.
        var physique = Pick(isMale ? Men : Women) with
        {
            Skin = skin,
            Lipstick = isMale ? null : Color.Mix(skin, Berry, 0.75f),
            Lids = 0,
            Scowl = 0,
            Marks = isMale ? Marks.None : Marks.Earrings,
        };
        // Hair has seven entries too, so with a stride of 1 here each hairstyle would always meet
        // the colour at its own index.
        var color = Pick(Colors, stride: isMale ? 3 : 2);
        var outfit = Pick(isMale ? Menswear(color) : Womenswear(color));
        // Joined with |, so the outfit's own extras survive beside the glasses.
        return new(physique, outfit with { Extras = outfit.Extras | Pick([Extras.None, Extras.None, Extras.Glasses]) })
        {
            Hair = Pick(isMale ? MensHair : WomensHair),
            Beard = isMale ? Pick(Beards) : Beard.None,
            HairColor = Pick(Dyes),
        };
    }

    /// <summary>
    /// Lapels, long sleeves and white trim come from the dinner jacket; setting the extras anew
    /// swaps its bow tie for a tie.
    /// </summary>
    public static Outfit Suit(Color cloth, Color tie) =>
        Outfits.DinnerJacket with
        {
            Top = cloth,
            Bottom = cloth.Darker(0.15f),
            Accent = tie,
            Shoes = Palette.DarkWood,
            Extras = Extras.Tie,
        };

    public static Outfit Dress(Cloth cloth) =>
        new(cloth, cloth)
        {
            Neckline = Neckline.Round,
            Legwear = Legwear.Skirt,
            Trim = Color.White,
            Belt = Palette.Paper,
            Shoes = cloth.Color.Darker(),
        };

    public static Outfit Casual(Cloth top) => new(top, Denim) { Neckline = Neckline.Round, Shoes = Palette.Bad };

    /// <summary>
    /// Built afresh on each call, since the colour varies, and indexed by seed, so the order
    /// counts.
    /// </summary>
    private static Outfit[] Menswear(Color color) =>
        [
            Casual(new(color, Pattern.Checks, Palette.Ink)) with
            {
                Neckline = Neckline.Collar,
                Belt = Palette.DarkWood,
                Extras = Extras.Buttons,
            },
            Suit(Palette.Steel, color),
            Casual(color) with
            {
                Sleeves = Sleeves.Long,
            },
            new(Palette.Paper, Palette.Steel)
            {
                Accent = color,
                Shoes = Palette.DarkWood,
                Extras = Extras.Buttons | Extras.Braces | Extras.BowTie,
            },
            Casual(new(color, Pattern.Stripes, Color.White)) with
            {
                Legwear = Legwear.Shorts,
            },
        ];

    private static Outfit[] Womenswear(Color color) =>
        [
            Dress(new(color, Pattern.Dots, Color.White)),
            Casual(color) with
            {
                Sleeves = Sleeves.Long,
                Extras = Extras.Necklace,
            },
            Suit(color, color) with
            {
                Legwear = Legwear.Skirt,
                Extras = Extras.None,
            },
            Dress(new(color, Pattern.Flowers, Color.White)) with
            {
                Neckline = Neckline.Straps,
                Sleeves = Sleeves.None,
            },
            Casual(new(color, Pattern.Stripes, Color.White)),
        ];
}
