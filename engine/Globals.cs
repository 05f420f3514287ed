using System.Collections.Concurrent;

namespace SeasideHotel.Engine;

/// <summary>
/// What would be static fields if a process only ever ran one game: at most one value of each type, for one runtime.
/// </summary>
public sealed class Globals
{
    private readonly ConcurrentDictionary<Type, object> _values = [];

    public T? Get<T>()
        where T : class => _values.TryGetValue(typeof(T), out var value) ? (T)value : null;

    public void Set<T>(T value)
        where T : class => _values[typeof(T)] = value;
}
