namespace SeasideHotel.Game.Foundation;

/// <summary>The texts of toasts.</summary>
public static class Toast
{
    public const string NO_AVAILABLE_ROOM = "Clean Rooms";
    public const string NO_MONEY = "Not Enough Money";

    public static string ITEM_NEEDED(string item) => RenameItem(item) + " needed";

    public static string RenameItem(string item) => item == "FoodSoup" ? "Soup" : item;
}
