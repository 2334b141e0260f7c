using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>
/// Draws a speck with each of the usual shaders, one a frame, so that no scene has to wait for them. Drivers finish
/// compiling a shader only when it first draws, and again for each kind of stage, the shadow map's too.
/// </summary>
internal sealed class Rehearsal(Gpu gpu, Painter painter, Textures textures, CameraPass cameraPass)
{
    private static readonly Mesh Speck = new(
        [
            new(Vector3.Zero, Vector3.UnitZ, Color.White),
            new(Vector3.UnitX / 16, Vector3.UnitZ, Color.White),
            new(Vector3.UnitY / 16, Vector3.UnitZ, Color.White),
        ],
        [0, 1, 2, 0, 2, 1]
    );

    private readonly Queue<(Draw Draw, Variant Light)> cues = new(Cues());

    // The driver makes the mipmaps of drawn textures, and of pictures shrunk flat, with shaders of its own. It compiles
    // one for each kind of texture, by whether its sides are powers of two, when it first needs it.
    private readonly Queue<SKSizeI> mipmapCues = new([new(256, 256), new(384, 256), new(256, 384), new(384, 384)]);

    public bool IsOver => cues.Count == 0 && mipmapCues.Count == 0;

    public void Advance(Stage stage)
    {
        if (mipmapCues.TryDequeue(out var size))
        {
            using var blank = new GpuTexture(gpu, size, repeats: false, new byte[4 * size.Width * size.Height]);
            blank.ReadyMipmaps();
            return;
        }

        var (draw, light) = cues.Dequeue();
        if (light.Has(Features.DepthOnly))
        {
            cameraPass.Shadows.Rehearse(draw);
            return;
        }

        cameraPass.Shadows.BindForSampling();
        stage.Bind();
        painter.SetView(new() { ToClip = Matrix4x4.Identity });
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.DepthMask(!Painter.IsBlended(draw));
        if (draw.Texture is { } texture)
            textures.BindInWorld(texture);
        painter.Rehearse(draw, light);
    }

    private static IEnumerable<(Draw, Variant)> Cues()
    {
        const Features Sunlit = Features.Lit | Features.Shadowed;

        var shadow = new Draw(Speck, Material.Lit, Matrix4x4.Identity);
        yield return (shadow, new(Features.DepthOnly));
        yield return (shadow with { Bones = [Matrix4x4.Identity] }, new(Features.DepthOnly));

        var picture = new Picture(6, 6, _ => { });
        foreach (var texture in (Texture?[])[null, picture])
        {
            Draw Of(Material material) => new(Speck, material, Matrix4x4.Identity) { Texture = texture };

            yield return (Of(Material.Unlit), default);
            yield return (Of(Material.Overlay), default);
            foreach (var features in (Features[])[Features.Lit, Sunlit, Sunlit | Features.CrispShadows])
            {
                yield return (Of(Material.Lit), new(features));
                yield return (Of(Material.Lit) with { Bones = [Matrix4x4.Identity] }, new(features));
                yield return (Of(Material.Lit with { Gloss = 1 }), new(features));
                yield return (Of(Material.Glass), new(features));
            }
        }
    }
}
