namespace Warden.Engine;

/// <summary>The base of a manager that others reach through its class. The last one created wins.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>
{
    private static readonly string Absence = $"{typeof(T).FullName!.Replace("Warden.", "")} is NULL.";
    private static T? _instance;

    public static bool Exists => _instance is not null;

    /// <summary>The manager, for callers that can do without it. Its absence is logged as a warning.</summary>
    public static T? Instance
    {
        get
        {
            if (_instance is null)
                Log.Warning(Absence);
            return _instance;
        }
    }

    /// <summary>The manager, for callers that are never without it.</summary>
    public static T Required => _instance ?? throw new InvalidOperationException(Absence);

    protected override void OnCreate() => _instance = (T)this;

    protected override void OnDestroy()
    {
        if (_instance == this)
            _instance = null;
    }
}
