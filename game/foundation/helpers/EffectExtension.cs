namespace SeasideHotel.Game.Foundation;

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
