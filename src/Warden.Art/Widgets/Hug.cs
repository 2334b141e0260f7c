namespace Warden.Art;

/// <summary>Keeps a rectangle just large enough for the label in it.</summary>
internal sealed class Hug : Component
{
    private string? fitted;

    public required Vector2 Padding { get; init; }
    public required float Widest { get; init; }

    public void Fit()
    {
        var rect = (UiRect)Node;
        var label = rect.Label;
        if (label.Text == fitted)
            return;

        fitted = label.Text;
        var size = label.Style.Measure(fitted, Widest - Padding.X) + Padding;
        rect.Sized(Math.Min(size.X, Widest), size.Y);
    }

    protected override void OnLateUpdate() => Fit();
}
