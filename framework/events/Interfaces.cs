namespace SeasideHotel.Framework.Events;

/// <summary>
/// Lets services and scene objects talk without knowing each other. A broadcast calls the listeners of its id at once,
/// in the order in which they subscribed. One id carries one signature, and mixing them throws.
/// </summary>
public interface IEvent
{
    void ListenToEvent(int messageId, Action callEvent);
    void ListenToEvent<T1>(int messageId, Action<T1> callEvent);
    void ListenToEvent<T1, T2>(int messageId, Action<T1, T2> callEvent);
    void ListenToEvent<T1, T2, T3>(int messageId, Action<T1, T2, T3> callEvent);
    void ListenToEvent<T1, T2, T3, T4>(int messageId, Action<T1, T2, T3, T4> callEvent);

    void BroadcastEvent(int messageId);
    void BroadcastEvent<T1>(int messageId, T1 inputValue);
    void BroadcastEvent<T1, T2>(int messageId, T1 inputValue1, T2 inputValue2);
    void BroadcastEvent<T1, T2, T3>(int messageId, T1 inputValue1, T2 inputValue2, T3 inputValue3);
    void BroadcastEvent<T1, T2, T3, T4>(int messageId, T1 inputValue1, T2 inputValue2, T3 inputValue3, T4 inputValue4);

    /// <summary>Takes out the callback's last subscription. False only when the id has no listeners at all.</summary>
    bool RemoveEventListener(int messageId, Action callEvent);
    bool RemoveEventListener<T1>(int messageId, Action<T1> callEvent);
    bool RemoveEventListener<T1, T2>(int messageId, Action<T1, T2> callEvent);
    bool RemoveEventListener<T1, T2, T3>(int messageId, Action<T1, T2, T3> callEvent);
    bool RemoveEventListener<T1, T2, T3, T4>(int messageId, Action<T1, T2, T3, T4> callEvent);

    void ListenToStartupEvent(Action<IServiceProvider> callEvent);
    void BroadcastStartupEvent(IServiceProvider inputValue);
}
