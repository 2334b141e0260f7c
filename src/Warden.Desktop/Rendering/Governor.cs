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

    /// <summary>On top of that, the cameras draw a smaller picture, which is enlarged. The interface stays sharp.</summary>
    FewerPixels,
    FewestPixels,
}

/// <summary>Lowers the quality of a scene that keeps drawing too slowly. A lone slow frame doesn't count.</summary>
internal sealed class Governor
{
    private const int Patience = 5;

    // Leaves a frame time for the game's own step and for showing the picture.
    private static readonly TimeSpan Allowance = TimeSpan.FromMilliseconds(12);

    // A softer picture shows more than the other savings, so it waits until frames are really at risk: the rest of a
    // frame, and the slower frames around a steady one, fill what is left of a sixtieth of a second.
    private static readonly TimeSpan AllowanceBeforeSoftening = TimeSpan.FromMilliseconds(13);

    private long began;
    private int overruns;

    public Quality Quality { get; private set; }

    /// <summary>The size of the cameras' picture, as a share of the window's.</summary>
    public static float ScaleAt(Quality quality) =>
        quality switch
        {
            Quality.FewerPixels => 0.82f,
            Quality.FewestPixels => 0.7f,
            _ => 1,
        };

    public void BeginFrame(bool afresh)
    {
        began = Stopwatch.GetTimestamp();

        // A machine that was too slow to multisample one scene would only stutter at the start of the next.
        if (afresh)
            (Quality, overruns) = (Quality == Quality.Best ? Quality.Best : Quality.FilteredEdges, 0);
    }

    public void EndFrame()
    {
        var allowance = Quality < Quality.CrispShadows ? Allowance : AllowanceBeforeSoftening;
        overruns = Stopwatch.GetElapsedTime(began) > allowance ? overruns + 1 : Math.Max(0, overruns - 1);
        if (overruns >= Patience && Quality < Quality.FewestPixels)
            (Quality, overruns) = (Quality + 1, 0);
    }
}
