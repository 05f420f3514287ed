namespace SeasideHotel.Framework.Pool;

/// <summary>The templates that are pooled, and how many copies of each are made in advance.</summary>
public sealed class PoolManagerConfig
{
    public const string RESOURCE_PATH = "PoolConfig";

    public IReadOnlyList<ObjectPoolData> ObjectPoolData { get; set; } = [];
    public IReadOnlyList<ComponentPoolData> ComponentPoolData { get; set; } = [];

    /// <summary>In the order in which they are set up.</summary>
    public IReadOnlyList<BehaviourPoolData> BehaviorPoolData { get; set; } = [];

    public IReadOnlyList<ClassPoolData> ClassPoolData { get; init; } = [];
}

/// <summary>A pool of plain scene objects.</summary>
public sealed record ObjectPoolData(int PoolCount, Template Template);

/// <summary>A pool of components that need no services.</summary>
public sealed record ComponentPoolData(int PoolCount, ComponentTemplate Component);

/// <summary>A pool of components that are set up with the services.</summary>
public sealed record BehaviourPoolData(int PoolCount, ComponentTemplate Behavior);

/// <summary>A pool of objects that are not part of a scene.</summary>
public sealed record ClassPoolData(int PoolCount, string ClassType);

/// <summary>Takes the configuration from the game's own assets.</summary>
public sealed class DefaultPoolResourceLoader : IPoolResources
{
    public void LoadResourceAsync(Action<PoolManagerConfig?> onLoadDone)
    {
        var assets = Runtime.Current.Assets;
        assets.LoadAsync<PoolManagerConfig>(
            PoolManagerConfig.RESOURCE_PATH,
            config =>
            {
                onLoadDone(config);
                assets.Release(PoolManagerConfig.RESOURCE_PATH);
            }
        );
    }
}
