namespace SeasideHotel.Game.World;

/// <summary>
/// What the pool and the massage room share. A guest is served on heading the queue, once a spot is free and an item of
/// the stock has been reserved for them.
/// </summary>
public abstract class BaseServiceRoom<TStock> : BaseRoom, IServiceRoom
    where TStock : BaseConsumItemList
{
    public required ServiceRoomQueueLine ServiceRoomQueueLine { get; init; }
    public required TStock ConsumItemList { get; init; }
    public required BillboardEffect BillboardItem { get; init; }

    public abstract bool CanPutAnyItem { get; }
    public abstract ITraceable? ConsumableTarget { get; }
    public bool HaveAnyFreePlace => ConsumItemList.HaveAnyFreePlace;

    public sealed override bool IsReserved => ServiceRoomQueueLine.InLineCount + Spots.OccupiedCount >= GuestLimit;

    /// <summary>The most guests that may be queuing and on spots together.</summary>
    protected abstract int GuestLimit { get; }

    protected abstract int QueueLimit { get; }
    protected SpotOccupancy Spots { get; } = new();

    /// <summary>The activation by which a mission has the room start each game stocked.</summary>
    protected int? RefillActivation => Service<IUpgradeService>().GetActivatedValue(Id + IdSuffix.REFILL);

    private IResourceGeneratorService Generator => field ??= Service<IResourceGeneratorService>();

    public bool TryAddCustomerToQueue(ICustomer customer, [NotNullWhen(true)] out ITraceable? queueLinePoint) =>
        ServiceRoomQueueLine.TryAddCustomerToQueue(customer, out queueLinePoint, QueueLimit);

    public bool CanUseService(ICustomer customer, EUsableType usableType) =>
        Spots.TryGetFreePlace(usableType, out _)
        && ServiceRoomQueueLine.IsCustomerTurn(customer)
        && ConsumItemList.TryReserveItemForCustomer(customer);

    public virtual bool TryUseItem(ICustomer customer, EUsableType usableType, [NotNullWhen(true)] out IUsable? usable)
    {
        usable = null;
        if (
            !ServiceRoomQueueLine.IsCustomerTurn(customer)
            || !ConsumItemList.IsConsumableItemReserved(customer)
            || !Spots.TryGetFreePlace(usableType, out usable)
        )
            return false;

        Spots.Occupy(usable, customer);
        ServiceRoomQueueLine.RemoveCustomerFromQueue();
        return true;
    }

    public void ConsumeItem(ICustomer customer)
    {
        if (ConsumItemList.TryConsumeItem(customer, out var item))
            Generator.RemoveCollectableItem(item);
    }

    public sealed override void SetFreeToReserve(ICustomer? customer) => Spots.Release(customer)?.SetCanUse(false);

    public abstract bool TryAddConsumableItem(ICollectableItem item);

    protected override void InitializeFittings() => BillboardItem.Initialize(ServiceProvider);

    protected void AddSpot(IUsable spot)
    {
        Spots.Add(spot);
        Usables.Add(spot.Id, spot);
    }

    /// <summary>Makes one delivery out of nothing.</summary>
    protected void Restock() =>
        TryAddConsumableItem(Generator.GetNewCollectableItem(ConsumItemList.TargetType, Position, Quaternion.Identity));
}
