namespace SeasideHotel.Game.Foundation;

/// <summary>The texts of toasts.</summary>
public static class Toast
{
    public const string NO_AVAILABLE_ROOM = "Clean Rooms";
    public const string NO_MONEY = "Not Enough Money";

    /// <summary>The seconds for which the game's toasts stay.</summary>
    public const float LIFE_TIME = 1.5f;

    public static string ITEM_NEEDED(string item) => RenameItem(item) + " needed";

    public static string RenameItem(string item) => item == "FoodSoup" ? "Soup" : item;
}
