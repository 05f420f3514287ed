/*
 * Passes typed events through a single Messenger. The overloads for zero to four values differ in
 * the Action type they hand over, and that type is what the messenger checks when listeners are
 * added, called or removed. Nothing is kept for later, so a listener has to subscribe before the
 * broadcast it wants to hear.
 */
namespace SeasideHotel.Framework.Events;

/// <summary>The event bus: one messenger, keyed by number.</summary>
public sealed class EventSystem : IEvent
{
    /// <summary>
    /// Shares the table with the other ids, so no other event may use -1000.
    /// </summary>
    public const int STARTUP_EVENT_ID = -1000;

    private readonly Messenger<int> _eventMessenger = new();

    public void ListenToEvent(int messageId, Action callEvent) => _eventMessenger.AddListener(messageId, callEvent);

    public void ListenToEvent<T1>(int messageId, Action<T1> callEvent) =>
        _eventMessenger.AddListener(messageId, callEvent);

    public void ListenToEvent<T1, T2>(int messageId, Action<T1, T2> callEvent) =>
        _eventMessenger.AddListener(messageId, callEvent);

    public void ListenToEvent<T1, T2, T3>(int messageId, Action<T1, T2, T3> callEvent) =>
        _eventMessenger.AddListener(messageId, callEvent);

    public void ListenToEvent<T1, T2, T3, T4>(int messageId, Action<T1, T2, T3, T4> callEvent) =>
        _eventMessenger.AddListener(messageId, callEvent);

    /// <summary>
    /// Without listeners this does nothing. An exception from one listener reaches the caller and
    /// keeps the later ones from running.
    /// </summary>
    public void BroadcastEvent(int messageId) => _eventMessenger.Broadcast(messageId);

    /// <summary>
    /// T1 normally comes from the argument's static type: a string reaches listeners that take
    /// object, but an int sent to listeners that take long throws BroadcastException, as variance
    /// does not cover value types.
    /// </summary>
    public void BroadcastEvent<T1>(int messageId, T1 inputValue) => _eventMessenger.Broadcast(messageId, inputValue);

    public void BroadcastEvent<T1, T2>(int messageId, T1 inputValue1, T2 inputValue2) =>
        _eventMessenger.Broadcast(messageId, inputValue1, inputValue2);

    public void BroadcastEvent<T1, T2, T3>(int messageId, T1 inputValue1, T2 inputValue2, T3 inputValue3) =>
        _eventMessenger.Broadcast(messageId, inputValue1, inputValue2, inputValue3);

    public void BroadcastEvent<T1, T2, T3, T4>(
        int messageId,
        T1 inputValue1,
        T2 inputValue2,
        T3 inputValue3,
        T4 inputValue4
    ) => _eventMessenger.Broadcast(messageId, inputValue1, inputValue2, inputValue3, inputValue4);

    /// <summary>
    /// Matching goes by target and method, so pass the delegate that was added; another callback is
    /// not found, yet the answer is still true if the id has listeners.
    /// </summary>
    public bool RemoveEventListener(int messageId, Action callEvent) =>
        _eventMessenger.RemoveListener(messageId, callEvent);

    public bool RemoveEventListener<T1>(int messageId, Action<T1> callEvent) =>
        _eventMessenger.RemoveListener(messageId, callEvent);

    public bool RemoveEventListener<T1, T2>(int messageId, Action<T1, T2> callEvent) =>
        _eventMessenger.RemoveListener(messageId, callEvent);

    public bool RemoveEventListener<T1, T2, T3>(int messageId, Action<T1, T2, T3> callEvent) =>
        _eventMessenger.RemoveListener(messageId, callEvent);

    public bool RemoveEventListener<T1, T2, T3, T4>(int messageId, Action<T1, T2, T3, T4> callEvent) =>
        _eventMessenger.RemoveListener(messageId, callEvent);

    public void ListenToStartupEvent(Action<IServiceProvider> callEvent) => ListenToEvent(STARTUP_EVENT_ID, callEvent);

    public void BroadcastStartupEvent(IServiceProvider inputValue) => BroadcastEvent(STARTUP_EVENT_ID, inputValue);
}
