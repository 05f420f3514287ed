/*
 * Employs one worker on behalf of an upgradable item, which calls back here to set up, unlock and
 * upgrade. Setup and unlock both place the worker through CreateWorker, which subclasses can
 * extend, and then assign its target and part. The worker field guards both paths against a second
 * hire, and upgrades do nothing while it is null.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Where a worker is hired and trained, and to which it returns after a restart.</summary>
public class WorkerCreationController : ServiceComponent, IPartId
{
    private IWorker? _worker;

    /// <summary>Where the worker appears, and waits when it has nothing to do.</summary>
    public required TraceableItem WorkerInitPoint { get; init; }

    public required ResourceUpgradable ResourceUpgradable { get; init; }
    public required EWorkerType WorkerType { get; init; }

    /// <summary>Shown only while the worker is hired.</summary>
    public SceneObject? WorkerStationParent { get; init; }

    public SceneObject? UnlockParticle { get; init; }

    /// <summary>For a cashier, its desk, which must be set up before this station.</summary>
    public string? WorkerTargetId { get; init; }

    public string WorkerId => ResourceUpgradable.ItemId;
    public string? PartId { get; private set; }

    protected IEvent Event => field ??= Service<IEvent>();

    private IHotelService HotelService => field ??= Service<IHotelService>();
    private IAudioEffect AudioEffect => field ??= Service<IAudioEffect>();

    /// <summary>
    /// The worker is given the value held when it is assigned, so a later change does not reach one
    /// already at work.
    /// </summary>
    public void SetPartId(string? value) => PartId = value;

    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        // The upgrade point takes the plain id and the worker the same id with a suffix, so that
        // both can be looked up. The point is registered before the callbacks are handed over.
        HotelService.RegisterTraceableItem(WorkerId, ResourceUpgradable.UpgardePoint);
        ResourceUpgradable.Initialize(serviceProvider, LockState, UnlockState, UpgradeState, SetupState);
    }

    protected virtual IWorker? CreateWorker()
    {
        var poolName = WorkerType switch
        {
            EWorkerType.Janitor => JanitorWorker.POOL_NAME,
            EWorkerType.Porter => PorterWorker.POOL_NAME,
            EWorkerType.Masseur => MasseurWorker.POOL_NAME,
            EWorkerType.Cashier => CashierWorker.POOL_NAME,
            _ => null,
        };
        // A type without a pool gives null, which callers treat as nobody hired: no events,
        // progress or sound follow.
        var worker = poolName is null ? null : Service<IPool>().GetGameBehavior<IWorker>(poolName);
        if (worker is not null)
            HotelService.RegisterTraceableItem(WorkerId + IdSuffix.WORKER, worker);

        return worker;
    }

    private static void LockState() { }

    /// <summary>
    /// Restores a known state, so it brings back the worker and its level without the broadcast,
    /// progress, particle and sound of a new hire.
    /// </summary>
    private void SetupState(bool isUnlocked, int level)
    {
        // A free station may be set up again, and must not employ a second worker.
        if (isUnlocked && _worker is null && PlaceWorker() is { } worker)
        {
            // The level comes after Setup, because a walking worker's Setup puts its speed back to
            // the base value.
            worker.SetLevel(level);
            Assign(worker);
        }

        WorkerStationParent?.SetActive(isUnlocked);
    }

    private void UnlockState()
    {
        // A repeated unlock stops here, so progress is added once for the worker.
        if (_worker is not null || PlaceWorker() is not { } worker)
            return;

        Event.BroadcastEvent(EEventType.OnWorkerUnlocked, worker);
        Service<IProgressService>().AddProgress(1);
        Assign(worker);
        WorkerStationParent?.SetActive(true);
        UnlockParticle?.SetActive(true);
        AudioEffect.PlayEffect(AudioEffectKey.UNLOCK);
    }

    private void UpgradeState(int level)
    {
        if (_worker is null)
            return;

        _worker.SetLevel(level);
        Event.BroadcastEvent(EEventType.OnWorkerUpgraded, _worker);
        AudioEffect.PlayEffect(AudioEffectKey.UPGRADE_WORKER);
    }

    private IWorker? PlaceWorker()
    {
        _worker = CreateWorker();
        _worker?.Setup(WorkerInitPoint, WorkerId);
        return _worker;
    }

    private void Assign(IWorker worker)
    {
        worker.SetTargetId(WorkerTargetId);
        worker.SetPartId(PartId);
    }
}
