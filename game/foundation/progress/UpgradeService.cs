/*
 * Keeps purchases, payments, activations and the game level in one saved model, to which its
 * methods pass their work. For a purchase, AddNewResourceInfo opens a cost record, the caller pays
 * into it and reports that with SetDirty, and Upgrade raises the level. Activations arrive through
 * the event bus.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IUpgradeService"/>
public sealed class UpgradeService : IUpgradeService
{
    private UpgradeDataModel _dataModel = new();

    public UpgradeService(IStorage? storage, IEvent eventBus)
    {
        // Without a storage the fresh model stays in use.
        storage?.Load<UpgradeDataModel>(model => _dataModel = model);

        // Being the first to listen, it has stored an activation by the time anybody else hears of it.
        eventBus.ListenToEvent<ActivateItemData>(EEventType.OnItemActivated, OnItemActivated);
    }

    public int GetGameLevel
    {
        get => _dataModel.GameLevel;
        set => _dataModel.GameLevel = value;
    }

    public void OnGameLevelUp() => _dataModel.GameLevel++;

    public int GetUpgradeLevel(string id) => GetUpgradeData(id)?.Level ?? 0;

    public void Upgrade(string id) => _dataModel.IncreaseLevel(id);

    public IPersistUpgradeData? GetUpgradeData(string id) => _dataModel.GetUpgradeItem(id);

    public IPersistUpgradeData AddNewResourceInfo(string id, IEnumerable<IResourceInfo> resources)
    {
        // Each amount is copied into a new ResourceInfo, so paying into the record leaves the
        // caller's price list as it was.
        var record = new UpgradeDataItem(id, [.. resources.Select(owed => new ResourceInfo(owed.Id, owed.Amount))]);
        _dataModel.AddUpgradeItem(record);
        return record;
    }

    public void SetDirty() => _dataModel.SetAsChanged();

    /// <summary>
    /// An id without a record counts as not paid.
    /// </summary>
    public bool IsItemCostPaid(string itemId) => GetUpgradeData(itemId)?.IsAllResourcesPaid() ?? false;

    public ActivateItemData? GetActivateItemData(string itemId) => _dataModel.GetActivateItemData(itemId);

    public int? GetActivatedValue(string id) => _dataModel.GetActivatedValue(id);

    public bool IsItemActivated(string itemId) => _dataModel.IsItemActivated(itemId);

    public void OnItemActivated(ActivateItemData activateItemData) => _dataModel.AddActivatedId(activateItemData);
}
