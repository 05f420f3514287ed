namespace SeasideHotel.Tests.Game;

public sealed class AdTests : IDisposable
{
    private readonly RecordedSdks _sdks = new();
    private readonly ScriptedAdNetwork _network = new();
    private readonly List<bool> _rewards = [];
    private readonly Sandbox _box;
    private bool _isOnline = true;

    public AdTests() =>
        _box = new Sandbox(adjustHost: host => _sdks.PlugInto(host) with { IsOnline = () => _isOnline });

    private IEnumerable<string> Requested => _network.Videos.Select(video => video.Place.Id);

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Without_a_network_there_are_two_warnings_and_never_an_ad()
    {
        var (ads, _, _) = Start(hasNetwork: false);

        ads.RequestAd();
        ads.ShowAd(_rewards.Add, "shop");
        ads.ShowInterstitialAd("shop");
        _box.Step();

        Assert.Equal(
            ["The Default VideoAd Place is null", "The Default Interstitial Place is null"],
            _box.Log.Messages(ELogLevel.Warning)
        );
        Assert.False(ads.IsAdAvailable);
        Assert.Equal("place0", ads.RewardedAdPlace.Id);
        Assert.Empty(_rewards);
    }

    [Fact]
    public void A_watched_ad_is_reported_rewarded_once_on_the_next_frame_and_replaced()
    {
        var (ads, _, bus) = Start();
        var announcements = 0;
        bus.ListenToEvent(EEventType.OnAdAvailable, () => announcements++);
        bus.BroadcastEvent(EEventType.OnApplicationStateChange, false);
        Assert.Empty(Requested);
        bus.BroadcastEvent(EEventType.OnApplicationStateChange, true);
        ads.RequestAd();
        Assert.Equal(["place0", "place1", "place2"], Requested);

        var video = _network.Videos[1];
        video.Arrive();
        Assert.Equal(
            (true, true, "place1", 1),
            (_network.IsSetUp, ads.IsAdAvailable, ads.RewardedAdPlace.Id, announcements)
        );
        ads.ShowAd(_rewards.Add, "shop");
        video.Place.OnVideoPaidData("net", "EUR", 1_234_567, "exact");
        video.Place.OnVideoReward(false);
        video.Place.OnVideoReward(true);
        video.Close();
        Assert.Empty(_rewards);
        _box.Step(3);

        Assert.Equal([true], _rewards);
        Assert.False(video.IsAvailable || ads.IsAdAvailable);
        Assert.Equal(["place1"], Requested.Skip(3));
        Assert.Equal(
            [
                "ad_load_result success=1 ad_format=rewarded",
                "ad_show_result success=1 ad_format=rewarded placement=shop ad_source=net response_id=r1",
                "ad_revenue ad_format=rewarded ad_source=net currency=EUR value=1.234567 precision=exact",
            ],
            _sdks.Take()
        );
    }

    [Fact]
    public void A_reward_whose_callback_throws_is_not_paid_again()
    {
        var (ads, _, _) = Start();
        ads.ShowAd(_ => throw new InvalidOperationException(), "shop");
        ads.OnVideoReward(true);

        _box.Step(3);

        Assert.Single(_box.Log.TakeErrors());
    }

    [Fact]
    public void A_failed_load_is_reported_and_asked_for_again_only_while_online()
    {
        var (ads, _, _) = Start();
        ads.RequestAd();

        _network.Videos[0].Fail();
        _isOnline = false;
        _network.Videos[1].Fail();

        Assert.Equal(["place0"], Requested.Skip(3));
        Assert.Equal("ad_load_result success=0 ad_format=rewarded error_code=3 error_message=empty", _sdks.Take()[1]);
    }

    [Theory]
    [InlineData(EAdState.Failed, false, 6)]
    [InlineData(EAdState.Failed, true, 206)]
    [InlineData(EAdState.NoInternet, false, 400)]
    public void A_show_that_fails_has_its_place_checked_later(EAdState failure, bool lingers, float reloadsAfter)
    {
        var (ads, system, _) = Start();
        var heard = new List<EAdState>();
        system.OnVideoUnavailable += heard.Add;
        Assert.Equal(EAdState.None, system.ShowVideoAd(null));
        system.LoadVideoAd(ads.RewardedAdPlace);
        Assert.Equal(EAdState.NotRequest, system.ShowVideoAd(ads.RewardedAdPlace));
        var video = _network.Videos[0];
        video.Arrive();
        (video.ShowResult, _isOnline) = (EAdState.Failed, failure != EAdState.NoInternet);

        Assert.Equal(failure, system.ShowVideoAd(video.Place));

        _isOnline = true;
        var closesAfter = lingers ? 100 : 1;
        _box.Run(closesAfter);
        video.Close();
        _box.Run(reloadsAfter - closesAfter - 0.2f);
        Assert.Single(_network.Videos);
        _box.Run(0.4f);
        Assert.Equal(["place0", "place0"], Requested);
        Assert.Equal(failure == EAdState.Failed ? [failure] : [], heard);
    }

    [Fact]
    public void An_interstitial_is_loaded_once_shown_and_not_replaced()
    {
        var (ads, _, _) = Start();
        ads.LoadInterstitialAd();
        ads.LoadInterstitialAd();
        Assert.False(ads.IsInterstitialAvailable);
        _network.Interstitials[0].Arrive();
        Assert.True(ads.IsInterstitialAvailable);

        ads.ShowInterstitialAd("break");

        Assert.False(Assert.Single(_network.Interstitials).IsAvailable);
        Assert.Equal(
            [
                "ad_load_result success=1 ad_format=interstitial",
                "ad_show_result success=1 ad_format=interstitial placement=break ad_source=net response_id=r2",
            ],
            _sdks.Take()
        );
    }

    private (IAdvertiseService Ads, AdSystem System, IEvent Bus) Start(bool hasNetwork = true)
    {
        var services = new ServiceCollection("Initialization");
        services.AddSingleton<IEvent, EventSystem>();
        services.AddSingleton<IUpdateTask, TaskSystem>();
        services.AddSingleton<IAdvertiseConfig, Configuration>();
        services.AddSingleton<IAnalyticConfig, Configuration>();
        services.AddSingleton<IAnalytic, AnalyticSystem>();
        services.AddSingleton<IAdvertise, AdSystem>(system => system.WaitForLoading());
        services.AddSingleton<IAdvertiseService, AdvertiseService>();
        if (hasNetwork)
        {
            services.AddSingleton<IAdVideoHandler, ScriptedAdNetwork>(_network);
            services.AddSingleton<IAdInterstitialHandler, ScriptedAdNetwork>(_network);
        }

        var provider = _box.Build(services);
        provider.Require<IUpdateTask>().EnableUpdate();
        _sdks.Take();
        return (
            provider.Require<IAdvertiseService>(),
            (AdSystem)provider.Require<IAdvertise>(),
            provider.Require<IEvent>()
        );
    }

    private sealed class Configuration(IUpdateTask tasks) : IAdvertiseConfig, IAnalyticConfig
    {
        public IAnalyticHandler[] AnalyticHandlers => [new GameAnalyticHandler("")];
        public Component RoutineHandler => (Component)tasks;
        public float WaitAfterNotExsit => 6;
        public float WaitAfterNoInternet => 400;
        public float DelayWhenIsRequesting => 200;
        public IRewardedAdPlace? DefaultVideoAdPlace => null;
        public IInterstitialAdPlace? DefaultInterstitialPlace => null;

        public string? GetAdUnitId(EAdHandlerType handlerType, EUnitAdType unitType) => null;

        public string? AdUnitNativeBanner(EAdHandlerType type) => null;
    }
}
