namespace SeasideHotel.Game.Missions;

/// <summary>Buy the part of the grounds that the goal names.</summary>
public sealed class UnlockPartitionMission : BaseMission
{
    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        CountEvents(EEventType.OnPartitionUnlocked, ItemId);
        if (UpgradeService.GetUpgradeLevel(ItemId) > 0)
            AddProgress();
        else
            TargetTraceable = HotelService.GetTraceableItem(ItemId);
    }
}

/// <summary>Buy the room that the goal names.</summary>
public sealed class UnlockRoomMission : BaseMission
{
    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        CountEvents(EEventType.OnRoomUnlocked, ItemId);
        if (UpgradeService.IsItemCostPaid(ItemId))
            AddProgress();
        else
            TargetTraceable = Service<IRoomService>().GetRoom(ItemId).UpgradePoint;
    }
}

/// <summary>
/// Upgrade the room that the goal names. The goal's count is the level to reach; an upgrade adds the whole new level to
/// the progress, so ask for one level at a time.
/// </summary>
public sealed class UpgradeRoomMission : BaseMission
{
    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Listen<string>(EEventType.OnRoomUpgraded, OnRoomUpgraded);
        TargetTraceable = Service<IRoomService>().GetRoom(ItemId).UpgradePoint;
        StartFromUpgradeLevel();
    }

    private void OnRoomUpgraded(string roomId)
    {
        if (roomId == ItemId)
            AddProgress(UpgradeService.GetUpgradeLevel(roomId));
    }
}
