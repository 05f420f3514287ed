using SeasideHotel.Framework.DI;

namespace SeasideHotel.Framework.UI;

/// <summary>Sets each writable, non-public property whose type is a registered service.</summary>
public sealed class DefaultDependencyInjector(IServiceProvider serviceProvider) : IDependencyInjector
{
    public void Inject(object elementBuffer) =>
        serviceProvider.SetProperties(elementBuffer, elementBuffer.GetType().FindProperties());
}
