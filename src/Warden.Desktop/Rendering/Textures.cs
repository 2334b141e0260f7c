using System.Runtime.InteropServices;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Turns each kind of texture into something GL can sample.</summary>
internal sealed class Textures
{
    private const int LargestPicture = 4096;
    private const float MostTexelsToAPixel = 2.6f;

    private readonly Gpu gpu;
    private readonly Films films;
    private readonly Cache<(Picture Picture, float Density), GpuTexture> pictures;
    private readonly Cache<PixelTexture, GpuTexture> written;
    private readonly Dictionary<(Picture Picture, float Density), (Task<Raster> Work, long Frame)> ordered = [];
    private readonly GpuTexture blank;
    private long frame;

    public Textures(Gpu gpu, Films films)
    {
        (this.gpu, this.films) = (gpu, films);
        pictures = new(key => Collect(key.Picture, key.Density));
        written = new(texture =>
        {
            var size = new SKSizeI(texture.Width, texture.Height);
            var pixels = texture.Pixels.AsSpan();

            // The copy starts whole, so what was painted before it is already in it.
            texture.MarkUploaded();
            return new(gpu, size, texture.Repeats, MemoryMarshal.AsBytes(pixels), new(pixels, size), isUpdated: true);
        });
        blank = new(gpu, new(1, 1), repeats: false, [0, 0, 0, 0]);
    }

    /// <summary>Window pixels to a screen unit.</summary>
    public float Density { get; set; }

    private float WorldDensity => Math.Clamp(MathF.Round(Density * 2.5f), 1, 2);

    /// <summary>
    /// Starts rasterising, on another thread, a picture that this frame is going to bind. A drawn texture has its mipmaps
    /// made at once, before the camera that shows it begins drawing.
    /// </summary>
    public void OrderForWorld(Texture? texture)
    {
        if (texture is RenderTexture drawn)
            films.Of(drawn)?.Texture.ReadyMipmaps();
        else
            Order(texture, WorldDensity, withMipmaps: true);
    }

    /// <summary>Starts rasterising, on another thread, a picture that this frame is going to bind flat.</summary>
    public void OrderFlat(Texture texture, float stretch)
    {
        float density = FlatDensity(stretch);
        Order(texture, density, IsShrunk(density, stretch));
    }

    /// <summary>Starts rasterising a picture that the scene will soon show in the world. It keeps until the scene ends.</summary>
    public void Expect(Texture texture) => Order(texture, WorldDensity, withMipmaps: true);

    public void BindInWorld(Texture texture) =>
        CopyOf(texture, WorldDensity, withMipmaps: true).Bind(withMipmaps: true);

    /// <param name="stretch">Screen units to a unit of the texture.</param>
    public void BindFlat(Texture texture, float stretch)
    {
        float density = FlatDensity(stretch);
        var copy = CopyOf(texture, density, IsShrunk(density, stretch));
        copy.Bind(withMipmaps: IsShrunk(copy.Size.Width / (float)texture.Width, stretch));
    }

    public void EndFrame(bool strict)
    {
        pictures.EndFrame(strict);
        written.EndFrame(strict);
        if (strict)
            ForgetOrdersBefore(frame);
        frame++;
    }

    /// <summary>
    /// One to two texels to a pixel stay crisp wherever between pixels they land. Stepping by octaves, and never below
    /// its own size, a picture that is being scaled is rasterised a few times at most.
    /// </summary>
    private float FlatDensity(float stretch) =>
        Density
        * MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(stretch) - 0.4f), 0, 2))
        * (Density < 0.7f ? 2 : 1.4f);

    /// <summary>Whether a flat texture has so many texels to a pixel that without mipmaps it would shimmer.</summary>
    private bool IsShrunk(float density, float stretch) => density / (stretch * Density) > MostTexelsToAPixel;

    /// <param name="withMipmaps">It is to be sampled with mipmaps, which are then made along with it.</param>
    private void Order(Texture? texture, float density, bool withMipmaps)
    {
        if (texture is Picture picture && !pictures.Has((picture, density)) && !ordered.ContainsKey((picture, density)))
            ordered[(picture, density)] = (Rasterise(picture, density, withMipmaps), frame);
    }

    /// <summary>Drops what an earlier scene expected and never showed. What this frame's scene expects stays.</summary>
    private void ForgetOrdersBefore(long first)
    {
        foreach (var (key, (work, orderedIn)) in ordered)
            if (orderedIn < first && ordered.Remove(key))
                work.ContinueWith(
                    done =>
                    {
                        done.Result.Bitmap.Dispose();
                        done.Result.Mipmaps?.Dispose();
                    },
                    TaskContinuationOptions.OnlyOnRanToCompletion
                );
    }

    private Task<Raster> Rasterise(Picture picture, float density, bool withMipmaps)
    {
        float most = (Math.Min(LargestPicture, gpu.LargestTexture) - 1f) / Math.Max(picture.Width, picture.Height);
        return Task.Run(() =>
        {
            var bitmap = picture.Rasterise(MathF.Min(density, most));
            var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
            return new Raster(bitmap, withMipmaps ? new(pixels, bitmap.Info.Size) : null);
        });
    }

    /// <summary>Takes over what was ordered. Anything that is bound has been ordered first.</summary>
    private GpuTexture Collect(Picture picture, float density)
    {
        try
        {
            ordered.Remove((picture, density), out var order);
            var (bitmap, mipmaps) = order.Work.GetAwaiter().GetResult();
            using (bitmap)
                return new(gpu, bitmap.Info.Size, picture.Repeats, bitmap.GetPixelSpan(), mipmaps);
        }
        catch (Exception e) when (Faults.Survive(e))
        {
            return new(gpu, new(1, 1), repeats: false, [0, 0, 0, 0]);
        }
    }

    private GpuTexture CopyOf(Texture texture, float density, bool withMipmaps)
    {
        Order(texture, density, withMipmaps);
        return texture switch
        {
            Picture picture => pictures[(picture, density)],
            PixelTexture pixels => UpToDate(pixels),
            RenderTexture drawn when films.Of(drawn) is { } film => film.Texture,
            _ => blank,
        };
    }

    private GpuTexture UpToDate(PixelTexture texture)
    {
        var copy = written[texture];
        if (!texture.Changed.IsEmpty)
            copy.Update(texture.Pixels, texture.Changed);
        texture.MarkUploaded();
        return copy;
    }

    private readonly record struct Raster(SKBitmap Bitmap, MipChain? Mipmaps);
}
