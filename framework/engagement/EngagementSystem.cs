/*
 * Gives the game one entry point for notifications and sharing by passing each call to one of two
 * handlers, fixed at construction. WaitForLoading is what runs the notification handler's setup;
 * sharing has no such step.
 */
namespace SeasideHotel.Framework.Engagement;

/// <summary>Forwards to the platform's handlers, or to harmless ones where the platform has none.</summary>
public sealed class EngagementSystem(
    INotificationHandler? notificationHandler = null,
    IShareContent? shareContent = null
) : IEngagement
{
    /// <summary>
    /// Each handler falls back on its own, so a platform may supply notifications and still get the
    /// dummy for sharing.
    /// </summary>
    private readonly INotificationHandler _notificationHandler = notificationHandler ?? new DummyNotificationHandler();
    private readonly IShareContent _shareContent = shareContent ?? new DummyShare();

    public Task WaitForLoading() => _notificationHandler.Setup();

    /// <summary>
    /// The handler makes up the id; keep it, as UpdateNotification and ClearNotification take it to
    /// name the notification.
    /// </summary>
    public string SendNotification(NotificationData data) => _notificationHandler.AddNotification(data);

    public void SendNotification(string id, NotificationData data) => _notificationHandler.AddNotification(id, data);

    public void UpdateNotification(string id, NotificationData data) =>
        _notificationHandler.UpdateNotification(id, data);

    public void ClearNotification(string id) => _notificationHandler.RemoveNotification(id);

    public void ClearAllNotifications() => _notificationHandler.RemoveAllNotification();

    public void SendSms(string context) => _shareContent.ShareSmsText(context);

    public void SharePicture(PaintedTexture texture, ESocialNetworkType type, string text) =>
        _shareContent.SharePicture(texture, type, text);

    public bool IsAppExist(ESocialNetworkType type) => _shareContent.GetAppExistence(type);

    public void ShareFile(string? filePath, ESocialNetworkType type, string text) =>
        _shareContent.ShareFile(filePath, type, text);
}
