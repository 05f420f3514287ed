/*
 * Turns a plot into one model of overgrown land. Over lays the ground first, scatters plants,
 * rocks and trees over it, then closes the southern edge with the barrier in the middle and a
 * fence on either side. One random generator, seeded from the plot, drives the scattering and each
 * choice after it, so an added or removed draw changes the growth that follows. The layout expects
 * a plot centred on x = 0 that reaches beyond the promenade on both sides.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>Land that has not been bought: a thicket on rough ground, behind a barrier with a padlock.</summary>
internal static class Wilderness
{
    /// <summary>
    /// Shared by the ground's surface and the foot of what grows on it, so that plants neither
    /// float nor sink when it changes.
    /// </summary>
    private const float GROUND = 0.04f;

    private static readonly Color Scrub = Color.Hex(0x6CBA52);
    private static readonly Color Earth = Color.Hex(0xD6B878);
    private static readonly Color DryGrass = Color.Hex(0xB9B85C);
    private static readonly Color Thorn = Color.Hex(0x35A862);

    public static Model Over(Plot area)
    {
        // The same plot grows the same thicket each time. Only the whole part counts: 12.3 and
        // 12.9 would both give seed 12.
        var random = new Random((int)area.South);
        Model[] growth =
        [
            Flora.Tuft(DryGrass, 1.3f),
            Flora.Tuft(DryGrass, 1),
            Flora.Fern(1.5f, Palette.Orange),
            Flora.Fern(1.7f, Scrub),
            Thicket(Thorn),
            Thicket(Scrub),
            Rocks.Boulder(0.9f, seed: 3),
            Thicket(Thorn).Add(Log(), At(-1.2f, -0.6f)),
        ];
        Model[] trees = [Flora.Tree(Thorn), Flora.FarPalm(5), Flora.Tree(Scrub)];

        var wild = Ground(area);
        var inside = new Plot(area.West + 1, area.South + 2, area.East - 1, area.North - 1.5f);
        foreach (var point in Planting.Scatter(inside, spacing: 2.5f, random))
        {
            // Trees keep more than 4 from the southern edge and more than 3 from the middle, and
            // take one in eight of the points left. The draw comes last, so points ruled out by
            // position use up no random number.
            var isTree = point.Y > area.South + 4 && MathF.Abs(point.X) > 3 && random.Next(8) == 0;
            var at = At(point, GROUND).Turned(random.Range(0, 360)).Scaled(random.Range(0.8f, 1.15f));
            wild.Add(random.Pick(isTree ? trees : growth), at);
        }

        var fenceLine = area.South + 0.3f;
        // Lengths of fence from each side of the plot to the barrier. With a west side at -15 and
        // an edge at 5, the western one is 10 long and centred on -10.
        var (west, east) = (-SitePlan.PROMENADE_EDGE - area.West, area.East - SitePlan.PROMENADE_EDGE);
        return wild.Add(Barrier(), At(0, fenceLine))
            .Add(Furniture.Fence(west, Palette.DarkWood, 1.3f), At(area.West + west / 2, fenceLine))
            .Add(Furniture.Fence(east, Palette.DarkWood, 1.3f), At(area.East - east / 2, fenceLine));
    }

    /// <summary>Rough ground with a forgotten track up its middle. Its sides slope away under the lawn.</summary>
    private static Model Ground(Plot area)
    {
        // The plot must be at least 1.5 wide and deep, or a count becomes 0 and is divided by
        // below. The two extra columns lie one step outside the plot and form the sloping verges.
        var (columns, rows) = ((int)(area.Width / 1.5f), (int)(area.Depth / 1.5f));
        return new Model().Grid(
            columns + 2,
            rows,
            (column, row) =>
            {
                var point = new Vector2(
                    area.West + area.Width * (column - 1) / columns,
                    area.South + area.Depth * row / rows
                );
                var isVerge = column == 0 || column == columns + 2;
                // The track winds 1.5 to either side of x = 0. It is bare earth up to 0.9 from its
                // centre line, since 1.3 - 0.9 / 3 = 1, and has faded out at 3.9.
                var track = (1.3f - MathF.Abs(point.X - 1.5f * MathF.Sin(0.3f * point.Y)) / 3).Clamp01();
                var color = Color.Lerp(Scrub, Earth, MathF.Max(track, 0.6f * Terrain.Mottle(2 * point)));
                var height = isVerge ? SitePlan.LAND_LEVEL - 0.02f : GROUND;
                return new Vertex(point.AtHeight(height), Vector3.UnitY, isVerge ? Palette.Grass : color);
            }
        );
    }

    private static Model Thicket(Color leaves) => new Model().Add(Flora.Crown(leaves, count: 18), Up(0).Scaled(1.2f));

    private static Model Log() =>
        new Model()
            .Cylinder(0.35f, 2, Palette.DarkWood, At(0, 0.3f, -1).Tilted(90), sides: 6)
            .Add(Flora.Tuft(Scrub), At(0.6f, 0));

    private static Model Barrier()
    {
        const int STRIPES = 10;
        const float STRIPE = 2 * SitePlan.PROMENADE_EDGE / STRIPES;
        // Centres the stripes on x = 0: the first lies at -4.5 stripes, the last at 4.5. The
        // halving is an integer division, so STRIPES has to be even.
        var board = new Model().Repeat(
            STRIPES,
            (stripes, i) =>
                stripes.Box(
                    STRIPE,
                    0.42f,
                    0.2f,
                    i % 2 == 0 ? Palette.Red : Palette.White,
                    At(STRIPE * (i + 0.5f - STRIPES / 2), 0)
                )
        );
        var post = new Model()
            .Box(0.42f, 1.9f, 0.42f, Palette.DarkWood, round: 0.08f)
            .Ball(0.24f, Palette.Orange, Up(2.05f), sides: 6);
        var padlock = new Model()
            .Torus(0.45f, 0.24f, Palette.Steel, Up(1.2f).Tilted(90), sides: 12)
            .Box(1.5f, 1.2f, 0.45f, Paint.Fade(Palette.Gold, Palette.Sun), round: 0.2f)
            .Disc(0.18f, Palette.Ink, At(0, 0.72f, -0.25f).Tilted(-90), sides: 8)
            .Box(0.15f, 0.4f, 0.04f, Palette.Ink, At(0, 0.28f, -0.24f));
        // The count of stripes is even, so half a turn swaps the colours and the upper board shows
        // white above the lower one's red.
        return new Model()
            .Add(board, Up(0.4f), Up(1.2f).Turned(180))
            .Pair(post, At(SitePlan.PROMENADE_EDGE - 0.1f, 0))
            .Pair(post, At(1.8f, 0.2f).Scaled(0.85f))
            .Add(padlock, At(0, 0.7f, -0.35f).Tilted(22));
    }
}
