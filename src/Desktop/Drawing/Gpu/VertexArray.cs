using Raylib_cs;

namespace Zelvoria.Desktop;

/// <summary>Triangles on the graphics card, with vertices made of floats only.</summary>
internal sealed unsafe class VertexArray<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertexBuffer;
    private readonly uint _indexBuffer;
    private readonly int _indexCount;

    /// <param name="indices">Empty for an array that is refilled through <see cref="Stream"/>.</param>
    /// <param name="layout">The number of floats in each field of a vertex; shaders number them from 0.</param>
    public VertexArray(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<ushort> indices, ReadOnlySpan<int> layout)
    {
        Rlgl.EnableVertexArray(_array);
        fixed (TVertex* data = vertices)
            _vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(TVertex), indices.IsEmpty);
        fixed (ushort* data = indices)
            _indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        _indexCount = indices.Length;

        for (int field = 0, offset = 0; field < layout.Length; offset += layout[field++] * sizeof(float))
        {
            Rlgl.SetVertexAttribute((uint)field, layout[field], Gl.Float, false, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute((uint)field);
        }
    }

    /// <summary>
    /// Also reads fields from another buffer, which advance once per copy in <see cref="DrawIndexed(int)"/> rather than
    /// once per vertex.
    /// </summary>
    /// <param name="firstField">The number of the first of these fields, after the vertex's own.</param>
    /// <param name="layout">The number of floats in each of these fields.</param>
    public void AttachCopies(uint buffer, int firstField, ReadOnlySpan<int> layout, int stride)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(buffer);
        for (int i = 0, offset = 0; i < layout.Length; offset += layout[i++] * sizeof(float))
        {
            uint field = (uint)(firstField + i);
            Rlgl.SetVertexAttribute(field, layout[i], Gl.Float, false, stride, offset);
            Rlgl.EnableVertexAttribute(field);
            Rlgl.SetVertexAttributeDivisor(field, 1);
        }
        Rlgl.DisableVertexArray();
    }

    public void DrawIndexed()
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, _indexCount, null);
    }

    /// <summary>Draws the triangles several times over, once for each copy.</summary>
    public void DrawIndexed(int copies)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, copies);
    }

    /// <summary>Draws new vertices, three per triangle and no more than the array was made with.</summary>
    public void Stream(ReadOnlySpan<TVertex> vertices)
    {
        Rlgl.EnableVertexArray(_array);
        fixed (TVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertexBuffer, data, vertices.Length * sizeof(TVertex), 0);
        Rlgl.DrawVertexArray(0, vertices.Length);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertexBuffer);
        Rlgl.UnloadVertexBuffer(_indexBuffer);
    }
}
