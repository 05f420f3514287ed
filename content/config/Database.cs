/*
 * Gathers the data that other content classes build, together with a few settings written here,
 * into one ResourceData. The lists come from Story, Economy, Collectables, Guests and the room
 * classes, so a price or a guest is changed there and not here. Nothing is cached: each call of
 * Contents builds a new object.
 */
using SeasideHotel.Content.Campaign;
using SeasideHotel.Content.Items;
using SeasideHotel.Content.People;
using SeasideHotel.Content.Rooms;
using SeasideHotel.Content.Screens;
using SeasideHotel.Content.Services;
using SeasideHotel.Content.Sound;

namespace SeasideHotel.Content.Config;

/// <summary>The data assets, variables and sprites that the rules look up by name.</summary>
public static class Database
{
    /// <summary>
    /// The pool's skins are appended to those of the rooms, as one collection under a single key.
    /// The three chances add up to 1 (0.5 + 0.3 + 0.2), so raising one means lowering another to
    /// keep that sum.
    /// </summary>
    public static ResourceData Contents() =>
        new()
        {
            AssetObjects =
            [
                Story.Missions(),
                Economy.Earnings(),
                Economy.Workers(),
                Economy.Ranks(),
                Collectables.Kinds(),
                Collectables.Backpack(),
                Guests.Collection(),
                new DataCollection
                {
                    Name = VariableKey.RoomSkinCollection,
                    Collection = [.. RoomSkins.OfEveryRoom(), PoolDeck.Skins()],
                },
                new AudioClipConfigData { BackgroundMusic = Sounds.Music.Name },
                new InventoryDataConfig
                {
                    BaseCapacity = 4,
                    MaxUpgradeCount = 0,
                    UpgradeIncreaseAmount = 1,
                },
                new RandomizationConfig(
                    new(ChanceType.Sleep, 0.5f),
                    new(ChanceType.Sunbath, 0.3f),
                    new(ChanceType.Massage, 0.2f)
                ),
            ],
            PersistSprites = Icons.All,
            IntVars = [new(VariableKey.InitialMoney, Economy.INITIAL_MONEY)],

            // Longer than it takes to run across a pay-in point, so that nobody pays by passing.
            FloatVars = [new(VariableKey.RequiredStayTime, 0.6f)],
        };
}
