using Silk.NET.OpenGL;
using SkiaSharp;

namespace TorvanX.Desktop;

/// <summary>A frame buffer with several samples for each pixel, in which the world gets smooth edges.</summary>
internal sealed class Multisampler(GL gl)
{
    private const uint Samples = 4;

    private readonly uint _frameBuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private SKSizeI _size;

    /// <summary>Takes all drawing until <see cref="Resolve"/>.</summary>
    public void Bind(SKSizeI size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _frameBuffer);
        if (size == _size)
            return;

        _size = size;
        Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Allocate(_depth, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>Copies what was drawn to the same place in the window.</summary>
    public void Resolve()
    {
        var (width, height) = (_size.Width, _size.Height);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(Target, buffer);
        gl.RenderbufferStorageMultisample(Target, Samples, format, (uint)_size.Width, (uint)_size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, buffer);
    }
}
