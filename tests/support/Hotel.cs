using SeasideHotel.Content;
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Level;
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Tests.Support;

/// <summary>The whole game without a window: the real start-up scene, the real level, and a manual clock.</summary>
public sealed class Hotel : IDisposable
{
    /// <summary>What the campaign switches on for good, besides what it sells.</summary>
    private static readonly string[] Rewards =
    [
        Ids.BEACH_BAR,
        Ids.LIGHTHOUSE,
        Ids.FOUNTAIN,
        Ids.GALA,
        Ids.POOL + IdSuffix.REFILL,
        Ids.MASSAGE_ROOM + IdSuffix.REFILL,
    ];

    private Hotel(Sandbox box)
    {
        Box = box;
        Player = new Player(this);
    }

    public Sandbox Box { get; }
    public Player Player { get; }
    public Runtime Runtime => Box.Runtime;
    public IEvent Events => Service<IEvent>();
    public int Money => Service<ICurrencyService>().MoneyCount;
    public int GameLevel => Service<IUpgradeService>().GetGameLevel;
    public IReadOnlyList<IMission> Missions => ((MissionService)Service<IMissionService>()).ActiveMissions;
    public bool IsCameraAway => Service<ICameraService>().LockInGameTask;

    /// <summary>The choice of a room's skin, while it is on top.</summary>
    public UpgradeScreen? SkinScreen => Service<IScreenStack>().LastScreen as UpgradeScreen;

    private IServiceProvider? Services => Runtime.Globals.Get<IServiceProvider>();
    private bool HasPlayer => Services?.Require<IPlayerService>().IsPlayerSpawned ?? false;

    // A damaged save is an error in the log, but the game goes on starting.
    private bool HasFailed => Box.Log.Messages(ELogLevel.Error).Any(error => !error.Contains(".bin"));

    /// <summary>A new player's game, at the moment when the level is set up behind the splash.</summary>
    /// <param name="beforeBoot">Sees the runtime before its first frame, to watch the splash.</param>
    public static Hotel Fresh(
        Catalog? catalog = null,
        Func<Host, Host>? adjustHost = null,
        Action<Runtime>? beforeBoot = null
    )
    {
        var hotel = new Hotel(new Sandbox(catalog ?? HotelContent.Catalog(), adjustHost));
        beforeBoot?.Invoke(hotel.Runtime);
        hotel.Boot();
        return hotel;
    }

    /// <summary>
    /// A game from a save in which no mission is left, the yacht makes its trips and the first room is open, at the
    /// moment when the splash has gone and the camera is with the player.
    /// </summary>
    /// <param name="offered">What may be bought, up to one level above what it has.</param>
    /// <param name="bought">Levels, partitions included.</param>
    /// <param name="stage">Writes whatever else the save should hold.</param>
    public static Hotel Start(
        int money = 0,
        string? offered = null,
        IEnumerable<(string Id, int Level)>? bought = null,
        Action<Hotel>? stage = null,
        Catalog? catalog = null,
        Func<Host, Host>? adjustHost = null
    )
    {
        var hotel = Fresh(catalog, adjustHost);
        hotel.Service<IUpgradeService>().GetGameLevel = Story.Missions().DataCount;
        hotel.Service<ICurrencyService>().AddMoney(money);
        hotel.Save(MissionConst.YACHT_01_FOLLOW, 1);
        hotel.SaveLevel(Ids.Room(1), 1);
        foreach (var (id, level) in bought ?? [])
            hotel.SaveLevel(id, level);

        if (offered is not null)
            hotel.Save(offered, hotel.Level(offered) + 1);

        stage?.Invoke(hotel);
        hotel.Restart();
        return hotel;
    }

