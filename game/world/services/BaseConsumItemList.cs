namespace SeasideHotel.Game.World;

/// <summary>
/// A service room's stock: slots that the player or a porter fills and from which guests reserve and use up items, with
/// the badges that ask for more.
/// </summary>
public abstract class BaseConsumItemList : ServiceComponent
{
    private const float JUMP_POWER = 2;

    private bool _isFirstTime;

    public required ECollectableItemType TargetType { get; init; }

    /// <summary>One for each slot, shown while that slot is empty.</summary>
    public required SceneObject[] MassagePackNeedBadges { get; init; }

    /// <summary>Shown while every slot is empty.</summary>
    public required SceneObject QueuePackNeedBadge { get; init; }

    /// <summary>The stacking points: one for each towel slot, or one row of the pack table.</summary>
    public required Transform[] PlaceHolders { get; init; }

    public bool IsEmpty => Slots.TrueForAll(static slot => slot.ItemCount == 0);
    public bool HaveAnyFreePlace => GetFreePlaceIndex >= 0;

    /// <summary>The first slot that would take a delivery, or -1.</summary>
    public int GetFreePlaceIndex
    {
        get
        {
            foreach (var slot in Slots)
            {
                if (CanTakeDelivery(slot))
                    return slot.Index;
            }

            return -1;
        }
    }

    protected List<ConsumableItemData> Slots { get; } = [];
    protected IResourceGeneratorService Generator => field ??= Service<IResourceGeneratorService>();

    private IEvent Event => field ??= Service<IEvent>();
    private IPlayerService Player => field ??= Service<IPlayerService>();
    private IBackpackService Backpack => field ??= Service<IBackpackService>();

    /// <summary>One delivery, in which the item is joined by as many new ones as this stock makes of it.</summary>
    public void AddItem(ICollectableItem item, int freePlaceIndex)
    {
        var slot = Slots[freePlaceIndex];
        var count = DeliverySize(slot);
        for (var i = 0; i < count; i++)
        {
            var added = i == 0 ? item : CreateNew(item);
            var (point, height) = NextPlace(slot);
            added.JumpTo(point.Position + Vector3.UnitY * height, JUMP_POWER, point.Rotation, onDone: null);
            slot.Push(added);
            UpdateQueuePackNeedBadge();
        }
    }

    public ICollectableItem CreateNew(ICollectableItem like)
    {
        var item = Generator.GetNewCollectableItem(like.ItemType, like.Position, Quaternion.Identity);
        item.CanCollect = false;
        return item;
    }

    /// <summary>Takes one carried item for a slot, if that slot is open and would take a delivery.</summary>
    public void GetItemFromPlayer(int index)
    {
        if (index >= Slots.Count || !CanTakeDelivery(Slots[index]) || !Backpack.HaveAnyCollectedItem(TargetType))
            return;

        if (Player.GetStackableItem(TargetType) is { } item)
            AddItem(item, index);
    }

    public bool TryReserveItemForCustomer(ICustomer customer)
    {
        var slot = Slots.Find(static slot => slot is { IsReserved: false, ItemCount: > 0 });
        slot?.SetReserved(customer);
        return slot is not null;
    }

    /// <summary>The slot that a guest has reserved, or -1.</summary>
    public int GetIndex(ICustomer customer)
    {
        foreach (var slot in Slots)
        {
            if (slot.TargetCustomer == customer)
                return slot.Index;
        }

        return -1;
    }

    public bool IsConsumableItemReserved(ICustomer customer) => GetIndex(customer) >= 0;

    /// <summary>Ends a guest's reservation and gives up the item, which the caller has to give back.</summary>
    public bool TryConsumeItem(ICustomer customer, [NotNullWhen(true)] out ICollectableItem? item)
    {
        item = null;
        var index = GetIndex(customer);
        if (index < 0)
            return false;

        item = Slots[index].PopItem();
        Slots[index].UnsetReserved();
        UpdateQueuePackNeedBadge();
        return true;
    }

    public void UpdateQueuePackNeedBadge()
    {
        ShowBadges();
        if (_isFirstTime)
            _isFirstTime = false;
        else
            Event.BroadcastEvent(EEventType.OnConsumableItemRequired, IsEmpty, TargetType);
    }

    protected abstract bool CanTakeDelivery(ConsumableItemData slot);

    /// <summary>How many items one delivery to this slot becomes.</summary>
    protected abstract int DeliverySize(ConsumableItemData slot);

    /// <summary>Where the slot's next item comes to lie: a stacking point, and how high above it.</summary>
    protected abstract (Transform Point, float Height) NextPlace(ConsumableItemData slot);

    /// <summary>Starts with empty slots, and makes the place to bring items to known by the room's id.</summary>
    protected void Open(string baseId, int slotCount, ITraceable dropOff)
    {
        Slots.Clear();
        for (var index = 0; index < slotCount; index++)
            Slots.Add(new ConsumableItemData(index));

        Service<IHotelService>().RegisterTraceableItem(baseId + IdSuffix.ITEM_LIST, dropOff);
        UpdateQueuePackNeedBadge();
        _isFirstTime = !Service<IUpgradeService>().IsItemCostPaid(baseId);
    }

    protected void ShowBadges()
    {
        for (var index = 0; index < MassagePackNeedBadges.Length; index++)
            MassagePackNeedBadges[index].SetActive(index < Slots.Count && Slots[index].ItemCount == 0);

        QueuePackNeedBadge.SetActive(IsEmpty);
    }
}
