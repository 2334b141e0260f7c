namespace Warden;

/// <summary>A block of six cells.</summary>
public sealed class Day4SixPack
{
    public required Day4Cell[] Cells { get; init; }

    /// <summary>The camera's rotation for this block, and its position on a tall screen.</summary>
    public required Node CameraPosition { get; init; }
    public required Node IPadCameraPosition { get; init; }
    public required Node IPhone7CameraPosition { get; init; }
    public bool IsDone { get; set; }

    /// <summary>The block has come into play, and takes taps.</summary>
    public bool IsEnabled { get; set; }

    public Vector3 CameraPlace =>
        DayFourScene.ByShape(CameraPosition, IPhone7CameraPosition, IPadCameraPosition).Position;
}
