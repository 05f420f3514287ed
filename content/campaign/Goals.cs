using SeasideHotel.Content.Level;

namespace SeasideHotel.Content.Campaign;

/// <summary>The words that the <see cref="Story"/> is written in: what a mission asks for, and what comes with it.</summary>
internal static class Goals
{
    // The arrow hovers above this, and so clears the head of whoever stands under it.
    private const float ARROW_HEIGHT = 1.3f;

    // Over a pay-in point, whose tag in front is where the player stands, it hangs lower: seen from the camera, its tip
    // is then over the far edge of the slab, and not over whatever lies a few steps beyond, as the desk's takings do
    // beyond the janitor's.
    private const float PAD_ARROW_HEIGHT = -0.5f;

    public static BaseMission WatchTheYachtArrive() =>
        new StartMission { Name = "arrival", MissionDataItems = [new(Ids.YACHT)] };

    public static BaseMission CheckIn(string name, int guests) =>
        new AcceptCustomerMission { Name = name, MissionDataItems = [new(Ids.DESK, guests)] }.Guided();

    public static BaseMission TakeTheMoney(string name) =>
        new CollectMoneyFromStore { Name = name, MissionDataItems = [new(Ids.DESK)] }.Guided();

    /// <summary>
    /// Every dirty spot gets an arrow of its own, and there is no line: it would end in the middle of the room, and so
    /// point away from the spots once the player is inside.
    /// </summary>
    public static BaseMission Clean(string room) =>
        new CleanNearestRoomMission { Name = $"clean_{room}", MissionDataItems = [new(room)] };

    public static BaseMission Open(string partition) =>
        new UnlockPartitionMission { Name = $"open_{partition}", MissionDataItems = [new(partition)] }.Offered();

    public static BaseMission Build(string room) =>
        new UnlockRoomMission { Name = $"build_{room}", MissionDataItems = [new(room)] }.Offered();

    public static BaseMission Improve(string room, int level) =>
        new UpgradeRoomMission { Name = $"improve_{room}_{level}", MissionDataItems = [new(room, level)] }.Offered();

    public static BaseMission Hire(string worker) =>
        new HireWorkerMission { Name = $"hire_{worker}", MissionDataItems = [new(worker)] }.Offered();

    public static BaseMission Train(string worker, int level) =>
        new UpgradeWorkerMission
        {
            Name = $"train_{worker}_{level}",
            MissionDataItems = [new(worker, level)],
        }.Offered();

    public static BaseMission Fetch(ECollectableItemType supply, string store) =>
        new FindConsumableItem
        {
            Name = $"fetch_{supply}",
            TargetType = supply,
            MissionDataItems = [new(store)],
        }.Guided();

    public static BaseMission Gather(ECollectableItemType supply, int count, string store) =>
        new GetCollectibleItemMission
        {
            Name = $"gather_{supply}",
            MissionDataItems = [new(supply.CollectableToString(), count)],
            IsGeneratorTarget = true,
            GeneratorId = store,
            GeneratorGroupTime = 600,
        }.Guided();

    /// <summary>Once the player has stocked a room, it is stocked at every start.</summary>
    public static BaseMission Stock(string room, ECollectableItemType supply) =>
        new OnItemDroppedMission
        {
            Name = $"stock_{room}",
            TargetType = supply,
            MissionDataItems = [new(room + IdSuffix.ITEM_LIST)],
        }
            .Guided()
            .Activating(room + IdSuffix.REFILL);

    public static BaseMission GiveAMassage() =>
        new DoMassageMission { Name = "massage", MissionDataItems = [new(Ids.MASSAGE_ROOM)] };

    /// <summary>Sets an activation when the mission is done.</summary>
    public static BaseMission Activating(this BaseMission mission, string id, int value = 1)
    {
        mission.ActivateItemsId = [.. mission.ActivateItemsId, new(id, value)];
        return mission;
    }

    /// <summary>After this mission, that many run side by side.</summary>
    public static BaseMission ThenAtOnce(this BaseMission mission, int missions) =>
        mission.Activating(MissionService.MISSION_COUNT_KEY, missions);

    /// <summary>The next mission waits until this one and all before it are done.</summary>
    public static BaseMission LastOfTheBatch(this BaseMission mission) =>
        mission.StartingWith(MissionService.MISSION_COUNT_KEY, 1);

    public static BaseMission Then(this BaseMission mission, params BaseAction[] actions)
    {
        mission.EndActionList = new GameActionList(actions);
        return mission;
    }

    /// <summary>The reward is a decoration, which the camera goes to see.</summary>
    public static BaseMission Revealing(this BaseMission mission, string decoration) =>
        mission.Activating(decoration).Then(new MoveCameraToTargetAction(decoration));

    /// <summary>The reward is a decoration, on which the camera dwells while the player waits.</summary>
    public static BaseMission Showing(this BaseMission mission, string decoration, float seconds) =>
        mission
            .Activating(decoration)
            .Then(
                new LockInputGameAction(),
                new SetCameraFollowerToItemGameAction(decoration) { Delay = seconds },
                new UnlockInputGameAction()
            );

    /// <summary>Opens the pay-in point of the mission's goal, up to the level that the goal asks for.</summary>
    private static BaseMission Offered(this BaseMission mission) =>
        mission
            .StartingWith(mission.MissionDataItems[0].ItemId, mission.MissionDataItems[0].TargetCount)
            .Guided(PAD_ARROW_HEIGHT);

    private static BaseMission StartingWith(this BaseMission mission, string id, int value)
    {
        mission.StartActivateItemsId = [.. mission.StartActivateItemsId, new(id, value)];
        return mission;
    }

    private static BaseMission Guided(this BaseMission mission, float arrowHeight = ARROW_HEIGHT)
    {
        mission.MissionTutorialData = new()
        {
            ShowPath = true,
            ShowArrow = true,
            YOffset = arrowHeight,
        };
        return mission;
    }
}
