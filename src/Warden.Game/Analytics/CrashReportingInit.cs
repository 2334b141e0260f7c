namespace Warden;

/// <summary>Switches crash reports on, if there is somewhere to keep them.</summary>
public sealed class CrashReportingInit : Component
{
    protected override void OnStart()
    {
        if (Launch.Options.DataFolder is not { } folder)
            return;

        try
        {
            Faults.ReportFolder = Directory.CreateDirectory(Path.Combine(folder, "crashes")).FullName;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not resolve all of crash reporting's dependencies: {e.Message}");
        }
    }
}
