namespace SeasideHotel.Framework.Engagement;

/// <summary>The app that something is shared with.</summary>
public enum ESocialNetworkType
{
    None,
    Telegram,
    Line,
    Instagram,
    GoldenTelegram,
    Email,
    Myket,
    Whatsapp,
    Sms,
}

/// <summary>One notification, whose body text is its <paramref name="Context"/>.</summary>
public readonly record struct NotificationData(
    DateTime ShowTime,
    string Title,
    string Context,
    string? ChannelId = null,
    string? SmallIcon = null,
    string? BigIcon = null,
    TimeSpan? RepeatInterval = null
);

/// <summary>Schedules notifications, and hands texts, pictures and files to other apps.</summary>
public interface IEngagement
{
    /// <summary>Answers the id that the notification was given.</summary>
    string SendNotification(NotificationData data);

    void SendNotification(string id, NotificationData data);
    void UpdateNotification(string id, NotificationData data);
    void ClearNotification(string id);
    void ClearAllNotifications();
    void SendSms(string context);
    void SharePicture(PaintedTexture texture, ESocialNetworkType type, string text);
    bool IsAppExist(ESocialNetworkType type);
    void ShareFile(string? filePath, ESocialNetworkType type, string text);
}

/// <summary>Notifications as one platform schedules them.</summary>
public interface INotificationHandler
{
    Task Setup();
    string AddNotification(NotificationData data);
    void AddNotification(string id, NotificationData data);
    void UpdateNotification(string id, NotificationData data);
    void RemoveNotification(string id);
    void RemoveAllNotification();
}

/// <summary>Sharing as one platform does it. A page is only opened, and true answered, when its app is there.</summary>
public interface IShareContent
{
    float Version { get; }

    void ShareSmsText(string message);
    void ShareText(string message, ESocialNetworkType socialNetwork);
    void SharePicture(PaintedTexture pic, ESocialNetworkType socialNetwork, string message);
    void ShareForTelegram(PaintedTexture pic, string message);
    bool OpenTelegramPage(string channelName);
    bool OpenGoldenTelegramPage(string channelName);
    bool OpenInstagramPage(string pageName);
    bool GetAppExistence(ESocialNetworkType socialNetwork);
    bool GetAppExistence(string packageName);
    bool DisplayGamePage(string packageName);
    void ShareFile(string? filePath, ESocialNetworkType type, string shareContext);
}
