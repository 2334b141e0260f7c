namespace Warden;

/// <summary>A manager that lasts for the whole run. The first one created wins: a later one destroys its node.</summary>
public abstract class PersistentSingleton<T> : MonoSingleton<T>
    where T : PersistentSingleton<T>
{
    /// <summary>Called as the first one is created.</summary>
    protected abstract void OnInstated();

    protected sealed override void OnCreate()
    {
        if (Exists)
        {
            IsEnabled = false;
            Node.Destroy();
            return;
        }

        base.OnCreate();
        Node.Persist();
        OnInstated();
    }
}
