/*
 * Plays a row through the shell and turns its analytics file into one line of text, such as "start
 * takephoto, complete takephoto".
 */
using System.Text.RegularExpressions;

namespace Warden.Tests;

internal static partial class PhaseReports
{
    [GeneratedRegex("\"(start|complete)\".*\"(bath\\w*|\\w+photo)\"", RegexOptions.IgnoreCase)]
    private static partial Regex Report { get; }

    /// <summary>Plays a row through the shell, and lists the phases that reached the analytics service.</summary>
    public static string Of(int row, int seed = 1)
    {
        using var folder = new TempFolder();
        using var run = new GameRun(new() { Seed = seed }, dataFolder: folder.Path);
        RowTrial.ThroughShell(run, row, monkeyFirst: false);

        var reports = Report.Matches(File.ReadAllText(Path.Combine(folder.Path, "analytics.jsonl")));
        // The dot stops at line ends, so each match pairs an action and a phase from one line.
        return string.Join(", ", reports.Select(report => $"{report.Groups[1]} {report.Groups[2]}")).ToLowerInvariant();
    }
}
