/*
 * Gathers the greenery and the bungalows into one model. Build stands the bungalows first, then
 * passes the model and a single random sequence through palms, hedges, gardens and jungle in turn.
 * Apart from the hedges, which follow the stretches of the promenade, planting starts from an even
 * Scatter over the island and keeps the points that IsFree accepts for its band of distances from
 * the built ground. Since the sequence is shared, an extra draw in one step changes everything
 * planted after it.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>What grows round the plots: hedges, then gardens with bungalows, then jungle as far as anyone can see.</summary>
internal static class Planting
{
    private const float GARDEN_DEPTH = 13;
    private const float JUNGLE_DEPTH = 60;
    private const float CLEARING = 4.3f;

    private static readonly Plot Island = new(-80, -20, 80, 145);

    /// <summary>
    /// IsFree keeps scattered plants off these spots, but nothing checks the spots themselves
    /// against the plots or each other.
    /// </summary>
    private static readonly (float X, float Z, float Yaw, Color Roof)[] Bungalows =
    [
        (23, 3, 20, Palette.Coral),
        (-23.5f, 12, -20, Palette.Teal),
        (27.5f, 27, 25, Palette.Sun),
        (-23.5f, 35, -15, Palette.Coral),
        (23.5f, 56, 20, Palette.Teal),
        (-28, 61, -25, Palette.Violet),
        (-31, -1, -10, Palette.Sun),
        (33, 13, 15, Palette.Teal),
    ];

    public static Model Build()
    {
        var (model, random) = (new Model(), new Random(11));
        foreach (var (x, z, yaw, roof) in Bungalows)
            model.Add(Buildings.Bungalow(roof), Terrain.On(x, z).Turned(yaw));

        // Palms come before gardens because AddGardens needs their positions to keep small plants
        // off the trunks.
        var palms = AddPalms(model, random);
        AddHedges(model, random);
        AddGardens(model, random, palms);
        AddJungle(model, random);
        return model;
    }

    /// <summary>Points that cover a plot evenly without standing in rows.</summary>
    public static IEnumerable<Vector2> Scatter(Plot plot, float spacing, Random random)
    {
        // Rows 0.87 of the spacing apart, with odd rows shifted by half a spacing, form nearly
        // equilateral triangles. The jitter of up to 0.27 either way leaves neighbours in a row at
        // least 0.46 of the spacing apart, and can push a point slightly outside the plot.
        for (var (z, row) = (plot.South, 0); z <= plot.North; z += 0.87f * spacing, row++)
        {
            for (var x = plot.West + row % 2 * spacing / 2; x <= plot.East; x += spacing)
                yield return new Vector2(x, z)
                    + new Vector2(random.Range(-1, 1), random.Range(-1, 1)) * 0.27f * spacing;
        }
    }

    /// <summary>Stands palms behind the plots, leaning outwards, wherever they hide nothing.</summary>
    private static List<Vector2> AddPalms(Model model, Random random)
    {
        List<Vector2> planted = [];
        // Scatter is lazy, so its draws for the next point come after those made in the loop body.
        // Collecting the points first would change the whole layout.
        foreach (var point in Scatter(Island, spacing: 2, random).Where(point => IsFree(point, 2, 4.5f)))
        {
            var height = random.Range(4.6f, 6.6f);
            // Height is drawn before this test, as the test depends on it. A crown 5 high covers
            // ground 0.84 * 5 = 4.2 further north, and the palm is dropped if that spot is within
            // 2 of ground in play.
            if (
                Site.IsHiddenBy(point, height, radius: 2) || planted.Exists(other => Vector2.Distance(other, point) < 7)
            )
                continue;

            planted.Add(point);
            // The sign of x mirrors the lean, so palms on both sides tip away from the middle.
            var outwards = MathF.Sign(point.X) * random.Range(50, 130);
            model.Add(Flora.Palm(height, random.Next()), Terrain.On(point.X, point.Y).Turned(outwards));
        }

        return planted;
    }

    private static void AddHedges(Model model, Random random)
    {
        const float PIECE = 3;
        const float BEHIND_ROOMS = SitePlan.PROMENADE_EDGE + SitePlan.ROOM_WIDTH + 0.8f;
        foreach (var (stretch, area) in Stretch.All.Select(stretch => (stretch, stretch.Area)))
        {
            // The pool and the spa reach further out, and have hedges of their own.
            foreach (var x in ((float[])[-BEHIND_ROOMS, BEHIND_ROOMS]).Where(x => x < area.West || x > area.East))
            {
                // The step is a 3 long piece plus a gap of 1.1. The bush at z + 2.05 stands
                // halfway along that step, in the middle of the gap, so its offset must change
                // with the piece or the gap.
                for (var z = area.South + PIECE / 2; z < area.North - 1; z += PIECE + 1.1f)
                {
                    model
                        .Add(Flora.Hedge(PIECE, height: 1.1f), Terrain.On(x, z).Turned(90))
                        .Add(Flora.Bush(0.7f, random.Pick(stretch.Blossoms), random.Next()), Terrain.On(x, z + 2.05f));
                }
            }
        }
    }

    private static void AddGardens(Model model, Random random, List<Vector2> palms)
    {
        // Each plant is built once and stood many times; the turn and size from Standing hide the
        // repetition. Select passes Drift the index of each colour as its seed.
        Model[] plants =
        [
            .. Palette.Festive.Select(Drift),
            Flora.Bush(1, Palette.Pink, seed: 1),
            Flora.Bush(1, Palette.White, seed: 2),
            Flora.Bush(1.1f, seed: 3),
            Flora.Bush(0.9f, seed: 4),
            Flora.Fern(1.5f),
            Flora.Fern(1.3f, Palette.Sun),
            Flora.Fern(1.3f, Palette.Coral),
            Flora.Tuft(Palette.Lime).Add(Rocks.Boulder(0.6f, seed: 2), At(0.8f, 0)),
            Flora.Tuft(Palette.Lime).Add(Flora.Tuft(Palette.Grass, 0.5f), At(0.7f, 0.4f)),
        ];
        foreach (var point in Scatter(Island, spacing: 2.7f, random).Where(point => IsFree(point, 2, GARDEN_DEPTH)))
        {
            if (!palms.Exists(palm => Vector2.Distance(palm, point) < 1))
                model.Add(random.Pick(plants), Standing(point, random, 0.85f, 1.2f));
        }
    }

    private static void AddJungle(Model model, Random random)
    {
        Color[] greens = [Palette.Leaf, Color.Hex(0x62C84E), Color.Hex(0x2FA862), Color.Hex(0x8AD24A)];
        Model[] trees =
        [
            .. greens.Select(Flora.Tree),
            Flora.Tree(Palette.Pink),
            .. Enumerable.Range(5, 4).Select(height => Flora.FarPalm(height)),
        ];
        Model[] canopy = [.. greens.Select(green => Flora.Mound(green, sides: 7))];

        // IsFree includes the nearer distance and excludes the further one, so trees and canopy
        // meet at 27 without overlapping. Trees from 10 to 13 share the ground with the garden
        // plants.
        foreach (var point in Scatter(Island, spacing: 4.6f, random).Where(point => IsFree(point, 10, 27, shore: 4)))
            model.Add(random.Pick(trees), Standing(point, random, 0.85f, 1.25f));

        foreach (
            var point in Scatter(Island, spacing: 6, random).Where(point => IsFree(point, 27, JUNGLE_DEPTH, shore: 4))
        )
            model.Add(random.Pick(canopy), Standing(point, random, 3, 4.4f));
    }

    /// <summary>Several clumps of one flower.</summary>
    private static Model Drift(Color petals, int seed) =>
        new Model().Around(3, new Model().Add(Flora.Flowers(petals, seed), At(0, 0.6f).Scaled(1.15f)));

    private static Place Standing(Vector2 point, Random random, float smallest, float largest) =>
        Terrain.On(point.X, point.Y).Turned(random.Range(0, 360)).Scaled(random.Range(smallest, largest));

    /// <summary>Whether a point is on open lawn, between two distances from what is built.</summary>
    private static bool IsFree(Vector2 point, float nearest, float furthest, float shore = 0.6f) =>
        Site.DistanceTo(point) is var distance
        && distance >= nearest
        && distance < furthest
        && point.Y > Terrain.DuneAt(point.X) + shore
        && !Bungalows.Any(house => Vector2.Distance(point, new Vector2(house.X, house.Z - 1)) < CLEARING);
}
