using System.Runtime.InteropServices;
using Raylib_cs;

namespace SeasideHotel.Desktop.Gpu;

/// <summary>Vertex data that is gathered anew every frame, and the buffer on the graphics card that grows to hold it.</summary>
internal sealed unsafe class StreamBuffer<T> : IDisposable
    where T : unmanaged
{
    private uint _id;
    private int _capacity;

    public List<T> Items { get; } = new(64);

    public void Upload()
    {
        if (_capacity < Items.Capacity)
        {
            Dispose();
            _capacity = Items.Capacity;
            _id = Rlgl.LoadVertexBuffer(null, _capacity * sizeof(T), true);
        }

        fixed (T* data = CollectionsMarshal.AsSpan(Items))
            Rlgl.UpdateVertexBuffer(_id, data, Items.Count * sizeof(T), 0);
    }

    /// <summary>Feeds a shader input of the bound vertex array from the field at that offset in the items.</summary>
    public void Feed(uint input, int count, int type, int offset, bool isPerInstance = false)
    {
        Rlgl.EnableVertexBuffer(_id);
        Rlgl.SetVertexAttribute(input, count, type, type != Gl.FLOAT, sizeof(T), offset);
        Rlgl.SetVertexAttributeDivisor(input, isPerInstance ? 1 : 0);
        Rlgl.EnableVertexAttribute(input);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_id);
}
