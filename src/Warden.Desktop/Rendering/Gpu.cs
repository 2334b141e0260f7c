using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>The GL context, with an account of what lives in it and what a frame has drawn.</summary>
internal sealed class Gpu(GL gl)
{
    private const int TrianglesToAFlush = 8000;

    private readonly uint passingIndices = gl.GenBuffer();
    private int[] roomForIndices = [];

    public GL Gl { get; } = gl;
    public int Triangles { get; private set; }
    public int DrawCalls { get; private set; }
    public int LiveObjects { get; set; }
    public long LiveBytes { get; set; }
    public int LargestTexture { get; } = gl.GetInteger(GetPName.MaxTextureSize);
    public int Samples { get; } = Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));

    /// <summary>The processor does the drawing, so what a graphics card gives away must be paid for.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    public bool HasAnisotropy { get; } = gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    public void BeginFrame() => (Triangles, DrawCalls) = (0, 0);

    public void CountDraw(int triangles)
    {
        // A software rasteriser does vertices on this thread and pixels on others, which stand idle until a flush.
        if (IsSoftware && Triangles % TrianglesToAFlush + triangles >= TrianglesToAFlush)
            Gl.Flush();
        Triangles += triangles;
        DrawCalls++;
    }

    /// <summary>Somewhere to gather the indices of one draw.</summary>
    public Span<int> RoomForIndices(int count)
    {
        if (count > roomForIndices.Length)
        {
            roomForIndices = new int[BitOperations.RoundUpToPowerOf2((uint)count)];
            Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, passingIndices);
            Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, roomForIndices, BufferUsageARB.StreamDraw);
        }
        return roomForIndices;
    }

    /// <summary>Binds indices that serve only the next draw.</summary>
    public void BindPassingIndices(ReadOnlySpan<int> indices)
    {
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, passingIndices);
        Gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, indices);
    }

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
