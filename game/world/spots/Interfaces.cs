namespace SeasideHotel.Game.World;

/// <summary>The kinds of spot that a guest can use.</summary>
public enum EUsableType
{
    None = 0,
    Bed = 1,
    SunLounger = 2,
    Massage = 3,
    Pool = 4,
    Shower = 5,
    MassagePack = 6,
}

/// <summary>A spot where somebody does something over time. Its position is where they walk to.</summary>
public interface IUsable : ITraceable
{
    string Id { get; }
    bool CanUse { get; }
    bool IsExcluded { get; }
    EUsableType UsableType { get; }

    /// <summary>Grows from 0 while the spot is used, and does not stop at 1.</summary>
    float Progress { get; }

    /// <summary>Where the user stands, sits or lies.</summary>
    Transform Transform { get; }

    void SetCanUse(bool value);

    /// <summary>Advances the use; does nothing unless <see cref="CanUse"/>.</summary>
    void DoUsing(float deltaTime, float speedMulti);

    void ResetUsingProgress();
    void ShowEffectParticle(bool state);
    void PlaySoundEffect();
    void SetExcluded();

    /// <summary>Another component on the spot's object.</summary>
    T? GetComponent<T>()
        where T : class;
}

/// <summary>The progress bar over a usable spot.</summary>
public interface IUsableItemCanvas
{
    void UpdateProgressValue(float progress);
    void SetDisable();
    void SetEnable();
}

/// <summary>The kinds of spot that a stay leaves dirty.</summary>
public enum ECleanableType
{
    None = 0,
    Bed = 1,
    SunLounger = 2,
    Light = 3,
    Curtain = 4,
}

/// <summary>A spot of a bed room that a stay leaves dirty. Its position is where a cleaner stands.</summary>
public interface ICleanable : ITraceable
{
    string Id { get; }

    /// <summary>The slider over the spot.</summary>
    ITraceable IconTraceable { get; }

    bool IsReadyToClean { get; }
    bool IsDirty { get; }
    bool IsExcluded { get; }
    ECleanableType CleanableType { get; }

    /// <summary>The dirt left; 0 or less on a clean spot.</summary>
    float DirtinessValue { get; }

    /// <summary>
    /// One fixed step of cleaning; true while dirt is left. <paramref name="onDone"/> runs only for the step that
    /// finishes the spot.
    /// </summary>
    bool CleaningProgress(bool isWorker, float speedMulti, Action? onDone);

    void OnStartCleaning();
    void SetDirty();

    /// <summary>Hides the slider.</summary>
    void Hide();

    /// <summary>Shows the slider.</summary>
    void Show();

    void SetExcluded();
}
