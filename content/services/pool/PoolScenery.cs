using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Services;

/// <summary>The pool deck's ground, and the building site that is there until the pool is bought.</summary>
internal static class PoolScenery
{
    /// <summary>The site: the pool with its surround, and the row of showers behind it.</summary>
    public static readonly Plot[] Site =
    [
        new(4.7f, 27.2f, 19.5f, 37),
        new(8.7f, 37, 19.5f, 43),
        new(14.6f, 23, 19.5f, 27.2f),
    ];

    public static Mesh Ground { get; } =
        Courtyard
            .Paving(
                SitePlan.PoolDeck,
                12,
                16,
                (column, row) => (column + row) % 2 == 0 ? Color.Hex(0xFFF6E6) : Color.Hex(0xCDEFF2)
            )
            .Add(Courtyard.Hedges(SitePlan.PoolDeck));

    public static Mesh BuildingSite { get; } =
        Courtyard
            .BuildingSite(
                Outlines.Polygon(
                    (4.7f, 27.2f),
                    (14.6f, 27.2f),
                    (14.6f, 23),
                    (19.5f, 23),
                    (19.5f, 43),
                    (8.7f, 43),
                    (8.7f, 37),
                    (4.7f, 37)
                ),
                Outlines.Polygon((6.4f, 28.8f), (14, 28.8f), (17.6f, 30), (17.6f, 33.4f), (13, 33.8f), (6.4f, 33.8f)),
                Waves(),
                new Vector2(7.6f, 35.2f)
            )
            .Add(Courtyard.SandHeap(), At(8.6f, 31), At(17, 25.4f).Turned(60), At(16.6f, 40.4f).Scaled(1.3f))
            .Add(Courtyard.Stack(0.9f, Palette.Sky), At(11.6f, 35.6f).Turned(15), At(13.2f, 36.6f).Turned(-20))
            .Add(Courtyard.Stack(3, Palette.Wood), At(11.6f, 40.6f).Turned(-12))
            .Add(Furniture.SwimRing(Palette.Coral), At(11.8f, 0.08f, 31.4f).Scaled(1.3f));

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
