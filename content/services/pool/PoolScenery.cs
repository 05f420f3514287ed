/*
 * Builds the pool deck's ground and the building site shown in place of the pool. Both meshes are
 * made once, when the class is first used, out of Courtyard's pieces. Site describes the same area
 * as the drawn outline, but as rectangles, so the two have to be changed together.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Services;

/// <summary>The pool deck's ground, and the building site that is there until the pool is bought.</summary>
internal static class PoolScenery
{
    /// <summary>The site: the pool with its surround, and the row of showers behind it.</summary>
    public static readonly Plot[] Site =
    [
        new(6.35f, 27.2f, 19.5f, 37),
        new(8.7f, 37, 19.5f, 43),
        new(14.6f, 23, 19.5f, 27.2f),
    ];

    /// <summary>
    /// The next column adds 1 to the remainder and the next row adds 2, so tiles that touch, even
    /// at a corner, differ in shade. The blend runs from 0.15 to 0.67: column 3 of row 1 gives 5 %
    /// 5 = 0 and so 0.15.
    /// </summary>
    public static Mesh Ground { get; } =
        Courtyard
            .Paving(
                SitePlan.PoolDeck,
                3,
                31,
                (column, row) => Color.Lerp(Palette.PaleWood, Palette.Wood, 0.15f + 0.13f * ((2 * row + column) % 5))
            )
            .Add(Courtyard.Hedges(SitePlan.PoolDeck))
            .Add(Courtyard.Boards(SitePlan.PoolDeck with { South = 38 }, Palette.White, Palette.Sky));

    /// <summary>
    /// The first outline runs round the three plots of Site, corner for corner.
    /// </summary>
    public static Mesh BuildingSite { get; } =
        Courtyard
            .BuildingSite(
                Outlines.Polygon(
                    (6.35f, 27.2f),
                    (14.6f, 27.2f),
                    (14.6f, 23),
                    (19.5f, 23),
                    (19.5f, 43),
                    (8.7f, 43),
                    (8.7f, 37),
                    (6.35f, 37)
                ),
                Outlines.Polygon((7.4f, 28.8f), (14, 28.8f), (17.6f, 30), (17.6f, 33.4f), (13, 33.8f), (7.4f, 33.8f)),
                Waves(),
                new Vector2(10.6f, 35.2f)
            )
            .Add(Courtyard.SandHeap(), At(9.4f, 31), At(17, 25.4f).Turned(60), At(16.6f, 40.4f).Scaled(1.3f))
            .Add(Courtyard.Stack(0.9f, Palette.Sky), At(15.4f, 36).Turned(15), At(17, 36.6f).Turned(-20))
            .Add(Courtyard.Stack(3, Palette.Wood), At(11.6f, 40.6f).Turned(-12))
            .Add(Furniture.SwimRing(Palette.Coral), At(12.6f, 0.1f, 31.4f).Scaled(1.3f));

    /// <summary>
    /// Each wave is a band 0.17 deep and 2.2 wide, bent by a sine of 0.1, and the second lies 0.42
    /// further towards -z. Sun and waves are raised by 0.03, because shapes in the tile's own plane
    /// would flicker.
    /// </summary>
    private static Model Waves() =>
        new Model()
            .Tile(2.7f, 1.7f, Palette.Blue)
            .Disc(0.3f, Palette.Sun, At(0.8f, 0.03f, 0.45f))
            .Repeat(
                2,
                (sign, row) =>
                    sign.Sheet(
                        16,
                        1,
                        (u, v) =>
                            new Vector3(
                                2.2f * (u - 0.5f),
                                0.03f,
                                0.1f * MathF.Sin(16 * u) + 0.17f * v - 0.15f - 0.42f * row
                            ),
                        (_, _) => Palette.White
                    )
            );
}
