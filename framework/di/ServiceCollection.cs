namespace SeasideHotel.Framework.DI;

/// <summary>The container that builds every service at start-up, with its reflection on worker threads.</summary>
public sealed class ServiceCollection(
    ServiceProvider serviceProvider,
    string? initMethodName,
    Func<Task?>? extraLoading = null
) : ServiceRegistry<Task>(serviceProvider, initMethodName)
{
    private int _loadingCount;

    public ServiceCollection(string? initMethodName, Func<Task?>? extraLoading = null)
        : this(new ServiceProvider(), initMethodName, extraLoading) { }

    /// <summary>
    /// Constructs, injects, loads and initialises the services, and faults with the first exception of any of these.
    /// Property setters run on worker threads, so they must be plain assignments; all else runs on the main thread.
    /// </summary>
    public async Task Build(Action<IServiceProvider>? onDone = null)
    {
        _loadingCount = 0;
        await Task.WhenAll(
            OnWorkers(Items, SetupParams),
            OnWorkers(TransientItems, item => item.SetupParams(InitializeMethodName))
        );
        ConstructSingletons();
        await OnWorkers(Items.Values, item => item.SetProperties(Provider));

        await Task.WhenAll(StartLoading());
        await (extraLoading?.Invoke() ?? Task.CompletedTask);

        InitializeSingletons();
        onDone?.Invoke(Provider);
    }

    protected override IServiceItem CreateItem<T>(T? instance, Func<T, Task?>? loading)
        where T : class => new ServiceItem<T>(instance, loading);

    private static Task OnWorkers<T>(IEnumerable<T> items, Action<T> work) =>
        Parallel.ForEachAsync(
            items,
            (item, _) =>
            {
                work(item);
                return ValueTask.CompletedTask;
            }
        );

    private void SetupParams(KeyValuePair<Type, IServiceItem> entry)
    {
        if (entry.Value.SetupParams(entry.Key, InitializeMethodName))
            Interlocked.Increment(ref _loadingCount);
    }

    private List<Task> StartLoading()
    {
        var loads = new List<Task>(_loadingCount);
        foreach (var item in Items.Values)
        {
            if (item.InvokeLoadingAsync() is { } load)
                loads.Add(load);
        }

        return loads;
    }
}
