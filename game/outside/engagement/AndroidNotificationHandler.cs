/*
 * Translates the game's notification calls into calls on the device. The constructor registers a
 * default channel, which ChannelOf falls back on when the data names none. A new notification gets
 * its id from the device, and the other methods parse that id back from text.
 */
using SeasideHotel.Framework.Engagement;

namespace SeasideHotel.Game.Outside;

/// <summary>Schedules notifications with the device, whose ids are whole numbers; any other id is ignored.</summary>
public sealed class AndroidNotificationHandler : INotificationHandler
{
    private const string DEFAULT_CHANNEL = "default_channel";
    private const int DEFAULT_IMPORTANCE = 3;

    private readonly ILocalNotifications _device = Runtime.Current.Host.Notifications;

    public AndroidNotificationHandler() =>
        _device.RegisterChannel(
            new NotificationChannel(DEFAULT_CHANNEL, "Default Channel", DEFAULT_IMPORTANCE, "Generic notifications")
        );

    public Task Setup() => Task.CompletedTask;

    /// <summary>
    /// The device picks the number and it is returned as text, 42 as "42", which is the form the
    /// methods below can parse.
    /// </summary>
    public string AddNotification(NotificationData data) => $"{_device.Send(NotificationOf(data), ChannelOf(data))}";

    public void AddNotification(string id, NotificationData data)
    {
        // A null id, a text such as "daily" or a number beyond the range of int fails here, and
        // nothing is scheduled.
        if (int.TryParse(id, out var number))
            _device.Send(number, NotificationOf(data), ChannelOf(data));
    }

    public void UpdateNotification(string id, NotificationData data)
    {
        if (int.TryParse(id, out var number))
            _device.Update(number, NotificationOf(data), ChannelOf(data));
    }

    public void RemoveNotification(string id)
    {
        if (int.TryParse(id, out var number))
            _device.Cancel(number);
    }

    public void RemoveAllNotification() => _device.CancelAll();

    private static LocalNotification NotificationOf(NotificationData data) =>
        new(data.Title, data.Context, data.ShowTime, data.RepeatInterval);

    private static string ChannelOf(NotificationData data) =>
        string.IsNullOrEmpty(data.ChannelId) ? DEFAULT_CHANNEL : data.ChannelId;
}
