namespace Warden;

/// <summary>The looks a profile can have and a level can want.</summary>
public enum TinderCriterions
{
    RedHair,
    Blonde,
    BrownHair,
    DarkHair,
    Brunette,
    Caucasic,
}

/// <summary>A profile.</summary>
/// <param name="Sitter">Who is in its picture.</param>
public sealed record TinderCharacters(string Name, string Motto, Look Sitter, TinderCriterions[] Criterions);

/// <summary>How many cards there are to decide, and the looks of which any one will do.</summary>
public sealed record TinderLevelData(int TinderCharacterCount, TinderCriterions[] TinderCriterions);

/// <summary>The people on the app. Each hair colour is worn by two men and two women.</summary>
internal static class Profiles
{
    /// <summary>Further apart than the cast's own dyes, since they are what the player judges.</summary>
    public static IReadOnlyList<Dye> Dyes { get; } =
    [
        new(TinderCriterions.RedHair, "RED", Color.Hex(0xf0431f)),
        new(TinderCriterions.Blonde, "BLONDE", HairColors.Blond),
        new(TinderCriterions.BrownHair, "BROWN", Color.Hex(0x8a542c)),
        new(TinderCriterions.DarkHair, "DARK", Color.Hex(0x2a2738)),
    ];

    public static TinderCharacters[] Men() =>
        Of(
            Gender.Male,
            ("Rusty, 34", "I own eleven ladders", Hairstyle.Quiff),
            ("Chad, 29", "Never skips nap day", Hairstyle.Mop),
            ("Walter, 41", "Fluent in pigeon", Hairstyle.Parted),
            ("Marco, 36", "My mum says I'm a catch", Hairstyle.Afro),
            ("Angus, 38", "Bagpipes at dawn, daily", Hairstyle.Mop),
            ("Sven, 31", "Some assembly required", Hairstyle.Spiky),
            ("Barry, 44", "Soup is my love language", Hairstyle.Afro),
            ("Vince, 33", "Not a vampire. Honest.", Hairstyle.Quiff)
        );

    public static TinderCharacters[] Women() =>
        Of(
            Gender.Female,
            ("Ruby, 32", "Will steal your chips", Hairstyle.Wavy),
            ("Daisy, 28", "Comes with nine cats", Hairstyle.Bunches),
            ("Hazel, 37", "Arm-wrestling champion", Hairstyle.Bob),
            ("Nadia, 30", "I laugh at my own jokes", Hairstyle.Long),
            ("Poppy, 35", "Banned from karaoke", Hairstyle.Braids),
            ("Greta, 40", "My cactus needs a dad", Hairstyle.Long),
            ("Olive, 29", "Here for the snacks", Hairstyle.Wavy),
            ("Mina, 33", "Can parallel park a bus", Hairstyle.Bun)
        );

    public static Dye DyeOf(TinderCriterions look) => Dyes.Single(dye => dye.Look == look);

    private static TinderCharacters[] Of(Gender gender, params (string Name, string Motto, Hairstyle Hair)[] people) =>
        [
            .. people.Select(
                (person, i) =>
                {
                    var dye = Dyes[i % Dyes.Count];
                    var sitter = Civilians.Of(gender, i + i / Dyes.Count) with
                    {
                        Hair = person.Hair,
                        HairColor = dye.Color,
                    };
                    return new TinderCharacters(person.Name, person.Motto, sitter, [dye.Look]);
                }
            ),
        ];

    public sealed record Dye(TinderCriterions Look, string Name, Color Color);
}
