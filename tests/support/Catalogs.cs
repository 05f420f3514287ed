using SeasideHotel.Content;
using SeasideHotel.Content.Config;
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Tests.Support;

/// <summary>The game's catalog with a test's own data in it.</summary>
public static class Catalogs
{
    /// <summary>Each start of the game gets a new asset, in place of the shipped one of its name.</summary>
    public static Catalog With(Func<DataAsset> make) =>
        WithAssets(shipped =>
        {
            var asset = make();
            return shipped.Where(other => other.Name != asset.Name).Append(asset);
        });

    /// <summary>Without the asset of that name, whether the engine or the resource database serves it.</summary>
    public static Catalog Without(string name) =>
        WithAssets(shipped => shipped.Where(asset => asset.Name != name)).WithoutAsset(name);

    private static Catalog WithAssets(Func<IEnumerable<DataAsset>, IEnumerable<DataAsset>> change) =>
        HotelContent
            .Catalog()
            .WithAsset(
                ResourceData.RESOURCES_PATH,
                () =>
                {
                    var data = Database.Contents();
                    data.SetAssetObjects([.. change(data.AssetObjects)]);
                    return data;
                }
            );
}
