/*
 * Turns one call on an IAnalytic into a call on each handler of the matching kind. Nearly all
 * methods choose one of its handler lists and pass Tell a lambda with the arguments, which Tell
 * runs on the caller's thread, handler by handler. The currency methods first funnel into Earn or
 * SpendCurrency, which put the arguments in the handler's order. Only the tagged CustomEvent loops
 * by itself, because it must compare each handler's tag. Nothing is stored or checked here, so
 * values reach the handlers as the caller gave them.
 */
namespace SeasideHotel.Framework.Analytics;

/// <summary>Hands one event to every handler that takes its kind, in their order.</summary>
public static class AnalyticExtension
{
    public static void CustomEvent(this IAnalytic analytic, string eventName) =>
        Tell(analytic.CustomAnalytics, handler => handler.CustomEvent(eventName));

    /// <summary>
    /// T is passed on as a type argument, so a handler sees the parameter's static type, such as
    /// int, rather than object.
    /// </summary>
    public static void CustomEvent<T>(this IAnalytic analytic, string eventName, string param1Name, T param1) =>
        Tell(analytic.CustomAnalytics, handler => handler.CustomEvent(eventName, param1Name, param1));

    public static void CustomEvent<T1, T2>(
        this IAnalytic analytic,
        string eventName,
        string param1Name,
        T1 param1,
        string param2Name,
        T2 param2
    ) =>
        Tell(
            analytic.CustomAnalytics,
            handler => handler.CustomEvent(eventName, param1Name, param1, param2Name, param2)
        );

    public static void CustomEvent<T1, T2, T3>(
        this IAnalytic analytic,
        string eventName,
        string param1Name,
        T1 param1,
        string param2Name,
        T2 param2,
        string param3Name,
        T3 param3
    ) =>
        Tell(
            analytic.CustomAnalytics,
            handler => handler.CustomEvent(eventName, param1Name, param1, param2Name, param2, param3Name, param3)
        );

    /// <summary>
    /// Four is the most parameters that can have types of their own; longer lists go through the
    /// overload that takes items.
    /// </summary>
    public static void CustomEvent<T1, T2, T3, T4>(
        this IAnalytic analytic,
        string eventName,
        string param1Name,
        T1 param1,
        string param2Name,
        T2 param2,
        string param3Name,
        T3 param3,
        string param4Name,
        T4 param4
    ) =>
        Tell(
            analytic.CustomAnalytics,
            handler =>
                handler.CustomEvent(
                    eventName,
                    param1Name,
                    param1,
                    param2Name,
                    param2,
                    param3Name,
                    param3,
                    param4Name,
                    param4
                )
        );

    public static void CustomEvent(
        this IAnalytic analytic,
        string eventName,
        (string Name, IConvertible Value)[] items
    ) => Tell(analytic.CustomAnalytics, handler => handler.CustomEvent(eventName, items));

    /// <summary>Reaches only the handlers with that tag.</summary>
    public static void CustomEvent<T>(
        this IAnalytic analytic,
        string eventName,
        string param1Name,
        T param1,
        string analyticType
    ) => analytic.CustomEvent(eventName, param1Name, param1, [analyticType]);

    /// <summary>Reaches each handler as often as its tag is listed.</summary>
    public static void CustomEvent<T>(
        this IAnalytic analytic,
        string eventName,
        string param1Name,
        T param1,
        string[] analyticTypes
    )
    {
        // Walks the handlers outside and the tags inside, so the order of sending follows the
        // handlers, not the tags. With handlers tagged A and B and the tags B, A, B, the event
        // goes to A once, then to B twice; an empty array sends nothing.
        foreach (var handler in analytic.CustomAnalytics)
        {
            foreach (var analyticType in analyticTypes)
            {
                // The comparison is case-sensitive. ICustomAnalytic has no tag, hence the cast; it
                // holds for AnalyticSystem, which picks these from IAnalyticHandler objects, while
                // a handler from another IAnalytic that lacks that interface would cause an
                // InvalidCastException.
                if (analyticType == ((IAnalyticHandler)handler).AnalyticType)
                    handler.CustomEvent(eventName, param1Name, param1);
            }
        }
    }

    /// <summary>Sends nothing: the way to mute an event without taking its call out.</summary>
    public static void CustomFalseEvent<T>(this IAnalytic analytic, string eventName, string param1Name, T param1) { }

