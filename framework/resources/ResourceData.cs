namespace SeasideHotel.Framework.Resources;

/// <summary>Everything that the resource database serves. The three kinds of variable share one set of names.</summary>
public sealed class ResourceData
{
    public const string RESOURCES_PATH = "ResourceData";

    public string? MainServerAddess { get; set; }
    public string? TestServerAddess { get; set; }
    public string? IosMainServerAddress { get; init; }
    public string? IosTestServerAddress { get; init; }
    public bool IsAutoDonwload { get; set; }

    public IReadOnlyList<DataAsset> AssetObjects { get; set; } = [];
    public IReadOnlyList<StringVariable> StringVars { get; set; } = [];
    public IReadOnlyList<FloatVariable> FloatVars { get; set; } = [];
    public IReadOnlyList<IntVariable> IntVars { get; set; } = [];
    public IReadOnlyList<Sprite> PersistSprites { get; set; } = [];

    public void SetAssetObjects(IReadOnlyList<DataAsset> assets) => AssetObjects = assets;

    public void SetStringVariables(IReadOnlyList<StringVariable> variables) => StringVars = variables;

    public void SetFloatVariable(IReadOnlyList<FloatVariable> variables) => FloatVars = variables;

    public void SetIntVariable(IReadOnlyList<IntVariable> variables) => IntVars = variables;

    public void SetSpriteAssets(IReadOnlyList<Sprite> sprites) => PersistSprites = sprites;

    public void SetServerAddress(string? mainServerAddress, string? testServerAddress) =>
        (MainServerAddess, TestServerAddess) = (mainServerAddress, testServerAddress);
}

/// <summary>A named text.</summary>
public readonly record struct StringVariable(string Name, string Variable);

/// <summary>A named number.</summary>
public readonly record struct FloatVariable(string Name, float Variable);

/// <summary>
/// A named whole number, which must leave its top <see cref="IResourceConfig.ShiftCount"/> bits unused.
/// </summary>
public readonly record struct IntVariable(string Name, int Variable);
