namespace SeasideHotel.Content.Level;

/// <summary>The ids by which the level, the missions and the saves know things. Saves depend on their spelling.</summary>
public static class Ids
{
    public const string BEACHFRONT = "Beachfront";
    public const string LAGOON = "Lagoon";
    public const string GARDEN = "Garden";

    public const string YACHT = VariableKey.FIRST_YACHT_ID;
    public const string DESK = "Desk_01";
    public const string POOL = "Pool_01";
    public const string TOWEL_STORE = VariableKey.TOWEL_STORAGE_ID;
    public const string MASSAGE_ROOM = "massage_room";
    public const string PACK_STORE = VariableKey.MASSAGE_PACK_STORAGE_ID;

    public const string CASHIER = MissionConst.CASHIER_01;
    public const string BEACHFRONT_JANITOR = "Janitor_01";
    public const string LAGOON_JANITOR = "Janitor_02";
    public const string GARDEN_JANITOR = "Janitor_03";
    public const string TOWEL_PORTER = UpgradeItemKey.POOL_ROOM_WORKER_ID;
    public const string MASSEUR = "Masseur_01";
    public const string PACK_PORTER = UpgradeItemKey.MASSAGE_ROOM_WORKER_ID;

    public const string BEACH_BAR = "BeachBar";
    public const string LIGHTHOUSE = "Lighthouse";
    public const string FOUNTAIN = "Fountain";
    public const string GALA = "Gala";

    /// <summary>The bed room of a number from 1 to 8.</summary>
    public static string Room(int number) => $"room_{number:00}";
}
