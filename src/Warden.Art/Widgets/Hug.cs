/*
 * Resizes its rectangle to the label's measured text plus padding, in late updates or when Fit is
 * called.
 */
namespace Warden.Art;

/// <summary>Keeps a rectangle just large enough for the label in it.</summary>
internal sealed class Hug : Component
{
    private string? fitted;

    public required Vector2 Padding { get; init; }
    public required Vector2 Largest { get; init; }

    public void Fit()
    {
        var rect = (UiRect)Node;
        var label = rect.Label;
        // Only the text is compared, so a new style alone does not refit.
        if (label.Text == fitted)
            return;

        fitted = label.Text;
        rect.Size = Vector2.Min(label.Style.Measure(fitted, Largest.X - Padding.X) + Padding, Largest);
    }

    protected override void OnLateUpdate() => Fit();
}
