/*
 * Checks guests in at one desk without the player. Setup places the worker, poses it and sets its
 * speed factor; SetTargetId then finds the desk's queue and registers the update that advances the
 * reservation. Setup belongs first, as the factor is 0 until then and check-in would stand still.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Takes a desk over from the player. It never moves, and faces the way its template does.</summary>
public sealed class CashierWorker : Worker, ICashier
{
    public const string POOL_NAME = "CashierWorker";

    private const int HIRED_LEVEL = 1;

    private IReservationQueue? _reservationQueue;
    private float _reservationSpeedMulti;

    public override string PoolName => POOL_NAME;
    public override float MoveSpeed => 0;
    public string? QueueTargetId { get; private set; }

    public override void Setup(ITraceable creationPointPosition, string id)
    {
        Id = id;
        // Level is still 0 before the first SetLevel, so the value for level 1 is asked for
        // directly.
        _reservationSpeedMulti = WorkerService.GetAbilitySpeedMulti(HIRED_LEVEL, EWorkerType.Cashier);
        SetPosition(creationPointPosition.Position);
        ReserveAnimation(true);
    }

    public override void SetTargetId(string? targetId)
    {
        QueueTargetId = targetId;
        _reservationQueue = targetId is null ? null : Service<IHotelService>().GetReservationQueue(targetId);
        // Reached for a null id as well as an unknown desk. An update registered earlier then
        // finds no queue and does nothing.
        if (_reservationQueue is null)
        {
            Log.Error($"{Id} works at '{targetId}', but no such desk has been set up.");
            return;
        }

        Service<IUpdateTask>().RegisterUpdateTask(CheckGuestsIn);
        Service<IEvent>().BroadcastEvent(EEventType.MakeReservationQueueAutomatic, targetId);
    }

    public override void SetCurrentDestination(ITraceable? destination) { }

    public void ReserveAnimation(bool value) => NpcAnimator.DoReserve(value);

    protected override void ApplyLevel() =>
        _reservationSpeedMulti = WorkerService.GetAbilitySpeedMulti(Level, EWorkerType.Cashier);

    /// <summary>
    /// At a factor of 1.5, a frame of 0.02 advances the check-in by 0.03.
    /// </summary>
    private void CheckGuestsIn() =>
        _reservationQueue?.ReservationUpdate(Runtime.Clock.DeltaTime * _reservationSpeedMulti, isPlayer: false);
}
