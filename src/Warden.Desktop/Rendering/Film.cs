/*
 * Joins a texture to a framebuffer as its colour attachment, so that what is drawn can be sampled
 * through Texture or copied out by Read, and frees both together.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>A finished image that can be drawn into, sampled and read back. It starts out clear.</summary>
internal sealed class Film : Framebuffer
{
    public Film(Gpu gpu, SKSizeI size, bool repeats = false)
        : base(gpu, size)
    {
        Texture = new(gpu, size, repeats);
        // Attaches to whichever framebuffer is bound, which is this one since the base
        // constructor.
        Gl.FramebufferTexture(Both, FramebufferAttachment.ColorAttachment0, Texture.Name, 0);
        Clear(Color.Clear);
    }

    public GpuTexture Texture { get; }

    /// <summary>
    /// The caller owns the bitmap and must dispose of it. The film is left bound.
    /// </summary>
    public unsafe SKBitmap Read()
    {
        var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bind();
        var pixels = (void*)bitmap.GetPixels();
        Gl.ReadPixels(0, 0, (uint)Size.Width, (uint)Size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return bitmap;
    }

    protected override void Delete()
    {
        base.Delete();
        Texture.Dispose();
    }
}
