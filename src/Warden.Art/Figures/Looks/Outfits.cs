/*
 * Holds the fixed outfits as shared, immutable records, many of them varied from another with a
 * few changes. Static initialisers run from top to bottom, so the colours and each base outfit
 * must stand above whatever uses them; a base moved below would still be null when copied, and the
 * class would fail to initialise. A change to a base reaches each variant that doesn't set that
 * property itself. Extras are replaced as a whole, never merged, so a variant has to repeat those
 * it keeps.
 */
namespace Warden.Art;

/// <summary>The prison's wardrobe.</summary>
public static class Outfits
{
    private static readonly Color Charcoal = Color.Hex(0x35364c);
    private static readonly Color Olive = Color.Hex(0x75904a);
    private static readonly Color Scarlet = Color.Hex(0xe4323f);

    public static Hat Beanie { get; } = new(HatStyle.Beanie, Charcoal, Color.Hex(0x555878));

    /// <summary>
    /// The base of the printed outfits. Collar, short sleeves, trousers and white shoes are the
    /// defaults of Outfit.
    /// </summary>
    public static Outfit Jumpsuit { get; } =
        new(Palette.Jumpsuit, Palette.Jumpsuit)
        {
            Trim = Color.Hex(0xffa457),
            Soles = Palette.Chrome,
            Extras = Extras.Buttons | Extras.Number,
        };

    public static Outfit PolkaDots { get; } =
        Printed(new(Color.Hex(0xff5d8f), Pattern.Dots, Color.White)) with
        {
            Trim = Color.White,
        };

    /// <summary>
    /// Naming only the number drops the jumpsuit's buttons.
    /// </summary>
    public static Outfit Stripes { get; } =
        Printed(new(Palette.Paper, Pattern.Stripes, Charcoal)) with
        {
            Neckline = Neckline.Round,
            Sleeves = Sleeves.Long,
            Trim = Charcoal,
            Shoes = Palette.DarkWood,
            Extras = Extras.Number,
        };

    public static Outfit Tattooed { get; } =
        new(Charcoal, Color.Hex(0x454866))
        {
            Neckline = Neckline.Straps,
            Sleeves = Sleeves.None,
            Belt = Palette.DarkWood,
            Shoes = Scarlet,
            Extras = Extras.Tattoos | Extras.Necklace,
        };

    /// <summary>
    /// With no shoes the feet are bare on sandals. Shorts end at a height of 0.44, where trousers
    /// would reach down to 0.125.
    /// </summary>
    public static Outfit Tropical { get; } =
        new(new(Color.Hex(0x18b8c4), Pattern.Flowers, Color.Hex(0xff6f9c)), Color.Hex(0xffe08a))
        {
            Legwear = Legwear.Shorts,
            Shoes = null,
            Soles = Palette.Bad,
            Extras = Extras.Buttons,
        };

    /// <summary>
    /// Also the base of the showman's outfit and of the civilians' suits, so a change here shows on
    /// visitors as well. No accent is set, which leaves the bow tie in Outfit's default colour.
    /// </summary>
    public static Outfit DinnerJacket { get; } =
        new(Charcoal, Charcoal)
        {
            Neckline = Neckline.Lapels,
            Sleeves = Sleeves.Long,
            Trim = Color.White,
            Shoes = Charcoal,
            Soles = Palette.Steel,
            Extras = Extras.BowTie,
        };

    /// <summary>
    /// The necklace takes the place of the jumpsuit's buttons and number. A skirt has no leg hem,
    /// so LegHem is null here.
    /// </summary>
    public static Outfit EveningDress { get; } =
        Printed(new(Scarlet, Pattern.Sparkles, Color.Hex(0xffc2a8))) with
        {
            Neckline = Neckline.Straps,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Skirt,
            Belt = Charcoal,
            Shoes = Scarlet,
            Soles = Charcoal,
            Extras = Extras.Necklace,
        };

    public static Outfit Rainbow { get; } = Printed(new(Palette.Sky, Pattern.Rainbow)) with { Trim = Color.White };

