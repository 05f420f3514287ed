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

/// <summary>Effects are scene objects that play whenever they become active.</summary>
public static class EffectExtension
{
    private const float POOLED_EFFECT_TIME = 2;

    /// <summary>Plays it anew, also when it is still active from the last time.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>Plays one from a pool, and puts it back when it is over.</summary>
    public static void PlayEffect(this IPool pool, string poolName, Vector3 position, ITaskRunner taskRunner)
    {
        if (pool.GetSceneObject(poolName) is not { } effect)
            return;

        effect.Transform.Position = position;
        taskRunner.StartDelayTask(POOLED_EFFECT_TIME, () => pool.AddSceneObject(effect, poolName));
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
