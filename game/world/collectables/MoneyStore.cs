namespace SeasideHotel.Game.World;

/// <summary>A pile of coins beside a desk or room, which grows in columns on its stacking points.</summary>
public sealed class MoneyStore : ServiceComponent, IMoneyStore, ICollectableRemoveListener
{
    private const float COIN_SPACING = 0.1f;

    // Further coins still count, but lie unseen on top of these: a pile that is left for long would tower over the
    // hotel, and out of the player's reach.
    private const int COINS_SEEN_IN_COLUMN = 20;

    private readonly HashSet<ICollectableItem> _collectableItems = [];

    /// <summary>At least one. Every child of a point counts as a coin.</summary>
    public required Transform[] Points { get; init; }

    public string Id { get; init; } = "";

    public int MoneyCount => _collectableItems.Count;
    public Vector3 Position => Transform.Position;

    private IEvent Event => field ??= Service<IEvent>();
    private IResourceGeneratorService Generator => field ??= Service<IResourceGeneratorService>();

    /// <summary>Throws a new coin worth <paramref name="value"/> onto the pile.</summary>
    public void PayIn(int value, Vector3 from)
    {
        var coin = Generator.GetNewCollectableItem(ECollectableItemType.Money, from, Quaternion.Identity);
        coin.SetItemCount(value);
        AddCollectable(coin);
    }

    public void AddCollectable(ICollectableItem item)
    {
        var (point, childCount) = GetPoint();
        item.SetParent(point);
        item.IsDrawn = childCount < COINS_SEEN_IN_COLUMN;
        var height = COIN_SPACING * Math.Min(childCount, COINS_SEEN_IN_COLUMN);
        item.JumpTo(point.Position + Vector3.UnitY * height, Quaternion.Identity, onDone: null);
        _collectableItems.Add(item);
        item.SetRemoveListener(this);
    }

    /// <summary>The point with the lowest column, and the number of coins in that column.</summary>
    public (Transform Point, int ChildCount) GetPoint()
    {
        var lowest = Points[0];
        foreach (var point in Points)
        {
            if (point.Children.Count < lowest.Children.Count)
                lowest = point;
        }

        return (lowest, lowest.Children.Count);
    }

    public void ReCalculate() { }

    public void OnCollectibleCollected(ICollectableItem collected)
    {
        if (!_collectableItems.Contains(collected))
            return;

        Event.BroadcastEvent(EEventType.OnMoneyCollectedFromMoneyStore);
        _collectableItems.Remove(collected);

        // Left under its point for the flight, it would make the next coin land on thin air.
        collected.SetParent(null);
    }
}
