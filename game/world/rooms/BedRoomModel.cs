namespace SeasideHotel.Game.World;

/// <summary>A skin of a room. One model serves several rooms, each of which excludes what it does not offer.</summary>
public sealed class BedRoomModel : BaseRoomModel
{
    public required CleanableItem[] AllCleanables { get; init; }

    /// <summary>Hidden in a room that excludes the bed.</summary>
    public SceneObject[] SleepingObjects { get; init; } = [];

    /// <summary>Hidden in a room that excludes the sun lounger.</summary>
    public SceneObject[] SunbathingObjects { get; init; } = [];

    public SceneObject[] Initializables { get; init; } = [];

    public void Initialize(
        IServiceProvider serviceProvider,
        ERoomSide roomSide,
        string roomId,
        ECleanableType[] excludedCleanableTypes,
        EUsableType[] excludedUsableTypes,
        Action? checkRoomIsCleaned
    )
    {
        Initialize(serviceProvider, roomSide, roomId);
        Initializables.InitializeAll(serviceProvider);
        foreach (var cleanable in AllCleanables)
        {
            cleanable.Initialize(serviceProvider);
            cleanable.RegisterCleanCallback(checkRoomIsCleaned);
        }

        SetExcludedUsableTypes(excludedUsableTypes);
        SetExcludedCleanableTypes(excludedCleanableTypes);
    }

    public void SetExcludedUsableTypes(EUsableType[] types)
    {
        foreach (var usable in AllUsables.Where(usable => types.Contains(usable.UsableType)))
        {
            usable.SetExcluded();
            usable.GetComponent<ICleanable>()?.SetExcluded();
        }

        if (types.Contains(EUsableType.Bed))
            Array.ForEach(SleepingObjects, item => item.SetActive(false));
        if (types.Contains(EUsableType.SunLounger))
            Array.ForEach(SunbathingObjects, item => item.SetActive(false));
    }

    public void SetExcludedCleanableTypes(ECleanableType[] types)
    {
        foreach (var cleanable in AllCleanables.Where(cleanable => types.Contains(cleanable.CleanableType)))
            cleanable.SetExcluded();
    }

    /// <summary>Takes over the dirt and the uses of the model it replaces, spot by spot, matched by id.</summary>
    public void ContinueFrom(BedRoomModel replaced)
    {
        foreach (var old in replaced.AllUsables)
            Array.Find(AllUsables, usable => usable.Id == old.Id)?.ContinueFrom(old);

        foreach (var old in replaced.AllCleanables)
            Array.Find(AllCleanables, cleanable => cleanable.Id == old.Id)?.ContinueFrom(old);
    }
}
