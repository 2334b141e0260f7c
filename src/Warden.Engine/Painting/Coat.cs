/*
 * Paints ink over a copy of a picture and counts how much of a chosen area is covered. The
 * constructor maps texels to mesh points and keeps the picture's own pixels. Apply then asks a
 * tool, patch by patch, how thickly each texel's world point is covered, and mixes the ink in by
 * that share. The mix starts from the kept pixel each time, so repeated strokes don't pile up
 * rounding errors.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Warden.Engine;

/// <summary>Says how thickly a point of the world is to be covered.</summary>
internal interface ITool
{
    /// <summary>
    /// May say yes to a patch it only nearly touches, but a no skips its texels untested.
    /// </summary>
    bool Reaches(Bounds patch);

    /// <summary>
    /// The caller caps the result at 1 and ignores whatever isn't above soFar, so a negative cover
    /// is harmless.
    /// </summary>
    float Cover(Vector3 point, float soFar);
}

/// <summary>The ink that lies on a picture, texel by texel, and a running count of the texels it has changed.</summary>
internal sealed class Coat
{
    private const float ChangedFrom = 0.5f;

    private readonly TexelMap map;
    private readonly uint[] original;
    private readonly float[] cover;
    private readonly Rect counted;

    public Coat(Mesh mesh, Picture picture, Rect countedArea)
    {
        // The picture is drawn on another thread while the mesh is laid over it on this one.
        var drawing = Task.Run(() => PixelsOf(picture));
        map = new(mesh, picture.Width, picture.Height);
        original = drawing.GetAwaiter().GetResult();
        cover = new float[original.Length];
        counted = new(countedArea.Min * picture.Size, countedArea.Size * picture.Size);

        Texture = new(picture.Width, picture.Height);
        original.CopyTo(Texture.Pixels, 0);
        Texture.MarkChanged(new(0, 0, picture.Width, picture.Height));
        // IsCounted reads map, counted and Texture, so all three must be set before this loop.
        for (int texel = 0; texel < original.Length; texel++)
            Total += IsCounted(texel) ? 1 : 0;
    }

    public PixelTexture Texture { get; }
    public int Total { get; }
    public int Changed { get; private set; }

    /// <summary>In the mesh's space.</summary>
    public Vector3 PointAt(Vector2 uv)
    {
        // A uv of 1 would fall one past the end: at a width of 256 it is held to texel 255.
        var texel = Vector2.Clamp(uv * Texture.Size, Vector2.Zero, Texture.Size - Vector2.One);
        return map.Points[(int)texel.Y * Texture.Width + (int)texel.X];
    }

    public void Apply<T>(T tool, in Matrix4x4 world, Color ink)
        where T : struct, ITool
    {
        if (!tool.Reaches(map.Bounds.Transformed(world)))
            return;

        var premultiplied = ink * ink.A;
        foreach (var (area, bounds) in map.Patches)
            if (tool.Reaches(bounds.Transformed(world)) && Apply(tool, world, premultiplied, area))
                Texture.MarkChanged(area);
    }

    private bool Apply<T>(T tool, in Matrix4x4 world, Color ink, SKRectI area)
        where T : struct, ITool
    {
        bool hasPainted = false;
        for (int y = area.Top; y < area.Bottom; y++)
        for (int texel = y * Texture.Width + area.Left; texel < y * Texture.Width + area.Right; texel++)
        {
            float before = cover[texel];
            if (before == 1 || !map.IsOnMesh(texel))
                continue;

            float after = MathF.Min(1, tool.Cover(Vector3.Transform(map.Points[texel], world), before));
            if (after <= before)
                continue;

            (cover[texel], hasPainted) = (after, true);
            Texture.Pixels[texel] = Color.Mix(Color.Unpack(original[texel]), ink, after).Packed;
            // Cover only rises, so a texel crosses the half once: 0.4 to 0.7 counts, 0.7 to 0.9
            // doesn't.
            if (before < ChangedFrom && after >= ChangedFrom && IsCounted(texel))
                Changed++;
        }
        return hasPainted;
    }

    private static uint[] PixelsOf(Picture picture)
    {
        using var bitmap = picture.Rasterise();
        // The span points into the bitmap's memory, so it is copied out before the bitmap is
        // disposed.
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    private bool IsCounted(int texel) =>
        map.IsOnMesh(texel) && counted.Contains(new(texel % Texture.Width + 0.5f, texel / Texture.Width + 0.5f));
}
