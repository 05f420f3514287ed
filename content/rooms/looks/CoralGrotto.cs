/*
 * Builds an underwater room, drawing several pieces from formulas: sheets and tubes sample a
 * function over 0 to 1, and repeated parts take their size, angle or colour from their index. The
 * variety is therefore worked out, not drawn at random. Fish and coral come from two helpers that
 * callers recolour, scale and place, so changing either alters several pieces. No state is kept
 * between calls.
 */
using static SeasideHotel.Content.Rooms.FloorPlan;
using static SeasideHotel.Content.Rooms.Knickknacks;
using static SeasideHotel.Content.Rooms.Patterns;

namespace SeasideHotel.Content.Rooms;

/// <summary>The sea bed: a clam to sleep in, a jellyfish for a lamp, and fish on the walls.</summary>
internal sealed class CoralGrotto : Look
{
    private static readonly Color Deep = Color.Hex(0x2470DC);
    private static readonly Color Lilac = Color.Hex(0xD5B3FF);

    public override string Name => "Coral Grotto";
    public override Color Duvet => Palette.Violet;
    public override Color Accent => Palette.Coral;
    public override Color Timber => Palette.Cream;

    /// <summary>
    /// Bands join because z depends on band + v: band 2 at v = 1 and band 3 at v = 0 both give 3,
    /// and so the same wave. At 0 and 8 the wave is off, which keeps the room's outer edges
    /// straight. Colour does not join: band 2 ends at 0.16 + 0.4 = 0.56 and band 3 restarts at
    /// 0.24, so the wave line shows.
    /// </summary>
    public override Model Floor() =>
        new Model().Repeat(
            8,
            (floor, band) =>
                floor.Sheet(
                    14,
                    1,
                    (u, v) =>
                        new Vector3(
                            (u - 0.5f) * WIDTH,
                            0,
                            ((band + v) / 8 - 0.5f) * DEPTH + (band + v is > 0 and < 8 ? 0.25f * MathF.Sin(16 * u) : 0)
                        ),
                    (_, v) =>
                        Color.Lerp(Palette.Shallows.Lighter(0.45f), Palette.Sky.Darker(0.08f), 0.08f * band + 0.4f * v)
                )
        );

    public override Model Rug() =>
        new Model()
            .Patch(Outlines.Blob(1.5f, seed: 2), Palette.Sand, default(Place).Scaled(1.25f, 1, 0.85f))
            .Patch(Outlines.Star(1.05f, 0.36f).Smoothed(1), Palette.Coral, Up(LAYER).Turned(15));

    /// <summary>
    /// Domes of radius 0.66 at 1.1 spacing overlap into a scalloped top. The weeds scale with the
    /// wall: the taller ones span 0.02 to 0.62 of its height, so they fit low walls too.
    /// </summary>
    public override Model Wall(float length, float height) =>
        new Model()
            .Box(length, height, WALL, Paint.Fade(Deep, Palette.Shallows))
            .Every(
                1.1f,
                length,
                (wall, x, i) =>
                    wall.Dome(0.66f, Palette.White, At(x, height - 0.04f, 0).Scaled(1, 0.42f, 0.42f), sides: 6)
                        .Patch(
                            Diamond(0.26f, height * (0.45f + 0.15f * (i % 2))),
                            Palette.Mint,
                            OnFace(x, height * 0.32f)
                        )
            );

    public override Model DoorPost() =>
        new Model()
            .Cylinder(0.36f, 1, Paint.Fade(Palette.Violet, Lilac), topRadius: 0.22f, sides: 6)
            .Ball(0.32f, Palette.White, Up(1.22f), sides: 8);

    public override Model Hangings() =>
        new Model()
            .Add(Fish(Palette.Orange), OnOuterWall(-1.7f, 2.3f), OnNorthWall(4.1f, 2.3f), OnOuterWall(1.5f, 2.55f))
            .Add(Fish(Palette.Sun), OnOuterWall(-3.1f, 1.9f), OnOuterWall(0, 2.5f).Scaled(0.7f));

    /// <summary>
    /// Seven ribs fan out from one point, at rolls from -63 to 63 in steps of 21. The middle one
    /// keeps its full 2.2 length and the outermost shrink by 0.79 to about 1.74, which rounds the
    /// shell's outline.
    /// </summary>
    public override Model Bedstead() =>
        new Model()
            .Slab(
                Outlines.RoundedRectangle(3, 3.7f, 0.8f, steps: 3),
                0.66f,
                Paint.Fade(Palette.Pink, Lilac),
                round: 0.12f
            )
            .Repeat(
                7,
                (shell, i) =>
                    shell.Lathe(
                        [(0.1f, 0), (0.42f, 1.7f), (0.3f, 2.05f), (0, 2.2f)],
                        Paint.Fade(Palette.Pink, i % 2 == 0 ? Palette.White : Lilac),
                        At(0, 0.8f, 1.6f).Tilted(roll: 21 * (i - 3)).Scaled(1, 1 - 0.07f * Math.Abs(i - 3), 0.45f),
                        sides: 6,
                        isSmooth: true
                    )
            );

