namespace SeasideHotel.Framework.Ads;

/// <summary>The ads of one format by place. A place that is listed without an ad is waiting for the network.</summary>
internal sealed class AdTable<TPlace>
    where TPlace : class
{
    private readonly Dictionary<TPlace, ILoadedAd?> _ads = [];

    public bool IsAnyAvailable
    {
        get
        {
            lock (_ads)
            {
                foreach (var ad in _ads.Values)
                {
                    if (ad is { IsAvailable: true })
                        return true;
                }

                return false;
            }
        }
    }

    public bool IsAvailable(TPlace? place) => Find(place) is { IsAvailable: true };

    public ILoadedAd? Find(TPlace? place)
    {
        lock (_ads)
            return place is null ? null : _ads.GetValueOrDefault(place);
    }

    /// <summary>False when the place is already waiting for an ad, or holds one.</summary>
    public bool TryRequest(TPlace place)
    {
        lock (_ads)
            return _ads.TryAdd(place, null);
    }

    public void Store(TPlace place, ILoadedAd ad)
    {
        lock (_ads)
            _ads[place] = ad;
    }

    public void Discard(TPlace? place, ILoadedAd? ad)
    {
        if (place is not null)
        {
            lock (_ads)
                _ads.Remove(place);
        }

        ad?.Dispose();
    }
}
