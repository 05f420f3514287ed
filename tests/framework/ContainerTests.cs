/*
 * Checks the service container from registration to finished provider: construction, injection,
 * loading hooks, init methods, transients and error reports. A test fills a ServiceCollection,
 * lets the sandbox drive the build and often compares the diary with one expected string. Pantry,
 * Kitchen and Waiter note their calls in that diary, which is registered as a singleton so that
 * they write into the test's own instance; the order of entries is thus the order of the
 * container's work. Fault makes one chosen step of Fragile throw.
 */
using System.Reflection;

namespace SeasideHotel.Tests.Framework;

public sealed class ContainerTests : IDisposable
{
    private const string INIT = "Initialization";

    private readonly Sandbox _box = new();
    private readonly Diary _diary = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Services_are_constructed_injected_loaded_and_initialised_in_that_order_on_the_main_thread()
    {
        var services = new ServiceCollection(INIT, () => _diary.Note("extra"));
        var slowLoad = new TaskCompletionSource();
        services.AddSingleton(_diary);
        // The kitchen notes its load at once, but its hook stays unfinished until slowLoad is set,
        // so the build has something to wait for.
        services.AddSingleton<Kitchen>(kitchen => Task.WhenAll(kitchen.Load(), slowLoad.Task));
        services.AddSingleton<IPantry, Pantry>(_ => _diary.Note("load pantry"));
        services.AddSingleton<IEvent, EventSystem>(_ => null);

        var build = services.Build(_ => _diary.Note("done"));
        // Four entries are due by now: two constructors and two hooks. The further steps give a
        // build that does not wait the chance to write extra or init entries ahead of the next
        // note.
        _box.WaitFor(() => _diary.Count >= 4);
        _box.Step(3);
        _diary.Note("slow load ends");
        slowLoad.SetResult();
        _box.Await(build);

        // Pantry is registered after Kitchen yet constructed first, because Kitchen's constructor
        // asks for IPantry. The load entry already names EventSystem, so properties are filled
        // before hooks run.
        Assert.Equal(
            "new pantry, new kitchen, load kitchen with EventSystem, load pantry, slow load ends, extra, "
                + "init kitchen with Pantry and nothing, init pantry, done",
            _diary.ToString()
        );
    }

    [Fact]
    public void A_class_has_one_instance_and_one_hook_and_is_found_only_by_the_types_it_was_registered_under()
    {
        var services = new ServiceCollection(INIT);
        services.AddSingleton<IUpdateTask, TaskSystem>(_ => _diary.Note("first hook"));
        services.AddSingleton<ITimerTask, TaskSystem>(_ => _diary.Note("second hook"));
        services.AddSingleton(typeof(TaskSystem), typeof(ITaskRunner));
        // One class may stand under several service types, but registering it again under
        // ITaskRunner throws at once, before any build.
        Assert.Throws<ArgumentException>(() => services.AddSingleton<ITaskRunner, TaskSystem>());

        var provider = _box.Build(services);

        var tasks = Assert.Single(_box.Runtime.Scenes.All<TaskSystem>());
        Assert.Equal("TaskSystem", tasks.SceneObject.Name);
        Assert.All(
            [typeof(IUpdateTask), typeof(ITimerTask), typeof(ITaskRunner)],
            type => Assert.Same(tasks, provider.GetService(type))
        );
        Assert.Equal("first hook", _diary.ToString());
        Assert.Same(provider, provider.GetService<IServiceProvider>());
        // The class was never named as a service type itself, so asking for it gives null; Require
        // throws instead and names the missing type.
        Assert.Null(provider.GetService<TaskSystem>());
        Assert.Contains("IPantry", Assert.Throws<InvalidOperationException>(provider.Require<IPantry>).Message);
    }

    [Fact]
    public void Without_an_init_method_name_nothing_is_initialised()
    {
        var services = new ServiceCollection("");
        services.AddSingleton(_diary);
        services.AddSingleton<Pantry>();

        _box.Build(services);

        Assert.Equal("new pantry", _diary.ToString());
    }

