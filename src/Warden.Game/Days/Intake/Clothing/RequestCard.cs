/*
 * Shows the wanted sizes and marks them off by colouring and animating the tiles it was given.
 * Call ResetTickImages before showing a new request, because Open renews texts and colours but
 * leaves old ticks standing.
 */
namespace Warden;

/// <summary>The card that names the three sizes a prisoner asks for, and ticks them off.</summary>
public sealed class RequestCard : Component
{
    public required Line[] Lines { get; init; }
    public required Color ObjectiveUncompleteCol { get; init; }
    public required Color ObjectiveCompleteColor { get; init; }
    public required float TickImageScaleTime { get; init; }
    public required float BlinkTargetScaleY { get; init; }
    public required float BlinkTargetScaleTiming { get; init; }

    public void Open(IEnumerable<string> sizes)
    {
        // Zip stops at the shorter side: surplus sizes are dropped, and surplus lines keep their
        // old text and colour.
        foreach (var (line, size) in Lines.Zip(sizes))
        {
            line.Size.Text = size;
            line.Background.Color = ObjectiveUncompleteCol;
        }
        Node.ScaleTo(1.3f, 0.5f).Eased(Ease.OutBounce);
    }

    public void ResetTickImages() => Array.ForEach(Lines, line => line.Tick.Scale = Vector3.Zero);

    public void Close() => Node.ScaleTo(0, 0.3f).Eased(Ease.OutBounce);

    /// <summary>
    /// The colour changes at once, but the tick grows only after the punch ends. The index must be
    /// within Lines.
    /// </summary>
    public void Fulfil(int index)
    {
        var (background, _, tick) = Lines[index];
        background.Color = ObjectiveCompleteColor;
        background.Node.PunchScale(Vector3.One, 0.4f, vibrato: 2).Then(() => tick.ScaleTo(1, TickImageScaleTime));
    }

    /// <summary>
    /// Stretches only the height and then returns it to 1, not to its earlier value.
    /// </summary>
    public void Blink(int index)
    {
        var line = Lines[index].Background.Node;
        line.ScaleYTo(BlinkTargetScaleY, BlinkTargetScaleTiming).Then(() => line.ScaleYTo(1, BlinkTargetScaleTiming));
    }

    public sealed record Line(Image Background, Label Size, Node Tick);
}
