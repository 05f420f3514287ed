namespace SeasideHotel.Game.Missions;

/// <summary>
/// Runs the missions of the game level in their order, a few at a time, keeps their progress in the save, and raises
/// the game level when all are done.
/// </summary>
public sealed class MissionService : IMissionService
{
    /// <summary>The activation that says how many missions run at once.</summary>
    public const string MISSION_COUNT_KEY = "MissionCount";

    private const float TUTORIAL_MOVE_DELAY = 1;
    private const float NEXT_MISSION_DELAY = 0.5f;

    private readonly IServiceProvider _serviceProvider;
    private readonly IEvent _event;
    private readonly ITaskRunner _taskRunner;
    private readonly IAnalytic _analytic;
    private readonly IUpgradeService? _upgradeService;
    private readonly IPathTutorialService _pathTutorialService;
    private readonly IUserInterfaceService _userInterfaceService;
    private readonly OrderedDictionary<string, IMission> _activeMissions = [];

    // Fulfilled, but still running their end actions. They keep their place, so that nothing starts them again.
    private readonly HashSet<string> _endingMissions = [];

    private readonly Queue<(string MissionId, ITraceable? ArrowTarget, float YOffset)> _missionTutorialData = [];
    private DataCollection? _missionsDataCollection;
    private MissionDataModel _missionDataModel = new();
    private MissionList? _currentLevelMissionList;

    public MissionService(
        IServiceProvider serviceProvider,
        IEvent eventBus,
        IStorage? storage,
        ITaskRunner taskRunner,
        IAnalytic analytic,
        IUpgradeService? upgradeService,
        IPathTutorialService pathTutorialService,
        IUserInterfaceService userInterfaceService
    )
    {
        _serviceProvider = serviceProvider;
        _event = eventBus;
        _taskRunner = taskRunner;
        _analytic = analytic;
        _upgradeService = upgradeService;
        _pathTutorialService = pathTutorialService;
        _userInterfaceService = userInterfaceService;

        storage?.Load<MissionDataModel>(model => _missionDataModel = model);
        eventBus.ListenToEvent(EEventType.OnSplashEnd, OnSplashEnd);
        eventBus.ListenToEvent<int>(EEventType.OnLevelUp, _ => InitializeLevelMissions());
    }

    /// <summary>The missions that are waiting to be fulfilled, oldest first.</summary>
    public IReadOnlyList<IMission> ActiveMissions => _activeMissions.Values;

    private int GameLevel => _upgradeService?.GetGameLevel ?? 0;
    private int MissionCount => _upgradeService?.GetActivatedValue(MISSION_COUNT_KEY) ?? 1;
    private BaseMission[] LevelMissions => _currentLevelMissionList?.Missions ?? [];

    public void Initialization(IVariableDatabase variableDatabase) =>
        _missionsDataCollection = variableDatabase.GetDataObject<DataCollection>(VariableKey.MISSION_ASSET_NAME);

    public MissionProgress? GetMissionProgress(string missionId) => _missionDataModel.GetProgressData(missionId);

    public void AddMissionProgress(string missionId, string itemId, int addValue)
    {
        if (!_activeMissions.TryGetValue(missionId, out var mission))
        {
            Log.Info($" {missionId} mission is null");
            return;
        }

        var missing = mission.GetItemTargetCount(itemId) - PassedCount(missionId, itemId);
        _missionDataModel.AddMissionProgress(missionId, itemId, Math.Min(addValue, missing));
        CheckCurrentMissionIsDone(missionId);
    }

    public void ForceUpdateData(string missionId, string itemId, int count)
    {
        if (!_activeMissions.TryGetValue(missionId, out var mission))
        {
            Log.Info("game mission is null");
            return;
        }

        _missionDataModel.ForceUpdateData(missionId, itemId, Math.Min(count, mission.GetItemTargetCount(itemId)));
        CheckCurrentMissionIsDone(missionId);
    }

    private int PassedCount(string missionId, string itemId) =>
        GetMissionProgress(missionId)?.GetPassedCount(itemId) ?? 0;

    private void OnSplashEnd() =>
        _taskRunner.StartDelayTask(
            TUTORIAL_MOVE_DELAY,
            () =>
            {
                InitializeLevelMissions();
                if (_upgradeService?.GetActivatedValue(MissionConst.SHOW_TOUCH_TO_MOVE_SCREEN) is not null)
                    _userInterfaceService.ShowTouchToMoveScreen();
            }
        );

    private void InitializeLevelMissions()
    {
        if (_missionsDataCollection is null || GameLevel >= _missionsDataCollection.DataCount)
        {
            Log.Info("no mission available");
            return;
        }

        _currentLevelMissionList = FindLevelMissionList();
        CreateNextMissions();
    }

