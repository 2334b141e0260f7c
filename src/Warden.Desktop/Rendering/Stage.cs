/*
 * Gives cameras an offscreen target with depth and stencil, and two ways to turn the result into a
 * smooth-edged film. The base class makes the depth-stencil buffer and each subclass adds its own
 * colour attachment: a multisampled buffer that is copied to the film, or a plain texture that a
 * smoothing shader redraws onto it. Drawing comes first, then Develop.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Where cameras draw, with depth and stencil.</summary>
internal abstract class Stage : Framebuffer
{
    private readonly int samples;
    private readonly List<uint> buffers = [];

    protected Stage(Gpu gpu, SKSizeI size, int samples)
        : base(gpu, size)
    {
        // Must be set before the call below, which sizes its storage by it.
        this.samples = samples;
        AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
    }

    /// <summary>Puts the picture on a film of the same size, with its edges smoothed.</summary>
    public abstract void Develop(Film film);

    protected void AttachBuffer(FramebufferAttachment point, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(Target, buffer);
        Gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Size.Width, (uint)Size.Height);
        Gl.FramebufferRenderbuffer(Both, point, Target, buffer);
        buffers.Add(buffer);
        // Both formats used here take four bytes a sample, and zero samples still store one: 800
        // by 600 at 4 samples adds 7,680,000 bytes for each buffer.
        Bytes += 4L * Math.Max(1, samples) * Size.Width * Size.Height;
    }

    protected override void Delete()
    {
        base.Delete();
        buffers.ForEach(Gl.DeleteRenderbuffer);
    }
}

/// <summary>Smooths edges by keeping several samples for each pixel.</summary>
internal sealed class MultisampledStage : Stage
{
    public MultisampledStage(Gpu gpu, SKSizeI size)
        : base(gpu, size, gpu.Samples) => AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);

    public override void Develop(Film film) => CopyTo(film);
}

/// <summary>Smooths edges afterwards, by finding them in the picture and blurring along them.</summary>
internal sealed class FilteredStage : Stage
{
    private readonly GpuTexture picture;
    private readonly Painter painter;

    public FilteredStage(Gpu gpu, SKSizeI size, Painter painter)
        : base(gpu, size, samples: 0)
    {
        this.painter = painter;
        picture = new(gpu, size, repeats: false);
        Gl.FramebufferTexture(Both, FramebufferAttachment.ColorAttachment0, picture.Name, 0);
    }

    public override void Develop(Film film)
    {
        // The film becomes the target before the picture is bound as the source, so the picture is
        // not read while being drawn to.
        film.Bind();
        picture.Bind(withMipmaps: false);
        painter.PaintSmoothed();
    }

    protected override void Delete()
    {
        base.Delete();
        picture.Dispose();
    }
}
