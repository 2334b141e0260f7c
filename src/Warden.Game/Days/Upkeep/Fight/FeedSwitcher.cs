namespace Warden.Day6;

/// <summary>
/// Films the hall with at most one camera a frame: the one on the big screen every other frame, and now and then one of
/// the rest, for its button. While the game stands still, so does the hall, and each camera films it once at most.
/// </summary>
public sealed class FeedSwitcher : Component
{
    private const int FramesAButton = 10;

    private bool[]? filmedStill;

    public required Camera[] Cameras { get; init; }
    public required Model BigScreen { get; init; }
    public required Label Caption { get; init; }
    public required string[] Captions { get; init; }

    protected override void OnLateUpdate()
    {
        filmedStill ??= new bool[Cameras.Length];
        bool isStill = Clock.Delta == 0;
        var (turn, beat) = long.DivRem(Clock.Frame, FramesAButton);
        for (int i = 0; i < Cameras.Length; i++)
        {
            bool isOnAir = Cameras[i].Target == BigScreen.Texture;
            bool isDue = isOnAir ? beat % 2 == 0 : beat == 1 && turn % Cameras.Length == i;
            Cameras[i].IsStale = isDue && !(isStill && filmedStill[i]);
            filmedStill[i] = isStill && (filmedStill[i] || isDue);
            if (isOnAir)
                Caption.Text = Captions[i];
        }
    }
}
