namespace SeasideHotel.Game.World;

/// <summary>The massage room's pack table, a single slot. One pack brought to it becomes a whole row.</summary>
public sealed class MassageConsumItemList : BaseConsumItemList, ITraceable
{
    public required float RemoveItemInterval { get; init; }
    public required BaseTriggerSection TriggerSection { get; init; }
    public required int MaxItemCount { get; init; }
    public required int RowItemCount { get; init; }

    public int TotalConsumableItemsCount => Slots[0].ItemCount;
    public Vector3 Position => TriggerSection.Position;

    public void Initialize(IServiceProvider serviceProvider, string baseId)
    {
        Initialize(serviceProvider);
        new PlayerStayTimer(Service<ITimerTask>(), () => GetItemFromPlayer(0), RemoveItemInterval).Watch(
            TriggerSection
        );
        Open(baseId, slotCount: 1, dropOff: this);
    }

    protected override bool CanTakeDelivery(ConsumableItemData slot) => slot.ItemCount < MaxItemCount;

    protected override int DeliverySize(ConsumableItemData slot) =>
        Math.Min(RowItemCount, MaxItemCount - slot.ItemCount);

    protected override (Transform Point, float Height) NextPlace(ConsumableItemData slot)
    {
        var (row, column) = Math.DivRem(slot.ItemCount, RowItemCount);
        return (PlaceHolders[column], row);
    }
}
