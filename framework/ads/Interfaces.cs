namespace SeasideHotel.Framework.Ads;

/// <summary>What came of asking for an ad.</summary>
public enum EAdState
{
    None,
    Success,
    NoExist,
    NoInternet,
    NotLoaded,
    NotRequest,
    Failed,
}

/// <summary>Loads and shows ads, one for each place. No place means the configured default place.</summary>
public interface IAdvertise
{
    event Action<IRewardedAdPlace>? OnVideoAvailable;

    bool IsAnyVideoAdExist { get; }
    bool IsAnyInterstitialExist { get; }

    bool IsVideoAdExist(IRewardedAdPlace? place);
    EAdState ShowVideoAd(IRewardedAdPlace? place);
    void LoadVideoAd(IRewardedAdPlace? place);
    bool IsInterstitialExist(IInterstitialAdPlace? place);
    void LoadInterstitialAd(IInterstitialAdPlace? place);
    EAdState ShowInterstitialAd(IInterstitialAdPlace? place);
    IAdBannerHandler? RequestAdBanner();
}

/// <summary>
/// The ad system's waits, in seconds of game time, and the ids that the ad networks know the game by.
/// </summary>
public interface IAdvertiseConfig
{
    /// <summary>The component that runs the ad system's routines.</summary>
    Component RoutineHandler { get; }

    float WaitAfterNotExsit { get; }
    float WaitAfterNoInternet { get; }
    float DelayWhenIsRequesting { get; }
    IRewardedAdPlace? DefaultVideoAdPlace { get; }
    IInterstitialAdPlace? DefaultInterstitialPlace { get; }

    string? GetAdUnitId(EAdHandlerType handlerType, EUnitAdType unitType);
    string? AdUnitNativeBanner(EAdHandlerType type);
}

/// <summary>A slot for one rewarded ad, which hears from the network what becomes of it.</summary>
public interface IRewardedAdPlace
{
    string Id { get; }

    void OnVideoLoaded();
    void OnVideoLoadFailed(EAdState adState, int code, string message);
    void OnVideoReward(bool hasReward);
    void OnVideoOpen(string mediationName, string response);
    void OnVideoShowFailed(EAdState state, int statusCode, string message);
    void OnVideoPaidData(string mediationName, string currencyCode, long amount, string precision);
}

/// <summary>A slot for one interstitial ad, which hears from the network what becomes of it.</summary>
public interface IInterstitialAdPlace
{
    string Id { get; }

    void OnInterstitialLoaded();
    void OnInterstitialOnAdLoadFailed(int statusCode, string message);
    void OnInterstitialOpen(string mediationName, string response);
    void OnInterstitialShowFailed(EAdState state, int statusCode, string message);
    void OnInterstitialPaidData(string mediationName, string currencyCode, long amount, string precision);
    void OnInterstitialAdClosed();
}
