namespace SeasideHotel.Framework.Time;

/// <summary>What came of asking the web for the date.</summary>
public enum ETimeUpdateState
{
    None,
    Success,
    Failed,
    NoInternet,
}

/// <summary>A date that the player cannot simply move forward, and named timers that run on it.</summary>
public interface ITime
{
    /// <summary>There is a remote date, and the device's clock is not suspiciously far ahead of it.</summary>
    bool IsBaseTimeValid { get; }

    DateTime? RemoteDateTime { get; }

    /// <summary>The device's time, unless that is suspiciously far ahead of the remote date.</summary>
    DateTime BaseUtcNow { get; }

    void RegisterTimeUpdateApi(IDateTimeApi item);

    /// <summary>Moves a remote date that exists, and only forward.</summary>
    void OverrideMinDate(DateTime minDate);

    /// <summary>Takes in a timer from a save.</summary>
    void MentionTime(string? id, ITimeData data);

    /// <summary>The time until a timer ends; minus one second for an unknown key.</summary>
    TimeSpan TimeOffset(string key);

    bool AddNewTime(string key, ITimeData data);
    bool UpdateTime(string key, TimeSpan offset);
    bool UpdateTime(string key, DateTime date);
    bool HasKey(string key);
    DateTime? FindDate(string key);

    /// <summary>
    /// Asks up to that many clients in turn. Forcing a fetch that is running gives it those tries anew.
    /// </summary>
    void UpdateBaseTime(bool isForce, int retryCount);

    void ClearRemoteDate();
}

/// <summary>One timer.</summary>
public interface ITimeData
{
    DateTime EndDate { get; }

    void SetEndDate(DateTime endDate);
}

/// <summary>The game's settings for the time system.</summary>
public interface ITimeSystemConfig
{
    /// <summary>The seconds of remote minus device time at and below which the device is not believed.</summary>
    int RemoteAndStaticTimeThreshold { get; }
}

/// <summary>A web service that tells the time.</summary>
public interface IDateTimeApi
{
    /// <summary>Calls back once, on the main thread, with whether it succeeded and the date in UTC.</summary>
    void GetDateTime(Action<bool, DateTime> callback);
}