    /// <summary>The hotel at the end of the campaign: everything bought, shown and stocked.</summary>
    /// <param name="lacking">Something whose last level is still on offer.</param>
    public static Hotel Finished(
        Action<Hotel>? stage = null,
        Func<Host, Host>? adjustHost = null,
        string? lacking = null
    )
    {
        var bought = Prices.TopLevels.Select(item => item.Id == lacking ? (item.Id, item.TopLevel - 1) : item);
        return Start(offered: lacking, bought: bought, stage: Reward, adjustHost: adjustHost);

        void Reward(Hotel hotel)
        {
            foreach (var id in Rewards)
                hotel.Save(id, 1);

            hotel.Service<IProgressService>().AddProgress(Economy.Ranks().LevelValues[^1]);
            stage?.Invoke(hotel);
        }
    }

    public T Service<T>()
        where T : class => Services!.Require<T>();

    /// <summary>Every component of a kind, running or not.</summary>
    public IEnumerable<T> All<T>() => Runtime.Scenes.All<T>();

    public T One<T>() => All<T>().Single();

    public BedRoom BedRoom(string id) => (BedRoom)Service<IRoomService>().GetRoom(id);

    /// <summary>Where the thing is that the hotel knows by that id.</summary>
    public Vector3 PlaceOf(string id) =>
        Service<IHotelService>().GetTraceableItem(id)?.Position
        ?? throw new KeyNotFoundException($"The hotel has no {id}.");

    public ResourceUpgradable Purchasable(string id) => All<ResourceUpgradable>().Single(item => item.ItemId == id);

    public int Level(string id) => Service<IUpgradeService>().GetUpgradeLevel(id);

    /// <summary>What is still to be paid for the next level of something.</summary>
    public int Owed(string id) => Purchasable(id).GetUpgradeData()?.GetResourcesInfo.Sum(owed => owed.Amount) ?? 0;

    /// <summary>Puts an activation into the save without the hotel hearing of it, for the next start.</summary>
    public void Save(string id, int value) =>
        ((UpgradeService)Service<IUpgradeService>()).OnItemActivated(new ActivateItemData(id, value));

    /// <summary>
    /// Quits, or crashes, and starts again on the same data folder, up to the end of the splash, or only up to the
    /// moment when the level is set up behind it.
    /// </summary>
    public void Restart(bool quitCleanly = true, Action? whileDown = null, bool passesSplash = true)
    {
        Box.Restart(quitCleanly, whileDown);
        Boot();
        if (passesSplash)
            PassSplash();
    }

    /// <summary>Quits, puts a save file in place that holds the text under the game's own key, and starts again.</summary>
    public void RestartWith(string file, string text)
    {
        var (path, key) = (Path.Combine(Service<IStorage>().StorageRoot, file), Service<IStorageConfig>().Key);
        Restart(whileDown: () => new FileHandler(new DefaultJsonHandler()).SaveStringData(text, path, key));
    }

    /// <summary>
    /// Runs until the splash has gone, the missions have begun and the camera is back from its visits.
    /// </summary>
    public void PassSplash()
    {
        Box.Run(SplashScreen.DURATION + 1.5f);
        Box.RunUntil(() => !IsCameraAway);
    }

    public void Dispose() => Box.Dispose();

    private void Boot()
    {
        Runtime.Scenes.Load(HotelContent.START_SCENE);
        Box.WaitFor(() => HasPlayer || HasFailed);
        Assert.True(HasPlayer, $"The game did not start.\n{Box.Log}");
    }

    private void SaveLevel(string id, int level)
    {
        var upgrades = Service<IUpgradeService>();
        upgrades.GetUpgradeData(id)?.FillResource(nameof(ECurrencyType.Money), int.MaxValue);
        while (upgrades.GetUpgradeLevel(id) < level)
            upgrades.Upgrade(id);

        Save(id, level);

        // A room without a chosen skin looks as it did at level 1. Its number chooses, so that the hotel has them all.
        var rooms = Service<IRoomService>();
        if (level > 1 && rooms.GetRoomSkinLevelData(id, level) is { } skins)
            rooms.UpgradeSkin(id, skins[id[^1] % skins.Length].Id);
    }
}
