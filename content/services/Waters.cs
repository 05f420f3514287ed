namespace SeasideHotel.Content.Services;

/// <summary>Still water inside a rim, for the pool and the pond.</summary>
internal static class Waters
{
    private const float OPEN_WATER = 15;

    /// <summary>A surface for <see cref="Material.Water"/>, with a line of foam along its outline.</summary>
    public static Model Surface(Vector2[] outline, Color shallow, Color deep, float height)
    {
        (Vector2[] Points, Color Color, float Shore)[] rings =
        [
            (outline, shallow, 0),
            (outline.Grown(-0.25f), shallow, 8),
            (outline.Grown(-0.9f), deep, OPEN_WATER),
        ];
        return new Model()
            .Patch(rings[^1].Points, deep, Up(height))
            .Change(vertex => vertex with { Uv = new Vector2(OPEN_WATER, 0) })
            .Grid(
                outline.Length,
                rings.Length - 1,
                (step, ring) =>
                    new Vertex(
                        rings[ring].Points[step % outline.Length].AtHeight(height),
                        Vector3.UnitY,
                        rings[ring].Color,
                        new Vector2(rings[ring].Shore, 0)
                    )
            );
    }

    /// <summary>An upright strip along an outline, facing inwards or outwards.</summary>
    public static Model Wall(this Model model, Vector2[] outline, float height, Color color, bool facesIn)
    {
        var ahead = outline.Grown(facesIn ? -1 : 1);
        return model.Grid(
            outline.Length,
            1,
            (step, row) =>
            {
                var i = step % outline.Length;
                return new Vertex(outline[i].AtHeight(row * height), (ahead[i] - outline[i]).AtHeight(0), color);
            }
        );
    }
}
