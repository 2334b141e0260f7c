namespace Warden.Engine;

/// <summary>A value set by pressing or dragging along its rectangle's longer side.</summary>
public sealed class Slider : TouchArea
{
    /// <summary>Raised when the finger changes the value, not when code does.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Held between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get => Math.Max(Min, Math.Min(field, Max));
        set;
    }

    /// <summary>A child that is kept anchored at the value.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>An image that is kept filled up to the value.</summary>
    public Image? Bar { get; init; }

    internal override bool TakesDrags => true;

    private int Axis => Rect.Area.Size.Y > Rect.Area.Size.X ? 1 : 0;

    // At either end, half the handle hangs outside.
    internal override bool Covers(Vector2 point) => base.Covers(point) || Handle?.Covers(point) == true;

    internal override void Press(Vector2 point)
    {
        SlideTo(point);
        base.Press(point);
    }

    internal override void Drag(UiDrag drag)
    {
        SlideTo(drag.Position);
        base.Drag(drag);
    }

    protected override void OnLateUpdate()
    {
        float share = Maths.Progress(Min, Max, Value);
        var anchor = Anchor.Centre.WithElement(Axis, share);
        Handle?.Spanning(anchor, anchor);
        Bar?.Fill = share;
    }

    private void SlideTo(Vector2 screenPoint)
    {
        if (Rect.FromScreen(screenPoint) is not { } point)
            return;

        float before = Value;
        Value = Maths.Mix(Min, Max, Maths.Progress(Rect.Area.Min[Axis], Rect.Area.Max[Axis], point[Axis]));
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
