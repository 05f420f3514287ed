namespace SeasideHotel.Game.Missions;

/// <summary>Fetch supplies of one type. The goal names the place where they are to be had.</summary>
public sealed class FindConsumableItem : BaseMission
{
    public required ECollectableItemType TargetType { get; init; }

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        CountEvents(EEventType.OnConsumableItemCollected, TargetType);
        TargetTraceable = HotelService.GetTraceableItem(ItemId);
    }
}

/// <summary>Deliver supplies of one type. The goal names the place where they are needed.</summary>
public sealed class OnItemDroppedMission : BaseMission
{
    public required ECollectableItemType TargetType { get; init; }

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        CountEvents(EEventType.OnConsumableItemDropped, TargetType);
        TargetTraceable = HotelService.GetTraceableItem(ItemId);
    }
}
