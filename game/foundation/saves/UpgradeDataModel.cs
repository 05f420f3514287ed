namespace SeasideHotel.Game.Foundation;

/// <summary>The saved hotel: levels, what is still owed, activations and the game level.</summary>
public sealed class UpgradeDataModel : SaveModel
{
    public const string FILE_NAME = "UDMo.bin";

    private const int FIRST_SLOTS = 10;
    private const int MORE_SLOTS = 5;

    private UpgradeDataItem?[] _upgradesData = [];
    private int _dataCount;
    private List<ActivateItemData> _activatedIds = [];
    private int _gameLevel;

    public override string ModelName => FILE_NAME;
    public override bool IsInvalid => _upgradesData is null or [];

    /// <summary>Every slot, the empty ones included.</summary>
    public IEnumerable<IPersistUpgradeData?> AllItems => _upgradesData;

    public int GameLevel
    {
        get => _gameLevel;
        set => Change(ref _gameLevel, value);
    }

    public override void Initialization()
    {
        _activatedIds = [];
        _upgradesData = new UpgradeDataItem?[FIRST_SLOTS];
        ClearData();
    }

    public override void ClearData()
    {
        Array.Clear(_upgradesData);
        Change(ref _dataCount, 0);
    }

    public UpgradeDataItem? GetUpgradeItem(string id)
    {
        foreach (var item in _upgradesData.AsSpan(0, _dataCount))
        {
            if (item?.Id == id)
                return item;
        }

        return null;
    }

    public void IncreaseLevel(string id)
    {
        var item = GetUpgradeItem(id);
        if (item is null)
            AddUpgradeItem(item = new UpgradeDataItem(id, []));

        item.IncreaseLevel();
        SetAsChanged();
    }

    public void AddUpgradeItem(UpgradeDataItem item)
    {
        _upgradesData[_dataCount++] = item;
        if (_dataCount == _upgradesData.Length)
            Array.Resize(ref _upgradesData, _dataCount + MORE_SLOTS);

        SetAsChanged();
    }

    /// <summary>Stores an activation in place of an earlier one with the same id.</summary>
    public void AddActivatedId(ActivateItemData data)
    {
        _activatedIds.RemoveAll(entry => entry.ID == data.ID);
        _activatedIds.Add(data);
        SetAsChanged();
    }

    public bool IsItemActivated(string id) => GetActivateItemData(id) is not null;

    public int? GetActivatedValue(string id) => GetActivateItemData(id)?.Value;

    public ActivateItemData? GetActivateItemData(string itemId)
    {
        foreach (var entry in _activatedIds)
        {
            if (entry.ID == itemId)
                return entry;
        }

        return null;
    }
}

/// <summary>One record of the saved hotel: a level, and the amounts that are still to be paid.</summary>
public sealed class UpgradeDataItem(string id, ResourceInfo[]? resourcesInfo) : IPersistUpgradeData
{
    private readonly string _id = id;
    private int _level;
    private readonly ResourceInfo[]? _resources = resourcesInfo;
    private readonly string _description = "";

    public string Id => _id;
    public int Level => _level;
    public string Description => _description;
    public int DataCount => Resources.Length;
    public IEnumerable<IResourceInfo> GetResourcesInfo => Resources.Cast<IResourceInfo>();

    private ResourceInfo[] Resources => _resources ?? [];

    public void IncreaseLevel() => _level++;

    public int FillResource(string id, int amount)
    {
        ref var owed = ref Resources[Array.FindIndex(Resources, resource => resource.Id == id)];
        var remaining = owed.Amount - amount;
        owed.UpdateInfo(Math.Max(remaining, 0));
        return remaining;
    }

    public bool IsAllResourcesPaid() => Array.TrueForAll(Resources, resource => resource.IsEmpty);
}
