namespace SeasideHotel.Game.Foundation;

/// <summary>The game's messages on the event bus. Each always carries the payload noted beside it, or none.</summary>
public enum EEventType
{
    None = -1,
    OnApplicationStateChange = 0, // bool hasFocus
    OnApplicationQuit = 1,
    OnAdAvailable = 2,
    OnStartLoadingLevel = 3, // string levelName
    OnCloseLevel = 4,
    OnUserInputChanged = 5, // Vector3 input, float rotation, float normalizedSpeed
    OnMoneyValueChanged = 6, // int total
    OnGemAmountChange = 7,
    OnUserTouchedScreen = 8,
    OnItemAddToBackpack = 9,
    OnCameraTargetChanged = 10, // ITraceable
    OnCollectableItemWithdrawed = 11, // ECollectableItemType, int count, bool useAudio
    OnItemCollected = 12, // ECollectableItemType
    OnItemActivated = 13, // ActivateItemData
    OnTicketAmountChange = 14,
    OnCollectableItemCountChanged = 15,
    OnLevelLoaded = 16, // ILevel
    OnLevelLoadLineDone = 17,
    OnMissionCompleted = 18,
    OnMissionProgress = 19,
    OnClotheSetChanged = 20,
    OnScreenOpened = 21,
    OnScreenClose = 22,
    OnRoomUpgraded = 23, // string roomId
    StartMoveSurvivorToTarget = 24,
    OnSplashEnd = 25,
    OnPartitionUnlocked = 26, // string partitionId
    OnBackpackCapacityChanged = 27,
    OnCustomerBedRoomSet = 28, // ICustomer, IBedRoom
    OnCustomerOutOfHotel = 29, // ICustomer
    OnPlayerEnteredRoom = 30, // ERoomSide
    OnPlayerLeftRoom = 31, // ERoomSide
    OnWorkerUnlocked = 32, // IWorker
    OnReservationStarted = 33, // bool? (true: began, false: a guest was checked in, null: the player left)
    OnWorkerUpgraded = 34, // IWorker
    OnChestCollected = 35, // string chestId
    OnRoomUnlocked = 36, // string roomId
    OnProgressUpdated = 37, // int total, int added
    OnLevelUp = 38, // int levelIndex
    OnCustomerReserved = 39, // ICustomer
    OnRoomCleaned = 40, // string roomId
    OnCustomerStateChanged = 41, // ICustomer, ECustomerState
    DoPlayerMassageAnimation = 42, // bool play
    OnConsumableItemCollected = 43, // ECollectableItemType
    OnConsumableItemDropped = 44, // ECollectableItemType
    OnCustomerOutOfYacht = 45, // string yachtId
    OnChunkLoaded = 46,
    AdjustCameraPosition = 47,
    OnCustomerWakeUp = 48, // string customerId
    OnItemCleaned = 49, // ICleanable
    OnRoomIsDirty = 50, // IBedRoom
    OnRoomSkinChanged = 51, // string roomId, string skinId
    OnConsumableItemRequired = 52, // bool show, ECollectableItemType
    OnShowRequirementHUD = 53, // bool show
    MakeReservationQueueAutomatic = 54, // string deskId
    OnusableUsed = 55, // EUsableType
    OnRoomSkinPreview = 56, // string roomId, string skinId
    CloseBathAnimation = 57, // string usableId
    OpenBathAnimation = 58, // string usableId
    OnMoneyCollectedFromMoneyStore = 59,
    OnSkipButtonEnable = 60, // bool enable
}
