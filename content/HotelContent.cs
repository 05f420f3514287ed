/*
 * Builds the catalog that ties each scene or asset name to what supplies it. Apart from the start
 * scene's, the names are taken from other classes, so the entries follow a change made there.
 */
using SeasideHotel.Content.Config;
using SeasideHotel.Content.Level;
using SeasideHotel.Content.Screens;
using SeasideHotel.Content.Sound;
using SeasideHotel.Content.Start;
using SeasideHotel.Content.Terminal;
using SeasideHotel.Engine.Assets;
using SeasideHotel.Framework.Terminal;

namespace SeasideHotel.Content;

/// <summary>Everything that the game ships, under the names by which the rules ask for it.</summary>
public static class HotelContent
{
    public const string START_SCENE = "Startup";

    /// <summary>
    /// Each call makes a new catalog. The last two entries are lambdas, so no desk is made and no
    /// template read while it is being filled.
    /// </summary>
    public static Catalog Catalog() =>
        new Catalog()
            .WithScene(START_SCENE, StartScene.Build)
            .WithScene(LevelManager.FIRST_LEVEL, HotelLevel.Build)
            .WithAsset(PoolManagerConfig.RESOURCE_PATH, Pools.Config)
            .WithAsset(ResourceData.RESOURCES_PATH, Database.Contents)
            .WithAsset(AudioConfigData.RESOURCE_PATH, SoundDesk.AudioConfig)
            .WithAsset(UIMainConfig.RESOURCES_PATH, ScreenList.Config)
            .WithAsset(LocalizationData.GetAssetPath(ELanguageType.En), Terms.English)
            .WithAsset(SoundDesk.ASSET_NAME, () => new SoundDesk())
            .WithAsset(TerminalSystem.ASSET_NAME, () => TerminalPanel.Template);
}
