/*
 * Opens and closes two rects by scale, the Overlay with the arrows and the Panel with the hand,
 * and runs one pointing loop at a time. Point starts the loop over, and it goes on until keepGoing
 * returns false. Retire and Close only start tweens, so the caller's keepGoing is what ends the
 * loop.
 */
namespace Warden;

/// <summary>The two arrows that say who goes where and, for the first prisoners, a hand that shows the swipe.</summary>
public sealed class SwipeHint : Component
{
    private const float StrokeTime = 0.75f;

    private RunningRoutine? pointing;

    public required UiRect Panel { get; init; }
    public required UiRect Overlay { get; init; }
    public required UiRect Hand { get; init; }
    public required Side Left { get; init; }
    public required Side Right { get; init; }
    public required Color ArrowsPassiveColor { get; init; }
    public required Color ArrowTextPassiveColor { get; init; }
    public required Color ArrowTextActiveColor { get; init; }

    public void Open() => Panel.ScaleTo(1, 0.2f);

    public void Point(bool isRight, Func<bool> keepGoing)
    {
        Overlay.ScaleTo(1, 0.1f);
        // Two loops at once would pull the same hand and arrows in different directions.
        pointing?.Stop();
        pointing = Run(StartFtueSwipeCoroutineAction(isRight, keepGoing));
    }

    public void Bump(bool isRight)
    {
        var arrow = (isRight ? Right : Left).Arrow.Node;
        // The bump is relative to the present size, so it also suits an arrow that Retire has
        // shrunk: 0.8 grows to 0.92.
        arrow.ScaleTo(arrow.Scale * 1.15f, 0.2f).Yoyo(2);
    }

    /// <summary>Leaves only the arrows, small and out of the way.</summary>
    public void Retire()
    {
        // These places are relative to each arrow's holder, which NewcomersScene puts 230 from the
        // middle, so the arrows end 405 out.
        foreach (var (side, x) in (ReadOnlySpan<(Side, float)>)[(Left, -175), (Right, 175)])
        {
            side.Arrow.ColorTo(ArrowsPassiveColor, 0.05f);
            side.Text.ColorTo(ArrowTextActiveColor, 0.05f);
            side.Arrow.Node.MoveLocalXTo(x, 0.2f);
            side.Arrow.Node.ScaleTo(0.8f, 0.2f);
        }
        Panel.ScaleTo(0, 0.25f);
    }

    public void Close()
    {
        Overlay.ScaleTo(0, 0.25f);
        Panel.ScaleTo(0, 0.25f);
    }

    private Routine StartFtueSwipeCoroutineAction(bool isRight, Func<bool> keepGoing)
    {
        var (wanted, other) = isRight ? (Right, Left) : (Left, Right);
        wanted.Arrow.Color = other.Arrow.Color = ArrowsPassiveColor;
        (wanted.Text.Color, other.Text.Color) = (ArrowTextActiveColor, ArrowTextPassiveColor);

        Hand.Show();
        // A round lasts about 1.25 seconds, and keepGoing is asked only between rounds, so a
        // stroke under way is finished first. The loop leaves the hand faded out.
        while (keepGoing())
        {
            Hand.Alpha = 1;
            Hand.LocalPosition = Hand.LocalPosition with { X = isRight ? -200 : 200 };
            Hand.MoveLocalXTo(isRight ? 369 : -310, StrokeTime);
            wanted.Arrow.ColorTo(wanted.TargetColor, StrokeTime);
            yield return PooledWaits.Wait(1);

            Hand.FadeTo(0, 0.25f);
            yield return PooledWaits.Wait(0.25f);
            yield return Wait.NextFrame;
        }
    }

    /// <param name="TargetColor">The arrow's colour while the hand points to it.</param>
    public sealed record Side(Image Arrow, Label Text, Color TargetColor);
}
