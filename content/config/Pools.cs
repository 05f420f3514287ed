/*
 * Lists the templates to pool, each with its number of copies, in two groups: plain scene objects,
 * and objects handed out as one of their behaviours. Screens bring their own list, and the guests'
 * entries are made from their templates, so a new guest is pooled without a change here.
 */
using SeasideHotel.Content.Effects;
using SeasideHotel.Content.Items;
using SeasideHotel.Content.People;
using SeasideHotel.Content.Screens;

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
                new(8, Collectables.Token),
                new(3, Burst("Clean_Particle", Particles.Sparkles)),
                new(1, Burst(PoolKey.UpgradeParticleKey, Particles.Confetti)),
            ],
            BehaviorPoolData =
            [
                .. ScreenList.Pools,
                new(1, Guidance.Line),
                new(60, Collectables.Coin),
                new(12, Collectables.Towel),
                new(12, Collectables.MassagePack),
                new(1, Collectables.Drink),
                new(1, Manager.Template),
                new(3, Staff.Janitor),
                new(1, Staff.Cashier),
                new(1, Staff.Masseur),
                new(2, Staff.Porter),
                .. Guests.Templates.Select(guest => new BehaviourPoolData(2, guest)),
            ],
        };

    /// <summary>
    /// The name serves both as the pool's key and as the object's name. The lambda runs for each
    /// copy, so no two share an emitter.
    /// </summary>
    private static Template Burst(string name, ParticleStyle style) =>
        new(
            name,
            () =>
            {
                var burst = new SceneObject(name);
                // One unit up, so that the burst does not start in the floor.
                burst.Emitter(style, Up(1));
                return burst;
            }
        );
}
