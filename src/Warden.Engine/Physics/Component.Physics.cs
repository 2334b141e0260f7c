using System.Buffers;

namespace Warden.Engine;

// What happens to a collider is heard by the running components of its node and of its body's node.
public abstract partial class Component
{
    internal static void Tell(Action<Component> press, Collider? collider)
    {
        if (collider is not null)
            Tell(collider, press, static (listener, press) => press(listener));
    }

    internal static void Tell(Action<Component, Collider> touch, Collider a, Collider b)
    {
        Tell(a, b, touch);
        Tell(b, a, touch);
    }

    internal static void Tell<T>(Collider collider, T news, Action<Component, T> hear)
    {
        var owner = collider.Owner;
        Tell(collider.Node, news, hear);
        if (owner != collider.Node)
            Tell(owner, news, hear);
    }

    internal static void Tell<T>(Node node, T news, Action<Component, T> hear)
    {
        // A copy, since a listener may add and remove components.
        int count = node.Components.Length;
        var listeners = ArrayPool<Component>.Shared.Rent(count);
        node.Components.CopyTo(listeners);
        foreach (var listener in listeners.AsSpan(0, count))
            if (listener.IsRunning)
                Faults.Guard((listener, news, hear), static call => call.hear(call.listener, call.news));
        ArrayPool<Component>.Shared.Return(listeners, clearArray: true);
    }

    /// <summary>A press began on the collider.</summary>
    protected virtual void OnPointerDown() { }

    /// <summary>Each later frame of a press that began on the collider, wherever the pointer is now.</summary>
    protected virtual void OnPointerDrag() { }

    /// <summary>A press that began on the collider ended, anywhere.</summary>
    protected virtual void OnPointerUp() { }

    /// <summary>A press began and ended on the collider. It comes just before <see cref="OnPointerUp"/>.</summary>
    protected virtual void OnPointerClick() { }

    /// <summary>The pointer came down on the collider, or slid onto it.</summary>
    protected virtual void OnPointerEnter() { }

    /// <summary>The pointer slid off the collider, or was lifted a frame ago.</summary>
    protected virtual void OnPointerExit() { }

    /// <summary>Two colliders, one or both of them triggers, began to touch.</summary>
    protected virtual void OnTouchBegin(Collider other) { }

    /// <summary>Each later physics step while they touch.</summary>
    protected virtual void OnTouchStay(Collider other) { }

    /// <summary>They parted, or one of them was switched off.</summary>
    protected virtual void OnTouchEnd(Collider other) { }

    /// <summary>A falling or flying body bumped into a solid collider. Both sides hear it.</summary>
    protected virtual void OnBump(Bump bump) { }

    internal static class PointerNews
    {
        public static readonly Action<Component> Down = listener => listener.OnPointerDown();
        public static readonly Action<Component> Drag = listener => listener.OnPointerDrag();
        public static readonly Action<Component> Up = listener => listener.OnPointerUp();
        public static readonly Action<Component> Click = listener => listener.OnPointerClick();
        public static readonly Action<Component> Enter = listener => listener.OnPointerEnter();
        public static readonly Action<Component> Exit = listener => listener.OnPointerExit();
    }

    internal static class TouchNews
    {
        public static readonly Action<Component, Collider> Begin = (listener, other) => listener.OnTouchBegin(other);
        public static readonly Action<Component, Collider> Stay = (listener, other) => listener.OnTouchStay(other);
        public static readonly Action<Component, Collider> End = (listener, other) => listener.OnTouchEnd(other);
        public static readonly Action<Component, Bump> Bump = (listener, bump) => listener.OnBump(bump);
    }
}
