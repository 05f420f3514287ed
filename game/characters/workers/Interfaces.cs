namespace SeasideHotel.Game.Characters;

/// <summary>The jobs that can be hired for.</summary>
public enum EWorkerType
{
    Janitor = 0,
    Porter = 1,
    Masseur = 2,
    Cashier = 3,
}

/// <summary>A hired member of staff.</summary>
public interface IWorker : INPC, INpcTarget, IPartId
{
    /// <summary>0 until the first <see cref="SetLevel"/>.</summary>
    int Level { get; }

    void SetPosition(Vector3 position);

    /// <summary>Adds that share of its base speed.</summary>
    void SetMovementSpeed(float moveSpeedMulti);

    void LookAt(Vector3 position);
    void SetLevel(int level);
    void SetTargetId(string? targetId);
}

/// <summary>Where a porter is on its round.</summary>
public enum EPorterState
{
    Idle = 0,
    MoveToIdle = 1,
    MoveToStoreRoom = 2,
    CollectItem = 3,
    MoveToTargetRoom = 4,
    Unloading = 5,
}

/// <summary>A worker who keeps one service room stocked.</summary>
public interface IPorter : IWorker
{
    int CollectedItemCount { get; }
    int Capacity { get; }
    ECollectableItemType CollectableItemType { get; }
    IServiceRoom TargetRoom { get; }
    ITraceable StoreRoom { get; }
    EPorterState State { get; }
    void SetState(EPorterState state);
    void AddItemToBackpack(ICollectableItem item);

    /// <summary>Hands the top item to the room, if it has one and the room has space for it.</summary>
    void UnloadItem();
}

/// <summary>What a masseur is doing.</summary>
public enum EMasseurState
{
    Idle = 0,
    MoveToMassage = 1,
    Massage = 2,
    MoveToIdle = 3,
}

/// <summary>A worker who serves the tables of one massage room.</summary>
public interface IMasseur : IWorker
{
    IMassageRoom TargetRoom { get; }
    IUsable? TargetUsable { get; }
    EMasseurState State { get; }
    void SetState(EMasseurState state);
    void SetUsableItem(IUsable? usable);
}

/// <summary>A worker who cleans the bed rooms of its partition.</summary>
public interface IJanitor : IWorker
{
    string? CleanableTargetId { get; }
    IBedRoom? TargetBedRoom { get; }
    void SetCleanableTarget(string cleanable, IBedRoom bedRoom);

    /// <summary>Forgets its spot, whoever cleaned it.</summary>
    void OnCleanableCleaned();

    void OnCleaningStarted();
}

/// <summary>A worker who checks guests in at one desk.</summary>
public interface ICashier : IWorker
{
    string? QueueTargetId { get; }
    void ReserveAnimation(bool value);
}