    [Fact]
    public void A_cycle_is_reported_with_the_root_of_its_own_chain()
    {
        var services = new ServiceCollection(INIT);
        services.AddSingleton(_diary);
        // Pantry lies outside the cycle and comes first, so an error that blamed the first service
        // built would not match.
        services.AddSingleton<IPantry, Pantry>();
        services.AddSingleton<Farm>();
        services.AddSingleton<Hen>();
        services.AddSingleton<Egg>();

        var error = Assert.Throws<CircleDependencyException>(() => _box.Build(services));

        // The chain runs Farm, Hen, Egg and back to Hen. The message pairs its root, Farm, with
        // the type met twice, Hen.
        Assert.Equal(
            $"There are circle dependency reference between type {typeof(Farm)} & {typeof(Hen)}",
            error.Message
        );
    }

    [Theory]
    [InlineData("constructor")]
    [InlineData("setter")]
    [InlineData("hook")]
    [InlineData("init")]
    public void A_failing_step_ends_the_build_with_its_own_exception(string step)
    {
        var services = new ServiceCollection(INIT);
        services.AddSingleton(new Fault(step));
        services.AddSingleton<Fragile>(fragile => fragile.Load());

        // Assert.Throws wants exactly TimeoutException, so a wrapping exception fails the test.
        // Only the done callback writes to the diary here, so a count of zero proves that it did
        // not run.
        var error = Assert.Throws<TimeoutException>(() => _box.Await(services.Build(_ => _diary.Note("done"))));

        Assert.Equal(step, error.Message);
        Assert.Equal(0, _diary.Count);
    }

    [Fact]
    public void An_overloaded_init_method_fails_the_build()
    {
        // EventSystem has several methods of this name, so a lookup by name alone is ambiguous.
        var services = new ServiceCollection(nameof(IEvent.ListenToEvent));
        services.AddSingleton<EventSystem>();

        Assert.Throws<AmbiguousMatchException>(() => _box.Build(services));
    }

    [Fact]
    public void A_class_without_a_public_constructor_is_logged_and_still_made()
    {
        var services = new ServiceCollection(INIT);
        services.AddSingleton<Hermit>();

        Assert.NotNull(_box.Build(services).GetService<Hermit>());
        Assert.Equal([$"Error in :{typeof(Hermit)}, by message: error in GetConstructorParams"], _box.Log.TakeErrors());
    }

    [Fact]
    public void Transients_are_made_and_injected_for_every_request()
    {
        var services = new ServiceCollection(INIT);
        services.AddSingleton(_diary);
        services.AddSingleton<IEvent, EventSystem>();
        services.AddTransient<IPantry, Pantry>();
        services.AddTransient<Waiter, Waiter>();
        // The two Kitchen factories differ only in isFillProperties, which shows in the load
        // entries as EventSystem or nothing.
        services.AddTransient<Kitchen, Kitchen>(_ => new Kitchen(null, _diary), isFillProperties: true);
        services.AddTransient<object, Kitchen>(_ => new Kitchen(null, _diary), isFillProperties: false);
        var provider = _box.Build(services);

        Assert.NotSame(provider.Require<IPantry>(), provider.Require<IPantry>());
        Assert.True(provider.Require<Waiter>().IsRunning);
        provider.Require<Kitchen>().Load();
        ((Kitchen)provider.Require<object>()).Load();

        // Pantry and Kitchen have an Initialization method too, but no entry of theirs appears: of
        // these transients only Waiter, a Component, is initialised.
        Assert.Equal(
            "new pantry, new pantry, init waiter with EventSystem, new kitchen, load kitchen with EventSystem, "
                + "new kitchen, load kitchen with nothing",
            _diary.ToString()
        );
    }

    [Fact]
    public void A_failing_or_circular_transient_is_logged_and_answers_nothing()
    {
        var services = new ServiceCollection(INIT);
        services.AddSingleton(new Fault("constructor"));
        services.AddTransient<Fragile, Fragile>();
        services.AddTransient<Hen, Hen>();
        services.AddTransient<Egg, Egg>();
        var provider = _box.Build(services);

        Assert.Null(provider.GetService<Fragile>());
        Assert.EndsWith("Exception in CreateInstance method, constructor", Assert.Single(_box.Log.TakeErrors()));
        // Hen needs Egg, which needs Hen again. That inner request is answered with null, so the
        // outer Hen and its Egg are still made.
        Assert.Null(provider.Require<Hen>().Egg.Hen);
        Assert.Contains("circle dependency", Assert.Single(_box.Log.TakeErrors()));
    }

