namespace SeasideHotel.Content.Grounds;

/// <summary>The island round the hotel: all that is there from the first moment and never changes.</summary>
public static class Landscape
{
    private static readonly Mesh Ground = Terrain.Sand().Add(Terrain.Land());
    private static readonly Mesh Greenery = Planting.Build().Add(Beach.Build());
    private static readonly Mesh Houses = MainBuilding.Build().Add(DeparturesHut.Build()).Add(Lighthouse.Crag());

    /// <summary>It holds the floors and edge walls of the pier, the plaza and the whole promenade.</summary>
    public static SceneObject Build()
    {
        var landscape = new SceneObject("Landscape");
        landscape.Scenery("Ground", Ground, castsShadow: false);
        landscape.Scenery("Greenery", Greenery, material: Material.Foliage);
        landscape.Scenery("Houses", Houses);
        Sea.AddTo(landscape);
        Waterfront.AddTo(landscape);
        Walkways.AddTo(landscape);
        return landscape;
    }
}
