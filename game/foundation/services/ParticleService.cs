/*
 * Plays the upgrade effect at a position through the pool, handing it the task runner that
 * PlayEffect takes.
 */
namespace SeasideHotel.Game.Foundation;

/// <inheritdoc cref="IParticleService"/>
public sealed class ParticleService(IPool pool, ITaskRunner taskRunner) : IParticleService
{
    public void PlayUpgradeParticle(Vector3 position) =>
        pool.PlayEffect(PoolKey.UpgradeParticleKey, position, taskRunner);
}
