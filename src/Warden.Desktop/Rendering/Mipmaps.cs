using SkiaSharp;

namespace Warden.Desktop;

/// <summary>A texture's smaller levels, each half the one before, down to a pixel.</summary>
internal static class Mipmaps
{
    /// <summary>The full picture first, then its levels, each averaged from the one before.</summary>
    public static SKBitmap[] Of(SKBitmap full)
    {
        var levels = new List<SKBitmap> { full };
        for (var last = full; last.Width > 1 || last.Height > 1; levels.Add(last))
        {
            var half = new SKBitmap(
                Math.Max(1, last.Width / 2),
                Math.Max(1, last.Height / 2),
                SKColorType.Rgba8888,
                SKAlphaType.Premul
            );
            last.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
            last = half;
        }
        return [.. levels];
    }
}
