namespace SeasideHotel.Game.World;

/// <summary>
/// Which guest holds which spot of a service room. Searches go in the order in which the spots opened.
/// </summary>
public sealed class SpotOccupancy
{
    private readonly OrderedDictionary<IUsable, ICustomer?> _holders = [];

    public int Count => _holders.Count;
    public int OccupiedCount { get; private set; }

    public void Add(IUsable spot) => _holders.Add(spot, null);

    public bool TryGetFreePlace(EUsableType usableType, [NotNullWhen(true)] out IUsable? usable)
    {
        foreach (var (spot, holder) in _holders)
        {
            if (holder is null && spot.UsableType == usableType)
            {
                usable = spot;
                return true;
            }
        }

        usable = null;
        return false;
    }

    public IUsable? FindOccupied(Predicate<IUsable> match)
    {
        foreach (var (spot, holder) in _holders)
        {
            if (holder is not null && match(spot))
                return spot;
        }

        return null;
    }

    public void Occupy(IUsable freeSpot, ICustomer customer)
    {
        _holders[freeSpot] = customer;
        OccupiedCount++;
    }

    /// <summary>Frees the spot that a guest holds, if any, and returns it.</summary>
    public IUsable? Release(ICustomer? customer)
    {
        if (FindOccupied(spot => _holders[spot] == customer) is not { } held)
            return null;

        _holders[held] = null;
        OccupiedCount--;
        return held;
    }
}
