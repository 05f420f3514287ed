/*
 * Lets the game listen and broadcast on the integer-keyed event bus with EEventType ids, for
 * messages of zero to three values. Each method casts the id to int and passes the callback or
 * values on unchanged. The cast also keeps a method from calling itself, since an int argument no
 * longer fits its EEventType parameter.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The event bus in terms of the game's own ids.</summary>
public static class EventExtension
{
    public static void ListenToEvent(this IEvent eventBus, EEventType eventType, Action callback) =>
        eventBus.ListenToEvent((int)eventType, callback);

    public static void ListenToEvent<T>(this IEvent eventBus, EEventType eventType, Action<T> callback) =>
        eventBus.ListenToEvent((int)eventType, callback);

    public static void ListenToEvent<T, U>(this IEvent eventBus, EEventType eventType, Action<T, U> callback) =>
        eventBus.ListenToEvent((int)eventType, callback);

    public static void ListenToEvent<T, U, V>(this IEvent eventBus, EEventType eventType, Action<T, U, V> callback) =>
        eventBus.ListenToEvent((int)eventType, callback);

    /// <summary>
    /// The delegate is passed on as it came, not wrapped in another, so the bus can compare it with
    /// the one registered.
    /// </summary>
    public static void RemoveEventListener(this IEvent eventBus, EEventType eventType, Action callback) =>
        eventBus.RemoveEventListener((int)eventType, callback);

    public static void RemoveEventListener<T>(this IEvent eventBus, EEventType eventType, Action<T> callback) =>
        eventBus.RemoveEventListener((int)eventType, callback);

    public static void RemoveEventListener<T, U>(this IEvent eventBus, EEventType eventType, Action<T, U> callback) =>
        eventBus.RemoveEventListener((int)eventType, callback);

    public static void RemoveEventListener<T, U, V>(
        this IEvent eventBus,
        EEventType eventType,
        Action<T, U, V> callback
    ) => eventBus.RemoveEventListener((int)eventType, callback);

    public static void BroadcastEvent(this IEvent eventBus, EEventType eventType) =>
        eventBus.BroadcastEvent((int)eventType);

    /// <summary>
    /// T is inferred from the compile-time type of the value, so a variable of a concrete class
    /// goes out as that class, not as the interface noted beside the id.
    /// </summary>
    public static void BroadcastEvent<T>(this IEvent eventBus, EEventType eventType, T value) =>
        eventBus.BroadcastEvent((int)eventType, value);

    public static void BroadcastEvent<T, U>(this IEvent eventBus, EEventType eventType, T first, U second) =>
        eventBus.BroadcastEvent((int)eventType, first, second);

    /// <summary>
    /// Keep the order noted beside the id: swapping the two floats of OnUserInputChanged would
    /// still compile.
    /// </summary>
    public static void BroadcastEvent<T, U, V>(
        this IEvent eventBus,
        EEventType eventType,
        T first,
        U second,
        V third
    ) => eventBus.BroadcastEvent((int)eventType, first, second, third);
}
