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
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FIRST_INSTANCE_INPUT = 4;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    public GpuMesh(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices)
    {
        _indexCount = indices.Length;
        Rlgl.EnableVertexArray(_array);
        fixed (PackedVertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(PackedVertex), false);
        fixed (int* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(int), false);

        Feed(0, 3, Gl.FLOAT, 0);
        Feed(1, 4, Gl.BYTE, 12);
        Feed(2, 4, Gl.UNSIGNED_BYTE, 16);
        Feed(3, 2, Gl.FLOAT, 20);
    }

    public int TriangleCount => _indexCount / 3;

    public static GpuMesh Of(Mesh mesh) =>
        new(Array.ConvertAll(mesh.Vertices.ToArray(), PackedVertex.Of), mesh.Indices);

    public void Draw(StreamBuffer<Instance> instances, int first, int count)
    {
        Rlgl.EnableVertexArray(_array);
        for (var row = 0; row < 4; row++)
            instances.Feed(
                FIRST_INSTANCE_INPUT + (uint)row,
                4,
                Gl.FLOAT,
                first * sizeof(Instance) + row * sizeof(Vector4),
                isPerInstance: true
            );

        Gl.DrawElementsInstanced(Gl.TRIANGLES, _indexCount, Gl.UNSIGNED_INT, null, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Feed(uint input, int count, int type, int offset)
    {
        Rlgl.SetVertexAttribute(input, count, type, type != Gl.FLOAT, sizeof(PackedVertex), offset);
        Rlgl.EnableVertexAttribute(input);
    }
}
