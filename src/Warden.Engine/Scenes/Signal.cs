namespace Warden.Engine;

/// <summary>
/// An event that can't be left subscribed: components <see cref="Component.Listen(Signal, Action)"/> to it, and stop
/// hearing it when they are disabled.
/// </summary>
public class Signal<T>
{
    private readonly Roster<Subscription> subscriptions = new();

    public bool IsHeard => subscriptions.Count > 0;

    public IDisposable Subscribe(Action<T> listener)
    {
        var subscription = new Subscription(this, listener);
        subscriptions.Add(subscription);
        return subscription;
    }

    public void Raise(T value)
    {
        foreach (var subscription in subscriptions)
            Faults.Guard(value, subscription.Listener);
    }

    private sealed class Subscription(Signal<T> signal, Action<T> listener) : IDisposable
    {
        public Action<T> Listener => listener;

        public void Dispose() => signal.subscriptions.Remove(this);
    }
}

/// <summary>A signal that carries nothing.</summary>
public sealed class Signal : Signal<ValueTuple>
{
    public IDisposable Subscribe(Action listener) => Subscribe(_ => listener());

    public void Raise() => Raise(default);
}
