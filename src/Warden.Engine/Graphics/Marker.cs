namespace Warden.Engine;

/// <summary>A component that only tells, while one of its kind runs anywhere, that the moment is of that kind.</summary>
public abstract class Marker<T> : Component
    where T : Marker<T>
{
    private static int running;

    protected static bool IsAnyRunning => running > 0;

    protected sealed override void OnEnable() => running++;

    protected sealed override void OnDisable() => running--;
}
