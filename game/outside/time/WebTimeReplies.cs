namespace SeasideHotel.Game.Outside;

// The fields are named as the services spell them.

/// <summary>The reply to <see cref="ZoneTimeApi"/>.</summary>
public sealed class ZoneTimeApiDto
{
    public int year;
    public int month;
    public int day;
    public int hour;
    public int minute;
    public int seconds;
    public int milliSeconds;
    public string? dateTime;
    public string? date;
    public string? time;
    public string? timeZone;
    public string? dayOfWeek;
    public bool dstActive;
}

/// <summary>The reply to <see cref="JsonUtcNowApi"/>.</summary>
public sealed class JsonUtcNowApiDto
{
    public string? currentDateTime;
    public string? utcOffset;
    public bool isDayLightSavingsTime;
    public string? dayOfTheWeek;
    public string? timeZoneName;
    public long currentFileTime;
    public string? ordinalDate;
    public string? serviceResponse;
}

/// <summary>The reply to <see cref="UnixTimeApi"/>.</summary>
public sealed class UnixTimeApiDto
{
    public string? UnixTimeStamp;
}

/// <summary>The reply to <see cref="TimezoneUtcApi"/>.</summary>
public sealed class TimezoneUtcApiDto
{
    public string? abbreviation;
    public string? client_ip;
    public string? datetime;
    public int day_of_week;
    public int day_of_year;
    public bool dst;
    public string? dst_from;
    public int dst_offset;
    public string? dst_until;
    public int raw_offset;
    public string? timezone;
    public long unixtime;
    public string? utc_datetime;
    public string? utc_offset;
    public int week_number;
}
