namespace SeasideHotel.Framework.Resources;

/// <summary>Data assets and tuning variables by name.</summary>
public interface IVariableDatabase
{
    /// <summary>Null for an unknown name, which is logged, and for an asset of another type, which is not.</summary>
    T? GetDataObject<T>(string key)
        where T : class;

    /// <summary>The default for an unknown name. Asking for another type than the variable's throws.</summary>
    T? GetVariable<T>(string variableKey);
}

/// <summary>Pictures by name, and collections of them.</summary>
public interface ISpriteDatabase
{
    Sprite? GetSpriteFromCollection(string key, int index);

    /// <summary>-1 when there is no such collection.</summary>
    int SpriteCollectionItemCount(string key);

    Sprite? GetPersistSprite(string key);
    ISpriteCollection? FindSpriteCollection(string key);
}

/// <summary>An ordered set of pictures.</summary>
public interface ISpriteCollection
{
    int ItemCount { get; }
    IEnumerable<Sprite> GetSprites { get; }

    Sprite? FindSprite(string? name);
    Sprite? GetSpriteByIndex(int index);
}

/// <summary>The game's settings for the resource database.</summary>
public interface IResourceConfig
{
    /// <summary>Whole numbers are kept shifted left by this many bits, so that a memory scan does not find them.</summary>
    int ShiftCount { get; }

    bool IsPreloadBundles { get; }
}

/// <summary>A source of values that take the place of the shipped variables.</summary>
public interface IRemoteDataHandler
{
    void RegisterData(IReadOnlyDictionary<string, IConvertible> dataTable);
    bool TryGetValue(string variableKey, TypeCode typeCode, out IConvertible? remoteConvertible);
    Task SetupRemoteDataAsync();
}
