using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Where cameras draw: multisampled, with depth and stencil. Copying it to a film smooths its edges.</summary>
internal sealed class Stage : Framebuffer
{
    private readonly uint color;
    private readonly uint depth;

    public Stage(Gpu gpu, SKSizeI size)
        : base(gpu, size)
    {
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        Bytes = 8L * gpu.Samples * size.Width * size.Height;
    }

    protected override void Delete()
    {
        base.Delete();
        Gl.DeleteRenderbuffer(color);
        Gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment point, InternalFormat format)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(Target, buffer);
        Gl.RenderbufferStorageMultisample(Target, (uint)Gpu.Samples, format, (uint)Size.Width, (uint)Size.Height);
        Gl.FramebufferRenderbuffer(Both, point, Target, buffer);
        return buffer;
    }
}
