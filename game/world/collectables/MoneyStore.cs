namespace SeasideHotel.Game.World;

/// <summary>
/// A pile of coins beside a desk or room. Each coin is seen to fly onto it; once landed, it lies unseen on its stacking
/// point, or is folded into a coin that lies there when there are many, and the pile's <see cref="Look"/> shows it.
/// </summary>
public sealed class MoneyStore : ServiceComponent, IMoneyStore, ICollectableRemoveListener
{
    // A big pile is taken up in one frame, and a few of its coins are enough to be seen flying to the player.
    private const int FLIGHTS_SEEN_IN_A_FRAME = 12;

    // The player takes up a pile in a frame or a few, and every coin object costs that frame its collider, its parent
    // and its way back to the pool: past this many lying on the pile, a coin that lands is folded into one of them.
    // Taking up this many costs about a millisecond; ten thousand took longer than a whole frame may.
    private const int MOST_COINS_LYING = 200;

    // What each coin that is held, flying or lying, stands for: itself and those folded into it.
    private readonly Dictionary<ICollectableItem, int> _coinsOf = [];
    private readonly List<ICollectableItem> _lying = [];
    private int _coinsHeld;
    private int _coinsLanded;
    private long _flightFrame = -1;
    private int _flightsSeen;

    /// <summary>At least one. Every child of a point counts as a coin.</summary>
    public required Transform[] Points { get; init; }

    public required PileLook Look { get; init; }

    public string Id { get; init; } = "";

    public int MoneyCount => _coinsHeld;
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
        if (_coinsOf.TryAdd(item, 1))
            _coinsHeld++;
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
        if (!_coinsOf.TryGetValue(collected, out var coins))
            return;

        for (var i = 0; i < coins; i++)
            Event.BroadcastEvent(EEventType.OnMoneyCollectedFromMoneyStore);
        _coinsOf.Remove(collected);
        _coinsHeld -= coins;
        if (_lying.Remove(collected))
        {
            _coinsLanded -= coins;
            Look.Show(_coinsLanded);
            collected.IsDrawn = IsFlightSeen();
        }

        // Left under its point for the flight, it would make the next coin land on thin air.
        collected.SetParent(null);
    }

    private void Land(ICollectableItem coin)
    {
        if (!_coinsOf.TryGetValue(coin, out var coins) || _lying.Contains(coin))
            return;

        _coinsLanded += coins;
        Look.Show(_coinsLanded);
        if (_lying.Count < MOST_COINS_LYING)
        {
            coin.IsDrawn = false;
            _lying.Add(coin);
            return;
        }

        // The coins lying there take the landers in turn.
        var under = _lying[_coinsLanded % _lying.Count];
        under.SetItemCount(under.ItemCount + coin.ItemCount);
        _coinsOf[under] += coins;
        _coinsOf.Remove(coin);
        Generator.RemoveCollectableItem(coin);
    }

    private bool IsFlightSeen()
    {
        var frame = Runtime.Clock.Frame;
        if (frame != _flightFrame)
            (_flightFrame, _flightsSeen) = (frame, 0);

        return _flightsSeen++ < FLIGHTS_SEEN_IN_A_FRAME;
    }
}
