using SeasideHotel.Content.Effects;

namespace SeasideHotel.Content.Config;

/// <summary>What is pooled, and how many copies of each are made in advance.</summary>
internal static class Pools
{
    public static PoolManagerConfig Config() =>
        new()
        {
            ObjectPoolData =
            [
                new(4, Guidance.Arrow),
                new(3, Burst("Clean_Particle", Particles.Sparkles)),
                new(1, Burst(PoolKey.UpgradeParticleKey, Particles.Confetti)),
            ],
            BehaviorPoolData = [new(1, Guidance.Line)],
        };

    private static Template Burst(string name, ParticleStyle style) =>
        new(
            name,
            () =>
            {
                var burst = new SceneObject(name);
                burst.Emitter(style, Up(1));
                return burst;
            }
        );
}
