using System.Collections.Concurrent;
using SeasideHotel.Content.Items;

namespace SeasideHotel.Content.Markers;

/// <summary>
/// The tray on the floor on which earnings pile up until the player comes for them. It is no wider than the reach of
/// a player who stands on it, and its tallest pile stays below the player's head.
/// </summary>
public static class MoneyPile
{
    private const float SPACING = ItemModels.COIN_RADIUS * 2 + 0.04f;
    private const float TRAY_HEIGHT = 0.1f;
    private const float BAR_GAP = 0.06f;

    // A few coins spread out, more rise in columns, and beyond that each bar on top stands for a hundred: 5, 50, 500 and
    // 5,000 coins look plainly different, and the biggest pile reaches about the player's shoulders.
    private const int COINS_IN_COLUMN = 6;
    private const int COINS_PER_BAR = 100;
    private const int COURSES_OF_BARS = 7;

    private static readonly ConcurrentDictionary<(int Across, int Rows), Mesh> Trays = [];
    private static readonly Mesh GoldBar = ItemModels.GoldBar();

    /// <summary>Adds a tray for columns of coins, <paramref name="across"/> along x and <paramref name="rows"/> along z.</summary>
    public static MoneyStore Add(SceneObject parent, Place at, int across = 3, int rows = 2)
    {
        var pile = parent.Node("MoneyPile", at);
        pile.Scenery("Tray", Trays.GetOrAdd((across, rows), Tray), castsShadow: false);
        var columns = CentreFirst(Grid(across, rows, SPACING, SPACING)).ToArray();
        var look = pile.Node("Look");
        return pile.Add(
            new MoneyStore
            {
                Points = [.. columns.Select(at => pile.Node("Column", At(at, TRAY_HEIGHT)).Transform)],
                Look = look.Add(
                    new PileLook
                    {
                        Columns = [.. columns.Select(at => Column(look, at))],
                        Bars = Bars(look, across, rows),
                        CoinsPerBar = COINS_PER_BAR,
                    }
                ),
            }
        );
    }

    private static MeshRenderer[] Column(SceneObject look, Vector2 at) =>
        [
            .. Enumerable
                .Range(0, COINS_IN_COLUMN)
                .Select(i =>
                    Piece(
                        look,
                        "Coin",
                        Collectables.CoinMesh,
                        At(at, TRAY_HEIGHT + i * ItemModels.COIN_THICKNESS),
                        Material.Unlit,
                        Collectables.CoinStacking
                    )
                ),
        ];

    /// <summary>Courses of bars lying side by side over the columns, each laid from the middle outwards.</summary>
    private static MeshRenderer[] Bars(SceneObject look, int columns, int rows)
    {
        var size = ItemModels.GoldBarSize;
        var (across, along) = (
            (int)(columns * SPACING / (size.X + BAR_GAP)),
            (int)(rows * SPACING / (size.Z + BAR_GAP))
        );
        var course = CentreFirst(Grid(across, along, size.X + BAR_GAP, size.Z + BAR_GAP)).ToArray();
        var foot = TRAY_HEIGHT + COINS_IN_COLUMN * ItemModels.COIN_THICKNESS;
        return
        [
            .. Enumerable
                .Range(0, COURSES_OF_BARS)
                .SelectMany(level => course.Select(at => Piece(look, "Bar", GoldBar, At(at, foot + level * size.Y)))),
        ];
    }

    private static MeshRenderer Piece(
        SceneObject look,
        string name,
        Mesh mesh,
        Place at,
        Material? material = null,
        Stacking? stacking = null
    ) => look.Node(name, at).Add(new MeshRenderer(mesh, material) { Stacking = stacking, Enabled = false });

    private static IEnumerable<Vector2> Grid(int across, int along, float stepAcross, float stepAlong) =>
        Enumerable
            .Range(0, across * along)
            .Select(i => new Vector2(
                (i % across - (across - 1) / 2f) * stepAcross,
                (i / across - (along - 1) / 2f) * stepAlong
            ));

    private static IEnumerable<Vector2> CentreFirst(IEnumerable<Vector2> places) =>
        places.OrderBy(at => at.LengthSquared());

    private static Mesh Tray((int Across, int Rows) shape)
    {
        var (columns, rows) = shape;
        var edge = Outlines.RoundedRectangle(columns * SPACING + 0.45f, rows * SPACING + 0.45f, radius: 0.5f);
        return new Model()
            .Slab(edge, TRAY_HEIGHT - 0.04f, Palette.Gold)
            .Patch(edge.Grown(-0.14f), Palette.Teal.Darker(0.12f), Up(TRAY_HEIGHT - 0.02f))
            .Ring(0.62f, 0.72f, Palette.Mint, Up(TRAY_HEIGHT), sides: 16)
            .Around(2, HalfMoneySign(), Up(TRAY_HEIGHT));
    }

    private static Model HalfMoneySign() =>
        new Model()
            .Tile(0.1f, 0.14f, Palette.Mint, At(0, 0.45f))
            .Sheet(
                columns: 7,
                rows: 1,
                (along, across) =>
                {
                    var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(270, 35, along)));
                    var radius = float.Lerp(0.1f, 0.24f, across);
                    return new Vector3(1.2f * radius * cos, 0, 0.17f + radius * sin);
                },
                (_, _) => Palette.Mint
            );
}
