namespace SeasideHotel.Game.World;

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
