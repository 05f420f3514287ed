namespace SeasideHotel.Game.Foundation;

/// <summary>The tables of one kind of worker, indexed by its level. A worker just hired is at level 0.</summary>
public sealed record UpgradeData(EWorkerType WorkerType)
{
    public float[] WorkerMoveSpeedMulti { get; init; } = [];
    public float[] WorkerAbilitySpeedMulti { get; init; } = [];
    public int[] WorkerCapacity { get; init; } = [];
}

/// <summary>
/// How fast workers walk and work, and how much they carry. A kind without tables gets 0 for everything.
/// </summary>
public sealed class WorkerData(params UpgradeData[] upgradeData) : DataAsset(VariableKey.WorkerConfigData)
{
    public float GetMoveSpeedMulti(int level, EWorkerType workerType) =>
        TablesOf(workerType)?.WorkerMoveSpeedMulti[level] ?? 0;

    public float GetAbilitySpeedMulti(int level, EWorkerType workerType) =>
        TablesOf(workerType)?.WorkerAbilitySpeedMulti[level] ?? 0;

    public int GetWorkerCapacity(int level, EWorkerType workerType) => TablesOf(workerType)?.WorkerCapacity[level] ?? 0;

    private UpgradeData? TablesOf(EWorkerType workerType)
    {
        foreach (var tables in upgradeData)
        {
            if (tables.WorkerType == workerType)
                return tables;
        }

        return null;
    }
}
