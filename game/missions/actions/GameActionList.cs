namespace SeasideHotel.Game.Missions;

/// <summary>One scripted step of what follows a mission.</summary>
public interface IGameAction
{
    /// <summary>Calls <paramref name="onActionEnd"/> once when it is finished, which may be before it returns.</summary>
    void StartAction(Action onActionEnd);
}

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

/// <summary>Actions that run one after another.</summary>
public sealed class GameActionList(params BaseAction[] baseActions) : IInitializable
{
    private IServiceProvider? _serviceProvider;

    public IReadOnlyList<BaseAction> BaseActions => baseActions;

    public void Initialize(IServiceProvider serviceProvider) => _serviceProvider = serviceProvider;

    public void StartActions(Action? onAllActionEnd) => StartFrom(0, onAllActionEnd);

    // The place in the list travels with the run, so two missions that share a list can end at the same time.
    private void StartFrom(int currentIndex, Action? onAllActionEnd)
    {
        if (currentIndex == baseActions.Length)
        {
            onAllActionEnd?.Invoke();
            return;
        }

        var action = baseActions[currentIndex];
        action.Initialize(
            _serviceProvider ?? throw new InvalidOperationException("The list has not been initialised.")
        );
        action.StartAction(() => StartFrom(currentIndex + 1, onAllActionEnd));
    }
}
