namespace Warden.Playtest;

/// <summary>A walk through screens that are no mechanic, for their pictures. Each subclass joins <c>screens</c>.</summary>
public abstract class Tour
{
    public static IEnumerable<Tour> All =>
        from type in typeof(Tour).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Tour)) && !type.IsAbstract
        select (Tour)Activator.CreateInstance(type)!;

    public string Name => GetType().Name.Replace(nameof(Tour), "").ToLowerInvariant();

    public abstract void Walk(GameRun run);

    /// <summary>Opens a scene by itself and takes its picture.</summary>
    protected static void Show(GameRun run, Scene sheet, string? label = null, float after = 0.5f)
    {
        Scenes.Load(() => sheet);
        run.Wait(after);
        run.Moment(label ?? sheet.Name);
    }
}
