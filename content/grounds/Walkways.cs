using SeasideHotel.Content.Level;
using SeasideHotel.Content.Markers;

namespace SeasideHotel.Content.Grounds;

/// <summary>The floors of the public ways, and the walls that keep everybody on them wherever no plot does.</summary>
internal static class Walkways
{
    private const float THICKNESS = 1;

    public static void AddTo(SceneObject parent)
    {
        var (pier, plaza, promenade, hut) = (SitePlan.Pier, SitePlan.Plaza, SitePlan.Promenade, SitePlan.Departures);
        var door = DeparturesHut.Doorway;
        foreach (var floor in (Plot[])[pier, plaza, promenade, hut])
            parent.Floor(floor);

        Plot[] walls =
        [
            new(pier.West - THICKNESS, pier.South, pier.West, pier.North),
            new(pier.East, pier.South, pier.East + THICKNESS, pier.North),
            new(pier.West - THICKNESS, pier.South - THICKNESS, pier.East + THICKNESS, pier.South),
            new(plaza.West, plaza.South - THICKNESS, pier.West, plaza.South),
            new(pier.East, plaza.South - THICKNESS, plaza.East, plaza.South),
            new(plaza.East, plaza.South - THICKNESS, plaza.East + THICKNESS, plaza.North),
            new(door.West, plaza.South - THICKNESS, plaza.West, door.South),
            new(door.West, door.North, plaza.West, plaza.North),
            promenade with
            {
                South = promenade.North,
                North = promenade.North + THICKNESS,
            },
            .. Stretch.All.SelectMany(stretch => stretch.Gaps),
        ];
        foreach (var wall in walls)
            parent.Solid(wall);

        // Only guests go in: under that roof the player would be out of sight.
        parent.Solid(door).Add(new NavigationIgnored());
    }
}
