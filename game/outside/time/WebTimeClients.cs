using System.Globalization;
using System.Text.Json;
using SeasideHotel.Framework.Time;

namespace SeasideHotel.Game.Outside;

/// <summary>A web service that answers a GET with a JSON record which holds the date.</summary>
/// <param name="serverSetting">The setting that puts another server in front of the path of the address.</param>
public abstract class WebTimeClient<TReply>(string apiUrl, string serverSetting) : IDateTimeApi
{
    private readonly Runtime _runtime = Runtime.Current;
    private readonly Uri _address = new(
        Runtime.Current.Host.Settings.Address(serverSetting, apiUrl),
        new Uri(apiUrl).PathAndQuery
    );

    public async void GetDateTime(Action<bool, DateTime> callback)
    {
        var date = await _runtime.Web.GetText(_address) is { } body ? Read(body) : null;
        callback(date is not null, date ?? _runtime.Host.WallClock.GetUtcNow().UtcDateTime);
    }

    /// <summary>The date in UTC, or null when the reply holds none.</summary>
    protected abstract DateTime? DateOf(TReply reply);

    protected static DateTime? Parse(string? text, DateTimeStyles withoutZone) =>
        DateTime.TryParse(
            text,
            CultureInfo.InvariantCulture,
            withoutZone | DateTimeStyles.AdjustToUniversal,
            out var date
        )
            ? date
            : null;

    private DateTime? Read(string body)
    {
        try
        {
            return DateOf(Json.Read<TReply>(body));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}

/// <summary>Asks for the time in the UTC zone, which comes without a zone designator.</summary>
public sealed class ZoneTimeApi() : WebTimeClient<ZoneTimeApiDto>(API_URL, "ZONE_TIME_SERVER")
{
    public const string API_URL = "https://zone-time.example/api/Time/current/zone?timeZone=Etc/UTC";

    protected override DateTime? DateOf(ZoneTimeApiDto reply) => Parse(reply.dateTime, DateTimeStyles.AssumeUniversal);
}

/// <summary>Asks for the time as a date text.</summary>
public sealed class JsonUtcNowApi() : WebTimeClient<JsonUtcNowApiDto>(API_URL, "UTC_NOW_SERVER")
{
    public const string API_URL = "http://utc-now.example/api/json/utc/now";

    protected override DateTime? DateOf(JsonUtcNowApiDto reply) =>
        Parse(reply.currentDateTime, DateTimeStyles.AssumeLocal);
}

/// <summary>Asks for the seconds since 1970.</summary>
public sealed class UnixTimeApi() : WebTimeClient<UnixTimeApiDto>(API_URL, "UNIX_TIME_SERVER")
{
    public const string API_URL = "https://unix-time.example/UnixTime/tounixtimestamp?datetime=now";

    protected override DateTime? DateOf(UnixTimeApiDto reply) =>
        long.TryParse(reply.UnixTimeStamp, CultureInfo.InvariantCulture, out var seconds)
            ? DateTime.UnixEpoch.AddSeconds(seconds)
            : null;
}

/// <summary>Asks for the details of the UTC zone, of which the time is one.</summary>
public sealed class TimezoneUtcApi() : WebTimeClient<TimezoneUtcApiDto>(API_URL, "TIMEZONE_SERVER")
{
    public const string API_URL = "https://timezone.example/api/timezone/Etc/UTC";

    protected override DateTime? DateOf(TimezoneUtcApiDto reply) =>
        Parse(reply.utc_datetime, DateTimeStyles.AssumeLocal);
}
