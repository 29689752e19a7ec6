/*
 * Holds one indexed triangle mesh as a vertex array with its two buffers. The constructor records
 * the layout of Vertex once; Upload can then replace the contents any number of times, which suits
 * both meshes loaded once and the effect mesh rebuilt for each effect, and Draw issues whatever
 * was uploaded last.
 */
using System.Runtime.InteropServices;

namespace Cricket.Desktop;

/// <summary>Triangles in the graphics card's memory.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    /// <summary>
    /// Zero until the first Upload, so drawing before it draws nothing.
    /// </summary>
    uint indexCount;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (vertexArray, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so it must be bound first. The vertex buffer is
        // remembered by each attribute instead, and so has to be bound before they are declared.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Attribute(0, 3, VertexAttribPointerType.Float, false, nameof(Vertex.Position));
        Attribute(1, 3, VertexAttribPointerType.Float, false, nameof(Vertex.Normal));
        Attribute(2, 2, VertexAttribPointerType.Float, false, nameof(Vertex.Uv));
        Attribute(3, 4, VertexAttribPointerType.UnsignedByte, true, nameof(Vertex.Color));
        Attribute(4, 2, VertexAttribPointerType.UnsignedByte, false, nameof(Vertex.Bones));
        // Bones is read in two parts: its first two bytes as plain numbers, and the 16 bits after
        // them scaled so that 65535 becomes 1.
        Attribute(5, 1, VertexAttribPointerType.UnsignedShort, true, nameof(Vertex.Bones), skip: 2);
        Attribute(6, 4, VertexAttribPointerType.UnsignedByte, true, nameof(Vertex.Finish));
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage)
    {
        // Also brings back this mesh's index buffer; without it the indices would overwrite those
        // of whichever mesh was bound.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = (uint)indices.Length;
    }

    public void Draw()
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Attribute(uint index, int size, VertexAttribPointerType type, bool normalized, string member, int skip = 0)
    {
        gl.EnableVertexAttribArray(index);
        // The offset follows the field if Vertex is reordered, but a change of a field's type must
        // be repeated in the constructor.
        var offset = Marshal.OffsetOf<Vertex>(member) + skip;
        gl.VertexAttribPointer(index, size, type, normalized, (uint)sizeof(Vertex), (void*)offset);
    }
}