    /// <summary>
    /// The base of the soldier's, night watch's and festive outfits, which each bring a hat of
    /// their own but share these soles.
    /// </summary>
    public static Outfit Uniform { get; } =
        new(Palette.GuardShirt, Palette.Navy)
        {
            Trim = Palette.GuardShirt.Lighter(0.35f),
            Accent = Palette.Navy,
            Belt = Charcoal,
            Shoes = Charcoal,
            Soles = Palette.Steel,
            Hat = new(HatStyle.PeakedCap, Color.Hex(0x2f4fa0), Charcoal),
            Extras = Extras.Buttons | Extras.Pockets | Extras.Badge,
        };

    public static Outfit Soldier { get; } =
        Uniform with
        {
            Top = new(Olive, Pattern.Camouflage, Color.Hex(0xc2bb7c)),
            Bottom = new(Olive, Pattern.Camouflage, Color.Hex(0xc2bb7c)),
            Sleeves = Sleeves.Long,
            Trim = Olive,
            Accent = Olive.Darker(0.45f),
            Belt = Palette.DarkWood,
            Shoes = Palette.DarkWood,
            Hat = new(HatStyle.PeakedCap, Olive, Olive.Darker(0.5f)),
        };

    /// <summary>
    /// Keeps the bow tie, lapels and long sleeves of the dinner jacket; the gold accent colours the
    /// bow tie.
    /// </summary>
    public static Outfit Showman { get; } =
        DinnerJacket with
        {
            Top = Palette.Purple,
            Bottom = new(Color.Hex(0x5d3aa8), Pattern.Checks, Palette.Pink),
            Accent = Palette.Gold,
            Hat = new(HatStyle.Fedora, Palette.Purple, Palette.Gold),
        };

    public static Outfit NightWatch { get; } =
        Uniform with
        {
            Top = Color.Hex(0x43455f),
            Bottom = Charcoal,
            Sleeves = Sleeves.Long,
            Trim = Color.Hex(0x666a8c),
            Accent = Scarlet,
            Belt = Palette.Steel,
            Hat = new(HatStyle.PeakedCap, Charcoal, Scarlet),
        };

    /// <summary>
    /// Leaves out the uniform's pockets. The hat's second colour goes to the ring above its cuff,
    /// as the cuff itself is always white.
    /// </summary>
    public static Outfit Festive { get; } =
        Uniform with
        {
            Top = Scarlet,
            Bottom = Scarlet,
            Sleeves = Sleeves.Long,
            Trim = Color.White,
            Hat = new(HatStyle.Festive, Scarlet, Charcoal),
            Extras = Extras.Buttons | Extras.Badge,
        };

    /// <summary>
    /// What Look.InSwimwear gives to men. An outfit can't be made without a top, so one is named
    /// although the neckline is bare.
    /// </summary>
    public static Outfit Trunks { get; } =
        new(Palette.Info, new(Palette.Info, Pattern.Stripes, Palette.Sky))
        {
            Neckline = Neckline.Bare,
            Sleeves = Sleeves.None,
            Legwear = Legwear.Shorts,
            Shoes = null,
            Soles = Palette.Hazard,
        };

    /// <summary>
    /// What Look.InSwimwear gives to women. Missing sleeves, bare feet and the colour of the soles
    /// come from the trunks.
    /// </summary>
    public static Outfit Swimsuit { get; } =
        Trunks with
        {
            Top = new(Palette.Teal, Pattern.Stripes, Color.White),
            Bottom = Palette.Teal,
            Neckline = Neckline.Straps,
            Legwear = Legwear.Swimsuit,
        };

    /// <summary>
    /// Uses one cloth above and below and keeps the rest of the jumpsuit, including trim, buttons
    /// and number, unless the caller overrides it. Jumpsuit must be initialised before the first
    /// call.
    /// </summary>
    private static Outfit Printed(Cloth cloth) => Jumpsuit with { Top = cloth, Bottom = cloth };
}
