/*
 * Runs tutorials as chains. Starting one loads it, initializes it, subscribes to its end and
 * enters it among the running ones; its end marks it done, starts its successors by the same path
 * and then releases it. The running table and the done set together keep a tutorial from starting
 * twice.
 */
namespace SeasideHotel.Framework.Tutorial;

/// <summary>Keeps track of which tutorials are running and which are done, and leads from one to the next.</summary>
public sealed class TutorialSystem(IServiceProvider serviceProvider, ITutorialResourceLoader? resourceLoader = null)
    : ITutorial
{
    private readonly ITutorialResourceLoader _resourceLoader = resourceLoader ?? new DefaultResourceLoader();
    private readonly OrderedDictionary<string, ITutorialSession> _tutorialTable = [];
    private readonly HashSet<string> _doneTutorials = [];
    private readonly Dictionary<string, object> _tutorialAssetTable = [];

    public event Action<ITutorialSession>? OnTutorialSetup;
    public event Action<ITutorialSession>? OnTutorialDone;
    public event Action<ITutorialSession>? OnNextTutorialSelect;

    public void AddTutorialAsset(string assetName, object asset) => _tutorialAssetTable.Add(assetName, asset);

    public object? RemoveTutorialAsset(string assetName) => _tutorialAssetTable.GetValueOrDefault(assetName);

    public void ClearAllTutorialAssets() => _tutorialAssetTable.Clear();

    public void SetDoneTutorials(IEnumerable<string?> doneItems)
    {
        _doneTutorials.Clear();
        _doneTutorials.UnionWith(doneItems.OfType<string>().Where(key => key != ""));
    }

    public ITutorialSession? StartTutorialJourney(string sessionName)
    {
        // Sessions are stored under TutorialKey but looked up here by asset name, so the two must
        // be equal for a repeat to be caught.
        if (_tutorialTable.ContainsKey(sessionName) || _doneTutorials.Contains(sessionName))
            return null;

        var tutorial = _resourceLoader.LoadResource(sessionName);
        if (tutorial is not null)
            StartTutorial(tutorial);

        return tutorial;
    }

    /// <summary>
    /// A live view in starting order: starting or ending a tutorial while looping over it makes the
    /// loop throw.
    /// </summary>
    public IEnumerable<ITutorialSession> GetCurrentTutorials() => _tutorialTable.Values;

    public void TutorialEnd(ITutorialSession tutorialSession)
    {
        tutorialSession.OnTutorialEnd -= TutorialEnd;
        // Marked before the successors start, so a tutorial that names itself is not started
        // again.
        _doneTutorials.Add(tutorialSession.TutorialKey);

        ITutorialSession? last = null;
        // Only the last name counts for OnNextTutorialSelect. With B and C named and C already
        // done, B starts but the event is not raised.
        foreach (var name in tutorialSession.GetNextSessions())
            last = StartTutorialJourney(name);

        _tutorialTable.Remove(tutorialSession.TutorialKey);
        OnTutorialDone?.Invoke(tutorialSession);
        if (last is not null)
            OnNextTutorialSelect?.Invoke(last);

        // Released last, because the handlers above still receive the session.
        _resourceLoader.ReleaseTutorialResource(tutorialSession);
    }

    private void StartTutorial(ITutorialSession tutorial)
    {
        tutorial.Initialization(serviceProvider);
        tutorial.OnTutorialEnd += TutorialEnd;
        // Entered before the event, so a handler that ends the tutorial at once finds it in the
        // table.
        _tutorialTable.Add(tutorial.TutorialKey, tutorial);
        OnTutorialSetup?.Invoke(tutorial);
    }
}
