using SeasideHotel.Engine.Platform;

namespace SeasideHotel.Engine.Assets;

/// <summary>
/// The assets of a runtime, made from the catalog on demand and kept until they are released. It is for the main thread
/// only.
/// </summary>
public sealed class AssetLibrary
{
    private const ConfigureAwaitOptions ON_A_LATER_FRAME =
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.ForceYielding;

    private readonly Catalog _catalog;
    private readonly Dictionary<string, object> _loaded = [];
    private readonly Queue<Action> _deliveries = [];

    internal AssetLibrary(Catalog catalog) => _catalog = catalog;

    /// <summary>The asset of that name, or null when there is none of that type.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        var asset = _loaded.GetValueOrDefault(name) ?? _catalog.MakeAsset(name);
        if (asset is not null)
            _loaded[name] = asset;

        return asset as T;
    }

    /// <summary>
    /// Hands the asset to <paramref name="onDone"/> at the start of the next frame. One that is missing, or that fails
    /// to be made, arrives as null, so nobody is left waiting.
    /// </summary>
    public void LoadAsync<T>(string name, Action<T?> onDone)
        where T : class =>
        _deliveries.Enqueue(() =>
        {
            T? asset = null;
            try
            {
                asset = Load<T>(name);
            }
            finally
            {
                onDone(asset);
            }
        });

    /// <summary>Hands an asset of a bundle to <paramref name="onDone"/> at the start of the next frame.</summary>
    public void LoadAsync<T>(AssetBundle bundle, string name, Action<T?> onDone)
        where T : class => _deliveries.Enqueue(() => onDone(bundle.Find(name) as T));

    /// <summary>
    /// Does <see cref="AssetBundle.Load"/> on a worker thread and calls back on the main one, which logs whatever the
    /// callback throws.
    /// </summary>
    public async void LoadBundleAsync(string name, string path, uint crc, Action<AssetBundle?> onDone) =>
        onDone(await Task.Run(() => AssetBundle.Load(name, path, crc)).ConfigureAwait(ON_A_LATER_FRAME));

    /// <summary>Forgets an asset; it lives on for as long as something else holds it.</summary>
    public void Release(string name) => _loaded.Remove(name);

    internal void DeliverLoads()
    {
        for (var left = _deliveries.Count; left > 0; left--)
        {
            try
            {
                _deliveries.Dequeue()();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
