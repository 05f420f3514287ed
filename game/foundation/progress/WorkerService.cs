/*
 * Reads from the worker config what a level is worth in movement speed, ability speed and
 * capacity. Initialization replaces the default config and so belongs before the first lookup.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IWorkerService"/>
public sealed class WorkerService : IWorkerService
{
    private WorkerData _workerData = new();

    public void Initialization(IVariableDatabase variableDatabase) =>
        _workerData = variableDatabase.Require<WorkerData>(VariableKey.WorkerConfigData);

    public void UpgradeWorker(IWorker worker, int level, EWorkerType workerType)
    {
        // Other worker types are left untouched here; their ability speed and capacity are there
        // to be asked for.
        if (workerType is EWorkerType.Janitor or EWorkerType.Masseur)
            worker.SetMovementSpeed(GetUpgradeMoveSpeedMulti(level, workerType));
    }

    public float GetUpgradeMoveSpeedMulti(int level, EWorkerType workerType) =>
        _workerData.GetMoveSpeedMulti(level, workerType);

    public float GetAbilitySpeedMulti(int level, EWorkerType workerType) =>
        _workerData.GetAbilitySpeedMulti(level, workerType);

    public int GetWorkerCapacity(int level, EWorkerType workerType) => _workerData.GetWorkerCapacity(level, workerType);
}
