/*
 * Holds a square depth texture that a shadow pass renders into and surface shaders then sample.
 * The texture hangs on the framebuffer made by the base class, and BindForSampling puts it on its
 * own texture unit.
 */
using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>How far the sun's light gets, seen from the sun.</summary>
internal sealed class ShadowMap : Framebuffer
{
    public const int Unit = 1;
    public const int Side = 1024;

    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly uint texture;

    public unsafe ShadowMap(Gpu gpu)
        : base(gpu, new(Side, Side))
    {
        texture = Gl.GenTexture();
        Bytes = 4L * Side * Side;
        Gl.BindTexture(Flat, texture);
        const InternalFormat Format = InternalFormat.DepthComponent32f;
        Gl.TexImage2D(Flat, 0, Format, Side, Side, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        // The default filter reads mipmaps, and with only level 0 filled the texture would be
        // incomplete.
        Gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)TextureWrapMode.ClampToEdge);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)TextureWrapMode.ClampToEdge);
        Gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        Gl.FramebufferTexture(Both, FramebufferAttachment.DepthAttachment, texture, 0);
        // There is no colour attachment, so drawing and reading colour are switched off to keep
        // the framebuffer complete.
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public void BindForSampling()
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        Gl.BindTexture(Flat, texture);
        // Leaves unit 0 active, so that later texture binds don't displace the map.
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    protected override void Delete()
    {
        base.Delete();
        Gl.DeleteTexture(texture);
    }
}
