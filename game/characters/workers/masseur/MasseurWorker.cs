/*
 * Serves the massage tables of one room, with State as the signal between the machine's parts. The
 * idle and massage states pick a table, store it with the destination and set State, and the
 * transitions watch State to start the walk.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Massages the guests of one room, table by table.</summary>
public sealed class MasseurWorker() : WalkingWorker(DEFAULT_STOP_DISTANCE), IMasseur
{
    public const string POOL_NAME = "MasseurWorker";

    private const float DEFAULT_STOP_DISTANCE = 0.75f;

    public required string TargetRoomId { get; init; }

    public override string PoolName => POOL_NAME;
    public override float MoveSpeed => 2;
    public IMassageRoom TargetRoom => field ??= Room<IMassageRoom>(TargetRoomId);
    public IUsable? TargetUsable { get; private set; }
    public EMasseurState State { get; private set; }

    /// <summary>
    /// Every change of State must go through here, because the massage animation is switched by the
    /// same call and stops on any value but Massage.
    /// </summary>
    public void SetState(EMasseurState state)
    {
        NpcAnimator.DoMassage(state == EMasseurState.Massage);
        State = state;
    }

    public void SetUsableItem(IUsable? usable) => TargetUsable = usable;

    protected override void ApplyLevel() => WorkerService.UpgradeWorker(this, Level, EWorkerType.Masseur);

    protected override void BuildMachine(NpcWalks walks, ITraceable idlePoint)
    {
        var idle = new MasseurIdleState(this);
        var moveToTable = walks.State("moveToMassagePointState");
        var massage = new MasseurDoMassageState(this, idlePoint, WorkerService);
        var moveToIdle = walks.State("moveToIdlePointState");

        StateMachine.AddState(idle, new TherapistFoundTransition(moveToTable, this));
        StateMachine.AddState(moveToTable, walks.Arrival(massage));
        // From a finished table the masseur goes straight to the next one if a guest waits there,
        // and home only when none does.
        StateMachine.AddState(
            massage,
            new TherapistFoundTransition(moveToTable, this),
            new MassageEndTransition(moveToIdle, this)
        );
        StateMachine.AddState(moveToIdle, walks.Arrival(idle));
    }
}
