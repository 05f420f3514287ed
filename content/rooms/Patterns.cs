using static SeasideHotel.Content.Rooms.FloorPlan;

namespace SeasideHotel.Content.Rooms;

/// <summary>Floor coverings, wall finishes and flat ornaments that the looks are composed of.</summary>
internal static class Patterns
{
    /// <summary>How far a flat layer lies above the one that it decorates.</summary>
    public const float LAYER = 0.025f;

    public static Model Tiles(int columns, int rows, Func<int, int, Color> color) =>
        Chequer(WIDTH, DEPTH, columns, rows, color);

    public static Model Chequer(float width, float depth, int columns, int rows, Func<int, int, Color> color) =>
        new Model().Repeat(
            columns * rows,
            (tiles, i) =>
                tiles.Tile(
                    width / columns,
                    depth / rows,
                    color(i % columns, i / columns),
                    At(Middle(i % columns, columns, width), Middle(i / columns, rows, depth))
                )
        );

    public static Model Stripes(float width, float depth, params Color[] colors) =>
        Chequer(width, depth, colors.Length, 1, (column, _) => colors[column]);

    /// <summary>Boards of uneven shade, each three tiles long, with staggered joints.</summary>
    public static Model Boards(Color wood) =>
        Tiles(6, 12, (column, row) => wood.Darker(0.035f * (((column + row * 2) / 3 * 2 + row * 3) % 4)));

    /// <summary>Rings from the middle outwards, each as wide as the next.</summary>
    public static Model Rings(float radius, params Color[] colors) =>
        new Model().Repeat(
            colors.Length,
            (rings, i) => rings.Ring(radius * i / colors.Length, radius * (i + 1) / colors.Length, colors[i], sides: 16)
        );

    /// <summary>The half of a ring that lies towards +z.</summary>
    public static Model Arch(this Model model, float inner, float outer, Color color, Place at = default) =>
        model.Sheet(
            8,
            1,
            (u, v) => new Vector3(-MathF.Cos(MathF.PI * u), 0, MathF.Sin(MathF.PI * u)) * float.Lerp(inner, outer, v),
            (_, _) => color,
            at
        );

    public static Vector2[] Heart(float size) =>
        Array.ConvertAll(
            Outlines.Polygon(
                (0, -1),
                (0.75f, -0.25f),
                (1, 0.25f),
                (0.88f, 0.68f),
                (0.52f, 0.85f),
                (0.2f, 0.74f),
                (0, 0.48f),
                (-0.2f, 0.74f),
                (-0.52f, 0.85f),
                (-0.88f, 0.68f),
                (-1, 0.25f),
                (-0.75f, -0.25f)
            ),
            point => point * size
        );

    public static Vector2[] Diamond(float width, float depth) =>
        Outlines.Polygon((0, depth / 2), (width / 2, 0), (0, -depth / 2), (-width / 2, 0));

    public static Model CappedWall(float length, float height, Paint paint, Color cap) =>
        new Model()
            .Box(length, height, WALL, paint)
            .Box(length + 0.08f, 0.16f, WALL + 0.16f, cap, Up(height), round: 0.05f);

    /// <summary>A flat band along the face of a wall.</summary>
    public static Model Dado(this Model wall, float length, float from, float to, Color color) =>
        wall.Tile(length, to - from, color, OnFace(0, (from + to) / 2));

    /// <summary>Calls <paramref name="add"/> with evenly spread positions along a wall, and their numbers.</summary>
    public static Model Every(this Model wall, float spacing, float length, Action<Model, float, int> add)
    {
        var count = Math.Max(1, (int)MathF.Round(length / spacing));
        return wall.Repeat(count, (model, i) => add(model, Middle(i, count, length), i));
    }

    public static Place OnFace(float x, float height, int layer = 1) => Upright(x, height, -WALL / 2 - LAYER * layer);

    private static float Middle(int index, int count, float length) => ((index + 0.5f) / count - 0.5f) * length;
}
