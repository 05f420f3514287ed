/*
 * Builds the departures hut round the origin from the pieces in Buildings, with its door to the
 * east, and moves it to its plot at the end. Doorway gives the same opening in world coordinates;
 * the two agree because both are centred on the plot and use DOOR_WIDTH.
 */
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Props;

namespace SeasideHotel.Content.Grounds;

/// <summary>The hut beside the plaza. Its roof and the awning over its door hide the guests as they leave the game.</summary>
internal static class DeparturesHut
{
    private const float HEIGHT = 3.7f;
    private const float DOOR_WIDTH = 3;

    private static readonly Plot Plot = SitePlan.Departures;

    /// <summary>
    /// A strip 0.5 deep just inside the plot's east edge.
    /// </summary>
    public static Plot Doorway =>
        new(Plot.East - 0.5f, Plot.Center.Z - DOOR_WIDTH / 2, Plot.East, Plot.Center.Z + DOOR_WIDTH / 2);

    public static Model Build()
    {
        // The walls stop 0.2 short of the plot on the east and west, but fill its whole depth.
        var (east, south) = (Plot.Width / 2 - 0.2f, -Plot.Depth / 2);
        // Modelled facing south like all wall pieces, then turned to face east as one. The awning
        // drops by 0.4 * 1.5 = 0.6, so its front edge hangs at 3.2, below the arch's top at 3.4.
        var entrance = new Model()
            .Add(Buildings.Archway(DOOR_WIDTH, HEIGHT - 0.3f, Palette.Navy.Darker(0.35f)))
            .Add(Buildings.Awning(DOOR_WIDTH + 0.9f, 1.5f, Palette.Blue), Up(HEIGHT + 0.1f))
            .Tile(DOOR_WIDTH, 1.3f, Palette.Blue.Lighter(0.2f), At(0, 0.02f, -0.8f));
        var hut = new Model()
            .Add(Buildings.Walls(2 * east, HEIGHT, Plot.Depth, Palette.Sky.Lighter(0.45f)))
            .Add(Buildings.Roof(Plot.Width + 0.6f, Plot.Depth + 0.6f, 1.9f, Palette.Terracotta), Up(HEIGHT))
            .Add(entrance, At(east, 0).Turned(-90))
            .Pair(Buildings.Window(Palette.Blue).Add(Buildings.FlowerBox(Palette.Coral)), At(1.5f, 1.4f, south))
            .Add(Suitcase(Palette.Coral), At(1.9f, Terrain.BEACH_LEVEL, south - 1.2f).Turned(10))
            .Add(Suitcase(Palette.Sun), At(0.6f, Terrain.BEACH_LEVEL, south - 1.4f).Turned(-20).Scaled(0.8f))
            .Add(Flora.PottedPlant(), At(-2.6f, Terrain.BEACH_LEVEL, south - 1));
        return new Model().Add(hut, Plot.Center);
    }

    private static Model Suitcase(Color leather) =>
        new Model()
            .Box(1.2f, 0.9f, 0.45f, leather, round: 0.12f)
            .Pair(new Model().Box(0.14f, 0.93f, 0.49f, Palette.DarkWood), At(0.35f, 0))
            .Box(0.4f, 0.14f, 0.12f, Palette.Ink, Up(0.9f));
}
