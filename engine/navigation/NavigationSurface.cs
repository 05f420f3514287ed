using SeasideHotel.Engine.Scene;

namespace SeasideHotel.Engine.Navigation;

/// <summary>Makes a mesh the one that the runtime's agents walk on, for as long as this component runs.</summary>
public sealed class NavigationSurface(NavigationMesh mesh) : Component
{
    protected override void OnEnable() => Runtime.Navigation.Finder = new RouteFinder(mesh);

    protected override void OnDisable()
    {
        if (Runtime.Navigation.Mesh == mesh)
            Runtime.Navigation.Finder = null;
    }
}
