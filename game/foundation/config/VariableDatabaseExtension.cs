namespace SeasideHotel.Game.Foundation;

/// <summary>Fetches the assets that the game cannot run without.</summary>
public static class VariableDatabaseExtension
{
    public static T Require<T>(this IVariableDatabase variableDatabase, string key)
        where T : DataAsset => variableDatabase.GetDataObject<T>(key) ?? throw new MissingAssetException(key);
}
