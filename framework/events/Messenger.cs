namespace SeasideHotel.Framework.Events;

/// <summary>
/// Listeners by key. Each key holds one multicast delegate, which never changes once made: a broadcast neither copies
/// nor boxes, and a listener that is added or removed during one counts from the next.
/// </summary>
public sealed class Messenger<T>
    where T : notnull
{
    private readonly Dictionary<T, Delegate> _eventTable = [];

    public void AddListener(T eventType, Delegate handler)
    {
        var listeners = _eventTable.GetValueOrDefault(eventType);
        if (listeners is not null && listeners.GetType() != handler.GetType())
        {
            throw new ListenerException(
                $"Attempting to add listener with inconsistent signature for event type {eventType}. Current listeners "
                    + $"have type {listeners.GetType()} and listener being added has type {handler.GetType()}"
            );
        }

        _eventTable[eventType] = Delegate.Combine(listeners, handler);
    }

    /// <summary>
    /// False when the key has no listeners; true otherwise, whether or not the handler was among them.
    /// </summary>
    /// <exception cref="ArgumentException">The key's listeners have another signature.</exception>
    public bool RemoveListener(T eventType, Delegate handler)
    {
        if (!_eventTable.TryGetValue(eventType, out var listeners))
            return false;

        if (Delegate.Remove(listeners, handler) is { } remaining)
            _eventTable[eventType] = remaining;
        else
            _eventTable.Remove(eventType);

        return true;
    }

    public void Broadcast(T eventType) => OnBroadcasting<Action>(eventType)?.Invoke();

    public void Broadcast<T1>(T eventType, T1 value) => OnBroadcasting<Action<T1>>(eventType)?.Invoke(value);

    public void Broadcast<T1, T2>(T eventType, T1 value1, T2 value2) =>
        OnBroadcasting<Action<T1, T2>>(eventType)?.Invoke(value1, value2);

    public void Broadcast<T1, T2, T3>(T eventType, T1 value1, T2 value2, T3 value3) =>
        OnBroadcasting<Action<T1, T2, T3>>(eventType)?.Invoke(value1, value2, value3);

    public void Broadcast<T1, T2, T3, T4>(T eventType, T1 value1, T2 value2, T3 value3, T4 value4) =>
        OnBroadcasting<Action<T1, T2, T3, T4>>(eventType)?.Invoke(value1, value2, value3, value4);

    public void ClearListener(T message) => _eventTable.Remove(message);

    public void Cleanup() => _eventTable.Clear();

    private static BroadcastException CreateBroadcastSignatureException(T eventType) =>
        new($"Broadcasting message \"{eventType}\" but listeners have a different signature than the broadcaster.");

    // The cast is contravariant, so a listener for an interface hears a broadcast of a class that implements it.
    private TCallback? OnBroadcasting<TCallback>(T eventType)
        where TCallback : Delegate =>
        _eventTable.TryGetValue(eventType, out var listeners)
            ? listeners as TCallback ?? throw CreateBroadcastSignatureException(eventType)
            : null;

    /// <summary>A listener's signature differs from that of the key's other listeners.</summary>
    public sealed class ListenerException(string message) : Exception(message);

    /// <summary>The key's listeners cannot take the values of a broadcast.</summary>
    public sealed class BroadcastException(string message) : Exception(message);
}
