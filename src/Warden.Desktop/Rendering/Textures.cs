using System.Runtime.InteropServices;

namespace Warden.Desktop;

/// <summary>Turns each kind of texture into something GL can sample.</summary>
internal sealed class Textures(Gpu gpu, Films films)
{
    private const int LargestPicture = 4096;

    private readonly Cache<(Picture Picture, float Density), GpuTexture> pictures = new(key =>
        Rasterise(gpu, key.Picture, key.Density)
    );
    private readonly Cache<PixelTexture, GpuTexture> written = new(texture =>
        new(gpu, new(texture.Width, texture.Height), texture.Repeats, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()))
    );
    private readonly GpuTexture blank = new(gpu, new(1, 1), repeats: false, [0, 0, 0, 0]);

    /// <summary>Window pixels to a screen unit.</summary>
    public float Density { get; set; }

    public void BindInWorld(Texture texture) =>
        CopyOf(texture, Math.Clamp(MathF.Round(Density * 2.5f), 1, 2)).Bind(withMipmaps: true);

    /// <param name="stretch">Screen units to a unit of the texture.</param>
    public void BindFlat(Texture texture, float stretch)
    {
        // One to two texels to a pixel stay crisp wherever between pixels they land. Stepping by octaves, and never
        // below its own size, a picture that is being scaled is rasterised a few times at most.
        float octave = MathF.Pow(2, Math.Clamp(MathF.Ceiling(MathF.Log2(stretch) - 0.4f), 0, 2));
        var copy = CopyOf(texture, Density * octave * (Density < 0.7f ? 2 : 1.4f));
        float texelsToAPixel = copy.Size.Width / (texture.Width * stretch * Density);
        copy.Bind(withMipmaps: texelsToAPixel > 2.6f);
    }

    public void EndFrame(bool strict)
    {
        pictures.EndFrame(strict);
        written.EndFrame(strict);
    }

    private static GpuTexture Rasterise(Gpu gpu, Picture picture, float density)
    {
        float most = (Math.Min(LargestPicture, gpu.LargestTexture) - 1f) / Math.Max(picture.Width, picture.Height);
        try
        {
            using var bitmap = picture.Rasterise(MathF.Min(density, most));
            return new(gpu, bitmap.Info.Size, picture.Repeats, bitmap.GetPixelSpan());
        }
        catch (Exception e) when (Faults.Survive(e))
        {
            return new(gpu, new(1, 1), repeats: false, [0, 0, 0, 0]);
        }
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
