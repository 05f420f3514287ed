/*
 * Takes picked-up items, sends money to the currency service and goods to the inventory service,
 * and refuses goods whose weight would pass the capacity. Initialization must run first, since
 * capacity, prices and weights come from the config and the collectable entries that it loads.
 * TryAddItem looks up the entry, stores through TryStore, then announces the pickup and starts the
 * item's flight. Withdrawals compare the held count with the request before they remove and
 * broadcast. Capacity and upgrade price both follow from the level in the upgrade service, so
 * neither is cached here.
 */
namespace SeasideHotel.Game.Characters;

/// <summary>Keeps carried goods in the inventory and money in the balance, and holds the goods to a weight.</summary>
public sealed class BackpackService : IBackpackService
{
    private const float EACH_UPGRADE_FACTOR = 0.25f;
    private const float PICKUP_VIBRATION_DELAY = 0.05f;
    private const float MONEY_FLIGHT_HEIGHT = 3;

    private readonly IEvent _event;
    private readonly IResourceGeneratorService _resourceGeneratorService;
    private readonly IInventoryService _inventoryService;
    private readonly ICurrencyService _currencyService;
    private readonly IUpgradeService? _upgradeService;
    private readonly IToastNotificationService _toastNotificationService;
    private readonly IVibrationService _vibrationService;
    private readonly Clock _clock = Runtime.Current.Clock;
    private readonly Dictionary<ECollectableItemType, ICollectableData> _collectables = [];
    private BackPackConfigData? _backPackConfigData;
    /// <summary>
    /// Shut by a vibration and opened again by the update task alone, so several pickups between
    /// two updates give one vibration.
    /// </summary>
    private bool _canTriggerVibration = true;
    /// <summary>
    /// Negative infinity makes the elapsed time infinite until the first vibration, so the update
    /// task leaves the latch open.
    /// </summary>
    private double _lastPickupTime = double.NegativeInfinity;

    public BackpackService(
        IEvent eventBus,
        IStorage? storage,
        IResourceGeneratorService resourceGeneratorService,
        IInventoryService inventoryService,
        ICurrencyService currencyService,
        IUpgradeService? upgradeService,
        IToastNotificationService toastNotificationService,
        IVibrationService vibrationService
    )
    {
        _event = eventBus;
        _resourceGeneratorService = resourceGeneratorService;
        _inventoryService = inventoryService;
        _currencyService = currencyService;
        _upgradeService = upgradeService;
        _toastNotificationService = toastNotificationService;
        _vibrationService = vibrationService;

        // The model belongs to the save, but holds nothing that the rules read: the level is an upgrade record.
        storage?.Load<BackpackDataModel>(static _ => { });
    }

    public int BackpackCapacity => CapacityAt(BackpackCapacityLevel);
    public int NextLevelBackpackCapacity => CapacityAt(BackpackCapacityLevel + 1);
    public int MaxUpgradeLevel => Config.MaxUpgradeLevel;

    /// <summary>The level of the upgrade record, held to the levels that there are.</summary>
    public int BackpackCapacityLevel =>
        Math.Clamp(
            _upgradeService?.GetUpgradeLevel(UpgradeItemKey.PLAYER_BACKPACK_CAPACITY_LEVEL_ID) ?? 0,
            0,
            Math.Max(Config.MaxUpgradeLevel, 0)
        );

    /// <summary>
    /// Throws until Initialization has run, so that a call made too early fails at once instead of
    /// giving a capacity or price of nothing.
    /// </summary>
    private BackPackConfigData Config =>
        _backPackConfigData ?? throw new InvalidOperationException("The backpack is not set up.");

    /// <summary>
    /// The order matters: HoldToCapacity needs the config for the capacity and the entries for the
    /// weights, so it comes last.
    /// </summary>
    public void Initialization(IVariableDatabase variableDatabase, IUpdateTask updateTask)
    {
        _backPackConfigData = variableDatabase.Require<BackPackConfigData>(VariableKey.BackPackConfigData);
        var entries = variableDatabase.Require<DataCollection>(VariableKey.CollectablesCollection).Collection;
        // An entry that is not collectable data is passed over, and TryAdd keeps the first entry
        // when two share a type.
        foreach (var data in entries.OfType<ICollectableData>())
            _collectables.TryAdd(data.Type, data);

        // Reopens the latch by elapsed time: after a vibration at 10.00 it is still shut at 10.04
        // and open at 10.06.
        updateTask.RegisterUpdateTask(() =>
            _canTriggerVibration = _clock.Time - _lastPickupTime >= PICKUP_VIBRATION_DELAY
        );
        HoldToCapacity();
    }

