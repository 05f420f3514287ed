namespace SeasideHotel.Game.Missions;

/// <summary>
/// Gather collectables. Each goal's id is the name of a type, and what the player holds already counts.
/// </summary>
public sealed class GetCollectibleItemMission : BaseMission
{
    private bool _isMissionDone;

    /// <summary>Whether the items come from a generator, so that no loose one is looked for.</summary>
    public bool IsGeneratorTarget { get; init; }

    /// <summary>That generator's id in the hotel; without one the mission has no target.</summary>
    public string? GeneratorId { get; init; }

    /// <summary>For how many seconds the generator stays the target.</summary>
    public float GeneratorGroupTime { get; init; }

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        _isMissionDone = false;
        CountHeldItems();
        if (_isMissionDone)
            return;

        Listen<ECollectableItemType>(EEventType.OnItemCollected, OnItemCollected);
        TargetTraceable = IsGeneratorTarget ? FindGenerator() : FindNearestItem();
        if (IsGeneratorTarget && TargetTraceable is not null)
            Service<ITaskRunner>().StartDelayTask(GeneratorGroupTime, () => TargetTraceable = null);
    }

    public override void OnMissionDone()
    {
        _isMissionDone = true;
        base.OnMissionDone();
    }

    private void CountHeldItems()
    {
        foreach (var item in MissionDataItems)
        {
            if (Service<IInventoryService>().GetItemAmount(item.ItemId) is > 0 and var held)
                MissionService.ForceUpdateData(MissionId, item.ItemId, held);
        }
    }

    private ITraceable? FindGenerator() => GeneratorId is null ? null : HotelService.GetTraceableItem(GeneratorId);

    private ICollectableItem? FindNearestItem()
    {
        if (ServiceProvider.GetService<ICollectableItemService>() is not { } finder)
            return null;

        ECollectableItemType[] types = [.. MissionDataItems.Select(item => item.ItemId.ToCollectableType())];
        var player = Service<IPlayerService>().PlayerTraceablePoint.Position;
        return finder.GetNearestCollectibleItem(types, player, player, checkRadius: false);
    }

    private void OnItemCollected(ECollectableItemType type)
    {
        var itemId = type.CollectableToString();
        if (MissionDataItems.Any(item => item.ItemId == itemId))
            MissionService.AddMissionProgress(MissionId, itemId, 1);
    }
}
