namespace Warden.Day2Shower;

/// <summary>A camera walk round the bonus prisoner that ends in the offer. The shower's own flow doesn't play it.</summary>
public sealed class CutSceneRewarded : Component
{
    public required Node CameraTransform { get; init; }

    /// <summary>The last is where the shower is played from.</summary>
    public required Node[] CameraPoints { get; init; }
    public required float SecondsPerPoint { get; init; }

    public Routine Play()
    {
        foreach (var point in CameraPoints)
            yield return CameraTransform.GlideTo(point, SecondsPerPoint).Eased(Ease.InOutSine);
        GameManager.Required.OnRewardedCutScenePerformed();
    }
}
