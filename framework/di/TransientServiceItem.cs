using System.Reflection;

namespace SeasideHotel.Framework.DI;

/// <summary>
/// Makes and injects a new object of a class for every request. A failure is logged and answers null.
/// </summary>
public sealed class TransientServiceItem(Type mainType) : IObjectFactory, ITransientServiceItem
{
    public Type MainType => mainType;

    /// <summary>True while the arguments of its constructor are being resolved.</summary>
    public bool IsChainDepend { get; private set; }

    // A component has no constructor to inject through, so for one these are its init method's.
    private ParameterInfo[] ParamsArray { get; set; } = [];
    private MethodInfo? InitMethod { get; set; }
    private PropertyInfo[] Properties { get; set; } = [];

    public void SetupParams(string? initMethodName)
    {
        InitMethod = mainType.IsEngineComponent() ? mainType.FindMethod(initMethodName) : null;
        ParamsArray = InitMethod?.GetParameters() ?? mainType.GetConstructorParams() ?? [];
        Properties = mainType.FindProperties();
    }

    public object? CreateObject(IServiceProvider? serviceProvider)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(serviceProvider);
            var instance = mainType.IsEngineComponent()
                ? mainType.CreateEngineSceneObject()
                : mainType.Construct(ResolveArguments(serviceProvider), ParamsArray);
            serviceProvider.SetProperties(instance, Properties);
            if (InitMethod is not null)
                serviceProvider.InvokeInitMethod(instance, InitMethod, ParamsArray);

            return instance;
        }
        catch (Exception exception)
        {
            ServiceCollectionExtenstion.LogError(mainType, $"Exception in CreateInstance method, {exception.Message}");
            return null;
        }
    }

    private object?[] ResolveArguments(IServiceProvider serviceProvider)
    {
        // Left alone, a cycle of transients would overflow the stack, which nothing can catch.
        if (IsChainDepend)
            throw new CircleDependencyException(mainType, mainType);

        IsChainDepend = true;
        try
        {
            return ParamsArray.Arguments(serviceProvider.GetService);
        }
        finally
        {
            IsChainDepend = false;
        }
    }
}

/// <summary>Makes a new object for every request by calling a function.</summary>
public sealed class MethodFactory<T>(Func<IServiceProvider?, T> factoryMethod, bool isFillProperties) : IObjectFactory
    where T : class
{
    private PropertyInfo[] Properties { get; } = isFillProperties ? typeof(T).FindProperties() : [];

    public object? CreateObject(IServiceProvider? serviceProvider)
    {
        var instance = factoryMethod(serviceProvider);
        serviceProvider?.SetProperties(instance, Properties);
        return instance;
    }
}
