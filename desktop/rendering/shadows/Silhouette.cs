using System.Runtime.InteropServices;

namespace SeasideHotel.Desktop.Rendering;

/// <summary>Makes the coarse copy of a mesh that casts its moving shadow, which is blurred anyway.</summary>
internal static class Silhouette
{
    private const float LARGEST_CELL = 0.3f;
    private const float FEWEST_CELLS = 2.9f;

    /// <summary>
    /// Corners that share a cell of a grid become the outermost of them, the first of those if several are, and
    /// collapsed triangles go. A mover's is cut when it is first drawn, and a saved game's guests and staff come into
    /// view together, so it is one pass over the corners and one over the triangles.
    /// </summary>
    public static Mesh Of(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var middle = mesh.Bounds.Center;
        var cell = Vector3.Clamp(mesh.Bounds.Size / FEWEST_CELLS, new Vector3(0.001f), new Vector3(LARGEST_CELL));
        var cells = new Dictionary<Vector3, int>(vertices.Length);
        var (kept, reaches) = (new List<Vertex>(), new List<float>());
        var keptAs = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = vertices[i];
            var reach = Vector3.DistanceSquared(corner.Position, middle);
            ref var slot = ref CollectionsMarshal.GetValueRefOrAddDefault(
                cells,
                Vector3.Round((corner.Position - middle) / cell),
                out var isTaken
            );
            if (!isTaken)
            {
                slot = kept.Count;
                kept.Add(corner);
                reaches.Add(reach);
            }
            else if (reach > reaches[slot])
            {
                (kept[slot], reaches[slot]) = (corner, reach);
            }

            keptAs[i] = slot;
        }

        var indices = mesh.Indices;
        var triangles = new List<int>(indices.Length);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (keptAs[indices[i]], keptAs[indices[i + 1]], keptAs[indices[i + 2]]);
            if (a != b && b != c && a != c)
                triangles.AddRange(a, b, c);
        }

        return new Mesh([.. kept], [.. triangles]);
    }
}
