namespace SeasideHotel.Desktop.Rendering;

/// <summary>Makes the coarse copy of a mesh that casts its moving shadow, which is blurred anyway.</summary>
internal static class Silhouette
{
    private const float LARGEST_CELL = 0.3f;
    private const float FEWEST_CELLS = 2.9f;

    /// <summary>Corners that share a cell of a grid become the outermost of them, and collapsed triangles go.</summary>
    public static Mesh Of(Mesh mesh)
    {
        var (vertices, middle) = (mesh.Vertices.ToArray(), mesh.Bounds.Center);
        var cell = Vector3.Clamp(mesh.Bounds.Size / FEWEST_CELLS, new Vector3(0.001f), new Vector3(LARGEST_CELL));
        var kept = new List<Vertex>();
        var keptAs = new int[vertices.Length];
        foreach (
            var cluster in vertices.Index().GroupBy(corner => Vector3.Round((corner.Item.Position - middle) / cell))
        )
        {
            foreach (var corner in cluster)
                keptAs[corner.Index] = kept.Count;
            kept.Add(cluster.MaxBy(corner => Vector3.DistanceSquared(corner.Item.Position, middle)).Item);
        }

        var triangles = mesh
            .Indices.ToArray()
            .Select(index => keptAs[index])
            .Chunk(3)
            .Where(corners => corners.Distinct().Count() == 3);
        return new Mesh([.. kept], [.. triangles.SelectMany(corners => corners)]);
    }
}
