/*
 * Creates each level once, sets it up and keeps one as the current level. LoadLevel leads through
 * the factory to OnCreateLevelDone, whose Setup call reports back to OnLoadDone; from then on
 * ServiceUpdate drives the level until it is closed.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="ILevelService"/>
public sealed class LevelService(IServiceProvider serviceProvider, ILevelFactory levelFactory, IEvent eventBus)
    : ILevelService
{
    // A name without a level is a scene that is still being created.
    private readonly Dictionary<string, ILevel?> _levelsTable = [];
    private ILevel? _currentLevel;

    public void LoadLevel(string levelName, int stageCount, bool isShowLoading)
    {
        // A request for a scene still being created does nothing, while one for a finished level
        // runs its Setup again without a new scene.
        if (_levelsTable.TryAdd(levelName, null))
            levelFactory.CreateLevel(levelName, OnCreateLevelDone);
        else if (_levelsTable[levelName] is { } level)
            OnCreateLevelDone(level);
    }

    public void CloseCurrentLevel()
    {
        if (_currentLevel is null)
            return;

        _currentLevel.Close();
        _currentLevel = null;
        eventBus.BroadcastEvent(EEventType.OnCloseLevel);
    }

    public void ServiceUpdate() => _currentLevel?.LevelUpdate();

    private void OnCreateLevelDone(ILevel level)
    {
        // Replaces the null stored by LoadLevel, which works only if LevelName equals the name
        // that was requested.
        _levelsTable[level.LevelName] = level;
        eventBus.BroadcastEvent(EEventType.OnStartLoadingLevel, level.LevelName);
        level.Setup(serviceProvider, OnLoadDone);
    }

    private void OnLoadDone(ILevel level)
    {
        _currentLevel = level;
        eventBus.BroadcastEvent(EEventType.OnChunkLoaded);
    }
}
