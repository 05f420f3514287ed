namespace SeasideHotel.Framework.DI;

/// <summary>Answers look-ups by exactly the type that a service was registered under.</summary>
public sealed class ServiceProvider(int capacity = ServiceProvider.DEFAULT_CAPACITY) : IServiceProvider
{
    private const int DEFAULT_CAPACITY = 25;

    private readonly ServiceLocator _singletonLocator = new(capacity);
    private readonly Dictionary<Type, IObjectFactory> _transienTable = new(capacity);

    public object? GetService(Type? serviceType) =>
        serviceType is null
            ? null
            : _singletonLocator.Resolve(serviceType)
                ?? _transienTable.GetValueOrDefault(serviceType)?.CreateObject(this);

    internal void RegisterSingleton(Type injectType, object serviceObject) =>
        _singletonLocator.Register(injectType, serviceObject);

    internal void RegisterTransient(Type injectType, IObjectFactory factory) => _transienTable.Add(injectType, factory);
}

/// <summary>Objects by type. The first one registered under a type stays.</summary>
public sealed class ServiceLocator(int capacity = 0)
{
    private readonly Dictionary<Type, object> _serviceTable = new(capacity);

    public void Register(Type injectType, object serviceObject) => _serviceTable.TryAdd(injectType, serviceObject);

    /// <summary>Unlike the untyped form, throws when the type is taken.</summary>
    public bool Register<T>(T input)
        where T : class
    {
        _serviceTable.Add(typeof(T), input);
        return true;
    }

    public object? Resolve(Type serviceType) => _serviceTable.GetValueOrDefault(serviceType);

    public T? Resolve<T>()
        where T : class => Resolve(typeof(T)) as T;
}
