/*
 * Assembles the main building from a central hall and two mirrored wings, and lays out the
 * forecourt to its south. Build reads the two plots from Site and passes the sizes down; Hall and
 * Wing put their front wall at z = 0 and grow northwards, so the front can be set on the house's
 * south edge in one move. Pair mirrors at x = 0 and only the court's east edge is read, so both
 * plots have to be centred there.
 */
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>The grand house that closes the promenade, with its forecourt.</summary>
internal static class MainBuilding
{
    private const float STOREY = 3.4f;
    private const float HALL_WIDTH = 11;

    private static readonly Color Plaster = Color.Hex(0xFFC4B0);

    /// <summary>The strokes of the sign, as pairs of points on a grid two wide and four high.</summary>
    private static readonly int[][] Letters =
    [
        [0, 0, 0, 4, 2, 0, 2, 4, 0, 2, 2, 2],
        [0, 0, 0, 4, 2, 0, 2, 4, 0, 0, 2, 0, 0, 4, 2, 4],
        [1, 0, 1, 4, 0, 4, 2, 4],
        [0, 0, 0, 4, 0, 0, 2, 0, 0, 2, 1, 2, 0, 4, 2, 4],
        [0, 0, 0, 4, 0, 0, 2, 0],
    ];

    public static Model Build()
    {
        var (house, court) = (Site.MainBuilding, Site.Forecourt);
        // What the hall leaves is shared equally, so the house must be wider than HALL_WIDTH.
        var wing = (house.Width - HALL_WIDTH) / 2;
        // The wings stand back by 1 and are 1 less deep, so their rear walls line up with the
        // hall's.
        var front = new Model()
            .Add(Hall(house.Depth))
            .Pair(Wing(wing, house.Depth - 1), At((HALL_WIDTH + wing) / 2, 1))
            .Pair(Flora.PottedFlowers(Palette.Pink, Palette.Teal), At(3, -0.9f).Scaled(1.4f));
        return new Model()
            .Add(front, At(0, house.South))
            .Add(Paving.Sunburst(court, court.Center.OnGround()))
            .Add(Waterfront.Parapet(9), At(0, court.South + 0.3f))
            .Pair(Waterfront.Pillar(Flora.Bush(0.55f, Palette.Pink)), At(4.6f, court.South + 0.5f))
            .Pair(Flora.Hedge(court.Depth - 1), At(court.East + 0.4f, -0.15f, court.Center.Z).Turned(90))
            .Pair(Furniture.Bench(), At(court.East - 1, court.Center.Z).Turned(-90))
            .Pair(Furniture.Lamp(), At(court.East - 0.8f, court.North - 1.5f));
    }

    /// <summary>
    /// The striped drum starts at 2.8 storeys, 9.52, below the ridge at 8.16 + 2.6 = 10.76, so its
    /// foot is hidden in the roof.
    /// </summary>
    private static Model Hall(float depth) =>
        new Model()
            .Add(Buildings.Walls(HALL_WIDTH, 2.4f * STOREY, depth, Palette.Cream), At(0, depth / 2))
            .Add(Buildings.Roof(HALL_WIDTH + 1, depth + 1, 2.6f, Palette.Teal), At(0, 2.4f * STOREY, depth / 2))
            .Cylinder(1.3f, 2.4f, Paint.Stripes(Palette.White, Palette.Sky), At(0, 2.8f * STOREY, depth / 2), sides: 12)
            .Dome(1.5f, Palette.Gold, At(0, 2.8f * STOREY + 2.4f, depth / 2))
            .Box(6, 0.2f, 1.8f, Palette.White, At(0, -0.9f))
            .Tile(2.6f, 1.8f, Palette.Red, At(0, 0.22f, -0.9f))
            .Add(Buildings.Archway(2.8f, 3.2f, Palette.Navy), At(0, 0.2f, -0.1f))
            .Add(Buildings.Awning(4.6f, 1.2f, Palette.Coral), Up(3.9f))
            .Pair(Buildings.Archway(1.4f, 2.2f, Palette.Sky), At(4, 1, 0))
            .Add(Sign(), At(0, 4.2f, -0.5f).Tilted(12))
            .Add(Buildings.Window(Palette.Teal), At(-3.6f, 6.2f, 0), At(0, 6.2f, 0), At(3.6f, 6.2f, 0));

    private static Model Wing(float width, float depth)
    {
        const int BAYS = 4;
        var bay = new Model()
            .Add(Buildings.Archway(1.5f, 2.4f, Palette.Sky), Up(0.5f))
            .Add(Buildings.Awning(2.3f, 0.8f, Palette.Teal), Up(STOREY))
            .Add(Buildings.Window(Palette.Teal).Add(Buildings.FlowerBox(Palette.Coral)), Up(STOREY + 1.2f));
        // The bays sit at the middles of equal shares: in a wing 12 wide, at -4.5, -1.5, 1.5 and
        // 4.5. The hedge is shifted outwards and leaves 2.25 free beside the hall.
        return new Model()
            .Add(Buildings.Walls(width, 2 * STOREY, depth, Plaster), At(0, depth / 2))
            .Add(Buildings.Roof(width + 1, depth + 1, 2.2f, Palette.Terracotta), At(0, 2 * STOREY, depth / 2))
            .Box(width, 0.22f, 0.3f, Palette.White, Up(STOREY + 0.2f))
            .Add(Flora.Hedge(width - 2.5f), At(1, -0.15f, -1.4f))
            .Repeat(BAYS, (wing, i) => wing.Add(bay, At(width * (i + 0.5f) / BAYS - width / 2, 0)));
    }

    private static Model Sign()
    {
        const float UNIT = 0.26f;
        const float STROKE = 0.24f;
        var sign = new Model().Box(6.4f, 1.8f, 0.3f, Palette.Navy, round: 0.14f);
        foreach (var (index, letter) in Letters.Index())
        {
            // Four numbers are one stroke, from its left or lower end to the other. It has to be
            // level or upright, as a slanting one would become a filled block.
            foreach (var line in letter.Chunk(4))
            {
                var (width, height) = ((line[2] - line[0]) * UNIT, (line[3] - line[1]) * UNIT);
                // Letters are 1.12 apart, and index - 2 centres five of them. A box stands on its
                // base, so x needs half the width added but y doesn't. Strokes fill 0.26 to 1.54
                // of the 1.8 high board, with equal margins.
                var at = At(1.12f * (index - 2) + (line[0] - 1) * UNIT + width / 2, 0.26f + line[1] * UNIT, -0.18f);
                // The extra STROKE gives a line its thickness and also lengthens it, so that
                // strokes meeting at a corner fill it.
                sign.Box(width + STROKE, height + STROKE, 0.14f, Palette.Sun, at);
            }
        }

        return sign;
    }
}
