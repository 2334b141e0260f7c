namespace Warden.Art;

/// <summary>Everything a person wears. Vary one with <c>with</c>.</summary>
public sealed record Outfit(Cloth Top, Cloth Bottom)
{
    public Neckline Neckline { get; init; } = Neckline.Collar;
    public Sleeves Sleeves { get; init; } = Sleeves.Short;
    public Legwear Legwear { get; init; }

    /// <summary>The colour of collar and cuffs; by default a shade of the top's.</summary>
    public Color? Trim { get; init; }

    /// <summary>The colour of a tie, a bow tie or braces.</summary>
    public Color Accent { get; init; } = Palette.Bad;
    public Color? Belt { get; init; }

    /// <summary>Null leaves the feet bare, on sandals.</summary>
    public Color? Shoes { get; init; } = Color.White;
    public Color Soles { get; init; } = Palette.Paper;
    public Hat? Hat { get; init; }
    public Extras Extras { get; init; }

    internal Color TrimColor => Trim ?? Top.Color.Lighter();

    /// <summary>The height at which a sleeve ends, with the arm at rest.</summary>
    internal float? SleeveHem =>
        Sleeves switch
        {
            Sleeves.Short => 0.965f,
            Sleeves.Long => 0.725f,
            _ => null,
        };

    internal float? LegHem =>
        Legwear switch
        {
            Legwear.Trousers => 0.125f,
            Legwear.Shorts => 0.44f,
            _ => null,
        };

    internal bool Has(Extras extra) => (Extras & extra) != 0;
}

/// <summary>A colour, and what is printed on it in a second one.</summary>
public sealed record Cloth(Color Color, Pattern Pattern = Pattern.Plain, Color Print = default)
{
    public static implicit operator Cloth(Color color) => new(color);
}

public sealed record Hat(HatStyle Style, Color Color, Color Band);

public enum Pattern
{
    Plain,
    Dots,
    Stripes,
    Flowers,
    Rainbow,
    Camouflage,
    Checks,
    Sparkles,
}

public enum Neckline
{
    Collar,
    Round,
    Straps,

    /// <summary>A jacket, open over a white shirt.</summary>
    Lapels,

    /// <summary>No top at all.</summary>
    Bare,
}

public enum Sleeves
{
    None,
    Short,
    Long,
}

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
    Swimsuit,
}

public enum HatStyle
{
    PeakedCap,
    Beanie,
    Fedora,
    Festive,
}

[Flags]
public enum Extras
{
    None = 0,
    Buttons = 1,
    Number = 2,
    Pockets = 4,
    Badge = 8,
    Tie = 16,
    BowTie = 32,
    Braces = 64,
    Tattoos = 128,
    Glasses = 256,
    Necklace = 512,
}
