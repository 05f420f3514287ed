/*
 * Stores timers by key in an array, next to three dates kept in the binary form of DateTime. The
 * first _counter slots are in use and the rest are empty, so lookups stop at the counter and
 * AddItem writes at it. Validate restores that rule after loading and replaces numbers that cannot
 * be read as dates.
 */
using SeasideHotel.Framework.Time;

namespace SeasideHotel.Game.Foundation;

/// <summary>The saved timers and dates of the time service.</summary>
public sealed class TimeDataModel : SaveModel
{
    public const string FILE_NAME = "TDoM.bin";

    private const int FIRST_SLOTS = 20;
    private const int MORE_SLOTS = 10;

    private TimeDataItem[]? _timeItems = [];
    private int _counter;
    private long _minDate;
    private long _idleCoinTime;
    private long _fIdleCoinDate;

    public override string ModelName => FILE_NAME;

    /// <summary>The number of slots, the empty ones included.</summary>
    public int DataCount => _timeItems?.Length ?? 0;

    /// <summary>
    /// Setting this date does not raise the change flag, unlike IdleCoinTime.
    /// </summary>
    public DateTime MinDate
    {
        get => DateTime.FromBinary(_minDate);
        set => _minDate = value.ToBinary();
    }

    public DateTime FestivalIdleDate
    {
        get => DateTime.FromBinary(_fIdleCoinDate);
        set => _fIdleCoinDate = value.ToBinary();
    }

    public DateTime IdleCoinTime
    {
        get => DateTime.FromBinary(_idleCoinTime);
        set => Change(ref _idleCoinTime, value.ToBinary());
    }

    public override void Initialization()
    {
        _timeItems = new TimeDataItem[FIRST_SLOTS];
        MinDate = FestivalIdleDate = DateTime.MaxValue;
        // This Change also raises the flag for the array and the dates set above.
        Change(ref _counter, 0);
    }

    public override void ClearData()
    {
        Initialization();
        // Initialization leaves this date alone, so it is reset here.
        IdleCoinTime = default;
    }

    protected override void Validate(SaveCheck check)
    {
        // Must come before the array is replaced: with no array DataCount is 0, so the counter
        // becomes 0 and the loop below visits no slot. A counter of 25 over 20 slots becomes 20.
        _counter = check.Held(nameof(_counter), _counter, 0, DataCount);
        if (_timeItems is null)
        {
            check.Mend(nameof(_timeItems), "is missing and starts empty");
            _timeItems = new TimeDataItem[FIRST_SLOTS];
        }

        _minDate = Dated(nameof(_minDate), _minDate, DateTime.MaxValue);
        _fIdleCoinDate = Dated(nameof(_fIdleCoinDate), _fIdleCoinDate, DateTime.MaxValue);
        _idleCoinTime = Dated(nameof(_idleCoinTime), _idleCoinTime, default);

        // A timer whose end is no date is over.
        foreach (var timer in _timeItems.AsSpan(0, _counter))
        {
            // Reading EndDate may throw, so it is tried inside IsDate; slots without data are
            // passed over.
            if (timer.Data is { } data && !IsDate(() => data.EndDate))
            {
                data.SetEndDate(DateTime.MinValue);
                check.Mend($"{nameof(_timeItems)} {timer.Id}", "ends at no date and is over");
            }
        }

        long Dated(string field, long stored, DateTime otherwise)
        {
            if (IsDate(() => DateTime.FromBinary(stored)))
                return stored;

            check.Mend(field, $"{stored} is no date and becomes {otherwise:O}");
            return otherwise.ToBinary();
        }
    }

    /// <summary>
    /// Runs the read only to see whether it throws. ArgumentException, with its subclasses, means
    /// no date; other exceptions reach the caller.
    /// </summary>
    private static bool IsDate(Func<DateTime> read)
    {
        try
        {
            read();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    public void SetAsChange() => SetAsChanged();

    public TimeDataItem Item(int index) => Slots[index];

    /// <summary>
    /// Searches the used slots only and gives -1 when the key is not there.
    /// </summary>
    public int FindItem(string key) => Array.FindIndex(Slots, 0, _counter, item => item.Id == key);

    private TimeDataItem[] Slots => _timeItems ?? [];

    /// <summary>Stores a timer in place of an earlier one with the same key.</summary>
    public void AddItem(string key, DefaultTimeData newData)
    {
        // Grows before Slots is read below, since Resize puts a new array in the field. Twenty
        // used slots become 30, even if the key turns out to be known.
        if (_counter == DataCount)
            Array.Resize(ref _timeItems, _counter + MORE_SLOTS);

        var index = FindItem(key);
        // Only a new key moves the counter; a known one overwrites its slot.
        Change(ref Slots[index >= 0 ? index : _counter++], new TimeDataItem(key, newData));
    }
}

/// <summary>A saved timer, or an empty slot.</summary>
public readonly struct TimeDataItem(string id, DefaultTimeData data)
{
    /// <summary>
    /// An empty slot is a default struct that never ran the constructor, so its id and data are
    /// null and its EndDate is the default date.
    /// </summary>
    private readonly string? _id = id;
    private readonly DefaultTimeData? _data = data;

    public string? Id => _id;
    public DefaultTimeData? Data => _data;
    public DateTime EndDate => _data?.EndDate ?? default;
}
