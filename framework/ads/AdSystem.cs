/*
 * Keeps at most one rewarded and one interstitial ad per place, in two tables that game code and
 * the network's callbacks share. A load lists the place in its table and asks the network's
 * handler, which answers through the listener methods: a loaded ad is stored under its place, a
 * failed or closed one is discarded, which frees the place for the next load. Showing looks the ad
 * up and reports the outcome as an EAdState. Rewarded ads also get a delayed check and load after
 * an offline attempt or a failed show.
 */
namespace SeasideHotel.Framework.Ads;

/// <summary>
/// Asks the ad network for ads, shows them and tries again later. Without a network it never has an ad.
/// </summary>
public sealed class AdSystem(
    IAdvertiseConfig adConfig,
    IAdVideoHandler? videoHandler = null,
    IAdBannerHandler? bannerHandler = null,
    IAdNativeBannerHandler? nativeBannerHandler = null,
    IAdInterstitialHandler? interstitialHandler = null
) : IAdvertise, IRewardedEventListener, IInterstitialEventListener
{
    private static readonly TimeSpan SetupDelay = TimeSpan.FromMilliseconds(200);

    // Kept, because a network's own threads know of no runtime.
    private readonly Host _host = Runtime.Current.Host;
    private readonly AdTable<IRewardedAdPlace> _rewardedTable = new();
    private readonly AdTable<IInterstitialAdPlace> _interstitialTable = new();

    public event Action<IRewardedAdPlace>? OnVideoAvailable;
    public event Action<EAdState>? OnVideoUnavailable;

    public bool IsAnyVideoAdExist => _rewardedTable.IsAnyAvailable;
    public bool IsAnyInterstitialExist => _interstitialTable.IsAnyAvailable;

    public async Task WaitForLoading()
    {
        if (adConfig.DefaultVideoAdPlace is null)
            Log.Warning("The Default VideoAd Place is null");

        if (adConfig.DefaultInterstitialPlace is null)
            Log.Warning("The Default Interstitial Place is null");

        if (videoHandler is null)
            return;

        await Task.Delay(SetupDelay, _host.WallClock);
        // The default place is read when the network reports that it is ready, not when Setup is
        // called, and this first load is subject to the same online check as later ones.
        videoHandler.Setup(() => LoadVideoAd(adConfig.DefaultVideoAdPlace));
    }

    public bool IsVideoAdExist(IRewardedAdPlace? place) =>
        _rewardedTable.IsAvailable(place ?? adConfig.DefaultVideoAdPlace);

    public void LoadVideoAd(IRewardedAdPlace? place)
    {
        place ??= adConfig.DefaultVideoAdPlace;
        // TryRequest comes last because it lists the place as waiting: run while offline, it would
        // leave an entry that no request answers and that blocks later loads.
        if (place is not null && _host.IsOnline() && _rewardedTable.TryRequest(place))
            videoHandler?.LoadVideoAd(place, this);
    }

    public EAdState ShowVideoAd(IRewardedAdPlace? place)
    {
        place ??= adConfig.DefaultVideoAdPlace;
        if (!_host.IsOnline())
        {
            // The connection is checked before the place, so a null place also yields NoInternet;
            // the routine then looks up the default again when it runs.
            CheckLater(adConfig.WaitAfterNoInternet, place);
            return EAdState.NoInternet;
        }

        if (place is null)
            return EAdState.None;

        if (!IsVideoAdExist(place))
            return EAdState.NotRequest;

        // A network thread can discard the ad between the check above and this lookup, hence a
        // second outcome for a missing ad.
        if (_rewardedTable.Find(place) is not { } ad)
            return EAdState.NotLoaded;

        var result = ad.Show();
        if (result == EAdState.Success)
        {
            LoadVideoAd(place);
        }
        else
        {
            CheckLater(adConfig.WaitAfterNotExsit, place);
            OnVideoUnavailable?.Invoke(result);
        }

        return result;
    }

    public bool IsInterstitialExist(IInterstitialAdPlace? place) =>
        _interstitialTable.IsAvailable(place ?? adConfig.DefaultInterstitialPlace);

    public void LoadInterstitialAd(IInterstitialAdPlace? place)
    {
        place ??= adConfig.DefaultInterstitialPlace;
        if (place is not null && _host.IsOnline() && _interstitialTable.TryRequest(place))
            interstitialHandler?.LoadInterstitialAd(place, this);
    }

    public EAdState ShowInterstitialAd(IInterstitialAdPlace? place)
    {
        place ??= adConfig.DefaultInterstitialPlace;
        if (place is null)
            return EAdState.None;

        if (!IsInterstitialExist(place))
            return EAdState.NotRequest;

        // Loads no successor: once the ad is discarded, LoadInterstitialAd must be called for the
        // next one.
        return _interstitialTable.Find(place)?.Show() ?? EAdState.NotLoaded;
    }

    public IAdBannerHandler? RequestAdBanner() => bannerHandler;

    public void LoadNativeBannerAd() => nativeBannerHandler?.LoadNativeBannerAd();

    public void ShowNativeBannerAd() => nativeBannerHandler?.ShowNativeBannerAd();

    public void DisableNativeBanner() => nativeBannerHandler?.HideNativeBannerAd();

    public void OnRewardedAdLoaded(IRewardedAd ad, IRewardedAdPlace place)
    {
        OnVideoAvailable?.Invoke(place);
        _rewardedTable.Store(place, ad);
    }

    /// <summary>
    /// With no ad, only the place is freed; with no place, only the ad is disposed.
    /// </summary>
    public void OnRewardedAdFailed(IRewardedAd? ad, IRewardedAdPlace? place) => _rewardedTable.Discard(place, ad);

    public void OnRewardedAdClosed(IRewardedAd? ad, IRewardedAdPlace? place) => _rewardedTable.Discard(place, ad);

    public void OnInterstitialAdLoaded(IInterstitialAd ad, IInterstitialAdPlace place) =>
        _interstitialTable.Store(place, ad);

    public void OnInterstitialAdFailed(IInterstitialAd? ad, IInterstitialAdPlace? place) =>
        _interstitialTable.Discard(place, ad);

    public void OnInterstitialAdClosed(IInterstitialAd? ad, IInterstitialAdPlace? place) =>
        _interstitialTable.Discard(place, ad);

    private void CheckLater(float seconds, IRewardedAdPlace? place) =>
        adConfig.RoutineHandler.StartRoutine(CheckVideo(seconds, place));

    private IEnumerator<Wait> CheckVideo(float seconds, IRewardedAdPlace? place)
    {
        yield return Wait.Seconds(seconds);
        // With waits of 5 and then 2 seconds, an ad that stays available until second 8 is checked
        // at 5, 7 and 9, and the load is asked for at 9.
        while (IsVideoAdExist(place))
            yield return Wait.Seconds(adConfig.DelayWhenIsRequesting);

        LoadVideoAd(place);
    }
}
