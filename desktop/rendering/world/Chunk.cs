using System.Buffers;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>What scenery must have in common to be drawn in one call: a cell of the ground, and its looks.</summary>
internal readonly record struct ChunkKey(int X, int Z, Material Material, bool CastsShadow, bool IsFine);

/// <summary>
/// The triangles, in world space, that one piece of scenery has in one chunk. Once the chunk is joined, they are kept
/// only in its mesh.
/// </summary>
internal sealed class Patch(ChunkKey key, PackedVertex[] vertices, int[] indices, Bounds bounds)
{
    public ChunkKey Key => key;
    public Bounds Bounds => bounds;
    public int VertexCount { get; } = vertices.Length;
    public int IndexCount { get; } = indices.Length;

    /// <summary>Its corners and triangles, until its chunk's mesh has them.</summary>
    public (PackedVertex[] Vertices, int[] Indices)? Triangles { get; set; } = (vertices, indices);

    /// <summary>Where its first corner and its first triangle lie in its chunk's mesh, once they are there.</summary>
    public (int Vertex, int Index) InMesh { get; set; }
}

/// <summary>Patches that are drawn, or left out of a view, together. They are joined when they are next drawn.</summary>
internal sealed class Chunk(ChunkKey key, MeshPool meshes) : IDisposable
{
    private readonly List<Patch> _patches = [];

    // Outdated, it still holds the triangles of the patches that it had, until the next join takes them over.
    private GpuMesh? _mesh;
    private bool _isOutdated;

    public Material Material => key.Material;
    public bool CastsShadow => key.CastsShadow;
    public bool IsFine => key.IsFine;
    public bool IsEmpty => _patches.Count == 0;
    public Bounds Bounds { get; private set; }
    public GpuMesh Mesh => _mesh is null || _isOutdated ? Join() : _mesh;

    public void Add(Patch patch)
    {
        Bounds = IsEmpty ? patch.Bounds : Bounds.Union(patch.Bounds);
        _patches.Add(patch);
        _isOutdated = true;
    }

    public void Remove(Patch patch)
    {
        _patches.RemoveAll(other => ReferenceEquals(other, patch));
        for (var i = 0; i < _patches.Count; i++)
            Bounds = i == 0 ? _patches[i].Bounds : Bounds.Union(_patches[i].Bounds);
        _isOutdated = true;
        if (IsEmpty)
            Dispose();
    }

    public void Dispose()
    {
        _mesh?.Dispose();
        _mesh = null;
    }

    private GpuMesh Join()
    {
        var vertices = ArrayPool<PackedVertex>.Shared.Rent(_patches.Sum(patch => patch.VertexCount));
        var indices = ArrayPool<int>.Shared.Rent(_patches.Sum(patch => patch.IndexCount));
        var (vertexCount, indexCount) = (0, 0);

        // Solid things go from the top down, so that the floor under them is never shaded; clear ones pile up.
        foreach (
            var patch in _patches.OrderBy(patch => Material.IsTransparent ? patch.Bounds.Max.Y : -patch.Bounds.Max.Y)
        )
        {
            var toVertices = vertices.AsSpan(vertexCount, patch.VertexCount);
            var toIndices = indices.AsSpan(indexCount, patch.IndexCount);
            var firstBefore = 0;
            if (patch.Triangles is var (patchVertices, patchIndices))
            {
                patchVertices.CopyTo(toVertices);
                patchIndices.CopyTo(toIndices);
            }
            else
            {
                _mesh!.Read(patch.InMesh, toVertices, toIndices);
                firstBefore = patch.InMesh.Vertex;
            }

            foreach (ref var index in toIndices)
                index += vertexCount - firstBefore;
            (patch.InMesh, patch.Triangles) = ((vertexCount, indexCount), null);
            (vertexCount, indexCount) = (vertexCount + patch.VertexCount, indexCount + patch.IndexCount);
        }

        _mesh?.Dispose();
        _mesh = meshes.Add(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        _isOutdated = false;
        ArrayPool<PackedVertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);
        return _mesh;
    }
}
