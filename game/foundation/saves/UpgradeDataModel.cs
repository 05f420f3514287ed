/*
 * Keeps upgrade records in an array whose first _dataCount slots are in use, a list of activations
 * and the game level. Records are found by a linear search, and the slot at _dataCount must be
 * free, since AddUpgradeItem writes there before it grows the array. Validate rebuilds that state
 * from loaded data, and may refuse the data through a record's own check. The records do not know
 * the model, so a change made directly on one does not mark the model for saving.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The saved hotel: levels, what is still owed, activations and the game level.</summary>
public sealed class UpgradeDataModel : SaveModel
{
    public const string FILE_NAME = "UDMo.bin";

    private const int FIRST_SLOTS = 10;
    private const int MORE_SLOTS = 5;

    private UpgradeDataItem?[]? _upgradesData = [];
    private int _dataCount;
    private List<ActivateItemData>? _activatedIds = [];
    private int _gameLevel;

    public override string ModelName => FILE_NAME;
    public override bool IsInvalid => _upgradesData is null;

    /// <summary>Every slot, the empty ones included.</summary>
    public IEnumerable<IPersistUpgradeData?> AllItems => Slots;

    /// <summary>
    /// With no array this gives an empty one that is not stored; growing goes through the field.
    /// </summary>
    private UpgradeDataItem?[] Slots => _upgradesData ?? [];
    private List<ActivateItemData> Activations => _activatedIds ??= [];

    public int GameLevel
    {
        get => _gameLevel;
        set => Change(ref _gameLevel, value);
    }

    public override void Initialization()
    {
        _activatedIds = [];
        _upgradesData = new UpgradeDataItem?[FIRST_SLOTS];
        // Runs after the new array is in place, and sets the count to 0 and the change flag.
        ClearData();
    }

    public override void ClearData()
    {
        // Empties the slots but keeps the array's length. Activations and the game level stay as
        // they are.
        Array.Clear(Slots);
        Change(ref _dataCount, 0);
    }

    public UpgradeDataItem? GetUpgradeItem(string id)
    {
        foreach (var item in Slots.AsSpan(0, _dataCount))
        {
            if (item?.Id == id)
                return item;
        }

        return null;
    }

    public void IncreaseLevel(string id)
    {
        // An unknown id gets a record that owes nothing, which then goes from level 0 to 1.
        var item = GetUpgradeItem(id);
        if (item is null)
            AddUpgradeItem(item = new UpgradeDataItem(id, []));

        item.IncreaseLevel();
        SetAsChanged();
    }

    public void AddUpgradeItem(UpgradeDataItem item)
    {
        // Writes first and grows afterwards, so a free slot remains. With 10 slots, the tenth
        // record fills the last one and the array becomes 15 long. The id is not checked, and
        // GetUpgradeItem returns the first match.
        Slots[_dataCount++] = item;
        if (_dataCount == Slots.Length)
            Array.Resize(ref _upgradesData, _dataCount + MORE_SLOTS);

        SetAsChanged();
    }

    /// <summary>Stores an activation in place of an earlier one with the same id.</summary>
    public void AddActivatedId(ActivateItemData data)
    {
        // Removing before adding keeps one entry per id and moves it to the end of the list.
        Activations.RemoveAll(entry => entry.ID == data.ID);
        Activations.Add(data);
        SetAsChanged();
    }

    public bool IsItemActivated(string id) => GetActivateItemData(id) is not null;

    /// <summary>
    /// Null means not activated, which differs from a stored value of 0.
    /// </summary>
    public int? GetActivatedValue(string id) => GetActivateItemData(id)?.Value;

    /// <summary>
    /// Records without an id are dropped, as nothing could find them; a debt without an id cannot be paid or forgiven,
    /// so it damages the file.
    /// </summary>
    protected override void Validate(SaveCheck check)
    {
        // Must come first: it turns a missing list into an empty one, which the search below
        // needs.
        _activatedIds = check.Usable(nameof(_activatedIds), _activatedIds, entry => entry.ID is not null);

        // With fewer than one mission at a time, none would ever start again.
        var missions = _activatedIds.FindIndex(entry => entry.ID == MissionService.MISSION_COUNT_KEY);
        // Without an entry for this key nothing is added; a value of 0 becomes 1.
        if (missions >= 0 && _activatedIds[missions].Value < 1)
        {
            var field = $"{nameof(_activatedIds)} {MissionService.MISSION_COUNT_KEY}";
            _activatedIds[missions] = new(
                MissionService.MISSION_COUNT_KEY,
                check.Held(field, _activatedIds[missions].Value, 1)
            );
        }

        _gameLevel = check.Held(nameof(_gameLevel), _gameLevel, lowest: 0);
        var slots = Slots;
        _dataCount = check.Held(nameof(_dataCount), _dataCount, 0, slots.Length);
        // Relies on the count held above. HasId is asked because Id turns a missing id into an
        // empty string.
        UpgradeDataItem[] records = [.. slots.Take(_dataCount).OfType<UpgradeDataItem>().Where(item => item.HasId)];
        foreach (var record in records)
            record.Validate(check);

        // With 8 slots in use, one of them empty and one without an id, 6 records stay and 2 are
        // reported lost.
        if (records.Length < _dataCount)
            check.Mend(
                nameof(_upgradesData),
                $"loses {_dataCount - records.Length} slots in use without a record's id"
            );

        // Records are added where the count points, so a slot must always be free there.
        var length = slots.Length;
        // Ten records in 10 slots lead to 15. A missing array has 0 of both, so it also comes here
        // and gets 5 slots.
        if (records.Length == length)
        {
            check.Mend(nameof(_upgradesData), "has no free slot and grows");
            length += MORE_SLOTS;
        }

        // Rebuilt only when records were lost or room is needed. The copy closes the gaps, so the
        // count again points at the first free slot.
        if (records.Length < _dataCount || length > slots.Length)
        {
            _upgradesData = new UpgradeDataItem?[length];
            records.CopyTo(_upgradesData, 0);
            _dataCount = records.Length;
        }
    }

    public ActivateItemData? GetActivateItemData(string itemId)
    {
        foreach (var entry in Activations)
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
    private readonly string? _id = id;
    private int _level;
    private readonly ResourceInfo[]? _resources = resourcesInfo;
    private readonly string _description = "";

    public string Id => _id ?? "";
    internal bool HasId => _id is not null;
    public int Level => _level;
    public string Description => _description;
    public int DataCount => Resources.Length;
    public IEnumerable<IResourceInfo> GetResourcesInfo => Resources.Cast<IResourceInfo>();

    private ResourceInfo[] Resources => _resources ?? [];

    public void IncreaseLevel() => _level++;

    public int FillResource(string id, int amount)
    {
        // The ref lets UpdateInfo act on the array's own entry. The id must be among those owed,
        // as an index of -1 throws.
        ref var owed = ref Resources[Array.FindIndex(Resources, resource => resource.Id == id)];
        var remaining = owed.Amount - amount;
        owed.UpdateInfo(Math.Max(remaining, 0));
        // The stored debt stops at 0 but the result does not: paying 50 on 30 owed stores 0 and
        // returns -20, the negative of the surplus.
        return remaining;
    }

    /// <summary>
    /// True as well for a record that owes nothing at all.
    /// </summary>
    public bool IsAllResourcesPaid() => Array.TrueForAll(Resources, resource => resource.IsEmpty);

    internal void Validate(SaveCheck check)
    {
        _level = check.Held($"{nameof(_level)} of {_id}", _level, lowest: 0);
        // A negative level can be mended, but a debt without an id throws and ends the validation
        // of the whole model.
        if (Array.Exists(Resources, resource => resource.Id is null))
            SaveCheck.Refuse($"{nameof(_resources)} of {_id}", "owes something without an id");
    }
}
