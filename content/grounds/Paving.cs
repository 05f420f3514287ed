/*
 * Builds the floor of a plot as a new model. Sunburst and Diamonds both inset a field by the
 * border, lay their pattern over it with Stone, then fill the strips left at the edges through
 * Course, which lays its bricks with Stone too. Patterns may overrun the field, because Stone
 * trims each outline with CutTo, one side at a time, before it makes triangles. The helpers add to
 * the model they are given and return it for chaining. The random seeds are constants, so a plot
 * is paved alike on each build.
 */
using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Grounds;

/// <summary>Patterns of paving stones, cut to fit a plot. They are palest where pads lie.</summary>
internal static class Paving
{
    private const float BORDER = 0.6f;

    private static readonly Color Peach = Color.Hex(0xF3CB9E);
    private static readonly Color Brick = Color.Hex(0xE28A5E);
    private static readonly Color Aqua = Color.Hex(0x52C8C6);

    /// <summary>Rings of stones round a mosaic sun.</summary>
    public static Model Sunburst(Plot plot, Vector2 middle)
    {
        const float SUN = 3.3f;
        const float COURSE = 0.95f;
        const int RAYS = 12;
        var (model, random) = (new Model(), new Random(5));
        var field = new Plot(plot.West + BORDER, plot.South + BORDER, plot.East - BORDER, plot.North - BORDER);
        Vector2 Polar(float radius, float turns) => middle + new Vector2(0, radius).Turned(MathF.Tau * turns);

        // The counter is a float so that i / RAYS keeps its fraction: ray 3 runs from 0.25 to
        // 0.333 of a turn, with its tip at 0.292. With an int the division would drop the fraction
        // and the rays would collapse.
        for (var i = 0f; i < RAYS; i++)
        {
            var (from, tip, to) = (i / RAYS, (i + 0.5f) / RAYS, (i + 1) / RAYS);
            model
                .Stone([middle, Polar(1.4f, from), Polar(1.4f, to)], Palette.Sun, field)
                .Stone(
                    [Polar(1.4f, from), Polar(SUN, tip), Polar(1.4f, to)],
                    i % 2 == 0 ? Palette.Orange : Palette.Gold,
                    field
                )
                .Stone([Polar(1.4f, from), Polar(SUN, from), Polar(SUN, tip)], Palette.Cream, field)
                .Stone([Polar(1.4f, to), Polar(SUN, to), Polar(SUN, tip)], Palette.Cream, field);
        }

        for (var ring = 0; ring < 11; ring++)
        {
            // Each ring starts a little under the last, which closes the slivers between their straight edges.
            var (inner, outer) = (SUN + COURSE * ring - 0.1f, SUN + COURSE * (ring + 1));
            // Doubling after the rounding keeps the count even, so light and dark stones still
            // alternate where the ring closes. Ring 0 has an outer radius of 4.25, which gives 2 *
            // 10 = 20 stones.
            var count = 2 * (int)(2.5f * outer);
            for (var i = 0f; i < count; i++)
            {
                var (from, to) = (i / count, (i + 1) / count);
                // The order of the tests matters: rings 1, 5 and 9 are aqua, even rings pale, and
                // only 3 and 7 fall through to brick.
                var color =
                    ring % 4 == 1 ? Aqua.Lighter(i % 2 * 0.2f)
                    : ring % 2 == 0 ? Color.Lerp(Palette.Paving, Peach, 0.2f + i % 2 * 0.25f)
                    : Color.Lerp(Peach, Brick, i % 2 * 0.18f + random.Range(0, 0.12f));
                Vector2[] stone = [Polar(inner, from), Polar(outer, from), Polar(outer, to), Polar(inner, to)];
                // Each ring lies slightly lower than the one inside it, so the overlapping edges
                // never share a height and cannot flicker.
                model.Stone(stone, color, field, height: -0.0005f * (ring + 1));
            }
        }

        // The west and east strips take the full depth and the other two stop at the field's
        // sides, so no corner is paved twice.
        return model
            .Course(plot with { East = field.West })
            .Course(plot with { West = field.East })
            .Course(field with { South = plot.South, North = field.South })
            .Course(field with { South = field.North, North = plot.North });
    }

