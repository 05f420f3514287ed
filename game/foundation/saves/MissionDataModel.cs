/*
 * Stores a record per started mission, and in it a count per goal. Changes go through the model,
 * because the records and goals cannot mark the save as changed themselves. Lookups by mission id
 * come in a quiet form, FindMissionItemData, and one that logs an error, GetProgressData. After
 * loading, Validate drops unusable records and then checks the counts in the rest.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The saved progress of the missions that were started in the current game level.</summary>
public sealed class MissionDataModel : SaveModel
{
    public const string FILE_NAME = "MIDmo.bin";

    private List<MissionProgress> _missionItemData = [];

    public override string ModelName => FILE_NAME;

    public override void ClearData()
    {
        _missionItemData.Clear();
        SetAsChanged();
    }

    // A mission whose record is dropped starts again from nothing, as it would without a file.
    protected override void Validate(SaveCheck check)
    {
        // Has to come before the loop, which relies on every record having its id and its goals.
        _missionItemData = check.Usable(nameof(_missionItemData), _missionItemData, record => record.IsUsable);
        foreach (var record in _missionItemData)
            record.Validate(check);
    }

    /// <summary>
    /// The id is not compared with existing records. Lookups return the first match, so a second
    /// record with the same id would stay hidden behind it.
    /// </summary>
    public void CreateMissionItem(string missionId, IEnumerable<string> progressItemIds)
    {
        _missionItemData.Add(new MissionProgress(missionId, progressItemIds));
        SetAsChanged();
    }

    public void RemoveMissionItem(string missionId)
    {
        _missionItemData.RemoveAll(record => record.MissionId == missionId);
        SetAsChanged();
    }

    public MissionProgress? FindMissionItemData(string missionId) =>
        _missionItemData.Find(record => record.MissionId == missionId);

    /// <summary>As <see cref="FindMissionItemData"/>, for a record whose absence is an error.</summary>
    public MissionProgress? GetProgressData(string missionId)
    {
        var record = FindMissionItemData(missionId);
        if (record is null)
            Log.Error($"CantFind{missionId}");

        return record;
    }

    public bool IsMissionDataExist(string missionId) => FindMissionItemData(missionId) is not null;

    /// <summary>
    /// A mission without a record counts as not done, and nothing is logged.
    /// </summary>
    public bool IsMissionDone(string missionId) => FindMissionItemData(missionId) is { IsMissionDone: true };

    public void AddMissionProgress(string missionId, string itemId, int value) =>
        ItemToChange(missionId, itemId)?.AddProgress(value);

    /// <summary>
    /// Replaces the count where AddMissionProgress adds to it: with 3 passed and a value of 5, this
    /// gives 5 and the other 8.
    /// </summary>
    public void ForceUpdateData(string missionId, string itemId, int normalizedAddValue) =>
        ItemToChange(missionId, itemId)?.ForceUpdateData(normalizedAddValue);

    public void OnMissionDone(string missionId)
    {
        if (GetProgressData(missionId) is not { } record)
            return;

        record.IsMissionDone = true;
        SetAsChanged();
    }

    /// <summary>
    /// Finds the goal and marks the model as changed just before the caller alters it. If the
    /// mission or the goal is missing, it logs an error and returns null, so the caller's ?. skips
    /// the change.
    /// </summary>
    private MissionProgressItem? ItemToChange(string missionId, string itemId)
    {
        if (GetProgressData(missionId) is not { } record)
            return null;

        var item = record.FindItem(itemId);
        if (item is null)
            Log.Error($"CantFind{missionId} item id =>{itemId}");
        else
            SetAsChanged();

        return item;
    }
}

/// <summary>How far one mission has come.</summary>
public sealed class MissionProgress(string missionId, IEnumerable<string> progressIds)
{
    /// <summary>
    /// Nullable although the constructor fills it, because a record read from a save may lack it;
    /// IsUsable tests for that.
    /// </summary>
    private readonly string? _missionId = missionId;
    private readonly List<MissionProgressItem>? _progressData =
    [
        .. progressIds.Select(id => new MissionProgressItem(id)),
    ];
    private bool _isMissionDone;

    public string MissionId => _missionId ?? "";
    public IReadOnlyList<MissionProgressItem> ProgressData => _progressData ?? [];

    /// <summary>
    /// A missing list makes the comparison with true fail, while an empty list passes. One goal
    /// that is null or has no id makes the whole mission unusable.
    /// </summary>
    internal bool IsUsable =>
        _missionId is not null && _progressData?.TrueForAll(item => item?.ItemId is not null) is true;

    public bool IsMissionDone
    {
        get => _isMissionDone;
        set => _isMissionDone = value;
    }

    /// <summary>
    /// An unknown goal is logged and counts as 0.
    /// </summary>
    public int GetPassedCount(string itemId)
    {
        var item = FindItem(itemId);
        if (item is null)
            Log.Error("cant find");

        return item?.PassedCount ?? 0;
    }

    internal MissionProgressItem? FindItem(string itemId) => _progressData?.Find(item => item.ItemId == itemId);

    internal void Validate(SaveCheck check)
    {
        foreach (var item in ProgressData)
            item.Validate(check, $"{nameof(_progressData)} of {_missionId}");
    }
}

/// <summary>How far one goal of a mission has come.</summary>
public sealed class MissionProgressItem(string progressId)
{
    private readonly string? _itemId = progressId;
    private int _passedCount;

    public string? ItemId => _itemId;
    public int PassedCount => _passedCount;

    public void AddProgress(int value) => _passedCount += value;

    public void ForceUpdateData(int normalizedAddValue) => _passedCount = normalizedAddValue;

    /// <summary>
    /// The text names the goal, the list and the mission, so that a report points to the exact
    /// count.
    /// </summary>
    internal void Validate(SaveCheck check, string owner) =>
        _passedCount = check.Held($"{nameof(_passedCount)} of {_itemId} in {owner}", _passedCount, lowest: 0);
}
