using SeasideHotel.Content.Items;

namespace SeasideHotel.Content.Markers;

/// <summary>The tray on the floor on which earnings stack up until the player comes for them.</summary>
public static class MoneyPile
{
    private const float SPACING = ItemModels.COIN_RADIUS * 2 + 0.04f;
    private const float TRAY_HEIGHT = 0.1f;

    private static readonly Mesh SmallTray = Tray(columns: 2);
    private static readonly Mesh WideTray = Tray(columns: 3);

    /// <summary>Adds a tray for two rows of coins: two to a row, or three on a wide one.</summary>
    public static MoneyStore Add(SceneObject parent, Place at, bool isWide = false)
    {
        var columns = isWide ? 3 : 2;
        var pile = parent.Node("MoneyPile", at);
        pile.Scenery("Tray", isWide ? WideTray : SmallTray, castsShadow: false);
        return pile.Add(
            new MoneyStore { Points = [.. Columns(columns).Select(at => pile.Node("Column", at).Transform)] }
        );
    }

    private static IEnumerable<Place> Columns(int columns) =>
        Enumerable
            .Range(0, columns * 2)
            .Select(i => At((i % columns - (columns - 1) / 2f) * SPACING, TRAY_HEIGHT, (0.5f - i / columns) * SPACING));

    private static Mesh Tray(int columns)
    {
        var edge = Outlines.RoundedRectangle(columns * SPACING + 0.45f, 2 * SPACING + 0.45f, radius: 0.5f);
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
