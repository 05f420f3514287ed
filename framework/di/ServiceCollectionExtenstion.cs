using System.Reflection;

namespace SeasideHotel.Framework.DI;

/// <summary>What the container's items have in common.</summary>
public static class ServiceCollectionExtenstion
{
    public static void LogError(object item, string message) => Log.Error($"Error in :{item}, by message: {message}");

    /// <summary>
    /// Calls a method with a singleton for each parameter, and null for a type that is not registered.
    /// </summary>
    public static void InvokeInit(
        this IServiceCollection collection,
        MethodInfo method,
        ParameterInfo[] parameters,
        object instance
    ) => method.Call(instance, parameters.Arguments(collection.ResolveSingletonService));

    public static bool IsCreated(this IServiceItem item) => item.Instance is not null;
}
