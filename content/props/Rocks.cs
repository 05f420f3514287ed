namespace SeasideHotel.Content.Props;

/// <summary>Weathered stone.</summary>
public static class Rocks
{
    private static readonly Paint Granite = Paint.Fade(Color.Hex(0x7F7C96), Color.Hex(0xD6CBC4));

    /// <summary>A faceted boulder, sunk a little into the ground. The same seed gives the same shape.</summary>
    public static Model Boulder(float radius, int seed = 0) =>
        new Model().Add(
            new Model()
                .Lathe([(0.9f, -0.2f), (1, 0.3f), (0.62f, 0.82f), (0, 0.92f)], Granite, sides: 6, isSmooth: true)
                .Change(vertex => vertex with { Position = vertex.Position + Dent(vertex.Position, seed) })
                .Faceted(),
            Up(0).Turned(47 * seed).Scaled(radius)
        );

    private static Vector3 Dent(Vector3 point, int seed) =>
        Vector3.Sin(new Vector3(point.Z, point.X, point.X + point.Y) * 4.1f + new Vector3(seed, 2 * seed, 3 * seed))
        * 0.13f;
}
