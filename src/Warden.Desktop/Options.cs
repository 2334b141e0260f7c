/*
 * Turns the command line into one Options record, or into a StartupException carrying the first
 * error's message. Parse declares the options through a helper that joins a text parser, which
 * returns null for text it won't take, to the command-line library's own error list. Values are
 * read only once the parse has no errors and no action of its own to run. A size, seed or mechanic
 * left out stays null, while a missing data folder is replaced by a default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(string DataFolder, SKSizeI? Size, int? Seed, bool Verbose, int? Mechanic)
{
    private const int ShortestSide = 100;
    private const int LongestSide = 8192;

    /// <summary>Reads the arguments. Null when they asked only for help or the version, which is then printed.</summary>
    /// <exception cref="StartupException">They make no sense.</exception>
    public static Options? Parse(params string[] arguments)
    {
        var folder = Option("--data-dir", "DIR", "Where the saved game is kept.", "a folder", ParseFolder);
        var size = Option(
            "--size",
            "WxH",
            "The size of the window.",
            $"a width and a height from {ShortestSide} to {LongestSide}, such as 450x975",
            ParseSize
        );
        var seed = Option("--seed", "N", "Makes chance repeat itself.", "a whole number", ParseNumber);
        var mechanic = Option("--mechanic", "N", "Plays one mechanic alone.", "a mechanic's number", ParseMechanic);
        var verbose = new Option<bool>("--verbose") { Description = "Prints the debug log." };

        var given = new RootCommand(Boot.Title) { folder, size, seed, mechanic, verbose }.Parse(arguments);
        // A failed parse is also given an action by the library, so errors must be looked at
        // before the action.
        if (given.Errors is [var error, ..])
            throw new StartupException(error.Message);
        // The root command is given no action here, so one that is set belongs to the built-in
        // help or version option.
        if (given.Action is not null)
        {
            given.Invoke();
            return null;
        }

        return new(
            given.GetValue(folder) ?? DefaultFolder(),
            given.GetValue(size),
            given.GetValue(seed),
            given.GetValue(verbose),
            given.GetValue(mechanic)
        );
    }

    /// <summary>
    /// T is itself nullable at the calls, such as int?, so an option left out reads as null and not
    /// as 0.
    /// </summary>
    private static Option<T?> Option<T>(string name, string value, string help, string wanted, Func<string, T?> parse)
    {
        T? Read(ArgumentResult result)
        {
            string text = result.Tokens[0].Value;
            var parsed = parse(text);
            // The added error ends up in the Errors that Parse checks. For "--seed abc" it reads:
            // --seed takes a whole number, not "abc".
            if (parsed is null)
                result.AddError($"{name} takes {wanted}, not \"{text}\".");
            return parsed;
        }

        return new(name)
        {
            HelpName = value,
            Description = help,
            CustomParser = Read,
        };
    }

    /// <summary>
    /// Without DoNotVerify, a folder that doesn't exist yet comes back as an empty string, and the
    /// result would be a path relative to the working directory.
    /// </summary>
    private static string DefaultFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "WardenDays"
        );

    private static string? ParseFolder(string text) => string.IsNullOrWhiteSpace(text) ? null : text;

    /// <summary>
    /// Takes a leading sign and surrounding spaces, but gives null for separators, fractions and
    /// numbers too large for an int.
    /// </summary>
    private static int? ParseNumber(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    private static int? ParseMechanic(string text) =>
        ParseNumber(text) is { } number && MechanicTable.Rows.CanPlay(number) ? number : null;

    /// <summary>
    /// Needs exactly two parts that both pass, so "450x975" gives 450 by 975, while "450", "450x"
    /// and "1x2x3" give null.
    /// </summary>
    private static SKSizeI? ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && (ParseSide(across), ParseSide(down)) is (int width, int height)
            ? new(width, height)
            : null;

    /// <summary>
    /// Both limits are allowed: 100 and 8192 pass, 99 and 8193 don't.
    /// </summary>
    private static int? ParseSide(string text) =>
        ParseNumber(text) is int side and >= ShortestSide and <= LongestSide ? side : null;
}
