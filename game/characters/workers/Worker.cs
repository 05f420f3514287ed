namespace SeasideHotel.Game.Characters;

/// <summary>A member of staff. It is taken from its pool once, by its station, and never goes back.</summary>
public abstract class Worker : Npc, IWorker
{
    /// <summary>Starts inactive, and plays whenever it is switched on.</summary>
    public required SceneObject UpgradeParticle { get; init; }

    public int Level { get; private set; }
    public string? PartId { get; private set; }

    protected override float WalkThreshold => 0.1f;
    protected IWorkerService WorkerService => field ??= Service<IWorkerService>();

    public void SetPartId(string? value) => PartId = value;

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetLevel(int level)
    {
        Level = level;
        ApplyLevel();

        UpgradeParticle.Replay();
    }

    public virtual void SetMovementSpeed(float moveSpeedMulti) { }

    public virtual void LookAt(Vector3 position) { }

    public virtual void SetTargetId(string? targetId) { }

    /// <summary>Takes over what the worker tables give for <see cref="Level"/>.</summary>
    protected abstract void ApplyLevel();
}
