using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Premultiplied RGBA pixels in the GL context, top row first.</summary>
internal sealed unsafe class GpuTexture : GpuResource
{
    private const TextureTarget Flat = TextureTarget.Texture2D;
    private const int Anisotropy = 8;

    private readonly MipChain? kept;
    private bool areMipmapsStale = true;

    /// <param name="mipmaps">Its smaller levels, if they have been made on the processor. The texture takes them over.</param>
    /// <param name="isUpdated">It will be updated, so its smaller levels are kept, to be brought up to date in step.</param>
    public GpuTexture(
        Gpu gpu,
        SKSizeI size,
        bool repeats,
        ReadOnlySpan<byte> pixels = default,
        MipChain? mipmaps = null,
        bool isUpdated = false
    )
        : base(gpu)
    {
        (Name, Size) = (Gl.GenTexture(), size);
        Bytes = 4L * size.Width * size.Height;
        Gl.BindTexture(Flat, Name);
        Fill(0, size, pixels);
        for (int level = 0; level < mipmaps?.Count; level++)
        {
            var levelSize = mipmaps.Sizes[level + 1];
            Fill(level + 1, levelSize, MemoryMarshal.AsBytes(mipmaps.Level(level)));
            Bytes += 4L * levelSize.Width * levelSize.Height;
        }
        (areMipmapsStale, kept) = (mipmaps is null, isUpdated ? mipmaps : null);
        if (!isUpdated)
            mipmaps?.Dispose();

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
        if (withMipmaps)
            GenerateStaleMipmaps();
    }

    public void MarkChanged() => areMipmapsStale = true;

    /// <summary>Has the driver make its smaller levels now, rather than when it is bound in the middle of a picture.</summary>
    public void ReadyMipmaps()
    {
        Gl.BindTexture(Flat, Name);
        GenerateStaleMipmaps();
    }

    /// <summary>Takes over one area of a whole image's pixels.</summary>
    public void Update(ReadOnlySpan<uint> pixels, SKRectI area)
    {
        area = MipChain.Within(area, Size);
        Gl.BindTexture(Flat, Name);
        Replace(0, pixels, Size, area);
        if (kept is null)
        {
            MarkChanged();
            return;
        }

        var areas = kept.Refresh(pixels, area);
        for (int level = 0; level < areas.Length; level++)
            Replace(level + 1, kept.Level(level), kept.Sizes[level + 1], areas[level]);
    }

    protected override void Delete()
    {
        Gl.DeleteTexture(Name);
        kept?.Dispose();
    }

    private void GenerateStaleMipmaps()
    {
        if (!areMipmapsStale)
            return;
        Gl.GenerateMipmap(Flat);
        areMipmapsStale = false;
    }

    private void Fill(int level, SKSizeI size, ReadOnlySpan<byte> pixels)
    {
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        fixed (byte* first = pixels)
            Gl.TexImage2D(Flat, level, InternalFormat.Rgba8, width, height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
    }

    private void Replace(int level, ReadOnlySpan<uint> pixels, SKSizeI size, SKRectI area)
    {
        if (area.IsEmpty)
            return;
        var (width, height) = ((uint)area.Width, (uint)area.Height);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, size.Width);
        fixed (uint* first = pixels[(area.Top * size.Width + area.Left)..])
            Gl.TexSubImage2D(Flat, level, area.Left, area.Top, width, height, GLEnum.Rgba, GLEnum.UnsignedByte, first);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
