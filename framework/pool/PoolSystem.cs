/*
 * Starts loading the configuration in the constructor and builds three groups of pools from it
 * once it arrives. WaitForLoading or WaitForLoadingRoutine should finish first: they also hand the
 * behaviour types to the initializer, and a take or a return before the groups exist throws. A
 * take finds the pool by name and activates the copy, and a return deactivates the copy before
 * queueing it. The first take of a behaviour also sets up the copies made in advance.
 */
using SeasideHotel.Framework.Resources;

namespace SeasideHotel.Framework.Pool;

/// <summary>
/// The pools that the configuration lists. They are filled when it arrives, and never destroy a copy.
/// </summary>
public sealed class PoolSystem : IPool
{
    private readonly IBehaviorInitializer<string>? _initializer;
    private readonly Task<Groups> _loading;
    private bool _isSettingUp;

    public PoolSystem(IBehaviorInitializer<string>? initializer, IPoolResources? poolResources = null)
    {
        _initializer = initializer;
        poolResources ??= new DefaultPoolResourceLoader();
        // Comes after the initializer is stored, because LoadDone reads that field and can run
        // before Load returns if the awaited task is already complete.
        _loading = Load(poolResources);
    }

    public bool IsBehaviorInit { get; private set; }

    /// <summary>
    /// GetResult does not block on a completed task, and it rethrows the load's own exception if
    /// the load failed.
    /// </summary>
    private Groups Loaded =>
        _loading.IsCompleted
            ? _loading.GetAwaiter().GetResult()
            : throw new InvalidOperationException("The pools have not been loaded yet.");

    public async Task WaitForLoading()
    {
        await _loading;
        // Follows the load because PrepareInitializer reads Loaded. If the load failed, the await
        // above throws and this is not reached.
        await Task.Run(PrepareInitializer);
    }

    /// <summary>As <see cref="WaitForLoading"/>, without a worker thread.</summary>
    public IEnumerator<Wait> WaitForLoadingRoutine()
    {
        while (!_loading.IsCompleted)
            yield return Wait.NextFrame;

        PrepareInitializer();
    }

    public void SetupBehaviorInitialization()
    {
        // A behaviour's set-up may take from a pool, and so come back here.
        if (IsBehaviorInit || _isSettingUp)
            return;

        _isSettingUp = true;
        try
        {
            foreach (var pool in Loaded.Behaviors.Pools.Values)
                pool.SetUpAll();

            // Reached only when all pools are done. If a set-up throws, this stays false while the
            // finally clears the other flag, so the next take tries again.
            IsBehaviorInit = true;
        }
        finally
        {
            _isSettingUp = false;
        }
    }

    public T? GetGameComponent<T>(string name)
        where T : Component
    {
        var component = Loaded.Components.Find(name)?.Take();
        component?.SceneObject.SetActive(true);
        return component as T;
    }

    public SceneObject? GetSceneObject(string name)
    {
        var item = Loaded.SceneObjects.Find(name)?.Take();
        item?.SetActive(true);
        return item;
    }

    public T? GetGameBehavior<T>(string name)
        where T : class
    {
        SetupBehaviorInitialization();
        var behavior = Loaded.Behaviors.Find(name)?.Take();
        (behavior as IPoolable)?.OnPopOut();
        behavior?.SceneObject.SetActive(true);
        return behavior as T;
    }

    public void AddSceneObject(SceneObject item, string name)
    {
        item.SetActive(false);
        Loaded.SceneObjects.Find(name)?.Put(item);
    }

    public void AddGameBehavior(Component item, string name)
    {
        item.SceneObject.SetActive(false);
        (item as IPoolable)?.OnPushBack();
        // For an unknown name the miss is only logged, and the item stays inactive and outside the
        // pools.
        Loaded.Behaviors.Find(name)?.Put(item);
    }

    public void AddGameBehavior(IPoolable poolable) => AddGameBehavior((Component)poolable, poolable.PoolName);

    public void AddGameComponent(Component item, string name)
    {
        item.SceneObject.SetActive(false);
        Loaded.Components.Find(name)?.Put(item);
    }

    private async Task<Groups> Load(IPoolResources resources) =>
        LoadDone(
            await RequiredAsset.Load<PoolManagerConfig>(PoolManagerConfig.RESOURCE_PATH, resources.LoadResourceAsync)
        );

    private Groups LoadDone(PoolManagerConfig config) =>
        new(
            new ComponentPoolGroup(config.ComponentPoolData),
            new SceneObjectPoolGroup(config.ObjectPoolData),
            new BehaviorPoolGroup(config.BehaviorPoolData, _initializer)
        );

    private void PrepareInitializer()
    {
        var pools = Loaded.Behaviors.Pools;
        // The type is null for a behaviour that is an IInitializable, so no reflection is prepared
        // for it.
        _initializer?.Loading(pools.Select(pool => (pool.Key, pool.Value.ReflectedType)));
    }

    private sealed record Groups(
        ComponentPoolGroup Components,
        SceneObjectPoolGroup SceneObjects,
        BehaviorPoolGroup Behaviors
    );
}
