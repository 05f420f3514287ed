using System.Reflection;

namespace SeasideHotel.Framework.DI;

/// <summary>Typed look-ups, and injection into objects that the container does not build.</summary>
public static class ServiceProviderExtension
{
    /// <summary>The service registered under <typeparamref name="T"/>, or null.</summary>
    public static T? GetService<T>(this IServiceProvider serviceProvider)
        where T : class => serviceProvider.GetService(typeof(T)) as T;

    /// <summary>
    /// As <see cref="GetService{T}"/>, for a service whose absence is a mistake in the registrations.
    /// </summary>
    public static T Require<T>(this IServiceProvider serviceProvider)
        where T : class =>
        serviceProvider.GetService<T>()
        ?? throw new InvalidOperationException($"No service is registered as {typeof(T).Name}.");

    /// <summary>Fills each of the properties that has a setter and whose type is registered.</summary>
    public static void SetProperties(
        this IServiceProvider serviceProvider,
        object instance,
        PropertyInfo[] properties
    ) => ReflectionExtension.Inject(instance, properties, serviceProvider.GetService);

    /// <summary>Calls a method with a service for each parameter, and null for a type that is not registered.</summary>
    public static void InvokeInitMethod(
        this IServiceProvider serviceProvider,
        object instance,
        MethodInfo method,
        ParameterInfo[] parameters
    ) => method.Call(instance, parameters.Arguments(serviceProvider.GetService));
}
