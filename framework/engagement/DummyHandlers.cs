/*
 * Stands in for notifications and sharing so that callers need no null checks. The notification
 * half keeps no state: its calls do nothing and its setup is finished at once. In the sharing
 * half, the methods go through one helper that logs the operation and answers true, except for the
 * Instagram page, which is handed to the host as a web address.
 */
namespace SeasideHotel.Framework.Engagement;

/// <summary>For a platform without notifications.</summary>
public sealed class DummyNotificationHandler : INotificationHandler
{
    public Task Setup() => Task.CompletedTask;

    /// <summary>
    /// The id is new on each call but stored nowhere, so a later update or removal with it has no
    /// effect.
    /// </summary>
    public string AddNotification(NotificationData data) => Guid.NewGuid().ToString();

    public void AddNotification(string id, NotificationData data) { }

    public void UpdateNotification(string id, NotificationData data) { }

    public void RemoveNotification(string id) { }

    public void RemoveAllNotification() { }
}

/// <summary>For a platform without sharing: it logs what was asked and reports success.</summary>
public sealed class DummyShare : IShareContent
{
    public float Version => Environment.OSVersion.Version.Major;

    public void ShareSmsText(string message) => Pretend("ShareSMSText");

    public void ShareText(string message, ESocialNetworkType socialNetwork) => Pretend(nameof(ShareText));

    public void SharePicture(PaintedTexture pic, ESocialNetworkType socialNetwork, string message) =>
        Pretend(nameof(SharePicture));

    public void ShareForTelegram(PaintedTexture pic, string message) => Pretend(nameof(ShareForTelegram));

    public bool OpenTelegramPage(string channelName) => Pretend(nameof(OpenTelegramPage));

    public bool OpenGoldenTelegramPage(string channelName) => Pretend(nameof(OpenGoldenTelegramPage));

    public bool OpenInstagramPage(string pageName)
    {
        Runtime.Current.Host.OpenAddress(PageLinks.WebProfile(pageName));
        return true;
    }

    /// <summary>
    /// Answers true for every type, None included, so a caller that tests for the app first goes on
    /// to share.
    /// </summary>
    public bool GetAppExistence(ESocialNetworkType socialNetwork) => Pretend(nameof(GetAppExistence));

    public bool GetAppExistence(string packageName) => Pretend(nameof(GetAppExistence));

    public bool DisplayGamePage(string packageName) => Pretend(nameof(DisplayGamePage));

    public void ShareFile(string? filePath, ESocialNetworkType type, string shareContext) => Pretend(nameof(ShareFile));

    public bool RateToApp(string packageName) => Pretend(nameof(RateToApp));

    /// <summary>
    /// Page methods return the result directly and void methods discard it; the arguments are not
    /// logged.
    /// </summary>
    private static bool Pretend(string operation)
    {
        Log.Info(operation);
        return true;
    }
}
