using System.Runtime.InteropServices;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Turns each kind of texture into something GL can sample.</summary>
internal sealed class Textures
{
    private const int LargestPicture = 4096;

    private readonly Gpu gpu;
    private readonly Films films;
    private readonly Cache<(Picture Picture, float Density), GpuTexture> pictures;
    private readonly Cache<PixelTexture, GpuTexture> written;
    private readonly Dictionary<(Picture Picture, float Density), (Task<SKBitmap[]> Work, long Frame)> ordered = [];
    private readonly GpuTexture blank;
    private long frame;

    public Textures(Gpu gpu, Films films)
    {
        (this.gpu, this.films) = (gpu, films);
        pictures = new(key => Collect(key.Picture, key.Density));
        written = new(texture =>
            new(
                gpu,
                new(texture.Width, texture.Height),
                texture.Repeats,
                MemoryMarshal.AsBytes(texture.Pixels.AsSpan())
            )
        );
        blank = new(gpu, new(1, 1), repeats: false, [0, 0, 0, 0]);
    }

    /// <summary>Window pixels to a screen unit.</summary>
    public float Density { get; set; }

    private float WorldDensity => Math.Clamp(MathF.Round(Density * 2.5f), 1, 2);

    /// <summary>Starts rasterising, on another thread, a picture that this frame is going to bind.</summary>
    public void OrderForWorld(Texture? texture) => Order(texture, WorldDensity);

    /// <inheritdoc cref="OrderForWorld"/>
    public void OrderFlat(Texture texture, float stretch) => Order(texture, FlatDensity(stretch));

    /// <summary>Starts rasterising a picture that the scene will soon show in the world. It keeps until the scene ends.</summary>
    public void Expect(Texture texture) => Order(texture, WorldDensity);

    public void BindInWorld(Texture texture) => CopyOf(texture, WorldDensity).Bind(withMipmaps: true);

    /// <param name="stretch">Screen units to a unit of the texture.</param>
    public void BindFlat(Texture texture, float stretch)
    {
        var copy = CopyOf(texture, FlatDensity(stretch));
        float texelsToAPixel = copy.Size.Width / (texture.Width * stretch * Density);
        copy.Bind(withMipmaps: texelsToAPixel > 2.6f);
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

    private void Order(Texture? texture, float density)
    {
        if (texture is Picture picture && !pictures.Has((picture, density)) && !ordered.ContainsKey((picture, density)))
            ordered[(picture, density)] = (Rasterise(picture, density), frame);
    }

    /// <summary>Drops what an earlier scene expected and never showed. What this frame's scene expects stays.</summary>
    private void ForgetOrdersBefore(long first)
    {
        foreach (var (key, (work, orderedIn)) in ordered)
            if (orderedIn < first && ordered.Remove(key))
                work.ContinueWith(done => Dispose(done.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>
    /// The picture's pixels, and on a software rasteriser its smaller levels too: one makes those slowly, and on the
    /// thread that draws. Whatever is shown smaller than it is painted needs them, in the world and on the screen.
    /// </summary>
    private Task<SKBitmap[]> Rasterise(Picture picture, float density)
    {
        float most = (Math.Min(LargestPicture, gpu.LargestTexture) - 1f) / Math.Max(picture.Width, picture.Height);
        bool hasLevels = gpu.IsSoftware;
        return Task.Run(() =>
        {
            var full = picture.Rasterise(MathF.Min(density, most));
            return hasLevels ? Mipmaps.Of(full) : [full];
        });
    }

    private GpuTexture Collect(Picture picture, float density)
    {
        SKBitmap[] levels = [];
        try
        {
            var work = ordered.Remove((picture, density), out var begun) ? begun.Work : Rasterise(picture, density);
            levels = work.GetAwaiter().GetResult();
            var copy = new GpuTexture(gpu, levels[0].Info.Size, picture.Repeats, levels[0].GetPixelSpan());
            copy.TakeMipmaps(levels);
            return copy;
        }
        catch (Exception e) when (Faults.Survive(e))
        {
            return new(gpu, new(1, 1), repeats: false, [0, 0, 0, 0]);
        }
        finally
        {
            Dispose(levels);
        }
    }

    private static void Dispose(SKBitmap[] levels)
    {
        foreach (var level in levels)
            level.Dispose();
    }

    private GpuTexture CopyOf(Texture texture, float density) =>
        texture switch
        {
            Picture picture => pictures[(picture, density)],
            PixelTexture pixels => UpToDate(pixels),
            RenderTexture drawn when films.Of(drawn) is { } film => film.Texture,
            _ => blank,
        };

    private GpuTexture UpToDate(PixelTexture texture)
    {
        var copy = written[texture];
        if (!texture.Changed.IsEmpty)
            copy.Update(texture.Pixels, texture.Changed);
        texture.MarkUploaded();
        return copy;
    }
}