    /// <summary>A harlequin of sandstone with a starry runner of glazed tiles, between two courses of brick.</summary>
    public static Model Diamonds(Plot plot, Color glaze)
    {
        var field = plot with { West = plot.West + BORDER, East = plot.East - BORDER };
        // Columns -4 to 4 are placed at column * half, so the pattern only fills a plot that is
        // centred on x = 0.
        var (model, random, half) = (new Model(), new Random(3), field.Width / 8);
        // The cast rounds towards zero, so a row is added at each end to cover the edge: -4.6
        // becomes -4, then -5.
        for (var row = (int)(plot.South / half) - 1; row <= plot.North / half + 1; row++)
        {
            // For odd rows, row & 1 is 1 even below zero, where row % 2 would give -1. Odd rows
            // hold columns -3, -1, 1 and 3, and even rows -4 to 4, which makes the diamonds
            // interlock.
            for (var column = -4 + (row & 1); column <= 4; column += 2)
            {
                var center = new Vector2(column, row) * half;
                var (across, along) = (Vector2.UnitX * half, Vector2.UnitY * half);
                var hasStar = column == 0 && row % 4 == 0;
                var color = Math.Abs(column) switch
                {
                    0 => glaze.Lighter(hasStar ? 0.08f : 0.58f),
                    1 => glaze.Lighter(random.Range(0.36f, 0.44f)),
                    2 => Palette.Paving,
                    3 => Color.Lerp(Peach, Palette.Paving, random.Range(0, 0.3f)),
                    _ => Color.Lerp(Peach, Brick, random.Range(0.2f, 0.35f)),
                };
                model.Stone([center - across, center + along, center + across, center - along], color, field);
                // Patch is not trimmed to the field as stones are, so a star is left out unless
                // its whole diamond lies between the plot's ends.
                if (hasStar && center.Y > plot.South + half && center.Y < plot.North - half)
                    model.Patch(Outlines.Star(0.62f, 0.2f, points: 4), Palette.Cream, At(center, height: 0.02f));
            }
        }

        return model.Course(plot with { East = field.West }).Course(plot with { West = field.East });
    }

    /// <summary>Fills a narrow strip with bricks.</summary>
    private static Model Course(this Model model, Plot strip)
    {
        var (start, size) = (new Vector2(strip.West, strip.South), new Vector2(strip.Width, strip.Depth));
        // Rounding down makes bricks at least 1 long: a strip of 7.9 gets 7 bricks of about 1.13.
        // A strip shorter than 1 gets none.
        var count = (int)MathF.Max(size.X, size.Y);
        var step = size * (size.X > size.Y ? Vector2.UnitX : Vector2.UnitY) / count;
        var across = size - step * count;
        for (var i = 0; i < count; i++)
        {
            var at = start + step * i;
            model.Stone([at, at + across, at + across + step, at + step], Brick.Lighter(i % 2 * 0.16f), strip);
        }

        return model;
    }

    /// <summary>Adds a convex stone that darkens towards its last corners, which shows the joints at no cost.</summary>
    private static Model Stone(this Model model, Vector2[] outline, Color color, Plot within, float height = 0)
    {
        // Taken before the cut, so that a trimmed stone is shaded like the same part of a whole
        // one. The outline needs at least three corners, the third apart from the first.
        var (origin, diagonal) = (outline[0], outline[2] - outline[0]);
        var cut = outline
            .CutTo(point => point.X - within.West)
            .CutTo(point => within.East - point.X)
            .CutTo(point => point.Y - within.South)
            .CutTo(point => within.North - point.Y);
        var corners = Array.ConvertAll(
            cut,
            point =>
            {
                var shade = Vector2.Dot(point - origin, diagonal) / diagonal.LengthSquared();
                var worn = Color.Lerp(color, color * Peach, 0.22f * shade.Clamp01());
                return model.Corner(new Vertex(point.AtHeight(height), Vector3.UnitY, worn));
            }
        );
        // A fan from the first corner is enough because the cut outline stays convex. A stone
        // wholly outside the plot has no corners left and adds no triangles.
        for (var i = 2; i < corners.Length; i++)
            model.Triangle(corners[0], corners[i - 1], corners[i]);
        return model;
    }

    /// <summary>The part of a convex outline on which a straight measure is not negative.</summary>
    private static Vector2[] CutTo(this Vector2[] outline, Func<Vector2, float> inside)
    {
        List<Vector2> kept = [];
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (inside(from) >= 0)
                kept.Add(from);
            // The measure is linear, so its values at both ends give the crossing: 3 and -1 cross
            // at 3 / 4 of the way. The strict test skips a corner exactly on the line, which was
            // already kept, and rules out a zero divisor.
            if (inside(from) * inside(to) < 0)
                kept.Add(Vector2.Lerp(from, to, inside(from) / (inside(from) - inside(to))));
        }

        return [.. kept];
    }
}
