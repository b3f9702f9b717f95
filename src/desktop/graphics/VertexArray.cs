/*
 * Bundles a vertex array with its vertex and index buffers. The constructor fixes how the floats
 * are split among the shader's inputs, Fill replaces the contents, and Bind selects the array for
 * a draw call. An empty layout gives an array without inputs, for shaders that need no vertex
 * data.
 */
using Silk.NET.OpenGL;

namespace TorvanX.Desktop;

/// <summary>Vertices made of floats, and their indices, in the graphics card's memory.</summary>
internal sealed unsafe class VertexArray : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <param name="gl">The context.</param>
    /// <param name="layout">How many floats each of the shader's inputs takes.</param>
    public VertexArray(GL gl, params int[] layout)
    {
        _gl = gl;
        (_handle, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The array must be bound first, as it records the index buffer and the input pointers set
        // below.
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        // A layout of 3, 3, 4 makes 10 floats, so vertices lie 40 bytes apart and the inputs start
        // at bytes 0, 12 and 24.
        var stride = (uint)layout.Sum() * sizeof(float);
        var offset = 0;
        for (var input = 0u; input < layout.Length; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribPointer(input, layout[input], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += layout[input] * sizeof(float);
        }
    }

    public void Bind() => _gl.BindVertexArray(_handle);

    public void Fill<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage) where T : unmanaged
    {
        Bind();
        // The vertex array does not record this binding, unlike that of the index buffer, so it is
        // made again before each upload.
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        // Without indices the index buffer keeps what it had, which does no harm to draws that use
        // none.
        if (!indices.IsEmpty)
            _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_handle);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}
