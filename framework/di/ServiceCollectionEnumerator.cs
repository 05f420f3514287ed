/*
 * Builds the registered services as a routine that does nothing until it is stepped. Construction,
 * property injection, loading and initialisation follow in that order, each stage finishing for
 * all services before the next begins, so an initialisation method can rely on loaded services.
 */
namespace SeasideHotel.Framework.DI;

/// <summary>
/// A container that needs no worker threads: its build is a routine that spreads the work over frames.
/// </summary>
public sealed class ServiceCollectionEnumerator(ServiceProvider serviceProvider, string? initMethodName)
    : ServiceRegistry<IEnumerator<Wait>>(serviceProvider, initMethodName)
{
    private const int ITEMS_PER_FRAME = 51;

    public ServiceCollectionEnumerator(string? initMethodName)
        : this(new ServiceProvider(), initMethodName) { }

    public IEnumerator<Wait> Build(Action<IServiceProvider>? onDone = null)
    {
        yield return Wait.For(Sliced((mainType, item) => item.SetupParams(mainType, InitializeMethodName)));

        ConstructSingletons();
        foreach (var item in TransientItems)
            item.SetupParams(InitializeMethodName);

        yield return Wait.For(Sliced(SetProperties));

        // The list calls every hook before the first wait and drops those that return null; the
        // routines are then waited for one after another.
        var loads = Items.Values.Select(item => item.InvokeLoading()).OfType<IEnumerator<Wait>>().ToList();
        foreach (var load in loads)
            yield return Wait.For(load);

        InitializeSingletons();
        onDone?.Invoke(Provider);
    }

    protected override IServiceItem CreateItem<T>(T? instance, Func<T, IEnumerator<Wait>?>? loading)
        where T : class => new MiniServiceItem<T>(instance, loading);

    private void SetProperties(Type mainType, IServiceItem item)
    {
        // MiniServiceItem inherits an empty SetProperties, so the container injects here; a
        // property whose type is not registered keeps its value.
        if (item.Instance is { } instance)
            ReflectionExtension.Inject(instance, mainType.FindProperties(), ResolveSingletonService);
    }

    private IEnumerator<Wait> Sliced(Action<Type, IServiceItem> work)
    {
        var done = 0;
        foreach (var (mainType, item) in Items)
        {
            work(mainType, item);
            // With 120 items the routine pauses after the 51st and the 102nd.
            if (++done % ITEMS_PER_FRAME == 0)
                yield return Wait.NextFrame;
        }
    }
}
