namespace Warden;

/// <summary>What one kind of character can wear, in the order of the shop's costume ids.</summary>
/// <param name="Key">Where the shop stores the id it has taken.</param>
public sealed record Costumes(string Key, params IReadOnlyList<Outfit> ById)
{
    public static Costumes MalePrisoner { get; } =
        Prisoner(
            nameof(MalePrisoner),
            tattooed: Outfits.Tattooed with
            {
                Hat = Outfits.Beanie,
            },
            formal: Outfits.DinnerJacket
        );

    public static Costumes FemalePrisoner { get; } =
        Prisoner(nameof(FemalePrisoner), Outfits.Tattooed, Outfits.EveningDress);

    public static Costumes MaleGuard { get; } =
        new(
            nameof(MaleGuard),
            WithTie(Outfits.Uniform),
            WithTie(Outfits.Soldier),
            Outfits.Showman,
            WithTie(Outfits.NightWatch)
        );

    public static Costumes FemaleGuard { get; } =
        new(
            nameof(FemaleGuard),
            Outfits.Uniform,
            Outfits.Soldier,
            Outfits.Showman,
            Outfits.NightWatch,
            Outfits.Festive
        );

    /// <summary>The costume taken in the shop; null when the stored id names none.</summary>
    public Outfit? Taken => ById.ElementAtOrDefault(Stored.Integer(Key));

    private static Costumes Prisoner(string key, Outfit tattooed, Outfit formal) =>
        new(
            key,
            Outfits.Jumpsuit,
            Outfits.PolkaDots,
            Outfits.Stripes,
            tattooed,
            Outfits.Tropical,
            formal,
            Outfits.Rainbow
        );

    private static Outfit WithTie(Outfit outfit) => outfit with { Extras = outfit.Extras | Extras.Tie };
}
