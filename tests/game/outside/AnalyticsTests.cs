namespace SeasideHotel.Tests.Game;

public sealed class AnalyticsTests : IAnalyticConfig, IDisposable
{
    private const string PURCHASE = "sku=s packName=p currency=EUR price=2.5 orderId=o";

    private static readonly Dictionary<string, Action<IAnalytic>> Events = new()
    {
        ["MissionDone:m1"] = analytic => analytic.CustomEvent("MissionDone", "missionId", "m1"),
        ["fraction"] = analytic => analytic.CustomEvent("fraction", "a", 1.5),
        ["three:1:b:2.5"] = analytic => analytic.CustomEvent("three", "x", 1, "y", "b", "z", 2.5),
        ["four a=1 b=2 c=3 d=4"] = analytic => analytic.CustomEvent("four", "a", 1, "b", 2, "c", 3, "d", 4),
        ["items z=1 a=two"] = analytic => analytic.CustomEvent("items", [("z", 1), ("a", "two")]),
        ["Start hotel 7"] = analytic => analytic.StartLevelEvent("hotel", 7, score: 9),
        ["Complete hotel 7"] = analytic => analytic.CompleteLevelEvent("hotel", 7, score: null),
        ["Source coin 5 iap pack"] = analytic => analytic.EarnCoinByIAP("pack", 5),
        ["Source gold 5 reward daily"] = analytic => analytic.EarnCurrencyByReward("gold", 5, "daily"),
        ["Source gold 5 gold gem"] = analytic => analytic.EarnCurrencyByCurrency("gold", 5, "gem"),
        ["Source Xp 5 room clean"] = analytic => analytic.EarnXp(5, "room", "clean"),
        ["Sink Gem 5 room skin"] = analytic => analytic.SpendGem(5, "room", "skin"),
        ["Sink gold 5 upgrade room"] = analytic => analytic.SpendCurrency("gold", "upgrade", 5, "room"),
        ["PackClick:pack:menu"] = analytic => analytic.ShopPackClick("pack", "id", "menu"),
        ["purchase_complete " + PURCHASE] = analytic => analytic.PurchaseComplete("s", "p", "EUR", 2_500_000, "o"),
        [$"purchase_failed_result {PURCHASE} reason=r"] = analytic =>
            analytic.PurchaseFailedResult("s", "p", "EUR", 2_500_000, "o", "r"),
        ["VideoAd:menu:Watched"] = analytic => analytic.EngagementAnalytics.Single().WatchVideoAd("menu"),
    };

    private readonly RecordedSdks _sdks = new();
    private readonly Sandbox _box;
    private readonly AnalyticSystem _analytic;
    private readonly string[] _atStart;

    public AnalyticsTests()
    {
        _box = new Sandbox(adjustHost: _sdks.PlugInto);
        _analytic = new AnalyticSystem(this);
        _box.Await(_analytic.WaitForLoading());
        _atStart = _sdks.Take();
    }

    public static TheoryData<string> Expectations => [.. Events.Keys];

    public IAnalyticHandler[] AnalyticHandlers => [new GameAnalyticHandler("START"), new FacebookAnalyticHandler()];

    public void Dispose() => _box.Dispose();

    [Theory]
    [MemberData(nameof(Expectations))]
    public void An_event_reaches_the_sdk_in_its_terms(string expected)
    {
        Events[expected](_analytic);

        Assert.Equal([expected], _sdks.Take());
    }

    [Fact]
    public void An_addressed_event_is_sent_once_for_each_mention_of_a_handler()
    {
        _analytic.CustomEvent("timer", "minutes", 1, "nobody");
        _analytic.CustomEvent("timer", "minutes", 2, ["GameAnalytic", "Facebook", "GameAnalytic"]);

        Assert.Equal(["timer:2", "timer:2"], _sdks.Take());
    }

    [Fact]
    public void A_repeated_field_is_refused_and_leaves_nothing_for_the_next_event()
    {
        Assert.Throws<ArgumentException>(() => _analytic.CustomEvent("bad", [("a", 1), ("a", 2)]));
        _analytic.CustomEvent("good", [("b", 1)]);

        Assert.Equal(["good b=1"], _sdks.Take());
    }

    [Fact]
    public void The_sdk_starts_at_once_but_on_an_iphone_only_after_the_player_has_answered()
    {
        Assert.Equal(["start analytics", "START"], _atStart);

        using var phone = new Sandbox(adjustHost: host => _sdks.PlugInto(host) with { Platform = EPlatform.IPhone });
        _ = new GameAnalyticHandler("");
        Assert.Empty(_sdks.Take());
        _sdks.TrackingListener!.OnTrackingAnswer(ETrackingAnswer.Denied);
        Assert.Equal(["start analytics"], _sdks.Take());
    }

    [Fact]
    public void The_social_sdk_hears_of_the_start_once_it_is_ready_and_pauses_the_game_while_it_covers_it()
    {
        _sdks.CompleteSocialStart!();
        Assert.Equal(["Failed to Initialize the Facebook SDK"], _box.Log.Messages(ELogLevel.Info));

        _sdks.IsInitialized = true;
        _sdks.CompleteSocialStart();
        _ = new FacebookAnalyticHandler();
        Assert.Equal(["activate app", "activate app"], _sdks.Take());

        _sdks.SetGameShown!(false);
        Assert.Equal(0, _box.Runtime.Clock.TimeScale);
        _sdks.SetGameShown(true);
        Assert.Equal(1, _box.Runtime.Clock.TimeScale);
    }
}
