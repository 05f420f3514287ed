namespace SeasideHotel.Framework.Ads;

// What an ad network implements. It answers every load to both the listener and the place, tells the place what happens
// during a show, and tells the listener when the ad is done. It may do so from any thread.

/// <summary>The ad networks that have ids for the game.</summary>
public enum EAdHandlerType
{
    None,
    Tapsell,
    Admobe,
}

/// <summary>Which of its ids an ad network is asked by.</summary>
public enum EUnitAdType
{
    None,
    AppId,
    InterstitalId,
    NativeBannerId,
    RewardAdId,
    BannerId,
}

/// <summary>Where on the display a banner sits.</summary>
public enum EBannerType
{
    None,
    Top,
    Middle,
    Down,
}

/// <summary>An ad that has been loaded.</summary>
public interface ILoadedAd : IDisposable
{
    bool IsAvailable { get; }

    EAdState Show();
}

/// <summary>A video that the player chooses to watch for a reward.</summary>
public interface IRewardedAd : ILoadedAd;

/// <summary>An ad that covers the game for a moment.</summary>
public interface IInterstitialAd : ILoadedAd;

/// <summary>Keeps track of which places hold a rewarded ad.</summary>
public interface IRewardedEventListener
{
    void OnRewardedAdLoaded(IRewardedAd ad, IRewardedAdPlace place);
    void OnRewardedAdFailed(IRewardedAd? ad, IRewardedAdPlace? place);
    void OnRewardedAdClosed(IRewardedAd? ad, IRewardedAdPlace? place);
}

/// <summary>Keeps track of which places hold an interstitial ad.</summary>
public interface IInterstitialEventListener
{
    void OnInterstitialAdLoaded(IInterstitialAd ad, IInterstitialAdPlace place);
    void OnInterstitialAdFailed(IInterstitialAd? ad, IInterstitialAdPlace? place);
    void OnInterstitialAdClosed(IInterstitialAd? ad, IInterstitialAdPlace? place);
}

/// <summary>A network's rewarded ads.</summary>
public interface IAdVideoHandler
{
    void Setup(Action onInitializeDone);
    IRewardedAd? LoadVideoAd(IRewardedAdPlace place, IRewardedEventListener listener);
}

/// <summary>A network's interstitial ads.</summary>
public interface IAdInterstitialHandler
{
    IInterstitialAd? LoadInterstitialAd(IInterstitialAdPlace place, IInterstitialEventListener listener);
}

/// <summary>A network's banner.</summary>
public interface IAdBannerHandler
{
    event Action<bool>? OnLoadDone;
    event Action? OnAdOpen;

    bool IsLoad { get; }

    void LoadBanner(EBannerType bannerType);
    void ShowBanner();
    void HideBanner();
}

/// <summary>A network's banner that is drawn in the game's own style.</summary>
public interface IAdNativeBannerHandler
{
    bool HasBanner { get; }

    void LoadNativeBannerAd();
    void ShowNativeBannerAd();
    void HideNativeBannerAd();
}
