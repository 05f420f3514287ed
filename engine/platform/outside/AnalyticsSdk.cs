namespace SeasideHotel.Engine.Platform;

/// <summary>Whether the player gained or spent something.</summary>
public enum EResourceFlow
{
    Source = 1,
    Sink = 2,
}

/// <summary>Whether a level was begun or finished.</summary>
public enum EProgressionStatus
{
    Start = 1,
    Complete = 2,
}

/// <summary>What the player said to being tracked.</summary>
public enum ETrackingAnswer
{
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>Hears whether the player allows the game to track them.</summary>
public interface ITrackingListener
{
    void OnTrackingAnswer(ETrackingAnswer answer);
}

/// <summary>An outside service that collects what happens in the game.</summary>
public interface IAnalyticsSdk
{
    void Initialize();
    void RequestTrackingAuthorization(ITrackingListener listener);
    void SendDesignEvent(string name);

    /// <summary>The fields are only valid during the call.</summary>
    void SendDesignEvent(string name, IReadOnlyDictionary<string, object?> fields, bool mergeFields);

    void SendResourceEvent(EResourceFlow flow, string currency, float amount, string itemType, string itemId);
    void SendProgressionEvent(EProgressionStatus status, string first, string second);
    void SetFirstDimension(string value);
}

/// <summary>Writes the events to the log, so that nothing leaves the machine.</summary>
internal sealed class LoggedAnalyticsSdk : IAnalyticsSdk
{
    public void Initialize() { }

    public void RequestTrackingAuthorization(ITrackingListener listener) =>
        listener.OnTrackingAnswer(ETrackingAnswer.NotDetermined);

    public void SendDesignEvent(string name) => Write(name);

    public void SendDesignEvent(string name, IReadOnlyDictionary<string, object?> fields, bool mergeFields) =>
        Write($"{name} {string.Join(' ', fields.Select(field => $"{field.Key}={field.Value}"))}");

    public void SendResourceEvent(EResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Write($"{flow} of {amount} {currency}, {itemType}:{itemId}");

    public void SendProgressionEvent(EProgressionStatus status, string first, string second) =>
        Write($"{status} {first}:{second}");

    public void SetFirstDimension(string value) => Write($"dimension 1 is {value}");

    private static void Write(string text) => Log.Info("Analytics: " + text);
}
