/*
 * Keeps one multisampled framebuffer, with a colour and a depth renderbuffer, and gives them new
 * storage only when a caller asks for a different size. Sized binds the framebuffer only on that
 * path, so a caller cannot count on it being bound afterwards.
 */
using Silk.NET.OpenGL;

namespace Springtail.Desktop;

/// <summary>Colour and depth to draw into, out of sight.</summary>
sealed class OffscreenBuffer(GL gl, uint samples)
{
    readonly uint frame = gl.GenFramebuffer(), color = gl.GenRenderbuffer(), depth = gl.GenRenderbuffer();
    (int Width, int Height) size;

    /// <summary>Answers its handle, having made it that size.</summary>
    public uint Sized(int width, int height)
    {
        // The size starts at (0, 0), so the first request for a real size falls through and
        // allocates.
        if (size == (width, height))
            return frame;
        size = (width, height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frame);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return frame;
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }
}
