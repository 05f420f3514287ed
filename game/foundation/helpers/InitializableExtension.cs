namespace SeasideHotel.Game.Foundation;

/// <summary>Set-up for the objects that a level, a partition or a model lists.</summary>
public static class InitializableExtension
{
    /// <summary>
    /// Sets up the first initialisable component of each object, in order, and skips those without one.
    /// </summary>
    public static void InitializeAll(this IEnumerable<SceneObject> objects, IServiceProvider serviceProvider)
    {
        foreach (var item in objects)
            item.Get<IInitializable>()?.Initialize(serviceProvider);
    }
}
