using SeasideHotel.Content.Level;
using SeasideHotel.Tests.Campaign;

namespace SeasideHotel.Tests.Window;

/// <summary>
/// Lets the robot play, and photographs the game's moments as they happen, in portrait and in landscape. The pictures
/// go to <c>artifacts/gallery</c>, for a person to judge; the test only fails when a moment never comes.
/// </summary>
public sealed class Gallery : IDisposable
{
    private static readonly string Folder = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "../../../gallery")
    );

    private readonly Hotel _hotel = Hotel.Fresh();
    private readonly Robot _robot;

    public Gallery() => _robot = new Robot(_hotel);

    private IReservationQueue Desk => _hotel.Service<IHotelService>().GetReservationQueue(Ids.DESK)!;
    private bool IsCameraFree => !_hotel.Service<ICameraService>().LockInGameTask;

    [Fact(Explicit = true)]
    public void Every_moment_of_the_campaign_is_photographed()
    {
        Directory.CreateDirectory(Folder);
        var (bedRooms, spots) = (All<BedRoom>(), All<UsableItem>());
        var masseurs = All<MasseurWorker>();
        var (janitors, porters) = (All<JanitorWorker>(), All<PorterWorker>());
        UsableItem? InUse(EUsableType type) =>
            Array.Find(spots, spot => spot.UsableType == type && spot.Progress is > 0.4f and < 0.6f);
        bool IsOn(string mission) => IsCameraFree && _hotel.Missions.Any(running => running.MissionId == mission);

        Take("01-splash", () => true, after: 1.5f);
        Take("02-yacht", () => true, after: 6);
        Take("03-first-steps", () => IsOn("first_guest"), after: 1);
        Take("04-check-in", () => Vector3.Distance(_hotel.Player.Position, Desk.Position) < 1, after: 1.2f);
        Take("05-coins", () => _hotel.Missions.Count == 0 && _hotel.Money > 15, after: 0.2f);
        Take(
            "06-sleeping",
            () => _hotel.Service<ICustomerService>().GetCustomerWithCondition(ECustomerState.Sleep) is not null,
            after: 3
        );
        Take("07-dirty-room", () => IsOn("clean_room_01"), after: 2.5f);
        Take("08-locked-plot", () => IsOn("build_room_02"), after: 1);
        Take("09-purchase", () => _hotel.Level(Ids.Room(2)) > 0, after: 0.5f);
        Take("10-dirty-and-clean", () => bedRooms[0].IsDirty && !bedRooms[1].IsDirty, at: () => new Vector3(0, 0, 3));
        Take("11-skin-screen", () => _hotel.Service<IScreenStack>().LastScreen is UpgradeScreen, after: 1.2f);
        Take(
            "12-janitor",
            () => janitors.Any(IsCleaning),
            after: 0.4f,
            at: () => janitors.First(janitor => janitor.IsRunning).Position
        );
        Take("13-cashier", () => _hotel.Level(Ids.CASHIER) > 0, after: 4, at: () => Desk.Position);
        Take("14-locked-partition", () => IsOn("open_Lagoon"), at: () => new Vector3(0, 0, SitePlan.LAGOON_BORDER));
        FillTheStack();
        Take("15-full-stack", () => true, after: 0.5f);
        Take("16-swimming", () => InUse(EUsableType.Pool) is not null, at: () => SitePlan.PoolDeck.Center);
        Take("17-shower", () => InUse(EUsableType.Shower) is not null, at: () => InUse(EUsableType.Shower)!.Position);
        Take(
            "18-porter",
            () => porters.Any(porter => porter.State == EPorterState.MoveToTargetRoom),
            after: 1,
            at: () => porters.First(porter => porter.IsRunning).Position
        );
        Take("19-massage", () => InUse(EUsableType.Massage) is not null);
        Take(
            "20-masseur",
            () => masseurs[0].State == EMasseurState.Massage && InUse(EUsableType.Massage) is not null,
            at: () => masseurs[0].Position
        );

        // The robot takes the three skins of a level in turn.
        foreach (var (level, name) in ((int, string)[])[(2, "21"), (3, "22")])
        {
            _robot.PlayUntil(() =>
                bedRooms.All(room => room.Level >= level)
                && IsCameraFree
                && _hotel.Service<IScreenStack>().LastScreen is not UpgradeScreen
            );
            foreach (var room in bedRooms.DistinctBy(room => _hotel.Service<IRoomService>().GetRoomSkinID(room.Id)))
                Take(
                    $"{name}-{_hotel.Service<IRoomService>().GetRoomSkinID(room.Id)?.Replace(' ', '-')}",
                    () => true,
                    at: () => room.Position,
                    yaw: room.RoomSide == ERoomSide.Left ? -40 : 40
                );
        }

        foreach (var z in (int[])[-12, 10, 33, 58])
            Take($"23-finished-{z + 12:00}", () => _robot.HasFinished, after: 1, at: () => new Vector3(0, 0, z));
    }

    public void Dispose() => _hotel.Dispose();

    private static bool IsCleaning(JanitorWorker janitor) =>
        janitor.TargetBedRoom?.TryGetCleanable(janitor.CleanableTargetId ?? "") is { } spot
        && Vector3.Distance(spot.Position, janitor.Position) < 1;

    private T[] All<T>() => [.. _hotel.Runtime.Scenes.All<T>()];

    private void FillTheStack()
    {
        _robot.PlayUntil(() => _hotel.Service<IBackpackService>().ItemCount(ECollectableItemType.Towel) > 0);
        _hotel.Player.StandAt(_hotel.Service<IHotelService>().GetTraceableItem(Ids.TOWEL_STORE)!.Position, seconds: 6);
    }

    /// <summary>Plays until the moment and a little after it, and looks where the game looks unless told otherwise.</summary>
    private void Take(string name, Func<bool> moment, float after = 0, Func<Vector3>? at = null, float yaw = 0)
    {
        _robot.PlayUntil(moment);
        var until = _hotel.Runtime.Clock.Time + after;
        _robot.PlayUntil(() => _hotel.Runtime.Clock.Time >= until);

        var (rig, display) = (_hotel.Service<ICameraService>().CameraTransform, _hotel.Runtime.Display);
        var pose = (rig.Position, rig.Rotation);
        foreach (var (shape, width, height) in ((string, int, int)[])[("landscape", 1280, 720), ("portrait", 540, 960)])
        {
            // A fixed step turns the billboards and lets the canvases find their new shape.
            display.Resize(width, height);
            Aim();
            _hotel.Box.Step();
            Aim();
            Studio.Shoot(_hotel.Runtime, Path.Combine(Folder, $"{name}-{shape}.png"), width, height);
        }

        (rig.Position, rig.Rotation) = pose;

        void Aim()
        {
            if (at is not null)
                (rig.Position, rig.EulerAngles) = (at(), rig.EulerAngles with { Y = yaw });
        }
    }
}
