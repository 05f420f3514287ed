namespace SeasideHotel.Game.Foundation;

/// <summary>Tells the player from whatever else walks into a trigger.</summary>
public static class ColliderExtension
{
    public static bool IsPlayer(this Collider? collider) => collider?.SceneObject.Tag == Tags.Player;
}

/// <summary>Re-parenting for objects that come out of a pool with whatever pose they last had.</summary>
public static class TransformExtension
{
    public static void SetParentAndResetScale(this Transform transform, Transform? parent)
    {
        transform.SetParent(parent, keepWorldPose: false);
        transform.LocalScale = Vector3.One;
        transform.LocalRotation = Quaternion.Identity;
        transform.LocalPosition = Vector3.Zero;
    }
}

/// <summary>Set-up for the objects that a level, a partition or a model lists.</summary>
public static class InitializableExtension
{
    /// <summary>Sets up the first initialisable component of each object, in order, and skips those without one.</summary>
    public static void InitializeAll(this IEnumerable<SceneObject> objects, IServiceProvider serviceProvider)
    {
        foreach (var item in objects)
            item.Get<IInitializable>()?.Initialize(serviceProvider);
    }
}
