/*
 * Carries a singleton through its life: reflection, construction, property injection, loading and
 * initialisation, in the order in which the container calls these steps. The shared base class
 * constructs the object and publishes it, asking the derived item only for the constructor's
 * parameters. One derived item gathers its reflection beforehand and loads by task, while the
 * other looks members up when they are needed and loads by routine.
 */
using System.Reflection;

namespace SeasideHotel.Framework.DI;

/// <summary>A singleton of <see cref="ServiceCollection"/>: all its reflection is done in advance.</summary>
public sealed class ServiceItem<T>(T? instance, Func<T, Task?>? loadingMethod) : SingletonItem<T>(instance)
    where T : class
{
    private ParameterInfo[]? CtorParamsArray { get; set; }
    private MethodInfo? InitMethod { get; set; }
    private ParameterInfo[] InitParamsArray { get; set; } = [];
    private PropertyInfo[] Properties { get; set; } = [];

    /// <summary>
    /// Runs on a worker thread, so it writes only this item's own properties. It must precede
    /// construction: without it the parameter list is null and a parameterless constructor would be
    /// looked for.
    /// </summary>
    public override bool SetupParams(Type mainType, string? initMethodName)
    {
        CtorParamsArray = mainType.GetConstructorParams();
        Properties = mainType.FindProperties();
        InitMethod = mainType.FindMethod(initMethodName);
        InitParamsArray = InitMethod?.GetParameters() ?? [];
        return loadingMethod is not null;
    }

    /// <summary>
    /// Goes through the provider, which also answers with new transient objects.
    /// </summary>
    public override void SetProperties(IServiceProvider serviceProvider) =>
        serviceProvider.SetProperties(Service, Properties);

    public override void InvokeInitialization(Type baseType, IServiceCollection serviceCollection)
    {
        if (InitMethod is not null)
            serviceCollection.InvokeInit(InitMethod, InitParamsArray, Service);
    }

    public override Task? InvokeLoadingAsync() => loadingMethod?.Invoke(Service);

    protected override ParameterInfo[]? ConstructorParams(Type mainType) => CtorParamsArray;
}

/// <summary>
/// A singleton of <see cref="ServiceCollectionEnumerator"/>: it reflects when it must, and loads by routine.
/// </summary>
public sealed class MiniServiceItem<T>(T? instance, Func<T, IEnumerator<Wait>?>? loadingMethod)
    : SingletonItem<T>(instance)
    where T : class
{
    /// <summary>
    /// Prepares nothing; the result only tells whether a loading hook was given.
    /// </summary>
    public override bool SetupParams(Type mainType, string? initMethodName) => loadingMethod is not null;

    public override void InvokeInitialization(Type baseType, IServiceCollection serviceCollection)
    {
        if (baseType.FindMethod(serviceCollection.InitializeMethodName) is { } method)
            serviceCollection.InvokeInit(method, method.GetParameters(), Service);
    }

    public override IEnumerator<Wait>? InvokeLoading() => loadingMethod?.Invoke(Service);

    protected override ParameterInfo[]? ConstructorParams(Type mainType) => mainType.GetConstructorParams();
}

/// <summary>
/// Holds the one instance of a class, and constructs it after the services that its constructor takes.
/// </summary>
public abstract class SingletonItem<T>(T? instance) : IServiceItem
    where T : class
{
    public object? Instance { get; private set; } = instance;

    /// <summary>
    /// Throws until CreateInstance has run, unless an instance was given at registration.
    /// </summary>
    protected T Service => (T?)Instance ?? throw new InvalidOperationException("The service is not constructed yet.");

    public abstract bool SetupParams(Type mainType, string? initMethodName);

    public virtual void SetProperties(IServiceProvider serviceProvider) { }

    public object CreateInstance(
        Type mainType,
        Type injectType,
        IDependencyHistory history,
        IServiceCollection collection
    )
    {
        if (mainType.IsEngineComponent())
        {
            // A component takes no constructor arguments, so it never joins the chain; its
            // services arrive through properties or the initialisation method.
            Instance = mainType.CreateEngineSceneObject();
        }
        else
        {
            var parameters = ConstructorParams(mainType) ?? [];
            // Both types go on the chain because a constructor may ask for either the class or the
            // type it is registered under. If A, registered as IA, needs IB, and B needs IA, the
            // check for IA finds it on the chain and throws.
            history.AddDependency(mainType);
            history.AddDependency(injectType);
            var arguments = parameters.Arguments(type =>
            {
                // Must come before the resolve, which may construct the argument's service and
                // would otherwise recurse without end on a cycle.
                history.CheckDependencyHistory(type);
                return collection.ResolveSingletonService(type);
            });
            history.RemoveDependency(mainType);
            history.RemoveDependency(injectType);
            // With an empty parameter list Construct picks the parameterless constructor, public
            // or not, and throws if there is none.
            Instance = mainType.Construct(arguments, parameters);
        }

        // Published only once constructed, so services taken as arguments are available before the
        // one that needs them.
        collection.SetSingletonService(injectType, Instance);
        return Instance;
    }

    public abstract void InvokeInitialization(Type baseType, IServiceCollection serviceCollection);

    /// <summary>
    /// Each container calls one of the two loading forms; an item that does not override it returns
    /// null and is skipped.
    /// </summary>
    public virtual Task? InvokeLoadingAsync() => null;

    public virtual IEnumerator<Wait>? InvokeLoading() => null;

    protected abstract ParameterInfo[]? ConstructorParams(Type mainType);
}

/// <summary>The parameter list of one constructor.</summary>
public readonly record struct ConstructItem(ParameterInfo[] ParamsArray);
