namespace SeasideHotel.Game.Outside;

/// <summary>The game's ads, and where its rewarded places pass on what the network tells them.</summary>
public interface IAdvertiseService
{
    IInterstitialAdPlace InterstitialAdPlace { get; }

    /// <summary>The first place that has an ad, or else the first of all.</summary>
    IRewardedAdPlace RewardedAdPlace { get; }

    bool IsAdAvailable { get; }
    bool IsInterstitialAvailable { get; }

    /// <param name="onDone">Told on the main thread whether the reward was earned; never, when there is no ad.</param>
    void ShowAd(Action<bool>? onDone, string placement);

    void RequestAd();
    void LoadInterstitialAd();
    void ShowInterstitialAd(string placement);
    void OnVideoLoaded();
    void OnVideoLoadFailed(EAdState adState, int code, string message);
    void OnVideoOpen(string mediationName, string response);
    void OnVideoPaidData(string mediationName, string currencyCode, long amount, string precision);
    void OnVideoReward(bool hasReward);
    void OnVideoShowFailed(EAdState state, int statusCode, string message);
}
