namespace SeasideHotel.Engine.Platform;

/// <summary>A social network's library, which wants to know when the game is opened.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onHide">Told whether the game is shown, whenever the library covers or uncovers it.</param>
    void Initialize(Action onComplete, Action<bool> onHide);

    void ActivateApp();
}

internal sealed class NoSocialSdk : ISocialSdk
{
    public bool IsInitialized => false;

    public void Initialize(Action onComplete, Action<bool> onHide) { }

    public void ActivateApp() { }
}
