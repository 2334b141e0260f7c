using System.Diagnostics;

namespace Warden.Desktop;

/// <summary>Notices when a scene is too slow to draw at its best. A lone slow frame doesn't count.</summary>
internal sealed class Governor
{
    private const int Patience = 5;

    // Leaves a frame time for the game's own step and for showing the picture.
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(11.5);

    private long began;
    private int overruns;

    public bool IsStrained => overruns >= Patience;

    public void BeginFrame(bool afresh)
    {
        began = Stopwatch.GetTimestamp();
        if (afresh)
            overruns = 0;
    }

    public void EndFrame()
    {
        if (!IsStrained)
            overruns = Stopwatch.GetElapsedTime(began) > Allowance ? overruns + 1 : Math.Max(0, overruns - 1);
    }
}