    // Running out of levels is how the campaign ends, and no error.
    private MissionList? FindLevelMissionList() =>
        _missionsDataCollection?.Collection.ElementAtOrDefault(GameLevel) as MissionList;

    private List<IMission> FindNextMission()
    {
        List<IMission> found = [];
        foreach (var mission in LevelMissions)
        {
            if (_activeMissions.Count + _endingMissions.Count >= MissionCount)
                break;

            var id = mission.MissionId;
            if (
                !_missionDataModel.IsMissionDone(id)
                && !_endingMissions.Contains(id)
                && _activeMissions.TryAdd(id, mission)
            )
                found.Add(mission);
        }

        return found;
    }

    private void CreateNextMissions()
    {
        var missions = FindNextMission();
        _missionTutorialData.Clear();
        foreach (var mission in missions)
        {
            string[] goals = [.. mission.MissionDataItems.Select(item => item.ItemId)];
            ForgetRecordWithoutGoals(mission.MissionId, goals);
            if (!_missionDataModel.IsMissionDataExist(mission.MissionId))
                _missionDataModel.CreateMissionItem(mission.MissionId, goals);

            _event.BroadcastEvent(EEventType.OnMissionProgress);
            mission.Initialize(_serviceProvider);
        }

        // The mission that has just ended took the line with it. With none to follow, one still waiting gets it back.
        if (missions.Count == 0)
            missions.AddRange(ActiveMissions.TakeLast(1));

        // Only now, because a mission that is fulfilled by its own start wants no guidance and takes down any other.
        foreach (var mission in missions)
        {
            if (_activeMissions.ContainsKey(mission.MissionId) && mission.GetTutorialData() is { } data)
                _missionTutorialData.Enqueue((mission.MissionId, data.ShowArrow ? data.Target : null, data.YOffset));
        }

        StartTutorials();
    }

    /// <summary>
    /// A record that another version of the game saved can lack a goal that the mission has, which could then never be
    /// reached, so the mission starts again from nothing.
    /// </summary>
    private void ForgetRecordWithoutGoals(string missionId, string[] goals)
    {
        if (
            _missionDataModel.FindMissionItemData(missionId) is not { } record
            || Array.TrueForAll(goals, goal => record.FindItem(goal) is not null)
        )
            return;

        Log.Warning(
            $"{MissionDataModel.FILE_NAME}: _progressData of {missionId} lacks a goal, so the mission starts again"
        );
        _missionDataModel.RemoveMissionItem(missionId);
    }

    private void StartTutorials()
    {
        if (!_missionTutorialData.TryDequeue(out var next))
            return;

        if (next.ArrowTarget is not null && _activeMissions.ContainsKey(next.MissionId))
            _pathTutorialService.SetArrow(next.ArrowTarget, next.YOffset);

        _taskRunner.StartDelayTask(TUTORIAL_MOVE_DELAY, StartTutorials);
    }

    private void CheckCurrentMissionIsDone(string missionId)
    {
        if (!_activeMissions.TryGetValue(missionId, out var mission))
        {
            Log.Info($"{missionId}_current mission is null");
            return;
        }

        if (mission.MissionDataItems.Any(item => PassedCount(missionId, item.ItemId) < item.TargetCount))
        {
            _event.BroadcastEvent(EEventType.OnMissionProgress);
            return;
        }

        // Before anybody hears of it: what its activations set off must not be able to finish it a second time.
        _activeMissions.Remove(missionId);
        _endingMissions.Add(missionId);

        _analytic.CustomEvent("MissionDone", "missionId", missionId);
        mission.OnMissionDone();
        _pathTutorialService.RemoveArrow();
        if (mission.HaveEndAction)
            mission.DoEndAction(() => OnCurrentMissionDone(missionId));
        else
            OnCurrentMissionDone(missionId);

        _event.BroadcastEvent(EEventType.OnMissionCompleted);
    }

    private void OnCurrentMissionDone(string missionId)
    {
        _endingMissions.Remove(missionId);
        _missionDataModel.OnMissionDone(missionId);
        if (LevelMissions.All(mission => _missionDataModel.IsMissionDone(mission.MissionId)))
        {
            _missionDataModel.ClearData();
            _upgradeService?.OnGameLevelUp();
            _currentLevelMissionList = FindLevelMissionList();
            _event.BroadcastEvent(EEventType.OnItemActivated, new ActivateItemData(MISSION_COUNT_KEY, 1));
        }

        _taskRunner.StartDelayTask(NEXT_MISSION_DELAY, CreateNextMissions);
    }
}
