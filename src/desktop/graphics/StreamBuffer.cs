/*
 * Gathers items in an array and copies them to an OpenGL vertex buffer: Append as often as needed,
 * Upload, draw from Id, then Clear; Id can change when Upload has to make a larger buffer.
 */
using Raylib_cs;

namespace Vorhaven.Desktop;

/// <summary>A vertex buffer that is filled anew each frame and grows as needed.</summary>
internal sealed unsafe class StreamBuffer<T> where T : unmanaged
{
    private T[] items = new T[256];
    private int capacity;

    public uint Id { get; private set; }
    public int Count { get; private set; }
    public int Stride => sizeof(T);

    public void Clear() => Count = 0;

    /// <summary>
    /// The span may hold old items, so write all of it, and do so before the next Append, which may
    /// move to a new array: 256 items and 4 more make room for 520.
    /// </summary>
    public Span<T> Append(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, (Count + count) * 2);
        Count += count;
        return items.AsSpan(Count - count, count);
    }

    public void Upload()
    {
        if (capacity < items.Length)
        {
            Rlgl.UnloadVertexBuffer(Id);
            capacity = items.Length;
            Id = Rlgl.LoadVertexBuffer(null, capacity * Stride, true);
        }
        fixed (T* first = items)
            Rlgl.UpdateVertexBuffer(Id, first, Count * Stride, 0);
    }
}
