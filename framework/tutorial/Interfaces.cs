namespace SeasideHotel.Framework.Tutorial;

/// <summary>
/// Runs journeys: chains of tutorials in which each one that ends starts those it names, and none runs twice.
/// </summary>
public interface ITutorial
{
    event Action<ITutorialSession>? OnTutorialSetup;
    event Action<ITutorialSession>? OnTutorialDone;

    /// <summary>Raised after <see cref="OnTutorialDone"/> when the last of the named successors has started.</summary>
    event Action<ITutorialSession>? OnNextTutorialSelect;

    /// <summary>Shares an asset between tutorials. A name that is taken throws.</summary>
    void AddTutorialAsset(string assetName, object asset);

    /// <summary>Takes a shared asset out for use; the table keeps it until it is cleared.</summary>
    object? RemoveTutorialAsset(string assetName);

    void ClearAllTutorialAssets();

    /// <summary>Replaces the keys of the tutorials that count as done. Saving them is the caller's business.</summary>
    void SetDoneTutorials(IEnumerable<string?> doneItems);

    /// <summary>Null when that tutorial is running, is done or does not exist.</summary>
    ITutorialSession? StartTutorialJourney(string sessionName);

    IEnumerable<ITutorialSession> GetCurrentTutorials();
    void TutorialEnd(ITutorialSession tutorialSession);
}

/// <summary>One step of a journey.</summary>
public interface ITutorialSession
{
    string TutorialKey { get; }

    event Action<ITutorialSession>? OnTutorialEnd;

    void Initialization(IServiceProvider serviceProvider);
    IEnumerable<string> GetNextSessions();
}

/// <summary>Where tutorials come from.</summary>
public interface ITutorialResourceLoader
{
    void LoadResourceAsync(string assetName, Action<TutorialData?> onLoadDone);
    ITutorialSession? LoadResource(string assetName);
    void UnloadTutorialData(TutorialData tutorialData);
    void ReleaseTutorialResource(ITutorialSession item);
}
