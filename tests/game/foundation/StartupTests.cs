/*
 * Guards the game's start: which services it registers, in which order, and how it fails. The
 * first two tests compare the real registrations with two written lists, one of names alone and
 * one of names with implementations in order. The others spoil an asset or a setting and go
 * through FailedStart, which loads the start scene, waits for an error and returns the logged
 * text. Whoever adds, removes or moves a service has to change the lists as well.
 */
using SeasideHotel.Content;

namespace SeasideHotel.Tests.Game;

public sealed class StartupTests
{
    /// <summary>
    /// Names only, in no particular order, since the test sorts both sides. Line breaks become
    /// single spaces before the split, so a double space or a blank line would add an empty name
    /// and fail.
    /// </summary>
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

        // Asks the provider for each public type of the two assemblies, so a service that is
        // registered but not listed is found too. The generic initializer is added in closed form,
        // because its open definition cannot be resolved; its Name is the same either way.
        var resolved = new[] { typeof(Startup), typeof(IEvent) }
            .SelectMany(type => type.Assembly.GetExportedTypes())
            .Append(typeof(IBehaviorInitializer<string>))
            .Where(type => services.GetService(type) is not null);

        Assert.Equal(REGISTERED.ReplaceLineEndings(" ").Split(' ').Order(), resolved.Select(type => type.Name).Order());
        Assert.Equal(50, hotel.Runtime.Display.TargetFrameRate);
        // Startup removes itself once it has finished, so none may be left after the step.
        Assert.Empty(hotel.All<Startup>());
    }

    [Fact]
    public void The_services_are_registered_in_the_order_in_which_they_must_be_built_and_hear_events()
    {
        // Here the order counts. A name without a colon is a type registered as itself; otherwise
        // the part after the colon is the implementation. Several interfaces can share one, as the
        // three task interfaces do with TaskSystem.
        const string ORDER = """
            MainManager UIManager LevelManager IUpgradeService:UpgradeService IEvent:EventSystem InputManager
            IUserInterfaceService:UserInterfaceService IPlayerService:PlayerService CameraManager
            ICameraService:CameraService IBackpackService:BackpackService ICurrencyService:CurrencyService
            IProgressService:ProgressService IUpdateTask:TaskSystem ITaskRunner:TaskSystem ITimerTask:TaskSystem
            IAnalytic:AnalyticSystem IPool:PoolSystem IBehaviorInitializer`1:CompondInitializer ITutorial:TutorialSystem
            IAdvertise:AdSystem IVariableDatabase:ResourceSystem IContentDatabase:ResourceSystem
            ISpriteDatabase:ResourceSystem IStorageSerializationHandler:DefaultJsonHandler IStorage:StorageSystem
            IStorageConfig:MainConfiguration IStorageOperation:StorageSystem IPersistDataHandler:FileHandler
            IInventoryService:InventoryService IAudioLoop:AudioSystem IAudioEffect:AudioSystem
            IAudioEventHandler:AudioEventHandler ILocalize:LocalizationSystem IUIEventHandler:UIManager
            IScreenStack:UISystem IToast:UISystem IAspectRatio:UISystem IUIOperation:UISystem
            IAnalyticConfig:MainConfiguration IResourceConfig:MainConfiguration IAdvertiseConfig:MainConfiguration
            IPathTutorialService:PathTutorialService IAppService:AppService IAdvertiseService:AdvertiseService
            IResourceGeneratorService:ResourceGeneratorService IResourceManipulator:ResourceSenderController
            ILevelService:LevelService ILevelFactory:LevelFactory ILogService:LogService IRoomService:RoomService
            ICustomerService:CustomerService IHotelService:HotelService
            IToastNotificationService:ToastNotificationService IVibrationService:VibrationService
            IAudioService:AudioService IMissionService:MissionService IRandomizationService:RandomizationService
            IParticleService:ParticleService IEconomyService:EconomyService IWorkerService:WorkerService
            """;
        using var box = new Sandbox(HotelContent.Catalog());
        box.Runtime.Scenes.Load(HotelContent.START_SCENE);
        var services = new ServiceCollection(Startup.INIT_METHOD_NAME);

        // Register fills a separate collection from which nothing is built, so the registrations
        // can be read without creating a service from them.
        box.Runtime.Scenes.All<Startup>().Single().Register(services);

        // The provider's own entry is left out, as it is not one of the game's services.
        var registered = services
            .Registrations.Where(registration => registration.Key != typeof(IServiceProvider))
            .Select(registration =>
                registration.Key == registration.Value
                    ? registration.Key.Name
                    : $"{registration.Key.Name}:{registration.Value.Name}"
            );
        Assert.Equal(ORDER.ReplaceLineEndings(" ").Split(' ', StringSplitOptions.RemoveEmptyEntries), registered);
        // Lets the scene's own start finish before the sandbox is disposed. All is also true for
        // an empty sequence, so the wait ends as well when Startup has already removed itself.
        box.WaitFor(() => box.Runtime.Scenes.All<Startup>().All(startup => startup.IsStarted));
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
        // Six hexadecimal digits instead of 48; any other setting reads as not set.
        var settings = new Settings(name => name == "SEASIDE_STORAGE_KEY" ? "c0ffee" : null);
        using var box = new Sandbox(HotelContent.Catalog(), host => host with { Settings = settings });

        Assert.Equal("SEASIDE_STORAGE_KEY must be 48 hexadecimal digits.", FailedStart(box));
        Assert.NotNull(box.Runtime.RefusedSetting);
        // FailedStart has already taken the focus away and quit, two occasions on which a running
        // game saves. The pattern ends in a star so that files with a suffix after .bin, such as
        // damaged copies, are found too.
        Assert.Empty(Directory.GetFiles(box.DataFolder, "*.bin*", SearchOption.AllDirectories));
    }

    private static string FailedStart(Sandbox box)
    {
        box.Runtime.Scenes.Load(HotelContent.START_SCENE);
        // The start runs over several steps, so the error has to be waited for. The extra second,
        // the lost focus and the quit then give a half-started game the chance to do harm or log
        // more.
        box.WaitFor(() => box.Log.Messages(ELogLevel.Error).Length > 0);
        box.Run(1);
        box.Runtime.SetFocus(false);
        box.Runtime.Quit();

        // A Startup that is still there and not started proves that the start stopped, since a
        // successful one leaves none behind.
        Assert.False(Assert.Single(box.Runtime.Scenes.All<Startup>()).IsStarted);
        return string.Join('\n', box.Log.TakeErrors());
    }
}
