namespace SeasideHotel.Game.World;

/// <summary>The pool's towel slots. One towel brought to an empty slot becomes a stack of three.</summary>
public sealed class ConsumItemList : BaseConsumItemList
{
    private const int STACK_SIZE = 3;

    /// <summary>Where each slot takes its towel, by index.</summary>
    public required PoolItemListTrigger[] PoolItemListTriggers { get; init; }

    public void Initialize(IServiceProvider serviceProvider, string baseId, int activeCount)
    {
        Initialize(serviceProvider);
        foreach (var (index, trigger) in PoolItemListTriggers.Index())
            trigger.Initialize(serviceProvider, index, GetItemFromPlayer);

        Open(baseId, activeCount, PoolItemListTriggers[0]);
    }

    public void OnUpgrade()
    {
        Slots.Add(new ConsumableItemData(Slots.Count));
        ShowBadges();
    }

    /// <summary>The trigger of the first empty slot.</summary>
    public ITraceable? GetTarget() => GetFreePlaceIndex is >= 0 and var index ? PoolItemListTriggers[index] : null;

    /// <summary>Closes every slot, and gives back the towels of those that no guest has reserved.</summary>
    public void ClearResources()
    {
        foreach (var slot in Slots.Where(slot => !slot.IsReserved))
        {
            while (slot.ItemCount > 0)
                Generator.RemoveCollectableItem(slot.PopItem());
        }

        Slots.Clear();
    }

    protected override bool CanTakeDelivery(ConsumableItemData slot) => slot.ItemCount == 0;

    protected override int DeliverySize(ConsumableItemData slot) => STACK_SIZE;

    protected override (Transform Point, float Height) NextPlace(ConsumableItemData slot) =>
        (PlaceHolders[slot.Index], slot.ItemCount);
}
