using System.Reflection;

namespace SeasideHotel.Framework.DI;

/// <summary>
/// The reflection behind injection. What a reflected call throws reaches the caller as it is, unwrapped.
/// </summary>
public static class ReflectionExtension
{
    private const BindingFlags HIDDEN_MEMBERS = BindingFlags.Instance | BindingFlags.NonPublic;
    private const BindingFlags ALL_MEMBERS = HIDDEN_MEMBERS | BindingFlags.Public;

    /// <summary>The instance method of that name, public or not. An overloaded name is an error.</summary>
    public static MethodInfo? FindMethod(this Type mainType, string? methodName) =>
        string.IsNullOrEmpty(methodName) ? null : mainType.GetMethod(methodName, ALL_MEMBERS);

    /// <summary>The non-public instance properties: the ones that services may be injected into.</summary>
    public static PropertyInfo[] FindProperties(this Type mainType) => mainType.GetProperties(HIDDEN_MEMBERS);

    public static bool IsEngineComponent(this Type mainType) => mainType.IsSubclassOf(typeof(Component));

    /// <summary>Makes a component of that class, on a new scene object named after the class.</summary>
    public static Component CreateEngineSceneObject(this Type mainType)
    {
        var component = (Component)mainType.Construct([]);
        return Runtime.Current.Scenes.Create(mainType.Name).Add(component);
    }

    /// <summary>
    /// The parameters of the first public constructor; none for a component or when there is no such thing.
    /// </summary>
    public static ParameterInfo[]? GetConstructorParams(this Type mainType)
    {
        if (mainType.IsEngineComponent())
            return null;

        if (mainType.GetConstructors() is [var first, ..])
            return first.GetParameters();

        ServiceCollectionExtenstion.LogError(mainType, "error in GetConstructorParams");
        return null;
    }

    /// <summary>Runs the constructor that the parameters belong to, or without any the parameterless one.</summary>
    internal static object Construct(this Type mainType, object?[] arguments, ParameterInfo[]? parameters = null)
    {
        var constructor = parameters is [{ Member: ConstructorInfo owner }, ..]
            ? owner
            : mainType.GetConstructor(ALL_MEMBERS, Type.EmptyTypes)
                ?? throw new MissingMethodException($"{mainType} has no parameterless constructor.");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }

    internal static void Call(this MethodInfo method, object instance, object?[] arguments) =>
        method.Invoke(instance, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    internal static object?[] Arguments(this ParameterInfo[] parameters, Func<Type, object?> resolve) =>
        Array.ConvertAll(parameters, parameter => resolve(parameter.ParameterType));

    internal static void Inject(object instance, PropertyInfo[] properties, Func<Type, object?> resolve)
    {
        foreach (var property in properties)
        {
            if (property.SetMethod is { } setter && resolve(property.PropertyType) is { } service)
                setter.Call(instance, [service]);
        }
    }
}
