/*
 * Brings the game up: OnCreate fills a service collection through Register, then awaits its build,
 * which is given StartupDone to call with the finished provider. StartupDone announces the start,
 * enables updates, sets IsStarted and hands the provider to the splash screen, then destroys this
 * component. The missions follow later, since MissionService waits for the splash to end. The
 * splash screen, input manager and camera manager must be supplied when the component is made.
 */
namespace SeasideHotel.Game.Foundation;

/// <summary>The composition root: it builds every service and then switches the game on.</summary>
public sealed class Startup : Component
{
    /// <summary>
    /// Has to match the methods that take services after construction, such as
    /// MissionService.Initialization and MainManager.Initialization. The container gets it as a
    /// plain string, so the compiler won't notice a rename on either side.
    /// </summary>
    public const string INIT_METHOD_NAME = "Initialization";

    private const int FRAME_RATE = 50;

    public required SplashScreen Splash { get; init; }
    public required InputManager CharacterInputController { get; init; }
    public required CameraManager CameraManager { get; init; }

    /// <summary>
    /// Stays false if the build throws before it reaches StartupDone, which alone sets it.
    /// </summary>
    public bool IsStarted { get; private set; }

    /// <summary>Where an ad network would register its handlers. The game has none.</summary>
    public void AddAdHandler(ServiceCollection serviceCollection) { }

    // Nobody awaits this; whatever it throws comes back to the main thread, which logs it.
    protected override async void OnCreate()
    {
        var services = new ServiceCollection(INIT_METHOD_NAME);
        Register(services);
        // Set before the await, so that it already holds while the services load.
        Runtime.Display.NeverSleeps = true;
        await services.Build(StartupDone);
    }

    /// <summary>
    /// Registers every service of the game. The order is that of construction and set-up, and so the order in which
    /// services hear events.
    /// </summary>
    public void Register(ServiceCollection services)
    {
        // Looked up once and registered twice, as itself and as IUIEventHandler, so that both lead
        // to the same object.
        var uiManager = SceneObject.Require<UIManager>();
        services.AddSingleton<MainManager>(SceneObject.Require<MainManager>());
        services.AddSingleton<UIManager>(uiManager);
        services.AddSingleton<LevelManager>();
        services.AddSingleton<IUpgradeService, UpgradeService>();
        services.AddSingleton<IEvent, EventSystem>();
        services.AddSingleton<InputManager>(CharacterInputController);
        services.AddSingleton<IUserInterfaceService, UserInterfaceService>();
        // PlayerService takes IPool, IStorage and IHotelService, which are registered further
        // down, so a service may stand above those it depends on.
        services.AddSingleton<IPlayerService, PlayerService>();
        services.AddSingleton<CameraManager>(CameraManager);
        services.AddSingleton<ICameraService, CameraService>();
        services.AddSingleton<IBackpackService, BackpackService>();
        services.AddSingleton<ICurrencyService, CurrencyService>();
        services.AddSingleton<IProgressService, ProgressService>();
        services.AddSingleton<IUpdateTask, TaskSystem>();
        services.AddSingleton<ITaskRunner, TaskSystem>();
        services.AddSingleton<ITimerTask, TaskSystem>();
        // The lambda gives the container the system's loading to wait for. Where a system has
        // several interfaces, as ResourceSystem, AudioSystem and UISystem do, only its first line
        // carries the lambda.
        services.AddSingleton<IAnalytic, AnalyticSystem>(system => system.WaitForLoading());
        services.AddSingleton<IPool, PoolSystem>(system => system.WaitForLoading());
        services.AddSingleton<IBehaviorInitializer<string>, CompondInitializer>();
        services.AddSingleton<ITutorial, TutorialSystem>();
        services.AddSingleton<IAdvertise, AdSystem>(system => system.WaitForLoading());
        services.AddSingleton<IVariableDatabase, ResourceSystem>(system => system.WaitForLoading());
        services.AddSingleton<IContentDatabase, ResourceSystem>();
        services.AddSingleton<ISpriteDatabase, ResourceSystem>();
        services.AddSingleton<IStorageSerializationHandler, DefaultJsonHandler>();
        services.AddSingleton<IStorage, StorageSystem>(system => system.WaitForLoading());
        services.AddSingleton<IStorageConfig, MainConfiguration>();
        services.AddSingleton<IStorageOperation, StorageSystem>();
        services.AddSingleton<IPersistDataHandler, FileHandler>();
        services.AddSingleton<IInventoryService, InventoryService>();
        services.AddSingleton<IAudioLoop, AudioSystem>(system => system.WaitForLoading());
        services.AddSingleton<IAudioEffect, AudioSystem>();
        services.AddSingleton<IAudioEventHandler, AudioEventHandler>();
        services.AddSingleton<ILocalize, LocalizationSystem>(system => system.WaitForLoading());
        services.AddSingleton<IUIEventHandler, UIManager>(uiManager);
        services.AddSingleton<IScreenStack, UISystem>(system => system.WaitForLoading());
        services.AddSingleton<IToast, UISystem>();
        services.AddSingleton<IAspectRatio, UISystem>();
        services.AddSingleton<IUIOperation, UISystem>();
        services.AddSingleton<IAnalyticConfig, MainConfiguration>();
        services.AddSingleton<IResourceConfig, MainConfiguration>();
        services.AddSingleton<IAdvertiseConfig, MainConfiguration>();
        services.AddSingleton<IPathTutorialService, PathTutorialService>();
        services.AddSingleton<IAppService, AppService>();
        services.AddSingleton<IAdvertiseService, AdvertiseService>();
        services.AddSingleton<IResourceGeneratorService, ResourceGeneratorService>();
        services.AddSingleton<IResourceManipulator, ResourceSenderController>();
        services.AddSingleton<ILevelService, LevelService>();
        services.AddSingleton<ILevelFactory, LevelFactory>();
        services.AddSingleton<ILogService, LogService>();
        services.AddSingleton<IRoomService, RoomService>();
        services.AddSingleton<ICustomerService, CustomerService>();
        services.AddSingleton<IHotelService, HotelService>();
        services.AddSingleton<IToastNotificationService, ToastNotificationService>();
        services.AddSingleton<IVibrationService, VibrationService>();
        services.AddSingleton<IAudioService, AudioService>();
        // MissionService starts listening for OnSplashEnd and OnLevelUp in its constructor, so
        // moving this line can change its turn among the listeners of those events.
        services.AddSingleton<IMissionService, MissionService>();
        services.AddSingleton<IRandomizationService, RandomizationService>();
        services.AddSingleton<IParticleService, ParticleService>();
        services.AddSingleton<IEconomyService, EconomyService>();
        services.AddSingleton<IWorkerService, WorkerService>();
    }

    private void StartupDone(IServiceProvider serviceProvider)
    {
        Runtime.Display.TargetFrameRate = FRAME_RATE;
        // Goes out before EnableUpdate is called, so the start is announced before updates are
        // switched on. IEvent is required here, while a missing IUpdateTask is passed over.
        serviceProvider.Require<IEvent>().BroadcastStartupEvent(serviceProvider);
        serviceProvider.GetService<IUpdateTask>()?.EnableUpdate();
        // Set before the splash gets the provider, so that whatever the splash sets off already
        // finds the game started.
        IsStarted = true;
        Splash.Initialize(serviceProvider);
        Destroy();
    }
}
