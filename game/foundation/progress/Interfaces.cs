namespace SeasideHotel.Game.Foundation;

/// <summary>What is still to be paid for something, kept in the save.</summary>
public interface IPersistResourceStorage
{
    int DataCount { get; }
    IEnumerable<IResourceInfo> GetResourcesInfo { get; }

    /// <summary>Pays towards one of its amounts and returns what remains, which is negative when overpaid.</summary>
    int FillResource(string id, int amount);
}

/// <summary>The saved level of an item, or the saved cost of its next one.</summary>
public interface IPersistUpgradeData : IPersistResourceStorage
{
    string Id { get; }
    int Level { get; }
    bool IsAllResourcesPaid();
}

/// <summary>
/// The saved state of the hotel: what has been bought, what missions have activated, and the game level.
/// </summary>
public interface IUpgradeService
{
    /// <summary>The index of the list of missions being played.</summary>
    int GetGameLevel { get; set; }

    void OnGameLevelUp();

    /// <summary>0 for what was never bought.</summary>
    int GetUpgradeLevel(string id);

    void Upgrade(string id);
    IPersistUpgradeData? GetUpgradeData(string id);

    /// <summary>Opens a cost record. It does not check that there is none with that id yet.</summary>
    IPersistUpgradeData AddNewResourceInfo(string id, IEnumerable<IResourceInfo> resources);

    /// <summary>To be called after paying into a record, which cannot tell the save by itself.</summary>
    void SetDirty();

    bool IsItemCostPaid(string itemId);
    ActivateItemData? GetActivateItemData(string itemId);

    /// <summary>Null for an id that was never activated, which is not the same as 0.</summary>
    int? GetActivatedValue(string id);
}

/// <summary>The player's level, which follows from the progress points that purchases earn.</summary>
public interface IProgressService
{
    /// <summary>The points gained within the current level.</summary>
    int CurrentProgress { get; }

    int TotalProgress { get; }

    /// <summary>Counted from 1.</summary>
    int CurrentLevel { get; }

    /// <summary>The total at which the current level is finished.</summary>
    int CurrentLevelProgressTotal { get; }

    /// <summary>The points from the start of the current level to its end.</summary>
    int CurrentLevelProgressNeeded { get; }

    string CurrentLevelTitle { get; }
    int MaxLevel { get; }

    /// <summary>Returns the new total.</summary>
    int AddProgress(int amount);
}

/// <summary>What a worker's level is worth.</summary>
public interface IWorkerService
{
    void UpgradeWorker(IWorker worker, int level, EWorkerType workerType);
    float GetAbilitySpeedMulti(int level, EWorkerType workerType);
    int GetWorkerCapacity(int level, EWorkerType workerType);
}
