/*
 * Pairs a vertex and an index buffer with a vertex array that remembers how to read them. The
 * constructor records the layout once, Fill replaces the contents, and Bind is enough before
 * drawing.
 */
using Silk.NET.OpenGL;

namespace Springtail.Desktop;

/// <summary>Vertices and indices on the device.</summary>
sealed unsafe class GeometryBuffer : IDisposable
{
    readonly GL gl;
    readonly uint layout, vertexBuffer, indexBuffer;

    public GeometryBuffer(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // This binding is stored in the vertex array, so the layout must be bound first; Bind then
        // brings the indices along.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, offset: 24);
        // Offsets follow from the sizes before them: 3 floats end at 12, 3 more at 24, 2 more at
        // 32. These four bytes are normalized, so 255 reaches the shader as 1.
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
    }

    public void Bind() => gl.BindVertexArray(layout);

    public GeometryBuffer Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        Bind();
        // The vertex array does not restore this binding, unlike the index buffer's, so it has to
        // be set before each upload.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        return this;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Describe(uint attribute, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(attribute);
        gl.VertexAttribPointer(attribute, size, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }
}
