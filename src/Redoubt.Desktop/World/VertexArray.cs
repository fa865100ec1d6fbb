/*
 * Wraps an OpenGL vertex array and its buffers. Fixed, Indexed and Streaming set it up and return
 * the object for chaining; then Draw without items draws the fixed mesh, and Draw with items
 * uploads them first. Streamed attributes are numbered after the fixed ones, so Fixed has to come
 * before the first streamed draw. The methods need the thread's current OpenGL context.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Redoubt.Desktop.World;

/// <summary>Vertex data on the graphics card: a fixed mesh, a buffer refilled for each draw, or both. Attributes are numbered as added.</summary>
sealed unsafe class VertexArray : IDisposable
{
    const int FloatType = 0x1406;

    [ThreadStatic]
    static int drawCalls;

    readonly uint id = Rlgl.LoadVertexArray();
    readonly List<uint> fixedBuffers = [];
    /// <summary>
    /// Also the number of the first streamed attribute.
    /// </summary>
    uint fixedAttributes;
    int vertexCount;
    int indexCount;

    int[] streamLayout = [];
    bool streamsInstances;
    uint streamBuffer;
    int streamBytes;

    /// <summary>How many draw calls all vertex arrays on this thread have made so far.</summary>
    public static int DrawCalls => drawCalls;

    /// <param name="layout">How many floats each attribute has.</param>
    public VertexArray Fixed<T>(ReadOnlySpan<T> vertices, params int[] layout)
        where T : unmanaged
    {
        // The vertex array has to be bound first, since it records the attributes and index buffer
        // set while it is bound.
        Rlgl.EnableVertexArray(id);
        fixed (T* data = vertices)
            fixedBuffers.Add(Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(T), false));
        // Numbers from 0, so a second call would redefine the first attributes. The layout has to
        // add up to the size of T.
        Describe(layout, 0, perInstance: false);
        (fixedAttributes, vertexCount) = ((uint)layout.Length, vertices.Length);
        Rlgl.DisableVertexArray();
        return this;
    }

    public VertexArray Indexed(ReadOnlySpan<ushort> indices)
    {
        Rlgl.EnableVertexArray(id);
        fixed (ushort* data = indices)
            fixedBuffers.Add(Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false));
        indexCount = indices.Length;
        Rlgl.DisableVertexArray();
        return this;
    }

    /// <summary>
    /// Only notes the layout; the first upload creates the buffer.
    /// </summary>
    public VertexArray Streaming(bool perInstance, params int[] layout)
    {
        (streamsInstances, streamLayout) = (perInstance, layout);
        return this;
    }

    public void Draw()
    {
        drawCalls++;
        Rlgl.EnableVertexArray(id);
        if (indexCount > 0)
            Rlgl.DrawVertexArrayElements(0, indexCount, null);
        else
            Rlgl.DrawVertexArray(0, vertexCount);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws these vertices or, if it streams instances, the mesh once for each item: one call either way.</summary>
    public void Draw<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        if (items.IsEmpty)
            return;

        drawCalls++;
        Rlgl.EnableVertexArray(id);
        Upload(MemoryMarshal.AsBytes(items));
        // Instances repeat the indexed mesh, so they need Indexed to have been called; otherwise
        // the items themselves are the vertices.
        if (streamsInstances)
            Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, items.Length);
        else
            Rlgl.DrawVertexArray(0, items.Length);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(id);
        // The stream buffer is still 0 if nothing was streamed, and OpenGL ignores deleting buffer
        // 0.
        foreach (var buffer in fixedBuffers.Append(streamBuffer))
            Rlgl.UnloadVertexBuffer(buffer);
    }

    static void Describe(int[] layout, uint attribute, bool perInstance)
    {
        // Attributes lie interleaved without gaps: a layout of 3 and 2 gives a stride of 20 bytes
        // and offsets 0 and 12.
        var (stride, offset) = (layout.Sum() * sizeof(float), 0);
        foreach (var floats in layout)
        {
            Rlgl.SetVertexAttribute(attribute, floats, FloatType, false, stride, offset);
            // A divisor of 1 moves to the next value once per instance, 0 once per vertex.
            Rlgl.SetVertexAttributeDivisor(attribute, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += floats * sizeof(float);
        }
    }

    void Upload(ReadOnlySpan<byte> bytes)
    {
        // Reserves double the need, so slow growth doesn't reallocate each time: 100 bytes reserve
        // 200, and the next new buffer comes at 201.
        if (bytes.Length > streamBytes)
        {
            Rlgl.UnloadVertexBuffer(streamBuffer);
            streamBuffer = Rlgl.LoadVertexBuffer(null, streamBytes = 2 * bytes.Length, true);
            // Attributes point at the buffer that was bound when they were described, so a new
            // buffer needs them described again. This relies on Draw having bound the vertex
            // array.
            Describe(streamLayout, fixedAttributes, streamsInstances);
        }
        fixed (byte* data = bytes)
            Rlgl.UpdateVertexBuffer(streamBuffer, data, bytes.Length, 0);
    }
}
