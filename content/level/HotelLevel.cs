using SeasideHotel.Content.Front;
using SeasideHotel.Content.Grounds;
using SeasideHotel.Content.Markers;
using SeasideHotel.Content.People;
using SeasideHotel.Content.Rooms;
using SeasideHotel.Content.Screens;
using SeasideHotel.Content.Services;

namespace SeasideHotel.Content.Level;

/// <summary>The hotel's scene: what stands in it, and in which order it is set up.</summary>
internal static class HotelLevel
{
    private const float PAD_BEFORE_BARRIER = 3;

    // The grounds are the same in every game, and so is the way across them.
    private static NavigationMesh? _walkways;

    public static IEnumerable<SceneObject> Build()
    {
        var level = new SceneObject(LevelManager.FIRST_LEVEL);
        level.AddChild(Landscape.Build());
        Lounge.AddTo(level);
        var (desk, yacht) = (Reception.AddDesk(level), Yacht.Add(level));
        var crowd = level.Node("Crowd").With(new CrowdController([yacht], [desk]));
        level.Add(
            new LevelChunk
            {
                LevelName = LevelManager.FIRST_LEVEL,

                // A guest tries only the first service room that is not full. The pool seldom is, so the spa comes first.
                InitializeableItem =
                [
                    crowd,
                    desk.SceneObject,
                    Beachfront(level),
                    Garden(level),
                    Lagoon(level),
                    .. Decorations.Build().Select(level.AddChild),
                ],
            }
        );
        level.Add(
            new NavigationSurface(
                LazyInitializer.EnsureInitialized(ref _walkways, () => NavigationMesh.Bake(level, Walkers.Broadest))
            )
        );
        return [level];
    }

    private static SceneObject Beachfront(SceneObject level) =>
        Partition(
            level,
            Ids.BEACHFRONT,
            border: null,
            area => [.. Rooms(area, 1, 2, 3, 4), Reception.AddJanitor(area), Reception.AddCashier(area)]
        );

    private static SceneObject Lagoon(SceneObject level) =>
        Partition(level, Ids.LAGOON, SitePlan.LAGOON_BORDER, area => [.. Rooms(area, 5, 6), .. PoolDeck.Add(area)]);

    private static SceneObject Garden(SceneObject level) =>
        Partition(level, Ids.GARDEN, SitePlan.GARDEN_BORDER, area => [.. Rooms(area, 7, 8), .. SpaCourt.Add(area)]);

    private static IEnumerable<SceneObject> Rooms(SceneObject area, params int[] numbers) =>
        numbers.Select(number => area.AddChild(BedRooms.Build(number)));

    /// <summary>A part of the grounds. One without a border is open from the start, and its pad never shows.</summary>
    private static SceneObject Partition(
        SceneObject level,
        string id,
        float? border,
        Func<SceneObject, SceneObject[]> furnish
    )
    {
        var partition = level.Node(id);
        var area = partition.Node("Area").Hidden();
        Partitions.Open(area, id);
        return partition.With(
            new PartSection
            {
                MeshRoot = area,
                DisableMeshRoot = border is null ? null : Partitions.Locked(partition, id),
                Initializables = furnish(area),
                ResourceUpgradable = PayPad.Add(partition, id, Icons.Map, At(0, border - PAD_BEFORE_BARRIER ?? 0)),
            }
        );
    }
}
