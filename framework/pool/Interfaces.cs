namespace SeasideHotel.Framework.Pool;

/// <summary>
/// Reusable copies of templates, by the template's name. A copy comes out active and goes back inactive. A name
/// without a pool is logged, and a take then answers null.
/// </summary>
public interface IPool
{
    /// <summary>
    /// Sets up the behaviours that were made in advance, which otherwise happens at the first take of one.
    /// </summary>
    void SetupBehaviorInitialization();

    T? GetGameComponent<T>(string name)
        where T : Component;

    SceneObject? GetSceneObject(string name);

    /// <summary>A behaviour that has been set up with the services, once in its life.</summary>
    T? GetGameBehavior<T>(string name)
        where T : class;

    void AddSceneObject(SceneObject item, string name);
    void AddGameBehavior(Component item, string name);
    void AddGameBehavior(IPoolable poolable);
    void AddGameComponent(Component item, string name);
}

/// <summary>
/// A pooled behaviour that is told when it leaves and when it returns, both times while it is inactive.
/// </summary>
public interface IPoolable
{
    string PoolName { get; }

    void OnPopOut();
    void OnPushBack();
}

/// <summary>Something that the container does not build, and that fetches its services itself.</summary>
public interface IInitializable
{
    void Initialize(IServiceProvider serviceProvider);
}

/// <summary>Gives pooled behaviours their services. <typeparamref name="T"/> is the type of a pool's key.</summary>
public interface IBehaviorInitializer<T>
{
    string MethodName { get; }

    /// <summary>Prepares, on any thread. A pool's type is missing when it is an <see cref="IInitializable"/>.</summary>
    void Loading(IEnumerable<(T Key, Type? Type)> initItems);

    void InitializeBehavior(T id, Component behavior);
    void InitializeBehaviors(T id, IEnumerable<Component> items);
}

/// <summary>Where the pools' configuration comes from.</summary>
public interface IPoolResources
{
    void LoadResourceAsync(Action<PoolManagerConfig?> onLoadDone);
}
