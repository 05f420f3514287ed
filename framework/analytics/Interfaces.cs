namespace SeasideHotel.Framework.Analytics;

/// <summary>The analytics handlers, by the kinds of event that they take, in their configured order.</summary>
public interface IAnalytic
{
    IEnumerable<IAnalyticHandler> AnalyticHandlers { get; }
    IEnumerable<ICustomAnalytic> CustomAnalytics { get; }
    IEnumerable<IEngagementAnalytic> EngagementAnalytics { get; }
    IEnumerable<IShopAnalytic> ShopAnalytics { get; }
    IEnumerable<ITutorialAnalytic> TutorialAnalytics { get; }
    IEnumerable<ILevelAnalytic> LevelAnalytics { get; }
    IEnumerable<IResourceAnalytic> ResourceAnalytics { get; }
    IEnumerable<IQuestAnalytic> QuestAnalytics { get; }
    IEnumerable<IAdAnalytic> AdAnalytics { get; }
}

/// <summary>Names the outside services that hear of the game's events.</summary>
public interface IAnalyticConfig
{
    IAnalyticHandler[] AnalyticHandlers { get; }
}

/// <summary>One outside analytics service. It also implements each kind of event that it takes.</summary>
public interface IAnalyticHandler
{
    /// <summary>The tag by which an event can be addressed to this handler alone.</summary>
    string AnalyticType { get; }

    void SetABTestTag(string abTestTag);
    Task Loading();
}

/// <summary>Takes events that the game names itself.</summary>
public interface ICustomAnalytic
{
    void CustomEvent(string eventName);
    void CustomEvent<T>(string eventName, string param1Name, T param1);
    void CustomEvent<T1, T2>(string eventName, string param1Name, T1 param1, string param2Name, T2 param2);
    void CustomEvent<T1, T2, T3>(
        string eventName,
        string param1Name,
        T1 param1,
        string param2Name,
        T2 param2,
        string param3Name,
        T3 param3
    );
    void CustomEvent<T1, T2, T3, T4>(
        string eventName,
        string param1Name,
        T1 param1,
        string param2Name,
        T2 param2,
        string param3Name,
        T3 param3,
        string param4Name,
        T4 param4
    );
    void CustomEvent(string eventName, (string Name, IConvertible Value)[] items);
}

/// <summary>Takes the player's use of invitations, ratings and free gifts.</summary>
public interface IEngagementAnalytic
{
    void InvideFriendClicked(string location);
    void FriendHelpClicked(string location);
    void RateUsClicked(string location);
    void ReferralUser();
    void FreeCoinsClick(string type);
    void VideoAdClick(string location);
    void WatchVideoAd(string location);
    void InviteClick(string location);
    void DailyReward(string type);
}

/// <summary>Takes the steps of a purchase. Prices are in millionths of the currency.</summary>
public interface IShopAnalytic
{
    void ShopOpen(string placement);
    void PurchaseStartSuccess(string sku, string packName, string currency, double price, string orderId);
    void PurchaseStartFailed(string sku, string packName, string reason);
    void PurchaseSuccessResult(string sku, string packName, string currency, double price, string orderId);
    void PurchaseFailedResult(
        string sku,
        string packName,
        string currency,
        double price,
        string orderId,
        string reason
    );
    void PurchaseComplete(string sku, string packName, string currency, double price, string orderId);
    void ShopPackClick(string sku, string packName);
}

/// <summary>Takes the beginnings and ends of tutorials.</summary>
public interface ITutorialAnalytic
{
    void StartTutorial(string tutorialKey, string levelId, int levelIndex);
    void CompleteTutorial(string tutorialKey, string levelId, int levelIndex);
}

/// <summary>Takes the beginnings and ends of levels.</summary>
public interface ILevelAnalytic
{
    void StartLevel(string levelId, int levelIndex, int? score);
    void LevelCompleted(string levelId, int levelIndex, int? score);
    void LevelFailed(string levelId, int levelIndex, int? score);
}

/// <summary>Takes what the player earns and spends.</summary>
public interface IResourceAnalytic
{
    void EarnCurrency(string currencyType, int count, string earnType, string gainType);
    void SpendCurrency(string currencyType, int count, string spendType, string spendMeta);
}

/// <summary>Takes the beginnings and ends of quests.</summary>
public interface IQuestAnalytic
{
    void QuestStart(string name, string type, string levelId, int levelIndex);
    void QuestDone(string name, string type, string levelId, int levelIndex, IReward reward);
}

/// <summary>What a quest pays.</summary>
public interface IReward
{
    string Id { get; }
    string Type { get; }
    int Amount { get; }
}

/// <summary>Takes what the ad network reports. Revenue is in millionths of the currency.</summary>
public interface IAdAnalytic
{
    void LoadAdSuccess(string adType);
    void LoadAdFailed(string adType, int errorCode, string errorMessage);
    void ShowAdSuccess(string adType, string placement, string adSource, string responseId);
    void ShowAdFailed(string adType, string placement, int errorCode, string errorMessage);
    void AdRevenue(string adType, string adSource, string currency, double value, string precision);
}
