/*
 * Keeps named timers in both the framework's time system and the saved model, and keeps a remote
 * date moving. OnDataLoad hands the saved timers to the time system; StartTime adds a new one to
 * both, and later moves change the shared timer and mark the model as changed. A routine that runs
 * each frame polls for the date and adds the time that passes to the last one known. When the game
 * regains focus, that date is dropped and asked for again.
 */
using SeasideHotel.Framework.Time;

namespace SeasideHotel.Game.Outside;

/// <summary>Saves the timers, polls the web for the date and moves that date on between the answers.</summary>
public sealed class TimeService : ITimeService
{
    public const int FETCHING_TIME_RETRY_COUNT = 5;
    public const float FETCHING_TIME_UPDATE_INTERVAL = 5;

    private const float REMOTE_DATE_STEP = 0.5f;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly ITime _time;
    private readonly IAppService _appService;
    /// <summary>
    /// An empty model stands in until the saved one arrives, so the properties have something to
    /// read.
    /// </summary>
    private TimeDataModel _dataModel = new();
    /// <summary>
    /// Seconds gathered since the remote date was last moved on, not a moment in time.
    /// </summary>
    private float _startTime;
    /// <summary>
    /// Seconds gathered since the last poll.
    /// </summary>
    private float _updateBuffer;

    public TimeService(ITime time, IStorage storage, IEvent eventBus, ITaskRunner taskRunner, IAppService appService)
    {
        (_time, _appService) = (time, appService);
        storage.Load<TimeDataModel>(OnDataLoad);
        eventBus.ListenToEvent<bool>(EEventType.OnApplicationStateChange, OnFocusChanged);
        time.RegisterTimeUpdateApi(new ZoneTimeApi());
        time.RegisterTimeUpdateApi(new JsonUtcNowApi());
        time.RegisterTimeUpdateApi(new UnixTimeApi());
        time.RegisterTimeUpdateApi(new TimezoneUtcApi());
        // Started after the web clients are registered, so that a poll has them to ask.
        taskRunner.StartRoutineTask(TimeUpdate());
    }

    public bool IsTimeValid => _time.IsBaseTimeValid;
    public bool HasRemoteTime => _time.RemoteDateTime is not null;
    public DateTime DefaultIdleCoin => _dataModel.IdleCoinTime;
    public DateTime FestivalIdleCoin => _dataModel.FestivalIdleDate;

    /// <summary>
    /// With a remote date of 12:05:00, a device clock at 12:03:00 gives the remote date. At
    /// 12:04:30, or ahead of it, the device's own time stands.
    /// </summary>
    public DateTime UtcNow =>
        _time.RemoteDateTime is { } remote && (remote - DeviceUtcNow).TotalMinutes >= 1 ? remote : DeviceUtcNow;

    private DateTime DeviceUtcNow => _runtime.Host.WallClock.GetUtcNow().UtcDateTime;

    public bool HasKey(string key) => _time.HasKey(key);

    public TimeSpan RemainTime(string? key) => string.IsNullOrEmpty(key) ? TimeSpan.Zero : _time.TimeOffset(key);

    public bool StartTime(string key, TimeSpan offset)
    {
        var timer = new DefaultTimeData(DeviceUtcNow + offset);
        // A refusal returns before the model is touched, so the save gets no second entry for the
        // key.
        if (!_time.AddNewTime(key, timer))
            return false;

        _dataModel.AddItem(key, timer);
        return true;
    }

    public void RefreshTime(string? key, TimeSpan offset)
    {
        // With 20 seconds left, an offset of 30 gives 50; with nothing left it gives 30.
        var remaining = RemainTime(key);
        UpdateTime(key, remaining > TimeSpan.Zero ? remaining + offset : offset);
    }

    public void UpdateTime(string? key, TimeSpan offset)
    {
        // StartTime is tried first, and only its refusal, for a key that exists, leads to Move. A
        // null or empty key does nothing.
        if (!string.IsNullOrEmpty(key) && !StartTime(key, offset))
            Move(key, offset);
    }

    public bool EndTime(string key) => Move(key, TimeSpan.Zero);

    public void UpdateIdelCoin(DateTime date) => _dataModel.IdleCoinTime = date;

    public void UpdateFestivalIdelCoin(DateTime date)
    {
        _dataModel.FestivalIdleDate = date;
        _dataModel.SetAsChange();
    }

    public void ForceUpdateRemoteTime() => _time.UpdateBaseTime(isForce: true, FETCHING_TIME_RETRY_COUNT);

    // The time system and the model share each timer, so moving it there moves it in the save.
    private bool Move(string key, TimeSpan offset)
    {
        if (!_time.UpdateTime(key, offset))
            return false;

        _dataModel.SetAsChange();
        return true;
    }

    private void OnDataLoad(TimeDataModel model)
    {
        _dataModel = model;
        for (var slot = 0; slot < model.DataCount; slot++)
        {
            if (model.Item(slot) is { Data: { } timer } item)
                _time.MentionTime(item.Id, timer);
        }

        // Raised to the device's time but not lowered, so a clock that was set back leaves the
        // stored date alone.
        if (DeviceUtcNow > model.MinDate)
            model.MinDate = DeviceUtcNow;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;

        // The remote date stood still while the game was away.
        _time.ClearRemoteDate();
        ForceUpdateRemoteTime();
    }

    private IEnumerator<Wait> TimeUpdate()
    {
        while (true)
        {
            // Gives one pass per frame; without it the endless loop would block the game.
            yield return Wait.EndOfFrame;
            Poll(_runtime.Clock.DeltaTime);
            MoveRemoteDateOn(_runtime.Clock.DeltaTime);
        }
    }

    private void Poll(float deltaTime)
    {
        _updateBuffer += deltaTime;
        // While offline the buffer keeps growing, so a poll that is overdue goes out in the first
        // frame with internet.
        if (_updateBuffer <= FETCHING_TIME_UPDATE_INTERVAL || !_appService.IsInternetAvailable)
            return;

        _updateBuffer = 0;
        _time.UpdateBaseTime(isForce: false, FETCHING_TIME_RETRY_COUNT);
    }

    private void MoveRemoteDateOn(float deltaTime)
    {
        if (_time.RemoteDateTime is not { } remote)
            return;

        // Short frames are summed up and then added whole, so no time is lost: at 0.2 seconds a
        // frame, the third frame adds 0.6.
        _startTime += deltaTime;
        if (_startTime <= REMOTE_DATE_STEP)
            return;

        // A date set from outside may lie at the very end of the calendar, and must not end this routine.
        var step = TimeSpan.FromSeconds(_startTime);
        if (DateTime.MaxValue - remote > step)
            _time.OverrideMinDate(remote + step);

        _startTime = 0;
    }
}
