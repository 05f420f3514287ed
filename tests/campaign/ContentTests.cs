/*
 * Checks the campaign's data against a hotel built by Hotel.Finished: ids must resolve, upgrades
 * must be offered in order, tables must cover the levels in use, named assets must exist and the
 * places to work at must be within walking reach. The one test runs the checks in turn over the
 * same hotel and the same mission lists. A check does not fail by itself: through Expect, or
 * directly, it adds a message to _mistakes. The assertion after the last check then shows all the
 * findings together.
 */
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;

namespace SeasideHotel.Tests.Campaign;

/// <summary>Walks the built level and the missions, and reports every mistake in the content at once.</summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// How far, on the ground, a path may end from its target and still count as reaching it: 0.6
    /// passes, 0.8 is a mistake.
    /// </summary>
    private const float REACH = 0.7f;

    /// <summary>
    /// xUnit makes a new instance of the class for a test and disposes of it afterwards, so this
    /// hotel lives as long as the test that reads it.
    /// </summary>
    private readonly Hotel _hotel = Hotel.Finished();
    private readonly MissionList[] _levels = [.. Story.Missions().Collection.Cast<MissionList>()];
    private readonly List<string> _mistakes = [];

    private IEnumerable<BaseMission> Missions => _levels.SelectMany(level => level.Missions);
    /// <summary>
    /// Evaluated anew at each use, like Missions. A mission without an EndActionList adds no
    /// actions.
    /// </summary>
    private IEnumerable<BaseAction> Actions => Missions.SelectMany(mission => mission.EndActionList?.BaseActions ?? []);

    [Fact]
    public void The_level_and_the_missions_fit_together()
    {
        CheckIds();
        CheckOffers();
        CheckVariety();
        CheckTables();
        CheckNamedAssets();
        CheckClips();
        CheckReach();

        // Several missions may name the same missing id and give the same message, so repeats are
        // dropped from the report.
        Assert.True(_mistakes.Count == 0, string.Join('\n', _mistakes.Distinct()));
    }

    public void Dispose() => _hotel.Dispose();

    private void CheckIds()
    {
        bool Exists(string id) =>
            _hotel.Service<IHotelService>().GetTraceableItem(id) is not null
            || _hotel.Service<IRoomService>().GetRoomById(id) is not null;
        // A GetCollectibleItemMission is checked by its generator, because its ItemId stands for a
        // kind of item, which the planner converts with ToCollectableType, and not for a thing in
        // the hotel.
        var named = Missions
            .SelectMany(mission =>
                mission is GetCollectibleItemMission gather
                    ? [gather.GeneratorId!]
                    : mission.MissionDataItems.Select(goal => goal.ItemId)
            )
            .Concat(
                Actions.Select(action =>
                    action switch
                    {
                        MoveCameraToTargetAction move => move.Id,
                        SetCameraFollowerToItemGameAction follow => follow.Id,
                        PlayerLookAtTargetGameAction look => look.TargetId,
                        _ => null,
                    }
                )
            );
        // OfType drops the nulls that the switch yields for actions which name no target.
        foreach (var id in named.OfType<string>())
            Expect(Exists(id), $"A mission names {id}, which is not in the hotel.");

        // Activations that are accepted without a matching item or room in the hotel.
        string[] switches =
        [
            MissionService.MISSION_COUNT_KEY,
            MissionConst.YACHT_01_FOLLOW,
            MissionConst.SHOW_ROOM_CLEAN_TOAST,
            MissionConst.SHOW_TOUCH_TO_MOVE_SCREEN,
        ];
        // The suffix is cut off before the lookup, so x_fillResource passes when x exists.
        foreach (
            var id in Missions
                .SelectMany(mission => mission.StartActivateItemsId.Concat(mission.ActivateItemsId))
                .Select(activation => activation.ID)
        )
            Expect(
                switches.Contains(id) || Exists(id.Replace("_fillResource", "")),
                $"Nothing hears the activation {id}."
            );

        Expect(Missions.DistinctBy(mission => mission.Name).Count() == Missions.Count(), "Two missions share a name.");
    }

    /// <summary>
    /// Collects, in the order of the game levels, the values at which each upgradable is offered.
    /// They must rise by one up to its top level, so a gap, a repeat or a swapped pair is a
    /// mistake.
    /// </summary>
    private void CheckOffers()
    {
        foreach (var (id, top) in Prices.TopLevels)
        {
            var offers = _levels
                .SelectMany(level =>
                    level
                        .Missions.SelectMany(mission => mission.StartActivateItemsId)
                        .Where(offer => offer.ID == id)
                        .Select(offer => (level, offer.Value))
                )
                .ToArray();
            // With a top level of 4, the first room must be offered at 2, 3, 4 and anything else
            // at 1, 2, 3, 4.
            var first = id == StartMission.FIRST_ROOM_ID ? 2 : 1;
            Expect(
                offers.Select(offer => offer.Value).SequenceEqual(Enumerable.Range(first, top - first + 1)),
                $"{id} is not offered level by level."
            );
            Expect(
                offers.DistinctBy(offer => offer.level).Count() == offers.Length,
                $"{id} is offered twice in one game level."
            );
        }
    }

    private void CheckVariety()
    {
        // The two appended types count as used whether or not a mission contains them, which
        // exempts them from the check.
        var used = Missions
            .Concat<object>(Actions)
            .Select(step => step.GetType())
            .Append(typeof(OpenChestMission))
            .Append(typeof(DialogueGameAction));
        // Reflection finds new kinds by itself, but only in the assembly of BaseMission. Types are
        // compared exactly, so using a subclass does not count as using its concrete base.
        var kinds = typeof(BaseMission)
            .Assembly.GetTypes()
            .Where(type =>
                !type.IsAbstract && (type.IsSubclassOf(typeof(BaseMission)) || type.IsSubclassOf(typeof(BaseAction)))
            );
        foreach (var kind in kinds.Except(used))
            _mistakes.Add($"The campaign never uses {kind.Name}.");
    }

    private void CheckTables()
    {
        var (economy, workers, rooms) = (
            _hotel.Service<IEconomyService>(),
            _hotel.Service<IWorkerService>(),
            _hotel.Service<IRoomService>()
        );
        foreach (var room in _hotel.Runtime.Scenes.All<BaseRoom>())
        {
            // Rooms are checked from level 1 up to the level they have now, so a room at level 0
            // would be passed over.
            for (var level = 1; level <= room.Level; level++)
            {
                Expect(() => economy.GetTip(room.RoomType, level).Count > 0, $"{room.Id} has no tip at level {level}.");
                if (room is not BedRoom)
                    continue;

                Expect(() => economy.GetReservationMulti(level) > 0, $"{room.Id} has no price at level {level}.");
                // Level 1 needs exactly one skin with a template, and its sprite may be missing.
                // Each higher level needs exactly three with both, one for each card of the skin
                // choice.
                Expect(
                    () =>
                        rooms
                            .GetRoomSkinLevelData(room.Id, level)!
                            .Count(skin => skin.Template is not null && (level == 1 || skin.Sprite is not null))
                        == (level == 1 ? 1 : 3),
                    $"{room.Id} lacks a skin or its picture at level {level}."
                );
            }
        }

        foreach (var station in _hotel.Runtime.Scenes.All<WorkerCreationController>())
        {
            // Workers are checked from level 0, unlike rooms. A porter's entry is its capacity,
            // any other worker's its speed multiplier.
            for (var (level, kind) = (0, station.WorkerType); level <= station.ResourceUpgradable.Level; level++)
                Expect(
                    () =>
                        (
                            kind == EWorkerType.Porter
                                ? workers.GetWorkerCapacity(level, kind)
                                : workers.GetAbilitySpeedMulti(level, kind)
                        ) > 0,
                    $"{kind} has no entry for level {level}."
                );
        }
    }

    /// <summary>
    /// These assets are looked up by string, so the compiler cannot notice when one is renamed or
    /// removed.
    /// </summary>
    private void CheckNamedAssets()
    {
        foreach (
            var clip in (string[])
                [
                    AudioEffectKey.UNLOCK,
                    AudioEffectKey.ROOM_UPGRADE,
                    AudioEffectKey.LEVEL_UP,
                    AudioEffectKey.UPGRADE_WORKER,
                ]
        )
            Expect(_hotel.Service<IAudioLoop>().GetClipLength(clip) > 0, $"There is no sound {clip}.");

        foreach (var sprite in (string[])["Money", "Money_HUD"])
            Expect(
                _hotel.Service<ISpriteDatabase>().GetPersistSprite(sprite) is not null,
                $"There is no sprite {sprite}."
            );

        foreach (
            var pool in (string[])["FackMoney", "Clean_Particle", PoolKey.UpgradeParticleKey, PoolKey.TutorialArrow]
        )
            Expect(_hotel.Service<IPool>().GetSceneObject(pool) is not null, $"There is no pool {pool}.");

        // Comparing the names also catches a pool that hands out another pool's object; a null
        // result fails the comparison too.
        foreach (var pool in (string[])["Money", "Towel", "MassagePack"])
            Expect(
                _hotel.Service<IPool>().GetGameBehavior<IPoolable>(pool)?.PoolName == pool,
                $"There is no pool {pool}."
            );
    }

    private void CheckClips()
    {
        foreach (var player in _hotel.Runtime.Scenes.All<ClipPlayer>())
        {
            // One target that resolves is enough. A clip without targets fails, since Any is false
            // for an empty list.
            foreach (var clip in player.Clips)
                Expect(
                    clip.Targets.Any(target => target == "" || player.SceneObject.Find(target) is not null),
                    $"{clip.Name} moves nothing on {player}."
                );
        }
    }

    private void CheckReach()
    {
        var scenes = _hotel.Runtime.Scenes;
        // The selected components are cast to ITraceable, so a type added to this pattern must
        // implement it or the cast throws.
        var targets = scenes
            .All<Component>()
            .Where(component =>
                component
                    is UsableItem { IsExcluded: false }
                        or CleanableItem { IsExcluded: false }
                        or MoneyStore
                        or ReservationQueueItem
                        or ResourceGeneratorItem
                        or PoolItemListTrigger
                        or MassageConsumItemList
                        or PlayerMassageTrigger
            )
            .Select(component =>
                ($"{component} under {component.Transform.Parent?.SceneObject}", (ITraceable)component)
            )
            .Concat(
                Prices.TopLevels.Select(item => ($"the pad of {item.Id}", _hotel.Purchasable(item.Id).UpgardePoint))
            )
            .Concat(
                scenes
                    .All<WorkerCreationController>()
                    .Select(station =>
                        ($"the home of {station.ResourceUpgradable.ItemId}", (ITraceable)station.WorkerInitPoint)
                    )
            )
            .Concat(
                scenes
                    .All<ServiceRoomQueueLine>()
                    .SelectMany(line => line.QueuePoints)
                    .Select(point => ("a place in a queue", (ITraceable)point))
            )
            .Concat(
                ((string[])[Ids.DESK, VariableKey.HOTEL_OUT_DOOR]).Select(id =>
                    (id, _hotel.Service<IHotelService>().GetTraceableItem(id)!)
                )
            );
        // One path object serves all the searches, so its corners belong to the latest search
        // only.
        var path = new NavigationPath();
        foreach (var (name, target) in targets)
        {
            // A path may be found and still stop short, so its last corner is compared with the
            // target. Height is left out of the distance.
            var isReached =
                _hotel.Runtime.Navigation.FindPath(_hotel.Player.Position, target.Position, path)
                && Vector2.Distance(path.Corners[^1].OnGround(), target.Position.OnGround()) <= REACH;
            Expect(isReached, $"Nobody can reach {name} at {target.Position}.");
        }
    }

    private void Expect(bool isRight, string mistake)
    {
        if (!isRight)
            _mistakes.Add(mistake);
    }

    /// <summary>
    /// Takes the lookup as a delegate so that an index beyond the end of a table is recorded as a
    /// mistake and the checks go on. Any other exception still ends the test.
    /// </summary>
    private void Expect(Func<bool> lookUp, string mistake)
    {
        try
        {
            Expect(lookUp(), mistake);
        }
        catch (IndexOutOfRangeException)
        {
            _mistakes.Add(mistake);
        }
    }
}
