namespace SeasideHotel.Game.Characters;

/// <summary>A worker who walks, and so has a state machine and an <see cref="NpcNavigator"/> on its object.</summary>
public abstract class WalkingWorker(float stopDistance) : Worker
{
    protected IStateMachine StateMachine { get; } = new StateMachineSystem();

    private INpcNavigator Navigator => field ??= SceneObject.Require<INpcNavigator>();
    private Turn Turn => field ??= new Turn(Transform);

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Navigator.Initialize();
        Schedule(Service<IUpdateTask>(), StateMachine.UpdateMachine);
    }

    public sealed override void Setup(ITraceable creationPointPosition, string id)
    {
        Id = id;
        Navigator.SetIsStopped(true);
        SetPosition(creationPointPosition.Position);
        Navigator.SetIsStopped(false);
        Navigator.ChangeSpeed(MoveSpeed);
        SetCurrentDestination(null);
        BuildMachine(new NpcWalks(this, NpcAnimator, Navigator, stopDistance), creationPointPosition);
    }

    public override void SetMovementSpeed(float moveSpeedMulti) =>
        Navigator.ChangeSpeed(MoveSpeed + MoveSpeed * moveSpeedMulti);

    public override void LookAt(Vector3 position) => Turn.Towards(position);

    protected virtual void Schedule(IUpdateTask updateTask, Action step) => updateTask.RegisterUpdateTask(step);

    protected abstract void BuildMachine(NpcWalks walks, ITraceable idlePoint);

    /// <summary>For use once the machine runs: after a restart a worker may be set up before its room is.</summary>
    protected T Room<T>(string id)
        where T : class, IRoom =>
        Service<IRoomService>().GetRoomById(id) as T
        ?? throw new InvalidOperationException($"{Id} serves '{id}', which is no {typeof(T).Name}.");
}