    /// <summary>
    /// The limit is inclusive, and itemWeight means the whole load to be added: with a capacity of
    /// 10 and 8 held, 2 more fits and 3 does not.
    /// </summary>
    public bool HasCapacity(int capacity, float totalItemsWeight, float itemWeight) =>
        totalItemsWeight + itemWeight <= capacity;

    public bool TryAddItem(
        ICollectableItem collectableItem,
        ITraceable backpackPoint,
        float stackPoint,
        Transform stackParent
    )
    {
        // Comes before the capacity test, so a refused item can vibrate too.
        VibrateUnlessJustDone();
        var data = DataOf(collectableItem.ItemType);
        // This both tests and stores, so what follows runs for goods that are already counted.
        if (!TryStore(data, collectableItem.ItemCount))
            return false;

        _event.BroadcastEvent(EEventType.OnItemCollected, data.Type);
        if (data.IsStackable)
        {
            // A stackable item stays in the scene as part of the carried stack, so it is not given
            // Vanish as the other branches are.
            collectableItem.SetParent(stackParent);
            collectableItem.LocalJumpTo(Vector3.UnitY * stackPoint, Quaternion.Identity, _vibrationService.VibratePop);
        }
        else if (data.Type == ECollectableItemType.Money)
        {
            // Its pile says whether it is seen to leave: the thousands that lie unseen have no flight to show, and each
            // would cost every frame of one.
            collectableItem.OnCollected();
            if (collectableItem.IsDrawn)
                collectableItem.JumpToForMoney(backpackPoint, MONEY_FLIGHT_HEIGHT, Vanish);
            else
                Vanish();

            // Returns here because this branch has already called OnCollected, ahead of a Vanish
            // that may run at once; falling through would call it twice.
            return true;
        }
        else
        {
            collectableItem.JumpTo(backpackPoint, Quaternion.Identity, Vanish);
        }

        collectableItem.OnCollected();
        return true;

        void Vanish()
        {
            // Runs when the flight ends, or at once for undrawn money. In the second case the
            // vibration below does nothing, because TryAddItem has left the latch shut within the
            // same call.
            _resourceGeneratorService.RemoveCollectableItem(collectableItem);
            VibrateUnlessJustDone();
        }
    }

    public bool TryWithdrawItem(
        ECollectableItemType itemType,
        bool useAudio,
        Vector3 destinationPoint,
        out int remaining
    ) => TryWithdrawMultipleItem(itemType, useAudio, 1, out remaining);

    public bool TryWithdrawAllItems(ECollectableItemType itemType, bool useAudio, out int count)
    {
        // An empty stock gives a count of 0 and false, with no removal and no event.
        count = ItemCount(itemType);
        return count > 0 && TryWithdrawItemsByCount(itemType, count, useAudio, out _);
    }

    public bool TryWithdrawItemsByCount(
        ECollectableItemType itemType,
        int selectedCount,
        bool useAudio,
        out int remaining
    )
    {
        // A refusal leaves this at 0, whereas TryWithdrawMultipleItem then reports the amount
        // held.
        remaining = 0;
        if (ItemCount(itemType) < selectedCount)
            return false;

        remaining = _inventoryService.RemoveItem(itemType.CollectableToString(), selectedCount);
        _event.BroadcastEvent(EEventType.OnCollectableItemWithdrawed, itemType, selectedCount, useAudio);
        return true;
    }

    public bool TryWithdrawMultipleItem(ECollectableItemType itemType, bool useAudio, int count, out int remaining)
    {
        // Starts as the held amount, so a refusal tells the caller what there is: with 3 held and
        // 5 asked for, the result is false and remaining is 3.
        remaining = ItemCount(itemType);
        if (remaining < count)
            return false;

        remaining = _inventoryService.RemoveItem(itemType.CollectableToString(), count);
        _event.BroadcastEvent(EEventType.OnCollectableItemWithdrawed, itemType, remaining, useAudio);
        return true;
    }

    public int RemoveCollectible(string id, int amount)
    {
        // An id that is no currency comes back as None and is taken for goods. Unlike the
        // withdrawals, this does not compare the held amount first.
        var currency = _currencyService.GetCurrencyTypeById(id);
        return currency == ECurrencyType.None
            ? _inventoryService.RemoveItem(id, amount)
            : _currencyService.RemoveCurrency(currency, amount);
    }

    public void UpgradeBackpackCapacity()
    {
        // Read before the upgrade, because the price rises with the level: at a cost of 100 and
        // level 1 it is 200, and after the upgrade it would be 300.
        var price = GetCapacityUpgradePrice();
        if (!_currencyService.HaveMoney(price))
        {
            _toastNotificationService.ShowToast(Toast.NO_MONEY, nameof(ECurrencyType.Money), Toast.LIFE_TIME);
            return;
        }

        _upgradeService?.Upgrade(UpgradeItemKey.PLAYER_BACKPACK_CAPACITY_LEVEL_ID);
        _currencyService.RemoveMoney(price);
        _event.BroadcastEvent(EEventType.OnBackpackCapacityChanged);
    }

