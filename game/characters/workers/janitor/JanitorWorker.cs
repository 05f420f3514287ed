/*
 * Runs a cleaning worker through four states: choose a spot, walk to it, clean it, or walk home.
 * The target id and its room are what the states and transitions share: the find state fills them
 * in, the transitions test them, and OnCleanableCleaned empties them. An empty target is what
 * sends the janitor home.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Cleans the bed rooms of its partition, spot by spot.</summary>
public sealed class JanitorWorker() : WalkingWorker(DEFAULT_STOP_DISTANCE), IJanitor
{
    public const string POOL_NAME = "JanitorWorker";

    private const float DEFAULT_STOP_DISTANCE = 0.9f;

    /// <summary>Active only while it cleans.</summary>
    public required SceneObject DustParticle { get; init; }

    public override string PoolName => POOL_NAME;
    public override float MoveSpeed => 2.5f;
    public string? CleanableTargetId { get; private set; }
    public IBedRoom? TargetBedRoom { get; private set; }

    /// <summary>
    /// Both are set together because the id is looked up in this room, and one without the other
    /// finds no spot.
    /// </summary>
    public void SetCleanableTarget(string cleanable, IBedRoom bedRoom) =>
        (CleanableTargetId, TargetBedRoom) = (cleanable, bedRoom);

    public void OnCleanableCleaned()
    {
        (CleanableTargetId, TargetBedRoom) = (null, null);
        DustParticle.SetActive(false);
    }

    public void OnCleaningStarted() => DustParticle.SetActive(true);

    protected override void ApplyLevel() => WorkerService.UpgradeWorker(this, Level, EWorkerType.Janitor);

    // Dirt comes off by the fixed step.
    protected override void Schedule(IUpdateTask updateTask, Action step) => updateTask.RegisterFixedUpdateTask(step);

    protected override void BuildMachine(NpcWalks walks, ITraceable idlePoint)
    {
        var findDirty = new JanitorWorkerFindDirtyState(this, NpcAnimator, idlePoint, Service<IRoomService>());
        var moveToSpot = walks.State("moveToCleanItem");
        var moveToIdle = walks.State("moveToIdlePosition");
        var cleaning = new JanitorWorkerCleaningState(this, NpcAnimator, WorkerService);

        StateMachine.AddState(
            findDirty,
            new JanitorHaveItemToCleanTransition(moveToSpot, this, targetValue: true),
            new JanitorHaveItemToCleanTransition(moveToIdle, this, targetValue: false)
        );
        // The walk has two ways out. If someone else cleans the spot first, the janitor goes back
        // to searching, and entering that state drops the stale target.
        StateMachine.AddState(moveToSpot, walks.Arrival(cleaning), new onItemCleaned(findDirty, this));
        // Arrival is the only way out here, so new dirt is not looked for until the janitor is
        // home.
        StateMachine.AddState(moveToIdle, walks.Arrival(findDirty));
        StateMachine.AddState(cleaning, new onItemCleaned(findDirty, this));
    }
}
