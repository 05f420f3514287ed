/*
 * Keeps the packs in one slot that is fed in two ways. While the player stands in the trigger
 * section, a timer repeats GetItemFromPlayer at RemoveItemInterval; a porter hands over single
 * items through GetItemFromPorter. Initialize starts that watch and opens the slot.
 */
namespace SeasideHotel.Game.World;

/// <summary>The massage room's pack table, a single slot. One pack brought to it becomes a whole row.</summary>
public sealed class MassageConsumItemList : BaseConsumItemList, ITraceable
{
    private const int ONLY_SLOT = 0;

    public required float RemoveItemInterval { get; init; }
    public required BaseTriggerSection TriggerSection { get; init; }
    public required int MaxItemCount { get; init; }
    public required int RowItemCount { get; init; }

    public int TotalConsumableItemsCount => Slots[ONLY_SLOT].ItemCount;
    public Vector3 Position => TriggerSection.Position;

    public void Initialize(IServiceProvider serviceProvider, string baseId)
    {
        Initialize(serviceProvider);
        new PlayerStayTimer(Service<ITimerTask>(), GetItemFromPlayer, RemoveItemInterval).Watch(TriggerSection);
        Open(baseId, slotCount: 1, dropOff: this);
    }

    public void GetItemFromPlayer() => GetItemFromPlayer(ONLY_SLOT);

    /// <summary>False, and the item is not taken, when the table is full.</summary>
    public bool GetItemFromPorter(ICollectableItem item)
    {
        if (!HaveAnyFreePlace)
            return false;

        AddItem(item, ONLY_SLOT);
        return true;
    }

    protected override bool CanTakeDelivery(ConsumableItemData slot) => slot.ItemCount < MaxItemCount;

    /// <summary>
    /// A full row, cut to the room left: with rows of 4, a maximum of 10 and 8 on the table, 2.
    /// </summary>
    protected override int DeliverySize(ConsumableItemData slot) =>
        Math.Min(RowItemCount, MaxItemCount - slot.ItemCount);

    /// <summary>
    /// A layer fills across the placeholders before the next begins: with rows of 4 and 6 items,
    /// column 2 at height 1.
    /// </summary>
    protected override (Transform Point, float Height) NextPlace(ConsumableItemData slot)
    {
        var (row, column) = Math.DivRem(slot.ItemCount, RowItemCount);
        return (PlaceHolders[column], row);
    }
}
