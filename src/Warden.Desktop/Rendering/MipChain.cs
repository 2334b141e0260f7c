using System.Runtime.InteropServices;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>
/// An image's smaller levels, each a box-filtered half of the one above, down to a single texel. They are made on the
/// processor, off the main thread where they can be: a software rasteriser that makes them with a blit has to finish
/// everything drawn so far first, and then reload the half-drawn frame.
/// The levels live outside the managed heap, so that a chain that has been uploaded is given back at once instead of
/// piling up until a full collection.
/// </summary>
public sealed unsafe class MipChain : IDisposable
{
    private const uint EvenBytes = 0x00ff00ff;
    private const uint Rounding = 0x00020002;

    private readonly SKRectI[] changed;
    private readonly nint[] levels;

    /// <summary>Premultiplied RGBA pixels, top row first, of every level below the image itself.</summary>
    public MipChain(ReadOnlySpan<uint> image, SKSizeI size)
    {
        List<SKSizeI> sizes = [size];
        while (size.Width > 1 || size.Height > 1)
        {
            size = new(Math.Max(1, size.Width / 2), Math.Max(1, size.Height / 2));
            sizes.Add(size);
        }
        Sizes = [.. sizes];
        levels =
        [
            .. Sizes[1..].Select(each => (nint)NativeMemory.Alloc((nuint)(each.Width * each.Height), sizeof(uint))),
        ];
        changed = new SKRectI[levels.Length];
        Refresh(image, SKRectI.Create(Sizes[0]));
    }

    ~MipChain() => Free();

    /// <summary>How many levels there are below the image.</summary>
    public int Count => levels.Length;

    /// <summary><see cref="Sizes"/>[n + 1] is the size of level n; <see cref="Sizes"/>[0] is the image's.</summary>
    public SKSizeI[] Sizes { get; }

    /// <summary>The pixels of a level below the image, from 0 for the largest.</summary>
    public Span<uint> Level(int level)
    {
        ObjectDisposedException.ThrowIf(levels[level] == 0, this);
        return new((uint*)levels[level], Sizes[level + 1].Width * Sizes[level + 1].Height);
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Makes again what lies below an area of the image that has changed. Returns each level's changed area, until the
    /// next refresh.
    /// </summary>
    public ReadOnlySpan<SKRectI> Refresh(ReadOnlySpan<uint> image, SKRectI area)
    {
        for (int level = 0; level < Count; level++)
        {
            var above = level == 0 ? image : Level(level - 1);
            var (aboveSize, size) = (Sizes[level], Sizes[level + 1]);
            area = Within(new(area.Left / 2, area.Top / 2, (area.Right + 1) / 2, (area.Bottom + 1) / 2), size);
            Halve(above, aboveSize, Level(level), size, area);
            changed[level] = area;
        }
        return changed;
    }

    /// <summary>The part of an area that lies on an image, or nothing. Areas that only touch its edge have no part.</summary>
    public static SKRectI Within(SKRectI area, SKSizeI size)
    {
        var part = SKRectI.Intersect(area, SKRectI.Create(size));
        return part.Width > 0 && part.Height > 0 ? part : SKRectI.Empty;
    }

    private void Free()
    {
        for (int level = 0; level < levels.Length; level++)
        {
            NativeMemory.Free((void*)levels[level]);
            levels[level] = 0;
        }
    }

    private static void Halve(ReadOnlySpan<uint> above, SKSizeI aboveSize, Span<uint> into, SKSizeI size, SKRectI area)
    {
        for (int y = area.Top; y < area.Bottom; y++)
        {
            var upper = above.Slice(2 * y * aboveSize.Width, aboveSize.Width);
            var lower = above.Slice(Math.Min(2 * y + 1, aboveSize.Height - 1) * aboveSize.Width, aboveSize.Width);
            for (int x = area.Left; x < area.Right; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, aboveSize.Width - 1));
                into[y * size.Width + x] = Average(upper[left], upper[right], lower[left], lower[right]);
            }
        }
    }

    /// <summary>Adds two of the four channels at a time, each in a half of the word that has room for the sum.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        uint even = (a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + Rounding;
        uint odd = (a >> 8 & EvenBytes) + (b >> 8 & EvenBytes) + (c >> 8 & EvenBytes) + (d >> 8 & EvenBytes) + Rounding;
        return (even >> 2 & EvenBytes) | (odd >> 2 & EvenBytes) << 8;
    }
}
