/*
 * Composes the models for one style of room out of primitive shapes, from its floor and walls to
 * its furniture. Apart from fixed colours the class holds no state, and each method puts its model
 * together when it is called, so the order of calls doesn't matter. Pouf and Lantern stand on
 * height 0, which is why a caller that sets one on something else lifts it by the height of what
 * carries it.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Knickknacks;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>Clay, rattan and kilims under a painted evening sky.</summary>
internal sealed class SunsetRetreat : Look
{
    private static readonly Color Plum = Color.Hex(0x9B4A86);
    private static readonly Color Peach = Color.Hex(0xFFB985);
    private static readonly Color Sage = Color.Hex(0x4FAE84);

    public override string Name => "Sunset Retreat";
    public override Color Duvet => Palette.Gold;
    public override Color Accent => Palette.Teal.Darker(0.15f);
    public override Color Timber => Palette.Wood;

    /// <summary>
    /// The 7 by 6 tiles have 6 by 5 inner corners, hence 30 stars. Column i % 6 and row i / 6 are
    /// shifted by 2.5 and 2 to centre the grid: i = 0 gives -2.5 and -2 tiles, i = 29 gives 2.5 and
    /// 2. New tile counts must also reach the divisors, the shifts and the 30.
    /// </summary>
    public override Model Floor() =>
        Tiles(7, 6, (column, row) => Palette.Terracotta.Lighter(0.12f + 0.09f * ((column + row) % 2)))
            .Repeat(
                30,
                (floor, i) =>
                    floor.Patch(
                        Outlines.Star(0.36f, 0.14f, 4),
                        Palette.Cream,
                        At((i % 6 - 2.5f) * WIDTH / 7, 0.015f, (i / 6 - 2) * DEPTH / 6)
                    )
            );

    /// <summary>
    /// The star's inner radius of 1.45 stays under the rings' 1.5, so no floor shows in its notches
    /// and only the tips stand out, by 0.28.
    /// </summary>
    public override Model Rug() =>
        new Model()
            .Add(Rings(1.5f, Palette.Sun, Plum, Palette.Cream, Accent), Up(LAYER))
            .Patch(Outlines.Star(1.78f, 1.45f, 16), Palette.Cream, Up(0.005f));

    public override Model Wall(float length, float height)
    {
        // A wall of exactly LOW counts as low. Returning here also keeps the lights, which hang at
        // fixed heights up to 2.8, off a short wall.
        if (height <= LOW)
        {
            return CappedWall(length, height, Palette.Cream, Plum)
                .Every(
                    0.7f,
                    length,
                    (wall, x, i) =>
                        wall.Patch(
                            Outlines.Polygon((-0.33f, 0), (0.33f, 0), (0, 0.5f)),
                            i % 2 == 0 ? Accent : Palette.Orange,
                            OnFace(x, 0.08f)
                        )
                );
        }

        Color[] sky = [Palette.Sun, Peach, Palette.Orange, Palette.Coral, Plum];
        // Band i ends where band i + 1 begins, and the last ends at the full height: a height of 3
        // gives edges at 0, 0.6, 1.2, 1.8, 2.4 and 3. Of every three lights the first hangs at
        // 2.8, the others at 2.62.
        return CappedWall(length, height, Peach, Palette.Cream)
            .Repeat(
                sky.Length,
                (wall, i) => wall.Dado(length, height * i / sky.Length, height * (i + 1) / sky.Length, sky[i])
            )
            .Every(
                0.65f,
                length,
                (wall, x, i) =>
                    wall.Disc(0.11f, LampLight, OnFace(x, 2.8f - 0.18f * (i % 3 == 0 ? 0 : 1), layer: 2), sides: 6)
            );
    }

    public override Model DoorPost() =>
        new Model().Box(0.55f, 1, 0.55f, Palette.Cream, round: 0.08f).Add(Lantern(), Up(1).Scaled(0.7f));

    public override Model Hangings() =>
        new Model()
            .Add(
                new Model().Arch(0, 0.35f, Palette.Cream).Arch(0.5f, 0.72f, Accent).Arch(0.85f, 1.07f, Palette.Cream),
                OnOuterWall(-2.5f, 1.35f)
            )
            .Add(
                new Model()
                    .Patch(Outlines.Star(0.72f, 0.45f, 10), Palette.Straw)
                    .Disc(0.36f, Palette.Sky.Lighter(0.6f), Up(LAYER), sides: 10),
                OnOuterWall(0.5f, 2.1f)
            );

    /// <summary>
    /// The headboard's parts share a centre at height 1.5 and shrink as they come forward, from
    /// radius 1.6 at depth 1.74 to 1.15 at 1.61 and 0.5 at 1.6, so each leaves the one behind it
    /// showing round its edge.
    /// </summary>
    public override Model Bedstead() =>
        new Model()
            .Box(2.9f, 0.3f, 3.5f, Palette.DarkWood)
            .Box(2.7f, 0.3f, 3.35f, Palette.Straw, Up(0.3f), round: 0.1f)
            .Slab(Outlines.Star(1.6f, 1.2f, 14), 0.1f, Palette.Cream, Upright(0, 1.5f, 1.74f))
            .Disc(1.15f, Paint.Stripes(Palette.Wood, Palette.PaleWood), Upright(0, 1.5f, 1.61f), sides: 24)
            .Cylinder(0.5f, 0.08f, Palette.Sun, Upright(0, 1.5f, 1.6f), sides: 12);

    public override Model Motif() =>
        new Model()
            .Tile(2.26f, 0.8f, Plum, At(0, -0.2f))
            .Every(
                0.55f,
                2.2f,
                (throwRug, x, _) => throwRug.Patch(Diamond(0.45f, 0.6f), Palette.Cream, At(x, LAYER, -0.2f))
            );

    public override Model Nightstand() => Pouf(Plum).Add(Lantern(), Up(0.55f).Scaled(0.8f));

    public override Model Lamp() =>
        new Model()
            .Around(3, new Model().Rod(new(0, 0, 0.45f), new(0, 1.7f, 0.05f), 0.07f, Palette.DarkWood, sides: 4))
            .Ball(0.58f, Paint.Stripes(LampLight, Palette.Straw), Up(2.1f), sides: 10);

    public override Model Sideboard() =>
        Drawers(2.4f, 1, Accent, Palette.Straw, Palette.DarkWood)
            .Add(Plant(Palette.Cream), At(0.75f, 1, 0).Scaled(0.6f))
            .Lathe([(0.15f, 0), (0.3f, 0.25f), (0.1f, 0.55f), (0.15f, 0.7f)], Plum, At(-0.7f, 1, 0), sides: 6);

    public override Model Showpiece()
    {
        var arm = new Model()
            .Rod(Vector3.Zero, new(0.55f, 0.1f, 0), 0.16f, Sage)
            .Capsule(0.19f, 0.85f, Sage, At(0.55f, -0.08f, 0), sides: 6);
        // The trunk starts at 0.5, inside a pot 0.7 high, so no gap shows at its foot. One arm
        // model serves twice: half a turn and a lower start put the second on the other side.
        return new Model()
            .Cylinder(0.38f, 0.7f, Paint.Stripes(Palette.Cream, Plum), topRadius: 0.5f, sides: 10)
            .Capsule(0.3f, 2.2f, Paint.Stripes(Sage, Sage.Darker(0.15f)), Up(0.5f), sides: 8)
            .Add(arm, Up(1.5f), Up(1.2f).Turned(180))
            .Ball(0.16f, Palette.Pink, Up(2.75f), sides: 5);
    }

    /// <summary>
    /// The tent reaches from -1.7 to 0.3 and the pouf from 0.4 to 1.5, which keeps them 0.1 apart.
    /// </summary>
    public override Model Nook() =>
        new Model()
            .Cone(1, 2.2f, Paint.Stripes(Palette.Cream, Peach), At(-0.7f, 0), sides: 8)
            .Cylinder(0.03f, 0.45f, Palette.DarkWood, At(-0.7f, 2.1f, 0), topRadius: 0.2f, sides: 4)
            .Add(Pouf(Accent), At(0.95f, 0));

    public override Model Ornament() =>
        new Model()
            .Cylinder(0.26f, 0.5f, Accent, topRadius: 0.34f, sides: 6)
            .Around(
                5,
                new Model().Leaf(0.65f, 0.45f, Paint.Fade(Sage, Palette.Lime), rise: 1.4f, droop: 0.8f, steps: 2),
                Up(0.5f)
            );

    /// <summary>
    /// It is 0.55 high, a number that Nightstand repeats to set its lantern on top.
    /// </summary>
    private static Model Pouf(Color color) =>
        new Model().Cylinder(0.55f, 0.55f, Paint.Stripes(color, color.Lighter(0.25f)), round: 0.15f, sides: 8);

    private static Model Lantern() =>
        new Model()
            .Cylinder(0.24f, 0.55f, LampLight, topRadius: 0.32f, sides: 6)
            .Cone(0.4f, 0.4f, Palette.DarkWood, Up(0.55f), sides: 6);
}
