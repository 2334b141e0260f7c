using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Premultiplied RGBA pixels in the GL context, top row first.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int Anisotropy = 8;

    private readonly MipChain? chain;
    private bool areMipmapsStale = true;

    /// <param name="isPaintedOn">It will be changed a little at a time, and keeps its own mipmaps up to date.</param>
    public GpuTexture(
        Gpu gpu,
        SKSizeI size,
        bool repeats,
        ReadOnlySpan<byte> pixels = default,
        bool isPaintedOn = false
    )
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
        if (!isPaintedOn)
            return;

        chain = new(size);
        for (int level = 1; level < chain.Sizes.Length; level++)
        {
            var shrunk = chain.Sizes[level];
            var (levelWidth, levelHeight) = ((uint)shrunk.Width, (uint)shrunk.Height);
            Gl.TexImage2D(
                Flat,
                level,
                InternalFormat.Rgba8,
                levelWidth,
                levelHeight,
                0,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                null
            );
            Bytes += 4L * shrunk.Width * shrunk.Height;
        }
        Update(MemoryMarshal.Cast<byte, uint>(pixels), SKRectI.Create(size));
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

    /// <summary>Takes over one area of a whole image's pixels.</summary>
    public void Update(ReadOnlySpan<uint> pixels, SKRectI area)
    {
        area.Intersect(SKRectI.Create(Size));
        Gl.BindTexture(Flat, Name);
        Upload(0, Size, pixels, area);
        if (chain is null)
        {
            MarkChanged();
            return;
        }

        for (int level = 1; level < chain.Sizes.Length && !IsNone(area); level++)
        {
            area = chain.Shrink(level, level == 1 ? pixels : chain[level - 1], area);
            Upload(level, chain.Sizes[level], chain[level], area);
        }
        areMipmapsStale = false;
    }

    protected override void Delete() => Gl.DeleteTexture(Name);

    // An empty rectangle is only the one of zeros; those at the edge of a small level are not.
    private static bool IsNone(SKRectI area) => area.Width <= 0 || area.Height <= 0;

    private void Upload(int level, SKSizeI size, ReadOnlySpan<uint> pixels, SKRectI area)
    {
        if (IsNone(area))
            return;
        var (width, height) = ((uint)area.Width, (uint)area.Height);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, size.Width);
        fixed (uint* first = pixels[(area.Top * size.Width + area.Left)..])
            Gl.TexSubImage2D(Flat, level, area.Left, area.Top, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
