namespace Warden.Art;

/// <summary>All there is to see of a person. Two figures with equal looks can't be told apart.</summary>
public sealed record Look(Physique Physique, Outfit Outfit)
{
    public Hairstyle Hair { get; init; }
    public Beard Beard { get; init; }
    public Color HairColor { get; init; } = HairColors.Brown;

    /// <summary>How many layers of mud there are over skin and clothes.</summary>
    public int Grime { get; init; }

    /// <summary>The same person, changed for the shower.</summary>
    public Look InSwimwear() => this with { Outfit = Physique.IsFemale ? Outfits.Swimsuit : Outfits.Trunks };
}

public enum Hairstyle
{
    None,
    Cropped,
    Quiff,
    Parted,
    Spiky,
    Mohawk,
    Mop,
    Afro,
    FlatTop,
    Balding,
    Long,
    Ponytail,
    Wild,
    Bunches,
    Pixie,
    Wavy,
    Bun,
    Bob,
    Braids,
    ShortTail,
}

public enum Beard
{
    None,
    Moustache,
    Handlebar,
    Horseshoe,
    Goatee,
    Short,
    Full,
    MuttonChops,
}

public static class HairColors
{
    public static readonly Color Black = Color.Hex(0x433b52);
    public static readonly Color Brown = Color.Hex(0x623a26);
    public static readonly Color Chestnut = Color.Hex(0x94401f);
    public static readonly Color Ginger = Color.Hex(0xe2622b);
    public static readonly Color Blond = Color.Hex(0xffcf54);
    public static readonly Color Grey = Color.Hex(0xcfd2e0);
    public static readonly Color Pink = Color.Hex(0xff6fae);
    public static readonly Color Violet = Color.Hex(0x9160e8);
}
