/*
 * Turns the game's analytics calls into design, progression and resource events of one SDK. Short
 * facts are packed into an event name with colons between the parts, while events with more values
 * go through the Send that takes fields and refills one shared dictionary. Level and currency
 * events skip Send and go straight to the SDK's own kinds of event. The constructor leads to
 * Start, which initializes the SDK and sends the opening event; on an iPhone that waits for the
 * tracking answer. Some calls of the interfaces send nothing here.
 */
namespace SeasideHotel.Game.Outside;

/// <summary>Puts the game's events in the terms of the analytics SDK.</summary>
public sealed class GameAnalyticHandler
    : IAnalyticHandler,
        ICustomAnalytic,
        IEngagementAnalytic,
        ITutorialAnalytic,
        ILevelAnalytic,
        IResourceAnalytic,
        IAdAnalytic,
        IShopAnalytic,
        ITrackingListener
{
    /// <summary>
    /// Prices and ad revenue are divided by this, so callers must pass them in millionths of a
    /// currency unit.
    /// </summary>
    private const double MICROS_PER_UNIT = 1_000_000;
    private const string AD_LOAD_RESULT = "ad_load_result";
    private const string AD_SHOW_RESULT = "ad_show_result";

    private readonly IAnalyticsSdk _sdk = Runtime.Current.Host.Analytics;
    /// <summary>
    /// Shared by all events with fields and refilled for each, so its content holds only until the
    /// next such event.
    /// </summary>
    private readonly OrderedDictionary<string, object?> _parameters = [];
    /// <summary>
    /// Null or empty means that no opening event is sent.
    /// </summary>
    private readonly string? _startAnalyticEvent;

    public GameAnalyticHandler(string? startAnalyticEvent)
    {
        // Stored before the branch below, because Start reads it and can run before this
        // constructor returns.
        _startAnalyticEvent = startAnalyticEvent;
        // On an iPhone this object registers itself as the listener, and Start runs only once
        // OnTrackingAnswer is called.
        if (Runtime.Current.Host.Platform == EPlatform.IPhone)
            _sdk.RequestTrackingAuthorization(this);
        else
            Start();
    }

    public string AnalyticType => AnalyticTypes.GAME_ANALYTIC;

    /// <summary>The SDK honours the answer itself; it only must not start before there is one.</summary>
    public void OnTrackingAnswer(ETrackingAnswer answer) => Start();

    public void SetABTestTag(string abTestTag) => _sdk.SetFirstDimension(abTestTag);

    public Task Loading() => Task.CompletedTask;

    public void CustomEvent(string eventName) => Send(eventName);

    // Every fraction would make an event name of its own.
    public void CustomEvent<T>(string eventName, string param1Name, T param1) =>
        Send(param1 is float or double ? eventName : $"{eventName}:{param1}");

    /// <summary>
    /// Both values become parts of the name and the parameter names are dropped: "Door" with the
    /// values 3 and 2 is sent as "Door:3:2".
    /// </summary>
    public void CustomEvent<T1, T2>(string eventName, string param1Name, T1 param1, string param2Name, T2 param2) =>
        Send($"{eventName}:{param1}:{param2}");

    public void CustomEvent<T1, T2, T3>(
        string eventName,
        string param1Name,
        T1 param1,
        string param2Name,
        T2 param2,
        string param3Name,
        T3 param3
    ) => Send($"{eventName}:{param1}:{param2}:{param3}");

    /// <summary>
    /// Four values are sent as fields under the bare event name, so here the parameter names do
    /// reach the SDK. They must differ from each other, since Send adds them to a dictionary.
    /// </summary>
    public void CustomEvent<T1, T2, T3, T4>(
        string eventName,
        string param1Name,
        T1 param1,
        string param2Name,
        T2 param2,
        string param3Name,
        T3 param3,
        string param4Name,
        T4 param4
    ) => Send(eventName, [(param1Name, param1), (param2Name, param2), (param3Name, param3), (param4Name, param4)]);

    /// <summary>
    /// The spread copies the pairs into the tuple type that Send takes. An empty array still sends
    /// the event, with no fields.
    /// </summary>
    public void CustomEvent(string eventName, (string Name, IConvertible Value)[] items) => Send(eventName, [.. items]);

    public void InvideFriendClicked(string location) { }

    public void FriendHelpClicked(string location) => Send($"Help:{location}:Touched");

    public void RateUsClicked(string location) => Send($"Rate:{location}:Touched");

    public void ReferralUser() => Send("ReferralUser");

    public void FreeCoinsClick(string type) => Send($"FreeCoin:{type}:Touched");

    public void VideoAdClick(string location) => Send($"VideoAd:{location}:Touched");

    public void WatchVideoAd(string location) => Send($"VideoAd:{location}:Watched");

    public void InviteClick(string location) => Send($"InviteButton:{location}:Touched");

    public void DailyReward(string type) => Send($"DailyReward:{type}");

    /// <summary>
    /// With the location "Settings", true is sent as "Music:Settings:On" and false as
    /// "Music:Settings:Off".
    /// </summary>
    public void OnMusicClicked(bool value, string location) => Send($"Music:{location}:{OnOrOff(value)}");

    public void OnEffectClicked(bool value, string location) => Send($"Sound:{location}:{OnOrOff(value)}");

    /// <summary>
    /// Tutorial steps send nothing through this handler, neither at the start nor at the end.
    /// </summary>
    public void StartTutorial(string tutorialKey, string levelId, int levelIndex) { }

    public void CompleteTutorial(string tutorialKey, string levelId, int levelIndex) { }

    /// <summary>
    /// The level id and the index, as text, are the two parts of the progression, the same pair as
    /// in LevelCompleted, so that a start and its completion can be matched. The score is not
    /// passed on.
    /// </summary>
    public void StartLevel(string levelId, int levelIndex, int? score) =>
        _sdk.SendProgressionEvent(EProgressionStatus.Start, levelId, $"{levelIndex}");

    public void LevelCompleted(string levelId, int levelIndex, int? score) =>
        _sdk.SendProgressionEvent(EProgressionStatus.Complete, levelId, $"{levelIndex}");

    public void LevelFailed(string levelId, int levelIndex, int? score) { }

    /// <summary>
    /// The flow tells gains from spending: Source here and Sink in SpendCurrency. The count is
    /// passed on as given, with no change of sign.
    /// </summary>
    public void EarnCurrency(string currencyType, int count, string earnType, string gainType) =>
        _sdk.SendResourceEvent(EResourceFlow.Source, currencyType, count, earnType, gainType);

    public void SpendCurrency(string currencyType, int count, string spendType, string spendMeta) =>
        _sdk.SendResourceEvent(EResourceFlow.Sink, currencyType, count, spendType, spendMeta);

    /// <summary>
    /// Success and failure share one event name, and the "success" field tells them apart.
    /// </summary>
    public void LoadAdSuccess(string adType) => Send(AD_LOAD_RESULT, AdResult(true, adType));

    /// <summary>
    /// The spreads join the common fields and the error fields into one list, in that order.
    /// </summary>
    public void LoadAdFailed(string adType, int errorCode, string errorMessage) =>
        Send(AD_LOAD_RESULT, [.. AdResult(false, adType), .. Error(errorCode, errorMessage)]);

    public void ShowAdSuccess(string adType, string placement, string adSource, string responseId) =>
        Send(
            AD_SHOW_RESULT,
            [.. AdResult(true, adType), ("placement", placement), ("ad_source", adSource), ("response_id", responseId)]
        );

    public void ShowAdFailed(string adType, string placement, int errorCode, string errorMessage) =>
        Send(AD_SHOW_RESULT, [.. AdResult(false, adType), ("placement", placement), .. Error(errorCode, errorMessage)]);

    /// <summary>
    /// The value comes in millionths, as prices do, and Amount turns it into text in whole units.
    /// </summary>
    public void AdRevenue(string adType, string adSource, string currency, double value, string precision) =>
        Send(
            "ad_revenue",
            [
                ("ad_format", adType),
                ("ad_source", adSource),
                ("currency", currency),
                ("value", Amount(value)),
                ("precision", precision),
            ]
        );

    public void ShopOpen(string placement) => Send($"ShopOpen:{placement}");

    public void ShopPackClick(string sku, string packName) => Send($"PackClick:{sku}:{packName}");

    public void PurchaseStartSuccess(string sku, string packName, string currency, double price, string orderId) =>
        Send("purchase_start_success", Purchase(sku, packName, currency, price, orderId));

    /// <summary>
    /// This call is given no price, currency or order id, so it lists its own fields instead of
    /// using Purchase.
    /// </summary>
    public void PurchaseStartFailed(string sku, string packName, string reason) =>
        Send("purchase_start_failed", [("sku", sku), ("packName", packName), ("reason", reason)]);

    public void PurchaseSuccessResult(string sku, string packName, string currency, double price, string orderId) =>
        Send("purchase_success_result", Purchase(sku, packName, currency, price, orderId));

    /// <summary>
    /// The fields are those of a successful result with the reason added at the end, so both
    /// results can be compared field by field.
    /// </summary>
    public void PurchaseFailedResult(
        string sku,
        string packName,
        string currency,
        double price,
        string orderId,
        string reason
    ) => Send("purchase_failed_result", [.. Purchase(sku, packName, currency, price, orderId), ("reason", reason)]);

    public void PurchaseComplete(string sku, string packName, string currency, double price, string orderId) =>
        Send("purchase_complete", Purchase(sku, packName, currency, price, orderId));

    private static string OnOrOff(bool value) => value ? "On" : "Off";

    /// <summary>
    /// Gives 3000000 as "3" and 500000 as half a unit.
    /// </summary>
    private static string Amount(double micros) => $"{micros / MICROS_PER_UNIT}";

    /// <summary>
    /// The outcome is sent as the text "1" or "0", not as a boolean.
    /// </summary>
    private static (string, object?)[] AdResult(bool isSuccess, string adType) =>
        [("success", isSuccess ? "1" : "0"), ("ad_format", adType)];

    private static (string, object?)[] Error(int code, string message) =>
        [("error_code", $"{code}"), ("error_message", message)];

    /// <summary>
    /// Builds the fields that the purchase events with a price have in common, so a change here
    /// reaches all of them. The price is in millionths: 4000000 is sent as "4".
    /// </summary>
    private static (string, object?)[] Purchase(
        string sku,
        string packName,
        string currency,
        double price,
        string orderId
    ) => [("sku", sku), ("packName", packName), ("currency", currency), ("price", Amount(price)), ("orderId", orderId)];

    /// <summary>
    /// Runs from the constructor or from the tracking answer. Initialization comes first, because
    /// the opening event needs a started SDK.
    /// </summary>
    private void Start()
    {
        _sdk.Initialize();
        if (!string.IsNullOrEmpty(_startAnalyticEvent))
            Send(_startAnalyticEvent);
    }

    private void Send(string eventName) => _sdk.SendDesignEvent(eventName);

    /// <summary>
    /// Keeps the fields in the order given. A name that occurs twice makes Add throw, and then the
    /// event is not sent.
    /// </summary>
    private void Send(string eventName, ReadOnlySpan<(string, object?)> fields)
    {
        // Without this, fields of the previous event would be left in, and a name used again would
        // make Add throw.
        _parameters.Clear();
        foreach (var (name, value) in fields)
            _parameters.Add(name, value);

        _sdk.SendDesignEvent(eventName, _parameters, mergeFields: false);
    }
}
