namespace SeasideHotel.Game.World;

/// <summary>
/// A pile of coins beside a desk or room. Each coin is seen to fly onto it; once landed, it lies unseen on its stacking
/// point and the pile's <see cref="Look"/> shows it.
/// </summary>
public sealed class MoneyStore : ServiceComponent, IMoneyStore, ICollectableRemoveListener
{
    // A big pile is taken up in one frame, and a few of its coins are enough to be seen flying to the player.
    private const int FLIGHTS_SEEN_IN_A_FRAME = 12;

    private readonly HashSet<ICollectableItem> _collectableItems = [];
    private readonly HashSet<ICollectableItem> _landed = [];
    private long _flightFrame = -1;
    private int _flightsSeen;

    /// <summary>At least one. Every child of a point counts as a coin.</summary>
    public required Transform[] Points { get; init; }

    public required PileLook Look { get; init; }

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

    /// <summary>The coin hops onto the top of the pile over the point with the fewest coins.</summary>
    public void AddCollectable(ICollectableItem item)
    {
        var (point, _) = GetPoint();
        item.SetParent(point);
        var top = Look.TopOver(Array.IndexOf(Points, point), point.Position);
        item.JumpTo(point.Position with { Y = top }, Quaternion.Identity, onDone: () => Land(item));
        _collectableItems.Add(item);
        item.SetRemoveListener(this);
    }

    /// <summary>The point with the fewest coins, the first on ties, and the number of its coins.</summary>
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
        if (_landed.Remove(collected))
        {
            Look.Show(_landed.Count);
            collected.IsDrawn = IsFlightSeen();
        }

        // Left under its point for the flight, it would make the next coin land on thin air.
        collected.SetParent(null);
    }

    private void Land(ICollectableItem coin)
    {
        if (!_collectableItems.Contains(coin) || !_landed.Add(coin))
            return;

        coin.IsDrawn = false;
        Look.Show(_landed.Count);
    }

    private bool IsFlightSeen()
    {
        var frame = Runtime.Clock.Frame;
        if (frame != _flightFrame)
            (_flightFrame, _flightsSeen) = (frame, 0);

        return _flightsSeen++ < FLIGHTS_SEEN_IN_A_FRAME;
    }
}
