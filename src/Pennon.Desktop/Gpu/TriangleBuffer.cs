/*
 * Holds vertices in a driver buffer, along with a vertex array that remembers their layout. A
 * buffer is either made full from a span, or made empty with a fixed capacity and refilled through
 * Fill before each Draw. Draw without arguments covers just what was last put in.
 */
using Raylib_cs;

namespace Pennon.Desktop.Gpu;

/// <summary>Triangles in the graphics driver's memory.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    private readonly uint _array;
    private readonly uint _buffer;
    private int _count;

    public TriangleBuffer(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
            (_array, _buffer) = Create(data, vertices.Length);
        _count = Capacity = vertices.Length;
    }

    /// <summary>An empty buffer, to be filled anew for each picture.</summary>
    public TriangleBuffer(int capacity)
    {
        (_array, _buffer) = Create(null, capacity);
        Capacity = capacity;
    }

    public int Capacity { get; }

    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        // Vertices past the capacity are dropped: with room for 6, a span of 9 draws 6.
        _count = Math.Min(vertices.Length, Capacity);
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, data, _count * Vertex.Size, 0);
    }

    public void Draw() => Draw(0, _count);

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(first, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_buffer);
    }

    private static (uint Array, uint Buffer) Create(Vertex* data, int count)
    {
        var array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        // Without data this only reserves the memory, marked as dynamic for later updates. The
        // array must be bound by now, as it records the attributes set below.
        var buffer = Rlgl.LoadVertexBuffer(data, count * Vertex.Size, data is null);
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, Vertex.Size, 0);
        // Normalised bytes reach the shader as 0 to 1, so 255 arrives as 1; a normal's components
        // therefore arrive halved and shifted by 0.5, as Vertex packs them.
        Rlgl.SetVertexAttribute(1, 4, Rlgl.UNSIGNED_BYTE, true, Vertex.Size, Vertex.ColourOffset);
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, Vertex.Size, Vertex.NormalOffset);
        for (var attribute = 0u; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
        Rlgl.DisableVertexArray();
        return (array, buffer);
    }
}
