using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>The GL context, with an account of what lives in it and what a frame has drawn.</summary>
internal sealed class Gpu(GL gl)
{
    public GL Gl { get; } = gl;
    public int Triangles { get; set; }
    public int DrawCalls { get; set; }
    public int LiveObjects { get; set; }
    public long LiveBytes { get; set; }
    public int LargestTexture { get; } = gl.GetInteger(GetPName.MaxTextureSize);
    public int Samples { get; } = Math.Min(4, gl.GetInteger((GetPName)GLEnum.MaxSamples));

    /// <summary>The processor does the drawing, so what a graphics card gives away must be paid for.</summary>
    public bool IsSoftware { get; } = gl.GetStringS(StringName.Renderer).Contains("llvmpipe");
    public bool HasAnisotropy { get; } = gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

    public void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
