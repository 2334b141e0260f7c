namespace Warden;

/// <summary>
/// The base of a day's own <c>GameManager</c>, which stands between the shell and the scene's manager: it begins the
/// manager, and the manager tells it <see cref="OnLevelCompleted"/>.
/// </summary>
public abstract class DayAdapter<T>(float endDelay, string? endLine = "Level Completed") : Mechanic<T>
    where T : DayAdapter<T>
{
    public virtual void OnLevelCompleted()
    {
        if (endLine is not null)
            Log.Debug(endLine);
        Finish(endDelay);
    }
}
