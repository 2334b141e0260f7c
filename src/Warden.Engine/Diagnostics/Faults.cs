namespace Warden.Engine;

/// <summary>Decides what an exception in game code costs: a report while playing, the whole run under test.</summary>
public static class Faults
{
    private const int MostReports = 10;

    // A broken update throws sixty times a second; one report of it is enough.
    private static readonly HashSet<string> Reported = [];

    static Faults() =>
        Statics.ResetAtLaunch(() =>
        {
            (AreFatal, ReportFolder) = (false, null);
            Reported.Clear();
        });

    public static bool AreFatal { get; internal set; }

    /// <summary>Where crash reports go. Until it is set, exceptions are only logged.</summary>
    public static string? ReportFolder { get; set; }

    /// <summary>An exception filter: <c>catch (Exception e) when (Faults.Survive(e)) { }</c>.</summary>
    public static bool Survive(Exception exception)
    {
        if (AreFatal)
            return false;

        if (Reported.Add(exception.GetType() + exception.StackTrace))
        {
            Log.Error(exception.ToString());
            if (ReportFolder is not null && Reported.Count <= MostReports)
                WriteReport(ReportFolder, exception);
        }
        return true;
    }

    public static void Guard(Action action) => Guard(action, static action => action());

    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception e) when (Survive(e)) { }
    }

    private static void WriteReport(string folder, Exception exception)
    {
        try
        {
            Directory.CreateDirectory(folder);
            string name = FormattableString.Invariant($"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}-{Reported.Count}.txt");
            File.WriteAllText(
                Path.Combine(folder, name),
                $"{Scenes.Current?.Name}, frame {Clock.Frame}\n{exception}\n"
            );
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The crash report could not be written: {e.Message}");
        }
    }
}
