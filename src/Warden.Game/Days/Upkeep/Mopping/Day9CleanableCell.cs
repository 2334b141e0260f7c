namespace Warden.Day9;

/// <summary>One cell of the round, and the camera's places at it.</summary>
public sealed class Day9CleanableCell
{
    public required MopControl CleanManager { get; init; }

    /// <summary>The camera's pose on arriving and on leaving.</summary>
    public required Node Overview { get; init; }
    public required Node BucketView { get; init; }

    /// <summary>The camera's pose as the mopping begins.</summary>
    public required Node StartingPoint { get; init; }
    public required Node BucketPosition { get; init; }
    public required Node Bars { get; init; }
    public required Inmate Inmate { get; init; }

    public Paintable ChangeCounter => CleanManager.Floor.DirtySurface;

    public void ShowBars() => Bars.Show();

    public void HideBars() => Bars.Hide();
}
