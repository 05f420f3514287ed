namespace SeasideHotel.Game.Outside;

/// <summary>Timers that are saved, and a clock that is checked against the web.</summary>
public interface ITimeService
{
    bool IsTimeValid { get; }
    bool HasRemoteTime { get; }
    DateTime DefaultIdleCoin { get; }

    /// <summary>The device's time, unless that is a minute or more behind the remote date.</summary>
    DateTime UtcNow { get; }

    DateTime FestivalIdleCoin { get; }

    TimeSpan RemainTime(string? key);

    /// <summary>False, and nothing changes, when there is such a timer already.</summary>
    bool StartTime(string key, TimeSpan offset);

    /// <summary>Adds to what is left of a timer, or starts it.</summary>
    void RefreshTime(string? key, TimeSpan offset);

    bool HasKey(string key);
    void UpdateIdelCoin(DateTime date);

    /// <summary>Sets what is left of a timer, or starts it.</summary>
    void UpdateTime(string? key, TimeSpan offset);

    bool EndTime(string key);
    void ForceUpdateRemoteTime();
    void UpdateFestivalIdelCoin(DateTime date);
}
