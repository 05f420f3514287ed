/*
 * Checks which game progress outlives a restart, using the real services on a sandbox but no hotel
 * scene. Start registers a small set of services and builds a provider; Restart ends the sandbox's
 * run and calls Start again. The tests change values through the properties, restart, and read
 * them through the same properties. Sandbox and files belong to one test and go with Dispose.
 */
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Tests.Game;

public sealed class SavedProgressTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the sandbox exists when the
    /// constructor calls Start. Its catalog holds three levels that need 3, 5 and 10 points.
    /// </summary>
    private readonly Sandbox _box = new(
        new Catalog().WithAsset(
            ResourceData.RESOURCES_PATH,
            () => new ResourceData { AssetObjects = [new ProgressDataConfig(new("a", 3), new("b", 5), new("c", 10))] }
        )
    );

    private IServiceProvider _services;

    public SavedProgressTests() => _services = Start();

    /// <summary>
    /// These look the service up on each use, so after Restart they reach the new provider. A
    /// service kept in a local variable would still belong to the old run.
    /// </summary>
    private ICurrencyService Currency => _services.Require<ICurrencyService>();
    private IUpgradeService Upgrades => _services.Require<IUpgradeService>();
    private IProgressService Progress => _services.Require<IProgressService>();

    [Theory]
    [InlineData("quitting")]
    [InlineData("losing the focus")]
    [InlineData("playing on")]
    public void Money_levels_costs_and_activations_are_saved_by(string occasion)
    {
        // More records than a fresh save has slots for.
        var rooms = Enumerable.Range(0, 12).Select(number => $"room_{number}").ToArray();
        Array.ForEach(rooms, Upgrades.Upgrade);
        // Of a price of 50, 20 are paid, so 30 must still be owed after the restart.
        Upgrades.AddNewResourceInfo("pool", [new ResourceInfo("Money", 50)]).FillResource("Money", 20);
        Upgrades.OnGameLevelUp();
        Currency.AddMoney(70);
        // The later value replaces the earlier one. Ending on 0 shows that a stored 0 is told
        // apart from null, which the spa gives because it was never activated.
        foreach (var value in (int[])[1, 0])
            _services.Require<IEvent>().BroadcastEvent(EEventType.OnItemActivated, new ActivateItemData("pool", value));

        if (occasion == "losing the focus")
            _box.Runtime.SetFocus(false);
        else if (occasion == "playing on")
            _box.Run(16);

        // In the two cases that do not quit, the run is cut off here, so the values must have
        // reached the disk before.
        Restart(quitCleanly: occasion == "quitting");

        Assert.Equal(70, Currency.MoneyCount);
        Assert.Equal(1, Upgrades.GetGameLevel);
        Assert.All(rooms, room => Assert.Equal(1, Upgrades.GetUpgradeLevel(room)));
        Assert.Equal(30, Upgrades.GetUpgradeData("pool")?.GetResourcesInfo.Single().Amount);
        Assert.Equal(0, Upgrades.GetActivatedValue("pool"));
        Assert.Null(Upgrades.GetActivatedValue("spa"));
    }

    [Theory]
    [InlineData(2, 1, "a")]
    [InlineData(3, 2, "b")]
    [InlineData(18, 3, "c")]
    [InlineData(24, 3, "c")]
    public void The_level_follows_from_the_points_and_never_passes_the_last(int points, int level, string title)
    {
        // With 2 points the first level's 3 are not reached; with 3 the second level begins. All
        // three levels together take 18, and neither that nor 24 leads past the third.
        Progress.AddProgress(points);
        Assert.Equal((level, title), (Progress.CurrentLevel, Progress.CurrentLevelTitle));

        Restart(quitCleanly: true);

        Assert.Equal((level, title), (Progress.CurrentLevel, Progress.CurrentLevelTitle));
    }

    public void Dispose() => _box.Dispose();

    private void Restart(bool quitCleanly)
    {
        _box.Restart(quitCleanly);
        _services = Start();
    }

    private IServiceProvider Start()
    {
        var services = new ServiceCollection(Startup.INIT_METHOD_NAME);
        services.AddSingleton<MainManager>(_box.Add(new MainManager()));
        services.AddSingleton<IUpgradeService, UpgradeService>();
        services.AddSingleton<IEvent, EventSystem>();
        services.AddSingleton<ICurrencyService, CurrencyService>();
        services.AddSingleton<IProgressService, ProgressService>();
        services.AddSingleton<IUpdateTask, TaskSystem>();
        services.AddSingleton<IAnalytic, AnalyticSystem>();
        // The build waits for the resources, and below for the storage, because other services
        // need their contents. For the storage, only the IStorage registration carries the wait.
        services.AddSingleton<IVariableDatabase, ResourceSystem>(system => system.WaitForLoading());
        services.AddSingleton<IStorageSerializationHandler, DefaultJsonHandler>();
        services.AddSingleton<IStorage, StorageSystem>(system => system.WaitForLoading());
        services.AddSingleton<IStorageOperation, StorageSystem>();
        services.AddSingleton<IPersistDataHandler, FileHandler>();
        services.AddSingleton<IStorageConfig, MainConfiguration>();
        services.AddSingleton<IAnalyticConfig, MainConfiguration>();
        services.AddSingleton<IResourceConfig, MainConfiguration>();
        services.AddSingleton<IAppService, AppService>();
        var provider = _box.Build(services);
        // Updates are switched on last, when the provider is complete.
        provider.Require<IUpdateTask>().EnableUpdate();
        return provider;
    }
}