    public int GetCapacityUpgradePrice() => GetCapacityUpgradePrice(BackpackCapacityLevel);

    /// <summary>
    /// One is added so that the step from level 0 has a price.
    /// </summary>
    public int GetCapacityUpgradePrice(int level) => Config.UpgradeCapacityCost * (level + 1);

    public ICollectableData? GetCollectableData(ECollectableItemType itemType) =>
        _collectables.GetValueOrDefault(itemType);

    public Sprite? GetCollectableIcon(ECollectableItemType itemType) => GetCollectableData(itemType)?.IconSprite;

    public ECollectableItemType IdToCollectibleType(string id) => id.ToCollectableType();

    /// <summary>
    /// Evaluated lazily against the live inventory, so a caller that removes items while looping
    /// must copy the result first, as HoldToCapacity does.
    /// </summary>
    public IEnumerable<ECollectableItemType> GetCollectedItemsType() =>
        _inventoryService
            .AllItems.Where(item => item.Amount > 0)
            .Select(item => IdToCollectibleType(item.Id))
            .Where(kind => kind != ECollectableItemType.None);

    public ECollectableItemType GetFirstCollectedItemType() =>
        _inventoryService.AllItems.Select(item => IdToCollectibleType(item.Id)).FirstOrDefault();

    /// <summary>
    /// A held kind without a collectable entry makes this throw through DataOf, so a pickup of
    /// goods would fail as well.
    /// </summary>
    public int GetCollectedItemsWeight() => GetCollectedItemsType().Sum(kind => ItemCount(kind) * DataOf(kind).Weight);

    public int ItemCount(ECollectableItemType itemType) =>
        _inventoryService.GetItemAmount(itemType.CollectableToString()) ?? 0;

    public bool HaveAnyCollectedItem(ECollectableItemType targetType) =>
        _inventoryService.HaveItem(targetType.CollectableToString(), 1);

    /// <summary>
    /// The added part is cut to a whole number: with a default of 10, level 1 adds 2 of 2.5 and
    /// gives 12, and level 3 adds 7 of 7.5 and gives 17.
    /// </summary>
    private int CapacityAt(int level) =>
        Config.DefaultCapacity + (int)(level * EACH_UPGRADE_FACTOR * Config.DefaultCapacity);

    private ICollectableData DataOf(ECollectableItemType itemType) =>
        GetCollectableData(itemType)
        ?? throw new InvalidOperationException($"{VariableKey.CollectablesCollection} has no entry for {itemType}.");

    private bool TryStore(ICollectableData data, int count)
    {
        // Money is dealt with before the weight test, so a full backpack never refuses it.
        if (data.Type == ECollectableItemType.Money)
        {
            _event.BroadcastEvent(EEventType.OnMoneyValueChanged, _currencyService.AddMoney(count));
            return true;
        }

        // The whole count is weighed together, so an item of five units is refused outright when
        // there is room for four.
        if (!HasCapacity(BackpackCapacity, GetCollectedItemsWeight(), data.Weight * count))
            return false;

        _inventoryService.AddItem(data.Type.CollectableToString(), count);
        return true;
    }

    /// <summary>
    /// Drops what a save holds beyond what the backpack carries, which no save that the game writes does. The carry
    /// stack is rebuilt one item for each unit, so a file that says a million would take seconds and gigabytes.
    /// </summary>
    private void HoldToCapacity()
    {
        var room = BackpackCapacity;
        // Copied to an array because RemoveItem below changes the inventory that the query reads.
        foreach (var kind in GetCollectedItemsType().ToArray())
        {
            // A weight below 1 counts as 1, which keeps the division below from failing on zero.
            var (held, weight) = (ItemCount(kind), Math.Max(DataOf(kind).Weight, 1));
            // Kinds that come first keep theirs first. With room for 10, 3 held at weight 2 are
            // all kept and leave 4; of 5 held next at weight 3, only 4 / 3 = 1 is kept and 4 are
            // removed.
            var kept = Math.Min(held, Math.Max(room, 0) / weight);
            room -= kept * weight;
            if (kept == held)
                continue;

            _inventoryService.RemoveItem(kind.CollectableToString(), held - kept);
            Log.Warning(
                $"{InventoryDataModel.FILE_NAME}: _items holds {held} {kind}, more than the backpack carries, so {kept} are kept"
            );
        }
    }

    // A pile of coins would otherwise be one long buzz.
    private void VibrateUnlessJustDone()
    {
        if (!_canTriggerVibration)
            return;

        _canTriggerVibration = false;
        _lastPickupTime = _clock.Time;
        _vibrationService.VibratePop();
    }
}
