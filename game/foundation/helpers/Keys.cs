namespace SeasideHotel.Game.Foundation;

/// <summary>Names in the resource database, and the ids of the places that the rules know by heart.</summary>
public static class VariableKey
{
    public const string HOTEL_OUT_DOOR = "hotel_out_door";
    public const string MISSION_ASSET_NAME = "MissionCollection";
    public const string QUEUE_COUNT = "QueueCount";
    public const string POOL_ROOM_ID = "Pool_01_itemList";
    public const string MASSAGE_ROOM_ID = "massage_room_itemList";
    public const string TOWEL_STORAGE_ID = "Towel_01";
    public const string MASSAGE_PACK_STORAGE_ID = "massage_pack_01";
    public const string FIRST_YACHT_ID = "Yacht_01";

    public static string AppsFlyerDevKey => "AppsFlyerDevKey";
    public static string ResourceTransferRateKey => "ResourceTransferRate";
    public static string BackPackConfigData => "BackPackConfigData";
    public static string CollectablesCollection => "CollectablesCollection";
    public static string CustomersCollection => "CustomersCollection";
    public static string RoomSkinCollection => "RoomSkinCollection";
    public static string SendingResourceIntervalKey => "SendingResourceInterval";
    public static string RequiredStayTime => "RequiredStayTime";
    public static string InitialMoney => "InitialMoney";
    public static string AudioConfigData => "AudioClipConfigData";
    public static string EconomyConfigData => "EconomyData";
    public static string WorkerConfigData => "WorkerData";
}

/// <summary>What follows the id of a room or station in the ids of the things that belong to it.</summary>
public static class IdSuffix
{
    /// <summary>The worker of a station, as a point in the hotel.</summary>
    public const string WORKER = "_worker";

    /// <summary>The place where a service room takes its supplies.</summary>
    public const string ITEM_LIST = "_itemList";

    /// <summary>The activation by which a service room starts each game stocked.</summary>
    public const string REFILL = "_fillResource";

    /// <summary>
    /// The activation that is 1 from the purchase of a room's level until its progress points are paid.
    /// </summary>
    public const string PROGRESS_OWED = "_progressOwed";
}

/// <summary>Names of pools.</summary>
public static class PoolKey
{
    public const string PLAYER = "Player";

    public static readonly string TutorialArrow = "Arrow_Direction";

    public static string ResourceCostUiKey => "CostPartition";
    public static string UpgradeParticleKey => "Upgrade_Particle";
}

/// <summary>Ids of upgrade records.</summary>
public static class UpgradeItemKey
{
    public const string PLAYER_SPEED_LEVEL_ID = "PlayerWalkingLevel";
    public const string PLAYER_BACKPACK_CAPACITY_LEVEL_ID = "PlayerBackPackCapacityLevel";
    public const string MASSAGE_ROOM_WORKER_ID = "MassagePackPorter_01";
    public const string POOL_ROOM_WORKER_ID = "TowelPorter_01";
}

/// <summary>Activations that missions set and the rules read.</summary>
public static class MissionConst
{
    public const string YACHT_01_FOLLOW = "Yacht_01_Follow";
    public const string CASHIER_01 = "Cashier_01";
    public const string SHOW_ROOM_CLEAN_TOAST = "Show_Room_Clean_Toast";
    public const string SHOW_TOUCH_TO_MOVE_SCREEN = "ShowTouchToMoveScreen";
}

/// <summary>Names of sound effects.</summary>
public static class AudioEffectKey
{
    public const string PICKUP_MONEY = "PickupMoney";
    public const string ROOM_UPGRADE = "RoomUpgrade";
    public const string LEVEL_UP = "LvlUp";
    public const string UNLOCK = "Unlock";
    public const string UPGRADE_WORKER = "UpgradeWorker";
}

/// <summary>Ad formats, as analytics names them.</summary>
public static class AnalyticKeys
{
    public const string AD_BANNER = "banner";
    public const string AD_REWARDED = "rewarded";
    public const string AD_INTERSTITIAL = "interstitial";
}

/// <summary>The types of analytics handler to which an event can be addressed.</summary>
public static class AnalyticTypes
{
    public const string APPS_FLYER = "AppsFlyer";
    public const string APP_METRICA = "AppMetrica";
    public const string FIREBASE = "Firebase";
    public const string GAME_ANALYTIC = "GameAnalytic";
    public const string METRIX = "Metrix";
}

/// <summary>Tags of scene objects.</summary>
public static class Tags
{
    public const string Player = "Player";
}

/// <summary>Terms that the rules ask for by name; there are none so far.</summary>
public static class LocalizeKey;

/// <summary>Sprite collections that the rules ask for by name; there are none so far.</summary>
public static class SpriteCollectionKey;

/// <summary>Physics layers of scene objects.</summary>
public static class Layers
{
    public const int Collectable = 1;
}
