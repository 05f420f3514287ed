/*
 * Maps injected types to classes in one ordered table, and classes to the items that hold or
 * create their instances in another. A subclass supplies the items through CreateItem and runs the
 * two phases: ConstructSingletons walks the first table and hands each object to the provider, and
 * InitializeSingletons walks the second to invoke the init step. Transients skip both tables and
 * go straight to the provider as factories.
 */
namespace SeasideHotel.Framework.DI;

/// <summary>
/// The registrations of a container, whose order is the order of construction and of init calls. A class has one
/// instance however many types it is registered under, and only its first registration can bring an instance or a hook.
/// </summary>
/// <typeparam name="TLoading">What a loading hook returns for the build to wait on.</typeparam>
public abstract class ServiceRegistry<TLoading> : IServiceCollection
    where TLoading : class
{
    private readonly OrderedDictionary<Type, IServiceItem> _mainTypeTable = [];
    private readonly OrderedDictionary<Type, Type> _abstractionToMainTable = [];
    private readonly List<ITransientServiceItem> _transientItems = [];
    private readonly DependencyHistory _dependencyHistory = new();
    private readonly ServiceProvider _serviceProvider;

    protected ServiceRegistry(ServiceProvider serviceProvider, string? initMethodName)
    {
        _serviceProvider = serviceProvider ?? throw new NullReferenceException("Ther service provider is null");
        InitializeMethodName = initMethodName;
        // The provider is its own first registration. This calls CreateItem before the body of a
        // subclass constructor has run, so an override can't rely on fields which that body sets.
        AddSingleton<IServiceProvider, ServiceProvider>(serviceProvider);
    }

    public string? InitializeMethodName { get; }

    /// <summary>Every type that was registered, with its class, in the order of registration.</summary>
    public IEnumerable<KeyValuePair<Type, Type>> Registrations => _abstractionToMainTable;

    protected IServiceProvider Provider => _serviceProvider;
    protected IReadOnlyDictionary<Type, IServiceItem> Items => _mainTypeTable;
    protected IReadOnlyList<ITransientServiceItem> TransientItems => _transientItems;

    public void AddSingleton(object instance) => AddSingleton(instance, instance.GetType(), instance.GetType());

    public void AddSingleton(object instance, Type mainType, Type injectType) =>
        Add(mainType, injectType, CreateItem(instance, loading: null));

    public void AddSingleton(Type mainType, Type injectType) =>
        Add(mainType, injectType, CreateItem<object>(instance: null, loading: null));

    public void AddSingleton<T>(Func<T, TLoading?>? loading = null)
        where T : class => AddSingleton<T, T>(loading);

    public void AddSingleton<I, T>(Func<T, TLoading?>? loading = null)
        where T : class, I => Add(typeof(T), typeof(I), CreateItem(instance: null, loading));

    public void AddSingleton<T>(T instance, Func<T, TLoading?>? loading = null)
        where T : class => AddSingleton<T, T>(instance, loading);

    public void AddSingleton<I, T>(T instance, Func<T, TLoading?>? loading = null)
        where T : class, I => Add(typeof(T), typeof(I), CreateItem(instance, loading));

    public void AddTransient<I, T>()
        where T : class, I
    {
        // The item goes to the provider and to the list, because it has no parameters or
        // properties to inject until someone calls its SetupParams.
        var item = new TransientServiceItem(typeof(T));
        _serviceProvider.RegisterTransient(typeof(I), item);
        _transientItems.Add(item);
    }

    /// <summary>
    /// Not listed in TransientItems: MethodFactory looks up its properties when it is created and
    /// needs no SetupParams.
    /// </summary>
    public void AddTransient<I, T>(Func<IServiceProvider?, T> factoryMethod, bool isFillProperties)
        where T : class, I =>
        _serviceProvider.RegisterTransient(typeof(I), new MethodFactory<T>(factoryMethod, isFillProperties));

    /// <summary>
    /// Creates the instance if its item has none yet, so a service can be asked for before
    /// ConstructSingletons has reached it. An unregistered type gives null.
    /// </summary>
    public object? ResolveSingletonService(Type serviceType) =>
        _abstractionToMainTable.TryGetValue(serviceType, out var mainType) ? Resolve(mainType, serviceType) : null;

    public void SetSingletonService(Type injectType, object serviceObject) =>
        _serviceProvider.RegisterSingleton(injectType, serviceObject);

    protected abstract IServiceItem CreateItem<T>(T? instance, Func<T, TLoading?>? loading)
        where T : class;

    protected void ConstructSingletons()
    {
        // Registering another singleton from a constructor that runs here would change the table
        // under the enumeration, which then throws.
        foreach (var (injectType, mainType) in _abstractionToMainTable)
            SetSingletonService(injectType, Resolve(mainType, injectType));
    }

    protected void InitializeSingletons()
    {
        // Goes by class and not by injected type, so a class registered under two interfaces is
        // visited once.
        foreach (var (mainType, item) in _mainTypeTable)
            item.InvokeInitialization(mainType, this);
    }

    private object Resolve(Type mainType, Type injectType)
    {
        var item = _mainTypeTable[mainType];
        return item.Instance ?? item.CreateInstance(mainType, injectType, _dependencyHistory, this);
    }

    private void Add(Type mainType, Type injectType, IServiceItem item)
    {
        // Throws on an injected type that is already registered, before the second table is
        // touched. The class may repeat: after IA to C, adding IB to C with an instance maps IB,
        // but TryAdd keeps the first item and drops the new one.
        _abstractionToMainTable.Add(injectType, mainType);
        _mainTypeTable.TryAdd(mainType, item);
    }
}
