namespace SeasideHotel.Game.Missions;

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
