using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Content;

/// <summary>Walks the built level and the missions. Each test reports every mistake of its kind at once.</summary>
public sealed class ContentTests
{
    private const float REACH = 0.7f;

    private readonly MissionList[] _gameLevels = [.. Story.Missions().Collection.Cast<MissionList>()];

    private IEnumerable<BaseMission> Missions => _gameLevels.SelectMany(level => level.Missions);
    private IEnumerable<BaseAction> Actions => Missions.SelectMany(mission => mission.EndActionList?.BaseActions ?? []);

    [Fact]
    public void Every_id_in_a_mission_names_something_in_the_hotel()
    {
        using var hotel = Hotel.Finished();
        string[] switches =
        [
            MissionService.MISSION_COUNT_KEY,
            MissionConst.YACHT_01_FOLLOW,
            MissionConst.SHOW_ROOM_CLEAN_TOAST,
            MissionConst.SHOW_TOUCH_TO_MOVE_SCREEN,
        ];
        var activated = Missions
            .SelectMany(mission => mission.StartActivateItemsId.Concat(mission.ActivateItemsId))
            .Select(activation => activation.ID.Replace(IdSuffix.REFILL, ""))
            .Except(switches);
        var named = Missions.SelectMany(TargetsOf).Concat(Actions.Select(TargetOf).OfType<string>());

        Assert.All(activated.Union(named), id => Assert.True(Exists(id)));

        bool Exists(string id) =>
            hotel.Service<IHotelService>().GetTraceableItem(id) is not null
            || hotel.Service<IRoomService>().GetRoomById(id) is not null;
    }

    [Fact]
    public void No_two_missions_share_a_name() => Assert.Distinct(Missions.Select(mission => mission.Name));

    [Fact]
    public void Everything_is_offered_level_by_level_and_at_most_once_in_a_game_level() =>
        Assert.All(
            Prices.TopLevels,
            item =>
            {
                var offers = _gameLevels.Select(gameLevel => OffersOf(item.Id, gameLevel)).ToArray();
                var gifts = item.Id == StartMission.FIRST_ROOM_ID ? 1 : 0;

                Assert.Equal(Enumerable.Range(1, item.TopLevel).Skip(gifts), offers.SelectMany(levels => levels));
                Assert.DoesNotContain(offers, levels => levels.Count() > 1);
            }
        );

