/*
 * Works out the player's level from the total of points and the thresholds in the config.
 * Initialization has to run first, because the tables are empty until then. AddProgress raises the
 * total, lets CheckLevel find the level again and then tells the listeners.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IProgressService"/>
public sealed class ProgressService : IProgressService
{
    private readonly IEvent _event;
    private ProgressDataModel _dataModel = new();
    private int[] _levelValues = [];
    private string[] _levelTitles = [];
    private int _currentLevelIndex;

    public ProgressService(IEvent eventBus, IStorage storage)
    {
        _event = eventBus;
        storage.Load<ProgressDataModel>(model => _dataModel = model);
    }

    public int CurrentProgress => TotalProgress - LevelStart;
    public int TotalProgress => _dataModel.TotalProgress;
    public int CurrentLevel => _currentLevelIndex + 1;
    public int CurrentLevelProgressTotal => _levelValues.ElementAtOrDefault(_currentLevelIndex);
    public int CurrentLevelProgressNeeded => CurrentLevelProgressTotal - LevelStart;
    public string CurrentLevelTitle => _levelTitles.ElementAtOrDefault(_currentLevelIndex) ?? "";
    public int MaxLevel => _levelValues.Length;

    /// <summary>
    /// On the first level the index is -1, which gives 0. With thresholds 10, 25 and 50 and a total
    /// of 30, the level is 3, its start 25, the progress 5 and the points needed 25.
    /// </summary>
    private int LevelStart => _levelValues.ElementAtOrDefault(_currentLevelIndex - 1);

    public void Initialization(IVariableDatabase variableDatabase)
    {
        var config = variableDatabase.Require<ProgressDataConfig>(ProgressDataConfig.ASSET_NAME);
        (_levelValues, _levelTitles) = (config.LevelValues, config.LevelTitles);
        // The index starts at 0, so a saved total past the first threshold broadcasts OnLevelUp
        // here as well.
        CheckLevel();
    }

    public int AddProgress(int amount)
    {
        _dataModel.AddProgress(amount);
        // Comes before the broadcast, so that listeners to OnProgressUpdated already read the new
        // level.
        CheckLevel();
        _event.BroadcastEvent(EEventType.OnProgressUpdated, TotalProgress, amount);
        return TotalProgress;
    }

    private void CheckLevel()
    {
        // Whoever has finished the last level stays at it.
        var index = 0;
        while (index < MaxLevel - 1 && TotalProgress >= _levelValues[index])
            index++;

        // Listeners still read the old level, and get the new one as the payload.
        if (index != _currentLevelIndex)
            _event.BroadcastEvent(EEventType.OnLevelUp, index);

        _currentLevelIndex = index;
    }
}
