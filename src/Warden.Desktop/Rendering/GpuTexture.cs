using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Premultiplied RGBA pixels in the GL context, top row first.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int Anisotropy = 8;

    private bool areMipmapsStale = true;

    public GpuTexture(Gpu gpu, SKSizeI size, bool repeats, ReadOnlySpan<byte> pixels = default)
        : base(gpu)
    {
        (Name, Size) = (Gl.GenTexture(), size);
        Bytes = 4L * size.Width * size.Height;
        Gl.BindTexture(Flat, Name);
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        fixed (byte* first = pixels)
            Gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);

        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        if (gpu.HasAnisotropy && !gpu.IsSoftware)
            Gl.TexParameter(Flat, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
    }

    public uint Name { get; }
    public SKSizeI Size { get; }

    /// <summary>Binds it for sampling. Mipmaps are made only for those who ask.</summary>
    public void Bind(bool withMipmaps)
    {
        Gl.BindTexture(Flat, Name);
        var filter =
            !withMipmaps ? TextureMinFilter.Linear
            : Gpu.IsSoftware ? TextureMinFilter.LinearMipmapNearest
            : TextureMinFilter.LinearMipmapLinear;
        Gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)filter);
        if (withMipmaps && areMipmapsStale)
        {
            Gl.GenerateMipmap(Flat);
            areMipmapsStale = false;
        }
    }

    public void MarkChanged() => areMipmapsStale = true;

    /// <summary>Takes over the smaller levels, made elsewhere, if there are any besides the first.</summary>
    public void TakeMipmaps(ReadOnlySpan<SKBitmap> levels)
    {
        if (levels.Length < 2)
            return;
        Gl.BindTexture(Flat, Name);
        for (int level = 1; level < levels.Length; level++)
        {
            var (width, height) = ((uint)levels[level].Width, (uint)levels[level].Height);
            fixed (byte* first = levels[level].GetPixelSpan())
                Gl.TexImage2D(
                    Flat,
                    level,
                    InternalFormat.Rgba8,
                    width,
                    height,
                    0,
                    GLEnum.Rgba,
                    GLEnum.UnsignedByte,
                    first
                );
            Bytes += 4L * width * height;
        }
        areMipmapsStale = false;
    }

    /// <summary>Takes over one area of a whole image's pixels.</summary>
    public void Update(ReadOnlySpan<uint> pixels, SKRectI area)
    {
        area.Intersect(SKRectI.Create(Size));
        var (width, height) = ((uint)area.Width, (uint)area.Height);
        Gl.BindTexture(Flat, Name);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, Size.Width);
        fixed (uint* first = pixels[(area.Top * Size.Width + area.Left)..])
            Gl.TexSubImage2D(Flat, 0, area.Left, area.Top, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        MarkChanged();
    }

    protected override void Delete() => Gl.DeleteTexture(Name);
}
