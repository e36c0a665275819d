/*
 * Copies the finished picture from the bound framebuffer into a texture, then draws it back
 * through the Edges program. Apply expects the same framebuffer to be bound for reading and
 * drawing, with the viewport already set. It leaves its own program and vertex array bound and
 * four features off, so the caller must set these again before drawing more.
 */
using Silk.NET.OpenGL;

namespace Springtail.Desktop;

/// <summary>Softens the edges of what has been drawn. It stands in for multisampling where there is no graphics card to pay for that.</summary>
sealed class EdgeFilter(GL gl)
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly uint program = Shaders.Link(gl, "Edges"), copy = gl.GenTexture(), noVertices = gl.GenVertexArray();
    (int Width, int Height) size;

    public static bool IsWantedBy(GL gl) => gl.GetStringS(StringName.Renderer) is var name && (name.Contains("pipe") || name.Contains("Software"));

    public unsafe void Apply(int width, int height)
    {
        gl.BindTexture(Flat, copy);
        // Storage is made anew only when the size changes; other calls reuse it.
        if (size != (width, height))
        {
            size = (width, height);
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        }
        gl.CopyTexSubImage2D(Flat, 0, 0, 0, 0, 0, (uint)width, (uint)height);
        // Any of these left on from the last draw call could discard, blend or clip the covering
        // triangle.
        foreach (var feature in (ReadOnlySpan<EnableCap>)[EnableCap.DepthTest, EnableCap.Blend, EnableCap.CullFace, EnableCap.ScissorTest])
            gl.Disable(feature);
        gl.UseProgram(program);
        // The triangle has no vertex data, but a core profile still demands a bound vertex array.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
