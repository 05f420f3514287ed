namespace SeasideHotel.Game.Missions;

/// <summary>A purchase at the worker station that the goal names, after which the camera visits the worker.</summary>
public abstract class WorkerMission : BaseMission
{
    private const float WORKER_HINT_STAY = 2;

    protected void OnWorkerPaidFor(IWorker worker)
    {
        if (worker.Id != ItemId)
            return;

        Hint(HotelService.GetTraceableItem(ItemId + IdSuffix.WORKER), WORKER_HINT_STAY);
        AddProgress();
    }
}

/// <summary>Hire a worker.</summary>
public sealed class HireWorkerMission : WorkerMission
{
    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Listen<IWorker>(EEventType.OnWorkerUnlocked, OnWorkerPaidFor);
        if (UpgradeService.IsItemCostPaid(ItemId))
            AddProgress();
        else
            TargetTraceable = HotelService.GetTraceableItem(ItemId);
    }
}

/// <summary>Train a worker. The goal's count is the level to reach.</summary>
public sealed class UpgradeWorkerMission : WorkerMission
{
    public override void Initialize(IServiceProvider serviceProvider)
    {
        base.Initialize(serviceProvider);
        Listen<IWorker>(EEventType.OnWorkerUpgraded, OnWorkerPaidFor);
        TargetTraceable = HotelService.GetTraceableItem(ItemId);
        StartFromUpgradeLevel();
    }
}