    /// <summary>
    /// A null score is passed on as null, so a handler can tell no score from a score of 0.
    /// </summary>
    public static void StartLevelEvent(this IAnalytic analytic, string levelId, int levelIndex, int? score) =>
        Tell(analytic.LevelAnalytics, handler => handler.StartLevel(levelId, levelIndex, score));

    public static void CompleteLevelEvent(this IAnalytic analytic, string levelId, int levelIndex, int? score) =>
        Tell(analytic.LevelAnalytics, handler => handler.LevelCompleted(levelId, levelIndex, score));

    /// <summary>
    /// A level's start, completion and failure are sent independently, so the caller must see to
    /// their order.
    /// </summary>
    public static void FailLevelEvent(this IAnalytic analytic, string levelId, int levelIndex, int? score) =>
        Tell(analytic.LevelAnalytics, handler => handler.LevelFailed(levelId, levelIndex, score));

    public static void StartQuestEvent(
        this IAnalytic analytic,
        string name,
        string type,
        string levelId,
        int levelIndex
    ) => Tell(analytic.QuestAnalytics, handler => handler.QuestStart(name, type, levelId, levelIndex));

    /// <summary>
    /// The reward goes over as the object itself; which of Id, Type and Amount are sent is up to
    /// the handler.
    /// </summary>
    public static void QuestDoneEvent(
        this IAnalytic analytic,
        string name,
        string type,
        string levelId,
        int levelIndex,
        IReward reward
    ) => Tell(analytic.QuestAnalytics, handler => handler.QuestDone(name, type, levelId, levelIndex, reward));

    /// <summary>
    /// Mind the order: the pack comes before the count here and after it in EarnCurrencyByIAP. A
    /// pack p1 of 500 coins ends as EarnCurrency("coin", 500, "iap", "p1").
    /// </summary>
    public static void EarnCoinByIAP(this IAnalytic analytic, string packId, int coinCount) =>
        analytic.EarnCurrencyByIAP("coin", coinCount, packId);

    /// <summary>
    /// The currency's name reaches the handlers in just this spelling, so changing its case would
    /// make it another currency to a service that compares exactly.
    /// </summary>
    public static void EarnXp(this IAnalytic analytic, int count, string earnType, string gainType) =>
        Earn(analytic, "Xp", count, earnType, gainType);

    public static void EarnGem(this IAnalytic analytic, int count, string earnType, string gainType) =>
        Earn(analytic, "Gem", count, earnType, gainType);

    /// <summary>
    /// Count and spendType change places on the way: 20 Xp spent on "a" with meta "b" goes to
    /// SpendCurrency as "Xp", "a", 20, "b" and to the handlers as "Xp", 20, "a", "b".
    /// </summary>
    public static void SpendXp(this IAnalytic analytic, int count, string spendType, string spendMeta) =>
        analytic.SpendCurrency("Xp", spendType, count, spendMeta);

    public static void SpendGem(this IAnalytic analytic, int count, string spendType, string spendMeta) =>
        analytic.SpendCurrency("Gem", spendType, count, spendMeta);

    public static void EarnCurrencyByIAP(this IAnalytic analytic, string currencyType, int count, string packId) =>
        Earn(analytic, currencyType, count, "iap", packId);

    public static void EarnCurrencyByCurrency(
        this IAnalytic analytic,
        string currencyType,
        int count,
        string spendCurrencyId
    ) => Earn(analytic, currencyType, count, currencyType, spendCurrencyId);

    /// <summary>
    /// The fixed earn type "reward" sets this income apart from purchases, which carry "iap"; type
    /// becomes the handler's gainType.
    /// </summary>
    public static void EarnCurrencyByReward(this IAnalytic analytic, string currencyType, int count, string type) =>
        Earn(analytic, currencyType, count, "reward", type);

    /// <summary>
    /// Both action and type are strings, so the compiler would not notice them swapped: action
    /// becomes the handler's spendType and type its spendMeta.
    /// </summary>
    public static void SpendCurrency(
        this IAnalytic analytic,
        string currencyType,
        string action,
        int count,
        string type
    ) => Tell(analytic.ResourceAnalytics, handler => handler.SpendCurrency(currencyType, count, action, type));

