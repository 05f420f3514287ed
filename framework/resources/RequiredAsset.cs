namespace SeasideHotel.Framework.Resources;

/// <summary>The load of an asset that the game cannot start without, as a task for a loading hook to wait on.</summary>
public static class RequiredAsset
{
    /// <summary>Faults with a <see cref="MissingAssetException"/> when the loader calls back with nothing.</summary>
    public static async Task<T> Load<T>(string name, Action<Action<T?>> startLoader)
        where T : class
    {
        var arrival = new TaskCompletionSource<T?>();
        startLoader(arrival.SetResult);
        return await arrival.Task ?? throw new MissingAssetException(name);
    }
}

/// <summary>An asset that must be there is absent, or is of another type.</summary>
public sealed class MissingAssetException(string name) : Exception($"The asset \"{name}\" is missing.");
