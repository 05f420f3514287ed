namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IParticleService"/>
public sealed class ParticleService(IPool pool, ITaskRunner taskRunner) : IParticleService
{
    private const float LIFE_TIME = 2;

    public void PlayUpgradeParticle(Vector3 position)
    {
        if (pool.GetSceneObject(PoolKey.UpgradeParticleKey) is not { } particle)
            return;

        particle.Transform.Position = position;
        taskRunner.StartDelayTask(LIFE_TIME, () => pool.AddSceneObject(particle, PoolKey.UpgradeParticleKey));
    }
}
