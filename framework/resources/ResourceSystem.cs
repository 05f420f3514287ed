/*
 * Loads one ResourceData asset on construction and copies its contents into three dictionaries,
 * for data assets, sprites and variables, which the lookups then read. LoadData runs between the
 * base class's BeginLoad and EndLoad and passes what arrives to OnPersistDataLoad, which also
 * initializes the downloader and registers the variables with the remote data handler. Lookups can
 * miss until that is done, so callers first wait through WaitForLoading or WaitForLoadingRoutine,
 * and both rethrow a failed load. Ints are stored shifted, and GetVariable shifts them back.
 */
using System.Globalization;

namespace SeasideHotel.Framework.Resources;

/// <summary>Serves the designers' data by name, from tables that are filled once during start-up.</summary>
public sealed class ResourceSystem : ContentDatabase, IVariableDatabase, ISpriteDatabase
{
    private readonly Dictionary<string, DataAsset> _objectCollectionTable = [];
    private readonly Dictionary<string, Sprite> _persistSpriteTable = [];
    private readonly Dictionary<string, IConvertible> _variableTable = [];
    private readonly IResourceConfig _resourceConfig;
    private readonly IRemoteDataHandler? _remoteData;
    private readonly Task _dataLoad;

    public ResourceSystem(
        IRemoteDataHandler? remoteDataHandler,
        IContentDownloder? downloadContentHandler,
        IResourceConfig resourceConfig
    )
        : base(downloadContentHandler, resourceConfig.IsPreloadBundles)
    {
        (_remoteData, _resourceConfig) = (remoteDataHandler, resourceConfig);
        // Must come after the fields are set: LoadData runs on this thread up to its first
        // unfinished await, so an asset that arrives at once is processed here, with the shift
        // count and the remote handler in use.
        _dataLoad = LoadData(downloadContentHandler);
    }

    /// <summary>Faults when two assets, two pictures or two variables share a name.</summary>
    public async Task WaitForLoading()
    {
        await _dataLoad;
        await AllLoaded;
    }

    public IEnumerator<Wait> WaitForLoadingRoutine()
    {
        while (!IsLoad)
            yield return Wait.NextFrame;

        // Rethrows a fault of the load in the waiting routine, where it would otherwise go unseen.
        _dataLoad.GetAwaiter().GetResult();
    }

    public T? GetDataObject<T>(string key)
        where T : class
    {
        if (!_objectCollectionTable.TryGetValue(key, out var asset))
            Log.Error($"{key} , Data Collection not found");

        return asset as T;
    }

    public T? GetVariable<T>(string variableKey)
    {
        if (!_variableTable.TryGetValue(variableKey, out var stored))
            return default;

        var typeCode = stored.GetTypeCode();
        // A remote value wins, but only for a name that the shipped table holds, and it is
        // converted to the shipped type. It is not shifted back, so the handler must answer with
        // plain numbers.
        if (_remoteData is not null && _remoteData.TryGetValue(variableKey, typeCode, out var remote))
            return (T?)Convert.ChangeType(remote, typeCode, CultureInfo.InvariantCulture);

        // With a shift of 4, a variable of 5 is stored as 80 and 80 >> 4 gives 5 again; the shift
        // is arithmetic, so negative numbers keep their sign.
        return stored is int shifted ? (T)(object)(shifted >> _resourceConfig.ShiftCount) : (T)stored;
    }

    public Sprite? GetSpriteFromCollection(string key, int index) =>
        ExpectSpriteCollection(key)?.GetSpriteByIndex(index);

    public int SpriteCollectionItemCount(string key) => ExpectSpriteCollection(key)?.ItemCount ?? -1;

    public Sprite? GetPersistSprite(string key) => _persistSpriteTable.GetValueOrDefault(key);

    public ISpriteCollection? FindSpriteCollection(string key) =>
        _objectCollectionTable.GetValueOrDefault(key) as SpriteCollection;

    public override bool IsContentLoaded(string contentName) =>
        base.IsContentLoaded(contentName) || _objectCollectionTable.ContainsKey(contentName);

    private ISpriteCollection? ExpectSpriteCollection(string key)
    {
        // Adds the log entry that FindSpriteCollection leaves out, for a missing name and for an
        // asset of another type alike.
        var collection = FindSpriteCollection(key);
        if (collection is null)
            Log.Error($"{key} , SpriteCollection not found");

        return collection;
    }

    private async Task LoadData(IContentDownloder? downloader)
    {
        BeginLoad();
        try
        {
            var arrival = new TaskCompletionSource<ResourceData?>();
            Assets.LoadAsync<ResourceData>(ResourceData.RESOURCES_PATH, arrival.SetResult);
            var data = await arrival.Task;
            if (data is null)
                Log.Warning($"The asset \"{ResourceData.RESOURCES_PATH}\" is missing, so the database is empty.");

            OnPersistDataLoad(data ?? new ResourceData(), downloader);
        }
        finally
        {
            EndLoad();
        }
    }

    private void OnPersistDataLoad(ResourceData data, IContentDownloder? downloader)
    {
        downloader?.Initialization(data.MainServerAddess, data.IsAutoDonwload);

        foreach (var sprite in data.PersistSprites)
            _persistSpriteTable.Add(sprite.Name, sprite);
        foreach (var asset in data.AssetObjects)
            _objectCollectionTable.Add(asset.Name, asset);
        // Add throws on a name already taken, also by a variable of another kind, and the fault
        // reaches whoever waits for the load.
        foreach (var (name, text) in data.StringVars)
            _variableTable.Add(name, text);
        foreach (var (name, number) in data.FloatVars)
            _variableTable.Add(name, number);
        foreach (var (name, number) in data.IntVars)
            _variableTable.Add(name, Shifted(name, number));

        Assets.Release(ResourceData.RESOURCES_PATH);
        _remoteData?.RegisterData(_variableTable.AsReadOnly());
    }

    /// <summary>An int variable is kept shifted, so one whose top bits are in use would come back as another number.</summary>
    private int Shifted(string name, int number)
    {
        var shift = _resourceConfig.ShiftCount;
        var shifted = number << shift;
        // Shifting there and back shows whether bits were lost: with a shift of 4, 200000000
        // overflows to -1094967296 and returns as -68435456, so it is refused.
        return shifted >> shift == number
            ? shifted
            : throw new InvalidDataException(
                $"The int variable \"{name}\" is {number}, which does not fit in the {32 - shift} bits that it is kept in."
            );
    }
}
