namespace SeasideHotel.Game.Foundation;

/// <summary>The player's character, as the rest of the game sees it, and its walking speed.</summary>
public interface IPlayerService
{
    bool IsPlayerSpawned { get; }
    string? CurrentPlayerClothId { get; }
    bool IsPlayerAlive { get; }
    Vector3 PlayerPosition { get; }
    Vector3 PlayerForward { get; }
    ITraceable PlayerTraceablePoint { get; }
    float MoveSpeed { get; }
    float NextLevelMoveSpeed { get; }
    int MoveSpeedLevel { get; }
    int MaxMoveSpeedUpgradeLevel { get; }
    float MaxMoveSpeed { get; }
    void SpawnPlayer();
    void LookAtTarget(ITraceable traceable);
    void UpgradeMoveSpeedLevel();
    int GetMoveSpeedUpgradePrice();
    int GetMoveSpeedUpgradePrice(int level);
    void AddStackableItem(ICollectableItem collectableItem);
    void RemoveStackableItem(Vector3 position, ECollectableItemType collectableItemType);
    ICollectableItem? GetStackableItem(ECollectableItemType targetType);
}

/// <summary>The lock on steering, and the screens that the rules open.</summary>
public interface IUserInterfaceService
{
    /// <summary>A flag, not a count: one unlock ends any number of locks.</summary>
    bool IsInputLocked { get; }

    void LockInputs();
    void UnlockInputs();
    void ShowTouchToMoveScreen();
    void ShowUpgradeScreen(string roomId, RoomSkinData[] roomSkinsData, int level);
    void CloseUpgradeScreen();
}

/// <summary>The application's surroundings.</summary>
public interface IAppService
{
    bool IsInternetAvailable { get; }
}

/// <summary>The game's sound effects.</summary>
public interface IAudioService
{
    void PlayAudioClip(string audioClipName);
    void PlayRoomUpgradeClip();
    void PlayLevelUpClip();
}

/// <summary>Pooled effects that clear themselves away.</summary>
public interface IParticleService
{
    void PlayUpgradeParticle(Vector3 position);
}

/// <summary>A log whose entries are let through by tag.</summary>
public interface ILogService
{
    void EnableTag(string tag);
    void DisableLog(string tag);
    void LogInfo(string message, string tag);
    void LogWarning(string message, string tag);
    void LogError(string message, string tag);
}

/// <summary>Finds collectables that lie about loose.</summary>
public interface ICollectableItemService
{
    ICollectableItem? GetNearestCollectibleItem(
        IReadOnlyCollection<ECollectableItemType> collectableItemTypes,
        Vector3 areaPivot,
        Vector3 workerPosition,
        bool checkRadius
    );

    ICollectableItem? GetNearestCollectibleItem(
        ECollectableItemType collectableItemType,
        Vector3 areaPivot,
        Vector3 workerPosition,
        bool checkRadius
    );
}