    /// <summary>
    /// The remainder picks the column and the integer division the row, which shifts row 1 by 0.14
    /// sideways. Scale 5 lands at x 0.52 - 0.85 + 0.14 = -0.19.
    /// </summary>
    public override Model Motif() =>
        new Model().Repeat(
            8,
            (scales, i) =>
                scales.Arch(
                    0.14f,
                    0.25f,
                    Lilac,
                    At(i % 4 * 0.52f - 0.85f + i / 4 * 0.14f, i / 4 * 0.6f - 0.2f).Turned(180)
                )
        );

    public override Model Nightstand() =>
        new Model()
            .Cylinder(0.3f, 0.7f, Paint.Stripes(Palette.Pink, Lilac), topRadius: 0.55f, sides: 10)
            .Ball(0.32f, Palette.White, Up(0.98f), sides: 8);

    /// <summary>
    /// The tentacles reach 2, just inside the dome that starts at 1.95. The disc is turned over so
    /// that it faces down and covers the dome's underside.
    /// </summary>
    public override Model Lamp() =>
        new Model()
            .Around(
                4,
                new Model().Tube(
                    t => new(0, 2 * t, 0.25f + 0.1f * MathF.Sin(10 * t)),
                    _ => 0.07f,
                    Paint.Fade(Palette.Violet, Palette.Pink),
                    steps: 5,
                    sides: 3
                )
            )
            .Dome(0.62f, Paint.Fade(Palette.Pink, LampLight), Up(1.95f), sides: 10)
            .Disc(0.62f, Palette.Pink, Up(1.95f).Tilted(180), sides: 10);

    public override Model Sideboard() =>
        new Model()
            .Box(2.5f, 0.6f, 0.95f, Palette.Navy)
            .Box(2.4f, 1.2f, 0.85f, Paint.Fade(Palette.Sea, Palette.Shallows.Lighter(0.3f)), Up(0.6f), round: 0.08f)
            .Add(
                Fish(Palette.Coral),
                Upright(-0.5f, 1.35f, -0.45f).Scaled(0.7f),
                Upright(0.6f, 1.05f, -0.45f).Scaled(0.6f)
            );

    public override Model Showpiece() => Coral(Palette.Coral);

    public override Model Nook() =>
        new Model()
            .Add(Coral(Palette.Sun), At(-1, 0).Scaled(0.65f))
            .Add(
                new Model()
                    .Box(1.6f, 0.75f, 1, Palette.DarkWood, round: 0.06f)
                    .Box(1.6f, 0.9f, 0.22f, Palette.Wood, At(0, 0.7f, 0.45f).Tilted(pitch: 18), round: 0.1f)
                    .Pair(new Model().Box(0.18f, 0.77f, 1.05f, Palette.Gold), At(0.55f, 0))
                    .Dome(0.45f, Paint.Fade(Palette.Gold, Palette.Sun), Up(0.74f).Scaled(1.6f, 0.8f, 1), sides: 8),
                At(0.6f, 0).Turned(-15)
            );

    /// <summary>
    /// The index formula gives rolls of 0, 30 and -30, so the tallest sponge stands upright between
    /// the shorter two. Palette.Festive needs at least three entries.
    /// </summary>
    public override Model Ornament() =>
        new Model().Repeat(
            3,
            (sponge, i) =>
                sponge.Cylinder(
                    0.12f,
                    1 - 0.2f * i,
                    Paint.Fade(Palette.Coral, Palette.Festive[i]),
                    default(Place).Tilted(roll: 30 * ((i + 1) % 3 - 1)),
                    topRadius: 0.24f,
                    sides: 5
                )
        );

    /// <summary>
    /// The points must stay in order around the edge. The stripe and eye are raised by LAYER to
    /// show over the body.
    /// </summary>
    private static Model Fish(Color color) =>
        new Model()
            .Patch(
                Outlines.Polygon(
                    (0.5f, 0),
                    (0.25f, 0.26f),
                    (-0.05f, 0.26f),
                    (-0.32f, 0.05f),
                    (-0.58f, 0.26f),
                    (-0.58f, -0.26f),
                    (-0.32f, -0.05f),
                    (-0.05f, -0.26f),
                    (0.25f, -0.26f)
                ),
                color
            )
            .Tile(0.13f, 0.5f, Palette.White, At(0.03f, LAYER, 0))
            .Disc(0.06f, Palette.Ink, At(0.28f, LAYER, 0.06f), sides: 4);

    /// <summary>
    /// Each branch is 0.3 shorter than the last and leans 0.12 further out: the first tops out at
    /// 2.7, the fifth at 1.5. The square root moves a branch outwards fast at its foot, then lets
    /// it climb. The radius falls to 0.02 at t = 1, so the last of the four steps forms the tip.
    /// Turns of 137 degrees give headings 0, 137, 274, 51 and 188, which keeps branches apart.
    /// </summary>
    private static Model Coral(Color color) =>
        new Model()
            .Dome(0.6f, Palette.Stone, sides: 6)
            .Repeat(
                5,
                (coral, i) =>
                    coral.Tube(
                        t => new(0, 0.3f + (2.4f - 0.3f * i) * t, (0.15f + 0.12f * i) * MathF.Sqrt(t)),
                        t => t < 1 ? 0.19f : 0.02f,
                        Paint.Fade(color, color.Lighter(0.45f)),
                        default(Place).Turned(137 * i),
                        steps: 4,
                        sides: 4
                    )
            );
}
