/*
 * Shows the wanted poses as a strip. Deal sets the pictures, HighlightFirst starts the first one
 * pulsing, and TickOff, called with each index in turn, marks one as done and lights up the next.
 * Close shrinks the strip and then wipes its marks for another round.
 */
namespace Warden;

/// <summary>The three poses wanted of a prisoner, ticked off as they are photographed.</summary>
public sealed class TargetStrip : Component
{
    private const float DimmedAlpha = 100f / 255;

    public required Target[] Targets { get; init; }
    public required Color TargetPhotoStrokeWhite { get; init; }
    public required Color TargetPhotoStrokeGreen { get; init; }

    /// <summary>
    /// Takes at most as many pictures as there are Targets; one more would run past the array.
    /// </summary>
    public void Deal(IEnumerable<Texture> pictures)
    {
        foreach (var (i, picture) in pictures.Index())
            (Targets[i].Picture.Texture, Targets[i].Picture.Alpha) = (picture, i == 0 ? 1 : DimmedAlpha);
    }

    public void Open() => Node.ScaleTo(1, 0.5f).Eased(Ease.OutBounce);

    /// <summary>
    /// Wiped only after shrinking, so the marks are not seen to vanish.
    /// </summary>
    public void Close(float seconds) => Node.ScaleTo(0, seconds).Eased(Ease.InBounce).Then(Wipe);

    public void HighlightFirst()
    {
        var (picture, stroke, _) = Targets[0];
        (stroke.Color, stroke.Fill) = (TargetPhotoStrokeWhite, 1);
        picture.Node.ScaleTo(1.1f, 0.75f).Yoyo();
    }

    public Routine TickOff(int index)
    {
        // Ends the pulse from HighlightFirst, whichever index is ticked.
        Targets[0].Picture.Node.Scaled(1).KillTweens();

        var (_, stroke, tick) = Targets[index];
        (tick.Scale, stroke.Color, stroke.Fill) = (Vector3.Zero, TargetPhotoStrokeGreen, 0);
        yield return stroke.FillTo(1, 0.6f);

        Sfx.Play(Sounds.Right);
        tick.ScaleTo(1, 0.25f);
        // After the last target there is no next one, and nothing is lit.
        Targets.ElementAtOrDefault(index + 1)?.Picture.FadeTo(1, 0.25f);
    }

    private void Wipe()
    {
        foreach (var (_, stroke, tick) in Targets)
            (stroke.Fill, tick.Scale) = (0, Vector3.Zero);
    }

    public sealed record Target(Image Picture, Image Stroke, Node Tick);
}
