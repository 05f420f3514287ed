namespace SeasideHotel.Content.Modelling;

/// <summary>Shapes without thickness. The flat ones lie face up around their place; tilt them to hang them on a wall.</summary>
public static class Surfaces
{
    /// <summary>A rectangle of two triangles, which carries texture coordinates.</summary>
    public static Model Tile(this Model model, float width, float depth, Color color, Place at = default) =>
        model.Add(
            new Model().Grid(
                1,
                1,
                (x, z) =>
                    new Vertex(
                        new Vector3((x - 0.5f) * width, 0, (z - 0.5f) * depth),
                        Vector3.UnitY,
                        color,
                        new Vector2(x, 1 - z)
                    )
            ),
            at
        );

    /// <summary>A circle. A fading paint runs from the middle to the rim.</summary>
    public static Model Disc(this Model model, float radius, Paint paint, Place at = default, int sides = 16) =>
        model.Band(new Vector2[sides], Outlines.Circle(radius, sides), paint, at);

    public static Model Ring(
        this Model model,
        float innerRadius,
        float outerRadius,
        Paint paint,
        Place at = default,
        int sides = 24
    ) => model.Band(Outlines.Circle(innerRadius, sides), Outlines.Circle(outerRadius, sides), paint, at);

    /// <summary>The strip between two outlines that have the same number of points.</summary>
    public static Model Band(this Model model, Vector2[] inner, Vector2[] outer, Paint paint, Place at = default)
    {
        var band = new Model();
        var width = paint.IsStriped ? 1 : inner.Length;
        for (var first = 0; first < inner.Length; first += width)
        {
            band.Grid(
                width,
                1,
                (step, rim) =>
                    new Vertex(
                        (rim == 0 ? inner : outer)[(first + step) % inner.Length].AtHeight(0),
                        Vector3.UnitY,
                        paint.At(rim, first)
                    )
            );
        }

        return model.Add(band, at);
    }

    /// <summary>Fills any outline that does not cross itself.</summary>
    public static Model Patch(this Model model, Vector2[] outline, Color color, Place at = default)
    {
        var patch = new Model();
        foreach (var point in outline)
            patch.Corner(new Vertex(point.AtHeight(0), Vector3.UnitY, color));

        foreach (var (a, b, c) in outline.Triangles())
            patch.Triangle(a, b, c);
        return model.Add(patch, at);
    }

    /// <summary>
    /// Any curved surface, such as cloth, a hull or a hill, from functions of two shares from 0 to 1. It faces up when
    /// the first runs along +x and the second along +z.
    /// </summary>
    public static Model Sheet(
        this Model model,
        int columns,
        int rows,
        Func<float, float, Vector3> point,
        Func<float, float, Color> color,
        Place at = default,
        bool isTwoSided = false
    )
    {
        const float NUDGE = 0.01f;
        var sheet = new Model();
        foreach (var facing in isTwoSided ? (int[])[1, -1] : [1])
        {
            sheet.Grid(
                columns,
                rows,
                (column, row) =>
                {
                    var (u, v) = ((float)column / columns, (float)row / rows);

                    // Measured a little inside the edge, where a pointed sheet still has some width.
                    var (insideU, insideV) = (
                        Math.Clamp(u, 2 * NUDGE, 1 - 2 * NUDGE),
                        Math.Clamp(v, 2 * NUDGE, 1 - 2 * NUDGE)
                    );
                    var alongU = (point(insideU + NUDGE, insideV) - point(insideU - NUDGE, insideV)).Normalized();
                    var alongV = (point(insideU, insideV + NUDGE) - point(insideU, insideV - NUDGE)).Normalized();
                    return new Vertex(point(u, v), Vector3.Cross(alongV, alongU).Normalized() * facing, color(u, v));
                }
            );
        }

        return model.Add(sheet, at);
    }

    /// <summary>A pointed, folded leaf that grows from its place towards +z, rises and then droops.</summary>
    public static Model Leaf(
        this Model model,
        float length,
        float width,
        Paint paint,
        Place at = default,
        float rise = 0.6f,
        float droop = 0.6f,
        int steps = 3
    ) =>
        model.Sheet(
            2,
            steps,
            (u, v) =>
            {
                var aside = (u - 0.5f) * width * MathF.Sin(MathF.PI * float.Lerp(0.1f, 1, v));
                return new Vector3(aside, length * v * (rise - droop * v) - 0.45f * MathF.Abs(aside), length * v);
            },
            (u, v) => paint.At(v).Darker(0.2f * MathF.Abs(u - 0.5f)),
            at
        );
}
