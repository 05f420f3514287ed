/*
 * Makes the models for the ground of a plot: paving, boards and hedges for an open room, and a
 * fenced site with heaps and stacks for one still to be bought. Every method returns a new Model
 * and changes nothing else. Paving, Boards, Hedges and BuildingSite work in the coordinates of the
 * plot or outline they are given, whereas SandHeap and Stack are built around their own origin for
 * the caller to place.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Services;

/// <summary>The ground of a service room's plot, before and after the room is bought.</summary>
internal static class Courtyard
{
    /// <summary>
    /// ServiceFittings.Court makes its solid strips equally deep, so the hedge seen and the barrier
    /// felt change together.
    /// </summary>
    public const float HEDGE_DEPTH = 0.7f;
    /// <summary>
    /// The sand lies at this height and the pegged soil at twice it, so the two surfaces never
    /// share a plane.
    /// </summary>
    private const float SITE_HEIGHT = 0.055f;

    /// <summary>Slabs on a plinth, each in the colour of its column and row.</summary>
    public static Model Paving(Plot plot, int columns, int rows, Func<int, int, Color> color)
    {
        var (width, depth) = (plot.Width / columns, plot.Depth / rows);
        Vector2[] edge = Outlines.Polygon(
            (plot.West, plot.South),
            (plot.East, plot.South),
            (plot.East, plot.North),
            (plot.West, plot.North)
        );
        // The wall starts at LAND_LEVEL and is as high as that level is deep, so its top ends at
        // 0, where the slabs lie.
        return new Model()
            .Add(new Model().Wall(edge, -SitePlan.LAND_LEVEL, Palette.Stone, facesIn: false), Up(SitePlan.LAND_LEVEL))
            .Repeat(
                columns * rows,
                (paving, i) =>
                {
                    // The quotient is the row and the remainder the column: with 5 columns, slab 7
                    // is in row 1, column 2.
                    var (row, column) = Math.DivRem(i, columns);
                    var at = At(plot.West + (column + 0.5f) * width, plot.South + (row + 0.5f) * depth);
                    paving.Tile(width, depth, color(column, row), at);
                }
            );
    }

    /// <summary>Planks along x, laid on the paving, in shades from one colour towards another.</summary>
    public static Model Boards(Plot plot, Color pale, Color deep)
    {
        // The count is rounded and the depth then shared out evenly, so the planks fill the plot
        // exactly: a depth of 10 gives 16 planks of 0.625.
        var count = (int)MathF.Round(plot.Depth / 0.64f);
        // i * 2 % 3 runs 0, 2, 1, so the shades go 0.1, 0.54, 0.32 and neighbours always differ.
        return new Model().Repeat(
            count,
            (floor, i) =>
                floor.Tile(
                    plot.Width,
                    plot.Depth / count,
                    Color.Lerp(pale, deep, 0.1f + 0.22f * (i * 2 % 3)),
                    At(plot.Center.X, 0.03f, plot.South + (i + 0.5f) * plot.Depth / count)
                )
        );
    }

    /// <summary>A hedge just outside the three sides that do not face the promenade.</summary>
    public static Model Hedges(Plot plot)
    {
        var (middle, ground) = (plot.Center, SitePlan.LAND_LEVEL);
        // The far side is the one away from x = 0. A plot 10 wide centred at 9 gets its hedge
        // centred at 14.35, from 14 to 14.7. A centre at x = 0 has no far side and would put the
        // hedge down the middle.
        var far = middle.X + MathF.Sign(middle.X) * (plot.Width + HEDGE_DEPTH) / 2;
        var hedges = new Model()
            .Add(Flora.Hedge(plot.Width, 0.75f, HEDGE_DEPTH), At(middle.X, ground, plot.South - HEDGE_DEPTH / 2))
            .Add(Flora.Hedge(plot.Width, 1.3f, HEDGE_DEPTH), At(middle.X, ground, plot.North + HEDGE_DEPTH / 2))
            .Add(Flora.Hedge(plot.Depth + 2 * HEDGE_DEPTH, 1.1f, HEDGE_DEPTH), At(far, ground, middle.Z).Turned(90));
        // One blossom per unit of width, in two staggered rows 0.27 and 0.43 south of the plot's
        // edge, within the hedge's depth.
        for (var i = 0; i < plot.Width; i++)
        {
            var at = At(plot.West + i + 0.5f, 0.63f, plot.South - 0.27f - 0.16f * (i % 2));
            hedges.Add(Flora.Blossom(Palette.Festive[i % 4], 0.2f), at);
        }

        return hedges;
    }

    /// <summary>Fenced sand, on which the room to come is pegged out and a board shows its sign.</summary>
    public static Model BuildingSite(Vector2[] fence, Vector2[] pegs, Model sign, Vector2 signAt)
    {
        var site = new Model()
            .Patch(fence, Palette.Sand, Up(SITE_HEIGHT))
            .Patch(pegs, Palette.Soil.Lighter(0.35f), Up(2 * SITE_HEIGHT))
            .Add(Board(sign), At(signAt));
        foreach (var (from, to) in Sides(fence.Grown(-0.15f)))
        {
            // The difference in z is reversed because a positive turn swings +x towards -z. A side
            // running north thus gets -90.
            var yaw = float.RadiansToDegrees(MathF.Atan2(from.Y - to.Y, to.X - from.X));
            site.Add(Furniture.Fence(Vector2.Distance(from, to)), At((from + to) / 2).Turned(yaw));
        }

        // Each side sets a post at its first corner only, so no corner gets two.
        foreach (var (from, to) in Sides(pegs))
        {
            site.Box(0.18f, 0.7f, 0.18f, Palette.Wood, At(from))
                .Rod(from.AtHeight(0.5f), to.AtHeight(0.5f), 0.05f, Palette.Coral, sides: 3);
        }

        return site;
    }

    public static Model SandHeap() =>
        new Model().Dome(1.2f, Paint.Fade(Palette.Straw.Darker(0.1f), Palette.Straw), Up(0).Scaled(1.1f, 0.7f, 0.9f));

    /// <summary>Building material, stacked crosswise.</summary>
    public static Model Stack(float length, Color color) =>
        new Model().Repeat(
            8,
            (stack, i) =>
                stack.Box(
                    length,
                    0.24f,
                    0.5f,
                    color.Lighter(0.25f * (i % 2)),
                    At(0.12f * (i % 3), i / 3 * 0.25f, 0.56f * (i % 3 - 1)).Turned(i / 3 * 8)
                )
        );

    /// <summary>
    /// The sign is added to the plate before the tilt, so both lean as one piece.
    /// </summary>
    private static Model Board(Model sign) =>
        new Model()
            .Pair(new Model().Box(0.2f, 1.9f, 0.2f, Palette.Wood), At(1.1f, 0.3f))
            .Add(new Model().Box(3, 0.14f, 2, Palette.White, round: 0.06f).Add(sign, Up(0.17f)), Up(1.9f).Tilted(-60));

    /// <summary>
    /// The remainder joins the last corner to the first: four corners give 0-1, 1-2, 2-3 and 3-0.
    /// </summary>
    private static IEnumerable<(Vector2, Vector2)> Sides(Vector2[] outline) =>
        outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Length]));
}
