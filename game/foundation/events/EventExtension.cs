namespace SeasideHotel.Game.Foundation;

/// <summary>The event bus in terms of the game's own ids.</summary>
public static class EventExtension
{
    public static void ListenToEvent(this IEvent bus, EEventType eventType, Action callback) =>
        bus.ListenToEvent((int)eventType, callback);

    public static void ListenToEvent<T>(this IEvent bus, EEventType eventType, Action<T> callback) =>
        bus.ListenToEvent((int)eventType, callback);

    public static void ListenToEvent<T, U>(this IEvent bus, EEventType eventType, Action<T, U> callback) =>
        bus.ListenToEvent((int)eventType, callback);

    public static void ListenToEvent<T, U, V>(this IEvent bus, EEventType eventType, Action<T, U, V> callback) =>
        bus.ListenToEvent((int)eventType, callback);

    public static void RemoveEventListener(this IEvent bus, EEventType eventType, Action callback) =>
        bus.RemoveEventListener((int)eventType, callback);

    public static void RemoveEventListener<T>(this IEvent bus, EEventType eventType, Action<T> callback) =>
        bus.RemoveEventListener((int)eventType, callback);

    public static void RemoveEventListener<T, U>(this IEvent bus, EEventType eventType, Action<T, U> callback) =>
        bus.RemoveEventListener((int)eventType, callback);

    public static void RemoveEventListener<T, U, V>(this IEvent bus, EEventType eventType, Action<T, U, V> callback) =>
        bus.RemoveEventListener((int)eventType, callback);

    public static void BroadcastEvent(this IEvent bus, EEventType eventType) => bus.BroadcastEvent((int)eventType);

    public static void BroadcastEvent<T>(this IEvent bus, EEventType eventType, T value) =>
        bus.BroadcastEvent((int)eventType, value);

    public static void BroadcastEvent<T, U>(this IEvent bus, EEventType eventType, T first, U second) =>
        bus.BroadcastEvent((int)eventType, first, second);

    public static void BroadcastEvent<T, U, V>(this IEvent bus, EEventType eventType, T first, U second, V third) =>
        bus.BroadcastEvent((int)eventType, first, second, third);
}
