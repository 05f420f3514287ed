using System.Buffers;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>What scenery must have in common to be drawn in one call: a cell of the ground, and its looks.</summary>
internal readonly record struct ChunkKey(int X, int Z, Material Material, bool CastsShadow, bool IsFine);

/// <summary>The triangles, in world space, that one piece of scenery has in one chunk.</summary>
internal sealed record Patch(ChunkKey Key, PackedVertex[] Vertices, int[] Indices, Bounds Bounds);

/// <summary>Patches that are drawn, or left out of a view, together. They are joined when they are next drawn.</summary>
internal sealed class Chunk(ChunkKey key) : IDisposable
{
    private readonly List<Patch> _patches = [];
    private GpuMesh? _mesh;

    public Material Material => key.Material;
    public bool CastsShadow => key.CastsShadow;
    public bool IsFine => key.IsFine;
    public bool IsEmpty => _patches.Count == 0;
    public Bounds Bounds { get; private set; }
    public GpuMesh Mesh => _mesh ??= Join();

    public void Add(Patch patch)
    {
        Bounds = IsEmpty ? patch.Bounds : Bounds.Union(patch.Bounds);
        _patches.Add(patch);
        Dispose();
    }

    public void Remove(Patch patch)
    {
        _patches.RemoveAll(other => ReferenceEquals(other, patch));
        for (var i = 0; i < _patches.Count; i++)
            Bounds = i == 0 ? _patches[i].Bounds : Bounds.Union(_patches[i].Bounds);
        Dispose();
    }

    public void Dispose()
    {
        _mesh?.Dispose();
        _mesh = null;
    }

    private GpuMesh Join()
    {
        var vertices = ArrayPool<PackedVertex>.Shared.Rent(_patches.Sum(patch => patch.Vertices.Length));
        var indices = ArrayPool<int>.Shared.Rent(_patches.Sum(patch => patch.Indices.Length));
        var (vertexCount, indexCount) = (0, 0);

        // Solid things go from the top down, so that the floor under them is never shaded; clear ones pile up.
        foreach (
            var patch in _patches.OrderBy(patch => Material.IsTransparent ? patch.Bounds.Max.Y : -patch.Bounds.Max.Y)
        )
        {
            foreach (var index in patch.Indices)
                indices[indexCount++] = vertexCount + index;
            patch.Vertices.CopyTo(vertices, vertexCount);
            vertexCount += patch.Vertices.Length;
        }

        var mesh = new GpuMesh(vertices.AsSpan(0, vertexCount), indices.AsSpan(0, indexCount));
        ArrayPool<PackedVertex>.Shared.Return(vertices);
        ArrayPool<int>.Shared.Return(indices);
        return mesh;
    }
}
