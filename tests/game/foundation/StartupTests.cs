using SeasideHotel.Content;

namespace SeasideHotel.Tests.Game;

public sealed class StartupTests
{
    private const string REGISTERED = """
        MainManager UIManager LevelManager IUpgradeService IEvent InputManager IUserInterfaceService IPlayerService
        CameraManager ICameraService IBackpackService ICurrencyService IProgressService IUpdateTask ITaskRunner
        ITimerTask IAnalytic IPool ITutorial IAdvertise IVariableDatabase IContentDatabase ISpriteDatabase
        IStorageSerializationHandler IStorage IStorageConfig IStorageOperation IPersistDataHandler IInventoryService
        IAudioLoop IAudioEffect IAudioEventHandler ILocalize IUIEventHandler IScreenStack IToast IAspectRatio
        IUIOperation IAnalyticConfig IResourceConfig IAdvertiseConfig IPathTutorialService IAppService
        IAdvertiseService IResourceGeneratorService IResourceManipulator ILevelService ILevelFactory ILogService
        IRoomService ICustomerService IHotelService IToastNotificationService IVibrationService IAudioService
        IMissionService IRandomizationService IParticleService IEconomyService IWorkerService IBehaviorInitializer`1
        """;

    [Fact]
    public void The_game_starts_with_exactly_its_services_and_switches_itself_on()
    {
        using var hotel = Hotel.Fresh();
        var services = hotel.Service<IServiceProvider>();
        hotel.Box.Step();

        var resolved = new[] { typeof(Startup), typeof(IEvent) }
            .SelectMany(type => type.Assembly.GetExportedTypes())
            .Append(typeof(IBehaviorInitializer<string>))
            .Where(type => services.GetService(type) is not null);

        Assert.Equal(REGISTERED.ReplaceLineEndings(" ").Split(' ').Order(), resolved.Select(type => type.Name).Order());
        Assert.Equal(50, hotel.Runtime.Display.TargetFrameRate);
        Assert.Empty(hotel.All<Startup>());
    }

    [Theory]
    [InlineData("PoolConfig")]
    [InlineData("UIMainConfig")]
    [InlineData("AudioConfig")]
    [InlineData("LocalizationData_En")]
    [InlineData("EconomyData")]
    [InlineData("BackPackConfigData")]
    [InlineData("CustomersCollection")]
    public void A_missing_asset_stops_the_start_and_is_named(string name)
    {
        using var box = new Sandbox(Catalogs.Without(name));

        Assert.Contains($"The asset \"{name}\" is missing.", FailedStart(box));
    }

    [Fact]
    public void A_malformed_storage_key_stops_the_start_before_any_save_is_touched()
    {
        var settings = new Settings(name => name == "SEASIDE_STORAGE_KEY" ? "c0ffee" : null);
        using var box = new Sandbox(HotelContent.Catalog(), host => host with { Settings = settings });

        Assert.Equal("SEASIDE_STORAGE_KEY must be 48 hexadecimal digits.", FailedStart(box));
        Assert.NotNull(box.Runtime.RefusedSetting);
        Assert.Empty(Directory.GetFiles(box.DataFolder, "*.bin*", SearchOption.AllDirectories));
    }

    private static string FailedStart(Sandbox box)
    {
        box.Runtime.Scenes.Load(HotelContent.START_SCENE);
        box.WaitFor(() => box.Log.Messages(ELogLevel.Error).Length > 0);
        box.Run(1);
        box.Runtime.SetFocus(false);
        box.Runtime.Quit();

        Assert.False(Assert.Single(box.Runtime.Scenes.All<Startup>()).IsStarted);
        return string.Join('\n', box.Log.TakeErrors());
    }
}
