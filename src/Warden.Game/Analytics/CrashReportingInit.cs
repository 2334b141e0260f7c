/*
 * Creates a "crashes" folder in the data folder at start and passes its full path to Faults. With
 * no data folder, or if creation fails, Faults.ReportFolder is left unset here.
 */
namespace Warden;

/// <summary>Switches crash reports on, if there is somewhere to keep them.</summary>
public sealed class CrashReportingInit : Component
{
    private string? reportFolder;

    public void AfterInit() => Faults.ReportFolder = reportFolder;

    protected override void OnStart()
    {
        if (Launch.Options.DataFolder is not { } folder)
            return;

        try
        {
            // CreateDirectory also succeeds when the folder exists, so later launches reuse it.
            reportFolder = Directory.CreateDirectory(Path.Combine(folder, "crashes")).FullName;
            AfterInit();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not resolve all of crash reporting's dependencies: {e.Message}");
        }
    }
}
