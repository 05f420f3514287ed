namespace SeasideHotel.Game.Foundation;

/// <summary>What the player can pay with.</summary>
public enum ECurrencyType
{
    None,
    Money,
}

/// <summary>The player's money.</summary>
public interface ICurrencyService
{
    int MoneyCount { get; }

    /// <summary>Returns the new balance.</summary>
    int AddMoney(int amount);

    bool HaveMoney(int cost);

    /// <summary>
    /// Takes as much of the cost as there is. Returns what is left, or the shortfall as a negative number.
    /// </summary>
    int RemoveMoney(int cost);

    void AddCurrency(ECurrencyType currencyType, int amount);
    bool HaveCurrency(ECurrencyType currency, int amount);

    /// <inheritdoc cref="RemoveMoney"/>
    int RemoveCurrency(ECurrencyType currency, int amount);

    void RegisterCurrencyIconTransform(ECurrencyType currencyType, Transform transform);
    Vector3 GetCurrencyUIPosition(ECurrencyType currencyType);
    ECurrencyType GetCurrencyTypeById(string id);
}

/// <summary>Goods that enter or leave the inventory as a whole.</summary>
public interface IInventoryItem
{
    ECollectableItemType ItemType { get; }
    string Id { get; }
    int Amount { get; }
}

/// <summary>Everything but money that the player carries.</summary>
public interface IInventoryService
{
    bool CanUpgradeInventory { get; }
    int Capacity { get; }
    IEnumerable<ResourceInfo> AllItems { get; }
    void AddItem(string itemId, int amount);

    /// <summary>Takes as many as there are. Returns what is left, or the shortfall as a negative number.</summary>
    int RemoveItem(string itemId, int amount);

    void AddItem(IInventoryItem item);
    void RemoveItem(IInventoryItem item);
    bool UpgradeInventory();
    int? GetItemAmount(string id);
    bool HaveItem(string id, int cost);
}

/// <summary>What guests pay.</summary>
public interface IEconomyService
{
    /// <summary>The worth of each coin that a check-in pays.</summary>
    int GetReservationBaseCost { get; }

    /// <summary>How many coins a check-in to a room of that level pays.</summary>
    int GetReservationMulti(int roomLevel);

    /// <summary>Draws one guest's tip, as the worth of each of its coins.</summary>
    List<int> GetTip(ERoomType roomType, int level);
}
