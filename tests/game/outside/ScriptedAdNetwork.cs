namespace SeasideHotel.Tests.Game;

/// <summary>An ad network that keeps every request until a test says what becomes of it.</summary>
internal sealed class ScriptedAdNetwork : IAdVideoHandler, IAdInterstitialHandler
{
    public bool IsSetUp { get; private set; }
    public List<Video> Videos { get; } = [];
    public List<Interstitial> Interstitials { get; } = [];

    public void Setup(Action onInitializeDone)
    {
        IsSetUp = true;
        onInitializeDone();
    }

    public IRewardedAd LoadVideoAd(IRewardedAdPlace place, IRewardedEventListener listener)
    {
        Videos.Add(new Video(place, listener));
        return Videos[^1];
    }

    public IInterstitialAd LoadInterstitialAd(IInterstitialAdPlace place, IInterstitialEventListener listener)
    {
        Interstitials.Add(new Interstitial(place, listener));
        return Interstitials[^1];
    }

    public sealed class Video(IRewardedAdPlace place, IRewardedEventListener listener) : IRewardedAd
    {
        public IRewardedAdPlace Place => place;
        public EAdState ShowResult { get; set; } = EAdState.Success;
        public bool IsAvailable { get; private set; }

        public void Arrive()
        {
            IsAvailable = true;
            listener.OnRewardedAdLoaded(this, place);
            place.OnVideoLoaded();
        }

        public void Fail()
        {
            listener.OnRewardedAdFailed(this, place);
            place.OnVideoLoadFailed(EAdState.Failed, 3, "empty");
        }

        public EAdState Show()
        {
            if (ShowResult == EAdState.Success)
                place.OnVideoOpen("net", "r1");

            return ShowResult;
        }

        public void Close() => listener.OnRewardedAdClosed(this, place);

        public void Dispose() => IsAvailable = false;
    }

    public sealed class Interstitial(IInterstitialAdPlace place, IInterstitialEventListener listener) : IInterstitialAd
    {
        public bool IsAvailable { get; private set; }

        public void Arrive()
        {
            IsAvailable = true;
            listener.OnInterstitialAdLoaded(this, place);
            place.OnInterstitialLoaded();
        }

        public EAdState Show()
        {
            place.OnInterstitialOpen("net", "r2");
            listener.OnInterstitialAdClosed(this, place);
            return EAdState.Success;
        }

        public void Dispose() => IsAvailable = false;
    }
}
