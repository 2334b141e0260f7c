namespace Warden;

// Level data from the server, cached as files in the data folder.
public static partial class MakerAnalytics
{
    private const int LevelAttempts = 3;

    /// <summary>A level's data, or null if it can't be had. Unless it is cached, this blocks for seconds.</summary>
    public static string? LevelData(int level)
    {
        if (LoadFile(level) is { } cached)
            return cached;

        for (int attempt = 0; attempt < LevelAttempts; attempt++)
        {
            if (LevelIn(GetRequest(LevelAddress(level), isAsync: false)) is not { } data)
                continue;
            SaveFile(level, data, forced: false);
            return data;
        }
        return null;
    }

    /// <summary>Fills the cache in the background.</summary>
    /// <param name="forced">Replaces what is cached already.</param>
    public static void DownloadLevels(int fromLevel, int count, bool forced)
    {
        foreach (int level in Enumerable.Range(fromLevel, count).Where(level => forced || LoadFile(level) is null))
            GetRequest(
                LevelAddress(level),
                body =>
                {
                    if (LevelIn(body) is { } data)
                        SaveFile(level, data, forced);
                }
            );
    }

    public static string? LoadFile(int level) =>
        FileOf(level) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    public static void SaveFile(int level, string levelData, bool forced)
    {
        if (FileOf(level) is not { } path || File.Exists(path) && !forced)
            return;
        Log.Debug(path);
        File.WriteAllText(path, levelData);
    }

    private static string? LevelIn(string? body) => Parse<MakerLevelResponse>(body)?.Data;

    private static string? LevelAddress(int level) => Address("leveldata", UserId, level);

    private static string? FileOf(int level) =>
        Launch.Options.DataFolder is { } folder
            ? Path.Combine(folder, FormattableString.Invariant($"{level}.level"))
            : null;

    private sealed record MakerLevelResponse(string? Data = "");
}
