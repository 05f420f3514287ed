namespace SeasideHotel.Game.Foundation;

/// <summary>The saved goods that the player carries.</summary>
public sealed class InventoryDataModel : SaveModel
{
    public const string FILE_NAME = "INVDM.bin";

    private int _level;
    private List<InventoryDataItem>? _items;

    public override string ModelName => FILE_NAME;
    public override bool IsInvalid => _items is null;
    public int ItemCount => _items?.Count ?? 0;
    public IReadOnlyList<InventoryDataItem> AllItems => Items;

    public int UpgradeLevel
    {
        get => _level;
        set => Change(ref _level, value);
    }

    private List<InventoryDataItem> Items => _items ??= [];

    public override void Initialization() => Change(ref _items, []);

    /// <summary>Once it has been saved, it is written again at every save.</summary>
    public override void SetAsSaved() => SetAsChanged();

    public override void ClearData()
    {
        Items.Clear();
        SetAsChanged();
    }

    /// <summary>Entries without an id, or empty, are dropped, and two of one kind become one.</summary>
    protected override void Validate(SaveCheck check)
    {
        _level = check.Held(nameof(_level), _level, lowest: 0);
        var items = check.Usable(nameof(_items), _items, item => item.IsValid && item.Amount > 0);
        _items = [.. items.GroupBy(item => item.Id).Select(Merged)];
        if (_items.Count < items.Count)
            check.Mend(nameof(_items), $"holds {items.Count - _items.Count} kinds twice, whose amounts are added up");

        static InventoryDataItem Merged(IGrouping<string, InventoryDataItem> kind) =>
            new(kind.Key, (int)Math.Min(kind.Sum(item => (long)item.Amount), InventoryDataItem.MOST));
    }

    public void Add(InventoryDataItem item)
    {
        Items.Add(item);
        SetAsChanged();
    }

    public void Remove(string id) => RemoveAt(FindItemIndex(id));

    public bool IsExist(string id) => FindItemIndex(id) >= 0;

    public int FindItemIndex(string id) => Items.FindIndex(item => item.Id == id);

    /// <summary>The entry, or one that is not valid.</summary>
    public InventoryDataItem FindItem(string id) => Items.Find(item => item.Id == id);

    public InventoryDataItem GetItem(int index) => Items[index];

    public void UpdateItem(int index, InventoryDataItem item)
    {
        if (index < 0 || index >= ItemCount)
            return;

        Items[index] = item;
        SetAsChanged();
    }

    public void RemoveAt(int index)
    {
        if (index < 0 || index >= ItemCount)
            return;

        Items.RemoveAt(index);
        SetAsChanged();
    }
}

/// <summary>How many of one kind of goods are carried.</summary>
public struct InventoryDataItem(string id, int value)
{
    /// <summary>The largest amount that the packed number holds.</summary>
    public const int MOST = (1 << 29) - 1;

    private readonly string _id = id;
    private IntData _amount = new() { DataValue = (uint)value };

    public readonly string Id => _id;
    public readonly bool IsValid => !string.IsNullOrEmpty(_id);

    public int Amount
    {
        readonly get => (int)_amount.DataValue;
        set => _amount.DataValue = (uint)value;
    }
}
