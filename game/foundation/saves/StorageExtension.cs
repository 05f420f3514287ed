namespace SeasideHotel.Game.Foundation;

/// <summary>How the game's services ask for their save models.</summary>
public static class StorageExtension
{
    /// <summary>The model arrives on a worker thread, and before any service's second phase of set-up.</summary>
    public static void Load<T>(this IStorage storage, Action<T> onLoad)
        where T : SaveModel, new() => storage.LoadingModelAsync(new T().ModelName, SaveModel.IS_ENCRYPT, onLoad);
}