    public static void OpenShop(this IAnalytic analytic, string location) =>
        Tell(analytic.ShopAnalytics, handler => handler.ShopOpen(location));

    public static void ShopPackClick(this IAnalytic analytic, string itemName, string purchaseId, string location) =>
        Tell(analytic.ShopAnalytics, handler => handler.ShopPackClick(itemName, location));

    /// <summary>
    /// The price is not converted, so it must come in the unit that IShopAnalytic states,
    /// millionths: 1.99 is 1990000. The transaction id becomes the handler's orderId.
    /// </summary>
    public static void PurchaseStartSuccess(
        this IAnalytic analytic,
        string sku,
        string packName,
        string isoCurrencyCode,
        double localizedPrice,
        string transactionID
    ) =>
        Tell(
            analytic.ShopAnalytics,
            handler => handler.PurchaseStartSuccess(sku, packName, isoCurrencyCode, localizedPrice, transactionID)
        );

    public static void PurchaseStartFailed(this IAnalytic analytic, string sku, string packName, string reason) =>
        Tell(analytic.ShopAnalytics, handler => handler.PurchaseStartFailed(sku, packName, reason));

    public static void PurchaseSuccessResult(
        this IAnalytic analytic,
        string sku,
        string packName,
        string isoCurrencyCode,
        double localizedPrice,
        string transactionID
    ) =>
        Tell(
            analytic.ShopAnalytics,
            handler => handler.PurchaseSuccessResult(sku, packName, isoCurrencyCode, localizedPrice, transactionID)
        );

    public static void PurchaseFailedResult(
        this IAnalytic analytic,
        string sku,
        string packName,
        string isoCurrencyCode,
        double localizedPrice,
        string transactionID,
        string reason
    ) =>
        Tell(
            analytic.ShopAnalytics,
            handler =>
                handler.PurchaseFailedResult(sku, packName, isoCurrencyCode, localizedPrice, transactionID, reason)
        );

    /// <summary>
    /// Sent apart from PurchaseSuccessResult, with the same arguments; neither triggers the other,
    /// so a caller that wants both must call both.
    /// </summary>
    public static void PurchaseComplete(
        this IAnalytic analytic,
        string sku,
        string packName,
        string isoCurrencyCode,
        double localizedPrice,
        string transactionID
    ) =>
        Tell(
            analytic.ShopAnalytics,
            handler => handler.PurchaseComplete(sku, packName, isoCurrencyCode, localizedPrice, transactionID)
        );

    public static void LoadAdSucessEvent(this IAnalytic analytic, string adType) =>
        Tell(analytic.AdAnalytics, handler => handler.LoadAdSuccess(adType));

    public static void LoadAdFailEvent(this IAnalytic analytic, string adType, int errorCode, string errorMessage) =>
        Tell(analytic.AdAnalytics, handler => handler.LoadAdFailed(adType, errorCode, errorMessage));

    public static void ShowAdSuccessEvent(
        this IAnalytic analytic,
        string adType,
        string placement,
        string adSource,
        string responseId
    ) => Tell(analytic.AdAnalytics, handler => handler.ShowAdSuccess(adType, placement, adSource, responseId));

    public static void ShowAdFailEvent(
        this IAnalytic analytic,
        string adType,
        string placement,
        int errorCode,
        string errorMessage
    ) => Tell(analytic.AdAnalytics, handler => handler.ShowAdFailed(adType, placement, errorCode, errorMessage));

    /// <summary>
    /// As with prices, value must already be in millionths: 0.0025 of the currency is 2500. The
    /// precision is a text that is passed on, not used to round.
    /// </summary>
    public static void AdRevenueEvent(
        this IAnalytic analytic,
        string adType,
        string adSource,
        string currency,
        double value,
        string precision
    ) => Tell(analytic.AdAnalytics, handler => handler.AdRevenue(adType, adSource, currency, value, precision));

    private static void Earn(IAnalytic analytic, string currencyType, int count, string earnType, string gainType) =>
        Tell(analytic.ResourceAnalytics, handler => handler.EarnCurrency(currencyType, count, earnType, gainType));

    private static void Tell<THandler>(IEnumerable<THandler> handlers, Action<THandler> send)
    {
        // An exception from send leaves the loop and reaches the caller before later handlers are
        // told, so a handler must deal with its own failures.
        foreach (var handler in handlers)
            send(handler);
    }
}
