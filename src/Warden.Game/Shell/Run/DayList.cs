using System.Globalization;

namespace Warden;

/// <summary>The text form of a list of days: "0,1/2/" is a day of two mechanics and a day of one.</summary>
public static class DayList
{
    /// <summary>A number that doesn't parse reads as 0, and whatever follows the last "/" is not read.</summary>
    public static List<SceneMechanics> Read(string text) =>
        [.. text.Split('/').SkipLast(1).Select(day => new SceneMechanics([.. day.Split(',').Select(Number)]))];

    /// <summary>A day without mechanics is left out, unless it is the last.</summary>
    public static string Write(IReadOnlyList<SceneMechanics> days) =>
        string.Concat(
            days.Where((day, index) => day.MechanicIndex.Count > 0 || index == days.Count - 1)
                .Select(day => string.Join(',', day.MechanicIndex) + "/")
        );

    /// <summary>The days of a text, or null unless there are some and the table can play all of them.</summary>
    public static List<SceneMechanics>? ReadPlayable(string text, IReadOnlyList<GameOpenRemote> table) =>
        Read(text) is [_, ..] days && days.All(day => day.MechanicIndex.All(table.CanPlay)) ? days : null;

    /// <summary>The days of a text without the mechanics the table can't play, and without days left empty.</summary>
    public static List<SceneMechanics> ReadPruned(string text, IReadOnlyList<GameOpenRemote> table) =>
        [
            .. Read(text)
                .Select(day => new SceneMechanics([.. day.MechanicIndex.Where(table.CanPlay)]))
                .Where(day => day.MechanicIndex.Count > 0),
        ];

    private static int Number(string token) =>
        int.TryParse(token, CultureInfo.InvariantCulture, out int number) ? number : 0;
}
