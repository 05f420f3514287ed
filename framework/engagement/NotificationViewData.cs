namespace SeasideHotel.Framework.Engagement;

/// <summary>Notification texts that the designers have prepared.</summary>
public sealed class NotificationViewData
{
    public const string ASSET_NAME = "NotificationViewData";

    public NotificationDataViewItem[]? NotificationDataViewItem { get; init; }
    public int DataCount => NotificationDataViewItem?.Length ?? 0;
}

/// <summary>The title and the body of one prepared notification.</summary>
public sealed record NotificationDataViewItem(string NotificationTitle, string NotificationContext);
