using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>Something held in the GL context, and counted for as long as it is.</summary>
internal abstract class GpuResource : IDisposable
{
    protected GpuResource(Gpu gpu)
    {
        Gpu = gpu;
        gpu.LiveObjects++;
    }

    /// <summary>The renderer's frame in which it was last needed.</summary>
    public long UsedIn { get; set; }

    /// <summary>When it was last needed, in <see cref="Clock.RealTime"/>.</summary>
    public float UsedAt { get; set; }

    protected Gpu Gpu { get; }
    protected GL Gl => Gpu.Gl;

    protected long Bytes
    {
        get;
        set
        {
            Gpu.LiveBytes += value - field;
            field = value;
        }
    }

    public void Dispose()
    {
        Delete();
        Bytes = 0;
        Gpu.LiveObjects--;
    }

    protected abstract void Delete();
}
