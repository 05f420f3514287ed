using Raylib_cs;

namespace SeasideHotel.Desktop.Gpu;

/// <summary>A mesh corner as the shaders read it.</summary>
internal readonly record struct PackedVertex(Vector3 Position, uint Normal, uint Color, Vector2 Uv)
{
    public static PackedVertex Of(Vertex vertex)
    {
        var normal = vertex.Normal * 127;
        var packed = (byte)(sbyte)normal.X | (byte)(sbyte)normal.Y << 8 | (byte)(sbyte)normal.Z << 16;
        return new PackedVertex(vertex.Position, (uint)packed, vertex.Color.Pack(), vertex.Uv);
    }
}

/// <summary>Where one copy of a mesh stands, as the rows that give a corner's world x, y and z, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public static Instance Of(in Matrix4x4 matrix, Color tint)
    {
        var rows = Matrix4x4.Transpose(matrix);
        return new Instance(rows.X, rows.Y, rows.Z, tint.ToVector());
    }
}

/// <summary>Triangles on the graphics card, of which any number of copies are drawn in one call.</summary>
internal sealed unsafe class GpuMesh(MeshPool.Block block, MeshPool.Stretch vertices, MeshPool.Stretch indices)
    : IDisposable
{
    private const uint FIRST_INSTANCE_INPUT = 4;

    private bool _isDisposed;

    public int TriangleCount => indices.Length / 3;

    public void Draw(StreamBuffer<Instance> instances, int first, int count)
    {
        Rlgl.EnableVertexArray(block.VertexArray);
        for (var row = 0; row < 4; row++)
            instances.Feed(
                FIRST_INSTANCE_INPUT + (uint)row,
                4,
                Gl.FLOAT,
                first * sizeof(Instance) + row * sizeof(Vector4),
                isPerInstance: true
            );

        Gl.DrawElementsInstancedBaseVertex(
            Gl.TRIANGLES,
            indices.Length,
            Gl.UNSIGNED_INT,
            (void*)(indices.Start * sizeof(int)),
            count,
            vertices.Start
        );
    }

    /// <summary>Copies out the corners and the triangles that lie from there on, as many as the spans hold.</summary>
    public void Read((int Vertex, int Index) from, Span<PackedVertex> toVertices, Span<int> toIndices) =>
        block.Read(vertices.Start + from.Vertex, toVertices, indices.Start + from.Index, toIndices);

    public void Dispose()
    {
        if (!_isDisposed)
            block.Remove(vertices, indices);
        _isDisposed = true;
    }
}
