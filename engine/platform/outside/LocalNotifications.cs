namespace SeasideHotel.Engine.Platform;

/// <summary>A group of notifications that the player can silence together.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>A message that the device shows at a set time, whether or not the game is running.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, TimeSpan? RepeatInterval);

/// <summary>The device's scheduled notifications.</summary>
public interface ILocalNotifications
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Answers the id that the notification was given.</summary>
    int Send(LocalNotification notification, string channelId);

    void Send(int id, LocalNotification notification, string channelId);
    void Update(int id, LocalNotification notification, string channelId);
    void Cancel(int id);
    void CancelAll();
}

internal sealed class NoLocalNotifications : ILocalNotifications
{
    public void RegisterChannel(NotificationChannel channel) { }

    public int Send(LocalNotification notification, string channelId) => 0;

    public void Send(int id, LocalNotification notification, string channelId) { }

    public void Update(int id, LocalNotification notification, string channelId) { }

    public void Cancel(int id) { }

    public void CancelAll() { }
}
