/*
 * Takes the place of three libraries at once, so their calls end up in one list in the order they
 * were made. PlugInto sets the same instance for all three in a host, and Take hands out the lines
 * and empties the list. Callbacks and the tracking listener are not written down but kept, so that
 * a test can fire them when it wants.
 */
namespace SeasideHotel.Tests.Support;

/// <summary>
/// Stands in for the analytics, social and notification libraries, and writes down each call as a line.
/// </summary>
public sealed class RecordedSdks : IAnalyticsSdk, ISocialSdk, ILocalNotifications
{
    /// <summary>
    /// Each Send without an id answers with this one, so a later update or cancel can be recognised
    /// in the record.
    /// </summary>
    public const int NOTIFICATION_ID = 77;

    private readonly List<string> _calls = [];

    /// <summary>
    /// Initialize leaves this alone; the test decides when the library counts as ready.
    /// </summary>
    public bool IsInitialized { get; set; }
    public ITrackingListener? TrackingListener { get; private set; }
    public Action? CompleteSocialStart { get; private set; }
    public Action<bool>? SetGameShown { get; private set; }

    public Host PlugInto(Host host) => host with { Analytics = this, Social = this, Notifications = this };

    /// <summary>The calls since this was last asked.</summary>
    public string[] Take()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    public void Initialize() => _calls.Add("start analytics");

    public void RequestTrackingAuthorization(ITrackingListener listener) => TrackingListener = listener;

    public void SendDesignEvent(string name) => _calls.Add(name);

    public void SendDesignEvent(string name, IReadOnlyDictionary<string, object?> fields, bool mergeFields)
    {
        // Fields follow the dictionary's own order, as in "name a=1 b=2"; the word "merged" goes
        // before them when mergeFields is set.
        var values = string.Join(' ', fields.Select(field => $"{field.Key}={field.Value}"));
        _calls.Add(mergeFields ? $"{name} merged {values}" : $"{name} {values}");
    }

    public void SendResourceEvent(EResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        _calls.Add($"{flow} {currency} {amount} {itemType} {itemId}");

    public void SendProgressionEvent(EProgressionStatus status, string first, string second) =>
        _calls.Add($"{status} {first} {second}");

    public void SetFirstDimension(string value) => _calls.Add($"dimension {value}");

    /// <summary>
    /// Nothing completes by itself: the start stays pending until the test calls
    /// CompleteSocialStart.
    /// </summary>
    public void Initialize(Action onComplete, Action<bool> onHide) =>
        (CompleteSocialStart, SetGameShown) = (onComplete, onHide);

    public void ActivateApp() => _calls.Add("activate app");

    public void RegisterChannel(NotificationChannel channel) =>
        _calls.Add($"channel {channel.Id}, {channel.Name}, {channel.Importance}, {channel.Description}");

    public int Send(LocalNotification notification, string channelId)
    {
        _calls.Add($"send {Describe(notification)} on {channelId}");
        return NOTIFICATION_ID;
    }

    public void Send(int id, LocalNotification notification, string channelId) =>
        _calls.Add($"send {id} {Describe(notification)} on {channelId}");

    public void Update(int id, LocalNotification notification, string channelId) =>
        _calls.Add($"update {id} {Describe(notification)} on {channelId}");

    public void Cancel(int id) => _calls.Add($"cancel {id}");

    public void CancelAll() => _calls.Add("cancel all");

    /// <summary>
    /// The time is cut to hours and minutes, so neither the date nor the seconds show in the
    /// record.
    /// </summary>
    private static string Describe(LocalNotification notification) =>
        $"{notification.Title}/{notification.Text}/{notification.FireTime:HH:mm}/{notification.RepeatInterval}";
}
