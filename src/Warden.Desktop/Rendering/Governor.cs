using System.Diagnostics;

namespace Warden.Desktop;

/// <summary>How much a frame may cost, from dearest to cheapest.</summary>
public enum Quality
{
    Best,

    /// <summary>Edges are filtered instead of multisampled, which halves a software rasteriser's work.</summary>
    FilteredEdges,

    /// <summary>On top of that, shadows lose some of their softness.</summary>
    CrispShadows,
}

/// <summary>Lowers the quality of a scene that keeps drawing too slowly. A lone slow frame doesn't count.</summary>
internal sealed class Governor
{
    private const int Patience = 5;

    // Leaves a frame time for the game's own step and for showing the picture.
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(12);

    private long began;
    private int overruns;

    public Quality Quality { get; private set; }

    public void BeginFrame(bool afresh)
    {
        began = Stopwatch.GetTimestamp();
        if (afresh)
            (Quality, overruns) = (Quality.Best, 0);
    }

    public void EndFrame()
    {
        overruns = Stopwatch.GetElapsedTime(began) > Allowance ? overruns + 1 : Math.Max(0, overruns - 1);
        if (overruns >= Patience && Quality < Quality.CrispShadows)
            (Quality, overruns) = (Quality + 1, 0);
    }
}
