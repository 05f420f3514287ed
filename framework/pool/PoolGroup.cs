/*
 * Turns the configuration's entries into pools keyed by template name, with one subclass for each
 * kind. A subclass constructor makes its pools at once, with their copies under the shared Root,
 * and Find serves the later lookups.
 */
namespace SeasideHotel.Framework.Pool;

/// <summary>
/// The pools of one kind by name, in the order of the configuration, and the object their copies are made under.
/// </summary>
internal abstract class PoolGroup<TPool>(string kind)
    where TPool : class
{
    public OrderedDictionary<string, TPool> Pools { get; } = [];

    /// <summary>
    /// Set before a subclass constructor's body runs, so the loops there can pass it to each pool.
    /// </summary>
    protected Transform Root { get; } = Runtime.Current.Scenes.Create(typeof(TPool).Name).Transform;

    public TPool? Find(string name)
    {
        // A miss leaves the pool null, so callers have to allow for that.
        if (!Pools.TryGetValue(name, out var pool))
            Log.Error($"There is no {name} {kind} queue type in poolManager");

        return pool;
    }
}

internal sealed class SceneObjectPoolGroup : PoolGroup<SceneObjectPool>
{
    public SceneObjectPoolGroup(IEnumerable<ObjectPoolData> entries)
        : base("sceneObject")
    {
        // Add throws on a name that is already there, so template names must be unique within a
        // kind.
        foreach (var (count, template) in entries)
            Pools.Add(template.Name, new SceneObjectPool(template, count, Root));
    }
}

internal sealed class ComponentPoolGroup : PoolGroup<ComponentPool>
{
    public ComponentPoolGroup(IEnumerable<ComponentPoolData> entries)
        : base("Component")
    {
        foreach (var (count, template) in entries)
            Pools.Add(template.Name, new ComponentPool(template, count, Root));
    }
}

internal sealed class BehaviorPoolGroup : PoolGroup<BehaviorPool>
{
    public BehaviorPoolGroup(IEnumerable<BehaviourPoolData> entries, IBehaviorInitializer<string>? initializer)
        : base("behavior")
    {
        foreach (var (count, template) in entries)
            Pools.Add(template.Name, new BehaviorPool(template, count, Root, initializer));
    }
}
