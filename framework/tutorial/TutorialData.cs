/*
 * Defines tutorials as data assets and the default way to load and release them. A session only
 * announces its end and names its successors; TutorialSystem listens for that, loads the
 * successors by name through the loader and releases the ended session.
 */
using SeasideHotel.Framework.Resources;

namespace SeasideHotel.Framework.Tutorial;

/// <summary>The tutorials with which journeys begin.</summary>
public sealed class TutorialData : DataAsset
{
    public const string RESOURCE_PATH = "TutorialData";

    public IReadOnlyList<TutorialSessionData> InitialTutorials { get; init; } = [];

    public int InitialTutorialsCount => InitialTutorials.Count;
}

/// <summary>A tutorial as a designer's asset, which is loaded by its name.</summary>
public abstract class TutorialSessionData : DataAsset, ITutorialSession
{
    public event Action<ITutorialSession>? OnTutorialEnd;
    public event Action<ITutorialSession>? OnTutorialTrigger;

    /// <summary>The tutorials that start when this one ends.</summary>
    public IReadOnlyList<string> NextSessionName { get; init; } = [];

    public abstract string TutorialKey { get; }

    public abstract void Initialization(IServiceProvider serviceProvider);

    public IEnumerable<string> GetNextSessions() => NextSessionName;

    /// <summary>
    /// For the derived tutorial or its helpers to call when the step is complete. TutorialSystem
    /// subscribes when it starts the session and unsubscribes on the end, so a repeated call does
    /// not reach it again.
    /// </summary>
    public void OnDone() => OnTutorialEnd?.Invoke(this);

    public void OnTriggerd() => OnTutorialTrigger?.Invoke(this);
}

/// <summary>Takes tutorials from the game's own assets.</summary>
public sealed class DefaultResourceLoader : ITutorialResourceLoader
{
    public void LoadResourceAsync(string assetName, Action<TutorialData?> onLoadDone) =>
        Runtime.Current.Assets.LoadAsync(assetName, onLoadDone);

    public ITutorialSession? LoadResource(string assetName) => Runtime.Current.Assets.Load<ITutorialSession>(assetName);

    public void UnloadTutorialData(TutorialData tutorialData) => Runtime.Current.Assets.Release(tutorialData.Name);

    /// <summary>
    /// Assets are released by their own Name, not by TutorialKey. A session that is not a DataAsset
    /// is left alone.
    /// </summary>
    public void ReleaseTutorialResource(ITutorialSession item)
    {
        if (item is DataAsset asset)
            Runtime.Current.Assets.Release(asset.Name);
    }
}
