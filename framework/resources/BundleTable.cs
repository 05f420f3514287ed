using System.Globalization;
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Framework.Resources;

/// <summary>Whether a bundle ships with the game or has to be downloaded.</summary>
public enum EBundleType
{
    Local = 0,
    Remote = 1,
}

/// <summary>Where a bundle comes from, and the bundle itself while it is loaded.</summary>
public sealed class BundleItem(EBundleType bundleType, string? path, uint crc)
{
    public EBundleType BundleType => bundleType;

    /// <summary>The file of a local bundle; a remote one has none.</summary>
    public string? Path => path;

    public uint CRC => crc;
    public AssetBundle? Bundle { get; set; }
    public bool IsBundleLoad => Bundle is not null;

    public void Unload(bool unloadAllObjects)
    {
        Bundle?.Unload(unloadAllObjects);
        Bundle = null;
    }
}

/// <summary>
/// The bundles that the shipped manifest lists, one name to a line, and which of them holds which file.
/// </summary>
internal sealed class BundleTable
{
    private const string FOLDER = "android";
    private const string MANIFEST_BUNDLE = "Android";
    private const string MANIFEST_ASSET = "AssetBundleManifest";
    private const string CRC_LABEL = "CRC: ";

    private readonly Dictionary<string, BundleItem> _bundlesTable = [];
    private readonly Dictionary<string, BundleItem> _assetBundleObjectTable = [];

    public BundleTable(string shippedFolder)
    {
        var folder = Path.Combine(shippedFolder, FOLDER);
        var manifestPath = Path.Combine(folder, MANIFEST_BUNDLE);
        if (!File.Exists(manifestPath))
            return;

        var names = AssetBundle.Load(MANIFEST_BUNDLE, manifestPath)?.Find(MANIFEST_ASSET)?.Text ?? "";
        foreach (var name in names.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var path = Path.Combine(folder, name);
            _bundlesTable[name] = File.Exists(path)
                ? new BundleItem(EBundleType.Local, path, crc: 0)
                : new BundleItem(EBundleType.Remote, path: null, ReadCrc(path + ".manifest"));
        }
    }

    public IReadOnlyDictionary<string, BundleItem> Items => _bundlesTable;

    public BundleItem? Find(string bundleName) => _bundlesTable.GetValueOrDefault(bundleName);

    /// <summary>
    /// The loaded bundle that holds a file, which is known by its name in lower case and without folders.
    /// </summary>
    public BundleItem? HolderOf(string fileName) =>
        _assetBundleObjectTable.GetValueOrDefault(fileName) is { IsBundleLoad: true } item ? item : null;

    /// <summary>
    /// Takes in a bundle that has arrived, and tells whether it is a known one. The first copy stays.
    /// </summary>
    public bool TryKeep(AssetBundle? bundle)
    {
        if (bundle is null || Find(bundle.Name) is not { } item)
            return false;

        item.Bundle ??= bundle;
        foreach (var assetName in item.Bundle.AssetNames)
            _assetBundleObjectTable[Path.GetFileName(assetName)] = item;

        return true;
    }

    private static uint ReadCrc(string path) =>
        File.Exists(path)
            ? uint.Parse(File.ReadLines(path).ElementAt(1).AsSpan(CRC_LABEL.Length), CultureInfo.InvariantCulture)
            : 0;
}
