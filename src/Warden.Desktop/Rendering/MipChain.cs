using SkiaSharp;

namespace Warden.Desktop;

/// <summary>
/// The smaller copies of a texture that is painted on, kept here so that only the part under the brush is remade. The
/// driver would remake every level from the whole picture, which on a software rasteriser is paid each painted frame.
/// </summary>
internal sealed class MipChain
{
    private readonly uint[][] levels;

    public MipChain(SKSizeI size)
    {
        int count = (int)Math.Log2(Math.Max(size.Width, size.Height));
        Sizes = [.. Enumerable.Range(0, count + 1).Select(level => SizeAt(size, level))];
        levels =
        [
            [],
            .. Sizes[1..].Select(shrunk => new uint[shrunk.Width * shrunk.Height]),
        ];
    }

    /// <summary>From the full size down to a single texel.</summary>
    public SKSizeI[] Sizes { get; }

    public uint[] this[int level] => levels[level];

    /// <summary>Remakes one level where an area of the level above it changed, and says where that was.</summary>
    public SKRectI Shrink(int level, ReadOnlySpan<uint> above, SKRectI changed)
    {
        var (from, to) = (Sizes[level - 1], Sizes[level]);
        var area = SKRectI.Intersect(
            new(changed.Left / 2, changed.Top / 2, (changed.Right + 1) / 2, (changed.Bottom + 1) / 2),
            SKRectI.Create(to)
        );

        var pixels = levels[level];
        for (int y = area.Top; y < area.Bottom; y++)
        {
            int upper = 2 * y * from.Width;
            int lower = Math.Min(2 * y + 1, from.Height - 1) * from.Width;
            for (int x = area.Left; x < area.Right; x++)
            {
                int left = 2 * x;
                int right = Math.Min(left + 1, from.Width - 1);
                pixels[y * to.Width + x] = Average(
                    above[upper + left],
                    above[upper + right],
                    above[lower + left],
                    above[lower + right]
                );
            }
        }
        return area;
    }

    private static SKSizeI SizeAt(SKSizeI size, int level) =>
        new(Math.Max(1, size.Width >> level), Math.Max(1, size.Height >> level));

    // Two channels at a time: four bytes summed fit in the gap between them.
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Pairs = 0x00ff00ff;
        const uint Rounding = 0x00020002;
        uint even = (a & Pairs) + (b & Pairs) + (c & Pairs) + (d & Pairs) + Rounding;
        uint odd = ((a >> 8) & Pairs) + ((b >> 8) & Pairs) + ((c >> 8) & Pairs) + ((d >> 8) & Pairs) + Rounding;
        return ((even >> 2) & Pairs) | (((odd >> 2) & Pairs) << 8);
    }
}
