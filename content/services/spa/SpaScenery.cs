/*
 * Builds the spa court's four still meshes: the ground, the building site, the furnished room and
 * its lights. They are made once, when the class is first used, and SpaCourt places them without
 * an offset, so the numbers are court coordinates. Room and Lights are two halves of one picture,
 * split because SpaCourt draws the lights unlit and without shadows. Static members are set from
 * top to bottom, so the colours, plots and places have to stay above the meshes that read them.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Services;

/// <summary>The spa court's ground, its building site, and the still part of the massage room.</summary>
internal static class SpaScenery
{
    /// <summary>The site: pond, tables and garden, and the corner with the pack table.</summary>
    public static readonly Plot[] Site = [new(-19.5f, 51, -6.35f, 58.4f), new(-19.5f, 58.4f, -8.7f, 67)];

    /// <summary>The room's boarded floor.</summary>
    public static readonly Plot Boards = new(-15.9f, 55.9f, -6.2f, 61);

    /// <summary>
    /// Step between flat layers: grass and gravel lie at 0.03, the round rug at 0.06, its ring and
    /// blossom at 0.09. Layers at the same height would flicker.
    /// </summary>
    private const float FLOOR_HEIGHT = 0.03f;

    private static readonly Color Gravel = Color.Hex(0xF3EBDD);
    /// <summary>
    /// Read by Room for the candles and by Lights for the flames, so that both move together. The
    /// third stands at 0.7, the top of the wooden box at (-13.7, 66) in Room; change the two
    /// together.
    /// </summary>
    private static readonly Vector3[] CandlePlaces =
    [
        new(-6.9f, 0, 56.4f),
        new(-15.1f, 0, 56.4f),
        new(-13.7f, 0.7f, 66),
    ];

    /// <summary>
    /// The remainder runs from 0 to 4, and 4f turns it into a blend of 0 to 1 in quarters; a whole
    /// 4 would cut that to 0 or 1. Tiles side by side differ, while one step in both column and row
    /// adds 5 and keeps the shade, which makes slanting stripes.
    /// </summary>
    public static Mesh Ground { get; } =
        Courtyard
            .Paving(
                SitePlan.SpaCourt,
                10,
                14,
                (column, row) => Color.Lerp(Color.Hex(0xEADCD2), Color.Hex(0xC9B8CE), (column * 2 + row * 3) % 5 / 4f)
            )
            .Add(Courtyard.Hedges(SitePlan.SpaCourt))
            .Patch(Outlines.RoundedRectangle(3.2f, 3.6f, 1), Palette.Grass, At(-17.8f, 0.03f, 49))
            .Add(Flora.Bush(1, Palette.Pink), At(-18.1f, 49.6f))
            .Add(Flora.Fern(), At(-17, 48.2f))
            .Add(Furniture.Bench(), At(-13.4f, 50.4f).Turned(180));

    /// <summary>
    /// The first outline is the border of the two plots in Site, which SpaCourt hands to the same
    /// gate. Change them together.
    /// </summary>
    public static Mesh BuildingSite { get; } =
        Courtyard
            .BuildingSite(
                Outlines.Polygon(
                    (-19.5f, 51),
                    (-6.35f, 51),
                    (-6.35f, 58.4f),
                    (-8.7f, 58.4f),
                    (-8.7f, 67),
                    (-19.5f, 67)
                ),
                Outlines.Polygon((-15, 52.8f), (-7.4f, 52.8f), (-7.4f, 57.2f), (-15, 57.2f)),
                Lotus(),
                new Vector2(-11.4f, 59.4f)
            )
            .Add(Courtyard.Stack(3, Palette.Wood), At(-9.6f, 55).Turned(14), At(-12, 63.6f).Turned(-10))
            .Add(Courtyard.SandHeap(), At(-13, 55), At(-16.8f, 63.5f).Scaled(1.3f))
            .Add(ZenGarden.Cairn(), At(-14.6f, 59.6f))
            .Add(ZenGarden.Stone(0.8f), At(-17.4f, 54), At(-17, 58.6f).Turned(70));

    /// <summary>
    /// The second floor keeps the first one's west edge and starts at its north edge, 61, so the
    /// boards form an L without a gap. The screens follow its borders: 7.2 wide around x = -12.3
    /// covers -15.9 to -8.7, and 5.4 around z = 64.1 covers 61.4 to 66.8.
    /// </summary>
    public static Mesh Room { get; } =
        new Model()
            .Add(Floor(Boards))
            .Add(Floor(Boards with { South = Boards.North, East = -8.7f, North = 66.8f }))
            .Add(SpaFurniture.Screen(7.2f), At(-12.3f, 66.8f))
            .Add(SpaFurniture.Screen(5.4f), At(Boards.West, 64.1f).Turned(90))
            .Disc(1.25f, Palette.Teal, At(-13.8f, 2 * FLOOR_HEIGHT, 63))
            .Ring(0.85f, 1.02f, Palette.Cream, At(-13.8f, 3 * FLOOR_HEIGHT, 63), sides: 16)
            .Add(Flora.Blossom(Palette.Pink, 0.5f), At(-13.8f, 3 * FLOOR_HEIGHT, 63))
            .Box(1.4f, 0.7f, 1.1f, Palette.Wood, At(-13.7f, 66), round: 0.06f)
            .Add(Flora.PottedPlant(Palette.White), At(-15.1f, 66))
            .Add(SpaFurniture.Candles(), CandlePlaces.Select(place => (Place)place))
            .Add(Garden());

    /// <summary>Flames and lanterns, which are shown unlit.</summary>
    public static Mesh Lights { get; } =
        new Model()
            .Add(SpaFurniture.CandleFlames(), CandlePlaces.Select(place => (Place)place))
            .Add(SpaFurniture.PaperLantern(Palette.Coral), At(-9.2f, 2.7f, 66.2f), At(-15.3f, 2.7f, 61.5f))
            .Add(SpaFurniture.PaperLantern(Palette.Orange), At(-15.2f, 2.7f, 66.1f));

    private static Model Floor(Plot plot) => Courtyard.Boards(plot, Palette.PaleWood, Palette.Wood);

    /// <summary>
    /// Gravel and grass are cut to meet the boards. The gravel covers x from -19.5 to -15.9 and z
    /// from 55.9 to 67, the grass x from -19.5 to -6.2 and z from 51 to 55.9. If Boards moves,
    /// these centres and sizes have to follow.
    /// </summary>
    private static Model Garden() =>
        new Model()
            .Tile(3.6f, 11.1f, Gravel, At(-17.7f, FLOOR_HEIGHT, 61.45f))
            .Patch(Outlines.RoundedRectangle(13.3f, 4.9f, 0.6f), Palette.Grass, At(-12.85f, FLOOR_HEIGHT, 53.45f))
            .Add(ZenGarden.RakedStone(Gravel), At(-17.7f, FLOOR_HEIGHT, 58.4f))
            .Add(ZenGarden.StoneLantern(), At(-16.6f, 61), At(-15.4f, 52.2f))
            .Add(ZenGarden.Bamboo(1), At(-18.4f, 62.4f), At(-16.9f, 66.1f), At(-18.6f, 55))
            .Add(ZenGarden.Bamboo(2), At(-18.5f, 65.4f), At(-17, 63.9f))
            .Add(Flora.Bush(0.8f, Palette.Pink), At(-16.6f, 54.4f))
            .Add(ZenGarden.Stone(0.7f, 1), At(-17.4f, 52.2f));

    /// <summary>
    /// Five petals share one foot at z = -0.55 and fan out at -72, -36, 0, 36 and 72 degrees. The
    /// outer two and the middle one are white.
    /// </summary>
    private static Model Lotus() =>
        new Model()
            .Tile(2.7f, 1.7f, Palette.Violet)
            .Repeat(
                5,
                (sign, i) =>
                    sign.Patch(
                        Outlines.Polygon((0, 0), (0.24f, 0.62f), (0, 1.15f), (-0.24f, 0.62f)).Smoothed(1),
                        i % 2 == 0 ? Palette.White : Palette.Pink,
                        At(0, 0.03f, -0.55f).Turned(36 * (i - 2))
                    )
            );
}
