namespace SeasideHotel.Content.Level;

/// <summary>The ids by which the level, the missions and the saves know things. Saves depend on their spelling.</summary>
public static class Ids
{
    public const string BEACHFRONT = "Beachfront";
    public const string LAGOON = "Lagoon";
    public const string GARDEN = "Garden";

    public const string YACHT = "Yacht_01";
    public const string DESK = "Desk_01";
    public const string POOL = "Pool_01";
    public const string TOWEL_STORE = "Towel_01";
    public const string MASSAGE_ROOM = "massage_room";
    public const string PACK_STORE = "massage_pack_01";

    public const string CASHIER = "Cashier_01";
    public const string BEACHFRONT_JANITOR = "Janitor_01";
    public const string LAGOON_JANITOR = "Janitor_02";
    public const string GARDEN_JANITOR = "Janitor_03";
    public const string TOWEL_PORTER = "TowelPorter_01";
    public const string MASSEUR = "Masseur_01";
    public const string PACK_PORTER = "MassagePackPorter_01";

    public const string BEACH_BAR = "BeachBar";
    public const string LIGHTHOUSE = "Lighthouse";
    public const string FOUNTAIN = "Fountain";

    /// <summary>The bed room of a number from 1 to 8.</summary>
    public static string Room(int number) => $"room_{number:00}";
}
