namespace SeasideHotel.Framework.Time;

/// <summary>Fetches the date from its web clients in turn, and keeps the timers.</summary>
public sealed class TimeSystem(ITimeSystemConfig? config = null) : ITime
{
    private const int DEFAULT_THRESHOLD = -30;

    // Bounds of a plausible answer. None can be earlier than the year in which this was written. None can be more
    // than a week past the later of the newest good answer and the device's own clock: a server that is broken or
    // lies could otherwise end every timer at once, or stop every later answer from being taken. The week leaves room
    // for a device clock that runs slow; one that is further behind than that is left to itself.
    private static readonly DateTime EarliestPlausibleDate = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan LongestPlausibleAdvance = TimeSpan.FromDays(7);

    private readonly Host _host = Runtime.Current.Host;
    private readonly Dictionary<string, ITimeData> _startTimeTable = [];
    private readonly List<IDateTimeApi> _apiList = [];
    private DateTime? _minDataTime;
    private DateTime _lastValidOnlineDate = DateTime.MinValue;
    private bool _isCheckingTime;
    private int _retryCount;
    private int _apiIndex;

    public event Action<ETimeUpdateState>? OnTimeUpdate;

    public int RemoteAndStaticThreshold { get; } = config?.RemoteAndStaticTimeThreshold ?? DEFAULT_THRESHOLD;
    public bool IsUpdateingTime => _isCheckingTime;
    public DateTime? RemoteDateTime => _minDataTime;
    public bool IsBaseTimeValid => (_minDataTime - DeviceUtcNow)?.TotalSeconds > RemoteAndStaticThreshold;
    public DateTime BaseUtcNow => _minDataTime is { } remote && !IsBaseTimeValid ? remote : DeviceUtcNow;

    private DateTime DeviceUtcNow => _host.WallClock.GetUtcNow().UtcDateTime;

    public void RegisterTimeUpdateApi(IDateTimeApi item) => _apiList.Add(item);

    public void OverrideMinDate(DateTime minDate)
    {
        if (minDate > _minDataTime)
            _minDataTime = minDate;
    }

    public void ClearRemoteDate() => _minDataTime = null;

    public void MentionTime(string? id, ITimeData data)
    {
        if (!string.IsNullOrEmpty(id))
            _startTimeTable.Add(id, data);
    }

    public bool AddNewTime(string key, ITimeData data) => _startTimeTable.TryAdd(key, data);

    public bool HasKey(string key) => _startTimeTable.ContainsKey(key);

    public DateTime? FindDate(string key) => _startTimeTable.GetValueOrDefault(key)?.EndDate;

    public TimeSpan TimeOffset(string key) => FindDate(key) - BaseUtcNow ?? TimeSpan.FromSeconds(-1);

    public bool UpdateTime(string key, TimeSpan offset) => UpdateTime(key, BaseUtcNow + offset);

    public bool UpdateTime(string key, DateTime date)
    {
        if (!_startTimeTable.TryGetValue(key, out var timer))
            return false;

        timer.SetEndDate(date);
        return true;
    }

    public void UpdateBaseTime(bool isForce, int retryCount)
    {
        if (isForce || !_isCheckingTime)
            _retryCount = retryCount;

        if (_isCheckingTime)
            return;

        if (!_host.IsOnline())
        {
            OnTimeUpdate?.Invoke(ETimeUpdateState.NoInternet);
        }
        else if (_apiList.Count == 0)
        {
            OnTimeUpdate?.Invoke(ETimeUpdateState.Failed);
        }
        else
        {
            _isCheckingTime = true;
            _apiList[_apiIndex].GetDateTime(UpdateBaseTimeDone);
        }
    }

    private void UpdateBaseTimeDone(bool isSuccess, DateTime utc)
    {
        _apiIndex = (_apiIndex + 1) % _apiList.Count;
        _isCheckingTime = false;
        if (isSuccess && !IsPlausible(utc))
        {
            Log.Warning($"A time server gave {utc:O}, which cannot be the time, and counts as giving none.");
            isSuccess = false;
        }

        if (isSuccess)
        {
            AppyNewOnlineDate(utc);
            _retryCount = 0;
            OnTimeUpdate?.Invoke(ETimeUpdateState.Success);
        }
        else if (--_retryCount > 0)
        {
            UpdateBaseTime(isForce: false, _retryCount);
        }
        else
        {
            OnTimeUpdate?.Invoke(ETimeUpdateState.Failed);
        }
    }

    private bool IsPlausible(DateTime utc)
    {
        var latestKnown = new[] { EarliestPlausibleDate, _lastValidOnlineDate, DeviceUtcNow }.Max();
        return utc >= EarliestPlausibleDate && utc - latestKnown <= LongestPlausibleAdvance;
    }

    // An answer that was cached or replayed must not turn the clock back.
    private void AppyNewOnlineDate(DateTime newUtc)
    {
        if (newUtc > _lastValidOnlineDate)
            _minDataTime = _lastValidOnlineDate = newUtc;
    }
}