    [Fact]
    public void The_frame_sliced_build_runs_its_loading_routines_one_after_another()
    {
        var services = new ServiceCollectionEnumerator(INIT);
        services.AddSingleton(_diary);
        // The kitchen waits a second and the pantry does not, so routines run side by side would
        // note the pantry first.
        services.AddSingleton<Kitchen>(kitchen => After(1, kitchen.Load));
        services.AddSingleton<IPantry, Pantry>(_ => After(0, () => _diary.Note("load pantry")));
        services.AddSingleton<IEvent, EventSystem>();

        var build = _box.Add(new TaskSystem()).StartRoutine(services.Build(_ => _diary.Note("done")));
        _box.RunUntil(() => !build.IsRunning);

        Assert.Equal(
            "new pantry, new kitchen, load kitchen with EventSystem, load pantry, "
                + "init kitchen with Pantry and nothing, init pantry, done",
            _diary.ToString()
        );

        static IEnumerator<Wait> After(float seconds, Func<Task> load)
        {
            // The task that load returns can be dropped, because both loads have finished by the
            // time they return.
            yield return Wait.Seconds(seconds);
            load();
        }
    }

    private static string NameOf(object? service) => service?.GetType().Name ?? "nothing";

    private sealed class Diary
    {
        private readonly List<string> _entries = [];
        private readonly int _mainThread = Environment.CurrentManagedThreadId;

        public int Count => _entries.Count;

        public Task Note(string entry)
        {
            // A suffix marks an entry from any thread but the one that made the diary, so such a
            // call breaks the comparison with the expected text.
            _entries.Add(Environment.CurrentManagedThreadId == _mainThread ? entry : $"{entry} on a worker");
            return Task.CompletedTask;
        }

        public override string ToString() => string.Join(", ", _entries);
    }

    private interface IPantry;

    private sealed class Pantry : IPantry
    {
        private readonly Diary _diary;

        public Pantry(Diary diary) => (_diary = diary).Note("new pantry");

        public void Initialization() => _diary.Note("init pantry");
    }

    private sealed class Kitchen
    {
        private readonly Diary _diary;

        public Kitchen(IPantry? pantry, Diary diary) => (_diary = diary).Note("new kitchen");

        private IEvent? Event { get; set; }

        public Task Load() => _diary.Note($"load kitchen with {NameOf(Event)}");

        /// <summary>
        /// Private, yet the container calls it and resolves each parameter by type. IPool is not
        /// registered in the tests that get here, so it arrives as null.
        /// </summary>
        private void Initialization(IPantry pantry, IPool? unregistered) =>
            _diary.Note($"init kitchen with {NameOf(pantry)} and {NameOf(unregistered)}");
    }

    private sealed class Waiter : Component
    {
        private IEvent? Event { get; set; }

        public void Initialization(Diary diary) => diary.Note($"init waiter with {NameOf(Event)}");
    }

    private sealed record Fault(string Step)
    {
        /// <summary>
        /// With Fault("hook"), the calls for "constructor" and "setter" pass and the one for "hook"
        /// throws.
        /// </summary>
        public void ThrowAt(string step)
        {
            if (step == Step)
                throw new TimeoutException(step);
        }
    }

    private sealed class Fragile
    {
        private readonly Fault _fault;

        public Fragile(Fault fault) => (_fault = fault).ThrowAt("constructor");

        private Fault Injected
        {
            set => value.ThrowAt("setter");
        }

        public async Task Load()
        {
            // Yielding first makes the failure come after Load has handed back an unfinished task.
            await Task.Yield();
            _fault.ThrowAt("hook");
        }

        public void Initialization() => _fault.ThrowAt("init");
    }

    private sealed record Farm(Hen Hen);

    private sealed record Hen(Egg Egg);

    private sealed record Egg(Hen Hen);

    private sealed class Hermit
    {
        private Hermit() { }
    }
}
