using SeasideHotel.Framework.DI;

namespace SeasideHotel.Framework.Pool;

/// <summary>A component that is handed the service provider by its level, its pool or its owner.</summary>
public abstract class ServiceComponent : Component, IInitializable
{
    private IServiceProvider? _serviceProvider;

    protected IServiceProvider ServiceProvider =>
        _serviceProvider ?? throw new InvalidOperationException($"{this} has not been initialised.");

    protected bool IsInitialized => _serviceProvider is not null;

    /// <summary>An override calls this first.</summary>
    public virtual void Initialize(IServiceProvider serviceProvider) => _serviceProvider = serviceProvider;

    protected T Service<T>()
        where T : class => ServiceProvider.Require<T>();
}
