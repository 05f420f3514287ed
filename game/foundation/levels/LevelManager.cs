/*
 * Loads the first level once start-up is announced, and any queued levels one after another.
 * LevelManager fills the queue of its LevelStepLoaderController and takes the first step; after
 * that each OnLevelLoaded event takes the next, until the queue is empty and OnLevelLoadLineDone
 * goes out.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>Starts loading the hotel when start-up is done.</summary>
public sealed class LevelManager
{
    public const string FIRST_LEVEL = "Level_0";

    private readonly LevelStepLoaderController _levelLoaderController;

    public LevelManager(IEvent eventBus, ILevelService levelService)
    {
        _levelLoaderController = new LevelStepLoaderController(levelService, eventBus);
        eventBus.ListenToStartupEvent(OnStartupDone);
    }

    private void OnStartupDone(IServiceProvider serviceProvider)
    {
        // The queue has to be filled first, since a step on an empty one announces the end of the
        // line.
        _levelLoaderController.SetupLevelQueue([FIRST_LEVEL]);
        _levelLoaderController.PrepareLoadingLevel();
    }
}

/// <summary>Loads a queue of levels, each when the one before is announced as loaded.</summary>
public sealed class LevelStepLoaderController
{
    private readonly ILevelService _levelService;
    private readonly IEvent _event;
    private Queue<string> _levelNames = [];

    public LevelStepLoaderController(ILevelService levelService, IEvent eventBus)
    {
        (_levelService, _event) = (levelService, eventBus);
        eventBus.ListenToEvent<ILevel>(EEventType.OnLevelLoaded, LevelLoadDone);
    }

    public void SetupLevelQueue(string[] levelsName) => _levelNames = new Queue<string>(levelsName);

    public void StartLoadingChain() => PrepareLoadingLevel();

    public void PrepareLoadingLevel()
    {
        if (_levelNames.TryDequeue(out var name))
            _levelService.LoadLevel(name, stageCount: 0, isShowLoading: false);
        else
            _event.BroadcastEvent(EEventType.OnLevelLoadLineDone);
    }

    /// <summary>
    /// The level is not compared with the queue, so an OnLevelLoaded for any level moves the queue
    /// on.
    /// </summary>
    private void LevelLoadDone(ILevel level) => PrepareLoadingLevel();
}
