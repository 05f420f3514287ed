using Raylib_cs;

namespace SeasideHotel.Desktop.Gpu;

/// <summary>
/// Keeps meshes side by side in a few large buffers, each pair of them with one vertex array. A mesh with buffers of its
/// own costs the graphics library a vertex array and two buffers, which for the thousands of small chunks of the scenery
/// take more memory than their triangles do.
/// </summary>
internal sealed class MeshPool : IDisposable
{
    private const int VERTICES_PER_BLOCK = 1 << 16;

    /// <summary>Meshes have about two corners in their triangles for each corner that they have.</summary>
    private const int INDICES_PER_VERTEX = 2;

    private readonly List<Block> _blocks = [];

    public GpuMesh Add(Mesh mesh) =>
        Add(System.Array.ConvertAll(mesh.Vertices.ToArray(), PackedVertex.Of), mesh.Indices);

    public GpuMesh Add(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        foreach (var block in _blocks)
        {
            if (block.Add(vertices, indices) is { } mesh)
                return mesh;
        }

        var fresh = new Block(
            Math.Max(VERTICES_PER_BLOCK, vertices.Length),
            Math.Max(INDICES_PER_VERTEX * VERTICES_PER_BLOCK, indices.Length)
        );
        _blocks.Add(fresh);
        return fresh.Add(vertices, indices)!;
    }

    public void Dispose() => _blocks.ForEach(block => block.Dispose());

    /// <summary>A buffer of corners and one of triangles, and the vertex array that reads them.</summary>
    internal sealed unsafe class Block : IDisposable
    {
        private readonly uint _vertices;
        private readonly uint _indices;
        private readonly FreeSpans _freeVertices;
        private readonly FreeSpans _freeIndices;

        public Block(int vertices, int indices)
        {
            (_freeVertices, _freeIndices) = (new FreeSpans(vertices), new FreeSpans(indices));
            Rlgl.EnableVertexArray(VertexArray);
            _vertices = Rlgl.LoadVertexBuffer(null, vertices * sizeof(PackedVertex), true);
            _indices = Rlgl.LoadVertexBufferElement(null, indices * sizeof(int), true);
            Feed(0, 3, Gl.FLOAT, 0);
            Feed(1, 4, Gl.BYTE, 12);
            Feed(2, 4, Gl.UNSIGNED_BYTE, 16);
            Feed(3, 2, Gl.FLOAT, 20);
        }

        public uint VertexArray { get; } = Rlgl.LoadVertexArray();

        /// <summary>The mesh, or null if this block has no room for it.</summary>
        public GpuMesh? Add(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
        {
            var firstVertex = _freeVertices.Take(vertices.Length);
            if (firstVertex < 0)
                return null;

            var firstIndex = _freeIndices.Take(indices.Length);
            if (firstIndex < 0)
            {
                _freeVertices.Give(firstVertex, vertices.Length);
                return null;
            }

            // The triangles' buffer is the vertex array's, and is written to through whichever array is bound.
            Rlgl.EnableVertexArray(VertexArray);
            fixed (PackedVertex* data = vertices)
                Rlgl.UpdateVertexBuffer(
                    _vertices,
                    data,
                    vertices.Length * sizeof(PackedVertex),
                    firstVertex * sizeof(PackedVertex)
                );
            fixed (int* data = indices)
                Rlgl.UpdateVertexBufferElements(_indices, data, indices.Length * sizeof(int), firstIndex * sizeof(int));

            return new GpuMesh(
                this,
                new Stretch(firstVertex, vertices.Length),
                new Stretch(firstIndex, indices.Length)
            );
        }

        public void Read(int firstVertex, Span<PackedVertex> toVertices, int firstIndex, Span<int> toIndices)
        {
            Rlgl.EnableVertexArray(VertexArray);
            Rlgl.EnableVertexBuffer(_vertices);
            Read(Gl.ARRAY_BUFFER, firstVertex, toVertices);
            Read(Gl.ELEMENT_ARRAY_BUFFER, firstIndex, toIndices);
        }

        public void Remove(Stretch vertices, Stretch indices)
        {
            _freeVertices.Give(vertices.Start, vertices.Length);
            _freeIndices.Give(indices.Start, indices.Length);
        }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(VertexArray);
            Rlgl.UnloadVertexBuffer(_vertices);
            Rlgl.UnloadVertexBuffer(_indices);
        }

        /// <summary>Copies out of the buffer bound to the target, from its item at <paramref name="first"/>.</summary>
        private static void Read<T>(int target, int first, Span<T> to)
            where T : unmanaged
        {
            fixed (T* data = to)
                Gl.GetBufferSubData(target, first * sizeof(T), to.Length * sizeof(T), data);
        }

        private static void Feed(uint input, int count, int type, int offset)
        {
            Rlgl.SetVertexAttribute(input, count, type, type != Gl.FLOAT, sizeof(PackedVertex), offset);
            Rlgl.EnableVertexAttribute(input);
        }
    }

    /// <summary>Where a mesh's corners or triangles lie in its block.</summary>
    internal readonly record struct Stretch(int Start, int Length);
}
