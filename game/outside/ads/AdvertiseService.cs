/*
 * Stands between the game and the ad network: requests go out through _advertise, and the results
 * come back through the OnVideo and OnInterstitial callbacks. A rewarded result is not passed on
 * where it arrives. OnVideoReward only stores it in two flags, and DeliverReward, polled as an
 * update task, hands it to the waiting callback and asks for new ads. Interstitials have no such
 * callback and are only reported. Initialization adds the focus listener, through which regained
 * focus triggers loading.
 */
namespace SeasideHotel.Game.Outside;

/// <summary>
/// Keeps three rewarded places stocked, is itself the interstitial place, and reports both to analytics.
/// </summary>
public sealed class AdvertiseService : IAdvertiseService, IInterstitialAdPlace
{
    public const int REWARDED_AD_PLACES_LENGTH = 3;

    private readonly Host _host = Runtime.Current.Host;
    private readonly IEvent _event;
    private readonly IAdvertise _advertise;
    private readonly IAnalytic _analytic;
    private readonly RewardedAdPlace[] _rewardedAdPlaces;
    /// <summary>
    /// Holds the callback of the latest ShowAd only; a further call replaces it.
    /// </summary>
    private Action<bool>? _onDone;
    /// <summary>
    /// Volatile, together with _isShowDone, so that a reader that sees the show as done also sees
    /// the reward written before it.
    /// </summary>
    private volatile bool _hasReward;
    private volatile bool _isShowDone;
    /// <summary>
    /// Both placements are remembered here because the network's later callbacks do not carry them,
    /// and analytics needs them.
    /// </summary>
    private string _lastRewardedPlacment = "";
    private string _lastInterstitialPlacement = "";

    public AdvertiseService(IEvent eventBus, IAdvertise advertise, IAnalytic analytic, IUpdateTask updateTask)
    {
        (_event, _advertise, _analytic) = (eventBus, advertise, analytic);
        // Polling starts with construction and does not wait for Initialization; DeliverReward
        // returns at once until a show is done.
        updateTask.RegisterUpdateTask(DeliverReward);
        _rewardedAdPlaces =
        [
            .. Enumerable.Range(0, REWARDED_AD_PLACES_LENGTH).Select(i => new RewardedAdPlace($"place{i}", this)),
        ];
    }

    public IInterstitialAdPlace InterstitialAdPlace => this;
    /// <summary>
    /// Falls back to the first place when none is ready, so a caller gets a place but must still
    /// check that it has an ad.
    /// </summary>
    public IRewardedAdPlace RewardedAdPlace => ReadyPlace ?? _rewardedAdPlaces[0];
    public bool IsAdAvailable => _advertise.IsAnyVideoAdExist;
    public bool IsInterstitialAvailable => _advertise.IsAnyInterstitialExist;

    public string Id => throw new NotImplementedException("The one interstitial place has no id.");

    private RewardedAdPlace? ReadyPlace => Array.Find(_rewardedAdPlaces, static place => place.IsAdAvailable);

    public void Initialization() => _event.ListenToEvent<bool>(EEventType.OnApplicationStateChange, OnFocusChanged);

    public void ShowAd(Action<bool>? onDone, string placement)
    {
        (_onDone, _lastRewardedPlacment) = (onDone, placement);
        if (ReadyPlace is { } place)
            _advertise.ShowVideoAd(place);
    }

    public void RequestAd()
    {
        // Stops at the first place that is ready. If place0 is empty, place1 ready and place2
        // empty, only place0 is loaded; if place0 is ready, nothing is.
        foreach (var place in _rewardedAdPlaces.TakeWhile(place => !place.IsAdAvailable))
            _advertise.LoadVideoAd(place);
    }

    public void OnVideoLoaded()
    {
        _event.BroadcastEvent(EEventType.OnAdAvailable);
        _analytic.LoadAdSucessEvent(AnalyticKeys.AD_REWARDED);
    }

    public void OnVideoLoadFailed(EAdState adState, int code, string message)
    {
        // Offline, no new request is made here; regaining focus asks again, and does so without
        // the online check.
        RequestAdWhenOnline();
        _analytic.LoadAdFailEvent(AnalyticKeys.AD_REWARDED, code, message);
    }

    public void OnVideoOpen(string mediationName, string response) =>
        _analytic.ShowAdSuccessEvent(AnalyticKeys.AD_REWARDED, _lastRewardedPlacment, mediationName, response);

    public void OnVideoPaidData(string mediationName, string currencyCode, long amount, string precision) =>
        _analytic.AdRevenueEvent(AnalyticKeys.AD_REWARDED, mediationName, currencyCode, amount, precision);

    public void OnVideoReward(bool hasReward)
    {
        // In this order, because the network may call from its own thread.
        _hasReward = hasReward;
        // Setting this flag releases the result to DeliverReward, which then runs the callback
        // within the update task rather than on the network's thread.
        _isShowDone = true;
    }

    public void OnVideoShowFailed(EAdState state, int statusCode, string message)
    {
        RequestAdWhenOnline();
        _analytic.ShowAdFailEvent(AnalyticKeys.AD_REWARDED, _lastRewardedPlacment, statusCode, message);
    }

    public void LoadInterstitialAd() => _advertise.LoadInterstitialAd(this);

    public void ShowInterstitialAd(string placement)
    {
        _lastInterstitialPlacement = placement;
        _advertise.ShowInterstitialAd(this);
    }

    public void OnInterstitialLoaded() => _analytic.LoadAdSucessEvent(AnalyticKeys.AD_INTERSTITIAL);

    public void OnInterstitialOnAdLoadFailed(int statusCode, string message) =>
        _analytic.LoadAdFailEvent(AnalyticKeys.AD_INTERSTITIAL, statusCode, message);

    public void OnInterstitialOpen(string mediationName, string response) =>
        _analytic.ShowAdSuccessEvent(AnalyticKeys.AD_INTERSTITIAL, _lastInterstitialPlacement, mediationName, response);

    public void OnInterstitialShowFailed(EAdState state, int statusCode, string message) =>
        _analytic.ShowAdFailEvent(AnalyticKeys.AD_INTERSTITIAL, _lastInterstitialPlacement, statusCode, message);

    public void OnInterstitialPaidData(string mediationName, string currencyCode, long amount, string precision) =>
        _analytic.AdRevenueEvent(AnalyticKeys.AD_INTERSTITIAL, mediationName, currencyCode, amount, precision);

    /// <summary>
    /// Nothing is reloaded on closing: this class asks for an interstitial only in
    /// LoadInterstitialAd.
    /// </summary>
    public void OnInterstitialAdClosed() { }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            RequestAd();
    }

    private void DeliverReward()
    {
        if (!_isShowDone)
            return;

        // Cleared first: a callback that throws must not be paid again on every frame.
        var hasReward = _hasReward;
        (_hasReward, _isShowDone) = (false, false);
        // Runs before the new request, so a callback that throws also skips that request. A false
        // result is delivered too, which lets the caller tell an unrewarded show from one still
        // running.
        _onDone?.Invoke(hasReward);
        RequestAdWhenOnline();
    }

    private void RequestAdWhenOnline()
    {
        if (_host.IsOnline())
            RequestAd();
    }
}
