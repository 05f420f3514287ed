using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Bakes a renderer's mesh into the world and shares its triangles out among the cells that they lie in.</summary>
internal sealed class PatchCutter
{
    private const float CELL_SIZE = 4;

    private readonly List<PackedVertex> _baked = [];
    private readonly Dictionary<(int X, int Z, bool IsFine), List<int>> _cornersIn = [];
    private readonly Stack<List<int>> _spareLists = [];
    private readonly List<int> _indexInPatch = [];
    private readonly List<PackedVertex> _vertices = [];

    /// <summary>
    /// Cuts the renderer's mesh as it stands at <paramref name="matrix"/> in <paramref name="tint"/>. Nothing else of the
    /// renderer that may change is read, so that any thread may cut it while its object lives on.
    /// </summary>
    public void Cut(MeshRenderer renderer, in Matrix4x4 matrix, Color tint, List<Patch> patches)
    {
        // Something scaled to nothing has no inverse, and nothing to show.
        if (!Matrix4x4.Invert(matrix, out var inverse))
            return;

        Bake(renderer.Mesh, tint, matrix, Matrix4x4.Transpose(inverse));
        SortIntoCells(renderer.Mesh.Indices, renderer.Material, isMirrored: matrix.GetDeterminant() < 0);

        var castsShadow = renderer.CastsShadow && renderer.Material.BlocksLight;
        foreach (var (cell, corners) in _cornersIn)
        {
            patches.Add(Gather(new ChunkKey(cell.X, cell.Z, renderer.Material, castsShadow, cell.IsFine), corners));
            corners.Clear();
            _spareLists.Push(corners);
        }

        _cornersIn.Clear();
    }

    // The whole level passes through these loops as it appears, before the runtime would get round to optimising them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Bake(Mesh mesh, Color tint, in Matrix4x4 matrix, in Matrix4x4 normalMatrix)
    {
        var source = mesh.Vertices;
        CollectionsMarshal.SetCount(_baked, source.Length);
        var baked = CollectionsMarshal.AsSpan(_baked);
        for (var i = 0; i < source.Length; i++)
        {
            var (position, normal, color, uv) = source[i];
            var turned = Vector3.TransformNormal(normal, normalMatrix).Normalized();
            baked[i] = PackedVertex.Of(new Vertex(Vector3.Transform(position, matrix), turned, color * tint, uv));
        }

        CollectionsMarshal.SetCount(_indexInPatch, source.Length);
        CollectionsMarshal.AsSpan(_indexInPatch).Fill(-1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SortIntoCells(ReadOnlySpan<int> indices, Material material, bool isMirrored)
    {
        var baked = CollectionsMarshal.AsSpan(_baked);
        var (last, corners) = ((X: int.MinValue, Z: 0, IsFine: false), (List<int>?)null);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                baked[indices[i]].Position,
                baked[indices[i + 1]].Position,
                baked[indices[i + 2]].Position
            );
            var cell = (a + b + c) / (3 * CELL_SIZE);

            // Clear triangles stay together, in the order that they were laid over one another.
            var isFine = material.BlocksLight && Grain.IsFine(a, b, c);
            var key = ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z), isFine);

            // Neighbours in a mesh mostly share a cell.
            if (key != last || corners is null)
            {
                ref var listed = ref CollectionsMarshal.GetValueRefOrAddDefault(_cornersIn, key, out _);
                listed ??= _spareLists.TryPop(out var spare) ? spare : [];
                (last, corners) = (key, listed);
            }

            for (var corner = 0; corner < 3; corner++)
                corners.Add(indices[i + (isMirrored ? 2 - corner : corner)]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Patch Gather(ChunkKey key, List<int> corners)
    {
        var indices = new int[corners.Count];
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        _vertices.Clear();
        for (var i = 0; i < indices.Length; i++)
        {
            if (_indexInPatch[corners[i]] < 0)
            {
                var vertex = _baked[corners[i]];
                (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
                _indexInPatch[corners[i]] = _vertices.Count;
                _vertices.Add(vertex);
            }

            indices[i] = _indexInPatch[corners[i]];
        }

        foreach (var corner in corners)
            _indexInPatch[corner] = -1;
        return new Patch(key, [.. _vertices], indices, new Bounds(min, max));
    }
}
