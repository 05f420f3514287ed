/*
 * Builds a candy-coloured room whose furniture takes the shape of sweets, a jukebox and a bird,
 * made from basic solids. Solids are sunk into one another so that joints show no gaps, while flat
 * details are lifted by LAYER or set just in front of a face to stay visible. The numbers of
 * touching parts depend on each other and need to change together. The methods keep no state and
 * can run in any order.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Knickknacks;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>Candy stripes, a chequered floor, a jukebox and a heart for a headboard.</summary>
internal sealed class FlamingoPop : Look
{
    private static readonly Color HotPink = Color.Hex(0xFF4F9A);
    private static readonly Color Blush = Color.Hex(0xFFC9DE);

    public override string Name => "Flamingo Pop";
    public override Color Duvet => HotPink;
    public override Color Accent => Palette.Teal;
    public override Color Timber => Palette.White;

    public override Model Floor() =>
        Tiles(8, 7, (column, row) => (column + row) % 2 == 0 ? Palette.White : Palette.Mint);

    /// <summary>
    /// The three arches share their edges, at 1.45 and 1.6, so they need no lifting, while the
    /// seeds lie on top and do. Seeds fan out from -64 to 64 degrees, inside the half circle. The
    /// final turn and shift roughly centre the slice, which then spans z 0.85 to -1.05.
    /// </summary>
    public override Model Rug() =>
        new Model().Add(
            new Model()
                .Arch(0, 1.45f, Palette.Coral)
                .Arch(1.45f, 1.6f, Palette.Cream)
                .Arch(1.6f, 1.9f, Palette.Leaf)
                .Repeat(
                    5,
                    (melon, i) =>
                        melon.Add(
                            new Model().Patch(Diamond(0.16f, 0.3f), Palette.Ink, At(0, LAYER, 0.95f)),
                            default(Place).Turned(32 * i - 64)
                        )
                ),
            At(0, 0.85f).Turned(180)
        );

    /// <summary>
    /// A tile is placed by its centre, hence height / 2. Stripes of 0.5 at a spacing of 1 leave
    /// equal bands of blush between.
    /// </summary>
    public override Model Wall(float length, float height) =>
        CappedWall(length, height, Blush, Palette.White)
            .Every(1, length, (wall, x, _) => wall.Tile(0.5f, height, Palette.Pink, OnFace(x, height / 2)));

    public override Model DoorPost() =>
        new Model()
            .Cylinder(0.26f, 1.05f, Paint.Stripes(HotPink, Palette.White), sides: 8)
            .Ball(0.34f, Palette.Teal, Up(1.25f), sides: 8);

    public override Model Hangings()
    {
        var record = new Model().Disc(0.48f, Palette.Ink, sides: 12).Disc(0.18f, Palette.Sun, Up(LAYER), sides: 6);
        return new Model()
            .Add(record, OnOuterWall(-1.9f, 2.3f), OnOuterWall(-3.1f, 1.95f))
            .Slab(Outlines.Star(0.55f, 0.26f), 0.1f, Palette.Sun, OnNorthWall(4.1f, 2.2f));
    }

    /// <summary>
    /// The larger heart runs forwards from z 1.78 to 1.58 and the smaller starts at 1.6, so it sits
    /// 0.02 inside and shows as a raised centre.
    /// </summary>
    public override Model Bedstead() =>
        new Model()
            .Slab(
                Outlines.RoundedRectangle(2.95f, 3.65f, 0.6f, steps: 3),
                0.68f,
                Paint.Fade(Palette.Pink, Palette.White),
                round: 0.12f
            )
            .Slab(Heart(1.55f), 0.2f, Palette.White, Upright(0, 1.75f, 1.78f))
            .Slab(Heart(1.3f), 0.16f, HotPink, Upright(0, 1.75f, 1.6f), round: 0.1f);

    /// <summary>
    /// Row 0 runs from x -0.9 to 0.66 and row 1, shifted by 0.24, from -0.66 to 0.9, so the
    /// staggered pair is centred on 0.
    /// </summary>
    public override Model Motif() =>
        new Model().Repeat(
            8,
            (dots, i) =>
                dots.Disc(0.16f, Palette.White, At(i % 4 * 0.52f - 0.9f + i / 4 * 0.24f, i / 4 * 0.7f - 0.4f), sides: 8)
        );

    public override Model Nightstand() =>
        RoundTable(Palette.Sun, Palette.White, radius: 0.5f).Add(Drink(HotPink), Up(0.89f));

    public override Model Lamp() =>
        new Model()
            .Cylinder(0.14f, 1.7f, Paint.Stripes(Palette.Straw, Palette.Wood), topRadius: 0.42f, sides: 8)
            .Cylinder(0.4f, 0.12f, Palette.White, sides: 8)
            .Ball(0.5f, Palette.Mint, Up(1.85f), sides: 8)
            .Ball(0.4f, LampLight, Up(2.35f), sides: 8)
            .Ball(0.14f, Palette.Red, Up(2.8f), sides: 5);

    /// <summary>
    /// The cylinder's radius is half the 1.8 width and its axis lies at the box's top, 1.4, so its
    /// visible upper half becomes the rounded crown. Trim at z -0.46 clears the front face at
    /// -0.425.
    /// </summary>
    public override Model Sideboard() =>
        new Model()
            .Box(1.8f, 1.4f, 0.85f, Palette.Teal)
            .Cylinder(0.9f, 0.83f, Palette.Teal, Upright(0, 1.4f, 0.42f), sides: 16)
            .Arch(0.6f, 0.8f, Palette.Sun, Upright(0, 1.4f, -0.46f))
            .Arch(0, 0.6f, Palette.Cream, Upright(0, 1.4f, -0.46f))
            .Add(
                Stripes(
                    1.6f,
                    1.2f,
                    Palette.Sun,
                    HotPink,
                    Palette.Ink,
                    Palette.Steel,
                    Palette.Ink,
                    HotPink,
                    Palette.Sun
                ),
                Upright(0, 0.75f, -0.46f)
            );

    /// <summary>
    /// The neck's x follows one full sine turn, out to 0.65, back to 0.25 and home to 0.45, which
    /// bends it into an S as it rises. The legs end at 1.2, inside the body, whose underside is
    /// near 1.
    /// </summary>
    public override Model Showpiece() =>
        new Model()
            .Cylinder(0.45f, 0.12f, Palette.Teal, sides: 8)
            .Pair(new Model().Rod(new(0.12f, 0, 0), new(0.1f, 1.2f, 0), 0.06f, Palette.Orange, sides: 4))
            .Ball(0.45f, HotPink, Up(1.4f).Scaled(1.4f, 0.9f, 0.9f), sides: 8)
            .Tube(t => new(0.45f + 0.2f * MathF.Sin(MathF.Tau * t), 1.45f + 1.2f * t, 0), _ => 0.13f, HotPink, sides: 5)
            .Ball(0.24f, HotPink, At(0.52f, 2.7f, 0), sides: 6)
            .Cone(
                0.14f,
                0.5f,
                Paint.Fade(Palette.White, Palette.Ink),
                At(0.68f, 2.68f, 0).Tilted(roll: -120),
                sides: 5
            );

    public override Model Nook() =>
        new Model()
            .Add(Armchair(Palette.Sun, Palette.White), At(-0.8f, 0).Turned(-70))
            .Torus(0.45f, 0.5f, Paint.Fade(Palette.PaleWood, HotPink), At(0.85f, 0.25f, 0), sides: 10);
}
