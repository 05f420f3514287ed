using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using SeasideHotel.Framework.Time;
using static SeasideHotel.Tests.Support.LoopbackServer;

namespace SeasideHotel.Tests.Game;

public sealed class NetworkTimeTests : IDisposable
{
    private static readonly DateTime Noon = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);
    private const float FETCHING_SECONDS = TimeService.FETCHING_TIME_UPDATE_INTERVAL + 0.5f;

    private static readonly string[] Paths =
    [
        "/api/Time/current/zone?timeZone=Etc/UTC",
        "/api/json/utc/now",
        "/UnixTime/tounixtimestamp?datetime=now",
        "/api/timezone/Etc/UTC",
    ];

    private readonly LoopbackServer _server = new();
    private readonly FakeTimeProvider _clock = new(Noon);
    private readonly List<ETimeUpdateState> _outcomes = [];
    private readonly Sandbox _box;
    private IServiceProvider _services;
    private bool _isOnline = true;

    public NetworkTimeTests()
    {
        var settings = new Settings(name => name.EndsWith("_SERVER") ? _server.Address : null);
        _box = new Sandbox(adjustHost: host =>
            host with
            {
                WallClock = _clock,
                IsOnline = () => _isOnline,
                Settings = settings,
            }
        );
        _services = SwitchOn();
    }

    private ITimeService Service => _services.Require<ITimeService>();
    private TimeSystem Time => (TimeSystem)_services.Require<ITime>();

    public void Dispose()
    {
        _box.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(0, """{"year":2030,"dateTime":"2030-06-01T12:00:07.0000000","dstActive":false}""")]
    [InlineData(1, """{"$id":"1","currentDateTime":"2030-06-01T12:00:07Z","serviceResponse":null}""")]
    [InlineData(2, """{"UnixTimeStamp":"1906545607"}""")]
    [InlineData(3, """{"utc_datetime":"2030-06-01T14:00:07.000000+02:00","dst_from":null}""")]
    public void The_services_are_asked_in_turn_until_one_tells_the_time(int working, string body)
    {
        _server.Answer = request => request.Path == Paths[working] ? Reply.Text(body) : new Reply { Status = 503 };

        Assert.Equal(ETimeUpdateState.Success, Fetch());

        Assert.Equal(Noon.AddSeconds(7), Time.RemoteDateTime);
        Assert.Equal(Paths[..(working + 1)], _server.Requests.Select(request => request.Path));
    }

    [Theory]
    [InlineData("<html>", null)]
    [InlineData("null", null)]
    [InlineData("""{"dateTime":"soon","currentDateTime":5,"UnixTimeStamp":"9223372036854775807"}""", null)]
    [InlineData("""{"dateTime":"2030-06-01T12:00:07"}   """, 35)]
    public void Five_bad_answers_are_a_failure_and_the_next_fetch_goes_on_from_there(string body, int? cutAt)
    {
        _server.Answer = _ => Reply.Text(body) with { CutAt = cutAt };

        Assert.Equal(ETimeUpdateState.Failed, Fetch());
        Assert.Equal([.. Paths, Paths[0]], _server.Requests.Select(request => request.Path));
        Assert.False(Service.HasRemoteTime);

        Fetch();
        Assert.Equal(Paths[1], _server.Requests.ElementAt(5).Path);
    }

    [Theory]
    [InlineData("9999-12-31T23:59:59Z", false)]
    [InlineData("3000-01-01T00:00:00Z", false)]
    [InlineData("1970-01-01T00:00:00Z", false)]
    [InlineData("2025-12-31T23:59:59Z", false)]
    [InlineData("2030-06-08T12:00:01Z", false)]
    [InlineData("2030-06-08T11:59:59Z", true)]
    public void An_answer_that_cannot_be_the_time_is_no_answer_and_later_good_ones_are_still_taken(
        string answer,
        bool isPlausible
    )
    {
        var date = DateTime.Parse(answer, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        _server.Answer = _ => Telling(date);

        Assert.Equal(isPlausible ? ETimeUpdateState.Success : ETimeUpdateState.Failed, Fetch());
        Assert.Equal(isPlausible ? date : null, Time.RemoteDateTime);
        _box.Run(1);
        Assert.True(Service.StartTime("gift", Seconds(60)));
        Assert.Equal(60, Service.RemainTime("gift").TotalSeconds, tolerance: 1);
        Assert.Equal(isPlausible ? date : Noon, Service.UtcNow, TimeSpan.FromSeconds(2));

        var next = (isPlausible ? date : Noon).AddSeconds(7);
        _server.Answer = _ => Telling(next);
        Assert.Equal(ETimeUpdateState.Success, Fetch());
        Assert.Equal(next, Time.RemoteDateTime!.Value, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void The_polling_outlives_a_remote_date_at_the_end_of_the_calendar()
    {
        _server.Answer = _ => Telling(Noon);
        Fetch();
        Time.OverrideMinDate(DateTime.MaxValue.AddTicks(-1));
        var asked = _server.Requests.Count;

        _box.Run(FETCHING_SECONDS + 1);

        _box.WaitFor(() => _server.Requests.Count > asked);
        Assert.Equal(DateTime.MaxValue.AddTicks(-1), Time.RemoteDateTime);
    }

    [Fact]
    public void A_server_that_never_answers_is_passed_over()
    {
        _server.Answer = request => Telling(Noon) with { IsSilent = request.Path == Paths[0] };
        Service.ForceUpdateRemoteTime();
        Service.ForceUpdateRemoteTime();
        _box.WaitFor(() => !_server.Requests.IsEmpty);

        _clock.Advance(Web.Timeout);
        _box.WaitFor(() => Service.HasRemoteTime);

        Assert.Equal(Paths[..2], _server.Requests.Select(request => request.Path));
    }

    [Theory]
    [InlineData(-30, false, -30, 0)]
    [InlineData(-29, true, 0, 0)]
    [InlineData(59, true, 0, 0)]
    [InlineData(60, true, 0, 60)]
    public void The_device_is_believed_while_it_is_near_the_remote_date(
        int remote,
        bool isValid,
        int baseNow,
        int utcNow
    )
    {
        _server.Answer = _ => Telling(Noon.AddSeconds(remote));

        Fetch();

        Assert.Equal(
            (isValid, Noon.AddSeconds(baseNow), Noon.AddSeconds(utcNow)),
            (Service.IsTimeValid, Time.BaseUtcNow, Service.UtcNow)
        );
    }

    [Fact]
    public void The_web_is_polled_while_online_and_the_date_moves_on_but_never_back()
    {
        _server.Answer = _ => Telling(Noon);
        _box.Run(4.9f);
        _isOnline = false;
        _box.Run(1);
        Assert.False(Time.IsUpdateingTime);
        Assert.Equal(ETimeUpdateState.NoInternet, Fetch());

        _isOnline = true;
        _box.Step();
        _box.WaitFor(() => Service.HasRemoteTime);
        _box.Run(3);
        Fetch();
        Assert.InRange(Time.RemoteDateTime!.Value, Noon.AddSeconds(2.4), Noon.AddSeconds(3.1));

        _server.Answer = _ => Telling(Noon.AddHours(1));
        _services.Require<IEvent>().BroadcastEvent(EEventType.OnApplicationStateChange, true);
        Assert.False(Service.HasRemoteTime);
        _box.WaitFor(() => Service.HasRemoteTime);
        Assert.Equal(Noon.AddHours(1), Service.UtcNow);
    }

    [Fact]
    public void Every_change_to_a_timer_survives_a_restart()
    {
        Assert.Equal((-1, 0), (Service.RemainTime("gift").TotalSeconds, Service.RemainTime("").TotalSeconds));
        Assert.False(Service.EndTime("gift"));

        Assert.Equal(30, LeftAfterRestart(() => Service.StartTime("gift", Seconds(30))));
        Assert.Equal(30, LeftAfterRestart(() => Assert.False(Service.StartTime("gift", Seconds(99)))));
        Assert.Equal(90, LeftAfterRestart(() => Service.RefreshTime("gift", Seconds(60))));
        Assert.Equal(10, LeftAfterRestart(() => Service.UpdateTime("gift", Seconds(10))));
        _clock.Advance(Seconds(20));
        Assert.Equal(60, LeftAfterRestart(() => Service.RefreshTime("gift", Seconds(60))));
        Assert.Equal(0, LeftAfterRestart(() => Service.EndTime("gift")));

        LeftAfterRestart(() => Service.UpdateFestivalIdelCoin(Noon));
        Assert.Equal(Noon, Service.FestivalIdleCoin);
    }

    private static TimeSpan Seconds(int seconds) => TimeSpan.FromSeconds(seconds);

    private static Reply Telling(DateTime date) =>
        Reply.Text(
            $$"""
            {"dateTime":"{{date:O}}","currentDateTime":"{{date:O}}","utc_datetime":"{{date:O}}",
             "UnixTimeStamp":"{{(long)(date - DateTime.UnixEpoch).TotalSeconds}}"}
            """
        );

    private double LeftAfterRestart(Action change)
    {
        change();
        _services.Require<IStorageOperation>().ForceSave();
        _box.Restart();
        _services = SwitchOn();
        return Service.RemainTime("gift").TotalSeconds;
    }

    private ETimeUpdateState Fetch()
    {
        _outcomes.Clear();
        Service.ForceUpdateRemoteTime();
        _box.WaitFor(() => _outcomes.Count > 0);
        return Assert.Single(_outcomes);
    }

    private IServiceProvider SwitchOn()
    {
        var services = new ServiceCollection("Initialization");
        services.AddSingleton<IEvent, EventSystem>();
        services.AddSingleton<ITaskRunner, TaskSystem>();
        services.AddSingleton<IStorageSerializationHandler, DefaultJsonHandler>();
        services.AddSingleton<IPersistDataHandler, FileHandler>();
        services.AddSingleton<IStorage, StorageSystem>(storage => storage.WaitForLoading());
        services.AddSingleton<IStorageOperation, StorageSystem>();
        services.AddSingleton<IStorageConfig, Surroundings>();
        services.AddSingleton<IAppService, Surroundings>();
        services.AddSingleton<ITime, TimeSystem>();
        services.AddSingleton<ITimeService, TimeService>();
        var provider = _box.Build(services);
        ((TimeSystem)provider.Require<ITime>()).OnTimeUpdate += _outcomes.Add;
        return provider;
    }

    private sealed class Surroundings : IStorageConfig, IAppService
    {
        public int SavingInterval => 15;
        public byte[] Key { get; } = new byte[24];
        public byte[] IV { get; } = new byte[16];
        public string PersistStorageName => "0";
        public string StorageDataPath => Runtime.Current.Host.DataFolder;
        public bool IsInternetAvailable => Runtime.Current.Host.IsOnline();
    }
}
