/*
 * Keeps item amounts by id, and the upgrade level, in a data model that storage may replace
 * through the load callback. Initialization must run before the capacity and upgrade members,
 * which read the config; adding, removing and counting items do without it.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IInventoryService"/>
public sealed class InventoryService : IInventoryService
{
    private InventoryDataModel _dataModel = new();
    private InventoryDataConfig? _configData;

    public InventoryService(IStorage storage) => storage.Load<InventoryDataModel>(model => _dataModel = model);

    public bool CanUpgradeInventory => _dataModel.UpgradeLevel < Config.MaxUpgradeCount;
    /// <summary>
    /// Each upgrade adds the same step: a base of 10 and a step of 5 give 20 at upgrade level 2.
    /// </summary>
    public int Capacity => Config.BaseCapacity + Config.UpgradeIncreaseAmount * _dataModel.UpgradeLevel;
    public IEnumerable<ResourceInfo> AllItems =>
        _dataModel.AllItems.Select(item => new ResourceInfo(item.Id, item.Amount));

    private InventoryDataConfig Config =>
        _configData ?? throw new InvalidOperationException("The inventory is not set up.");

    public void Initialization(IVariableDatabase variableDatabase) =>
        _configData = variableDatabase.Require<InventoryDataConfig>(InventoryDataConfig.ASSET_NAME);

    public void AddItem(string itemId, int amount)
    {
        if (GetItemAmount(itemId) is { } held)
            _dataModel.UpdateItem(_dataModel.FindItemIndex(itemId), new InventoryDataItem(itemId, held + amount));
        else
            _dataModel.Add(new InventoryDataItem(itemId, amount));
    }

    public int RemoveItem(string itemId, int amount)
    {
        // An id that is not held counts as 0. Holding 3 and removing 5 returns -2; removing 3
        // returns 0. Both drop the entry, so an entry updated here keeps a positive amount.
        var rest = (GetItemAmount(itemId) ?? 0) - amount;
        if (rest > 0)
            _dataModel.UpdateItem(_dataModel.FindItemIndex(itemId), new InventoryDataItem(itemId, rest));
        else
            _dataModel.Remove(itemId);

        return rest;
    }

    public void AddItem(IInventoryItem item) => AddItem(item.Id, item.Amount);

    public void RemoveItem(IInventoryItem item) => RemoveItem(item.Id, item.Amount);

    public bool UpgradeInventory()
    {
        if (!CanUpgradeInventory)
            return false;

        _dataModel.UpgradeLevel++;
        return true;
    }

    /// <summary>
    /// An entry that is not valid counts as absent, so AddItem then adds a new one.
    /// </summary>
    public int? GetItemAmount(string id) => _dataModel.FindItem(id) is { IsValid: true } item ? item.Amount : null;

    /// <summary>
    /// Comparing null with a number gives false, so an id that is not held fails even at a cost of
    /// 0.
    /// </summary>
    public bool HaveItem(string id, int cost) => GetItemAmount(id) >= cost;
}
