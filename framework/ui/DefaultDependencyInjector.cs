using System.Reflection;

namespace SeasideHotel.Framework.UI;

/// <summary>Sets each writable, non-public property whose type is a registered service.</summary>
public sealed class DefaultDependencyInjector(IServiceProvider serviceProvider) : IDependencyInjector
{
    public void Inject(object elementBuffer)
    {
        foreach (var property in elementBuffer.GetType().GetProperties(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (property.CanWrite && serviceProvider.GetService(property.PropertyType) is { } service)
                property.SetValue(elementBuffer, service);
        }
    }
}
