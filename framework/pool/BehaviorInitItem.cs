/*
 * Looks up a type's set-up method and writable properties once in the constructor, and then
 * applies them to any number of instances. Invoke fills one argument array, shared by successive
 * calls, from the provider.
 */
using System.Reflection;
using SeasideHotel.Framework.DI;

namespace SeasideHotel.Framework.Pool;

/// <summary>The reflected set-up of one behaviour type, looked up once and used for every copy.</summary>
public sealed class BehaviorInitItem
{
    private readonly object?[] _arguments;

    public BehaviorInitItem(Type type, string methodName)
    {
        Properties = [.. type.FindProperties().Where(property => property.CanWrite)];
        InitMethod = type.FindMethod(methodName);
        // Without such a method the list is empty, so Invoke fetches no services and calls
        // nothing.
        InitParamsArray = InitMethod?.GetParameters() ?? [];
        _arguments = new object?[InitParamsArray.Length];
    }

    private MethodInfo? InitMethod { get; }
    private ParameterInfo[] InitParamsArray { get; }
    private PropertyInfo[] Properties { get; }

    public void Invoke(IServiceProvider serviceProvider, object instance)
    {
        for (var i = 0; i < _arguments.Length; i++)
            _arguments[i] = serviceProvider.GetService(InitParamsArray[i].ParameterType);

        InitMethod?.Call(instance, _arguments);
        // The array outlives the call, so clearing it keeps it from holding on to the services.
        Array.Clear(_arguments);
    }

    public void SetProperties(IServiceProvider serviceProvider, object instance) =>
        serviceProvider.SetProperties(instance, Properties);
}
