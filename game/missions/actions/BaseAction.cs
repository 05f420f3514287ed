namespace SeasideHotel.Game.Missions;

/// <summary>An authored action, which is handed the services right before each of its runs.</summary>
public abstract class BaseAction : IGameAction, IInitializable
{
    private IServiceProvider? _serviceProvider;

    protected IServiceProvider ServiceProvider =>
        _serviceProvider ?? throw new InvalidOperationException($"{GetType().Name} has not been initialised.");

    /// <summary>An override calls this first.</summary>
    public virtual void Initialize(IServiceProvider serviceProvider) => _serviceProvider = serviceProvider;

    public abstract void StartAction(Action onActionEnd);

    protected T Service<T>()
        where T : class => ServiceProvider.Require<T>();
}
