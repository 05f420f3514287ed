namespace SeasideHotel.Framework.DI;

/// <summary>The container as its items see it while they are being built.</summary>
public interface IServiceCollection
{
    /// <summary>
    /// The name of the second-phase method of every service; none or empty means there is no such phase.
    /// </summary>
    string? InitializeMethodName { get; }

    /// <summary>The service registered under that type, constructed now if need be; null when there is none.</summary>
    object? ResolveSingletonService(Type argType);

    /// <summary>Makes the provider answer that type with that object, unless it has an answer already.</summary>
    void SetSingletonService(Type injectType, object serviceObject);
}

/// <summary>One registered class, and the steps that bring its only instance to life.</summary>
public interface IServiceItem
{
    object? Instance { get; }

    /// <summary>Does the reflection, on any thread, and tells whether the item has a loading hook.</summary>
    bool SetupParams(Type mainType, string? initMethodName);

    void SetProperties(IServiceProvider serviceProvider);
    object CreateInstance(Type mainType, Type injectType, IDependencyHistory history, IServiceCollection collection);
    void InvokeInitialization(Type baseType, IServiceCollection serviceCollection);
    Task? InvokeLoadingAsync();
    IEnumerator<Wait>? InvokeLoading();
}

/// <summary>The chain of constructions in progress, by which a cycle is found.</summary>
public interface IDependencyHistory
{
    void AddDependency(Type injectType);
    void RemoveDependency(Type injectType);

    /// <exception cref="CircleDependencyException">The type is on the chain.</exception>
    void CheckDependencyHistory(Type argType);
}

/// <summary>Makes a new object for every request.</summary>
public interface IObjectFactory
{
    object? CreateObject(IServiceProvider? serviceProvider);
}

/// <summary>An <see cref="IObjectFactory"/> that knows what it makes.</summary>
public interface IServiceFactory<out T> : IObjectFactory
{
    T CreateService(IServiceProvider serviceProvider);
}

/// <summary>A transient registration whose reflection the build does in advance.</summary>
public interface ITransientServiceItem
{
    void SetupParams(string? initMethodName);
}
