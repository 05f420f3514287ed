/*
 * Runs the pool in a sandbox scene and checks when pooled copies are made, set up, activated and
 * returned. Start puts a configuration into the catalog, builds a container whose pool loads from
 * it, and returns that pool. Take then asks for a copy by its type name, the same name Pooled
 * gives to the template. The nested components are probes that record what the pool does to them,
 * and All finds them in the scene. The catalog is shared with the sandbox, so the configuration
 * has to be in it before the container is built.
 */
using SeasideHotel.Engine.Assets;

namespace SeasideHotel.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    private readonly Catalog _catalog = new();
    private readonly Sandbox _box;

    public PoolTests() => _box = new Sandbox(_catalog);

    public void Dispose() => _box.Dispose();

    [Fact]
    public void The_first_take_sets_up_every_copy_and_later_copies_are_set_up_as_they_are_made()
    {
        var pool = Start(new() { BehaviorPoolData = [Pooled<Towel>(2), Pooled<Injected>(1)] });
        // Loading alone must leave every story empty, because set-up waits for the first take.
        Assert.All(All<Towel>(), towel => Assert.Empty(towel.Story));

        var first = Take<Towel>(pool);
        Assert.All(All<Towel>(), towel => Assert.Equal("set up", towel.Story[0]));
        // Taking a towel also sets up the other pools. The second argument is null because no
        // IEvent is registered.
        Assert.Equal([pool, null], Assert.Single(All<Injected>()).Arguments);

        pool.AddGameBehavior(first);
        // The pool works as a queue: first goes in behind the other prepared towel, so it comes
        // out second, and the third take finds nothing left and makes a new copy. That gives 2 + 1
        // = 3 towels in the scene.
        Towel[] taken = [Take<Towel>(pool), Take<Towel>(pool), Take<Towel>(pool)];

        Assert.Same(first, taken[1]);
        // Both callbacks see an inactive object: a copy is told it is out before it is activated,
        // and told it is back after it is deactivated.
        Assert.Equal(["set up", "out while inactive", "back while inactive", "out while inactive"], first.Story);
        Assert.Equal(["set up", "out while inactive"], taken[2].Story);
        Assert.All(taken, towel => Assert.True(towel.IsRunning));
        Assert.Equal(3, All<Towel>().Count());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_set_up_that_takes_from_a_pool_gets_copies_that_were_set_up_exactly_once(int towelsInAdvance)
    {
        // The carrier takes two towels inside its own set-up, while the first take is still
        // setting copies up. With 1 towel in advance the second has to be made on the spot, giving
        // Max(2, 1) = 2; with 5, three stay behind with nothing but their set-up.
        var pool = Start(new() { BehaviorPoolData = [Pooled<Carrier>(1), Pooled<Towel>(towelsInAdvance)] });

        var carrier = Take<Carrier>(pool);

        Assert.Equal(2, carrier.Towels.Count);
        Assert.All(carrier.Towels, towel => Assert.Equal(["set up", "out while inactive"], towel.Story));
        Assert.Equal(Math.Max(2, towelsInAdvance), All<Towel>().Count(towel => towel.Story.Contains("set up")));
        Assert.All(All<Towel>().Except(carrier.Towels), towel => Assert.Equal(["set up"], towel.Story));
    }

    [Fact]
    public void After_a_failed_set_up_the_next_take_goes_on_without_repeating_any()
    {
        var pool = Start(new() { BehaviorPoolData = [Pooled<Towel>(1), Pooled<Broken>(1), Pooled<Injected>(1)] });

        // Throws matches the exact type, so the exception from Broken.Initialize has to come out
        // unwrapped.
        Assert.Throws<TimeoutException>(() => Take<Towel>(pool));

        // One "set up" shows that the towel was not initialized again, and the filled arguments
        // below show that the pass still reached the pool after the broken one.
        Assert.Equal(["set up", "out while inactive"], Take<Towel>(pool).Story);
        Assert.NotEmpty(Assert.Single(All<Injected>()).Arguments);
    }

    [Fact]
    public void Objects_and_components_are_reused_and_a_destroyed_copy_is_replaced()
    {
        var pool = Start(
            new()
            {
                ObjectPoolData = [new(1, new Template("Spark", () => new SceneObject("")))],
                ComponentPoolData = [new(1, Pooled<Injected>(0).Behavior)],
                BehaviorPoolData = [Pooled<Towel>(1)],
            }
        );
        var spark = pool.GetSceneObject("Spark")!;
        var component = pool.GetGameComponent<Injected>("Injected")!;
        var towel = Take<Towel>(pool);

        pool.AddSceneObject(spark, "Spark");
        pool.AddGameComponent(component, "Injected");
        pool.AddGameBehavior(towel);
        Assert.False(spark.IsActive || component.IsRunning || towel.IsRunning);
        // The towel is destroyed while it lies in the pool, so the last take below has to pass
        // over it and still return a running one.
        towel.SceneObject.Destroy();
        _box.Step();

        Assert.Same(spark, pool.GetSceneObject("Spark"));
        Assert.Same(component, pool.GetGameComponent<Injected>("Injected"));
        Assert.True(spark.IsActiveInHierarchy && component.IsRunning && Take<Towel>(pool).IsRunning);
    }

    [Fact]
    public void A_name_without_a_pool_is_logged()
    {
        var pool = Start(new());
        var stray = _box.Runtime.Scenes.Create("Stray");

        Assert.Null(pool.GetGameBehavior<Towel>("a"));
        Assert.Null(pool.GetGameComponent<Towel>("b"));
        pool.AddSceneObject(stray, "c");

        // The object is switched off even though no pool accepts it.
        Assert.False(stray.IsActive);
        Assert.Equal(
            [
                "There is no a behavior queue type in poolManager",
                "There is no b Component queue type in poolManager",
                "There is no c sceneObject queue type in poolManager",
            ],
            _box.Log.TakeErrors()
        );
    }

    [Fact]
    public void A_missing_configuration_fails_the_start_by_name() =>
        Assert.Contains("\"PoolConfig\"", Assert.Throws<MissingAssetException>(() => Start(config: null)).Message);

    [Theory]
    [InlineData(typeof(InjectInitializer), false, true)]
    [InlineData(typeof(LocatorInitializer), true, false)]
    public void The_simpler_initializers_serve_one_kind_of_behaviour(Type initializer, bool setsUpTowel, bool injects)
    {
        // Each initializer reaches one probe: the first fills the parameters of
        // Injected.Initialize, the second calls Towel through IInitializable. The default in Start
        // serves both.
        var pool = Start(new() { BehaviorPoolData = [Pooled<Towel>(1), Pooled<Injected>(1)] }, initializer);

        Assert.Equal(setsUpTowel, Take<Towel>(pool).Story.Contains("set up"));
        Assert.Equal(injects, Take<Injected>(pool).Arguments.Length > 0);
    }

    [Fact]
    public void A_class_pool_keeps_two_objects_in_reserve()
    {
        var made = new List<object>();
        var group = new ClassPoolGroup<object>();
        Assert.Null(group.Take<object>());
        Assert.Equal(["There is no such class queue type in poolManager"], _box.Log.TakeErrors());
        group.Add(new ClassPool<object>(3, made.Add));

        // Three objects are made in advance. The first take hands out made[0] and leaves two; the
        // second may not go below two, so it makes made[3] and hands that out. Putting made[0]
        // back raises the reserve to three, and the next take gets made[1].
        object?[] taken = [group.Take<object>(), group.Take<object>()];
        group.Put(made[0]);

        Assert.Equal([made[0], made[3], made[1]], [.. taken, group.Take<object>()]);
    }

    [Fact]
    public void The_packed_fields_of_a_descriptor_never_spill_into_each_other()
    {
        // Each value set later could overflow into one set before it. 2048 + 2046 reads back as
        // 2046 and 1024 + 7 as 7, so the excess is dropped and SubTypeId stays whole.
        var data = new PoolData
        {
            SubTypeId = 2046,
            TypeUniqueId = 2048 + 2046,
            PoolCount = 1024 + 7,
        };

        Assert.Equal((7, 2046, 2046), (data.PoolCount, data.TypeUniqueId, data.SubTypeId));
    }

    private static BehaviourPoolData Pooled<T>(int count)
        where T : Component, new() =>
        new(count, new Template<T>(typeof(T).Name, () => new SceneObject("").Add(new T())));

    /// <summary>
    /// IsType also fails on null, so a take from an unknown pool stops the test here.
    /// </summary>
    private static T Take<T>(IPool pool)
        where T : Component => Assert.IsType<T>(pool.GetGameBehavior<T>(typeof(T).Name));

    private IEnumerable<T> All<T>() => _box.Runtime.Scenes.All<T>();

    /// <summary>
    /// A null configuration leaves the asset out, which makes loading fail inside this method.
    /// </summary>
    private IPool Start(PoolManagerConfig? config, Type? initializer = null)
    {
        if (config is not null)
            _catalog.WithAsset("PoolConfig", () => config);

        var services = new ServiceCollection(initMethodName: null);
        services.AddSingleton<IPool, PoolSystem>(pool => pool.WaitForLoading());
        services.AddSingleton(initializer ?? typeof(CompondInitializer), typeof(IBehaviorInitializer<string>));
        return _box.Build(services).Require<IPool>();
    }

    private sealed class Towel : Component, IInitializable, IPoolable
    {
        public List<string> Story { get; } = [];
        /// <summary>
        /// AddGameBehavior is given no name, so this has to match the template name from Pooled.
        /// </summary>
        public string PoolName => nameof(Towel);

        /// <summary>
        /// Read at the moment of the callback, which is what reveals its order relative to
        /// activation.
        /// </summary>
        private string Activity => SceneObject.IsActive ? "active" : "inactive";

        public void Initialize(IServiceProvider serviceProvider) => Story.Add("set up");

        public void OnPopOut() => Story.Add($"out while {Activity}");

        public void OnPushBack() => Story.Add($"back while {Activity}");
    }

    private sealed class Carrier : ServiceComponent
    {
        public List<Towel> Towels { get; } = [];

        public override void Initialize(IServiceProvider serviceProvider)
        {
            // The base call receives the provider first, so that Service can find the pool on the
            // next step.
            base.Initialize(serviceProvider);
            Towels.AddRange(Take<Towel>(Service<IPool>()), Take<Towel>(Service<IPool>()));
        }
    }

    private sealed class Injected : Component
    {
        public object?[] Arguments { get; private set; } = [];

        /// <summary>
        /// Private and outside any interface, so it runs only if the initializer looks it up and
        /// supplies its parameters.
        /// </summary>
        private void Initialize(IPool pool, IEvent? unregistered) => Arguments = [pool, unregistered];
    }

    private sealed class Broken : Component
    {
        public void Initialize() => throw new TimeoutException();
    }
}
