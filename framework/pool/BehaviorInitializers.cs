/*
 * Gives behaviours their services by one of three strategies: a call through IInitializable, a
 * call to a reflected method, or the first with the second as its fallback. Loading receives the
 * pools' keys and types and has to run before the reflecting strategy can act, because an id
 * without an entry is passed over silently. InitializeBehavior handles one copy, and
 * InitializeBehaviors runs it over a batch.
 */
namespace SeasideHotel.Framework.Pool;

/// <summary>Sets up an <see cref="IInitializable"/> with the provider, and any other behaviour by reflection.</summary>
public sealed class CompondInitializer(IServiceProvider serviceProvider) : IBehaviorInitializer<string>
{
    private readonly InjectInitializer _injector = new(serviceProvider);
    /// <summary>
    /// Holds the ids given to Loading, also those without a type, for which the injector keeps no
    /// entry.
    /// </summary>
    private readonly HashSet<string> _keys = [];

    public string MethodName => _injector.MethodName;

    public void Loading(IEnumerable<(string Key, Type? Type)> initItems)
    {
        // The sequence is read twice below, so it is copied first.
        var items = initItems.ToList();
        _injector.Loading(items);
        _keys.UnionWith(items.Select(item => item.Key));
    }

    public void InitializeBehavior(string id, Component behavior)
    {
        if (behavior is IInitializable initializable)
            initializable.Initialize(serviceProvider);
        else
            _injector.InitializeBehavior(id, behavior);
    }

    public void InitializeBehaviors(string id, IEnumerable<Component> items)
    {
        // An id that Loading never received skips the whole batch, even items that are
        // IInitializable. InitializeBehavior makes no such check.
        if (!_keys.Contains(id))
            return;

        foreach (var item in items)
            InitializeBehavior(id, item);
    }
}

/// <summary>Calls a behaviour's "Initialize" method with a service for each of its parameters.</summary>
public sealed class InjectInitializer(IServiceProvider serviceProvider) : IBehaviorInitializer<string>
{
    private readonly Dictionary<string, BehaviorInitItem> _items = [];

    public string MethodName => "Initialize";

    public void Loading(IEnumerable<(string Key, Type? Type)> initItems)
    {
        foreach (var (key, type) in initItems)
        {
            // A key without a type gets no entry, and a repeated key keeps the last type that came
            // with it.
            if (type is not null)
                _items[key] = new BehaviorInitItem(type, MethodName);
        }
    }

    public void InitializeBehavior(string id, Component behavior) =>
        _items.GetValueOrDefault(id)?.Invoke(serviceProvider, behavior);

    public void InitializeBehaviors(string id, IEnumerable<Component> items)
    {
        foreach (var item in items)
            InitializeBehavior(id, item);
    }
}

/// <summary>Sets up only the behaviours that are an <see cref="IInitializable"/>, and needs no reflection.</summary>
public sealed class LocatorInitializer(IServiceProvider serviceProvider) : IBehaviorInitializer<string>
{
    public string MethodName => "";

    public void Loading(IEnumerable<(string Key, Type? Type)> initItems) { }

    public void InitializeBehavior(string id, Component behavior) =>
        (behavior as IInitializable)?.Initialize(serviceProvider);

    public void InitializeBehaviors(string id, IEnumerable<Component> items)
    {
        foreach (var item in items)
            InitializeBehavior(id, item);
    }
}
