namespace Warden;

/// <summary>A block of six cells.</summary>
public class Day4SixPack(Day4Cell[] cells, BlockViews views)
{
    protected const float GlideSeconds = 0.5f;

    public Day4Cell[] Cells => cells;
    public Node CameraPosition => views.CameraPosition;
    public bool IsDone { get; private set; }

    /// <summary>The block has come into play, and takes taps.</summary>
    public bool IsEnabled { get; set; }

    public event Action? Done;

    /// <summary>Where the camera stands on this shape of screen.</summary>
    public Vector3 CameraPlace =>
        DayFourScene.ByShape(CameraPosition, views.IPhone7CameraPosition, views.IPadCameraPosition).Position;

    public void CheckIfAllDone()
    {
        if (IsDone || !cells.All(cell => cell.IsOpen))
            return;
        IsDone = true;
        Done?.Invoke();
    }

    public virtual void GlideHere(Node camera) => camera.MoveTo(CameraPosition.Position, GlideSeconds);
}

/// <param name="CameraPosition">The camera's rotation for a block, and its position on a tall screen.</param>
public sealed record BlockViews(Node CameraPosition, Node IPhone7CameraPosition, Node IPadCameraPosition);
