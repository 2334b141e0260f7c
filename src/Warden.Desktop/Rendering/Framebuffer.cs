/*
 * Wraps a GL framebuffer of fixed size that can be bound, cleared and copied from. The constructor
 * leaves it bound, so that a subclass can attach its images at once. Clear works on whatever is
 * bound, so Bind comes first, whereas CopyTo binds its own source and target and leaves them
 * bound.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Warden.Desktop;

/// <summary>Something to draw into. Like every image here, it keeps its top row first.</summary>
internal abstract class Framebuffer : GpuResource
{
    protected const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    private readonly uint name;

    protected Framebuffer(Gpu gpu, SKSizeI size)
        : base(gpu)
    {
        (name, Size) = (Gl.GenFramebuffer(), size);
        Gl.BindFramebuffer(Both, name);
    }

    public SKSizeI Size { get; }

    public void Bind()
    {
        // The viewport isn't part of a framebuffer, so without setting it here the last target's
        // size would stay in force.
        Gl.BindFramebuffer(Both, name);
        Gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    public void Clear(Color color)
    {
        // Colours are stored multiplied by their alpha: red at half alpha clears to (0.5, 0, 0,
        // 0.5).
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void CopyTo(Framebuffer other) => CopyTo(other, SKRectI.Create(Size), SKRectI.Create(other.Size));

    /// <summary>Copies an area, stretching it if need be. Without another framebuffer, the copy goes to the window.</summary>
    public void CopyTo(Framebuffer? other, SKRectI from, SKRectI to)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, name);
        // Name 0 is GL's default framebuffer, the window's.
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other?.name ?? 0);
        // Absolute widths are compared because an area may have its sides swapped to mirror the
        // copy, which makes its width negative.
        Gl.BlitFramebuffer(
            from.Left,
            from.Top,
            from.Right,
            from.Bottom,
            to.Left,
            to.Top,
            to.Right,
            to.Bottom,
            ClearBufferMask.ColorBufferBit,
            Math.Abs(from.Width) == Math.Abs(to.Width) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear
        );
    }

    protected override void Delete() => Gl.DeleteFramebuffer(name);
}
