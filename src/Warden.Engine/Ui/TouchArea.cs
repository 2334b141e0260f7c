namespace Warden.Engine;

/// <summary>A finger's way across the screen since it was pressed.</summary>
public readonly record struct UiDrag(Vector2 Start, Vector2 Position)
{
    public Vector2 Offset => Position - Start;
}

/// <summary>Makes its rectangle take presses, which then reach nothing behind it. Points are on the screen.</summary>
public class TouchArea : Component
{
    public event Action<Vector2>? Pressed;

    /// <summary>The press is over, wherever the finger is and however it ended.</summary>
    public event Action<Vector2>? Released;

    /// <summary>Also hears drags that begin on areas below this one, if those don't listen for drags themselves.</summary>
    public event Action<UiDrag>? Dragged;
    public event Action<UiDrag>? DragEnded;

    public UiRect Rect => (UiRect)Node;
    public bool IsHeld { get; private set; }

    internal virtual bool TakesDrags => Dragged is not null || DragEnded is not null;

    internal virtual bool Covers(Vector2 point) => Rect.Covers(point);

    internal virtual void Press(Vector2 point)
    {
        IsHeld = true;
        Pressed?.Invoke(point);
    }

    internal virtual void Drag(UiDrag drag) => Dragged?.Invoke(drag);

    internal void EndDrag(UiDrag drag) => DragEnded?.Invoke(drag);

    /// <param name="isLifted">The finger left the screen, as opposed to the press being taken away.</param>
    internal virtual void Release(Vector2 point, bool isLifted)
    {
        IsHeld = false;
        Released?.Invoke(point);
    }

    protected override void OnCreate() => IsHeld = false;
}
