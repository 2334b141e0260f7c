namespace Warden.Engine;

/// <summary>Dips under the finger, and clicks when the finger lifts inside it.</summary>
public sealed class Button : TouchArea
{
    private const float DipDepth = 0.08f;
    private const float DipSeconds = 0.06f;

    private bool isArmed;

    public event Action? Clicked;

    /// <summary>Raised for every button's click, before its own action: the place for a click sound.</summary>
    public static Signal<Button> AnyClicked { get; } = new();

    /// <summary>While off it ignores presses, but still keeps them from what is behind it.</summary>
    public bool AcceptsPresses { get; set; } = true;
    public bool Dips { get; init; } = true;

    private bool IsDown => isArmed && IsHeld && AcceptsPresses && Rect.Covers(Pointer.Raw.Position);

    internal override void Press(Vector2 point)
    {
        isArmed = AcceptsPresses;
        base.Press(point);

        // At once, or a quick tap would never be seen to dip.
        if (Dips && isArmed)
            Rect.Dip = DipDepth;
    }

    internal override void Release(Vector2 point, bool isLifted)
    {
        bool clicks = isLifted && IsDown;
        base.Release(point, isLifted);
        if (!clicks)
            return;

        AnyClicked.Raise(this);
        Clicked?.Invoke();
    }

    protected override void OnUpdate() =>
        Rect.Dip = Maths.Towards(Rect.Dip, Dips && IsDown ? DipDepth : 0, DipDepth * Clock.RealDelta / DipSeconds);

    protected override void OnDisable() => Rect.Dip = 0;
}
