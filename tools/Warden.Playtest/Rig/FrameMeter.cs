using System.Diagnostics;

namespace Warden.Playtest;

/// <summary>What one frame cost. A frame that was not drawn has no draw time.</summary>
public readonly record struct FrameCost(double UpdateMs, double DrawMs, int Triangles, long Bytes, bool IsNewScene)
{
    public double TotalMs => UpdateMs + DrawMs;
}

/// <summary>Times frames and counts what they allocate, leaving out whatever the player does between them.</summary>
public sealed class FrameMeter(Monitor? monitor = null)
{
    private long started;
    private long allocated;
    private Scene? scene;

    public List<FrameCost> Frames { get; } = [];

    /// <summary>The frame under way has opened a scene.</summary>
    public bool IsNewScene => Scenes.Current != scene;

    public void BeginFrame() =>
        (scene, allocated, started) = (
            Scenes.Current,
            GC.GetAllocatedBytesForCurrentThread(),
            Stopwatch.GetTimestamp()
        );

    public void EndFrame()
    {
        double total = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        double draw = monitor?.DrawTime.TotalMilliseconds ?? 0;
        Frames.Add(new(total - draw, draw, monitor?.Renderer.Triangles ?? 0, bytes, IsNewScene));
    }
}
