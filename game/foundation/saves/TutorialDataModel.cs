/*
 * Keeps two arrays of tutorial ids, each with a counter that marks how many slots from the front
 * are in use. Append and RemoveCurrentTutorial move the counters and mark the model for saving,
 * and the lookups never read past them. Validate holds both counters within their arrays.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The saved ids of the tutorials that are finished and of those that are running.</summary>
public sealed class TutorialDataModel : SaveModel
{
    public const string FILE_NAME = "TutoD.bin";

    private const int FIRST_SLOTS = 20;
    private const int MORE_SLOTS = 9;

    private string?[] _doneTutorials = [];
    private int _doneCounter;
    private string?[] _currnetTutorials = [];
    private int _currentCounter;

    public override string ModelName => FILE_NAME;
    /// <summary>
    /// An array without slots is invalid too, so a new model is invalid until Initialization has
    /// run.
    /// </summary>
    public override bool IsInvalid => _doneTutorials is null or [] || _currnetTutorials is null or [];
    public IEnumerable<string> DoneTutorialsKey => _doneTutorials.Take(_doneCounter).OfType<string>();
    public IEnumerable<string> CurrnetTutorialsKey => _currnetTutorials.Take(_currentCounter).OfType<string>();

    public override void Initialization()
    {
        (_doneTutorials, _doneCounter) = (new string?[FIRST_SLOTS], 0);
        (_currnetTutorials, _currentCounter) = (new string?[FIRST_SLOTS], 0);
    }

    public override void ClearData()
    {
        // Initialization does not raise the change flag, so it is raised separately.
        Initialization();
        SetAsChanged();
    }

    protected override void Validate(SaveCheck check)
    {
        _doneCounter = check.Held(nameof(_doneCounter), _doneCounter, 0, _doneTutorials.Length);
        _currentCounter = check.Held(nameof(_currentCounter), _currentCounter, 0, _currnetTutorials.Length);
    }

    public void SetAsChange() => SetAsChanged();

    public void AddDoneTutorial(string id) => Append(ref _doneTutorials, ref _doneCounter, id);

    public void AddCurrentTutorial(string id) => Append(ref _currnetTutorials, ref _currentCounter, id);

    /// <summary>
    /// Gives -1 when the id is not among the running ones.
    /// </summary>
    public int FindCurrentTutorial(string key) => Array.IndexOf(_currnetTutorials, key, 0, _currentCounter);

    public void RemoveCurrentTutorial(string key)
    {
        var index = FindCurrentTutorial(key);
        if (index < 0)
            return;

        // The last id fills the gap, so the order is not kept. Removing a from a, b, c lowers the
        // counter to 2 and leaves c, b in use.
        _currentCounter--;
        Change(ref _currnetTutorials[index], index == _currentCounter ? null : _currnetTutorials[_currentCounter]);
    }

    private void Append(ref string?[] ids, ref int counter, string id)
    {
        // A full array grows before the write: 20 slots become 29. The id is not compared with
        // those already stored.
        if (counter == ids.Length)
            Array.Resize(ref ids, counter + MORE_SLOTS);

        Change(ref ids[counter++], id);
    }
}

/// <summary>A tutorial's id, as an entry of a general save model.</summary>
public readonly struct TutorialSaveItem(string key) : IStorageDataItem
{
    private readonly string _key = key;

    public string Key => _key;

    /// <summary>
    /// Entries are equal when both are of this type and hold the same key; null is equal to none.
    /// </summary>
    public bool Equals(IStorageDataItem? other) => other is TutorialSaveItem item && item._key == _key;
}
