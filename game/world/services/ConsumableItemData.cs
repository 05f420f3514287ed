namespace SeasideHotel.Game.World;

/// <summary>One stack of a service room's stock, which one guest at a time can reserve.</summary>
public sealed class ConsumableItemData(int index)
{
    private readonly Stack<ICollectableItem> _items = [];

    public int Index => index;
    public int ItemCount => _items.Count;
    public ICustomer? TargetCustomer { get; private set; }
    public bool IsReserved => TargetCustomer is not null;

    public void SetReserved(ICustomer customer) => TargetCustomer = customer;

    public void UnsetReserved() => TargetCustomer = null;

    public void Push(ICollectableItem item) => _items.Push(item);

    public ICollectableItem PopItem() => _items.Pop();
}
