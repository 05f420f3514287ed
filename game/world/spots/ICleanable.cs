namespace SeasideHotel.Game.World;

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
