/*
 * Builds small props out of primitive shapes, each in a new model around its own origin, with the
 * base at height 0 and the front towards -z. Colours, and for some pieces sizes, come from the
 * caller, while the other measures are fixed and fitted to each other by hand. Nothing is kept
 * between calls, so their order does not matter. Look.Fixtures places the luggage in a room, and
 * Sunbed borrows the legs and the drink.
 */
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>Small furniture and belongings that several looks share.</summary>
internal static class Knickknacks
{
    /// <summary>The side of the square that the clean sign's boards are made for.</summary>
    private const float CLEAN_SIGN_SIDE = 1.1f;

    public static Color LampLight => Color.Hex(0xFFF3B0);

    /// <summary>
    /// The small case rests at 0.5, the height of the large one's body, so both numbers must change
    /// together. The large case's straps stand 0.03 higher and sink into the small case.
    /// </summary>
    public static Model Luggage(Color large, Color small) =>
        new Model()
            .Add(Suitcase(large), At(-0.3f, 0).Turned(6))
            .Add(Suitcase(small), At(-0.25f, 0.5f, 0).Turned(-14).Scaled(0.72f));

    /// <summary>
    /// Every fits as many columns as come closest to 1.1 apart, and at least one: a width of 2.4
    /// gives 2.3 / 1.1, so two columns at x = -0.575 and 0.575. The fronts, 0.75 wide, never
    /// overlap, as two columns need a length of at least 1.65. The two rows are centred at 0.3 and
    /// 0.72 of the height. Fronts and knobs lie 0.025 and 0.05 before the body's face at z = -0.45,
    /// which keeps the flat layers from flickering.
    /// </summary>
    public static Model Drawers(float width, float height, Color body, Color fronts, Color knobs) =>
        new Model()
            .Box(width, height, 0.9f, body, round: 0.07f)
            .Every(
                1.1f,
                width - 0.1f,
                (chest, x, _) =>
                    chest.Repeat(
                        2,
                        (column, row) =>
                            column
                                .Tile(
                                    0.75f,
                                    height * 0.32f,
                                    fronts,
                                    FloorPlan.Upright(x, height * (0.3f + 0.42f * row), -0.475f)
                                )
                                .Disc(
                                    0.09f,
                                    knobs,
                                    FloorPlan.Upright(x, height * (0.3f + 0.42f * row), -0.5f),
                                    sides: 5
                                )
                    )
            );

    /// <summary>
    /// The back is measured from the floor, not from the seat: 1.4 rises 0.5 above the arms, and
    /// anything under 0.9 would end below them. The cushion sinks 0.02 into the seat so that no gap
    /// shows.
    /// </summary>
    public static Model Armchair(Color frame, Color cushion, float back = 1.4f) =>
        new Model()
            .Box(1.3f, 0.5f, 1.2f, frame)
            .Box(1.3f, back, 0.35f, frame, At(0, 0.5f), round: 0.15f)
            .Pair(new Model().Box(0.3f, 0.9f, 1.2f, frame, round: 0.12f), At(0.62f, -0.04f))
            .Box(0.95f, 0.25f, 0.95f, cushion, At(0, 0.48f, -0.16f), round: 0.1f);

    /// <summary>
    /// The radius widens only the top and the foot. The table stays 0.89 high, and its neck keeps a
    /// radius of 0.1.
    /// </summary>
    public static Model RoundTable(Color top, Color leg, float radius = 0.55f) =>
        new Model()
            .Cylinder(radius * 0.6f, 0.75f, leg, topRadius: 0.1f, sides: 6)
            .Cylinder(radius, 0.14f, top, Up(0.75f), sides: 10);

    public static Model Drink(Color juice) =>
        new Model()
            .Cylinder(0.13f, 0.36f, juice, topRadius: 0.19f, sides: 6)
            .Cone(0.22f, 0.12f, Palette.Pink, At(0.12f, 0.48f, 0).Tilted(roll: -25), sides: 5);

    /// <summary>
    /// The height is the pot's alone. Both rings of leaves start at its rim and rise above it, the
    /// inner three shorter and steeper than the outer six.
    /// </summary>
    public static Model Plant(Color pot, float height = 0.7f) =>
        new Model()
            .Cylinder(0.3f, height, pot, topRadius: 0.42f, sides: 8)
            .Around(
                6,
                new Model().Leaf(0.85f, 0.5f, Paint.Fade(Palette.DeepLeaf, Palette.Leaf), rise: 1.5f, droop: 1),
                Up(height)
            )
            .Around(
                3,
                new Model().Leaf(0.45f, 0.4f, Paint.Fade(Palette.Leaf, Palette.Lime), rise: 3, droop: 0.8f),
                Up(height)
            );

    /// <summary>Lies flat, to be hung on a wall.</summary>
    public static Model Picture(float width, float height, Color frame, Color canvas, Model subject) =>
        new Model()
            .Box(width, 0.08f, height, frame)
            .Tile(width - 0.24f, height - 0.24f, canvas, Up(0.08f + LAYER))
            .Add(subject, Up(0.08f + 2 * LAYER));

    /// <summary>
    /// Width and depth run between the middles of the legs, so half a leg's thickness stands out
    /// beyond them on each side.
    /// </summary>
    public static Model Legs(float width, float depth, Model leg) =>
        new Model().Pair(leg, At(width / 2, depth / 2)).Pair(leg, At(width / 2, -depth / 2));

    /// <summary>
    /// The folding sign with a broom on it that stands by a dirty room's door, within a square of that side. Its boards
    /// lean a little beyond the square, and it stands a little taller than the square is wide.
    /// </summary>
    public static Model CleanSign(float side)
    {
        // Drawn flat, with the handle towards +z. The red band is raised by 0.02 because it
        // overlaps both the handle and the bristles.
        var broom = new Model()
            .Tile(0.11f, 0.7f, Palette.Ink, At(0, 0.25f))
            .Tile(0.42f, 0.13f, Palette.Red, At(0, 0.02f, -0.08f))
            .Patch(
                Outlines.Polygon((-0.19f, -0.1f), (0.19f, -0.1f), (0.28f, -0.52f), (-0.28f, -0.52f)),
                Palette.DarkWood
            );
        // The board is 0.08 thick, so 0.11 keeps the broom 0.03 clear of its face.
        var board = new Model()
            .Box(1.05f, 0.08f, 1.5f, Palette.Sun, round: 0.04f)
            .Add(broom, At(0.04f, 0.11f, 0).Turned(28));
        // At a pitch of 70 degrees, half of the board's 1.5 length spans about 0.70 upwards and
        // 0.26 sideways. The offsets 0.7 and -0.26 therefore put one edge on the floor and the
        // other at the middle, where it meets the second board. A new length or pitch needs new
        // offsets.
        var folded = new Model().Around(2, new Model().Add(board, At(0, 0.7f, -0.26f).Tilted(pitch: -70)));
        // Scales evenly in all directions, so a side of 2.2 doubles the height and the thickness
        // too.
        return new Model().Add(folded, default(Place).Scaled(side / CLEAN_SIGN_SIDE));
    }

    /// <summary>
    /// The straps are a little taller and deeper than the body, so they show on its top, front and
    /// back.
    /// </summary>
    private static Model Suitcase(Color color) =>
        new Model()
            .Box(1.35f, 0.5f, 0.9f, color, round: 0.12f)
            .Pair(new Model().Box(0.14f, 0.53f, 0.95f, Palette.DarkWood), At(0.36f, 0));
}
