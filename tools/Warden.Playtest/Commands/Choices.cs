/*
 * Turns words of the command line into typed values for the tool's options and arguments. A word
 * that doesn't fit goes through Refused, which records an error on the parse result and hands back
 * a default, so a value means something only if its result has no errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Warden.Playtest;

/// <summary>The kinds of option the tool takes.</summary>
internal static class Choices
{
    /// <summary>One member of an enumeration, or a word that stands for every one.</summary>
    public static Option<T[]> Of<T>(string name, string every, T usual)
        where T : struct, Enum =>
        new(name)
        {
            // For Twist and the word "all" this reads none|restart|skip|kill|all. The parser below
            // matches that word exactly but takes member names in any case, and IsDefined turns
            // away numbers without a member, which TryParse lets through.
            HelpName = $"{string.Join('|', Enum.GetNames<T>()).ToLowerInvariant()}|{every}",
            Recursive = true,
            Arity = ArgumentArity.ExactlyOne,
            DefaultValueFactory = _ => [usual],
            CustomParser = result =>
                result.Tokens[0].Value is var word && word == every ? Enum.GetValues<T>()
                : Enum.TryParse(word, ignoreCase: true, out T value) && Enum.IsDefined(value) ? [value]
                : Refused<T[]>(result, $"{name} can't be \"{word}\"."),
        };

    /// <summary>
    /// The usual value skips the parser, so it isn't held to the least.
    /// </summary>
    public static Option<int> Number(string name, string description, int usual, int least = 1) =>
        new(name)
        {
            Description = description,
            Recursive = true,
            DefaultValueFactory = _ => usual,
            CustomParser = result =>
                int.TryParse(result.Tokens[0].Value, out int number) && number >= least
                    ? number
                    : Refused<int>(result, $"{name} takes a whole number from {least}."),
        };

    /// <summary>
    /// Keeps order and repeats: "5,5" gives row 5 twice, if it can be played.
    /// </summary>
    public static int[] Rows(ArgumentResult result) =>
        result.Tokens[0].Value == "all"
            ? [.. RowTrial.AllRows]
            :
            [
                .. result
                    .Tokens[0]
                    .Value.Split(',')
                    .Select(word =>
                        int.TryParse(word, out int row) && MechanicTable.Rows.CanPlay(row)
                            ? row
                            : Refused<int>(result, $"There is no row \"{word}\".")
                    ),
            ];

    /// <summary>
    /// The first match wins, and "all" means the rows without the screens. A refused word gives
    /// null, which must become an empty list for SelectMany to go on.
    /// </summary>
    public static BenchSubject[] Subjects(ArgumentResult result) =>
        [
            .. result
                .Tokens[0]
                .Value.Split(',')
                .SelectMany(word =>
                    word == "all" ? RowTrial.AllRows.Select(BenchSubject.Row)
                    : word == "screens" ? BenchSubject.Screens
                    : BenchSubject.Screens.FirstOrDefault(screen => screen.Name == word) is { } named ? [named]
                    : int.TryParse(word, out int row) && MechanicTable.Rows.CanPlay(row) ? [BenchSubject.Row(row)]
                    : Refused<BenchSubject[]?>(result, $"There is no row or screen \"{word}\".") ?? []
                ),
        ];

    private static T Refused<T>(ArgumentResult result, string why)
    {
        // Added, not thrown, so that every wrong word in a list is reported.
        result.AddError(why);
        return default!;
    }
}
