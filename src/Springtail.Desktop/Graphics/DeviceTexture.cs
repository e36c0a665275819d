/*
 * Holds an OpenGL texture that follows the pixels of an engine texture. The constructor reserves
 * storage without pixels and marks the whole as changed, so the first Bind does the upload. Later
 * calls of Bind send only the changed area, which makes Bind necessary before each draw that uses
 * the texture.
 */
using Silk.NET.OpenGL;
using Texture = Springtail.Engine.Rendering.Texture;

namespace Springtail.Desktop;

/// <summary>The device's copy of a texture.</summary>
sealed unsafe class DeviceTexture : IDisposable
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly uint handle;

    public DeviceTexture(GL gl, Texture texture)
    {
        (this.gl, handle) = (gl, gl.GenTexture());
        gl.BindTexture(Flat, handle);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        // OpenGL's default filter expects mipmaps, and a texture without them would be incomplete,
        // so plain Linear has to be set explicitly.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)(texture.IsShrunkOften ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        texture.MarkChanged();
    }

    /// <summary>Also brings the copy up to date.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(Flat, handle);
        if (texture.TakeChanges() is not { IsEmpty: false } area)
            return;
        var (x, y) = ((int)area.X, (int)area.Y);
        // The area's rows lie inside wider rows, so OpenGL must know the full width to step from
        // one to the next. In a texture 256 wide, an area at (10, 2) starts at pixel 522.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, texture.Width);
        fixed (uint* first = &texture.Pixels[y * texture.Width + x])
            gl.TexSubImage2D(Flat, 0, x, y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        // The smaller levels are derived from the full one and would otherwise keep showing the
        // old pixels.
        if (texture.IsShrunkOften)
            gl.GenerateMipmap(Flat);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
