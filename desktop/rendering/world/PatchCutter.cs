using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Bakes a renderer's mesh into the world and shares its triangles out among the cells that they lie in.</summary>
internal sealed class PatchCutter
{
    private const float CELL_SIZE = 6;

    private readonly List<PackedVertex> _baked = [];
    private readonly List<(int X, int Z, int FirstIndex)> _triangles = [];
    private readonly List<int> _indexInPatch = [];
    private readonly List<PackedVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public void Cut(MeshRenderer renderer, List<Patch> patches)
    {
        // Something scaled to nothing has no inverse, and nothing to show.
        var matrix = renderer.Transform.Matrix;
        if (!Matrix4x4.Invert(matrix, out var inverse))
            return;

        Bake(renderer, matrix, Matrix4x4.Transpose(inverse));
        SortIntoCells(renderer.Mesh.Indices);

        var isMirrored = matrix.GetDeterminant() < 0;
        var castsShadow = renderer.CastsShadow && renderer.Material.BlocksLight;
        for (var next = 0; next < _triangles.Count; )
        {
            var (x, z, _) = _triangles[next];
            CollectionsMarshal.AsSpan(_indexInPatch).Fill(-1);
            for (; next < _triangles.Count && (_triangles[next].X, _triangles[next].Z) == (x, z); next++)
            {
                for (var corner = 0; corner < 3; corner++)
                    Take(renderer.Mesh.Indices[_triangles[next].FirstIndex + (isMirrored ? 2 - corner : corner)]);
            }

            patches.Add(Finish(new ChunkKey(x, z, renderer.Material, castsShadow)));
        }
    }

    private void Bake(MeshRenderer renderer, in Matrix4x4 matrix, in Matrix4x4 normalMatrix)
    {
        _baked.Clear();
        foreach (var (position, normal, color, uv) in renderer.Mesh.Vertices)
        {
            var turned = Vector3.TransformNormal(normal, normalMatrix).Normalized();
            _baked.Add(
                PackedVertex.Of(new Vertex(Vector3.Transform(position, matrix), turned, color * renderer.Color, uv))
            );
        }

        CollectionsMarshal.SetCount(_indexInPatch, _baked.Count);
    }

    private void SortIntoCells(ReadOnlySpan<int> indices)
    {
        _triangles.Clear();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var sum = _baked[indices[i]].Position + _baked[indices[i + 1]].Position + _baked[indices[i + 2]].Position;
            var cell = sum / (3 * CELL_SIZE);
            _triangles.Add(((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), i));
        }

        _triangles.Sort();
    }

    private void Take(int index)
    {
        if (_indexInPatch[index] < 0)
        {
            _indexInPatch[index] = _vertices.Count;
            _vertices.Add(_baked[index]);
        }

        _indices.Add(_indexInPatch[index]);
    }

    private Patch Finish(ChunkKey key)
    {
        var bounds = new Bounds(_vertices[0].Position, _vertices[0].Position);
        foreach (var vertex in _vertices)
            bounds = bounds.Union(new Bounds(vertex.Position, vertex.Position));

        var patch = new Patch(key, [.. _vertices], [.. _indices], bounds);
        _vertices.Clear();
        _indices.Clear();
        return patch;
    }
}