    [Fact]
    public void The_campaign_uses_every_kind_of_mission_and_action_that_this_hotel_has_a_use_for()
    {
        Type[] unneeded = [typeof(OpenChestMission), typeof(DialogueGameAction)];
        var kinds = typeof(BaseMission)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseMission)) || type.IsSubclassOf(typeof(BaseAction)))
            .Where(type => !type.IsAbstract);
        var used = Missions.Concat<object>(Actions).Select(step => step.GetType());

        Assert.Empty(kinds.Except(used).Except(unneeded));
    }

    [Fact]
    public void Every_level_of_every_room_has_its_tip_its_price_and_its_skins()
    {
        using var hotel = Hotel.Finished();
        var (economy, rooms) = (hotel.Service<IEconomyService>(), hotel.Service<IRoomService>());
        var roomLevels =
            from room in hotel.All<BaseRoom>()
            from level in Enumerable.Range(1, room.Level)
            select (room.Id, room.RoomType, level);

        Assert.All(roomLevels, entry => Check(entry.Id, entry.RoomType, entry.level));

        void Check(string id, ERoomType type, int level)
        {
            Assert.NotEmpty(economy.GetTip(type, level));
            if (type != ERoomType.BedRoom)
                return;

            var skins = rooms.GetRoomSkinLevelData(id, level) ?? [];
            var isChosenFromCards = level > 1;
            Assert.True(economy.GetReservationMulti(level) > 0);
            Assert.Equal(isChosenFromCards ? 3 : 1, skins.Count(skin => skin.Template is not null));
            Assert.DoesNotContain(skins, skin => isChosenFromCards && skin.Sprite is null);
        }
    }

    [Fact]
    public void Every_level_of_every_worker_is_in_its_table()
    {
        using var hotel = Hotel.Finished();
        var workers = hotel.Service<IWorkerService>();
        var workerLevels =
            from station in hotel.All<WorkerCreationController>()
            from level in Enumerable.Range(0, station.ResourceUpgradable.Level + 1)
            select (station.WorkerType, level);

        Assert.All(workerLevels, entry => Assert.True(Ability(entry.WorkerType, entry.level) > 0));

        float Ability(EWorkerType kind, int level) =>
            kind == EWorkerType.Porter
                ? workers.GetWorkerCapacity(level, kind)
                : workers.GetAbilitySpeedMulti(level, kind);
    }

    [Fact]
    public void The_sounds_sprites_and_pools_that_the_rules_ask_for_by_name_exist()
    {
        using var hotel = Hotel.Fresh();
        var pool = hotel.Service<IPool>();
        string[] sounds =
        [
            AudioEffectKey.UNLOCK,
            AudioEffectKey.ROOM_UPGRADE,
            AudioEffectKey.LEVEL_UP,
            AudioEffectKey.UPGRADE_WORKER,
        ];
        string[] effects = ["FackMoney", CleanableItem.POOL_NAME, PoolKey.UpgradeParticleKey, PoolKey.TutorialArrow];

        Assert.All(sounds, name => Assert.True(hotel.Service<IAudioLoop>().GetClipLength(name) > 0));
        Assert.All(
            ["Money", "Money_HUD"],
            name => Assert.NotNull(hotel.Service<ISpriteDatabase>().GetPersistSprite(name))
        );
        Assert.All(effects, name => Assert.NotNull(pool.GetSceneObject(name)));
        Assert.All(
            ["Money", "Towel", "MassagePack"],
            name => Assert.Equal(name, pool.GetGameBehavior<IPoolable>(name)?.PoolName)
        );
    }

    [Fact]
    public void Every_clip_moves_something()
    {
        using var hotel = Hotel.Finished();

        var idle =
            from player in hotel.All<ClipPlayer>()
            from clip in player.Clips
            where !clip.Targets.Any(target => target == "" || player.SceneObject.Find(target) is not null)
            select $"{clip.Name} on {player}";

        Assert.Empty(idle);
    }

    [Fact]
    public void Every_place_that_somebody_is_sent_to_can_be_reached()
    {
        using var hotel = Hotel.Finished();
        var path = new NavigationPath();

        Assert.All(Destinations(hotel), destination => Assert.True(CanReach(destination.Place)));

        bool CanReach(Vector3 place) =>
            hotel.Runtime.Navigation.FindPath(hotel.Player.Position, place, path)
            && Vector2.Distance(path.Corners[^1].OnGround(), place.OnGround()) <= REACH;
    }

    /// <summary>A guest in a queue stands on its place, and no nearer to the next than two of the broadest bodies.</summary>
    [Fact]
    public void Every_place_in_a_queue_can_be_stood_on_and_leaves_room_for_the_next_guest()
    {
        using var hotel = Hotel.Finished();
        var (mesh, broadest) = (
            hotel.Runtime.Navigation.Mesh!,
            hotel.All<NavigationAgent>().Max(agent => agent.Radius)
        );
        Vector3[][] queues =
        [
            [.. hotel.One<ReservationQueueController>().ReservationPlaceItem.Select(place => place.Position)],
            .. hotel
                .All<ServiceRoomQueueLine>()
                .Select(line => line.QueuePoints.Select(place => place.Position).ToArray()),
        ];

        Assert.All(
            queues.SelectMany(queue => queue),
            place => Assert.InRange(Vector2.Distance(mesh.NearestPoint(place).OnGround(), place.OnGround()), 0, 0.01f)
        );
        Assert.All(
            queues.SelectMany(queue => queue.Zip(queue.Skip(1), Vector3.Distance)),
            apart => Assert.InRange(apart, 2 * broadest, float.PositiveInfinity)
        );
    }

    private static IEnumerable<string> TargetsOf(BaseMission mission) =>
        mission switch
        {
            GetCollectibleItemMission gather => [gather.GeneratorId ?? "no generator"],
            _ => mission.MissionDataItems.Select(goal => goal.ItemId),
        };

    private static string? TargetOf(BaseAction action) =>
        action switch
        {
            MoveCameraToTargetAction move => move.Id,
            SetCameraFollowerToItemGameAction follow => follow.Id,
            PlayerLookAtTargetGameAction look => look.TargetId,
            _ => null,
        };

    private static IEnumerable<int> OffersOf(string id, MissionList gameLevel) =>
        from mission in gameLevel.Missions
        from offer in mission.StartActivateItemsId
        where offer.ID == id
        select offer.Value;

    private static IEnumerable<(string Name, Vector3 Place)> Destinations(Hotel hotel)
    {
        foreach (var spot in hotel.All<Component>().Where(IsWalkedTo))
            yield return ($"{spot} under {spot.Transform.Parent?.SceneObject}", ((ITraceable)spot).Position);

        foreach (var (id, _) in Prices.TopLevels)
            yield return ($"the pad of {id}", hotel.Purchasable(id).UpgardePoint.Position);

        foreach (var station in hotel.All<WorkerCreationController>())
            yield return ($"the home of {station.WorkerId}", station.WorkerInitPoint.Position);

        foreach (var point in hotel.All<ServiceRoomQueueLine>().SelectMany(line => line.QueuePoints))
            yield return ("a place in a queue", point.Position);

        yield return ("the desk", hotel.PlaceOf(Ids.DESK));
        yield return ("the exit", hotel.PlaceOf(VariableKey.HOTEL_OUT_DOOR));
    }

    private static bool IsWalkedTo(Component component) =>
        component
            is UsableItem { IsExcluded: false }
                or CleanableItem { IsExcluded: false }
                or MoneyStore
                or ReservationQueueItem
                or ResourceGeneratorItem
                or PoolItemListTrigger
                or MassageConsumItemList
                or PlayerMassageTrigger;
}
