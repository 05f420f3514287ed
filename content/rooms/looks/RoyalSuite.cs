/*
 * Builds a marble and gold room in which some parts are reused whole: the gilt paint, the crown
 * over the bed and on the table, and the motif, which also fills a picture frame. The walls come
 * in two designs chosen by height. Heights are written out by hand, so a part that rests on
 * another must move when the lower one grows. No method changes shared state or depends on another
 * having run first.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Knickknacks;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>Marble, purple and gold, with a crowned four-poster and a fireplace.</summary>
internal sealed class RoyalSuite : Look
{
    private static readonly Color Purple = Color.Hex(0x8250D6);
    private static readonly Color Crimson = Color.Hex(0xD02A4C);
    private static readonly Paint Gilt = Paint.Fade(Palette.Gold, Palette.Sun);

    public override string Name => "Royal Suite";
    public override Color Duvet => Crimson;
    public override Color Accent => Palette.Gold;
    public override Color Timber => Palette.Sun;

    /// <summary>
    /// The diamonds cover the inner corners of the tiles: six columns have five joints and five
    /// rows have four, hence 20. With i = 7 the factors are 2 - 2 = 0 and 1 - 1.5 = -0.5, the
    /// middle joint, half a tile off centre. If the tile counts change, these numbers must follow.
    /// </summary>
    public override Model Floor() =>
        Tiles(6, 5, (column, row) => (column + row) % 2 == 0 ? Palette.White : Color.Hex(0xE2DAF0))
            .Repeat(
                20,
                (floor, i) =>
                    floor.Patch(
                        Diamond(0.55f, 0.55f),
                        Palette.Gold,
                        At((i % 5 - 2) * WIDTH / 6, 0.015f, (i / 5 - 1.5f) * DEPTH / 5)
                    )
            );

    /// <summary>
    /// The red tile is 0.2 shorter but shifted by 0.1, so both end at x 5 and a gold border 0.2
    /// wide shows at the other end and along both sides.
    /// </summary>
    public override Model Rug() =>
        new Model()
            .Tile(7, 1.9f, Palette.Gold, At(1.5f, 0.01f, -0.2f))
            .Tile(6.8f, 1.5f, Crimson, At(1.6f, 0.01f + LAYER, -0.2f));

    public override Model Wall(float length, float height)
    {
        // A height equal to LOW counts as low both here and in the test below, so the white wall
        // and its purple diamonds stay together.
        var wall = CappedWall(length, height, height > LOW ? Purple : Palette.White, Palette.Gold);
        if (height <= LOW)
            return wall.Every(0.9f, length, (low, x, _) => low.Patch(Diamond(0.4f, 0.5f), Purple, OnFace(x, 0.38f)));

        return wall.Dado(length, 0, 0.95f, Palette.White)
            .Dado(length, 0.95f, 1.1f, Palette.Gold)
            .Every(
                0.8f,
                length,
                (tall, x, i) => tall.Patch(Diamond(0.26f, 0.42f), Palette.Gold, OnFace(x, 1.7f + 0.7f * (i % 2)))
            );
    }

    public override Model DoorPost() =>
        new Model()
            .Box(0.55f, 1.15f, 0.55f, Palette.White)
            .Box(0.7f, 0.14f, 0.7f, Palette.Gold, Up(1.15f))
            .Ball(0.27f, Gilt, Up(1.53f), sides: 6);

    public override Model Hangings() =>
        new Model()
            .Add(
                Picture(
                    1.7f,
                    1.1f,
                    Palette.Gold,
                    Palette.Sky.Lighter(0.5f),
                    new Model().Patch(Diamond(0.9f, 0.6f), Palette.White)
                ),
                OnOuterWall(0.55f, 2.35f)
            )
            .Add(Picture(1.3f, 1.4f, Palette.Gold, Crimson, Motif()), OnOuterWall(-2.6f, 2.1f));

    public override Model Bedstead()
    {
        // The ball's centre is 0.1 above the post and its radius 0.22, so it covers the post's end
        // whatever the height.
        Model Post(float height) =>
            new Model()
                .Cylinder(0.17f, height, Gilt, topRadius: 0.11f, sides: 6)
                .Ball(0.22f, Palette.Sun, Up(height + 0.1f), sides: 6);

        // One drape is drawn from x 0 outwards and Pair makes its partner, so they meet in the
        // middle, where the crown sits. The drape is placed at height 0, so the outline's second
        // numbers are true heights, 2.9 at the top and 0.9 at the lowest tip.
        return new Model()
            .Box(2.8f, 0.62f, 3.4f, Gilt, round: 0.1f)
            .Pair(Post(1.5f), At(1.35f, -1.62f))
            .Pair(Post(2.9f), At(1.35f, 1.55f))
            .Cylinder(1.3f, 0.14f, Palette.Gold, Upright(0, 1.35f, 1.72f), sides: 14)
            .Disc(1.1f, Palette.Cream, Upright(0, 1.35f, 1.55f), sides: 14)
            .Pair(
                new Model().Slab(
                    Outlines.Polygon((0, 2.9f), (1.4f, 2.9f), (1.4f, 0.9f), (1.05f, 1.9f)),
                    0.12f,
                    Crimson
                ),
                Upright(0, 0, 1.5f)
            )
            .Add(Crown(), At(0, 2.85f, 1.35f));
    }

    public override Model Motif() =>
        new Model().Patch(
            Outlines.Polygon(
                (-0.42f, -0.35f),
                (-0.52f, 0.3f),
                (-0.24f, 0),
                (0, 0.42f),
                (0.24f, 0),
                (0.52f, 0.3f),
                (0.42f, -0.35f)
            ),
            Palette.Sun
        );

    public override Model Nightstand() =>
        Drawers(1, 0.9f, Palette.White, Palette.Gold, Crimson)
            .Cylinder(0.12f, 0.4f, Gilt, Up(0.9f), topRadius: 0.2f, sides: 6)
            .Ball(0.28f, Crimson, Up(1.45f), sides: 6);

    public override Model Lamp()
    {
        var candle = new Model()
            .Cylinder(0.1f, 0.4f, Palette.White, sides: 5)
            .Cone(0.13f, 0.34f, Paint.Fade(Palette.Orange, LampLight), Up(0.4f), sides: 5);
        // The arms are one tube: its ends lie at height 1.85 and x -0.5 and 0.5, where the outer
        // candles stand, and its middle dips to 1.45 to cross the stem. The candle places must
        // follow if the curve or the stem changes.
        return new Model()
            .Lathe([(0.45f, 0), (0.1f, 0.3f), (0.08f, 2.1f)], Gilt, sides: 6)
            .Tube(
                t => new(t - 0.5f, 1.85f - 0.4f * MathF.Sin(MathF.PI * t), 0),
                _ => 0.08f,
                Palette.Gold,
                steps: 4,
                sides: 4
            )
            .Add(candle, Up(2.1f), At(0.5f, 1.85f, 0), At(-0.5f, 1.85f, 0));
    }

    /// <summary>
    /// The dark back panel is 1.5 wide and the gap between the pillars 1.4, so its side edges are
    /// hidden. The middle flame, i = 1, is the tall one.
    /// </summary>
    public override Model Sideboard() =>
        new Model()
            .Pair(new Model().Box(0.5f, 1.35f, 0.9f, Palette.White), At(0.95f, 0))
            .Box(1.5f, 1.35f, 0.3f, Palette.Ink, At(0, 0.3f))
            .Box(2.6f, 0.24f, 0.85f, Gilt, At(0, 1.35f, 0.1f), round: 0.06f)
            .Repeat(
                3,
                (fire, i) =>
                    fire.Cone(
                        0.3f,
                        i == 1 ? 1 : 0.7f,
                        Paint.Fade(Palette.Red, Palette.Sun),
                        At(0.35f * (i - 1), -0.22f),
                        sides: 5
                    )
            );

    /// <summary>
    /// A plinth of 1.1 and an urn of 1 put the rim at 2.1; the foliage, centred at 2.25 with radius
    /// 0.55, sinks into it.
    /// </summary>
    public override Model Showpiece() =>
        new Model()
            .Cylinder(0.4f, 1.1f, Paint.Stripes(Palette.White, Palette.Paving), sides: 10)
            .Lathe([(0.3f, 0), (0.1f, 0.2f), (0.48f, 0.6f), (0.5f, 1)], Gilt, Up(1.1f), sides: 8)
            .Ball(0.55f, Palette.DeepLeaf, Up(2.25f), sides: 6)
            .Around(5, new Model().Ball(0.18f, Crimson, At(0, 0.42f), sides: 4), Up(2.5f));

    public override Model Nook() =>
        new Model()
            .Add(
                Armchair(Palette.Gold, Crimson, back: 2.1f).Tile(0.9f, 1.1f, Crimson, Upright(0, 1.35f, 0.3f)),
                At(-0.8f, 0).Turned(-70)
            )
            .Add(RoundTable(Palette.White, Palette.Gold).Add(Crown(), Up(0.89f).Scaled(0.6f)), At(0.9f, 0));

    public override Model Ornament() =>
        new Model()
            .Lathe([(0.28f, 0), (0.14f, 0.25f), (0.42f, 0.6f)], Gilt, sides: 6)
            .Dome(0.42f, Palette.Leaf, Up(0.58f), sides: 6)
            .Around(3, new Model().Ball(0.2f, Crimson, At(0, 0.24f), sides: 4), Up(0.9f));

    /// <summary>
    /// Its base is at height 0, so callers can set it straight on a surface. The spikes start at
    /// 0.28, just under the band's rim at 0.3.
    /// </summary>
    private static Model Crown() =>
        new Model()
            .Cylinder(0.48f, 0.3f, Gilt, topRadius: 0.55f, sides: 10)
            .Dome(0.4f, Crimson, Up(0.3f), sides: 6)
            .Around(6, new Model().Cone(0.18f, 0.45f, Palette.Sun, At(0, 0.28f, 0.44f), sides: 4));
}
