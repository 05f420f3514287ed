/*
 * Sorts one configured array of handlers by the interfaces they implement, so a handler that takes
 * several kinds of event appears in several lists. WaitForLoading lets the handlers load; nothing
 * here holds events back until then.
 */
namespace SeasideHotel.Framework.Analytics;

/// <summary>Holds the configured analytics handlers; <see cref="AnalyticExtension"/> hands them the events.</summary>
public sealed class AnalyticSystem(IAnalyticConfig analyticConfig) : IAnalytic
{
    private readonly IAnalyticHandler[] _analyticHandlers = analyticConfig.AnalyticHandlers;

    public IEnumerable<IAnalyticHandler> AnalyticHandlers => _analyticHandlers.AsReadOnly();
    /// <summary>
    /// OfType filters anew at each enumeration and keeps the array's order.
    /// </summary>
    public IEnumerable<ICustomAnalytic> CustomAnalytics => _analyticHandlers.OfType<ICustomAnalytic>();
    public IEnumerable<IEngagementAnalytic> EngagementAnalytics => _analyticHandlers.OfType<IEngagementAnalytic>();
    public IEnumerable<IShopAnalytic> ShopAnalytics => _analyticHandlers.OfType<IShopAnalytic>();
    public IEnumerable<ITutorialAnalytic> TutorialAnalytics => _analyticHandlers.OfType<ITutorialAnalytic>();
    public IEnumerable<ILevelAnalytic> LevelAnalytics => _analyticHandlers.OfType<ILevelAnalytic>();
    public IEnumerable<IResourceAnalytic> ResourceAnalytics => _analyticHandlers.OfType<IResourceAnalytic>();
    public IEnumerable<IQuestAnalytic> QuestAnalytics => _analyticHandlers.OfType<IQuestAnalytic>();
    public IEnumerable<IAdAnalytic> AdAnalytics => _analyticHandlers.OfType<IAdAnalytic>();

    public async Task WaitForLoading()
    {
        // One at a time: a handler starts loading when the one before it has finished, and a
        // failure stops the rest.
        foreach (var handler in _analyticHandlers)
            await handler.Loading();
    }
}
