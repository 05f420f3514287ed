namespace SeasideHotel.Game.World;

/// <summary>A swim and then a shower, for a towel. Every level opens one more lane, shower and towel slot.</summary>
public sealed class SwimmingPool : BaseServiceRoom<ConsumItemList>
{
    /// <summary>Entry i is open from level i on, so there is one for level 0 and for every level above it.</summary>
    public required UsableItem[] Showers { get; init; }

    /// <inheritdoc cref="Showers"/>
    public required UsableItem[] SwimingHandels { get; init; }

    public override ERoomType RoomType => ERoomType.SwimmingPool;
    public override bool CanPutAnyItem => false;
    public override ITraceable? ConsumableTarget => ConsumItemList.GetTarget();

    protected override int GuestLimit => Spots.Count;
    protected override int QueueLimit => Level + 1;

    public override bool TryUseItem(ICustomer customer, EUsableType usableType, [NotNullWhen(true)] out IUsable? usable)
    {
        if (usableType == EUsableType.Pool)
            return base.TryUseItem(customer, usableType, out usable);

        // Each towel slot has its own shower, so holding the slot is holding the shower.
        var slot = usableType == EUsableType.Shower ? ConsumItemList.GetIndex(customer) : -1;
        usable = slot < 0 ? null : Showers[slot];
        return usable is not null;
    }

    public override bool TryAddConsumableItem(ICollectableItem item)
    {
        if (!HaveAnyFreePlace)
            return false;

        ConsumItemList.AddItem(item, ConsumItemList.GetFreePlaceIndex);
        return true;
    }

    protected override void InitializeRoomModel()
    {
        var model = RoomModel ?? throw new InvalidOperationException($"A skin of {Id} has no {nameof(BedRoomModel)}.");
        model.Initialize(ServiceProvider, RoomSide, Id, [], [], checkRoomIsCleaned: null);
    }

    protected override void Active()
    {
        base.Active();
        OpenUpToLevel(Showers);
        OpenUpToLevel(SwimingHandels);
        ConsumItemList.Initialize(ServiceProvider, Id, activeCount: Level + 1);
    }

    protected override void UpgradeState(int level)
    {
        Open(Showers[level]);
        Open(SwimingHandels[level]);
        ConsumItemList.OnUpgrade();
        base.UpgradeState(level);
    }

    protected override void FillResource()
    {
        while (RefillActivation is not null && HaveAnyFreePlace)
            Restock();
    }

    protected override void CheckHUDRequirements() =>
        Event.BroadcastEvent(EEventType.OnConsumableItemRequired, ConsumItemList.IsEmpty, ECollectableItemType.Towel);

    private void OpenUpToLevel(UsableItem[] spots)
    {
        foreach (var (index, spot) in spots.Index())
        {
            if (index <= Level)
                Open(spot);
            else
                spot.SceneObject.SetActive(false);
        }
    }

    private void Open(UsableItem spot)
    {
        spot.SceneObject.SetActive(true);
        AddSpot(spot);
        spot.Initialize(ServiceProvider);
    }
}
