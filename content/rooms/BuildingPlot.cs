/*
 * Composes the model of an unbought room from small private parts, each built around its own
 * origin and then placed by Model. The fence and the barrier follow FloorPlan's Walls and Door,
 * the same runs that BedRooms turns into solids, so what is seen agrees with what blocks the way.
 * The materials within are placed by hand, in the coordinates of a west room.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>A room that is yet to be bought: fenced, pegged out, and with the materials waiting.</summary>
internal static class BuildingPlot
{
    /// <summary>
    /// The sand is lowered by its own thickness, which brings its top level with the ground. Of
    /// each wall run just the length and place are used, so the pickets are equally high along tall
    /// and low walls.
    /// </summary>
    public static Model Model() =>
        new Model()
            .Slab(
                Outlines.RoundedRectangle(WIDTH - 0.8f, DEPTH - 0.8f, 1.2f),
                0.15f,
                Palette.Sand,
                Up(-0.15f),
                round: 0.1f
            )
            .Repeat(Walls.Length, (plot, i) => plot.Add(Pickets(Walls[i].Length), Walls[i].Place))
            .Add(Barrier(Door.Length), Door.Place)
            .Add(PeggedOut(3.6f, 3), At(1.9f, -1.3f))
            .Add(Billboard(), At(2.2f, 2.2f).Turned(-8))
            .Add(Timber(), At(-2.4f, 2.3f).Turned(12))
            .Add(Bricks(), At(-2.9f, -0.3f).Turned(-15))
            .Dome(
                1.1f,
                Paint.Fade(Palette.Straw.Darker(0.1f), Palette.Straw),
                At(-2.4f, -2.4f).Scaled(1.1f, 0.7f, 0.9f)
            )
            .Add(Spade(), At(-2.1f, 0.45f, -2.4f).Tilted(roll: -20))
            .Add(PaintPot(Palette.Teal), At(-0.7f, 0.6f))
            .Add(PaintPot(Palette.Coral), At(-1.2f, 0))
            .Add(TrafficCone(), At(2.6f, -1.7f), At(-0.7f, -2.9f));

    private static Model Pickets(float length)
    {
        // The outline starts 0.15 below the ground, so that no gap shows under the pickets.
        var picket = Outlines.Polygon((-0.17f, -0.15f), (-0.17f, 0.85f), (0, 1.08f), (0.17f, 0.85f), (0.17f, -0.15f));
        return new Model()
            .Box(length, 0.16f, 0.1f, Palette.Cream, At(0, 0.45f, 0.06f))
            .Every(0.72f, length, (fence, x, _) => fence.Slab(picket, 0.12f, Palette.White, Upright(x, 0, 0.02f)));
    }

    /// <summary>
    /// A seventh of the length is both the spacing and the size of a stripe, so the stripes meet at
    /// any length. The odd number makes both ends coral.
    /// </summary>
    private static Model Barrier(float length) =>
        new Model()
            .Pair(new Model().Box(0.3f, 1.35f, 0.3f, Palette.Wood, round: 0.06f), At(length / 2, -0.15f, 0))
            .Every(
                length / 7,
                length,
                (bar, x, i) =>
                    bar.Box(length / 7, 0.4f, 0.24f, i % 2 == 0 ? Palette.Coral : Palette.White, At(x, 0.6f, 0))
            );

    /// <summary>
    /// The strings run at 0.4, below the tops of the 0.6 pegs.
    /// </summary>
    private static Model PeggedOut(float width, float depth) =>
        Knickknacks
            .Legs(width, depth, new Model().Box(0.16f, 0.6f, 0.16f, Palette.Wood))
            .Tile(width, depth, Palette.Sand.Darker(0.09f), Up(LAYER))
            .Pair(new Model().Box(0.07f, 0.07f, depth, Palette.Coral), At(width / 2, 0.4f, 0))
            .Box(width, 0.07f, 0.07f, Palette.Coral, At(0, 0.4f, depth / 2))
            .Box(width, 0.07f, 0.07f, Palette.Coral, At(0, 0.4f, -depth / 2));

    private static Model Billboard()
    {
        // A bed seen from the side, laid flat: tall headboard, lower foot, frame, blanket, and a
        // disc for the sleeper's head or pillow end.
        var bed = new Model()
            .Tile(0.18f, 1.05f, Palette.White, At(-0.85f, 0))
            .Tile(0.18f, 0.65f, Palette.White, At(0.85f, -0.2f))
            .Tile(1.52f, 0.18f, Palette.White, At(0, -0.24f))
            .Tile(1, 0.36f, Palette.Sun, At(0.26f, 0.08f))
            .Disc(0.2f, Palette.White, At(-0.5f, 0.1f), sides: 8);
        // A pitch of -90 would stand the picture upright, as in FloorPlan.Upright, so -62 leaves
        // it leaning back by 28 degrees.
        return new Model()
            .Pair(new Model().Box(0.2f, 1.7f, 0.2f, Palette.Wood), At(1, 0.2f))
            .Add(
                Knickknacks.Picture(2.8f, 1.8f, Palette.White, Palette.Blue, bed),
                At(0, 1.75f, 0.05f).Tilted(pitch: -62)
            );
    }

    /// <summary>
    /// Two layers of three: i / 3 is the layer and i % 3 the row. Plank 4 is the middle one of the
    /// upper layer, at height 0.24 and turned by 7 degrees.
    /// </summary>
    private static Model Timber() =>
        new Model().Repeat(
            6,
            (stack, i) =>
                stack.Box(
                    3,
                    0.24f,
                    0.5f,
                    i % 2 == 0 ? Palette.Wood : Palette.PaleWood,
                    At(0.12f * (i % 3), i / 3 * 0.24f, 0.56f * (i % 3 - 1)).Turned(i / 3 * 7)
                )
        );

    /// <summary>
    /// The column is i % 2, the row i / 2 % 2 and the layer i / 4. Brick 5 lies in column 1, row 0,
    /// layer 1, at x = 0.76 - 0.38 + 0.1 = 0.48. Seven bricks leave the upper layer one short.
    /// </summary>
    private static Model Bricks() =>
        new Model().Repeat(
            7,
            (pile, i) =>
                pile.Box(
                    0.7f,
                    0.34f,
                    0.45f,
                    Palette.Terracotta.Darker(0.06f * (i % 3)),
                    At(0.76f * (i % 2) - 0.38f + 0.1f * (i / 4), i / 4 * 0.35f, 0.5f * (i / 2 % 2))
                )
        );

    /// <summary>
    /// The origin is at the blade's lower edge, so a tilt swings the handle and leaves the blade in
    /// the heap.
    /// </summary>
    private static Model Spade() =>
        new Model()
            .Box(0.45f, 0.55f, 0.08f, Palette.Steel)
            .Box(0.12f, 1.4f, 0.12f, Palette.DarkWood)
            .Box(0.45f, 0.14f, 0.14f, Palette.Red, Up(1.4f));

    /// <summary>
    /// The paint is raised by LAYER, since two surfaces in one plane would flicker.
    /// </summary>
    private static Model PaintPot(Color paint) =>
        new Model().Cylinder(0.33f, 0.55f, Palette.White, sides: 8).Disc(0.27f, paint, Up(0.55f + LAYER), sides: 8);

    /// <summary>
    /// The band must stay wider than the cone behind it. At its foot, 0.42, the cone's radius is
    /// about 0.2 against 0.22, and at its top, 0.62, about 0.14 against 0.16.
    /// </summary>
    private static Model TrafficCone() =>
        new Model()
            .Box(0.7f, 0.1f, 0.7f, Palette.Orange)
            .Cone(0.3f, 0.95f, Palette.Orange, Up(0.1f), sides: 8)
            .Cylinder(0.22f, 0.2f, Palette.White, Up(0.42f), topRadius: 0.16f, sides: 8);
}
